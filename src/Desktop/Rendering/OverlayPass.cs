/*
 * Paints a list of blended triangles: Draw uploads the whole list into one vertex and one index
 * buffer, then each batch picks its program, texture and clip and draws its own run of indices.
 * Batches go out in list order with the depth test off, so later ones cover earlier ones. Programs
 * and textures belong to the GpuResources passed in, which Dispose leaves alone.
 */
namespace Puddlejumper.Desktop;

/// <summary>Draws a <see cref="DrawList"/> over the picture.</summary>
internal sealed unsafe class OverlayPass : IDisposable
{
    private readonly GpuResources gpu;
    private readonly uint layout = Gl.Create(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Create(Gl.GenBuffers), indices = Gl.Create(Gl.GenBuffers);
    private readonly ShaderValues listValues = new(), textValues = new();

    public OverlayPass(GpuResources gpu)
    {
        this.gpu = gpu;
        int stride = sizeof(DrawList.Vertex);
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        // The vertex array remembers this binding but not the array buffer's, so Draw binds the
        // vertices again and gets the indices with the layout.
        Gl.BindBuffer(Gl.ElementBuffer, indices);
        Gl.Attribute(GpuMesh.Position, 2, Gl.Float, stride, 0);
        Gl.Attribute(GpuMesh.Uv, 2, Gl.Float, stride, sizeof(Vector2));
        Gl.Attribute(GpuMesh.Tint, 4, Gl.UnsignedByte, stride, 2 * sizeof(Vector2));
    }

    /// <summary>Stretches the list's coordinates, from zero to <paramref name="extent"/>, over a picture of that many pixels.</summary>
    public void Draw(DrawList list, Vector2 extent, Vector2 pixels)
    {
        if (list.Indices.IsEmpty)
            return;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.Fill(Gl.ArrayBuffer, list.Vertices, Gl.StreamDraw);
        Gl.Fill(Gl.ElementBuffer, list.Indices, Gl.StreamDraw);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        listValues.Set("uScreenSize", new Vector4(extent, 0f, 0f));

        foreach (var batch in list.Batches)
        {
            if (batch.Style.Texture is { IsDestroyed: true })
                continue;
            Apply(batch.Style);
            Clip(batch.Clip, pixels / extent);
            // The offset is in bytes: a batch whose first index is 6 starts at 24.
            Gl.DrawElements(Gl.Triangles, batch.IndexCount, Gl.UnsignedInt, batch.FirstIndex * sizeof(int));
        }
        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    private static void Clip(Rect? clip, Vector2 scale)
    {
        Gl.Switch(Gl.ScissorTest, clip is not null);
        if (clip is not { } rect)
            return;
        // The size comes from the rounded edges, so clips that share an edge leave no gap: at
        // scale 1, 10.4 to 20.6 becomes 10 with a size of 11. An inside-out rectangle gets size
        // zero, as OpenGL refuses a negative one.
        Vector2 min = Vector2.Round(rect.Min * scale), size = Vector2.Max(Vector2.Round(rect.Max * scale) - min, Vector2.Zero);
        Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void Apply(in DrawStyle style)
    {
        var program = gpu.Program(style.DistanceField ? "text" : "interface", style.Texture is not null);
        // Send builds on the values that Use staged and writes to the current program, so Use
        // comes first.
        program.Use(listValues);
        textValues.Set("uEdge", style.Edge);
        program.Send(textValues);
        if (style.Texture is { } texture)
            gpu.Bind(texture);
    }
}
