using System.Runtime.InteropServices;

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

    // What each anti-aliasing level, from none up, asks of the driver. Measured under Xvfb on Mesa 22.3's software driver,
    // llvmpipe, at 540 by 960 on eight cores, both drawn in turn in one flight: four samples took 12.3 ms a frame at the
    // median, and missed 60 Hz; one sample and the pass that smooths its edges took 8.9 ms, of which the pass about 1.5.
    // The software driver still takes samples at the highest level. Graphics cards fill samples in their own memory, and
    // keep them.
    private static readonly Smoothing[] OnGraphicsCards = [new(1, false), new(4, false), new(8, false)];
    private static readonly Smoothing[] InSoftware = [new(1, false), new(1, true), new(4, false)];

    // Drivers that fill pixels on the processor, known by a word of the renderer's name.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    private readonly GpuResources gpu;
    private readonly ScenePass scene;
    private readonly OverlayPass overlay;
    private readonly EdgePass edges;
    private readonly int mostSamples;
    private readonly Smoothing[] levels;
    private Framebuffer? sampled, single, finished, window;
    private bool viewReadied;

    /// <param name="ownsTextures">Whether the textures that it draws are drawn by no other renderer.</param>
    internal FrameRenderer(bool ownsTextures)
    {
        gpu = new GpuResources(ownsTextures);
        scene = new ScenePass(gpu);
        overlay = new OverlayPass(gpu);
        edges = new EdgePass(gpu);
        int samples;
        Gl.GetIntegerv(Gl.MaxSamples, &samples);
        mostSamples = Math.Max(samples, 1);
        RendererName = Marshal.PtrToStringUTF8((nint)Gl.GetString(Gl.RendererName)) ?? "";
        levels = IsSoftware(RendererName) ? InSoftware : OnGraphicsCards;
        Capture.Host = Take;
    }

    /// <summary>The driver's name for what fills the pixels.</summary>
    public string RendererName { get; }

    /// <summary>In the 3D view of the last picture.</summary>
    public int DrawCalls => scene.DrawCalls;

    public int Triangles => scene.Triangles;

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int ResourceCount => gpu.CopyCount;

    public void Dispose()
    {
        Capture.Host = null;
        sampled?.Dispose();
        single?.Dispose();
        finished?.Dispose();
        overlay.Dispose();
        gpu.Dispose();
    }

    /// <summary>Draws into the window with the picture's bottom left corner at that pixel, and black around it.</summary>
    internal void DrawToWindow(in CaptureRequest request, int x, int y, int windowWidth, int windowHeight)
    {
        // A picture that fills the window is drawn straight into it, which saves copying every pixel once more. Only a
        // view that is neither sampled nor smoothed needs a picture of its own, for its depths.
        bool fills = (x, y, request.Width, request.Height) == (0, 0, windowWidth, windowHeight);
        if (fills && (request.Camera is null || SmoothingFor(request) is not (1, false)))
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
        var target = Target(SmoothingFor(request), request.Width, request.Height) ?? result;

        target.Bind();
        // An opaque sky fills whatever the scene leaves, so under it only the depths need clearing.
        bool skyCovers = request.Camera is not null && Lighting.Sky is { Blend: Blend.Opaque };
        Clear(request.Camera?.Background ?? Colour.Black, skyCovers ? Gl.DepthBit : Gl.ColourBit | Gl.DepthBit);
        scene.Draw(request.Camera, request.Width / (float)request.Height);

        // Sprites and text bring their own soft edges, and blending them into every sample would be dear.
        if (target != result)
            Finish(target, result);
        if (request.Overlay is { } list)
            overlay.Draw(list, request.OverlaySize ?? Screen.Size, new Vector2(request.Width, request.Height));
        return result;
    }

    private static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(word => renderer.Contains(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>The buffer that the 3D view is drawn into before the picture, if it is not the picture itself.</summary>
    private Framebuffer? Target(Smoothing smoothing, int width, int height) => smoothing switch
    {
        { Samples: > 1 } => Framebuffer.Reuse(ref sampled, width, height, smoothing.Samples),
        { Filter: true } => Framebuffer.Reuse(ref single, width, height, 1, readable: true),
        _ => null,
    };

    private void Finish(Framebuffer view, Framebuffer picture)
    {
        if (view.Readable)
        {
            picture.Bind();
            edges.Draw(view);
            return;
        }
        view.CopyTo(picture);
        picture.Bind();
    }

    private Smoothing SmoothingFor(in CaptureRequest request) =>
        request.Camera is null ? new(1, false) : ViewSmoothing(request.Width, request.Height);

    private Smoothing ViewSmoothing(int width, int height)
    {
        var asked = levels[Math.Clamp(Screen.AntiAliasing, 0, levels.Length - 1)];
        return asked with { Samples = width * height > LargestSampledArea ? 1 : Math.Min(asked.Samples, mostSamples) };
    }

    /// <param name="Samples">Per pixel.</param>
    /// <param name="Filter">Whether a pass after the view smooths its edges.</param>
    private readonly record struct Smoothing(int Samples, bool Filter);

    /// <summary>
    /// Makes the 3D view's buffer and averages or smooths it once, and makes one texture's smaller sizes: the driver
    /// readies its programs for those on first use, which would otherwise fall in the first frame of the view. The picture is cleared
    /// after this.
    /// </summary>
    private void ReadyTheView(in CaptureRequest request, Framebuffer result)
    {
        if (viewReadied)
            return;
        viewReadied = true;
        if (Target(ViewSmoothing(request.Width, request.Height), request.Width, request.Height) is { } buffer)
        {
            buffer.Bind();
            Clear(Colour.Black, Gl.ColourBit | Gl.DepthBit);
            Finish(buffer, result);
        }

        var speck = new Texture("Speck", 2, 2) { Mipmaps = true };
        gpu.Bind(speck);
        speck.Destroy();
    }
}
