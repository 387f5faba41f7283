using System.Runtime.InteropServices;

namespace Puddlejumper.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Drawn = [];

    private int slot;
    private Material? owned;

    /// <summary>Every renderer that is enabled on an active object.</summary>
    public static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Drawn);

    /// <summary>Usually shared with other renderers.</summary>
    public Material? Material { get; set; }

    /// <summary>A copy of the material that only this renderer uses, made on first use.</summary>
    public Material OwnMaterial => owned is not null && owned == Material ? owned : Material = owned = Material!.Copy();

    /// <summary>Values that win over the material's for this renderer alone.</summary>
    public ShaderValues? Overrides { get; set; }

    /// <summary>From the mesh's space to the world's.</summary>
    public virtual Matrix4x4 Matrix => Object.Matrix;

    public abstract Bounds WorldBounds { get; }

    /// <summary>The mesh to draw, if any. Only asked for when the renderer is in that camera's view.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    protected override void OnEnable()
    {
        slot = Drawn.Count;
        Drawn.Add(this);
    }

    protected override void OnDisable()
    {
        (Drawn[slot] = Drawn[^1]).slot = slot;
        Drawn.RemoveAt(Drawn.Count - 1);
    }

    [LoadHook]
    private static void Reset() => Drawn.Clear();
}
