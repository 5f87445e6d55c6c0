/*
 * Defines the templates for soil, stone, foliage, gold glints and drifting motes that Particles
 * combines into whole effects. Variants copy Clods or Dust through a with expression and keep
 * whatever they don't name, so a changed base value reaches each copy that doesn't override it.
 * Static initialisers run from top to bottom, so a base has to stay above its copies. Burst
 * releases particles at once while Rate keeps them coming, so a copy that turns a burst into a
 * stream has to set both.
 */
namespace Paydirt.Content.Effects;

/// <summary>Particles of soil, stone, gold and plants.</summary>
internal static class EarthLayers
{
    public static ParticleLayer Clods { get; } = new()
    {
        Burst = 22,
        Lifetime = (0.6f, 0.95f),
        Speed = (1.8f, 3.8f),
        Spread = 35,
        Reach = new(0.12f, 0, 0.12f),
        Size = (0.04f, 0.13f),
        Colors = (Color.Hex(0x6B4528), Color.Hex(0xA5743F)),
        Gravity = 9.8f,
        Spin = 420,
        SizeOverLife = LifeCurves.ShrinkAtEnd,
    };

    /// <summary>
    /// Negative Gravity makes the puffs rise slowly once Drag has taken their first speed. Billow
    /// ends at 1.3 times Size, so the largest puff swells from 0.4 × 0.3 = 0.12 to 0.52 while Thin
    /// fades it out.
    /// </summary>
    public static ParticleLayer Dust { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Burst = 9,
        Lifetime = (0.6f, 1.1f),
        Speed = (0.8f, 1.8f),
        Spread = 75,
        Size = (0.22f, 0.4f),
        Colors = (Color.Hex(0xC9A36E).WithAlpha(0.5f), Color.Hex(0xE2C595).WithAlpha(0.4f)),
        Drag = 4,
        Gravity = -0.2f,
        Spin = 50,
        SizeOverLife = LifeCurves.Billow,
        AlphaOverLife = LifeCurves.Thin,
    };

    public static ParticleLayer DigClods { get; } = Clods with
    {
        Burst = 44,
        Speed = (1.8f, 4.2f),
        Spread = 42,
        Reach = new(0.4f, 0, 0.4f),
    };

    // Wide enough to veil the moment at which the ground gives way.
    public static ParticleLayer DigDust { get; } = Dust with
    {
        Burst = 16,
        Speed = (1, 2.6f),
        Reach = new(0.5f, 0, 0.5f),
        Size = (0.3f, 0.55f),
        Lifetime = (0.45f, 0.85f),
    };

    /// <summary>
    /// Still tumbles and shrinks like Clods, but at about a third of the size and half the
    /// lifetime, to suit a clump on a bench.
    /// </summary>
    public static ParticleLayer Mud { get; } = Clods with
    {
        Burst = 8,
        Lifetime = (0.3f, 0.5f),
        Speed = (0.7f, 1.5f),
        Spread = 60,
        Reach = new(0.02f),
        Size = (0.012f, 0.035f),
        Colors = (Color.Hex(0x553520), Color.Hex(0x8A5E36)),
        Gravity = 7,
    };

    public static ParticleLayer Chips { get; } = Clods with
    {
        Burst = 14,
        Spread = 65,
        Speed = (2, 4.5f),
        Colors = (Color.Hex(0x77746F), Color.Hex(0xB9B4A8)),
    };

    public static ParticleLayer StoneDust { get; } = Dust with
    {
        Burst = 12,
        Speed = (1.2f, 3),
        Size = (0.4f, 0.75f),
        Lifetime = (0.8f, 1.5f),
        Colors = (Color.Hex(0xC4BDB0).WithAlpha(0.55f), Color.Hex(0xE8E1D2).WithAlpha(0.45f)),
    };

    /// <summary>
    /// Burst = 0 cancels the 9 puffs inherited from Dust, which would otherwise pop out on top of
    /// the stream.
    /// </summary>
    public static ParticleLayer TyreDust { get; } = Dust with { Burst = 0, Rate = 12, Size = (0.4f, 0.7f) };

    public static ParticleLayer TyreGrit { get; } = Clods with { Burst = 0, Rate = 10, Size = (0.04f, 0.08f) };

    public static ParticleLayer Leaves { get; } = new()
    {
        Shape = ParticleShape.Leaf,
        Burst = 46,
        Lifetime = (1.4f, 2.4f),
        Speed = (2, 5.5f),
        Spread = 70,
        Offset = new(0, 0.4f, 0),
        Reach = new(0.4f, 0.3f, 0.4f),
        Size = (0.09f, 0.17f),
        Colors = (Color.Hex(0x4A8434), Color.Hex(0xA9C64E)),
        Drag = 3,
        Gravity = 0.9f,
        Sway = 0.35f,
        Spin = 260,
        SizeOverLife = LifeCurves.ShrinkAtEnd,
    };

    /// <summary>
    /// Keeps the brown colours and the full 9.8 Gravity of Clods, so twigs drop out of the burst
    /// well before Leaves, whose Gravity is 0.9.
    /// </summary>
    public static ParticleLayer Twigs { get; } =
        Clods with { Shape = ParticleShape.Drop, Burst = 8, Spread = 60, Size = (0.03f, 0.06f) };

    public static ParticleLayer Glints { get; } = new()
    {
        Shape = ParticleShape.Star,
        Burst = 3,
        Rate = 7,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.03f, 0.14f),
        Spread = 40,
        Reach = new(0.12f, 0.06f, 0.12f),
        Size = (0.05f, 0.12f),
        Colors = (Color.Hex(0xFFD447), Color.Hex(0xFFFBE0)),
        Glows = true,
        Spin = 70,
        SizeOverLife = LifeCurves.Twinkle,
    };

    /// <summary>
    /// Reach counts both ways from Offset, so motes appear up to 10 m to each side and between 0.3
    /// and 3.3 m up. At 14 a second and a mean life of 6.5 s, about 91 are alive once the air has
    /// filled, which takes several seconds from the start.
    /// </summary>
    public static ParticleLayer Motes { get; } = new()
    {
        Rate = 14,
        Lifetime = (5, 8),
        Speed = (0.1f, 0.3f),
        Direction = new(1, 0.2f, 0.3f),
        Spread = 50,
        Offset = new(0, 1.8f, 0),
        Reach = new(10, 1.5f, 10),
        Size = (0.025f, 0.05f),
        Colors = (Color.Hex(0xFFF0B8).WithAlpha(0.8f), Color.White.WithAlpha(0.6f)),
        Glows = true,
        Sway = 0.3f,
        Spin = 60,
        SizeOverLife = LifeCurves.Twinkle,
    };
}
