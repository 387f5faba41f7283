/*
 * Checks what the renderer puts out on a virtual X server: pixels, smoothed edges, draw calls,
 * allocations and freed resources. The test card is drawn by a child process, which leaves a PNG
 * to be read; the other tests open a window in this process, and those that need a scene build a
 * HeadlessGame from that window's WorldOptions. Pictures come back through Photograph or
 * Capture.Take, or from the server's own screen file. Using declarations dispose in reverse order,
 * so the game goes before its window and the window before the server.
 */
using System.Runtime.CompilerServices;
using Puddlejumper.Desktop;
using SkiaSharp;
using static Puddlejumper.Tests.VirtualScreen;

namespace Puddlejumper.Tests;

public sealed class RendererTests
{
    [LinuxFact]
    public void TheTestCardComesOutRight()
    {
        using var screen = new VirtualScreen();
        using var tour = ChildProgram.Ours(screen.Display, "Playtest", ["tour", screen.Folder, "--only", "test-card"]);
        var (exitCode, _, errors) = tour.Finish();
        Assert.True(exitCode == 0, errors);

        using var picture = SKBitmap.Decode(Path.Join(screen.Folder, "test-card.png"));
        (string What, int X, int Y, uint Rgb)[] spots =
        [
            ("a front face", 90, 96, 0xFF0000), ("a back face", 270, 96, 0x000000), ("a mirrored front face", 450, 96, 0x00FF00),
            ("sunlight at 60 degrees", 90, 288, 0x008000), ("fog", 270, 288, 0x0000FF), ("an override", 450, 288, 0x0000FF),
            ("blending far to near", 90, 480, 0x800080), ("added light", 270, 480, 0xFFFF00), ("32-bit indices", 450, 480, 0x00FF00),
            ("a texture's origin", 40, 725, 0xFF0000), ("repeating across", 107, 725, 0xFF0000), ("clamping upwards", 40, 655, 0x0000FF),
            ("the overlay", 260, 900, 0x808080), ("the overlay's clip", 280, 900, 0x000000),
        ];
        Assert.All(spots, spot =>
        {
            SKColor seen = picture.GetPixel(spot.X, spot.Y), wanted = new(spot.Rgb);
            // Adds up the three channels' differences, so the limit of 4 is for the whole pixel:
            // 0x800080 seen as (127, 0, 129) gives 2 and passes.
            int error = Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue);
            Assert.True(error <= 4, $"{spot.What} gives {seen}");
        });

        // A hard edge would leave red near its extremes, so pixels with red from 31 to 224 count
        // as smoothed. The region is 100 by 60 pixels around the edge.
        int softPixels = Enumerable.Range(380, 100)
            .Sum(x => Enumerable.Range(580, 60).Count(y => picture.GetPixel(x, y).Red is > 30 and < 225));
        Assert.True(softPixels > 40, "The slanted edge is not smoothed.");
    }

    [LinuxFact]
    public void OnASoftwareRendererTheDefaultQualitySmoothsEdgesAfterOneSampleMuchAsSamplesWould()
    {
        using var screen = new VirtualScreen();
        using var window = screen.OpenWindow(540, 960);
        // llvmpipe is Mesa's software rasteriser. On any other renderer the test stops here, since
        // the default quality is judged for software rendering only.
        Assert.Contains("llvmpipe", window.Renderer.RendererName);
        using var game = new HeadlessGame(window.WorldOptions);
        game.RunToTitle();
        game.GoToLevel(LevelSlot.Normal(0));
        game.Frame();

        // No game frame runs between the three pictures, so the scene stands still and the quality
        // level alone accounts for their differences.
        PackedColour[] At(cQualityManager.eQuality quality)
        {
            Main.QualityManager.SetQualityLevel(quality);
            return window.Photograph().Pixels;
        }
        PackedColour[] sampled = At(cQualityManager.eQuality.HIGH), smoothed = At(cQualityManager.eQuality.MEDIUM);
        PackedColour[] stepped = At(cQualityManager.eQuality.LOW);
        // The largest difference in any one channel: (10, 20, 30) against (12, 50, 25) gives 30.
        static int Difference(PackedColour a, PackedColour b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

        // The edges are where samples change the picture. There, smoothing comes closer to samples than no smoothing.
        int[] edges = [.. Enumerable.Range(0, sampled.Length).Where(i => sampled[i] != stepped[i])];
        // Too few edges would make the averages below meaningless, and Average throws on none at
        // all. A picture of 518,400 pixels needs more than 5,184.
        Assert.True(edges.Length > sampled.Length / 100, $"Samples changed only {edges.Length} pixels.");
        double steppedError = edges.Average(i => Difference(stepped[i], sampled[i]));
        double smoothedError = edges.Average(i => Difference(smoothed[i], sampled[i]));
        // Smoothing must bring the edges more than a tenth closer to the sampled picture: with
        // steps 40 away on average, it must come below 36.
        Assert.True(smoothedError < 0.9 * steppedError, $"Smoothed edges are {smoothedError:0.0} from samples, steps {steppedError:0.0}.");

        // Away from the edges, the picture is left nearly as it is, and small details are not softened.
        var edgeSet = edges.ToHashSet();
        int changedElsewhere = Enumerable.Range(0, sampled.Length).Count(i => !edgeSet.Contains(i) && smoothed[i] != stepped[i]);
        Assert.True(changedElsewhere < edges.Length / 4, $"Smoothing changed {changedElsewhere} pixels away from the edges.");
        // If MEDIUM gave exactly the picture of HIGH, its error and its changes elsewhere would
        // both be 0 and the checks above would pass. Only this line tells smoothing from sampling.
        Assert.NotEqual(sampled, smoothed);
    }

    [LinuxFact]
    public void TheLoaderShowsBeforeThereIsACamera()
    {
        using var screen = new VirtualScreen();
        using var window = screen.OpenWindow(180, 320);
        using var game = new HeadlessGame(window.WorldOptions);
        game.Frame();
        Assert.Null(Camera.Main);
        // With no camera there is no view of a scene to draw, so this many colours shows that the
        // loader is there and not just a cleared window.
        Assert.True(window.Photograph().Pixels.Distinct().Count() > 100);
    }

    [LinuxFact]
    public void AWindowThatThePictureFillsShowsWhatAPhotographShows()
    {
        using var screen = new VirtualScreen();
        using var window = screen.OpenWindow(180, 320);
        using var game = new HeadlessGame(window.WorldOptions);
        game.RunToTitle();
        game.Frame();

        // The photograph's rows run from the bottom up, the screen's from the top down.
        var photograph = window.Photograph().Pixels;
        // Cuts the screen into rows of 180 pixels and turns their order round, so that index 0 is
        // the bottom left pixel in both arrays.
        PackedColour[] Shown() => [.. screen.PixelsIn(0, 0, 180, 320).Chunk(180).Reverse().SelectMany(row => row)];

        // The window's own format may round a blended channel the other way.
        static bool Alike(PackedColour a, PackedColour b) =>
            Math.Abs(a.R - b.R) <= 1 && Math.Abs(a.G - b.G) <= 1 && Math.Abs(a.B - b.B) <= 1;
        // Draws again on each try, as the server may show a picture later than Draw returns. Of
        // 57,600 pixels, at most 56 may differ at all, and those by one step a channel. No game
        // frame runs, so the photograph stays valid.
        WaitFor(() =>
        {
            window.Draw();
            var shown = Shown();
            return shown.Zip(photograph).All(pair => Alike(pair.First, pair.Second))
                && shown.Zip(photograph).Count(pair => pair.First != pair.Second) < shown.Length / 1000;
        });
        // Two blank pictures would also match, so the photograph must have real content.
        Assert.True(photograph.Distinct().Count() > 100);
    }

    [LinuxFact]
    public void EveryShaderCompiles()
    {
        using var screen = new VirtualScreen();
        using var window = screen.OpenWindow(180, 320);
        // Assert.All passes on an empty list, so a known name is looked for first. A shader that
        // fails shows itself only by an exception from its constructor.
        Assert.Contains("lit", ShaderSource.Names);
        Assert.All(ShaderSource.Names, name => _ = (new ShaderProgram(name, false), new ShaderProgram(name, true)));
    }

    [LinuxFact]
    public void DrawingCullsAllocatesNothingAndFreesWhatIsGone()
    {
        using var screen = new VirtualScreen();
        using var window = screen.OpenWindow(180, 320);
        using var game = new HeadlessGame(window.WorldOptions with { Scenes = [Studio.Definition] });
        MeshRenderer ahead = Triangle(new(0, 0, 10)), dropped = Triangle(new(1, 0, 10)), changing = Triangle(new(-1, 0, 10));
        // These four lie behind, far to the right, far below and far away, and must be culled: the
        // count of 3 below is for the named triangles alone.
        Array.ForEach([new Vector3(0, 0, -10), new(30, 0, 10), new(0, -30, 10), new(0, 0, 5000)], position => Triangle(position));
        HostDialogs.Show(new HostDialog { Kind = DialogKind.Advert, Title = "Title", Buttons = ["Close"], Duration = 5f });

        // This draw comes before the measuring, so that first uploads and other one-time work are
        // not counted as allocations of a frame.
        window.Draw();
        Assert.Equal(3, window.Renderer.DrawCalls);

        long allocated = 0;
        for (int frame = 0; frame < 20; frame++)
        {
            // Marked outside the measured span, so each measured draw has a changed mesh to deal
            // with and must still allocate nothing on this thread.
            changing.Mesh!.MarkChanged();
            long before = GC.GetAllocatedBytesForCurrentThread();
            window.Draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);

        int held = window.Renderer.ResourceCount;
        // One mesh is destroyed outright and the other merely loses its last reference, so the
        // renderer must not keep it alive itself. The collection and one more draw must release
        // both.
        ahead.Mesh!.Destroy();
        dropped.Mesh = null;
        GC.Collect();
        window.Draw();
        Assert.Equal(held - 2, window.Renderer.ResourceCount);
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextureThatLetItsPixelsGoIsNeverUploadedBlank(bool ownsTextures)
    {
        using var screen = new VirtualScreen();
        var red = new PackedColour(255, 0, 0);
        var page = new Texture("Full page", 8, 8) { ReleaseOnUpload = true };
        Array.Fill(page.Pixels, red);
        var overlay = new DrawList();
        overlay.AddRect(new Rect(0, 0, 16, 16), new PackedColour(255, 255, 255), page);
        var request = new CaptureRequest(null, 16, 16, overlay, new Vector2(16, 16));

        using (screen.OpenWindow(180, 320, ownsTextures))
        {
            Assert.All(Capture.Take(request).Pixels, pixel => Assert.Equal(red, pixel));
            Assert.Equal(ownsTextures, page.IsEmptied);
            // Asks for a new upload. With ownsTextures the first one emptied the page, so the
            // capture must throw instead of sending blank pixels.
            page.MarkChanged();
            if (ownsTextures)
                Assert.Throws<InvalidOperationException>(() => Capture.Take(request));
        }

        // The next window has no copy of the page, and a window that kept none of its pixels cannot give it one.
        using var next = screen.OpenWindow(180, 320);
        if (ownsTextures)
            Assert.Contains("Full page", Assert.Throws<InvalidOperationException>(() => Capture.Take(request)).Message);
        else
            Assert.All(Capture.Take(request).Pixels, pixel => Assert.Equal(red, pixel));
    }

    /// <summary>
    /// Not inlined, so that the mesh's local reference ends with this call; left in the caller's
    /// frame, it could keep the dropped mesh alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MeshRenderer Triangle(Vector3 position)
    {
        var holder = SceneObject.Create("Triangle");
        holder.Position = position;
        var mesh = new Mesh("Triangle") { Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Indices = [0, 1, 2] };
        return holder.Add(new MeshRenderer(mesh, new Material("Plain", Shader.Lit)));
    }
}
