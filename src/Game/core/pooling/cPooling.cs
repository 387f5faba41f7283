using static GameEnums;

/// <summary>One pool for each kind of level object, filled when it wakes. A pool that runs dry makes another instance.</summary>
public sealed class cPooling : Component
{
    /// <summary>One template for each kind.</summary>
    public List<Template> m_PooledObjects = [];

    private readonly Dictionary<eObjectType, cPool> m_PoolDictionary = new(32);
    private iPooledObject[] m_PooledObjectReferences = [];
    private bool m_bInitialised;

    public iPooledObject Pop(eObjectType type) => m_PoolDictionary[type].GetFromPool();

    public void Push(iPooledObject pooled) => m_PoolDictionary[pooled.GetObjectType()].ReturnToPool(pooled);

    /// <summary>What the next <see cref="Pop"/> would give; null when it would have to make an instance.</summary>
    public iPooledObject? Peek(eObjectType type) => m_PoolDictionary[type].PeekInPool();

    public void InitialisePools()
    {
        if (m_bInitialised)
            return;
        m_PooledObjectReferences = [.. m_PooledObjects.Select(template => template.Prototype.Require<iPooledObject>())];
        foreach (iPooledObject reference in m_PooledObjectReferences)
        {
            eObjectType type = reference.GetObjectType();
            var pool = new cPool(PoolSize(type));
            pool.Init(type, Object);
            m_PoolDictionary.Add(type, pool);
        }
        m_bInitialised = true;
    }

    /// <summary>Replaces the resting instances of every pool with new ones.</summary>
    public void LoadTheme()
    {
        InitialisePools();
        foreach (var (reference, template) in m_PooledObjectReferences.Zip(m_PooledObjects))
        {
            cPool pool = m_PoolDictionary[reference.GetObjectType()];
            pool.DestroyPoolContents();
            pool.Populate(template);
        }
    }

    protected override void OnWake()
    {
        Main.Pooling = this;
        LoadTheme();
    }

    private static int PoolSize(eObjectType type) => type switch
    {
        eObjectType.STAR_PICKUP => 32,
        eObjectType.TOURIST => 16,
        eObjectType.HOOP_01 or eObjectType.HOOP_02 or eObjectType.HOOP_03 or eObjectType.HOOP_FUEL or eObjectType.FIRE_FX => 8,
        >= eObjectType.CAR_01 and <= eObjectType.CAR_07 => 8,
        eObjectType.LUGGAGE_01 or eObjectType.LUGGAGE_02 or eObjectType.LUGGAGE_03 or eObjectType.CURRENCY_PICKUP => 4,
        eObjectType.HOOP_STAR => 3,
        (>= eObjectType.SPLINE_01 and <= eObjectType.SPLINE_04) or eObjectType.SPLINE_05 => 2,
        _ => 1,
    };
}
