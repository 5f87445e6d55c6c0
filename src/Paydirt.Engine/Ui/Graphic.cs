namespace Paydirt.Engine.Ui;

/// <summary>Something that a <see cref="Canvas"/> draws in its object's rectangle. An object has at most one.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Stops the pointer while it is enabled, however transparent it is.</summary>
    public bool IsPointerTarget { get; set; }

    public Tween TweenAlpha(float to, float seconds) =>
        Tween.To(this, () => Alpha, alpha => Alpha = alpha, to, seconds);
}
