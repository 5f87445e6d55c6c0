namespace Paydirt.Engine.Rendering;

/// <summary>The sun, the sky and the haze of a late afternoon.</summary>
public static class Sky
{
    public static Vector3 ToSun { get; } = Vector3.Normalize(new Vector3(-0.74f, 0.52f, -0.12f));

    /// <summary>Lights are linear and may exceed 1.</summary>
    public static Vector3 Sunlight { get; } = new(1.75f, 1.38f, 0.95f);

    public static Vector3 LightFromAbove { get; } = new(0.36f, 0.44f, 0.64f);

    public static Vector3 LightFromBelow { get; } = new(0.34f, 0.25f, 0.18f);

    public static Color Horizon { get; } = Color.Hex(0xF8E2C0);

    public static Color Zenith { get; } = Color.Hex(0x5A9BD8);

    public static Color Fog { get; } = Color.Hex(0xC9D0DC);

    /// <summary>The distance up to which the air is clear.</summary>
    public static float FogStart { get; } = 20;

    /// <summary>Per metre beyond <see cref="FogStart"/>.</summary>
    public static float FogDensity { get; } = 0.0026f;
}
