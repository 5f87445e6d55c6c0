namespace Paydirt.Bot.Benchmarks;

/// <summary>One measurement of the benchmark, and the most that it may be.</summary>
internal sealed record BenchLine(string Name, double Budget, string Unit, Func<double> Measure)
{
    public bool NeedsWindow { get; init; }
}
