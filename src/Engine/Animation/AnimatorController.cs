namespace Puddlejumper.Engine;

/// <summary>The states of one animator. Its clips are bound to particular objects, so each instance builds its own.</summary>
public sealed class AnimatorController
{
    /// <summary>Transitions from here apply in every state, ahead of that state's own.</summary>
    public AnimatorState Any { get; } = new("Any", new Clip());

    internal AnimatorState? Entry { get; private set; }
    internal Dictionary<int, int> Defaults { get; } = [];

    /// <summary>Plays one clip whenever its object is activated.</summary>
    public static AnimatorController Playing(Clip clip)
    {
        var controller = new AnimatorController();
        controller.State("Playing", clip);
        return controller;
    }

    /// <summary>Rests until a trigger plays a clip from its start, then rests again.</summary>
    public static AnimatorController OneShot(string trigger, Clip clip, Clip? rest = null)
    {
        var controller = new AnimatorController();
        AnimatorState resting = controller.State("Rest", rest);
        AnimatorState playing = controller.State(trigger, clip);
        controller.Any.To(playing).OnTrigger(trigger);
        playing.To(resting).AtEnd();
        return controller;
    }

    /// <summary>Follows a bool, starting off.</summary>
    public static AnimatorController Switch(string flag, Clip? off, Clip? on)
    {
        var controller = new AnimatorController();
        AnimatorState offState = controller.State("Off", off);
        AnimatorState onState = controller.State("On", on);
        offState.To(onState).When(flag);
        onState.To(offState).Unless(flag);
        return controller;
    }

    /// <summary>Adds a state. The first one added is where the animator starts.</summary>
    public AnimatorState State(string name, Clip? clip = null)
    {
        var state = new AnimatorState(name, clip ?? new Clip());
        Entry ??= state;
        return state;
    }

    /// <summary>Sets the value a bool has until it is set; other parameters start at false or 0.</summary>
    public AnimatorController Default(string flag, bool value)
    {
        Defaults[Animator.Id(flag)] = value ? 1 : 0;
        return this;
    }
}
