using System.Diagnostics;

namespace Paydirt.Bot.Benchmarks;

/// <summary>Prints one "name: value unit" line for each measurement, and names those that are over budget.</summary>
internal static class Bench
{
    public const string Name = "bench";

    public static IReadOnlyList<BenchLine> Lines { get; } =
    [
        new("logic.walk", Budget: 0.5, "ms", ProspectingBench.WalkFrame),
        new("alloc.walk", Budget: 0, "B", ProspectingBench.WalkAllocation),
        new("logic.dig", Budget: 2, "ms", ProspectingBench.DigFrame),
        new("logic.shake", Budget: 1, "ms", ShakingBench.PhysicsStep),
        new("logic.weigh", Budget: 5, "ms", WeighingBench.PhysicsStep),
        new("logic.drive", Budget: 1, "ms", DrivingBench.DriveFrame),
        new("draw.camp", Budget: 33, "ms", WindowBench.DrawCamp) { NeedsWindow = true },
        new("start.window", Budget: 1000, "ms", WindowBench.StartWindow) { NeedsWindow = true },
        new("start.game", Budget: 1500, "ms", WindowBench.StartGame),
        new("memory.peak", Budget: 400, "MB", WindowBench.PeakMemory) { NeedsWindow = true },
    ];

    private static bool HasDisplay =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is [_, ..];

    /// <returns>The exit code: not 0 if a measurement could not be made.</returns>
    public static int Run(string? onlyLine)
    {
        if (onlyLine is null)
            return Lines.Count(line => RunApart(line) != 0);

        Print(Lines.Single(line => line.Name == onlyLine));
        return 0;
    }

    private static void Print(BenchLine line)
    {
        if (line.NeedsWindow && !HasDisplay)
        {
            Console.Error.WriteLine($"{line.Name} is skipped: there is no display.");
            return;
        }

        double value = line.Measure();
        Console.WriteLine(FormattableString.Invariant($"{line.Name}: {value:0.###} {line.Unit}"));
        if (value > line.Budget)
            Console.Error.WriteLine($"{line.Name} is over its budget of {line.Budget} {line.Unit}.");
    }

    // A process for each line, so that none gains from another's warm caches or pays for its memory.
    private static int RunApart(BenchLine line)
    {
        using var child = Process.Start("dotnet", [typeof(Bench).Assembly.Location, Name, "--line", line.Name]);
        child.WaitForExit();
        return child.ExitCode;
    }
}
