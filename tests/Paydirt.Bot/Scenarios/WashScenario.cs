using Paydirt.Content.Player;
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>A clump in the bucket is washed at the camp's station, and its pieces are gathered.</summary>
internal static class WashScenario
{
    public static GoldenOreData Clump(OreProccessingStates state, int stones = 20, int gold = 14) => new()
    {
        State = state,
        StonesCount = stones,
        GoldCount = gold,
        GoldWeight = 9,
        Position = Map.CreekFlat.Center,
    };

    /// <summary>With one clump, in the bucket.</summary>
    public static StartingSave Start(int level) => Start(level, Clump(OreProccessingStates.OreInBucket));

    /// <summary>In front of the camp's station, with these clumps from the creek flat under way.</summary>
    public static StartingSave Start(int level, params GoldenOreData[] clumps) => new()
    {
        Position = Map.Washing1.ToWorld(new Vector3(0, 0, -3.5f)) + PlayerRig.CentreOffset,
        Yaw = Map.Washing1.Yaw,
        Shop = new ShopData { Stations = { WashingStationLevel = level } },
        More = () => SaveStore.Save(SaveFiles.GoldenOre, new GoldenOresData { GoldenOreArea01 = [.. clumps] }),
    };

    public static void Play(Playthrough game)
    {
        game.Step("arrive with a clump", () => game.ReachValley());
        game.Step("wash it", () => game.Wash(game.WashingStation(1)));
        game.Step("gather the pieces", () => game.GatherWashedPieces(game.WashingStation(1)));
    }
}
