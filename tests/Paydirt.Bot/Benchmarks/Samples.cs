/*
 * Collects measurements and answers with order statistics, which a few outliers barely move.
 */
using System.Diagnostics;

namespace Paydirt.Bot.Benchmarks;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> _values = new(capacity: 4096);

    public double Median => Percentile(50);

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Add(double value) => _values.Add(value);

    public void Time(Action work) => Add(Milliseconds(work));

    /// <summary>
    /// Rounds the index down and does not interpolate: 21 values give index 10 for the median, four
    /// give index 1. With no values it throws.
    /// </summary>
    public double Percentile(int percent) => _values.Order().ElementAt((_values.Count - 1) * percent / 100);
}
