/*
 * Tests when remote settings may change the advert timing and how the advert event treats its
 * listeners. SpawnAds builds the system with local settings, so preferences must be set before it
 * is called.
 */
namespace Paydirt.Tests.Game.Services;

public sealed class AdsSystemTests
{
    /// <summary>
    /// The trial value wins if it is readable (60 over 45), otherwise the plain one applies (45.5).
    /// If neither is a finite number in invariant form, the local 180 stays. Without consent the
    /// frequency remains 0.
    /// </summary>
    [Theory]
    [InlineData(true, "45", "60", 60)]
    [InlineData(true, "45.5", "soon", 45.5f)]
    [InlineData(true, "4,5", "Infinity", 180)]
    [InlineData(false, "45", "60", 0)]
    public void Remote_timing_applies_after_consent_once_it_is_ready_and_makes_sense(
        bool hasAnswered, string cooldown, string trialCooldown, float expected)
    {
        using var game = Playthrough.Empty();
        if (hasAnswered)
            Preferences.SetInt("AcceptAds", 1);
        game.Device.IsRemoteConfigReady = false;
        var ads = SpawnAds();
        // The configuration becomes ready only after 36 seconds, so the system must still be
        // looking for it by then.
        game.Wait(36);

        game.Device.RemoteConfig["InterCooldown"] = cooldown;
        game.Device.RemoteConfig["ABIntCooldown"] = trialCooldown;
        game.Device.IsRemoteConfigReady = true;
        game.Wait(10);
        Assert.Equal(expected, ads.InterstitialFrequency);
    }

    [Fact]
    public void No_placement_shows_an_advert_and_a_failing_listener_would_stop_no_other()
    {
        using var game = Playthrough.Empty();
        SpawnAds();
        int shown = 0;
        // Added first, so that its exception would keep the counter behind it from running if it
        // ended the call.
        AdsSystem.OnShowInterstitial.Add(_ => throw new InvalidOperationException("Broken"));
        AdsSystem.OnShowInterstitial.Add(_ => shown++);
        foreach (var placement in Enum.GetValues<InterstitialPlacementTypes>())
            AdsSystem.OfferInterstitial(placement);
        game.Wait(2);
        Assert.Equal(0, shown);

        AdsSystem.CheckAndCallOnShowInterstitial(InterstitialPlacementTypes.OnExitShop);
        Assert.Equal(1, shown);
        Assert.Contains("Delegates count: 2", Assert.IsType<AnalyticsEvent.Failure>(game.Device.Events[0]).Message);
    }

    private static AdsSystem SpawnAds() =>
        Scene.Spawn(new SceneObject("Ads").Add(new AdsSystem { _settings = new AdsSettings(10, 180, "None") }));
}
