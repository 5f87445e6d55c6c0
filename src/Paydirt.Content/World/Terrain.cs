namespace Paydirt.Content.World;

/// <summary>The lie of the land between the cliffs.</summary>
internal static class Terrain
{
    /// <summary>How far the water's surface lies below the level ground beside it.</summary>
    public const float WaterDrop = 0.3f;

    /// <summary>From the middle of the creek to the top of its bank.</summary>
    public const float CreekReach = 3.6f;

    public const float PoolReach = 4.6f;

    private const float BedDepth = 0.75f;

    private static readonly Plot s_camp = new(new Vector3(-42, 0, -27), new Vector3(20, 0, 18));

    /// <summary>A rectangle that holds all the ground that can be reached.</summary>
    public static Plot Extent { get; } = new(new Vector3(-72, 0, -100), new Vector3(88, 0, 70));

    public static float HeightAt(Vector3 point)
    {
        float toCreek = Map.Creek.DistanceTo(point);
        float toPool = (point - Map.GulchPool).WithY(0).Length();
        float south = Ramp(-22, -34, point.Z);
        float hills = Ramp(0, 18, s_camp.DistanceTo(point)) * Ramp(CreekReach, 20, toCreek) * (1 - south);
        float wobble = 0.45f * (1 + Noise.Smooth(point.X / 3.5f, point.Z / 3.5f, seed: 3));
        float channel = MathF.Max(Ramp(CreekReach, 0.9f, toCreek + wobble), Ramp(PoolReach, 2, toPool + wobble));
        return Map.GulchHeight * south * Ramp(22, 44, point.X)
            + hills * (2.2f + 1.3f * Noise.Smooth(point.X / 15, point.Z / 15, seed: 1)
                + 0.3f * Noise.Smooth(point.X / 5, point.Z / 5, seed: 2))
            - BedDepth * channel;
    }

    /// <summary>Eases from 0 to 1 as <paramref name="value"/> goes from one end to the other.</summary>
    public static float Ramp(float from, float to, float value) =>
        Scalar.SmoothStep(Scalar.InverseLerp(from, to, value));
}
