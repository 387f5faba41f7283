/// <summary>Copies of one template, of which the inactive ones count as free.</summary>
public sealed class cObjectPool
{
    public SceneObject? m_Parent;
    public Template m_Prefab = null!;

    private readonly List<SceneObject> m_Pool = [];

    public cObjectPool()
    {
    }

    public cObjectPool(SceneObject? parent, Template prefab, int copies)
    {
        m_Parent = parent;
        m_Prefab = prefab;
        for (int i = 0; i < copies; i++)
            Add();
    }

    public enum eAxis
    {
        X,
        Y,
        Z,
    }

    public static void SetObjectsLayer(SceneObject root, int layer) => cGlobalData.SetLayerRecursively(root, layer);

    /// <summary>
    /// The child of that name or path, looked for under the parent first and then, depth first, under its descendants.
    /// </summary>
    public static SceneObject? FindTransformChild(SceneObject parent, string name)
    {
        string[] path = name.Split('/');
        return parent.SelfAndDescendants()
            .Select(start => path.Aggregate((SceneObject?)start, (found, step) => found?.FindChild(step)))
            .FirstOrDefault(found => found != null);
    }

    /// <summary>Turns the object, about one axis, to a random multiple of the increment.</summary>
    public static void RandomiseRotation(SceneObject target, eAxis axis, int increment)
    {
        Vector3 euler = target.LocalEuler;
        euler[(int)axis] = (int)(Rng.Range(0f, 360f) / increment) * increment;
        target.LocalEuler = euler;
    }

    public static void RandomiseRotation(List<SceneObject>? targets, eAxis axis, int increment) =>
        targets?.ForEach(target => RandomiseRotation(target, axis, increment));

    /// <summary>A new copy that has woken and is inactive.</summary>
    public SceneObject Add()
    {
        SceneObject copy = m_Prefab.Instantiate(m_Parent);
        copy.Active = true;
        copy.Active = false;
        m_Pool.Add(copy);
        return copy;
    }

    /// <summary>An inactive copy, made if need be. The caller activates it.</summary>
    public SceneObject GetFree() => m_Pool.Find(static copy => !copy.ActiveInScene) ?? Add();

    /// <summary>Lets go of a copy without destroying it.</summary>
    public void Remove(SceneObject copy) => m_Pool.Remove(copy);

    /// <summary>The first active copy at or after the index, which is moved to it.</summary>
    public SceneObject? GetNextUsed(ref int index)
    {
        int found = m_Pool.FindIndex(Math.Min(index, m_Pool.Count), static copy => copy.ActiveInScene);
        if (found < 0)
            return null;
        index = found;
        return m_Pool[found];
    }

    public bool AreAnyActive() => m_Pool.Exists(static copy => copy.ActiveInScene);

    public Template GetPrefab() => m_Prefab;

    public void Restart() => m_Pool.ForEach(static copy => copy.Active = false);

    /// <summary>Whether the object is one of the copies, or the template's own prototype.</summary>
    public bool Contains(SceneObject candidate) => m_Pool.Contains(candidate) || candidate == m_Prefab?.Prototype;

    /// <summary>Each copy's component of that type; null when the template has none.</summary>
    public T[]? GetComponents<T>() where T : class =>
        m_Prefab.Prototype.Get<T>() == null ? null : [.. m_Pool.Select(copy => copy.Require<T>())];
}
