/*
 * Defines the templates for flames, embers, sparks and smoke that Particles stacks into fires,
 * chimneys, exhausts and impacts. Heart is a copy of Flames and ForgeHeart a copy of Heart, so an
 * edit to Flames can pass through two steps; Sparks copies Embers and WoodSmoke copies Exhaust in
 * the same way. Each base must be declared before its copies, because static initialisers run in
 * textual order. The campfire pair stands alone and takes its flame colours from Palette.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Effects;

/// <summary>Particles of flame, sparks and smoke.</summary>
internal static class FireLayers
{
    public static ParticleLayer Flames { get; } = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 26,
        Lifetime = (0.55f, 0.9f),
        Speed = (0.25f, 0.5f),
        Spread = 10,
        Reach = new(0.14f, 0.02f, 0.14f),
        Size = (0.16f, 0.28f),
        Colors = (Color.Hex(0xFF8A1E).WithAlpha(0.9f), Color.Hex(0xFFB02E)),
        EndColor = Color.Hex(0xE23B1A),
        Glows = true,
        Gravity = -0.9f,
        Sway = 0.05f,
        Spin = 120,
        SizeOverLife = LifeCurves.Flare,
    };

    /// <summary>
    /// Inherits the speed and lift of Flames but dies sooner: the longest-lived particle climbs
    /// about 0.4 m against 0.8 m, so the bright core stays low inside the fire. It ends on
    /// 0xFFB02E, one of the starting colours of Flames, and so blends into them.
    /// </summary>
    public static ParticleLayer Heart { get; } = Flames with
    {
        Rate = 16,
        Lifetime = (0.35f, 0.55f),
        Reach = new(0.08f, 0.01f, 0.08f),
        Size = (0.11f, 0.18f),
        Colors = (Color.Hex(0xFFE066), Color.Hex(0xFFF6C2)),
        EndColor = Color.Hex(0xFFB02E),
    };

    public static ParticleLayer ForgeFlames { get; } =
        Flames with { Rate = 55, Lifetime = (0.3f, 0.55f), Speed = (0.4f, 0.8f), Reach = new(0.22f, 0.01f, 0.16f) };

    /// <summary>
    /// Speed still comes from Flames by way of Heart, at 0.25 to 0.5, while ForgeFlames is raised
    /// to 0.4 to 0.8, so the core stays below the tips.
    /// </summary>
    public static ParticleLayer ForgeHeart { get; } =
        Heart with { Rate = 36, Lifetime = (0.25f, 0.4f), Reach = new(0.16f, 0.01f, 0.12f) };

    public static ParticleLayer Embers { get; } = new()
    {
        Rate = 7,
        Lifetime = (0.9f, 1.8f),
        Speed = (0.6f, 1.2f),
        Spread = 22,
        Reach = new(0.14f, 0, 0.14f),
        Size = (0.015f, 0.03f),
        Colors = (Color.Hex(0xFFC23D), Color.Hex(0xFFEFA8)),
        EndColor = Color.Hex(0xF0531C),
        Glows = true,
        Drag = 0.5f,
        Sway = 0.18f,
        Spin = 300,
        SizeOverLife = LifeCurves.ShrinkAtEnd,
    };

    /// <summary>
    /// Rate = 0 stops the inherited stream and leaves a single burst. The default Reach starts each
    /// spark from one point, and the positive Gravity pulls them down in an arc instead of letting
    /// them float.
    /// </summary>
    public static ParticleLayer Sparks { get; } = Embers with
    {
        Shape = ParticleShape.Drop,
        Rate = 0,
        Burst = 20,
        Lifetime = (0.25f, 0.6f),
        Speed = (2, 4.5f),
        Spread = 70,
        Reach = default,
        Size = (0.012f, 0.025f),
        Gravity = 7,
        Sway = 0,
    };

    /// <summary>
    /// White and light grey leave the hue to the owner's StartColor; a coloured base would shift
    /// that tint.
    /// </summary>
    public static ParticleLayer Exhaust { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 14,
        Lifetime = (0.9f, 1.4f),
        Speed = (1.1f, 1.6f),
        Spread = 9,
        Size = (0.2f, 0.34f),
        Colors = (Color.White, Color.White.Shaded(0.8f)),
        Drag = 1.8f,
        Gravity = -0.4f,
        Sway = 0.12f,
        Spin = 70,
        SizeOverLife = LifeCurves.Billow,
        AlphaOverLife = LifeCurves.Thin,
    };

    /// <summary>
    /// Sets its own colours, as nothing tints it. Offset lifts the smoke clear of a fire below, and
    /// ChimneySmoke resets it to zero to start right at the flue.
    /// </summary>
    public static ParticleLayer WoodSmoke { get; } = Exhaust with
    {
        Rate = 4,
        Lifetime = (2.6f, 3.6f),
        Speed = (0.45f, 0.65f),
        Direction = new(0.2f, 1, 0.05f),
        Offset = new(0, 0.55f, 0),
        Size = (0.3f, 0.5f),
        Drag = 0,
        Gravity = -0.06f,
        Sway = 0.2f,
        Spin = 30,
        Colors = (Color.Hex(0xB9B3AC).WithAlpha(0.4f), Color.Hex(0xE6E1DA).WithAlpha(0.3f)),
    };

    public static ParticleLayer CampFlames { get; } = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 16,
        Lifetime = (0.4f, 0.7f),
        Speed = (0.4f, 0.7f),
        Size = (0.18f, 0.3f),
        Spread = 12,
        Reach = new Vector3(0.16f, 0, 0.16f),
        Colors = (Palette.Flame, Palette.Gold),
        EndColor = Palette.Ember,
        SizeOverLife = new Curve((0, 0.6f), (0.3f, 1), (1, 0)),
        Glows = true,
    };

    /// <summary>
    /// Alpha starts at 0 and peaks at 0.4 after a tenth of the life, so puffs don't pop into view
    /// above the flames. At 2.5 a second and a mean life of 6 s, about 15 are alive at a time.
    /// </summary>
    public static ParticleLayer CampSmoke { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 2.5f,
        Lifetime = (5, 7),
        Speed = (0.7f, 0.9f),
        Size = (0.7f, 1.1f),
        Direction = new Vector3(0.2f, 1, 0),
        Offset = new Vector3(0, 0.8f, 0),
        Sway = 0.4f,
        SizeOverLife = new Curve((0, 0.15f), (1, 1)),
        AlphaOverLife = new Curve((0, 0), (0.1f, 0.4f), (1, 0)),
    };
}
