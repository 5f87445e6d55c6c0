/*
 * Tests the smithy from purchase to finished bars, including fees, sound, saving, the limit of
 * waiting bars and the fit of its texts. SmeltScenario.Start prepares stock, shop levels and
 * smithy record, Launch takes that save to the valley, and the tests then order and take bars as a
 * player would. Money, metal and collected bars are read from the save's resources, while bars not
 * yet taken are read from the scene.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Sounds;
using Paydirt.Content.World;
using static Paydirt.Game.Stations.Blacksmith.BlacksmithProductionTypes;

namespace Paydirt.Tests.Game.Stations.Blacksmith;

public sealed class BlacksmithTests
{
    /// <summary>
    /// Goes through SaveSystem.Instance on each read, so after a restart it shows the reloaded
    /// stock.
    /// </summary>
    private static PlayerResourceData Stock => SaveSystem.Instance.Resources;

    [Fact]
    public void A_bought_smithy_takes_one_order_from_a_double_click_and_works_on_alone()
    {
        // 130 g would cover two orders of 60 g. The 70 g expected below therefore proves that the
        // double click placed one order, since a second would leave 10 g.
        using var game = Launch(SmeltScenario.Start(
            new() { Currency = 9500, Weight = 130 }, new() { BlacksmithSpeed = 5 }, isOpen: false));
        game.Enter(game.Smithy);
        game.ClickCaption("OpenStation_Confirmation_Yes");
        game.EnterSmithy();
        int exits = 0;
        MiniGame.OnExitMiniGame.Add(() => exits++);

        DoubleClick(game, game.SmithyWindow._meltButton);
        DoubleClick(game, game.SmithyWindow._exitButton);
        game.Wait(3);

        Assert.Equal((900, 70, 1), (Stock.Currency, Stock.Weight, exits));
        Assert.True(game.Audio.IsAudible(StationSounds.ForgeFire));
        Assert.NotEqual(0, game.Audio.Count(StationSounds.HammerBlows));

        Settings.Instance.Data.Sound = false;
        // Blows are counted over the whole run, so silence is shown by a count that stops growing.
        int blows = game.Audio.Count(StationSounds.HammerBlows);
        game.Wait(3);
        Assert.False(game.Audio.IsAudible(StationSounds.ForgeFire));
        Assert.Equal(blows, game.Audio.Count(StationSounds.HammerBlows));

        Settings.Instance.Data.Sound = true;
        game.WalkTo(Map.Washing1.ToWorld(new Vector3(0, 0, -3)), within: 1);
        Assert.True(game.Smithy.IsMelting);
        Assert.False(game.Audio.IsAudible(StationSounds.ForgeFire));

        // Copied before the bar is taken, since the comparison would otherwise be between the live
        // list and itself. Bars go to the stock and must not occupy the hotbar.
        var hotbar = game.Hotbar.Contents.ToList();
        game.WaitForBar();
        game.TakeBars();
        Assert.Equal((1, 0), (Stock.GoldenBar, Stock.SilverBar));
        Assert.Equal(hotbar, game.Hotbar.Contents);
        Assert.False(game.Smithy._fireFx.IsPlaying);
    }

    [Fact]
    public void The_exact_fee_is_asked_for_and_taken_although_the_window_cuts_it()
    {
        using var game = Launch(SmeltScenario.Start(new() { Currency = 545.2f, Weight = 60, SilverWeight = 3 }));
        // The fee is 600 / 1.1 = 545.45, shown as 545. With 545.2 the player seems to have enough
        // but does not, so the order must be refused. The coefficient is replaced before the
        // window opens and works out its price.
        game.Smithy._pricesCoefs = [1.1f];
        game.EnterSmithy();
        var window = game.SmithyWindow;

        Assert.Equal("545 $", window._priceValue.Value);
        Assert.True(game.Reads("Blacksmith_UI_NotEnoughMoney"));
        Assert.False(game.CanClick(window._meltButton));

        game.ChooseRecipe(SilverBar);
        // A silver bar needs 60 g and 3 g are in stock, so 57 g are missing.
        Assert.Equal(("57.0000 g", window._notEnoughResourceSprites[1]),
            (window._notEnoughCounter.Value, window._notEnoughResourceIcon.Sprite));

        Stock.AddCurrency(1);
        game.ChooseRecipe(GoldenBar);
        game.Click(window._meltButton);
        // 546.2 - 545.45 leaves about 0.75. Taking the rounded 545 would leave 1.2, well outside
        // the tolerance.
        Assert.Equal(546.2f - 600 / 1.1f, Stock.Currency, tolerance: 0.001f);
        Assert.Equal(0, Stock.Weight);
    }

    [Fact]
    public void A_half_done_melt_resumes_at_the_speed_bought_and_no_kill_loses_or_doubles_its_bar()
    {
        using var game = Launch(SmeltScenario.Start(shop: new() { BlacksmithSpeed = 5 }));
        game.OrderBar(SilverBar);
        game.WaitUntil("half is done", () => game.Smithy.Progress >= 0.5f, timeout: 16);
        SaveSystem.Instance.Save(showMessageAboutSave: false);

        Kill(game);
        // A restarted melt would be near 0, so this range shows that it continues from the saved
        // point.
        Assert.InRange(game.Smithy.Progress, 0.5f, 0.6f);
        Assert.True(game.TryWaitUntil(() => !game.Smithy.IsMelting, timeout: 15));
        SaveSystem.Instance.Save(showMessageAboutSave: false);
        // The bar is taken after the save, so the kill falls between the two. It may come back
        // either in stock or still waiting, hence the sum, but it must exist exactly once.
        game.TakeBars();

        Kill(game);
        Assert.Equal(1, Stock.SilverBar + game.WaitingBars.Count);
        game.TakeBars();
        SaveSystem.Instance.Save(showMessageAboutSave: false);

        Kill(game);
        Assert.Equal((1, 0, 70), (Stock.SilverBar, game.WaitingBars.Count, Stock.SilverWeight));
    }

    [Fact]
    public void The_fourth_bar_stops_the_forge_until_one_is_taken_from_wherever_the_player_stands()
    {
        // Three bars already wait and the melt is at 0.97, so the fourth is finished soon after
        // entering.
        using var game = Launch(SmeltScenario.Start(
            smithy: new() { HasActiveProccess = true, ActiveReceiptProgress = 0.97f, ProductionCounts = [2, 1] }));
        game.EnterSmithy();
        game.WaitForBar();
        Assert.True(game.Reads("Blacksmith_UI_Full"));
        Assert.False(game.SmithyWindow._meltButton.IsRunning);
        game.LeaveSmithy();

        // From each spot the bar in view must win over the smithy's own window, so Vision may
        // offer no mini-game there.
        foreach (var spot in new Vector3[] { new(0.8f, 0, -1.6f), new(-1, 0, -2.5f), new(-3.2f, 0, -2) })
        {
            game.WalkTo(Map.Blacksmith.ToWorld(spot), within: 0.3f);
            game.LookAt(game.WaitingBars[^2].Transform.Position);
            game.Wait(0.5f);
            Assert.Null(Scene.Find<Vision>()!.GetMiniGameObject);
            Assert.Equal(InteractionTypes.Take, game.Offer);
        }

        game.TakeBars();
        Assert.Equal((3, 1), (Stock.GoldenBar, Stock.SilverBar));
        game.OrderBar(GoldenBar);
    }

    /// <summary>
    /// Two recipes exist and four bars can wait. Counts of 900 or 1 + 9 are cut to 4, a negative
    /// count takes nothing away, and entries beyond the second are ignored, so the last row yields
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(true, 99, 7, new[] { 900, -3, 5 }, 4)]
    [InlineData(false, -1, -2, new[] { 1, 9 }, 4)]
    [InlineData(false, 5, 0, new[] { 0, 0, 4, 4, 0, 0, 0, 0, 0, 4 }, 0)]
    public void A_record_or_a_level_out_of_range_leaves_a_working_smithy(
        bool isMelting, int recipe, float progress, int[] counts, int bars)
    {
        var record = new BlacksmithData
        {
            HasActiveProccess = isMelting,
            ActiveReceiptNumber = recipe,
            ActiveReceiptProgress = progress,
            ProductionCounts = counts,
        };
        // Levels far above what can be bought must not break the lookup of speed, losses or price.
        var shop = new ShopData { BlacksmithSpeed = 60, BlacksmithLosses = 60, BlacksmithReputation = 60 };
        using var game = Launch(SmeltScenario.Start(shop: shop, smithy: record));
        game.EnterSmithy();
        game.LeaveSmithy();

        game.TakeBars();
        game.OrderBar(GoldenBar);

        Assert.Equal(bars, Stock.GoldenBar + Stock.SilverBar);
        Assert.False(game.Smithy._fireFx.IsPlaying);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Portuguese")]
    public void Every_view_of_an_upgraded_smithy_fits_the_narrowest_window(string language)
    {
        var start = SmeltScenario.Start(
            new() { Weight = 60 },
            new() { BlacksmithSpeed = 3, BlacksmithLosses = 2, BlacksmithReputation = 1 },
            new() { ProductionCounts = [3] });
        using var game = Playthrough.Launch(start.InMemory() with { Device = new FakeDevice { Language = language } })
            .ReachValley();
        Screen.Fit(1024, 768);
        game.EnterSmithy();
        var (smithy, window) = (game.Smithy, game.SmithyWindow);
        Assert.Equal((true, false), (smithy._upgrade02.ActiveSelf, smithy._upgrade03.ActiveSelf));
        Assert.Equal(("00:01:30", "480 $", "12.50 %"),
            (window._timeValue.Value, window._priceValue.Value, window._lossesValue.Value));

        // The recipe views are reached by choosing, the other two are shown directly, which spares
        // the test a real melt.
        Action[] views =
        [
            () => game.ChooseRecipe(GoldenBar),
            () => game.ChooseRecipe(SilverBar),
            window.ShowMeltTimer,
            window.ShowTakeTip,
        ];
        foreach (var show in views)
        {
            show();
            game.Wait(0.5f);
            Assert.Empty(game.TextFaults());
        }
    }

    private static Playthrough Launch(StartingSave start) => Playthrough.Launch(start.InMemory()).ReachValley();

    /// <summary>
    /// Restarts without saving, so only what was stored earlier comes back, then returns to the
    /// valley, where the smithy is.
    /// </summary>
    private static void Kill(Playthrough game)
    {
        game.Restart();
        game.ReachValley();
    }

    private static void DoubleClick(Playthrough game, Button button)
    {
        // Aims once, because the first click may disable or hide the button and a second aim could
        // then fail.
        var point = game.Aim(button.RectTransform);
        game.Mouse.Click(point);
        game.Mouse.Click(point);
    }
}
