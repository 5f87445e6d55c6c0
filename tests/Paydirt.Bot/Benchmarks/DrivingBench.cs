using Paydirt.Bot.Scenarios;
using Paydirt.Content.World;

namespace Paydirt.Bot.Benchmarks;

/// <summary>What driving costs, without a window.</summary>
internal static class DrivingBench
{
    /// <summary>Smashes through the barrier, in a new game each time; the first runs only warm the code up.</summary>
    public static double DriveFrame()
    {
        var samples = new Samples();
        for (int run = 0; run < 30; run++)
        {
            var start = TractorScenario.AtTheWheel(Map.Track.At(Map.BarrierStart - 3.5f));
            using var game = Playthrough.Launch(start.InMemory() with { Seed = run }).ReachValley();
            var driver = new Driver(game);
            Action frame = () => game.Frame();

            // The freshly loaded valley takes a second to fall asleep, which is no cost of driving.
            game.Wait(2);
            driver.Hold(steering: 0, pedal: 1);
            for (float end = game.Time + 4; game.Time < end;)
            {
                double milliseconds = Samples.Milliseconds(frame);
                if (run >= 24)
                    samples.Add(milliseconds);
            }
        }

        return samples.Percentile(99);
    }
}
