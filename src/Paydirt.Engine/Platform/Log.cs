/*
 * Sends developer messages to the log of the current runtime's host. Each public method adds its
 * level and goes through Write, which drops the message while Enabled is false.
 */
namespace Paydirt.Engine.Platform;

/// <summary>The developer log. An error is a bug: the tests and the bot fail on any.</summary>
public static class Log
{
    private static readonly RunLocal<bool> s_enabled = new(() => true);

    public static bool Enabled
    {
        get => s_enabled.Value;
        set => s_enabled.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// Writes the whole exception, stack trace included, after the object's path, or after "(no
    /// object)" if there is none.
    /// </summary>
    internal static void Failure(SceneObject? source, Exception exception) =>
        Error($"{source?.Path ?? "(no object)"}: {exception}");

    private static void Write(LogLevel level, string message)
    {
        if (Enabled)
            Runtime.Current.Host.Log.Write(level, message);
    }
}
