/// <summary>A balloon that pops when the plane touches it.</summary>
public class cDailyPlayBalloon : cPooledComponent
{
    public required Animator m_Animator;
    public required SceneObject m_FX;
    public required Collider m_Collider;

    public override GameEnums.eObjectType GetObjectType() => GameEnums.eObjectType.DAILY_PLAY_BALLOON;

    public void Trigger()
    {
        m_Animator.SetTrigger("Pop");
        m_FX.Active = true;
        // With the collider off, the balloon cannot be touched again until Restart turns it back
        // on.
        m_Collider.Enabled = false;
    }

    /// <summary>
    /// Undoes the effect and the collider change made by Trigger.
    /// </summary>
    public void Restart()
    {
        m_FX.Active = false;
        m_Collider.Enabled = true;
    }
}
