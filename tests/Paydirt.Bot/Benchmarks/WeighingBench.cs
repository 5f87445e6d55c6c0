using Paydirt.Bot.Routines;
using Paydirt.Bot.Scenarios;

namespace Paydirt.Bot.Benchmarks;

/// <summary>What the scales cost with as many pieces as they can take.</summary>
internal static class WeighingBench
{
    /// <summary>Each frame runs exactly one step, from the pieces' release until the last of them has landed.</summary>
    public static double PhysicsStep()
    {
        using var game = Playthrough.Launch(WeighScenario.Start(PlayerResourceData.MaxPiecesCount).InMemory());
        var station = game.ReachValley().WeighingStation;
        bool isPouring = false;
        WeightingStation.OnPour.Add(() => isPouring = true);
        game.Enter(station);
        game.WaitUntil("the pieces fall", () => isPouring);

        var samples = new Samples();
        while (station._scales.AwaitedPieces.Count > 0)
            samples.Time(() => game.Frame(Clock.FixedStep));
        return samples.Median;
    }
}
