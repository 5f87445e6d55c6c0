namespace Paydirt.Content.World;

/// <summary>The foot of the cliffs: one closed line around the valley, the canyon and the gulch.</summary>
internal static class Rim
{
    private const float Spacing = 2.3f;
    private const int CanyonStart = 18, CanyonEnd = 62, CanyonStep = 4;

    private static readonly Route s_line = new(
    [
        .. CanyonWall(side: 1).Take(2).Reverse(),
        new(-11, -39), new(-20, -32), new(-33, -32), new(-46, -33), new(-57, -25), new(-61, -10), new(-66, 2),
        new(-68, 12), new(-68, 22), new(-62, 31), new(-56, 43), new(-40, 49), new(-27, 59), new(-12, 62),
        new(-1, 65), new(12, 64), new(24, 55), new(33, 43), new(33, 28), new(38, 14), new(34, 0), new(32, -13),
        new(24, -25), new(15, -30), new(7, -33),
        .. CanyonWall(side: -1),
        new(44, -48), new(49, -40), new(58, -36), new(69, -37), new(78, -42), new(83, -47), new(83, -57),
        new(81, -66), new(84, -80), new(80, -93), new(66, -94), new(52, -96), new(41, -91), new(39, -78), new(42, -68),
        .. CanyonWall(side: 1).Skip(1).Reverse(),
    ]);

    /// <summary>Evenly spaced all the way round, each facing the next, with the rock on its left (-X).</summary>
    public static IReadOnlyList<Site> Points { get; } = Spaced((int)(s_line.Length / Spacing));

    /// <summary>How far into the rock a point lies, seen from above; negative on open ground.</summary>
    public static float DepthOf(Vector3 point)
    {
        bool isInside = false;
        var from = Points[^1].Position;
        for (int i = 0; i < Points.Count; i++)
        {
            var to = Points[i].Position;
            isInside ^= from.Z > point.Z != to.Z > point.Z
                && point.X < float.Lerp(from.X, to.X, (point.Z - from.Z) / (to.Z - from.Z));
            from = to;
        }

        return s_line.DistanceTo(point) * (isInside ? -1 : 1);
    }

    /// <summary>The cliffs are low towards the sun and the northern view, and tall where the light falls.</summary>
    public static float CrestAt(Vector3 point) =>
        9.5f + 6 * Terrain.Ramp(8, 40, point.X) * Terrain.Ramp(-52, -12, point.Z) + 8 * Terrain.Ramp(52, 84, point.X)
        + 4 * Terrain.Ramp(-15, -45, point.X) * Terrain.Ramp(22, 48, point.Z)
        + 2.6f * Noise.Smooth(point.X / 17, point.Z / 17, seed: 5);

    private static Site[] Spaced(int count) =>
        [.. Enumerable.Range(0, count).Select(i => s_line.At(s_line.Length * i / count))];

    private static IEnumerable<Vector2> CanyonWall(int side)
    {
        for (int along = CanyonStart; along <= CanyonEnd; along += CanyonStep)
        {
            var foot = Map.Track.At(along).ToWorld(new Vector3(side * Map.CanyonWidth / 2, 0, 0));
            yield return new Vector2(foot.X, foot.Z);
        }
    }
}
