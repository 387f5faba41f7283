namespace Puddlejumper.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Walk it by index in per-frame code: enumerating an interface allocates.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>On an object that is active in its scene, the component wakes before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to '{component.Object.Name}'.");
        component.Object = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>On this object or the nearest parent that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>On this object and below it, depth first; added to <paramref name="found"/> when one is given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? found = null) where T : class
    {
        found ??= [];
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.Active)
                child.GetAllInChildren(includeInactive, found);
        return found;
    }

    internal void Remove(Component component) => components.Remove(component);
}
