namespace Paydirt.Bot.Fakes;

/// <summary>Keeps what the game logs, so that an error can fail the run.</summary>
internal sealed class RecordedLog : ILogSink
{
    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>A test that expects an error takes it out of here before the next frame ends.</summary>
    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message) =>
        (level switch { LogLevel.Info => Infos, LogLevel.Warning => Warnings, _ => Errors }).Add(message);
}
