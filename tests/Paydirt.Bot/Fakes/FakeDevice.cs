using Paydirt.Desktop.Platform;

namespace Paydirt.Bot.Fakes;

/// <summary>Every service of a device in one: it records what it is asked, and answers as a test tells it to.</summary>
internal sealed class FakeDevice : ISystemInfo, IVibration, ILinkOpener, INetwork, IAnalytics, IStoreReviews,
    IStoreUpdates
{
    public string AppVersion { get; set; } = SystemInfo.Version;

    public string Language { get; set; } = "English";

    public string Region { get; set; } = "GB";

    public bool HasFocus { get; set; } = true;

    public Hardware Hardware { get; set; } = new("Test OS", "Test model", "Test processor", 4096, "Test graphics", 512);

    public bool IsReachable { get; set; } = true;

    /// <summary>As on a desktop, there is no store for reviews and updates unless a test gives one.</summary>
    public bool HasStore { get; set; }

    /// <summary>Takes the place of the store that the build would have.</summary>
    public IPurchases? Purchases { get; set; }

    /// <summary>Gets the events in place of <see cref="Events"/>.</summary>
    public IAnalytics? Analytics { get; set; }

    public bool IsRemoteConfigReady { get; set; } = true;

    public Dictionary<string, string> RemoteConfig { get; } = [];

    public List<PulseStrength> Pulses { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    public List<AnalyticsEvent> Events { get; } = [];

    /// <summary>Each network and store request, as its method and argument: "Probe https://example.test/".</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Answers each of the <see cref="Requests"/>, and each link that is opened.</summary>
    public Func<string, Task<string>> Answer { get; set; } = _ => Task.FromResult("ok");

    public Device Services(bool isTestBuild) => new()
    {
        Info = this,
        Vibration = this,
        Links = this,
        Network = this,
        Analytics = Analytics ?? this,
        Reviews = this,
        Updates = this,
        Purchases = Purchases ?? (isTestBuild ? new SandboxStore() : null),
    };

    public void Pulse(PulseStrength strength) => Pulses.Add(strength);

    public Task<string> Open(string link)
    {
        OpenedLinks.Add(link);
        return Answer($"{nameof(Open)} {link}");
    }

    public void Initialize() { }

    public void Send(AnalyticsEvent analyticsEvent) => Events.Add(analyticsEvent);

    public string GetRemoteValue(string key, string fallback) => RemoteConfig.GetValueOrDefault(key, fallback);

    public Task<string> Probe(string address) => Request($"{nameof(Probe)} {address}");

    public Task<string> GetText(string address) => Request($"{nameof(GetText)} {address}");

    public Task<string> RequestReview() => Request(nameof(RequestReview));

    public Task<string> LaunchReview(string reviewInfo) => Request($"{nameof(LaunchReview)} {reviewInfo}");

    public Task<string> GetUpdateInfo() => Request(nameof(GetUpdateInfo));

    public Task<string> StartImmediateUpdate(string updateInfo) =>
        Request($"{nameof(StartImmediateUpdate)} {updateInfo}");

    private Task<string> Request(string request)
    {
        Requests.Add(request);
        return Answer(request);
    }
}
