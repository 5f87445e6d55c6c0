/*
 * Runs the bot from the command line: either the benchmarks or one named scenario. Main limits the
 * accepted values and hands the parsed options to Run, which picks the branch and turns the
 * outcome into an exit code. Play ties the options to a Playthrough, whose callbacks print each
 * step and feed the optional picture album. A power cut or a stuck scenario reaches Run as an
 * exception.
 */
using System.CommandLine;
using Paydirt.Bot.Benchmarks;
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Scenarios;
using Paydirt.Desktop;
using Paydirt.Desktop.Platform;
using Paydirt.Desktop.Windowing;

namespace Paydirt.Bot;

internal static class Program
{
    private static readonly Argument<string> s_scenario = new("SCENARIO");

    private static readonly Option<int> s_seed = new("--seed")
    {
        Description = "The same seed gives the same game",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Without it the saves stay in memory, no folder is claimed and no statistics are written.
    /// </summary>
    private static readonly Option<string> s_dataDir = new("--data-dir")
    {
        Description = "Keeps the saves on disk; a game that is already there is continued",
    };

    private static readonly Option<string> s_shots = new("--shots")
    {
        Description = "Opens the window and saves a picture of each step in this folder",
    };

    /// <summary>
    /// Nullable, so that leaving it out can be told from 0; Play then passes infinity, which the
    /// game's time never reaches.
    /// </summary>
    private static readonly Option<float?> s_killAt = new("--kill-at")
    {
        Description = "Stops dead after so many seconds of play, as a power cut would",
    };

    private static readonly Option<string> s_language = new("--language")
    {
        Description = "The system's language, which a new game takes",
        DefaultValueFactory = _ => LocalizationTable.DefaultLanguage,
    };

    private static readonly Option<bool> s_proofread = new("--proofread")
    {
        Description = "Fails at the first step that shows a clipped, overlapping or unreadable text",
    };

    private static readonly Option<string> s_line = new("--line") { Description = "With bench: measures only this" };

    private static readonly SizeOption s_size = new();

    private static int Main(string[] arguments)
    {
        // A wrong name is turned down while parsing, before Run is called, so Scenario.Named gets
        // only names from this list.
        s_scenario.AcceptOnlyFromAmong([Bench.Name, .. Scenario.All.Select(scenario => scenario.Name)]);
        s_language.AcceptOnlyFromAmong("English", "Russian", "Portuguese");
        s_line.AcceptOnlyFromAmong([.. Bench.Lines.Select(line => line.Name)]);

        var command = new RootCommand("Plays Paydirt with one mouse, as fast as it can.")
        {
            s_scenario, s_seed, s_dataDir, s_shots, s_killAt, s_size, s_language, s_proofread, s_line,
        };
        command.SetAction(Run);
        return command.Parse(arguments).Invoke();
    }

    private static int Run(ParseResult asked)
    {
        try
        {
            string name = asked.GetRequiredValue(s_scenario);
            if (name == Bench.Name)
                return Bench.Run(asked.GetValue(s_line));

            Play(Scenario.Named(name), asked);
        }
        catch (PowerCutException)
        {
            // The exception has skipped the Quit at the end of Play, so the saves stay as the cut
            // left them. This is a requested ending and returns 0.
            Console.WriteLine("The power went, as asked.");
        }
        catch (Exception failure) when (failure is StuckException or CannotStartException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        return 0;
    }

    private static void Play(Scenario scenario, ParseResult asked)
    {
        string? dataPath = asked.GetValue(s_dataDir);
        var size = asked.GetValue(s_size) ?? PixelSize.Usual;
        // Disposal runs in reverse order of declaration: the game goes first, then the statistics
        // and the album, and the claim is given up last, when nothing here uses the folder any
        // more.
        using var claim = dataPath is null ? null : DataFolderClaim.Take(dataPath);
        using var album = asked.GetValue(s_shots) is { } folder ? new Album(folder, size) : null;
        var disk = dataPath is null ? null : new DiskFolder(dataPath);
        using var statistics = disk is null ? null : new AnalyticsFile(disk, TimeProvider.System, new ConsoleLog());
        using var game = scenario.Launch(new PlaythroughOptions
        {
            Seed = asked.GetValue(s_seed),
            DataFolder = disk,
            Device = new FakeDevice { Language = asked.GetRequiredValue(s_language), Analytics = statistics },
            KillAt = asked.GetValue(s_killAt) ?? float.PositiveInfinity,
            OnReport = Console.WriteLine,
            Proofreads = asked.GetValue(s_proofread),
            OnStepDone = step =>
            {
                // Shot calls this before it proofreads, so a step with a faulty text is still
                // printed and pictured before the run fails.
                Console.WriteLine($"{Clock.Time,8:F1} s  {step}");
                album?.Add(step);
            },
        });

        var picture = PictureArea.Within(size).Size;
        Screen.Fit(picture.Width, picture.Height);
        try
        {
            scenario.Play(game);
        }
        catch (StuckException)
        {
            // The picture has to be taken here, because rethrowing disposes the game and the album
            // on the way to Run.
            album?.Add("stuck");
            throw;
        }

        game.Runtime.Quit();
    }
}
