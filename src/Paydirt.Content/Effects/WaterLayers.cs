namespace Paydirt.Content.Effects;

/// <summary>Particles of water.</summary>
internal static class WaterLayers
{
    public static ParticleLayer Jet { get; } = new()
    {
        Shape = ParticleShape.Drop,
        Rate = 150,
        Lifetime = (0.3f, 0.4f),
        Speed = (2.6f, 3),
        Direction = Vector3.UnitZ,
        Spread = 2.5f,
        Size = (0.016f, 0.03f),
        Colors = (Color.Hex(0x6CC4EA).WithAlpha(0.75f), Color.Hex(0xDDF5FF).WithAlpha(0.85f)),
        Glows = true,
        Gravity = 3,
        SizeOverLife = LifeCurves.ShrinkAtEnd,
    };

    public static ParticleLayer Spray { get; } =
        Jet with { Rate = 60, Spread = 11, Speed = (1.8f, 2.8f), Size = (0.005f, 0.011f) };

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
