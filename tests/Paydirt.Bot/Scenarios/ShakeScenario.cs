using Paydirt.Content.Player;
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>Carries a bucket of washed pieces to the camp's shaking table, and comes away with the gold.</summary>
internal static class ShakeScenario
{
    public static ShakingStation Station =>
        Scene.FindAll<ShakingStation>().Single(table => table._data.StationNumber == 1);

    /// <summary>In front of the table, with <paramref name="clump"/> washed and in the bucket.</summary>
    public static StartingSave Start(GoldenOreData? clump = null, int level = 0, params string[] openStations)
    {
        clump ??= new GoldenOreData { StonesCount = 20, GoldCount = 14, GoldWeight = 7 };
        clump.State = OreProccessingStates.PiecesInBucket;

        // With no clump left in the ground, the visit would end in the offer of a refill.
        var ores = new GoldenOresData { GoldenOreArea01 = [clump, new() { Position = Map.CreekFlat.Center }] };
        return new StartingSave
        {
            Position = Map.Shaking1.ToWorld(new Vector3(0, 0, -3)) + PlayerRig.CentreOffset,
            Yaw = Map.Shaking1.Yaw,
            Hotbar = [ItemTypes.BucketPieces, ItemTypes.Detector, ItemTypes.Shovel],
            Shop = new ShopData { Stations = { ShakingStationLevel = level } },
            OpenStations = openStations,
            More = () => SaveStore.Save(SaveFiles.GoldenOre, ores),
        };
    }

    public static void Play(Playthrough game)
    {
        game.Step("arrive at the table", () => game.ReachValley().WalkUpTo(Station));
        game.Step("empty the bucket", () =>
        {
            game.Enter(Station);
            game.Wait(1.15f);
        });
        game.Step("shake and pour", () => game.ShakeAndPour());
        game.Step("count the gold", () =>
        {
            game.Wait(1.5f);
            if (SaveSystem.Instance.Resources.AmountOf(ResourceTypes.Pieces) == 0)
                throw game.Stuck("no gold was credited");
        });
    }
}
