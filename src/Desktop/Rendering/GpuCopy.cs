namespace Puddlejumper.Desktop;

/// <summary>The graphics card's copy of a mesh or texture. It does not keep the original alive.</summary>
internal abstract class GpuCopy<T> : IGpuCopy where T : GraphicsResource
{
    private readonly WeakReference<T?> original = new(null);
    private int? version;

    public bool IsOrphan => !original.TryGetTarget(out var resource) || resource.IsDestroyed;

    /// <summary>Makes it the current one of its kind, uploading first if the original has changed.</summary>
    public void Bind(T resource)
    {
        Bind();
        if (version == resource.Version)
            return;
        original.SetTarget(resource);
        Upload(resource, again: version is not null);
        version = resource.Version;
    }

    public void Free()
    {
        if (original.TryGetTarget(out var resource))
            resource.HostData = null;
        Delete();
    }

    protected abstract void Bind();

    protected abstract void Upload(T resource, bool again);

    protected abstract void Delete();
}

/// <summary>What <see cref="GpuResources"/> needs in order to clear up.</summary>
internal interface IGpuCopy
{
    /// <summary>The original has been destroyed or collected.</summary>
    bool IsOrphan { get; }

    void Free();
}
