namespace Puddlejumper.Engine;

/// <summary>A set of root objects. Nothing in it wakes until it has been built in full and opened.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsOpen { get; private set; }

    internal List<SceneObject> Roots { get; } = [];

    /// <summary>A new, empty root object.</summary>
    public SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Makes the object a root of this scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveToScene(this);
        return root;
    }

    internal void Open(SceneDefinition definition)
    {
        IsOpen = true;
        var components = Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();
        foreach (var root in Roots)
            root.RefreshActiveFlags();
        foreach (var component in components.OrderBy(c => Rank(c, definition.WakeFirst, [])))
            component.Sync();
        foreach (var component in components.OrderBy(c => Rank(c, definition.StartFirst, definition.StartLast)))
            component.StartIfDue();
    }

    private static int Rank(Component component, IReadOnlyList<Type> first, IReadOnlyList<Type> last)
    {
        for (int i = 0; i < first.Count; i++)
            if (first[i].IsInstanceOfType(component))
                return i - first.Count;
        for (int i = 0; i < last.Count; i++)
            if (last[i].IsInstanceOfType(component))
                return i + 1;
        return 0;
    }
}
