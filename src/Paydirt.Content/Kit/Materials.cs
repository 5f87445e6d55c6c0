namespace Paydirt.Content.Kit;

/// <summary>The finishes that models share. Colour comes from the mesh.</summary>
internal static class Materials
{
    public static Material Matte => Material.Matte;

    public static Material Metal { get; } = new() { Shine = 0.45f };

    /// <summary>Glows a little, so that it is the brightest thing on screen even in shadow.</summary>
    public static Material Gold { get; } = new() { Shine = 1, Emission = new Color(0.3f, 0.2f, 0.02f) };

    public static Material Silver { get; } = new() { Shine = 0.9f, Emission = new Color(0.08f, 0.09f, 0.1f) };

    public static Material Gem { get; } = new() { Shine = 1, Emission = new Color(0.1f, 0.1f, 0.12f) };

    public static Material Water { get; } = new() { Shine = 0.6f, Color = Color.White.WithAlpha(0.78f) };

    /// <summary>For flames, lamps and screens.</summary>
    public static Material Glow { get; } = new() { IsUnlit = true };

    /// <summary>For single sheets that are seen from both sides.</summary>
    public static Material Cloth { get; } = new() { IsTwoSided = true };

    /// <summary>The faded look of a station that has not been bought yet.</summary>
    public static Material Closed { get; } = new() { Bleach = 0.75f, Color = new Color(0.98f, 0.96f, 0.94f) };
}
