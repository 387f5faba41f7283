/// <summary>Marks a pooled effect, and returns it to its pool when its particles are done.</summary>
public class cEffectType : Component
{
    public eEffectTypes m_Type;

    private List<ParticleSystem> m_ParticleSystems = [];
    private cEffectAnimationEvent? m_AnimationEvent;
    private bool m_bStopped;

    public static eEffectTypes GetType(string name) =>
        Enum.TryParse(name, out eEffectTypes type) && IsValidType((int)type) ? type : eEffectTypes.NONE;

    public static bool IsValidType(int type) => type > (int)eEffectTypes.NONE && type < (int)eEffectTypes.COUNT;

    public void SetAnimationEvent(cEffectAnimationEvent? animationEvent) => m_AnimationEvent = animationEvent;

    public void KillEffect()
    {
        Object.SetParent(cEffectManager.GetInstance()?.Object, keepWorldPose: false);
        Object.Active = false;
        m_AnimationEvent?.OnEffectDeath(this);
    }

    /// <summary>The effect ends when its last particles die.</summary>
    public void StopEffect() => SetStopped(true);

    protected override void OnWake() => m_ParticleSystems = Object.GetAllInChildren<ParticleSystem>();

    protected override void OnEnable()
    {
        // Otherwise a copy that was once stopped would show nothing ever after.
        if (m_bStopped)
            SetStopped(false);
    }

    protected override void OnAfterUpdate()
    {
        if (!m_ParticleSystems.Exists(static system => system.IsAlive))
            KillEffect();
    }

    private void SetStopped(bool bStopped)
    {
        m_bStopped = bStopped;
        foreach (ParticleSystem system in m_ParticleSystems)
            system.Emitting = !bStopped;
    }
}
