/*
 * Times repeated work and sums up the durations by rank, not by average. Samples.Of runs the work
 * through Cost.Of and keeps just the milliseconds; callers that measure for themselves use Add.
 */
using System.Diagnostics;

namespace Puddlejumper.Playtest;

/// <summary>Durations in milliseconds.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;
    public double Median => Percentile(50);
    public double P99 => Percentile(99);
    public double Max => values.Max();

    public static Samples Of(int repeats, Action work)
    {
        var samples = new Samples();
        for (int i = 0; i < repeats; i++)
            samples.Add(Cost.Of(work).Milliseconds);
        return samples;
    }

    public void Add(double milliseconds) => values.Add(milliseconds);

    public override string ToString() => $"{Median,6:0.00} /{P99,6:0.00} /{Max,6:0.00}";

    /// <summary>
    /// The nearest rank, rounded up: for P99 of 300 samples, (29700 + 99) / 100 - 1 gives index
    /// 296, the 297th smallest. Without samples the index is -1 and ElementAt throws.
    /// </summary>
    private double Percentile(int percent) => values.Order().ElementAt((Count * percent + 99) / 100 - 1);
}

/// <summary>The time that some work took by the wall clock, and what it allocated on this thread.</summary>
internal readonly record struct Cost(double Milliseconds, long Bytes)
{
    public static Cost Of(Action work)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        work();
        return new Cost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }
}
