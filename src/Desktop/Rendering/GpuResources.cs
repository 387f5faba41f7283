namespace Puddlejumper.Desktop;

/// <summary>The programs, meshes and textures on the graphics card, each made when it is first drawn.</summary>
internal sealed class GpuResources : IDisposable
{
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

    public void Draw(Mesh mesh) => Bind<Mesh, GpuMesh>(mesh).Draw();

    public void Bind(Texture texture) => Bind<Texture, GpuTexture>(texture);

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

    private TCopy Bind<T, TCopy>(T resource) where T : GraphicsResource where TCopy : GpuCopy<T>, new()
    {
        if (resource.HostData is not TCopy copy)
        {
            resource.HostData = copy = new TCopy();
            copies.Add(copy);
        }
        copy.Bind(resource);
        return copy;
    }
}
