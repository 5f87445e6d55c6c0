using Paydirt.Bot.Scenarios;

namespace Paydirt.Tests.Game.Stations.Sorting;

/// <summary>What the sorting tests share: a game that stands at the camp's table.</summary>
internal static class SortingVisit
{
    public static PlayerResourceData Owned => SaveSystem.Instance.Resources;

    public static Playthrough Arrive(UnsortedTreasuresData store, int level = 0) =>
        Playthrough.Launch(SortScenario.Start(store, level).InMemory()).ReachValley();

    /// <summary>Goes in, and waits until the pieces have been poured.</summary>
    public static SortingStation Pour(this Playthrough game)
    {
        var station = game.SortingStation(1);
        game.Enter(station);
        game.WaitUntil("the can has poured", () => station._sortingCamera.Enabled);
        return station;
    }

    public static void WaitToBeLetGo(this Playthrough game, SortingStation station) =>
        game.WaitUntil("the station lets the player go", () => !station.IsEntered, timeout: 20);
}
