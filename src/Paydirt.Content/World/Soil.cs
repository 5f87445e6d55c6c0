/*
 * Works out the ground's colour at a point by laying soils over one another, each with a strength
 * taken from a distance or from noise. ColorAt does the blending and calls the other methods for
 * its strengths. PaydirtColorAt also serves alone: Valley gives it to the diggable ground, so the
 * ore plots match the land around them. Terrain.Ramp shapes the strengths, and where its first end
 * is the larger, the strength grows as the value falls.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.World;

/// <summary>What the ground is made of from place to place: meadow, trodden dirt, sand, red earth.</summary>
internal static class Soil
{
    private const float YardRadius = 11;

    private static readonly Color s_lush = Color.Hex(0x7C9646);
    private static readonly Color s_trodden = Color.Hex(0xCDA06A);
    private static readonly Color s_redDust = Color.Hex(0xCF8B58);
    private static readonly Color s_creekBed = Color.Hex(0x6F9187);

    private static readonly Route[] s_footpaths =
    [
        new(new(0, 0), new(-1, -8), new(-4, -15), new(-4.5f, -25)),
        new(new(-9, 13), new(-6, 9), new(-2, 6), new(0, 0)),
        new(new(7, 8), new(9, 12), new(14, 14.5f), new(17, 17.5f)),
    ];

    /// <summary>From 0 in the valley to 1 in the gulch.</summary>
    public static float Redness(Vector3 point) => Terrain.Ramp(45, 90, point.X - point.Z);

    /// <summary>
    /// Negative within the banks: the middle of the creek gives -3.6. WithY(0) keeps height out of
    /// the distance to the pool.
    /// </summary>
    public static float DistanceToWater(Vector3 point) => MathF.Min(
        Map.Creek.DistanceTo(point) - Terrain.CreekReach,
        (point - Map.GulchPool).WithY(0).Length() - Terrain.PoolReach);

    public static float DistanceToOre(Vector3 point) =>
        MathF.Min(Map.CreekFlat.DistanceTo(point), Map.RedGulch.DistanceTo(point));

    /// <summary>From 0 to 1: how bare feet and wheels have worn the ground.</summary>
    public static float Wear(Vector3 point)
    {
        float ragged = 0.7f * Noise.Smooth(point.X / 1.7f, point.Z / 1.7f, seed: 8);
        float toYard = MathF.Min(point.WithY(0).Length(), (point - Map.GulchRescue.Position).WithY(0).Length() + 2);
        // The yard's wear is a ring, not a disc: its term is -2.4 at 11 from the origin and
        // reaches 0 at 8.6 and 13.4. The 2 added for the gulch shrinks that ring's radius to 9.
        float toPath =
            MathF.Min(Map.Track.DistanceTo(point) - Map.TrackWidth / 2, MathF.Abs(toYard - YardRadius) - 2.4f);
        foreach (var path in s_footpaths)
            toPath = MathF.Min(toPath, path.DistanceTo(point) - 1.1f);
        return Terrain.Ramp(0.6f, -0.6f, toPath + ragged);
    }

    /// <summary>The bare earth of the ore areas, with the gravel bars and sandy channels of old floods.</summary>
    public static Color PaydirtColorAt(Vector3 point)
    {
        float gravel = Terrain.Ramp(0.1f, 0.8f, Noise.Smooth(point.X / 4.3f, point.Z / 2.9f, seed: 14));
        // Noise close to 0 traces thin winding lines, so a channel is full where the noise is
        // within 0.04 of 0 and gone beyond 0.2.
        float channel = Terrain.Ramp(0.2f, 0.04f, MathF.Abs(Noise.Smooth(point.X / 9, point.Z / 6, seed: 16)));
        float rust = Terrain.Ramp(0.1f, 0.7f, Noise.Smooth(point.X / 3.7f, point.Z / 5.1f, seed: 17));
        var earth = Color.Lerp(Palette.Dirt, Palette.RedEarth, MathF.Max(Redness(point), 0.45f * rust)).Shaded(0.9f);
        earth = Color.Lerp(earth, Palette.Rock, 0.4f * gravel);
        return Color.Lerp(earth, Palette.Sand.Shaded(0.92f), 0.5f * channel)
            .Shaded(1 + 0.07f * Noise.Smooth(point.X / 2.3f, point.Z / 2.3f, seed: 15)
                + 0.035f * Noise.Signed((int)(point.X * 7), (int)(point.Z * 7)));
    }

    public static Color ColorAt(Vector3 point)
    {
        float toWater = DistanceToWater(point), redness = Redness(point);
        float broad = Noise.Smooth(point.X / 13, point.Z / 13, seed: 6);
        float fine = Noise.Smooth(point.X / 3.1f, point.Z / 3.1f, seed: 7);

        // From here on the order matters, since each later soil covers the earlier ones.
        var color = Color.Lerp(Palette.Grass, Palette.Bank, Terrain.Ramp(-0.6f, 0.6f, broad + 0.4f * fine));
        color =
            Color.Lerp(color, Palette.Bank.Shaded(0.95f + 0.06f * fine), Terrain.Ramp(30, 8, point.Length()) * 0.8f);
        color = Color.Lerp(color, Color.Lerp(s_redDust, Palette.Cliff, 0.3f + 0.3f * fine), redness);
        // The green belt beside the water is about 8 wide in the valley and narrows to 3 in the
        // gulch.
        color = Color.Lerp(color, s_lush, 0.85f * Terrain.Ramp(8 - 5 * redness, 0, toWater + 2 * fine * (1 - redness)));
        color = Color.Lerp(color, s_trodden.Shaded(1 + 0.06f * fine), Wear(point) * (0.95f - 0.2f * redness));

        color = Color.Lerp(color, PaydirtColorAt(point), Terrain.Ramp(2 + fine, 0, DistanceToOre(point)));
        color = Color.Lerp(color, Palette.Sand, Terrain.Ramp(-0.1f, -1, toWater + 0.4f * fine));
        // Full from 2.8 inside the bank, which is within 0.8 of the creek's middle line.
        return Color.Lerp(color, s_creekBed, Terrain.Ramp(-1.6f, -2.8f, toWater));
    }
}
