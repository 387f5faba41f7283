namespace Puddlejumper.Engine;

/// <summary>A node of the scene graph. A new one is outside every scene, and nothing on it wakes until it joins one.</summary>
public sealed partial class SceneObject(string name) : Entity
{
    // One stack serves every activation, nested ones included, so switching objects on and off allocates nothing.
    private static readonly List<Component> Affected = [];

    private readonly List<SceneObject> children = [];
    private Scene? rootScene;

    public string Name { get; set; } = name;

    /// <summary>0 to 31; decides what the object collides with and which cameras see it. Children do not inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>A free mark for tools to look for.</summary>
    public string? Tag { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Walk it by index in per-frame code: enumerating an interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public Scene? Scene => Parent is null ? rootScene : Parent.Scene;

    /// <summary>The object's own switch. Setting it wakes, enables or disables the components below before it returns.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActive();
        }
    } = true;

    /// <summary>Active, below active parents only, in an open scene.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among its parent's children, which is the drawing order of widgets.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?.children ?? rootScene?.Roots;

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.ActiveInScene ?? rootScene is { IsOpen: true });

    /// <summary>A new, empty root of the active scene.</summary>
    public static SceneObject Create(string name) => World.ActiveScene.Create(name);

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Adopts an object, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>With no parent, the object becomes a root of the scene that it was in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        Attach(parent, parent is null ? Scene : null, keepWorldPose);
    }

    /// <summary>Makes the object a root that outlasts its scene. Call it once the scene is open, from a wake at the earliest.</summary>
    public void KeepAcrossScenes() => MoveToScene(World.Lasting);

    /// <summary>Whether this is that object or one of its descendants.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>Depth first, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveToScene(Scene scene) => Attach(null, scene, keepWorldPose: Parent is not null);

    internal void RefreshActiveFlags(List<Component>? affected = null)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        affected?.AddRange(components);
        foreach (var child in children)
            child.RefreshActiveFlags(affected);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[0].DestroyNow();
        Interpolate = false;
        Siblings?.Remove(this);
        (Parent, rootScene, IsDestroyed) = (null, null, true);
    }

    private void Attach(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            throw new InvalidOperationException($"'{Name}' or its new parent has been destroyed.");
        var (position, rotation, scale) = (Position, Rotation, Scale);
        var oldParent = Parent;
        Siblings?.Remove(this);
        (Parent, rootScene) = (parent, scene);
        Siblings?.Add(this);
        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : SafeDivide(scale, parent.Scale);
        }
        interpolation?.Reparented(oldParent, keepWorldPose);
        RefreshActive();
    }

    private void RefreshActive()
    {
        int first = Affected.Count;
        RefreshActiveFlags(Affected);
        try
        {
            for (int i = first, end = Affected.Count; i < end; i++)
                Affected[i].Sync();
        }
        finally
        {
            Affected.RemoveRange(first, Affected.Count - first);
        }
    }
}
