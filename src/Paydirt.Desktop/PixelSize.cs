using System.Globalization;

namespace Paydirt.Desktop;

/// <summary>The size of a window or a picture.</summary>
internal readonly record struct PixelSize(int Width, int Height)
{
    public const int Smallest = 200;
    public const int Largest = 8192;

    public static PixelSize Usual => new(1280, 720);

    /// <summary>Reads "1280x720"; nothing for any other form, or for a size that no window should have.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? new PixelSize(across, down)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int pixels)
        && pixels is >= Smallest and <= Largest ? pixels : null;
}
