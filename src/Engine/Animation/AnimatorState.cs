namespace Puddlejumper.Engine;

/// <summary>One state of a controller: the clip it plays and the ways out of it.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public Clip Clip { get; }

    internal List<AnimatorTransition> Transitions { get; } = [];
    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Adds a transition; give it its conditions on the result.</summary>
    public AnimatorTransition To(AnimatorState target)
    {
        var transition = new AnimatorTransition(target);
        Transitions.Add(transition);
        return transition;
    }

    public AnimatorState With(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }
}
