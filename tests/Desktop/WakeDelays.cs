using System.Diagnostics;

namespace Puddlejumper.Tests;

/// <summary>
/// Measures, while it lives, how late a thread that naps for a moment wakes on this machine: what a busy machine adds to each
/// wake of a thread, of which a process's end takes a few, and which no program can make up for.
/// </summary>
public sealed class WakeDelays : IDisposable
{
    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(10);

    private readonly List<(long Woke, TimeSpan Late)> samples = [];
    private readonly Thread sampler;
    private volatile bool stopping;
    private long napping = Stopwatch.GetTimestamp();

    public WakeDelays()
    {
        sampler = new Thread(Sample) { IsBackground = true, Name = "Wake delays" };
        sampler.Start();
    }

    /// <summary>
    /// The latest that a wake came since <paramref name="since"/>, a time stamp of the stopwatch, with the one still awaited.
    /// </summary>
    public TimeSpan WorstSince(long since)
    {
        lock (samples)
        {
            TimeSpan worst = Stopwatch.GetElapsedTime(Interlocked.Read(ref napping)) - Nap;
            foreach (var (woke, late) in samples)
            {
                if (woke >= since && late > worst)
                    worst = late;
            }
            return worst > TimeSpan.Zero ? worst : TimeSpan.Zero;
        }
    }

    public void Dispose()
    {
        stopping = true;
        sampler.Join();
    }

    private void Sample()
    {
        while (!stopping)
        {
            Interlocked.Exchange(ref napping, Stopwatch.GetTimestamp());
            Thread.Sleep(Nap);
            long woke = Stopwatch.GetTimestamp();
            lock (samples)
                samples.Add((woke, Stopwatch.GetElapsedTime(napping, woke) - Nap));
        }
    }
}
