namespace Puddlejumper.Desktop;

/// <summary>Draws whole pictures, for the window and for <see cref="Capture"/>: the 3D view, anti-aliased, then the overlay.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    // Beyond this many pixels, samples cost more memory than their smoothing is worth.
    private const int LargestSampledArea = 4_000_000;

    private readonly GpuResources gpu = new();
    private readonly ScenePass scene;
    private readonly OverlayPass overlay;
    private readonly int mostSamples;
    private Framebuffer? sampled, finished;

    internal FrameRenderer()
    {
        scene = new ScenePass(gpu);
        overlay = new OverlayPass(gpu);
        int samples;
        Gl.GetIntegerv(Gl.MaxSamples, &samples);
        mostSamples = Math.Max(samples, 1);
        Capture.Host = Take;
    }

    /// <summary>In the 3D view of the last picture.</summary>
    public int DrawCalls => scene.DrawCalls;

    public int Triangles => scene.Triangles;

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int ResourceCount => gpu.CopyCount;

    public void Dispose()
    {
        Capture.Host = null;
        sampled?.Dispose();
        finished?.Dispose();
        overlay.Dispose();
        gpu.Dispose();
    }

    /// <summary>Draws into the window with the picture's bottom left corner at that pixel, and black around it.</summary>
    internal void DrawToWindow(in Shot shot, int x, int y)
    {
        var picture = Draw(shot);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Clear(Colour.Black, Gl.ColourBit);
        picture.CopyToWindow(x, y);
    }

    private static void Clear(Colour colour, int buffers)
    {
        Gl.ClearColor(colour.R, colour.G, colour.B, 1f);
        Gl.Clear(buffers);
    }

    private void Take(Shot shot, Texture picture) => Draw(shot).ReadInto(picture);

    private Framebuffer Draw(in Shot shot)
    {
        gpu.Sweep();
        int samples = SamplesFor(shot);
        var result = Framebuffer.Reuse(ref finished, shot.Width, shot.Height, 1);
        var target = samples > 1 ? Framebuffer.Reuse(ref sampled, shot.Width, shot.Height, samples) : result;

        target.Bind();
        Clear(shot.Camera?.Background ?? Colour.Black, Gl.ColourBit | Gl.DepthBit);
        if (shot.Camera is { } camera)
            scene.Draw(camera, shot.Width / (float)shot.Height);

        // Sprites and text bring their own soft edges, and blending them into every sample would be dear.
        if (target != result)
        {
            target.CopyTo(result);
            result.Bind();
        }
        if (shot.Overlay is { } list)
            overlay.Draw(list, shot.OverlaySize ?? Screen.Size, new Vector2(shot.Width, shot.Height));
        return result;
    }

    private int SamplesFor(in Shot shot) =>
        shot.Camera is null || Screen.AntiAliasing <= 0 || shot.Width * shot.Height > LargestSampledArea
            ? 1
            : Math.Min(Screen.AntiAliasing == 1 ? 4 : 8, mostSamples);
}
