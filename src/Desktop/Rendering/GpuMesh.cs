/*
 * Keeps a mesh on the graphics card and draws it. The inherited Bind makes its vertex array
 * current and calls Upload when the mesh's version has changed; Draw then relies on that binding.
 */
namespace Puddlejumper.Desktop;

/// <summary>A mesh's arrays, one after another in a vertex buffer, and its 32-bit indices.</summary>
internal sealed unsafe class GpuMesh : GpuCopy<Mesh>
{
    /// <summary>The attribute locations that the shaders declare.</summary>
    public const int Position = 0, Normal = 1, Uv = 2, Tint = 3;

    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers), indices = Gl.Create(Gl.GenBuffers);
    private int indexCount;

    /// <summary>Sets what shaders read in place of an array that a mesh does not have.</summary>
    public static void SetDefaults()
    {
        Gl.VertexAttrib4f(Normal, 0f, 1f, 0f, 0f);
        Gl.VertexAttrib4f(Uv, 0f, 0f, 0f, 0f);
        Gl.VertexAttrib4f(Tint, 1f, 1f, 1f, 1f);
    }

    public void Draw() => Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, 0);

    protected override void Bind() => Gl.BindVertexArray(layout);

    protected override void Upload(Mesh mesh, bool again)
    {
        // A mesh uploaded a second time is taken to be one that keeps changing.
        int usage = again ? Gl.StreamDraw : Gl.StaticDraw, count = mesh.VertexCount;
        nint size = SizeOf(mesh.Positions, count) + SizeOf(mesh.Normals, count)
            + SizeOf(mesh.Uvs, count) + SizeOf(mesh.Colours, count);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        // Reserves the whole store first, since BufferSubData can only write inside it.
        Gl.BufferData(Gl.ArrayBuffer, size, null, usage);
        // With 4 vertices that have just positions and 4-byte colours, positions start at 0,
        // colours at 48, and the size is 64.
        nint offset = 0;
        Append(Position, mesh.Positions, count, 3, Gl.Float, ref offset);
        Append(Normal, mesh.Normals, count, 3, Gl.Float, ref offset);
        Append(Uv, mesh.Uvs, count, 2, Gl.Float, ref offset);
        Append(Tint, mesh.Colours, count, 4, Gl.UnsignedByte, ref offset);

        indexCount = mesh.IndexCount;
        Gl.BindBuffer(Gl.ElementBuffer, indices);
        // Only the first indexCount entries count; the array may be longer.
        Gl.Fill<int>(Gl.ElementBuffer, mesh.Indices.AsSpan(0, indexCount), usage);
        mesh.OnUploaded();
    }

    protected override void Delete()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    /// <summary>
    /// An array shorter than the vertex count is treated as absent, so it is never read past its
    /// end.
    /// </summary>
    private static nint SizeOf<T>(T[] values, int count) where T : unmanaged => values.Length < count ? 0 : count * sizeof(T);

    private static void Append<T>(int attribute, T[] values, int count, int components, int type, ref nint offset) where T : unmanaged
    {
        nint size = SizeOf(values, count);
        if (size == 0)
        {
            // The vertex array remembers an attribute enabled by an earlier upload, so it must be
            // turned off for the default to apply.
            Gl.DisableVertexAttribArray(attribute);
            return;
        }
        fixed (T* start = values)
            Gl.BufferSubData(Gl.ArrayBuffer, offset, size, start);
        Gl.Attribute(attribute, components, type, sizeof(T), offset);
        offset += size;
    }
}
