/*
 * Polls whether the internet answers and looks the player's country up once. CheckConnection runs
 * on a timer, starts a probe and publishes the previous result, which RequestCallback replaces
 * when the answer arrives. The device's region gives the first verdict on the country, and the
 * later lookup can only turn IsRussia off. The instance outlives its scene, so the polling goes on
 * across scene changes.
 */
using System.Text.Json;

namespace Paydirt.Game.Services;

/// <summary>Knows whether the internet really answers, and whether the player is in Russia.</summary>
internal sealed class InternetConnectionSystem : SingletonBehaviour<InternetConnectionSystem>
{
    private const float FirstProbeDelay = 1;
    private const float CountryDelay = 1.1f;
    private const float PollInterval = 0.5f;
    private const string Russia = "RU";

    internal required float _checkConnectPerSeconds;

    // An empty address is never requested.
    internal required string _probeAddress;
    internal required string _geolocationAddress;

    /// <summary>
    /// The latest probe's result, or false if none could be sent. ConnectionStatus also requires
    /// the network to be reachable at that moment.
    /// </summary>
    private bool _lastConnectionStatus;

    public bool ConnectionStatus { get; private set; }

    public bool IsRussia { get; private set; } = true;

    private static INetwork Network => Device.Current.Network;

    private static bool IsReachable => ServiceCall.Try(() => Network.IsReachable, fallback: false);

    protected override void AfterInit() => Object.KeepAcrossScenes();

    protected override void HandleStarted()
    {
        Repeat(FirstProbeDelay, _checkConnectPerSeconds, CheckConnection);
        After(CountryDelay, CheckCountry);
        // Set at once, before the delayed lookup can answer, so the lookup has the last word.
        IsRussia = Device.Current.Info.Region == Russia;
    }

    private static string? CountryIn(string answer)
    {
        try
        {
            return JsonSerializer.Deserialize<LocationData>(answer)?.country_code;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void CheckConnection()
    {
        // The sandbox store answers for the internet, so that the offer can be tried offline.
        if (Device.Current.Purchases is { IsSandbox: true })
        {
            ConnectionStatus = true;
            return;
        }

        CheckInternetConnection();
        ConnectionStatus = _lastConnectionStatus && IsReachable;
    }

    private void CheckInternetConnection()
    {
        if (_probeAddress != "" && Device.Current.Info.HasFocus && IsReachable)
            StartTask(ServiceCall.Await(() => Network.Probe(_probeAddress), RequestCallback, PollInterval));
        else
            _lastConnectionStatus = false;
    }

    private void RequestCallback(string? status)
    {
        _lastConnectionStatus = status is not null;
        ConnectionStatus = _lastConnectionStatus && IsReachable;
    }

    private void CheckCountry()
    {
        if (_geolocationAddress == "")
            return;

        string address = $"{_geolocationAddress.TrimEnd('/')}/json/";
        StartTask(ServiceCall.Await(() => Network.GetText(address), CountryRequestCallback, PollInterval));
    }

    private void CountryRequestCallback(string? answer)
    {
        // "DE" turns the flag off; "RU", a failed request, malformed JSON or a code that is not
        // two characters long leaves the region's verdict standing.
        if (answer is not null && CountryIn(answer) is { Length: 2 } and not Russia)
            IsRussia = false;
    }

    /// <summary>
    /// The property is spelled like the JSON field, because the serializer matches names exactly by
    /// default.
    /// </summary>
    private sealed record LocationData(string? country_code);
}
