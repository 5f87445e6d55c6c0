/*
 * Takes the program from its arguments to an exit code: parse the options, claim the data folder,
 * open the log in it, then play. Main passes in the console's error stream and the real game; Run
 * accepts any writer and any play action in their place.
 */
using Paydirt.Desktop.Platform;

namespace Paydirt.Desktop;

internal static class Program
{
    public const int Failure = 1;

    /// <summary>Everything that can go wrong ends in one plain sentence on <paramref name="errors"/>.</summary>
    public static int Run(string[] arguments, TextWriter errors, Action<LaunchOptions, ILogSink> play) =>
        LaunchOptions.Parse(arguments, errors, options =>
        {
            try
            {
                using var claim = DataFolderClaim.Take(options.DataPath);
                return PlayLogged(options, errors, play);
            }
            catch (CannotStartException refusal)
            {
                // Reached when the claim or the opening of the log refuses; whatever play throws
                // is already caught in PlayLogged.
                errors.WriteLine(refusal.Message);
                return Failure;
            }
        });

    private static int Main(string[] arguments) => Run(arguments, Console.Error, DesktopGame.Play);

    private static int PlayLogged(LaunchOptions options, TextWriter errors, Action<LaunchOptions, ILogSink> play)
    {
        // Declared outside the try so that the catch can still write to it.
        using var log = new LogFile(options.DataPath);
        try
        {
            play(options, log);
            return 0;
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Error, exception.ToString());
            errors.WriteLine($"Paydirt stopped on an error. Start it again; the details are in {log.FilePath}");
            return Failure;
        }
    }
}
