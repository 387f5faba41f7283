namespace Puddlejumper.Desktop;

/// <summary>The programs, meshes and textures on the graphics card, each made when it is first drawn.</summary>
/// <param name="ownsTextures">Whether the textures drawn here are drawn nowhere else, so that those that never change again
/// can let their pixels go once uploaded.</param>
internal sealed class GpuResources(bool ownsTextures) : IDisposable
{
    private static readonly Func<GpuMesh> NewMesh = () => new GpuMesh();

    private readonly Func<GpuTexture> newTexture = () => new GpuTexture(letPixelsGo: ownsTextures);
    private readonly Dictionary<(string Shader, bool Textured), ShaderProgram> programs = [];
    private readonly List<IGpuCopy> copies = [];
    private readonly Queue<(string Shader, bool Textured)> unlinked =
        new(ShaderSource.Names.SelectMany(shader => new[] { (shader, false), (shader, true) }));

    public int CopyCount => copies.Count;

    public ShaderProgram Program(string shader, bool textured)
    {
        if (!programs.TryGetValue((shader, textured), out var program))
            programs.Add((shader, textured), program = new ShaderProgram(shader, textured));
        return program;
    }

    /// <summary>Links a few of the programs that nothing has drawn with yet, in a frame that has time to spare.</summary>
    public void LinkAhead(int count)
    {
        for (; count > 0 && unlinked.TryDequeue(out var next); count--)
            Program(next.Shader, next.Textured);
    }

    public void Draw(Mesh mesh) => Bind(mesh, NewMesh).Draw();

    public void Bind(Texture texture) => Bind(texture, newTexture);

    /// <summary>Frees the copies of whatever has been destroyed or collected.</summary>
    public void Sweep()
    {
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            if (!copies[i].IsOrphan)
                continue;
            copies[i].Free();
            copies[i] = copies[^1];
            copies.RemoveAt(copies.Count - 1);
        }
    }

    public void Dispose()
    {
        copies.ForEach(copy => copy.Free());
        copies.Clear();
    }

    private TCopy Bind<T, TCopy>(T resource, Func<TCopy> make) where T : GraphicsResource where TCopy : GpuCopy<T>
    {
        if (resource.HostData is not TCopy copy)
        {
            resource.HostData = copy = make();
            copies.Add(copy);
        }
        copy.Bind(resource);
        return copy;
    }
}
