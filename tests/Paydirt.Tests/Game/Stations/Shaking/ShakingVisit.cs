using Paydirt.Bot.Scenarios;

namespace Paydirt.Tests.Game.Stations.Shaking;

/// <summary>A player in front of the camp's shaking table, with washed pieces in the bucket.</summary>
internal sealed class ShakingVisit : IDisposable
{
    public ShakingVisit(GoldenOreData? clump = null, int level = 0, bool canSort = false, int seed = 1)
    {
        var save = ShakeScenario.Start(clump, level, canSort ? [TreasureTags.SortingStationOpenKey] : []);
        Game = Playthrough.Launch(save.InMemory() with { Seed = seed }).ReachValley();
        Station._catcher.OnCatchPiece.Add(piece => Drowned.Add(piece.Kind));
    }

    public static ShakingStation Station => ShakeScenario.Station;

    public static ShakingPlate Plate => Station._plate;

    public static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    public Playthrough Game { get; }

    public List<TreasureKind> Drowned { get; } = [];

    /// <summary>Enters, and waits until the pieces lie on the table and it answers the pointer.</summary>
    public ShakingVisit Enter()
    {
        Game.Enter(Station);
        Game.WaitUntil("the table can be shaken", () => Plate.IsPlateShakingActive);
        return this;
    }

    /// <summary>Spares a test the shaking, and the chance that goes with it.</summary>
    public void Drown(TreasureKind kind, int count)
    {
        var water = Station._catcher._heightPoint;
        foreach (var (index, piece) in Station.Ore.Pieces(kind).Take(count).Index().ToList())
            piece.DropFrom(water.TransformPoint(new Vector3(0.8f, 0.05f, 0.07f * index - 0.7f)));
        Game.Wait(0.4f);
    }

    public void WaitForPouring() => Game.WaitUntil("the table can be tipped", () => Plate.IsPlatePourActive);

    public void WaitForExit() => Game.WaitUntil("the station has let the player go", () => !Station.IsEntered, 15);

    public void Dispose() => Game.Dispose();
}
