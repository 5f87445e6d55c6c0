/*
 * Measures frames of a real playthrough on the creek flat, with OnTheFlat bringing the player
 * there and putting the tool in hand. Walk takes the way of measuring as a parameter, so time and
 * allocation are sampled over the same route.
 */
using Paydirt.Bot.Scenarios;
using Paydirt.Content.World;

namespace Paydirt.Bot.Benchmarks;

/// <summary>What searching and digging cost, without a window.</summary>
internal static class ProspectingBench
{
    public static double WalkFrame() => Walk(Samples.Milliseconds).Percentile(99);

    public static double WalkAllocation() => Walk(frame =>
    {
        // Counts this thread's allocations only; work that a frame hands to other threads is not
        // in the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }).Median;

    /// <summary>The median over a row of holes.</summary>
    public static double DigFrame()
    {
        using var game = OnTheFlat(ItemTypes.Shovel);
        var samples = new Samples();
        bool hasLanded = false;
        Shovel.OnDig.Add((_, _) => hasLanded = true);
        for (int dig = 0; dig < 21; dig++)
        {
            game.Look(yaw: dig * 40, pitch: 40);
            game.Act(InteractionTypes.Dig);
            double last = 0;
            // Frames run until OnDig sets the flag, and each overwrites the last time, so the
            // sample is the frame in which the dig lands and not the swing before it.
            for (hasLanded = false; !hasLanded;)
                last = Samples.Milliseconds(() => game.Frame());
            samples.Add(last);
            game.Wait(1);
        }

        return samples.Median;
    }

    /// <summary>Crosses the flat to and fro with the detector; the first crossings only warm the code up.</summary>
    private static Samples Walk(Func<Action, double> measure)
    {
        using var game = OnTheFlat(ItemTypes.Detector);
        var samples = new Samples();
        Action frame = () => game.Frame();
        for (int crossing = 0; crossing < 24; crossing++)
        {
            game.PushStick(crossing % 2 == 0 ? Vector2.UnitY : -Vector2.UnitY);
            for (int i = 0; i < 150; i++)
            {
                double value = measure(frame);
                // Four crossings are thrown away, and the other 20 of 150 frames each give 3000
                // samples.
                if (crossing >= 4)
                    samples.Add(value);
            }
        }

        return samples;
    }

    private static Playthrough OnTheFlat(ItemTypes tool)
    {
        var game = Scenario.Named("prospect").Launch();
        game.ReachValley();
        game.WalkTo(Map.CreekFlat.Center + new Vector3(8, 0, 0));
        game.Look(yaw: -90, pitch: 25);
        game.Select(tool);
        return game;
    }
}
