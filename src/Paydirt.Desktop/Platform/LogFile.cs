using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Paydirt.Desktop.Platform;

/// <summary>The log in the data folder: the newest lines, in at most two files of a capped size.</summary>
internal sealed class LogFile(string folder) : ILogSink, IDisposable
{
    public const int LargestFile = 512 << 10;

    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "paydirt.log"),
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss} {Level:u3} {Message:l}{NewLine}",
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: LargestFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2)
        .CreateLogger();

    private string? _lastMessage;

    /// <summary>The file that is being written. Each one after the first has a number.</summary>
    public string FilePath =>
        new DirectoryInfo(folder) is { Exists: true } files
        && files.GetFiles("paydirt*.log").MaxBy(file => file.LastWriteTimeUtc) is { } newest ? newest.FullName : folder;

    public void Write(LogLevel level, string message)
    {
        // A handler that fails in every frame would soon push out whatever led up to it.
        if (level == LogLevel.Error && message == _lastMessage)
            return;

        _lastMessage = message;
        var severity = level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        _logger.Write(severity, "{Text}", message);
    }

    public void Dispose() => _logger.Dispose();
}
