namespace Paydirt.Engine.Ui;

/// <summary>A picture for an <see cref="Image"/>, not painted until something first draws it.</summary>
public sealed class Sprite(Func<Texture> paint)
{
    private readonly Lazy<Texture> _texture = new(paint);

    public Texture Texture => _texture.Value;

    /// <summary>
    /// Above 0, the sprite is a frame: its four quarters become corners of this size in canvas units, and only
    /// its middle lines stretch. Any other sprite keeps its shape inside the image's rectangle.
    /// </summary>
    public float Corner { get; init; }

    /// <summary>Stretches over the whole rectangle instead of keeping its shape, as a gradient should.</summary>
    public bool Stretches { get; init; }
}
