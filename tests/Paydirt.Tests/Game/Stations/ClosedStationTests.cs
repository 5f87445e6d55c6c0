/*
 * Plays the purchase of a closed sorting station through a running game, from the look it has
 * while shut to the money that is left after a restart. The tests start from an in-memory save
 * with the station shut, bring up its offer, click its buttons and then compare the money with the
 * loaded opening price. Money is read through the save system's static instance, so it has meaning
 * once a playthrough has been launched.
 */
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Kit;
using Paydirt.Content.Stations;

namespace Paydirt.Tests.Game.Stations;

public class ClosedStationTests
{
    private static readonly int s_price = StationSettings.Loaded.Sorting1.OpenPrice;

    private static float Money => SaveSystem.Instance.Resources.Currency;

    [Fact]
    public void The_exact_price_buys_a_station_its_own_look_back_for_good()
    {
        // The purse holds exactly the price, so the purchase must accept equality and leave 0.
        using var game = Arrive(money: s_price, level: 5);
        var station = game.SortingStation(1);
        var label = station._openUI;
        int openings = 0;
        // Counting the calls, rather than setting a flag, would also show an opening that was
        // announced twice.
        SortingStation.OnOpenFirstSortingStation.Add(() => openings++);
        Assert.All(station._meshesToPaintOnOpen, part => Assert.Same(Materials.Closed, part.Material));
        Assert.All(station._objectsToOpen, part => Assert.False(part.ActiveSelf));
        Assert.Equal(("Open the Sorting Table?", $"{s_price} $"), (label._stationName.Value, label._price.Value));

        game.BuyStation(station);
        game.Wait(1);

        Assert.Equal((0, 1), (Money, openings));
        Assert.True(label.IsDestroyed);
        Assert.Same(Materials.Matte, station._sortingTableMesh.Material);
        Assert.Same(station._upgradedSortingOldTableMaterial02, station._sortingOldTable.Material);
        Assert.All(station._objectsToOpen, part => Assert.True(part.ActiveSelf));

        game.Restart();
        game.ReachValley();
        // The station is looked up afresh after the restart, so this checks what was saved and not
        // the object of the earlier run. Station 2 must still be shut, which shows that the
        // purchase is stored per station.
        Assert.Equal((0, true, false), (Money, game.SortingStation(1).IsOpen, game.SortingStation(2).IsOpen));
    }

    [Fact]
    public void A_dollar_short_is_refused_and_the_offer_can_be_declined_and_asked_for_again()
    {
        using var game = Arrive(money: s_price - 1);
        var station = game.SortingStation(1);
        int refusals = 0;
        OpenStationWindow.OnNotEnoughMoney.Add(() => refusals++);

        var offer = game.AskForOffer(station);
        Assert.Empty(game.TextFaults());
        game.Click(offer._yesButton);
        game.Click(offer._noButton);
        game.WaitUntil("the offer closes", () => !offer._background.Enabled);

        Assert.Equal((s_price - 1, 1, false), (Money, refusals, station.IsOpen));
        // A refusal must leave no trace under the station's save key, or the station could count
        // as bought at the next load.
        Assert.False(Preferences.Has(station._data.SaveKey));
        // No assertion follows because the call itself is the check: the declined offer has to
        // come up a second time.
        game.AskForOffer(station);
    }

    [Theory]
    [InlineData(-0.4f, false)]
    [InlineData(0.4f, true)]
    public void The_purse_counts_up_to_whole_dollars_that_all_pay_for_the_table(float odd, bool buys)
    {
        // The odd cents show that the counter rounds down. With a price of 100, a purse of 99.6
        // must read $99 and be refused, while 100.4 must read $100 and buy the table.
        var save = SortScenario.Start(new(), level: 0, isOpen: false, money: s_price + odd).InMemory();
        using var game = Playthrough.Launch(save);
        List<string> readings = [];
        // The handler runs in frames where the panel may not exist yet; those give an empty text,
        // which the dollar-sign filter below drops.
        game.AfterFrame = () => readings.Add(Scene.Find<ResourcesUI>()?._resourcePanels[0].Counter.Value ?? "");
        game.ReachValley();
        game.AfterFrame = null;
        var counted = readings.Where(text => text.StartsWith('$')).Select(text => int.Parse(text[1..])).ToList();

        int shown = buys ? s_price : s_price - 1;
        Assert.Equal(shown, counted[^1]);
        // Each reading on the way up is checked too, so the counter may not overshoot and promise
        // a dollar that the purse lacks.
        Assert.All(counted, dollars => Assert.InRange(dollars, 0, shown));

        var station = game.SortingStation(1);
        game.Click(game.AskForOffer(station)._yesButton);
        game.Wait(1);
        Assert.Equal(buys, station.IsOpen);
    }

    [Fact]
    public void A_double_click_pays_once()
    {
        // Three times the price leaves enough for a second payment, so a double charge would go
        // through and show up as one price left instead of two.
        using var game = Arrive(money: 3 * s_price);
        // The position is taken once, before the first click, so that both clicks land on the same
        // spot even if the window has begun to close.
        var yes = game.Aim(game.AskForOffer(game.SortingStation(1))._yesButton.RectTransform);

        game.Mouse.Click(yes);
        game.Mouse.Click(yes);
        game.Wait(1);

        Assert.Equal(2 * s_price, Money);
    }

    private static Playthrough Arrive(float money, int level = 0) =>
        Playthrough.Launch(SortScenario.Start(new(), level, isOpen: false, money).InMemory()).ReachValley();
}
