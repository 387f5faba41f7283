/*
 * Runs iterators in steps, each yielding the Wait that must be over before the next. Start takes
 * the first step at once; the world then calls Resume twice a frame, after Update and from
 * EndFrame, to move on the routines whose wait is over. Stopping only sets a flag, and Resume
 * disposes and removes finished routines once its loop is done.
 */
namespace Puddlejumper.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(Kinds kind, double time = 0, Func<bool>? condition = null) => (Kind, Due, Condition) = (kind, time, condition);

    /// <summary>
    /// NextFrame has to stay first, because the default Wait stands for it.
    /// </summary>
    internal enum Kinds { NextFrame, Scaled, Unscaled, Condition, EndOfFrame }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    internal Kinds Kind { get; }

    internal bool IsOver => Kind switch
    {
        Kinds.Scaled => Time.Seconds >= Due,
        Kinds.Unscaled => Time.UnscaledSeconds >= Due,
        Kinds.Condition => Condition!(),
        _ => true,
    };

    private double Due { get; }
    private Func<bool>? Condition { get; }

    /// <summary>
    /// The due time is fixed when the Wait is created, not when it is yielded, so one that is kept
    /// and yielded again later may be over already.
    /// </summary>
    public static Wait Seconds(float seconds) => new(Kinds.Scaled, Time.Seconds + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Kinds.Unscaled, Time.UnscaledSeconds + seconds);

    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, condition: condition);

    /// <summary>
    /// A routine that was stopped or failed counts as done too, so the waiting one goes on.
    /// </summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}

/// <summary>Work spread over frames. It ends with its owner's object being deactivated or destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private int lastFrame;

    private Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (!owner.Object.ActiveInScene)
        {
            Log.Error($"A routine cannot start on the inactive object '{owner.Object.Name}'.");
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a StopAll made within that step reaches it.
        Running.Add(routine);
        routine.Step(first: true);
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
            if (routine.owner == owner)
                routine.Stop();
    }

    internal static void Resume(bool endOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (routine.IsDone)
                continue;
            // The frame check keeps a routine started during Update from taking a second step in
            // the same frame. End-of-frame waits skip it: one yielded during Tick in frame 10
            // resumes in frame 10's EndFrame.
            bool waitsForEnd = routine.steps.Current.Kind == Wait.Kinds.EndOfFrame;
            if (endOfFrame ? waitsForEnd : !waitsForEnd && routine.lastFrame != Time.Frame)
                routine.Step(first: false);
        }
        Running.RemoveAll(static routine => routine.Finish());
    }

    internal static void Reset()
    {
        foreach (var routine in Running)
            routine.steps.Dispose();
        Running.Clear();
    }

    private void Step(bool first)
    {
        try
        {
            lastFrame = Time.Frame;
            // Current holds no wait before the first MoveNext, so the first step must not ask
            // whether it is over.
            if ((first || steps.Current.IsOver) && !steps.MoveNext())
                Stop();
        }
        catch (Exception e) when (Log.IsSurvivable(e))
        {
            Log.Exception(e);
            Stop();
        }
    }

    /// <summary>
    /// Disposing runs the iterator's pending finally blocks. It is left until here because a
    /// routine may stop itself, while its iterator is still executing.
    /// </summary>
    private bool Finish()
    {
        if (IsDone)
            steps.Dispose();
        return IsDone;
    }
}
