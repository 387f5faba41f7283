/// <summary>The resting instances of one kind of level object, inactive under a holder of their own.</summary>
public sealed class cPool(int count)
{
    private readonly int m_nPoolCount = count;
    private readonly Stack<iPooledObject> m_Pool = new(count);
    private SceneObject m_Parent = null!;
    private Template? m_Prefab;

    public void Init(GameEnums.eObjectType type, SceneObject parent)
    {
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
