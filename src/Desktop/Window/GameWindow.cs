using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Puddlejumper.Desktop;

/// <summary>The window, and the drawing of the running game into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int UsualHeight = 960;

    // What a title bar and a task bar take of a monitor's height.
    private const int DesktopMargin = 100;

    private readonly DrawList overlay = new();
    private readonly DialogPainter dialogs = new();

    /// <param name="size">None for the usual size, or as much of it as the monitor holds.</param>
    /// <param name="verticalSync">Whether showing a frame waits for the monitor.</param>
    /// <param name="ownsTextures">Whether this window is the only one that draws the textures it draws, so that those that
    /// never change again can leave memory once the graphics card has them. Another window could then never upload them:
    /// it would fail rather than draw them blank.</param>
    public GameWindow((int Width, int Height)? size = null, bool verticalSync = false, bool ownsTextures = false)
    {
        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (verticalSync ? ConfigFlags.VSyncHint : 0));

        var (width, height) = size ?? Portrait(UsualHeight);
        Raylib.InitWindow(width, height, "Puddlejumper");
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Options.SmallestSide, Options.SmallestSide);
        int room = Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()) - DesktopMargin;
        if (size is null && room is > DesktopMargin and < UsualHeight)
        {
            (width, height) = Portrait(room);
            Raylib.SetWindowSize(width, height);
            Raylib.SetWindowPosition((Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()) - width) / 2, DesktopMargin / 2);
        }

        WorldOptions = new WorldOptions { ScreenWidth = width < height ? width : Portrait(height).Width, ScreenHeight = height };
        Renderer = new FrameRenderer(ownsTextures);
    }

    /// <summary>Options with the size of screen that this window was opened for.</summary>
    public WorldOptions WorldOptions { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Draw()
    {
        // Drawn at the size that it is shown, so that a larger window gets a sharper picture.
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        var place = Screen.FitInto(new Vector2(width, height));
        Renderer.DrawToWindow(
            Compose((int)MathF.Round(place.Width), (int)MathF.Round(place.Height)), (int)place.X, (int)place.Y, width, height);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows a black frame: the least that a frame can cost.</summary>
    public void DrawNothing()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Clear(Gl.ColourBit);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Waits until the driver has finished everything that it was asked to draw.</summary>
    public void Finish() => Gl.Finish();

    /// <summary>What <see cref="Draw"/> would show, host dialogs included.</summary>
    public Texture Photograph() => Capture.Take(Compose(Screen.Width, Screen.Height));

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static (int Width, int Height) Portrait(int height) => (height * 9 / 16, height);

    // The library warns when it cannot open a window, then carries on and crashes, so this is the last chance to explain.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        const string NoApi = "65542", NoSuchVersion = "65543", NoSuchFormat = "65545";
        string? reason = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "there is no display to open it on",
            ["GLFW:", "Error:", NoApi or NoSuchVersion or NoSuchFormat, ..] or ["GLFW:", "Failed", "to", "initialize", "Window"] =>
                "OpenGL 3.3 is not available",
            _ => null,
        };
        if (reason is null)
            return;
        Console.Error.WriteLine($"Cannot open a window: {reason}.");
        Environment.Exit(1);
    }

    private CaptureRequest Compose(int width, int height)
    {
        overlay.Repaint();
        if (HostDialogs.Current is { } dialog)
            dialogs.Paint(overlay, dialog);
        return new CaptureRequest(Camera.Main, Math.Max(width, 1), Math.Max(height, 1), overlay);
    }
}
