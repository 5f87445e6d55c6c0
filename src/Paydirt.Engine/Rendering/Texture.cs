namespace Paydirt.Engine.Rendering;

/// <summary>A generated picture. Its first row is the top one, and it never changes once drawn.</summary>
public sealed class Texture(int width, int height, PackedColor[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public PackedColor[] Pixels { get; } = pixels;
}
