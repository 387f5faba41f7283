namespace Puddlejumper.Engine;

/// <summary>A cut to another state, taken as soon as all its conditions hold.</summary>
public sealed class AnimatorTransition
{
    private readonly List<(int Parameter, int Value)> conditions = [];

    internal AnimatorTransition(AnimatorState target) => Target = target;

    internal AnimatorState Target { get; }
    internal int? Trigger { get; private set; }
    internal bool WaitsForEnd { get; private set; }

    public AnimatorTransition When(string flag) => When(flag, 1);

    public AnimatorTransition Unless(string flag) => When(flag, 0);

    public AnimatorTransition When(string parameter, int value)
    {
        conditions.Add((Animator.Id(parameter), value));
        return this;
    }

    /// <summary>Waits for a trigger, and consumes it.</summary>
    public AnimatorTransition OnTrigger(string trigger)
    {
        Trigger = Animator.Id(trigger);
        return this;
    }

    /// <summary>Waits for the state's clip to end; a looping clip ends once per lap.</summary>
    public AnimatorTransition AtEnd()
    {
        WaitsForEnd = true;
        return this;
    }

    internal bool ConditionsHold(Animator animator)
    {
        foreach ((int parameter, int value) in conditions)
        {
            if (animator.GetInt(parameter) != value)
                return false;
        }

        return true;
    }
}
