namespace Paydirt.Engine.Maths;

/// <summary>Irregularity that is the same in every run, for generated models and landscape.</summary>
public static class Noise
{
    /// <summary>A value from -1 to 1 that depends only on the arguments.</summary>
    public static float Signed(int x, int y = 0, int seed = 0)
    {
        uint hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ ((uint)seed + 1) * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return (hash ^ hash >> 15) / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>Rolls between -1 and 1, with about one hill or hollow to a unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float across = Scalar.SmoothStep(x - column);
        return float.Lerp(
            float.Lerp(Signed(column, row, seed), Signed(column + 1, row, seed), across),
            float.Lerp(Signed(column, row + 1, seed), Signed(column + 1, row + 1, seed), across),
            Scalar.SmoothStep(y - row));
    }
}
