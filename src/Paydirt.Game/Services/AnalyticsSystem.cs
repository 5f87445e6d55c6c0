/*
 * Turns game signals into analytics events and keeps lifetime counters in Preferences.
 * HandleStarted loads the running totals, handlers and a five-second timer raise them in memory,
 * and HandleDisabled writes them back. Tractor time and the ore count are instead stored as soon
 * as they change. SetEvents and ClearEvents bound the time in which signals are heard, and Reach
 * lets a milestone through once per installation.
 */
using static Paydirt.Engine.Platform.AnalyticsEvent;

namespace Paydirt.Game.Services;

/// <summary>Reports progress and the economy to the analytics service, and keeps a few lifetime counters.</summary>
internal sealed class AnalyticsSystem : Component, IEventable
{
    public const string PlaytimeKey = "OverallPlaytime";

    private const string TractorPlaytimeKey = "OverallTractorPlaytime";
    private const string SpendKey = "Spend";
    private const string EarnedKey = "Earned";
    private const string SessionCountKey = "SessionCount";
    private const string OreCountKey = "OreCount";
    private const string AllMoneySpendKey = "AllMoneySpend";
    private const string LastVersionKey = "LastVersion";
    private const string Money = "Money";
    private const int PlaytimeStep = 5;
    private const int PriceOfEverything = 200_000;

    private static readonly int[] s_playtimeMinutes =
        [5, 10, 15, 20, 25, 30, 35, 40, 45, 50, 55, 60, 70, 80, 90, 100, 110, 120, 130, 140, 150, 160, 170, 180];

    private static readonly int[] s_earningMinutes = [30, 60, 120];
    private static readonly int[] s_tractorMinutes = [10, 20, 30];

    private readonly Subscriptions _events = new();
    /// <summary>
    /// True once HandleStarted has read the totals. Until then HandleDisabled must not write, or
    /// zeros would replace what is stored.
    /// </summary>
    private bool _hasCounters;
    /// <summary>
    /// In seconds, earlier sessions included.
    /// </summary>
    private int _currentPlaytime;
    private int _currentTractorPlaytime;
    private int _currentMoneySpend;
    private int _currentMoneyEarned;

    /// <summary>
    /// Adds the clock to the stored playtime, not to _currentPlaytime, which grows during play and
    /// would count the same seconds twice.
    /// </summary>
    private static float TimeSinceInstall => Clock.Time + Counter(PlaytimeKey);

    public static void Send(AnalyticsEvent analyticsEvent) =>
        ServiceCall.Try(() => Device.Current.Analytics.Send(analyticsEvent));

    public void SetEvents()
    {
        _events.Listen(TutorialUI.OnFinishTutorialStep, OnFinishTutorialStep);
        _events.Listen(TutorialUI.OnFinishTutorial, OnFinishTutorial);
        _events.Listen(GoldenOreSystem.OnFinishProccessOreEvent, OnCompleteProccessingOre);
        _events.Listen(SellChartWindow.OnEarnMoney, OnEarnMoney);
        _events.Listen(SellProductObject.OnSell, OnEarnMoney);
        _events.Listen(Shop.OnSpendMoney, OnSpendMoney);
        _events.Listen(TransportUpgradeUI.OnSpendMoney, OnSpendMoney);
        _events.Listen(BlacksmithStation.OnSpendMoneyOnOrder, OnSpendMoney);
        _events.Listen(AdsSystem.OnShowInterstitial, OnShowInterstitial);
        _events.Listen(TransportUpgrader.OnTransportFirstOpened, OnTransportFirstOpened);
        _events.Listen(Transport.OnAddFuel, OnTransportAddFuel);
        _events.Listen(Transport.OnExitTransportModePlaytime, AddTractorPlaytime);
        _events.Listen(BlacksmithStation.OnOpenBlacksmith, OnOpenBlacksmith);
        _events.Listen(BlacksmithStation.OnCompleteMelt, OnMeltGoldenBar);
        _events.Listen(MeshDeformSystem.OnDeleteLastDigs, OnRegenerateLastDigs);
    }

    public void ClearEvents() => _events.Clear();

    protected override void HandleStarted()
    {
        ServiceCall.Try(Device.Current.Analytics.Initialize);
        _currentPlaytime = Counter(PlaytimeKey);
        _currentTractorPlaytime = Counter(TractorPlaytimeKey);
        _currentMoneySpend = Counter(SpendKey);
        _currentMoneyEarned = Counter(EarnedKey);
        _hasCounters = true;

        RememberVersion();
        // The first tick waits a full step, because UpdatePlaytime adds five seconds that must
        // already have been played.
        Repeat(PlaytimeStep, PlaytimeStep, UpdatePlaytime);
    }

    /// <summary>
    /// Saves the totals that change only in memory during play, and counts the session as it ends.
    /// Tractor time is absent because AddTractorPlaytime stores it itself.
    /// </summary>
    protected override void HandleDisabled()
    {
        if (!_hasCounters)
            return;

        Preferences.SetInt(PlaytimeKey, _currentPlaytime);
        Preferences.SetInt(SessionCountKey, Counter(SessionCountKey) + 1);
        Preferences.SetInt(EarnedKey, _currentMoneyEarned);
        Preferences.SetInt(SpendKey, _currentMoneySpend);
    }

    private static void Send(string name, float value) => Send(new Design(name, value));

    /// <summary>
    /// Stored values pass through InRange.Count just as new sums do, so a counter obeys the same
    /// rule whether it was loaded or added up.
    /// </summary>
    private static int Counter(string key) => InRange.Count(Preferences.GetInt(key));

    /// <summary>
    /// Each amount loses its fraction before it is added: 10 and 2.9 make 12, and two amounts of
    /// 0.6 add nothing.
    /// </summary>
    private static int Sum(int counter, float amount) => InRange.Count(counter + InRange.Count((int)amount));

    /// <summary>True only the first time in this installation.</summary>
    private static bool Reach(string milestoneKey)
    {
        if (Preferences.Has(milestoneKey))
            return false;

        // Only the presence of the key is tested, so the 1 carries no meaning. Asking uses the
        // milestone up, so callers must test their other conditions first.
        Preferences.SetInt(milestoneKey, 1);
        return true;
    }

    private static void RememberVersion()
    {
        string version = Device.Current.Info.AppVersion;
        // The current version is the default, so a first run with nothing stored logs no change.
        if (Preferences.GetString(LastVersionKey, version) != version)
            Log.Info("Version was changed!");
        Preferences.SetString(LastVersionKey, version);
    }

    private static void OnFinishTutorialStep(TutorialStates state)
    {
        Send(new Progression(ProgressionStatus.Complete, $"{(int)state}"));
        Send($"Tutorial:Step:N{(int)state}", TimeSinceInstall);
    }

    private static void OnFinishTutorial()
    {
        Send("Tutorial:Finish", 1);
        Send("Tutorial:FinishTime", TimeSinceInstall);
    }

    private static void OnCompleteProccessingOre()
    {
        // Counts from the stored value and saves at once. The number is padded to four digits: the
        // seventh ore is reported as "0007".
        int count = Counter(OreCountKey) + 1;
        Preferences.SetInt(OreCountKey, count);
        Send(new Progression(ProgressionStatus.Start, $"{count:D4}"));
    }

    private static void OnShowInterstitial(InterstitialPlacementTypes placement) =>
        Send(new Ad("Show", "Interstitial", AdsSystem.Instance.Settings.NetworkName, placement.ToString()));

    private static void OnTransportAddFuel(float from, float to) => Send("Tractor:AddFuel", 1);

    private static void OnMeltGoldenBar() => Send("Blacksmith:Remelt", 1);

    private static void OnRegenerateLastDigs(int count) => Send("RegenerateMesh:", count);

    private void OnTransportFirstOpened() => Send("Tractor:Open", _currentPlaytime);

    private void OnOpenBlacksmith() => Send("Blacksmith:Open", _currentPlaytime);

    private void OnEarnMoney(float money)
    {
        Send(new Resource(ResourceFlow.Source, Money, money, Money, Money));
        _currentMoneyEarned = Sum(_currentMoneyEarned, money);
    }

    private void OnSpendMoney(float price)
    {
        Send(new Resource(ResourceFlow.Sink, Money, price, Money, Money));
        _currentMoneySpend = Sum(_currentMoneySpend, price);
        // The price is added first, so the purchase that takes the total above 200,000 is the one
        // that sends the event, with the playtime in seconds as its value. Exactly 200,000 is not
        // enough.
        if (_currentMoneySpend > PriceOfEverything && Reach(AllMoneySpendKey))
            Send("Money:Spend:All:", _currentPlaytime);
    }

    /// <summary>
    /// Takes the length of one ride in seconds. A single ride can pass several marks: going from 0
    /// to 1300 reports 10 and 20 minutes, since 1300 exceeds 600 and 1200 but not 1800.
    /// </summary>
    private void AddTractorPlaytime(float seconds)
    {
        _currentTractorPlaytime = Sum(_currentTractorPlaytime, seconds);
        Preferences.SetInt(TractorPlaytimeKey, _currentTractorPlaytime);
        foreach (int minutes in s_tractorMinutes)
        {
            if (_currentTractorPlaytime > minutes * 60 && Reach($"Playtime_Tractor_{minutes}_min"))
                Send($"Playtime:Tractor:{minutes}_min", 1);
        }
    }

    private void UpdatePlaytime()
    {
        _currentPlaytime += PlaytimeStep;
        foreach (int minutes in s_playtimeMinutes)
        {
            // The time test must come before Reach, which would otherwise use up all the
            // milestones on the first tick. The mark itself is not enough: at 300 seconds the
            // five-minute milestone still waits, and from a multiple of five it goes out at 305.
            if (_currentPlaytime <= minutes * 60 || !Reach($"Playtime_{minutes}_min"))
                continue;

            Send($"Playtime:{minutes}_min", 1);
            // Average lifetime earnings per second: 7200 earned by the 60-minute mark is sent as
            // 2. The float factor keeps the division from dropping the fraction.
            if (s_earningMinutes.Contains(minutes))
                Send($"Money:Earn:{minutes}_min:", _currentMoneyEarned / (minutes * 60f));
        }
    }
}
