/*
 * Turns a seed into a starting point for a game: a named save, and a lead-in to be played on it
 * before the mischief. Of splits the seed into a round and an index into s_stages, then calls the
 * factory found there. The factories draw on Purse or Hoard for resources, Repaired for the
 * tractor and TopLevels for the shop, while the tutorial stages carry no save and reach their step
 * by playing.
 */
using Paydirt.Content.Stations;
using Paydirt.Content.Trade;
using Paydirt.Content.World;

namespace Paydirt.Bot.Mischief;

/// <summary>Where the monkey takes over: a save, and what is played soberly from there.</summary>
internal sealed record Stage(string Name, StartingSave? Save)
{
    /// <summary>
    /// Holding factories gives each call of Of a fresh save, and puts off reading the station
    /// settings until then. Only the first two of the ten use the round, so the tutorial gets two
    /// seeds in ten. Adding or moving an entry changes which stage a seed stands for.
    /// </summary>
    private static readonly Func<int, Stage>[] s_stages =
    [
        round => InTutorial(2 * round),
        round => InTutorial(2 * round + 1),
        _ => new("penniless", new StartingSave { Upgrades = Repaired(parts: 1) }),
        _ => new("with a loaded bucket", new StartingSave { Resources = Purse(3000), Upgrades = Repaired(parts: 1) })
        {
            LeadIn = game => new Prospector(game, Map.CreekFlat).FetchClump(),
        },
        _ => new("with sorting", new StartingSave
        {
            Resources = Hoard(9000),
            Upgrades = Repaired(parts: 4),
            OpenStations = [Stations.Sorting1.SaveKey],
        }),
        _ => new("with the blacksmith", new StartingSave
        {
            Resources = Hoard(20_000),
            Upgrades = Repaired(parts: 7),
            OpenStations = [Stations.Sorting1.SaveKey, Stations.Blacksmith.SaveKey],
        }),
        _ => new("in the tractor's seat", new StartingSave
        {
            Resources = Purse(5000),
            Upgrades = Repaired(PlayerUpgradesData.TransportPartsCount),
        })
        {
            // TakeTheWheel returns as soon as the tractor is active, whereas GetIn would also sit
            // through the tour.
            LeadIn = game => new Driver(game).TakeTheWheel(),
        },
        _ => new("in the gulch", new StartingSave
        {
            Resources = Hoard(11_000),
            Upgrades = Repaired(PlayerUpgradesData.TransportPartsCount),
            OpenStations = [Stations.Sorting1.SaveKey],
        })
        {
            LeadIn = DriveToTheGulch,
        },
        _ => new("in the gulch with everything bought", EverythingBought) { LeadIn = DriveToTheGulch },
        _ => new("with everything bought", EverythingBought),
    ];

    public static StartingSave EverythingBought => new()
    {
        Resources = Hoard(50_000),
        Shop = TopLevels(),
        Upgrades = Repaired(PlayerUpgradesData.TransportPartsCount),
        OpenStations =
        [
            Stations.Sorting1.SaveKey, Stations.Blacksmith.SaveKey, Stations.Washing2.SaveKey,
            Stations.Shaking2.SaveKey, Stations.Sorting2.SaveKey,
        ],
    };

    public Action<Playthrough> LeadIn { get; init; } = _ => { };

    private static StationSettings Stations => StationSettings.Loaded;

    /// <summary>Seeds take the stages in turn.</summary>
    public static Stage Of(int seed)
    {
        // The mask clears the sign, so a negative seed cannot give a negative index, and 24 bits
        // keep InTutorial's products within an int. Seed 23 gives round 2 and index 3, the loaded
        // bucket; seed 21 gives round 2 and index 1, hence InTutorial(5).
        var (round, index) = Math.DivRem(seed & 0xFFFFFF, s_stages.Length);
        return s_stages[index](round);
    }

    // The stride shares no factor with the number of steps, so neighbouring seeds lie far apart and all get a turn.
    private static Stage InTutorial(int turn)
    {
        const int Stride = 7;
        var steps = Enum.GetValues<TutorialStates>();
        var step = steps[turn * Stride % steps.Length];
        // FollowTutorial returns when this step becomes current, so the step itself is still
        // unplayed.
        return new($"in the tutorial at {step}", Save: null) { LeadIn = game => game.FollowTutorial(until: step) };
    }

    private static void DriveToTheGulch(Playthrough game)
    {
        var driver = new Driver(game);
        driver.GetIn();
        driver.DriveToTheGulch();
        driver.GetOut();
    }

    private static PlayerResourceData Purse(float money) => new() { Currency = money };

    private static PlayerResourceData Hoard(float money) => new()
    {
        Currency = money,
        Weight = 312.34f,
        SilverWeight = 190.5f,
        GoldenBar = 1,
        Rubies = 2,
        UnsortedData = new()
        {
            GoldenPiecesCount = 24,
            GoldenPiecesWeight = 15,
            SilverPiecesCount = 9,
            SilverPiecesWeight = 14,
            Diamonds = 1,
            Sapphires = 2,
        },
    };

    private static PlayerUpgradesData Repaired(int parts)
    {
        var upgrades = new PlayerUpgradesData();
        // Marks entries from the front: 4 parts set indexes 0 to 3. A count beyond the array's
        // length throws.
        Array.Fill(upgrades.TransportParts, 1, 0, parts);
        return upgrades;
    }

    private static ShopData TopLevels()
    {
        // The lowest maximum among the goods, so that one number suits them all: maxima of 5, 3
        // and 4 would give 3.
        int top = Goods.Upgrades.Min(good => good.Upgrade.MaxLevel);
        var shop = new ShopData
        {
            Stations = { WashingStationLevel = top, ShakingStationLevel = top, SortingStationLevel = top },
            Tractor = { TractorEngineLevel = top, TractorFuelLevel = top },
            BlacksmithLosses = top,
            BlacksmithSpeed = top,
            BlacksmithReputation = top,
            FuelCanisterCount = 2,
        };
        shop.Detectors.Levels[0] = shop.Shovels.Levels[0] = shop.Buckets.Levels[0] = top;
        return shop;
    }
}
