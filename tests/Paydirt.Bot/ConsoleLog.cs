namespace Paydirt.Bot;

/// <summary>Shows the window's complaints to whoever runs the bot.</summary>
internal sealed class ConsoleLog : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }
}
