using System.Runtime.InteropServices;

namespace Puddlejumper.Desktop;

/// <summary>Draws a camera's view: opaque things near to far, the sky in what is left, then blended things far to near.</summary>
internal sealed unsafe class ScenePass(GpuResources gpu)
{
    // Measured under Xvfb on Mesa 22.3's software driver, llvmpipe: on the city challenge, the slowest level, flushing
    // every 20 draws took the drawn frame from 13.0 to 11.3 ms at the median and from 20.8 to 14.6 ms at the 99th
    // percentile. 10, 15, 20 and 40 were tried; 20 and 40 were best within the noise. A hardware driver sends work as its
    // buffer fills and fills pixels apart from the calling thread anyway, so there a flush may only add submissions. It
    // has not been measured on one: measure before keeping it there.
    private const int DrawsPerFlush = 20;

    // The sky's shader is given one triangle that covers the picture, in coordinates from -1 to 1.
    private readonly Mesh backdrop = new("Sky") { Positions = [new(-1, -1, 1), new(-1, 3, 1), new(3, -1, 1)], Indices = [0, 1, 2] };
    private readonly ShaderValues sceneValues = new();
    private readonly List<Item> items = [];
    private readonly List<ulong> order = [];
    private View view;
    private ShaderProgram? currentProgram;
    private Material? currentMaterial;

    private enum Stage : ulong { Opaque, Sky, Blended }

    private readonly record struct Item(Mesh Mesh, Material Material, ShaderProgram Program, Renderer? Renderer);

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void Draw(Camera? camera, float aspect)
    {
        (DrawCalls, Triangles) = (0, 0);
        if (camera is null)
            return;
        view = new View(camera, aspect);
        DescribeScene();
        Gather(camera);

        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        GpuMesh.SetDefaults();
        if (Shader.WarmUpRequested && !Renderer.All.IsEmpty)
            WarmUp();
        int drawn = 0;
        foreach (ulong key in order)
        {
            Draw(items[(ushort)key]);

            // A software driver fills pixels only once it is flushed, and then on other threads, while the calling
            // thread waits. Flushing as it goes lets it fill what has been sent while the rest is still being sent.
            if (++drawn % DrawsPerFlush == 0)
                Gl.Flush();
        }

        Gl.DepthMask(1);
        (currentProgram, currentMaterial) = (null, null);
        items.Clear();
        order.Clear();
    }

    // Drivers finish compiling a shader only when it is first drawn in a given state, which can take several frames' time.
    // So every kind of material in the scene, hidden or not, is drawn once, with a triangle that covers nothing.
    private void WarmUp()
    {
        Shader.WarmUpRequested = false;
        var speck = new Mesh("Speck") { Positions = [Vector3.Zero], Colours = [Colour.White], Indices = [0, 0, 0] };
        var kinds = World.FindAll<Renderer>(includeInactive: true).Select(renderer => renderer.Material).OfType<Material>()
            .DistinctBy(material => (material.Shader, material.Blend, material.Texture?.Mipmaps, material.Texture?.WrapU));
        foreach (var material in kinds)
            Draw(new Item(speck, material, ProgramFor(material), null));
        speck.Destroy();

        // A level may turn to a shader that no material has yet, as islands do when they fade with distance.
        foreach (string shader in ShaderSource.Names)
        {
            gpu.Program(shader, textured: false);
            gpu.Program(shader, textured: true);
        }
    }

    private ShaderProgram ProgramFor(Material material) =>
        gpu.Program(material.Shader.Name, material.Texture is { IsDestroyed: false });

    private void DescribeScene()
    {
        var sun = Lighting.Sun;
        Set("uCameraPosition", view.Position);
        Set("uCameraRight", view.Right);
        Set("uCameraUp", view.Up);
        Set("uCameraForward", view.Forward);
        Set("uToSun", sun is null ? Vector3.UnitY : -sun.Object.Forward);
        sceneValues.Set("uSunColour", sun?.Colour ?? Colour.Black);
        sceneValues.Set("uAmbientSky", Lighting.AmbientSky);
        sceneValues.Set("uAmbientGround", Lighting.AmbientGround);
        sceneValues.Set("uFogColour", Lighting.Fog?.Colour ?? Colour.Black);
        Set("uFogRange", Lighting.Fog is { } fog ? new Vector3(fog.Start, 1f / MathF.Max(fog.End - fog.Start, 1e-3f), 0f) : default);
        sceneValues.Set("uTime", Time.Now);

        void Set(string name, Vector3 value) => sceneValues.Set(name, new Vector4(value, 0f));
    }

    private void Gather(Camera camera)
    {
        if (Lighting.Sky is { } sky)
            Add(Stage.Sky, backdrop, sky, null, 0f);

        foreach (var renderer in Renderer.All)
        {
            if ((camera.LayerMask & (1 << renderer.Object.Layer)) == 0 || renderer.Material is not { } material)
                continue;
            var bounds = renderer.WorldBounds;
            if (view.MaySee(bounds) && renderer.MeshFor(camera) is { IsDestroyed: false, IndexCount: > 0 } mesh)
            {
                var stage = material.Blend == Blend.Opaque ? Stage.Opaque : Stage.Blended;
                Add(stage, mesh, material, renderer, Vector3.Distance(bounds.Centre, view.Position));
            }
        }
        CollectionsMarshal.AsSpan(order).Sort();
    }

    // The key holds, from the top: stage (2 bits), material order (16), program (6), distance (24), and the item's index (16).
    private void Add(Stage stage, Mesh mesh, Material material, Renderer? renderer, float distance)
    {
        if (items.Count > ushort.MaxValue)
            return;
        var program = ProgramFor(material);
        ulong rank = (ulong)(Math.Clamp(material.Order, short.MinValue, short.MaxValue) - short.MinValue);
        ulong depth = BitConverter.SingleToUInt32Bits(distance) >> 7 & 0xFFFFFF;
        ulong place = stage == Stage.Blended ? 0xFFFFFF - depth : (ulong)(program.Id & 0x3F) << 24 | depth;
        order.Add((ulong)stage << 62 | rank << 46 | place << 16 | (uint)items.Count);
        items.Add(new Item(mesh, material, program, renderer));
    }

    private void Draw(in Item item)
    {
        if (item.Material != currentMaterial)
            Switch(item.Material, item.Program);

        var matrix = item.Renderer?.Matrix ?? Matrix4x4.Identity;
        Gl.FrontFace(matrix.GetDeterminant() < 0f ? Gl.Anticlockwise : Gl.Clockwise);
        item.Program.SetModel(matrix);
        item.Program.Send(item.Material.Values, item.Renderer?.Overrides);
        gpu.Draw(item.Mesh);
        DrawCalls++;
        Triangles += item.Mesh.IndexCount / 3;
    }

    private void Switch(Material material, ShaderProgram program)
    {
        bool additive = material.Blend == Blend.Additive;
        if (program != currentProgram || material.Blend != currentMaterial?.Blend)
        {
            sceneValues.Set("uAdditive", additive ? 1f : 0f);
            program.Use(sceneValues, Shader.Globals);
            program.SetViewProjection(view.ViewProjection);
        }
        (currentProgram, currentMaterial) = (program, material);

        Gl.Switch(Gl.Culling, !material.DoubleSided);
        Gl.Switch(Gl.Blending, material.Blend != Blend.Opaque);
        Gl.BlendFunc(Gl.SourceAlpha, additive ? Gl.One : Gl.OneMinusSourceAlpha);
        Gl.DepthMask(material.Blend == Blend.Opaque ? (byte)1 : (byte)0);
        if (material.Texture is { IsDestroyed: false } texture)
            gpu.Bind(texture);
    }
}
