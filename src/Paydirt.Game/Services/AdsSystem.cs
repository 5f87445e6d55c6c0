/*
 * Handles advert placements, rewards and timing through one instance that outlives its scene. A
 * placement waits a second, checks readiness, and only then marks an interstitial as showing and
 * tells the listeners. Finish callbacks merely set volatile flags, which HandleFrame turns into
 * rewards, timestamps and the closing signal. Where consent is stored, AfterInit also schedules
 * the set-up that leads to UpdateFrequencyConfig, which polls until the remote settings can be
 * read.
 */
using System.Globalization;
using System.Text;

namespace Paydirt.Game.Services;

/// <summary>
/// The one point of contact for adverts. No network is attached, so none is ever ready; the placements, the consent
/// gate, the timing and the callbacks are what one would be attached to.
/// </summary>
internal sealed class AdsSystem : SingletonBehaviour<AdsSystem>, IEventable
{
    private const float PlacementDelay = 1;
    private const float FirstConfigDelay = 5;
    private const float ConfigRetryDelay = 10;

    internal required AdsSettings _settings;

    private readonly Subscriptions _events = new();
    private bool _isInitialized;
    /// <summary>
    /// The latest TryToShowRewarded call replaces it; Reward invokes it when a finish has been
    /// flagged.
    /// </summary>
    private Action? _actionOnEarned;

    // A network's callbacks may come on any thread, so they only set these for the next frame.
    private volatile bool _isInterFinished;
    private volatile bool _isRewardedFinished;
    private volatile bool _isInterstitialShowed;
    private volatile bool _isRewardedShowed;

    public static Signal<InterstitialPlacementTypes> OnShowInterstitial { get; } = new();

    public static Signal<RewardedPlacementTypes> OnShowRewarded { get; } = new();

    public static Signal OnInterstitialClosed { get; } = new();

    public AdsSettings Settings => _settings;

    /// <summary>
    /// In seconds. It stays 0 until UpdateFrequencyConfig has run for the first time.
    /// </summary>
    public float InterstitialFrequency { get; private set; }

    public int StartMinuteToShowInters { get; private set; }

    /// <summary>
    /// Starts so far in the past that a cooldown measured from it has already run out before the
    /// first advert.
    /// </summary>
    public float LastShowingInterstitialTime { get; private set; } = float.MinValue;

    public float LastShowingRewardedTime { get; private set; } = float.MinValue;

    public bool IsApplicationOnPause { get; private set; }

    public bool AdIsShowing => _isInterstitialShowed || _isRewardedShowed;

    public bool IsReadyToShowInterstitial => false;

    private static IAnalytics Analytics => Device.Current.Analytics;

    /// <summary>A placement: one second from now, shows an interstitial if one is ready by then.</summary>
    public static void OfferInterstitial(InterstitialPlacementTypes placement)
    {
        if (InstanceOrNull is not { } ads)
            return;

        ads.After(PlacementDelay, () =>
        {
            if (ads.IsReadyToShowInterstitial)
                ads.TryToShowInterstitial(placement);
        });
    }

    /// <summary>Raises <see cref="OnShowInterstitial"/>; a failing listener is reported and stops no other.</summary>
    public static void CheckAndCallOnShowInterstitial(InterstitialPlacementTypes placement)
    {
        // The listeners are called one by one, not through Raise, so that each has its own try
        // block and a failure can be tied to its target and method.
        var listeners = OnShowInterstitial.Listeners;
        var report = new StringBuilder();
        foreach (var listener in listeners)
        {
            try
            {
                listener(placement);
            }
            catch (Exception exception)
            {
                report.Append($"{exception}\n\n{listener.Target}: {listener.Method}\n\n");
            }
        }

        // A round without failures sends nothing. Otherwise the exceptions, the count and the
        // whole listener list go to both analytics and the log.
        if (report.Length == 0)
            return;

        report.Append($"Delegates count: {listeners.Length}\n\nFull delegate list:\n");
        foreach (var listener in listeners)
            report.Append($"{listener.Target}: {listener.Method}\n");
        AnalyticsSystem.Send(new AnalyticsEvent.Failure("Critical", report.ToString()));
        Log.Warning(report.ToString());
    }

    public static void OnInitializationFinished(IEnumerable<string> errors)
    {
        foreach (string error in errors)
            Log.Info($"Error: {error}");
    }

    public void TryToShowInterstitial(InterstitialPlacementTypes placement)
    {
        if (!IsReadyToShowInterstitial)
            return;

        // Set before the listeners run, so that they already see AdIsShowing as true.
        _isInterstitialShowed = true;
        CheckAndCallOnShowInterstitial(placement);
    }

    /// <summary>
    /// Keeps the callback and answers false, as nothing is shown; the action runs only if
    /// OnRewardedFinished is called later.
    /// </summary>
    public bool TryToShowRewarded(RewardedPlacementTypes placement, Action actionOnEarned)
    {
        _actionOnEarned = actionOnEarned;
        return false;
    }

    public void OnInterstitialFinished() => _isInterFinished = true;

    public void OnRewardedFinished() => _isRewardedFinished = true;

    public void OnRewardedClosed() => _isRewardedShowed = false;

    public void SetEvents() => _events.Listen(GameController.OnGameMinimized, OnGameMinimized);

    public void ClearEvents() => _events.Clear();

    protected override void AfterInit()
    {
        Object.KeepAcrossScenes();
        // Without stored consent nothing is scheduled, and the frequency and start minute stay 0.
        if (Preferences.Has(AgreementUI.ConsentKey))
            After(Initializer.AdsInitializeStartTime, InitializeSDK);
    }

    /// <summary>
    /// Handles the flags on the game's own frame. If both are set, the reward is given before
    /// OnInterstitialClosed is raised.
    /// </summary>
    protected override void HandleFrame()
    {
        if (_isRewardedFinished)
            Reward();
        if (_isInterFinished)
            CloseInterstitial();
    }

    /// <summary>
    /// Passes the current value as the default, and keeps it if the answer does not parse, is
    /// negative or is not finite. With 60 as the current value, "90" gives 90, while "-5", "NaN"
    /// and "abc" leave 60. The invariant culture makes a decimal point read alike under all device
    /// languages.
    /// </summary>
    private static T RemoteValue<T>(string key, T current, NumberStyles form) where T : struct, INumber<T>
    {
        var culture = CultureInfo.InvariantCulture;
        string text = ServiceCall.Try(() => Analytics.GetRemoteValue(key, current.ToString(null, culture)), "");
        return T.TryParse(text, form, culture, out var value) && T.IsFinite(value) && !T.IsNegative(value)
            ? value
            : current;
    }

    private void OnGameMinimized(bool isMinimized) => IsApplicationOnPause = isMinimized;

    private void InitializeSDK()
    {
        if (_isInitialized)
            return;

        // Set before the delay, so that a second call cannot start a second chain of polls.
        _isInitialized = true;
        After(FirstConfigDelay, UpdateFrequencyConfig);
    }

    private void UpdateFrequencyConfig()
    {
        // The local settings go in first, so both properties are usable while the remote ones are
        // not ready and the method reschedules itself.
        InterstitialFrequency = _settings.InterstitialCooldown;
        StartMinuteToShowInters = _settings.StartMinuteAds;
        if (!ServiceCall.Try(() => Analytics.IsRemoteConfigReady, fallback: false))
        {
            After(ConfigRetryDelay, UpdateFrequencyConfig);
            return;
        }

        // Each read falls back on the result of the one before, so a valid ABIntCooldown beats
        // InterCooldown, which beats the local setting. With 60 locally and 90 from InterCooldown,
        // an unreadable ABIntCooldown leaves 90.
        InterstitialFrequency = RemoteValue("InterCooldown", InterstitialFrequency, NumberStyles.Float);
        InterstitialFrequency = RemoteValue("ABIntCooldown", InterstitialFrequency, NumberStyles.Float);
        StartMinuteToShowInters = RemoteValue("StartMinuteAds", StartMinuteToShowInters, NumberStyles.Integer);
    }

    private void Reward()
    {
        // Cleared before the callback runs, so that one finish is not rewarded again on the next
        // frame if the callback throws.
        _isRewardedFinished = false;
        if (_actionOnEarned is null)
            Log.Warning("RV метод награды равен нулю");
        _actionOnEarned?.Invoke();
        _isRewardedShowed = false;
        LastShowingRewardedTime = Clock.Time;
    }

    private void CloseInterstitial()
    {
        // Flags and time are updated before the signal, so listeners see the interstitial as over
        // and its time as recorded.
        _isInterFinished = false;
        _isInterstitialShowed = false;
        LastShowingInterstitialTime = Clock.Time;
        OnInterstitialClosed.Raise();
    }
}
