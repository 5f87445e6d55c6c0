using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Threading.Channels;

namespace Paydirt.Desktop.Platform;

/// <summary>
/// Statistics that never leave the machine: one JSON line for each event, written in the background. A full file
/// becomes the old one, so the two never hold more than twice the cap.
/// </summary>
internal sealed class AnalyticsFile : IAnalytics, IDisposable
{
    public const string Filename = "Analytics.jsonl";
    public const string OldFilename = "Analytics.old.jsonl";
    public const int LargestSize = 512 * 1024;

    private const int MostWaitingEvents = 4096;

    private static readonly TimeSpan s_longestWaitAtQuit = TimeSpan.FromSeconds(1);

    private static readonly JsonSerializerOptions s_json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    // When the disk hangs the queue fills up, and further events are dropped.
    private readonly Channel<Line> _waiting = Channel.CreateBounded<Line>(MostWaitingEvents);
    private readonly IDataFolder _folder;
    private readonly TimeProvider _time;
    private readonly ILogSink _log;
    private readonly Task _writing;
    private bool _hasComplained;

    public AnalyticsFile(IDataFolder folder, TimeProvider time, ILogSink log)
    {
        _folder = folder;
        _time = time;
        _log = log;
        _writing = Task.Run(WriteUntilClosed);
    }

    /// <summary>There is no server to wait for, so every default holds from the start.</summary>
    public bool IsRemoteConfigReady => true;

    public void Initialize() { }

    public void Send(AnalyticsEvent analyticsEvent) =>
        _waiting.Writer.TryWrite(new Line(_time.GetUtcNow(), analyticsEvent));

    public string GetRemoteValue(string key, string fallback) => fallback;

    public void Dispose()
    {
        _waiting.Writer.TryComplete();
        Task.WaitAny([_writing], s_longestWaitAtQuit);
    }

    private async Task WriteUntilClosed()
    {
        await foreach (var line in _waiting.Reader.ReadAllAsync())
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(line, s_json) + "\n"));
            }
            catch (IOException exception)
            {
                if (!_hasComplained)
                    _log.Write(LogLevel.Warning, $"Could not write statistics: {exception.Message}");
                _hasComplained = true;
            }
        }
    }

    private void Append(byte[] line)
    {
        if (_folder.Exists(Filename) && _folder.SizeOf(Filename) + line.Length > LargestSize)
            _folder.Move(Filename, OldFilename);
        _folder.Append(Filename, line);
    }

    internal sealed record Line(DateTimeOffset Time, AnalyticsEvent Event);
}
