/*
 * Curves shared by the particle layers, given as points of age, from 0 to 1, and factor.
 */
namespace Paydirt.Content.Effects;

/// <summary>How particles grow and fade over their lives.</summary>
internal static class LifeCurves
{
    public static Curve ShrinkAtEnd { get; } = new((0.65f, 1), (1, 0));

    /// <summary>
    /// Ends above 1, so layers using it need Thin to fade them out.
    /// </summary>
    public static Curve Billow { get; } = new((0, 0.3f), (0.25f, 0.7f), (1, 1.3f));

    public static Curve Flare { get; } = new((0, 0.4f), (0.2f, 1), (1, 0));

    public static Curve Twinkle { get; } = new((0, 0), (0.35f, 1), (1, 0));

    public static Curve Thin { get; } = new((0, 0.6f), (0.12f, 1), (1, 0));
}
