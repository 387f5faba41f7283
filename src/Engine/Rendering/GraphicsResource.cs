namespace Puddlejumper.Engine;

/// <summary>Data that a host copies to the graphics card.</summary>
public abstract class GraphicsResource(string name)
{
    public string Name { get; set; } = name;

    /// <summary>Rises with every <see cref="MarkChanged"/>; the host uploads again when it differs.</summary>
    public int Version { get; private set; }

    /// <summary>The host frees its copy of a destroyed resource, as it does of one that has been collected.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The host's own record of its copy.</summary>
    public object? HostData { get; set; }

    public void MarkChanged() => Version++;

    public void Destroy() => IsDestroyed = true;
}
