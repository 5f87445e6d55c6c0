/*
 * Buys tractor parts at the repair station and checks the prices, the money left, the models shown
 * and the moment when the finished tractor can be driven. InTheYard launches a save with the
 * player beside the tractor and the given money, parts and tutorial step. Mechanic then opens the
 * station, repairs and leaves, in that order, while the assertions read its window and the saved
 * currency.
 */
using Paydirt.Content.Sounds;
using Paydirt.Content.World;
using static Paydirt.Game.Vehicle.Repair.TransportRepairTypes;

namespace Paydirt.Tests.Game.Vehicle.Repair;

public sealed class RepairStationTests
{
    private static float Money => SaveSystem.Instance.Resources.Currency;

    /// <summary>
    /// The price shown depends on the money: 100 in hand makes it 50, and 150 makes it 100. With 20
    /// the price reads 100 and the money must stay at 20; in the other rows the price is taken off,
    /// as in 700 - 500 = 200.
    /// </summary>
    [Theory]
    [InlineData(20, 100, 20)]
    [InlineData(100, 50, 50)]
    [InlineData(150, 100, 50)]
    [InlineData(700, 500, 200)]
    public void The_tutorial_sells_only_the_first_part_at_a_price_the_player_can_pay(int money, int price, int left)
    {
        using var game = InTheYard(money, TutorialStates.EnterTransportStation);
        var mechanic = new Mechanic(game);
        game.FollowTutorial(until: TutorialStates.UpgradeTransport);
        game.Wait(1);
        Assert.Equal($"{price} $", Mechanic.Window.PanelOf(ForwardLeftWheel).Price.Value);
        // Until the first part is repaired, neither another part nor the exit may be clicked, so
        // the player cannot leave the tutorial step undone.
        Assert.False(game.CanClick(Mechanic.Window.PanelOf(Pipe).Button) || game.CanClick(Mechanic.Window._exitButton));

        mechanic.Repair(ForwardLeftWheel);
        mechanic.Leave();
        Assert.Equal(left, Money);
    }

    [Fact]
    public void Parts_are_sold_only_while_the_money_lasts_and_stay_fitted_after_a_power_cut()
    {
        using var game = InTheYard(money: 1000);
        var mechanic = new Mechanic(game);
        mechanic.Enter();
        mechanic.Repair(Roof);
        Assert.False(game.CanClick(Mechanic.Window.PanelOf(ForwardLadle).Button));
        // The roof has taken 900 of the 1000, so this click must sell nothing. The 100 left and
        // the single repair sound below prove it.
        game.Click(Mechanic.Window.PanelOf(Pipe).Button);
        mechanic.Leave();
        Assert.Equal((100, 1), (Money, game.Audio.Count(TractorSounds.Repair)));

        game.CutThePower();
        var models = Scene.Find<TransportUpgrader>()!;
        // Exactly one model of each part may be active: the repaired one for the roof, the broken
        // one for the rest.
        Assert.All(Enum.GetValues<TransportRepairTypes>(), part => Assert.Equal(
            (part == Roof, part != Roof),
            (models._repairedParts[(int)part].ActiveSelf, models._brokenParts[(int)part].ActiveSelf)));
    }

    [Fact]
    public void The_wreck_offers_repairs_until_the_last_part_and_then_the_wheel()
    {
        // The single 0 marks the front ladle as the only broken part, so one repair completes the
        // tractor.
        using var game = InTheYard(money: 1500, parts: [1, 0, 1, 1, 1, 1, 1, 1]);
        var mechanic = new Mechanic(game);
        int openings = 0;
        TransportUpgrader.OnTransportFirstOpened.Add(() => openings++);
        game.LookAt(Map.Tractor.Position + Vector3.UnitY);
        game.Act(InteractionTypes.Upgrade);
        mechanic.Repair(ForwardLadle);
        Assert.True(game.Reads("Transport_AllDone"));
        mechanic.Leave();

        game.WaitUntil("the wheel is offered", () => game.Offer == InteractionTypes.Drive);
        // The station's own collider must be off by now, and the opening must have been announced
        // once, not once per repaired part or visit.
        Assert.Equal((1, false), (openings, Mechanic.Station._interactionCollider.Enabled));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Portuguese")]
    public void Every_word_from_the_repair_to_the_first_ride_fits(string language)
    {
        using var game = InTheYard(money: 1500, parts: [1, 0, 1, 1, 1, 1, 1, 1], language: language);
        var mechanic = new Mechanic(game);
        mechanic.Enter();
        game.Wait(1);
        // The check is repeated after each step because a fault can only be found in text that is
        // on screen at that moment.
        Assert.Empty(game.TextFaults());
        mechanic.Repair(ForwardLadle);
        Assert.Empty(game.TextFaults());
        mechanic.Leave();

        new Driver(game).TakeTheWheel();
        game.Wait(0.5f);
        Assert.Empty(game.TextFaults());
        game.WaitUntil("the tour names the gulch", () => game.Reads("Tour_Title"));
        Assert.Empty(game.TextFaults());
    }

    /// <summary>
    /// Without a parts array the save gets eight zeros, which means that no part is repaired yet.
    /// </summary>
    private static Playthrough InTheYard(
        int money, TutorialStates? step = null, int[]? parts = null, string language = "English")
    {
        var start = new StartingSave
        {
            Resources = new() { Currency = money },
            Shop = new() { Detectors = new() { Levels = [1] } },
            Upgrades = new() { TransportParts = parts ?? new int[8] },
            TutorialStep = step,
            Position = Map.Tractor.ToWorld(new Vector3(-2.4f, 1, -2)),
        };
        return Playthrough.Launch(start.InMemory() with { Device = new() { Language = language } }).ReachValley();
    }
}
