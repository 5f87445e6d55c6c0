namespace Paydirt.Engine.Rendering;

/// <summary>The sun, the sky and the haze of a scene: late afternoon unless told otherwise.</summary>
public sealed class Sky : Component
{
    private static readonly Sky s_usual = new();

    public static Sky Current => Roster<Sky>.Members is [.., var last] ? last : s_usual;

    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.74f, 0.52f, -0.12f));

    /// <summary>Lights are linear and may exceed 1.</summary>
    public Vector3 Sunlight { get; init; } = new(1.75f, 1.38f, 0.95f);

    public Vector3 LightFromAbove { get; init; } = new(0.36f, 0.44f, 0.64f);

    public Vector3 LightFromBelow { get; init; } = new(0.34f, 0.25f, 0.18f);

    public Color Horizon { get; init; } = Color.Hex(0xF8E2C0);

    public Color Zenith { get; init; } = Color.Hex(0x5A9BD8);

    public Color Fog { get; init; } = Color.Hex(0xC9D0DC);

    /// <summary>The distance up to which the air is clear.</summary>
    public float FogStart { get; init; } = 20;

    /// <summary>Per metre beyond <see cref="FogStart"/>.</summary>
    public float FogDensity { get; init; } = 0.0026f;

    protected override void HandleEnabled() => Roster<Sky>.Join(this);

    protected override void HandleDisabled() => Roster<Sky>.Leave(this);
}
