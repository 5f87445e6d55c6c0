/*
 * Assembles the Device that the game is given and owns the two services in it that need closing.
 * Statistics and network calls really work, vibration does nothing, and store requests fail. The
 * analytics file and the network are also kept in fields, so that Dispose can reach them.
 */
namespace Paydirt.Desktop.Platform;

/// <summary>The services of a desktop, with honest stand-ins for those that only a phone has.</summary>
internal sealed class DesktopDevice : IDisposable
{
    private static readonly TimeSpan s_requestTimeout = TimeSpan.FromSeconds(10);

    private readonly AnalyticsFile _analytics;
    private readonly HttpNetwork _network = new(s_requestTimeout);

    public DesktopDevice(IDataFolder folder, ILogSink log, ISystemInfo info, bool isTestBuild)
    {
        // One object answers for both reviews and updates.
        var noStore = new NoStore();
        _analytics = new AnalyticsFile(folder, TimeProvider.System, log);
        Services = new Device
        {
            Info = info,
            Vibration = new NoVibration(),
            Links = new LinkOpener(),
            Network = _network,
            Analytics = _analytics,
            Reviews = noStore,
            Updates = noStore,
            Purchases = isTestBuild ? new SandboxStore() : null,
        };
    }

    /// <summary>
    /// Not to be used after Dispose, which closes services inside it.
    /// </summary>
    public Device Services { get; }

    public void Dispose()
    {
        // May wait up to a second for queued events to be written.
        _analytics.Dispose();
        _network.Dispose();
    }

    private sealed class NoVibration : IVibration
    {
        public void Pulse(PulseStrength strength) { }
    }

    private sealed class NoStore : IStoreReviews, IStoreUpdates
    {
        public bool HasStore => false;

        public Task<string> RequestReview() => Refuse();

        public Task<string> LaunchReview(string reviewInfo) => Refuse();

        public Task<string> GetUpdateInfo() => Refuse();

        public Task<string> StartImmediateUpdate(string updateInfo) => Refuse();

        /// <summary>
        /// Returns a failed task instead of throwing, so the caller meets the error on awaiting, as
        /// with a request that failed later.
        /// </summary>
        private static Task<string> Refuse() =>
            Task.FromException<string>(new NotSupportedException("This copy of the game came from no store."));
    }
}
