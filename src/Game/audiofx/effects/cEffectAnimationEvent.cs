/// <summary>Lets animation events start and stop effects at a point of the animated object.</summary>
public class cEffectAnimationEvent : Component
{
    /// <summary>The descendant at which effects appear; without one, the object itself.</summary>
    public string m_AttachmentName = "";

    private readonly List<cEffectType> m_Effects = [];
    private SceneObject? m_SpawnPoint;

    public void PlayEffect(string name)
    {
        if (FindEffect(name) is null &&
            cEffectManager.GetInstance()!.SpawnEffect(name, (m_SpawnPoint ?? Object).Position, Vector3.Zero, this) is { } effect)
        {
            m_Effects.Add(effect);
        }
    }

    public void KillEffect(string name) => FindEffect(name)?.KillEffect();

    public cEffectType? FindEffect(string name) => m_Effects.Find(effect => effect.m_Type == cEffectType.GetType(name));

    public void OnEffectDeath(cEffectType effect) => m_Effects.Remove(effect);

    protected override void OnWake()
    {
        if (m_AttachmentName.Length > 0)
            m_SpawnPoint = cObjectPool.FindTransformChild(Object, m_AttachmentName);
    }

    protected override void OnEnable() => m_Effects.Clear();
}
