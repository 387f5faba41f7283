namespace Puddlejumper.Engine;

/// <summary>Code attached to an animator state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    /// <summary>Called once in every frame that ends in this state, the frame that enters it included.</summary>
    public virtual void OnUpdate(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}
