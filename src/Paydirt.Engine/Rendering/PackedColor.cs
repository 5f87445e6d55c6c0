/*
 * Converts colours between floats from 0 to 1 and bytes.
 */
namespace Paydirt.Engine.Rendering;

/// <summary>A colour as meshes and textures store it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public Color Unpacked => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// Clamps first, since shading can exceed 1, then rounds: 0.5 gives 128.
    /// </summary>
    private static byte Pack(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
