/*
 * Keeps one list of calls, which RunDue goes through once a frame, after the routines have
 * resumed. A cancelled or spent call only loses its action, and the end of RunDue removes such
 * entries together.
 */
using System.Runtime.InteropServices;

namespace Puddlejumper.Engine;

/// <summary>Calls that are due after some scaled time. They survive deactivation but not destruction.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    private record struct Call(Component Owner, Action? Action, double Due, float Interval);

    public static void Add(Component owner, Action action, float delay, float interval) =>
        Calls.Add(new Call(owner, action, Time.Seconds + delay, interval));

    /// <summary>
    /// A null action cancels every call of the owner. Entries are blanked in place, not removed,
    /// because an action may cancel while RunDue is indexing the list.
    /// </summary>
    public static void Cancel(Component owner, Action? action)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(Calls))
            if (call.Owner == owner && (action is null || call.Action == action))
                call.Action = null;
    }

    public static bool IsPending(Component owner, Action action)
    {
        foreach (var call in Calls)
            if (call.Owner == owner && call.Action == action)
                return true;
        return false;
    }

    public static void RunDue()
    {
        // The count is fixed first, so a call added by an action waits for the next run.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (call.Action is null || call.Due > Time.Seconds)
                continue;
            // Stored before the action runs, so that the action can cancel its own repetition.
            // Counting from Due avoids drift: due at 1.0 with interval 0.5 but run at 1.03, it is
            // next due at 1.5.
            Calls[i] = call.Interval > 0f ? call with { Due = call.Due + call.Interval } : call with { Action = null };
            try
            {
                call.Action();
            }
            catch (Exception e) when (Log.IsSurvivable(e))
            {
                Log.Exception(e);
            }
        }
        Calls.RemoveAll(static call => call.Action is null);
    }

    public static void Reset() => Calls.Clear();
}
