/*
 * Measures start-up, drawing and memory. StartWindow and PeakMemory read figures of the whole
 * process, so they mean something only in a process that has done nothing else before, which Bench
 * provides by running each line apart.
 */
using System.Diagnostics;
using Paydirt.Bot.Mischief;
using Paydirt.Content.Scenes;
using Paydirt.Content.World;
using Paydirt.Desktop;
using Paydirt.Desktop.Platform;
using Paydirt.Desktop.Windowing;

namespace Paydirt.Bot.Benchmarks;

/// <summary>What starting the game and drawing it cost.</summary>
internal static class WindowBench
{
    private const int FramesPerView = 31;
    private const int DegreesBetweenViews = 45;

    public static double StartWindow()
    {
        var folder = Directory.CreateTempSubdirectory("paydirt");
        double milliseconds;
        using (var log = new LogFile(folder.FullName))
        using (var game = new DesktopGame(new LaunchOptions(folder.FullName, IsTestBuild: false, PixelSize.Usual), log))
        {
            game.Runtime.RunFrame(0);
            game.Window.Show();
            // Counts from the start of the process, so loading the runtime is included. It is read
            // before the game and log are disposed, to keep closing them out of it.
            milliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        }

        // Must follow the using block, which closes the log that lives in this folder.
        folder.Delete(recursive: true);
        return milliseconds;
    }

    public static double StartGame()
    {
        // Made outside the timed call, so only building the scene counts.
        using var game = Playthrough.Empty();
        return Samples.Milliseconds(() => GameScene.Build());
    }

    /// <summary>
    /// With everything bought and the detector in hand, looks all the way round from the yard and from both its ends,
    /// and answers for the slowest view.
    /// </summary>
    public static double DrawCamp()
    {
        using var window = new GameWindow(PixelSize.Usual, new ConsoleLog());
        using var game = Playthrough.Launch(Stage.EverythingBought.InMemory()).ReachValley();

        double slowest = 0;
        foreach (var place in new[] { Map.PlayerStart, Map.CampRescue, Map.CampTractorRescue })
        {
            game.WalkTo(place.Position, within: 1);
            // Eight headings at each of three places make 24 views.
            for (int yaw = 0; yaw < 360; yaw += DegreesBetweenViews)
            {
                game.Look(yaw, pitch: 4);
                slowest = Math.Max(slowest, MedianFrame(game, window));
            }
        }

        return slowest;
    }

    public static double PeakMemory()
    {
        // Run only for the load it puts on memory; its time is dropped.
        DrawCamp();
        return Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
    }

    private static double MedianFrame(Playthrough game, GameWindow window)
    {
        var samples = new Samples();
        for (int i = 0; i < FramesPerView; i++)
        {
            // Advances the game untimed, so the sample holds the cost of showing the frame alone.
            game.Frame();
            samples.Time(window.Show);
        }

        return samples.Median;
    }
}
