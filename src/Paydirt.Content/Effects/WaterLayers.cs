/*
 * Defines the water templates, nearly all of which descend from Jet: Spray, Droplets and Spill
 * copy it, and Spatter copies Droplets. Bases must stay above their copies, since static
 * initialisers run in order.
 */
namespace Paydirt.Content.Effects;

/// <summary>Particles of water.</summary>
internal static class WaterLayers
{
    public static ParticleLayer Jet { get; } = new()
    {
        Shape = ParticleShape.Drop,
        Rate = 260,
        Lifetime = (0.22f, 0.3f),
        Speed = (1.8f, 2.2f),
        Reach = new(0.02f, 0.02f, 0),
        Direction = Vector3.UnitZ,
        Spread = 5,
        Size = (0.012f, 0.024f),
        Colors = (Color.Hex(0x6CC4EA).WithAlpha(0.75f), Color.Hex(0xDDF5FF).WithAlpha(0.85f)),
        Glows = true,
        Gravity = 3,
        SizeOverLife = LifeCurves.ShrinkAtEnd,
    };

    public static ParticleLayer Spray { get; } =
        Jet with { Rate = 60, Spread = 11, Speed = (1.4f, 2.2f), Size = (0.005f, 0.011f) };

    /// <summary>
    /// Undoes what makes Jet a jet: Rate = 0 stops the 260 drops a second, and UnitY turns the
    /// throw from forwards to upwards.
    /// </summary>
    public static ParticleLayer Droplets { get; } = Jet with
    {
        Rate = 0,
        Burst = 16,
        Lifetime = (0.3f, 0.5f),
        Speed = (1, 2),
        Direction = Vector3.UnitY,
        Spread = 32,
        Size = (0.01f, 0.022f),
        Gravity = 8,
    };

    public static ParticleLayer Spatter { get; } =
        Droplets with { Burst = 7, Speed = (0.6f, 1.3f), Spread = 65, Size = (0.007f, 0.016f) };

    /// <summary>
    /// Lifetime sets how far the water falls: 9.8 × 0.32² / 2 is 0.50 m and 9.8 × 0.35² / 2 is 0.60
    /// m. For a longer drop, raise Lifetime with the square root of the height. Reach runs along X
    /// only, to spread the drops across the lip.
    /// </summary>
    public static ParticleLayer Spill { get; } = Jet with
    {
        Rate = 70,
        Lifetime = (0.32f, 0.35f),
        Speed = (0.35f, 0.5f),
        Direction = -Vector3.UnitZ,
        Reach = new(0.07f, 0, 0),
        Size = (0.02f, 0.035f),
        Gravity = 9.8f,
    };

    public static ParticleLayer Foam { get; } = new()
    {
        Shape = ParticleShape.Puff,
        Burst = 9,
        Lifetime = (0.35f, 0.6f),
        Speed = (0.2f, 0.5f),
        Spread = 90,
        Reach = new(0.03f, 0, 0.03f),
        Size = (0.04f, 0.07f),
        Colors = (Color.Hex(0xCDEEFA), Color.White),
        Glows = true,
        Drag = 5,
        Gravity = 0.4f,
        SizeOverLife = LifeCurves.Billow,
        AlphaOverLife = LifeCurves.Thin,
    };
}
