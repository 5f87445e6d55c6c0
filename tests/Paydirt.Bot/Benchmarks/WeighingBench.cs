using Paydirt.Bot.Scenarios;

namespace Paydirt.Bot.Benchmarks;

/// <summary>What the scales cost with as many pieces as they can take.</summary>
internal static class WeighingBench
{
    /// <summary>From the pieces' release until the last has landed. Each frame is one physics step long.</summary>
    public static double PhysicsStep()
    {
        // One pour is over before the runtime has optimised the physics, which in play it has long since done.
        const int WarmUpPours = 6, Pours = 4;
        var (warmUp, samples) = (new Samples(), new Samples());
        for (int pour = 0; pour < WarmUpPours + Pours; pour++)
            Pour(pour < WarmUpPours ? warmUp : samples);
        return samples.Median;
    }

    private static void Pour(Samples samples)
    {
        using var game = Playthrough.Launch(WeighScenario.Start(PlayerResourceData.MaxPiecesCount).InMemory());
        var station = game.ReachValley().WeighingStation;
        bool isPouring = false;
        WeightingStation.OnPour.Add(() => isPouring = true);
        game.Enter(station);
        game.WaitUntil("the pieces fall", () => isPouring);
        while (station._scales.AwaitedPieces.Count > 0)
            samples.Time(() => game.Frame(Clock.FixedStep));
    }
}
