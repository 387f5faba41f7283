using System.Diagnostics.CodeAnalysis;

namespace Puddlejumper.Engine;

/// <summary>An object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    internal abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
