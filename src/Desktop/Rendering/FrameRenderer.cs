namespace Puddlejumper.Desktop;

/// <summary>Draws whole pictures, for the window and for <see cref="Capture"/>: the 3D view, anti-aliased, then the overlay.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    // Beyond this many pixels, samples cost more memory than their smoothing is worth.
    private const int LargestSampledArea = 4_000_000;

    // Measured under Xvfb on Mesa 22.3's software driver, llvmpipe, at 540 by 960: a program links in 0.4-1 ms, a few in
    // 2-5 ms, and the first in 10 ms while the driver readies its compiler; 45 ms for all 32. At four a frame, the loader's
    // first eight frames link them all, none of those frames takes longer than one at 60 Hz, and the loader shows for
    // many more.
    private const int ProgramsPerSpareFrame = 4;

    private readonly GpuResources gpu;
    private readonly ScenePass scene;
    private readonly OverlayPass overlay;
    private readonly int mostSamples;
    private Framebuffer? sampled, finished, window;
    private bool viewReadied;

    /// <param name="ownsTextures">Whether the textures that it draws are drawn by no other renderer.</param>
    internal FrameRenderer(bool ownsTextures)
    {
        gpu = new GpuResources(ownsTextures);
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
    internal void DrawToWindow(in CaptureRequest request, int x, int y, int windowWidth, int windowHeight)
    {
        // A picture that fills the window is drawn straight into it, which saves copying every pixel once more. Only a
        // view without samples needs a picture of its own, for its depths.
        bool fills = (x, y, request.Width, request.Height) == (0, 0, windowWidth, windowHeight);
        if (fills && (request.Camera is null || SamplesFor(request) > 1))
        {
            Draw(request, Framebuffer.Window(ref window, windowWidth, windowHeight));
            finished?.Dispose();
            finished = null;
            return;
        }
        var picture = Draw(request);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Clear(Colour.Black, Gl.ColourBit);
        picture.CopyToWindow(x, y);
    }

    private static void Clear(Colour colour, int buffers)
    {
        Gl.ClearColor(colour.R, colour.G, colour.B, 1f);
        Gl.Clear(buffers);
    }

    private void Take(CaptureRequest request, Texture picture) => Draw(request).ReadInto(picture);

    private Framebuffer Draw(in CaptureRequest request, Framebuffer? into = null)
    {
        gpu.Sweep();

        var result = into ?? Framebuffer.Reuse(ref finished, request.Width, request.Height, 1);

        // The loader's pictures have no 3D view, and leave time to ready the programs that the first view will need.
        if (request.Camera is null)
        {
            gpu.LinkAhead(ProgramsPerSpareFrame);
            ReadyTheView(request, result);
        }
        int samples = SamplesFor(request);
        var target = samples > 1 ? Framebuffer.Reuse(ref sampled, request.Width, request.Height, samples) : result;

        target.Bind();
        // An opaque sky fills whatever the scene leaves, so under it only the depths need clearing.
        bool skyCovers = request.Camera is not null && Lighting.Sky is { Blend: Blend.Opaque };
        Clear(request.Camera?.Background ?? Colour.Black, skyCovers ? Gl.DepthBit : Gl.ColourBit | Gl.DepthBit);
        scene.Draw(request.Camera, request.Width / (float)request.Height);

        // Sprites and text bring their own soft edges, and blending them into every sample would be dear.
        if (target != result)
        {
            target.CopyTo(result);
            result.Bind();
        }
        if (request.Overlay is { } list)
            overlay.Draw(list, request.OverlaySize ?? Screen.Size, new Vector2(request.Width, request.Height));
        return result;
    }

    private int SamplesFor(in CaptureRequest request) => request.Camera is null ? 1 : ViewSamples(request.Width, request.Height);

    private int ViewSamples(int width, int height) =>
        Screen.AntiAliasing <= 0 || width * height > LargestSampledArea
            ? 1
            : Math.Min(Screen.AntiAliasing == 1 ? 4 : 8, mostSamples);

    /// <summary>
    /// Makes the 3D view's buffer and averages it once, and makes one texture's smaller sizes: the driver readies its
    /// programs for those on first use, which would otherwise fall in the first frame of the view. The picture is cleared
    /// after this.
    /// </summary>
    private void ReadyTheView(in CaptureRequest request, Framebuffer result)
    {
        if (viewReadied)
            return;
        viewReadied = true;
        int samples = ViewSamples(request.Width, request.Height);
        if (samples > 1)
        {
            var buffer = Framebuffer.Reuse(ref sampled, request.Width, request.Height, samples);
            buffer.Bind();
            Clear(Colour.Black, Gl.ColourBit | Gl.DepthBit);
            buffer.CopyTo(result);
        }

        var speck = new Texture("Speck", 2, 2) { Mipmaps = true };
        gpu.Bind(speck);
        speck.Destroy();
    }
}
