namespace Paydirt.Engine.Rendering;

/// <summary>A colour as a designer picks it: red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>Transparent black.</summary>
    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float ratio) => new(
        Scalar.Lerp(from.R, to.R, ratio), Scalar.Lerp(from.G, to.G, ratio),
        Scalar.Lerp(from.B, to.B, ratio), Scalar.Lerp(from.A, to.A, ratio));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);
}
