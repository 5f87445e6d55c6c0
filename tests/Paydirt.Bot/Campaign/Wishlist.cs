/*
 * Works out the next purchase from the game's state on each read of Next, which takes the first
 * goal that has anything left to buy. Some goals pass through WorkUpTo, which may put a cheap
 * upgrade ahead of them; once no goal is left, the remaining upgrades follow by price. Each wish
 * carries the action that buys it.
 */
using Paydirt.Content.Trade;

namespace Paydirt.Bot.Campaign;

/// <summary>Everything for sale, in a sensible order: each big goal comes after the cheap upgrades that help.</summary>
internal sealed class Wishlist(Playthrough game)
{
    /// <summary>An upgrade counts as cheap while it costs no more than this share of the next big goal.</summary>
    private const float CheapShare = 0.4f;

    /// <summary>None once everything is bought.</summary>
    public Wish? Next => WorkUpTo(Stations(game.SortingStation(1)), game.SortingStation(1)._data.OpenPrice)
        ?? WorkUpTo(Parts(), Driver.Tractor._tractorSettings.PricesToOpenTractor.Sum(part => part.Price))
        ?? Stations(game.WashingStation(2), game.ShakingStation(2), game.SortingStation(2)).FirstOrDefault()
        ?? WorkUpTo(Stations(game.Smithy), game.Smithy._data.OpenPrice)
        ?? Upgrades().FirstOrDefault();

    /// <summary>
    /// Null when the goal has no steps left, which lets Next fall through to the following goal.
    /// With a full price of 1000, upgrades that cost up to 400 come before the step, cheapest
    /// first.
    /// </summary>
    private Wish? WorkUpTo(IEnumerable<Wish> goal, float fullPrice) => goal.FirstOrDefault() is { } step
        ? Upgrades().FirstOrDefault(upgrade => upgrade.Price <= fullPrice * CheapShare) ?? step
        : null;

    private bool Helps(GoodData good) => good.Category switch
    {
        ShopCategories.SortingStation => game.SortingStation(1).IsOpen,
        ShopCategories.Tractor => TransportUpgrader.IsAllRepaired,
        ShopCategories.Blacksmith => game.Smithy.IsOpen,
        _ => true,
    };

    private IEnumerable<Wish> Upgrades() =>
        from good in Goods.Upgrades.Where(Helps)
        let standing = GoodStanding.Of(good)
        where !standing.IsAtMaxLevel
        orderby standing.Price
        select new Wish(
            $"{good.Upgrade.Type} {standing.Level + 1}", standing.Price, Scene.Find<ShopStation>()!,
            () => game.Buy(good));

    private IEnumerable<Wish> Stations(params MiniGame[] stations) =>
        from station in stations
        where !station.IsOpen
        select new Wish(station._data.SaveKey, station._data.OpenPrice, station, () => game.BuyStation(station));

    private IEnumerable<Wish> Parts() =>
        from part in Mechanic.BrokenParts
        select new Wish($"{part.Type}", part.Price, Mechanic.Station, () =>
        {
            // Successive repairs can share one visit, as the bot enters the repair station only
            // when it is not already in it.
            var mechanic = new Mechanic(game);
            if (!Mechanic.Station.IsEntered)
                mechanic.Enter();
            mechanic.Repair(part.Type);
        });
}
