namespace Paydirt.Game.Prospecting;

/// <summary>The clumps of both ore areas, and the spawn points that each has used lately.</summary>
internal sealed class GoldenOresData : SavedData<GoldenOresData>
{
    public List<GoldenOreData> GoldenOreArea01 = [];
    public List<GoldenOreData> GoldenOreArea02 = [];
    public List<int> UsedSpawnPoints = [];
    public List<int> UsedSpawnPointsArea02 = [];

    public List<GoldenOreData> ClumpsOf(int areaNumber) => areaNumber == 1 ? GoldenOreArea01 : GoldenOreArea02;

    public List<int> UsedPointsOf(int areaNumber) => areaNumber == 1 ? UsedSpawnPoints : UsedSpawnPointsArea02;

    public override void Repair()
    {
        foreach (var clump in GoldenOreArea01.Concat(GoldenOreArea02))
            clump.Repair();
    }
}
