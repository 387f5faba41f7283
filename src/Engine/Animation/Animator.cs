namespace Puddlejumper.Engine;

/// <summary>
/// Plays a controller's states. Disabling it keeps its place; deactivating its object returns it to the first state
/// with default parameters.
/// </summary>
public sealed partial class Animator : Component
{
    // Stops a ring of transitions that take no time from hanging the frame.
    private const int MaxCutsWithoutTime = 16;

    private AnimatorController? controller;
    private float time;
    private int nextEvent;
    private bool holdingLastFrame;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            State = null;
        }
    }

    /// <summary>Keeps playing while game time is slowed or stopped.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The current state; none before the first frame.</summary>
    public AnimatorState? State { get; private set; }

    protected override void OnEnable()
    {
        // An object activated after this frame's animation must not be drawn in the pose it last had.
        if (State == null)
            controller?.Entry?.Clip.Sample(0);
    }

    protected override void OnDeactivate()
    {
        State = null;
        values.Clear();
        triggers.Clear();
    }

    protected override void OnAnimate() => Advance(UnscaledTime ? Time.UnscaledDelta : Time.Delta);

    private void Advance(float seconds)
    {
        if (controller?.Entry == null)
            return;
        if (State == null)
            Enter(controller.Entry);

        for (int cuts = 0; cuts < MaxCutsWithoutTime && State != null; cuts++)
        {
            if (TryTransition(atEnd: false))
                continue;

            Clip clip = State.Clip;
            float remaining = clip.Length - time;
            if (!PlayTo(seconds < remaining ? time + seconds : clip.Length) || seconds < remaining)
                break;

            seconds -= remaining;
            if (remaining > 0)
                cuts = 0;
            if (TryTransition(atEnd: true))
                continue;
            if (!clip.Loops || clip.Length == 0)
                break;
            Rewind();
        }

        if (State is not { } current)
            return;
        foreach (StateBehaviour behaviour in current.Behaviours)
            behaviour.OnUpdate(this);
    }

    /// <summary>Plays on, posing the clip for each event it passes. False when an event stopped the animator.</summary>
    private bool PlayTo(float target)
    {
        AnimatorState playing = State!;
        Clip clip = playing.Clip;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= target)
        {
            (time, Action action) = clip.Events[nextEvent++];
            clip.Sample(time);
            action();
            if (State != playing || !Enabled)
                return false;
        }

        time = target;
        if (!holdingLastFrame)
            clip.Sample(time);
        holdingLastFrame = time >= clip.Length;
        return State == playing;
    }

    private bool TryTransition(bool atEnd)
    {
        AnimatorState leaving = State!;
        if ((Choose(controller!.Any, atEnd) ?? Choose(leaving, atEnd)) is not { } transition)
            return false;

        if (transition.Trigger is int trigger)
            triggers.Remove(trigger);
        foreach (StateBehaviour behaviour in leaving.Behaviours)
            behaviour.OnExit(this);
        Enter(transition.Target);
        return true;
    }

    /// <summary>The first open transition that needs no trigger, or else the one whose trigger was fired first.</summary>
    private AnimatorTransition? Choose(AnimatorState from, bool atEnd)
    {
        AnimatorTransition? chosen = null;
        int oldest = int.MaxValue;
        foreach (AnimatorTransition transition in from.Transitions)
        {
            if ((transition.WaitsForEnd && !atEnd) || !transition.ConditionsHold(this))
                continue;

            if (transition.Trigger is not int trigger)
            {
                // A condition that stays true must not restart its own state in every frame.
                if (transition.Target != State || transition.WaitsForEnd)
                    return transition;
            }
            else if (triggers.IndexOf(trigger) is >= 0 and int age && age < oldest)
            {
                (chosen, oldest) = (transition, age);
            }
        }

        return chosen;
    }

    private void Enter(AnimatorState state)
    {
        State = state;
        Rewind();
        state.Clip.Sample(0);
        foreach (StateBehaviour behaviour in state.Behaviours)
            behaviour.OnEnter(this);
    }

    private void Rewind()
    {
        time = 0;
        nextEvent = 0;
        holdingLastFrame = false;
    }
}
