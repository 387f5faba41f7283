using System.Diagnostics;

namespace Puddlejumper.Desktop;

/// <summary>Holds frames to a rate, and measures them.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due, previous;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last.</summary>
    public float Wait(int framesPerSecond)
    {
        // Deadlines follow each other, so oversleeping does not lower the rate; a late frame is not made up for.
        double now = watch.Elapsed.TotalSeconds;
        due = Math.Max(due + 1.0 / Math.Max(framesPerSecond, 1), now);
        if (due > now)
            Thread.Sleep(TimeSpan.FromSeconds(due - now));

        now = watch.Elapsed.TotalSeconds;
        float seconds = (float)(now - previous);
        previous = now;
        return seconds;
    }
}
