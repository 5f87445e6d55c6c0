namespace Paydirt.Game.Prospecting;

/// <summary>A stretch of diggable ground: what is buried there, where, and the clumps that have come of it.</summary>
internal sealed class OreArea
{
    /// <summary>Once more than this share of the spawn points is used, all are free again.</summary>
    private const float UsedShareLimit = 0.75f;

    /// <summary>1 or 2; the washing station of the same number serves it.</summary>
    public required int Number { get; init; }

    public required IReadOnlyList<GoldenOrePresetSO> OrePresets { get; init; }

    public required IReadOnlyList<Transform> SpawnPoints { get; init; }

    public required int SpawnOreCount { get; init; }

    /// <summary>The live clumps, wherever on their road they are.</summary>
    public List<GoldenOre> Treasures { get; } = [];

    /// <summary>Draws the points of one refill and marks them used. None is ever drawn twice.</summary>
    public List<Transform> DrawSpawnPoints(List<int> used)
    {
        if (SpawnPoints.Count * UsedShareLimit < used.Count || SpawnPoints.Count - used.Count < SpawnOreCount)
            used.Clear();

        List<int> free = [.. Enumerable.Range(0, SpawnPoints.Count).Except(used)];
        List<Transform> drawn = [];
        while (drawn.Count < SpawnOreCount && free.Count > 0)
        {
            int index = Dice.Pick(free);
            free.Remove(index);
            used.Add(index);
            drawn.Add(SpawnPoints[index]);
        }

        return drawn;
    }
}
