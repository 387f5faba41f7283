namespace Puddlejumper.Desktop;

/// <summary>Copies a picture drawn with one sample a pixel into another, smoothing the steps along its edges.</summary>
internal sealed unsafe class EdgePass(GpuResources gpu)
{
    private const string Shader = "edges";

    private readonly Mesh cover = new("Picture") { Positions = [new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)], Indices = [0, 1, 2] };
    private readonly ShaderValues none = new();

    /// <summary>Draws <paramref name="picture"/> into the bound buffer, which is of the same size.</summary>
    public void Draw(Framebuffer picture)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.Blending);
        gpu.Program(Shader, textured: true).Use(none);
        picture.BindColours();
        gpu.Draw(cover);
    }
}
