/// <summary>The resting instances of one kind of level object, inactive under a holder of their own.</summary>
public sealed class cPool
{
    private readonly int m_nPoolCount;
    private readonly Stack<iPooledObject> m_Pool;
    private readonly SceneObject m_Parent;
    private Template? m_Prefab;

    public cPool(GameEnums.eObjectType type, int count, SceneObject parent)
    {
        m_nPoolCount = count;
        m_Pool = new Stack<iPooledObject>(count);
        m_Parent = new SceneObject($"{type} Holder");
        m_Parent.SetParent(parent);
    }

    public void Populate(Template template)
    {
        m_Prefab = template;
        for (int i = 0; i < m_nPoolCount; i++)
            ReturnToPool(MakeInstance());
    }

    /// <summary>Instances that are in use are left alone, and join the pool when they come back.</summary>
    public void DestroyPoolContents()
    {
        m_Prefab = null;
        while (m_Pool.Count > 0)
            GetFromPool().GetOwnerObject().Destroy();
    }

    public iPooledObject GetFromPool()
    {
        if (!m_Pool.TryPop(out iPooledObject? pooled))
            return MakeInstance();
        pooled.GetOwnerObject().Active = true;
        return pooled;
    }

    public void ReturnToPool(iPooledObject pooled)
    {
        m_Pool.Push(pooled);
        SceneObject owner = pooled.GetOwnerObject();
        owner.Active = false;
        owner.SetParent(m_Parent);
        owner.LocalPosition = Vector3.Zero;
        owner.LocalScale = Vector3.One;
    }

    public iPooledObject? PeekInPool() => m_Pool.TryPeek(out iPooledObject? pooled) ? pooled : null;

    private iPooledObject MakeInstance() =>
        m_Prefab!.Instantiate(Vector3.Zero, Quaternion.Identity, m_Parent).Require<iPooledObject>();
}
