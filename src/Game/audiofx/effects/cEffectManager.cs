/// <summary>Keeps a pool for each effect template and hands out effects by type.</summary>
public class cEffectManager : Component
{
    public List<cGameEffect> m_Effects = [];

    private static cEffectManager? ms_Instance;

    /// <summary>
    /// Runs parallel to m_Effects: the pool at an index serves the entry at that index. Reordering
    /// or removing entries after OnWake would hand out the wrong effects.
    /// </summary>
    private readonly List<cObjectPool> m_EffectPools = [];

    public static cEffectManager? GetInstance() => ms_Instance;

    public cEffectType? SpawnEffect(eEffectTypes type, Vector3 position, Vector3 rotation, cEffectAnimationEvent? animationEvent)
    {
        // The first entry whose template carries the type wins; a type without an entry gives
        // null.
        for (int i = 0; i < m_EffectPools.Count; i++)
        {
            cGameEffect entry = m_Effects[i];
            if (entry.m_Effect.Prototype.Get<cEffectType>()?.m_Type != type)
                continue;
            var effect = m_EffectPools[i].GetFree().Require<cEffectType>();

            // Placed before it is switched on, so that its particles do not streak from where it last played.
            effect.Object.Position = entry.m_RetainHeight ? position with { Y = entry.m_fOriginalHeight } : position;
            effect.Object.LocalEuler = rotation;
            effect.Object.Active = true;
            // Set on every spawn, null included, so that a reused copy does not report its death
            // to whoever spawned it last time.
            effect.SetAnimationEvent(animationEvent);
            return effect;
        }
        return null;
    }

    public cEffectType? SpawnEffect(string name, Vector3 position, Vector3 rotation, cEffectAnimationEvent? animationEvent)
    {
        eEffectTypes type = cEffectType.GetType(name);
        // An unknown name comes back as NONE, which is not valid, and gives null. While the enum
        // holds just NONE at -1 and COUNT at 0, no type passes this test.
        return cEffectType.IsValidType((int)type) ? SpawnEffect(type, position, rotation, animationEvent) : null;
    }

    protected override void OnWake()
    {
        ms_Instance = this;
        foreach (cGameEffect entry in m_Effects)
        {
            entry.m_fOriginalHeight = entry.m_Effect.Prototype.LocalPosition.Y;
            m_EffectPools.Add(new cObjectPool(Object, entry.m_Effect, entry.m_Copies));
        }
    }

    /// <summary>
    /// Once cleared, GetInstance returns null; cEffectType.KillEffect allows for that, while
    /// cEffectAnimationEvent.PlayEffect expects an instance when it spawns.
    /// </summary>
    protected override void OnDestroy() => Reset();

    [LoadHook]
    private static void Reset() => ms_Instance = null;
}
