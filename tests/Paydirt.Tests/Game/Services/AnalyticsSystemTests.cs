/*
 * Checks which analytics events the game's own events and preferences lead to. A test sets the
 * preferences that stand for earlier runs, calls Start to spawn the system and subscribe it,
 * raises events, and compares what the fake device recorded. The test framework creates a new
 * instance for each test, so each has its own empty playthrough.
 */
using static Paydirt.Engine.Platform.AnalyticsEvent;

namespace Paydirt.Tests.Game.Services;

public sealed class AnalyticsSystemTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Empty();

    private IEnumerable<string> Names => _game.Device.Events.OfType<Design>().Select(design => design.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Play_time_adds_up_across_runs_and_each_milestone_is_reported_once()
    {
        // 1795 seconds is five short of 30 minutes. The start catches up on the milestones already
        // passed, except the 10-minute one, which is marked as reported.
        Preferences.SetInt("OverallPlaytime", 1795);
        Preferences.SetInt("Playtime_10_min", 1);
        Start();
        SellChartWindow.OnEarnMoney.Raise(900.9f);
        _game.Wait(6);
        Assert.Equal(["Playtime:5_min", "Playtime:15_min", "Playtime:20_min", "Playtime:25_min"], Names);

        // Quitting first lets the play time and earnings carry over. The device keeps its events
        // across the restart, so they are cleared to leave only those of the second run.
        _game.Restart(quitFirst: true);
        _game.Device.Events.Clear();
        Start();
        _game.Wait(11);
        // The 900.9 earned in the first run is reported as exactly 0.5, which matches 900 over the
        // 1800 seconds of 30 minutes.
        Assert.Equal([new Design("Playtime:30_min", 1), new Design("Money:Earn:30_min:", 0.5f)], _game.Device.Events);
        Assert.Equal(1, Preferences.GetInt("SessionCount"));
    }

    [Fact]
    public void Ore_driving_and_spending_are_reported()
    {
        Preferences.SetInt("OreCount", 10);
        Start();
        // Raises the stored count from 10 to 11, reported with four digits. Of the two drives, 700
        // seconds passes the 10-minute mark and the further 100 adds no report.
        GoldenOreSystem.OnFinishProccessOreEvent.Raise();
        Transport.OnExitTransportModePlaytime.Raise(700);
        Transport.OnExitTransportModePlaytime.Raise(100);
        Shop.OnSpendMoney.Raise(200_000);
        TransportUpgradeUI.OnSpendMoney.Raise(1);
        BlacksmithStation.OnSpendMoneyOnOrder.Raise(1);

        Assert.Equal(new Progression(ProgressionStatus.Start, "0011"), _game.Device.Events[0]);
        Assert.Equal(["Playtime:Tractor:10_min", "Money:Spend:All:"], Names);
        Assert.Equal(3, _game.Device.Events.OfType<Resource>().Count(spent => spent.Flow == ResourceFlow.Sink));
    }

    [Fact]
    public void A_tutorial_step_is_reported_with_the_time_since_the_first_launch()
    {
        Preferences.SetInt("OverallPlaytime", 100);
        Start();
        TutorialUI.OnFinishTutorialStep.Raise(TutorialStates.FindSignal);

        Assert.Equal(
            [new Progression(ProgressionStatus.Complete, "3"), new Design("Tutorial:Step:N3", 100 + Clock.Time)],
            _game.Device.Events);
    }

    private void Start()
    {
        Scene.Spawn(new SceneObject("Statistics").Add(new AnalyticsSystem())).SetEvents();
        _game.Frame();
    }
}
