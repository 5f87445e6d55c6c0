/*
 * Plays a launched game and checks which resource counters are visible and what they read, both in
 * the valley and at a weighing station. Launch starts each run with 1250 currency, 3.5 weight and
 * 2 rubies. Shown lists the active panels in panel order and Reading indexes them by enum value,
 * so both need the panel list to follow the order of ResourceTypes.
 */
using static Paydirt.Game.Persistence.ResourceTypes;

namespace Paydirt.Tests.Game.Ui.Counters;

public sealed class ResourcesUITests
{
    private static ResourcesUI Counters => Scene.Find<ResourcesUI>()!;

    private static IEnumerable<ResourceTypes> Shown =>
        Counters._resourcePanels.Where(panel => panel.Panel.ActiveSelf).Select(panel => panel.Type);

    [Fact]
    public void The_curtain_shows_what_was_loaded_and_a_double_click_folds_it_once()
    {
        using var game = Launch(isTestBuild: false);
        Assert.Equal([Currency], Shown);

        game.Click(Counters._curtainButton);
        // The second click lands before any wait; had it counted as another toggle, the curtain
        // would not show every type a second later.
        game.Mouse.Click(game.Mouse.Position);
        game.Wait(1);
        Assert.Equal(Enum.GetValues<ResourceTypes>(), Shown);
        Assert.Equal(("$1250", "3.5000", "2"), (Reading(Currency), Reading(Grams), Reading(Ruby)));
        Assert.Empty(game.TextFaults());

        // Outside a test build this click must pay nothing, which the unchanged $1250 below
        // confirms.
        game.Mouse.Click(Counters._resourcePanels[0].CheatButton.RectTransform.ScreenCentre);
        game.Click(Counters._curtainButton);
        game.Wait(1);
        Assert.Equal([Currency], Shown);
        Assert.Equal("$1250", Reading(Currency));
    }

    [Fact]
    public void A_station_shows_its_own_counters_even_when_entered_as_the_curtain_opens()
    {
        using var game = Launch(isTestBuild: true);
        var tab = Counters._curtainButton.RectTransform;
        var closedAt = tab.ScreenCentre;
        game.Click(tab);
        // Raised without a wait, so the station takes over while the curtain is still moving.
        MiniGame.OnStartMiniGame.Raise();
        WeightingStation.OnStartWeighting.Raise();
        game.Wait(1);
        Assert.Equal([Currency, Pieces, Grams, SilverPieces, SilverGrams], Shown);
        Assert.False(Counters._extraMoneyButton.Object.ActiveSelf);

        game.Click(Counters._resourcePanels[(int)Grams].CheatButton);
        game.Click(Counters._resourcePanels[(int)Grams].CheatButton);
        WeightingStation.OnFinishWeighting.Raise();
        MiniGame.OnExitMiniGame.Raise();
        game.Wait(1);
        Assert.Equal([Currency], Shown);
        // The saved 3.5 plus 100 for each of the two cheat clicks.
        Assert.Equal("203.5000", Reading(Grams));
        Assert.Equal(closedAt.Y, game.Aim(tab).Y, tolerance: 0.1f);
    }

    private static string Reading(ResourceTypes type) => Counters._resourcePanels[(int)type].Counter.Value;

    private static Playthrough Launch(bool isTestBuild)
    {
        var save = new StartingSave { Resources = new() { Currency = 1250, Weight = 3.5f, Rubies = 2 } };
        return Playthrough.Launch(save.InMemory() with { IsTestBuild = isTestBuild }).ReachValley();
    }
}
