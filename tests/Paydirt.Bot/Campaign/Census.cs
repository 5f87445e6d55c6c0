using System.Reflection;

namespace Paydirt.Bot.Campaign;

/// <summary>Counts what the running game holds after every chore, to show that none of it piles up.</summary>
internal sealed class Census(Playthrough game)
{
    /// <summary>In seconds. Long enough to hold a calm moment, with an area nearly worked out.</summary>
    private const float Window = 15 * 60;

    /// <summary>In seconds. Pools fill and the tractor's rig is built on first use, which is no pile.</summary>
    private const float WarmUp = 10 * 60;

    private const int Megabyte = 1 << 20;

    private static readonly object[] s_signals =
    [
        .. from type in typeof(GameController).Assembly.GetTypes()
           where !type.ContainsGenericParameters
           from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
           where property.PropertyType.Name.StartsWith(nameof(Signal), StringComparison.Ordinal)
           select property.GetValue(null),
    ];

    private readonly Tally[] _tallies =
    [
        new("objects", "objects", Leeway: 25, ObjectsButPieces),
        new("subscriptions", "handlers", Leeway: 5, () => s_signals.Sum(signal => (int)ListenersOf((dynamic)signal))),
        new("tweens", "tweens and tasks", Leeway: 5, () => game.Runtime.TimedWorkCount),
        new("memory", "MB", Leeway: 12, () => (double)GC.GetTotalMemory(forceFullCollection: true) / Megabyte),
    ];

    private float _nextCount = game.Time + WarmUp;

    public void Count()
    {
        if (game.Time < _nextCount)
            return;

        _nextCount = game.Time + 30;
        foreach (var tally in _tallies)
            tally.Counts.Add((game.Time, tally.Take()));
    }

    /// <summary>The counts rise and fall with the work in hand, so the first lows are held against the last.</summary>
    public void Close()
    {
        if (_tallies[0].Counts is not [var (start, _), ..] || game.Time - start < 2 * Window)
            return;

        List<string> piles = [];
        foreach (var tally in _tallies)
        {
            double growth = tally.LowestFrom(game.Time - Window) - tally.LowestFrom(start);
            game.Report($"growth.{tally.Name}", growth, tally.Unit);
            if (growth > tally.Leeway)
                piles.Add(tally.Name);
        }

        if (piles.Count > 0)
            throw game.Stuck($"these pile up: {string.Join(", ", piles)}");
    }

    // How many pieces the clumps hold is luck, so each clump counts as one.
    private static double ObjectsButPieces() => Scene.FindAll<Component>(includeInactive: true)
        .Select(component => (component.Object.GetInParents<GoldenOre>() ?? component).Object).Distinct().Count();

    private static int ListenersOf<THandler>(SignalBase<THandler> signal) where THandler : Delegate =>
        signal.Listeners.Length;

    private sealed record Tally(string Name, string Unit, double Leeway, Func<double> Take)
    {
        public List<(float Time, double Value)> Counts { get; } = [];

        public double LowestFrom(float start) =>
            Counts.Where(count => count.Time >= start && count.Time <= start + Window).Min(count => count.Value);
    }
}
