using Paydirt.Content.Player;
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>The yield of a few clumps is sorted at the camp's table.</summary>
internal static class SortScenario
{
    public static UnsortedTreasuresData Yield() => new()
    {
        GoldenPiecesCount = 28,
        GoldenPiecesWeight = 17.5f,
        SilverPiecesCount = 11,
        SilverPiecesWeight = 16,
        Diamonds = 1,
        Emeralds = 1,
        Sapphires = 2,
        Rubies = 1,
    };

    /// <summary>In front of the camp's table, with <paramref name="store"/> waiting to be sorted.</summary>
    public static StartingSave Start(UnsortedTreasuresData store, int level = 0, bool isOpen = true, float money = 0) =>
        new()
        {
            Position = Map.Sorting1.ToWorld(new Vector3(0, 0, -3.5f)) + PlayerRig.CentreOffset,
            Yaw = Map.Sorting1.Yaw,
            Resources = new PlayerResourceData { UnsortedData = store, Currency = money },
            Shop = new ShopData { Stations = { SortingStationLevel = level } },
            OpenStations = isOpen ? [TreasureTags.SortingStationOpenKey] : [],
        };

    public static void Play(Playthrough game)
    {
        game.Step("arrive at the table", () => game.ReachValley().WalkUpTo(game.SortingStation(1)));
        game.Step("sort", () => game.Sort(game.SortingStation(1)));
    }
}
