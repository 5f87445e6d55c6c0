namespace Paydirt.Engine.Input;

/// <summary>The logical screen: always 756 high, as wide as the window's shape gives, origin bottom left.</summary>
public static class Screen
{
    public const float Height = 756;

    private static readonly RunLocal<float> s_width = new(() => Height * 16 / 9);

    public static Signal OnResized { get; } = new();

    public static float Width => s_width.Value;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => Width / Height;

    /// <summary>Takes the shape of a window of this many pixels. A minimised window keeps the last shape.</summary>
    public static void Fit(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return;

        float width = Height * pixelWidth / pixelHeight;
        if (width == Width)
            return;

        s_width.Value = width;
        OnResized.Raise();
    }
}
