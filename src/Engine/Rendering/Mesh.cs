namespace Puddlejumper.Engine;

/// <summary>Triangles with clockwise front faces. Normals, texture coordinates and colours may each be empty.</summary>
public sealed class Mesh(string name) : GraphicsResource(name)
{
    private int? vertexCount, indexCount;
    private Bounds? bounds;

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public PackedColour[] Colours { get; set; } = [];
    public int[] Indices { get; set; } = [];

    /// <summary>How much of the arrays is in use: all of it, unless a mesh that is refilled every frame says less.</summary>
    public int VertexCount { get => vertexCount ?? Positions.Length; set => vertexCount = value; }

    public int IndexCount { get => indexCount ?? Indices.Length; set => indexCount = value; }

    /// <summary>Measured from the positions on first use, unless set.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Of(Positions.AsSpan(0, VertexCount));
        set => bounds = value;
    }

    /// <summary>For a mesh that is never read or changed again: its arrays go once the host has its own copy.</summary>
    public bool ReleaseOnUpload { get; set; }

    /// <summary>Called by the host.</summary>
    public void OnUploaded()
    {
        if (!ReleaseOnUpload)
            return;
        (bounds, vertexCount, indexCount) = (Bounds, VertexCount, IndexCount);
        (Positions, Normals, Uvs, Colours, Indices) = ([], [], [], [], []);
    }
}
