/*
 * Times the physics of a loaded shaking table while a held pointer rocks it, and returns the
 * median of the steps after warm-up.
 */
using Paydirt.Bot.Scenarios;

namespace Paydirt.Bot.Benchmarks;

/// <summary>What a full shaking table costs, without a window.</summary>
internal static class ShakingBench
{
    /// <summary>Sixty pieces, rocked too gently to leave the table. Each frame is one physics step long.</summary>
    public static double PhysicsStep()
    {
        const int WarmUpSteps = 1500, Steps = 2500;
        var clump = new GoldenOreData { StonesCount = 26, GoldCount = 34, GoldWeight = 38 };
        using var game = Playthrough.Launch(ShakeScenario.Start(clump).InMemory()).ReachValley();
        var station = ShakeScenario.Station;
        game.Enter(station);
        game.WaitUntil("the table can be shaken", () => station._plate.IsPlateShakingActive);
        game.Mouse.Press(Screen.Size / 2);

        var samples = new Samples();
        for (int step = 0; step < Steps; step++)
        {
            // Swings 40 either side of the middle, once in about 25 steps (2π / 0.25). The move is
            // posted before the clock starts, so only the frame is timed.
            var sway = new Vector2(40 * MathF.Sin(step * 0.25f), 0);
            game.Runtime.Post(new PointerEvent(PointerAction.Move, Screen.Size / 2 + sway));
            double time = Samples.Milliseconds(() => game.Frame(Clock.FixedStep));
            if (step >= WarmUpSteps)
                samples.Add(time);
        }

        // Of the 60 pieces at most five may be lost, as a lighter table would give a flattering
        // figure.
        if (station.Ore.AllPieces.Count() < 55)
            throw game.Stuck("too many pieces left the table for the measurement to count");
        return samples.Median;
    }
}
