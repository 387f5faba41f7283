using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Puddlejumper.Desktop;

namespace Puddlejumper.Tests;

/// <summary>An Xvfb server, with a real mouse and keyboard through xdotool, and a scratch folder.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("puddlejumper-screen-");
    private readonly ChildProgram server;

    public VirtualScreen()
    {
        server = new ChildProgram(null, "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x1100x24", "-fbdir", Folder);
        Display = $":{server.Output.ReadLine() ?? throw new InvalidOperationException(server.Finish().Errors)}";
    }

    public string Display { get; }
    public string Folder => scratch.FullName;

    /// <summary>Waits, in real time, for something that another process does.</summary>
    public static void WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(watch.Elapsed.TotalSeconds < 60, $"Waited in vain for {what}.");
    }

    /// <summary>Opens the game's window in this process, at the screen's top left corner.</summary>
    public GameWindow OpenWindow(int width, int height, bool ownsTextures = false)
    {
        // The runtime keeps an environment of its own, which the window library does not see.
        SetEnvironment("DISPLAY", Display, 1);
        var window = new GameWindow((width, height), ownsTextures: ownsTextures);
        PlaceWindow(width, height);
        return window;
    }

    /// <summary>Waits for the game's window, then moves it to the top left corner, sizes it and gives it the keyboard.</summary>
    public void PlaceWindow(int width, int height) =>
        Do($"search --sync --onlyvisible --name Puddlejumper windowmove %1 0 0 windowsize --sync %1 {width} {height} windowfocus %1");

    /// <summary>Asks the game's window to close, as a window manager does when the player clicks its close button.</summary>
    public void CloseWindow()
    {
        using var search = new ChildProgram(Display, "xdotool", "search", "--onlyvisible", "--name", "Puddlejumper");
        var (exitCode, output, errors) = search.Finish();
        Assert.True(exitCode == 0, errors);
        nint window = nint.Parse(output.Split('\n')[0]);

        nint display = XOpenDisplay(Display);
        Assert.NotEqual(0, display);
        try
        {
            // An XClientMessageEvent inside the 24 longs of an XEvent: type, serial, send_event, display, window,
            // message_type, format, then five longs of data.
            var message = new long[24];
            message[0] = ClientMessage;
            message[3] = display;
            message[4] = window;
            message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
            message[6] = 32;
            message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
            Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>Runs a chain of xdotool commands.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProgram(Display, "xdotool", commands.Split(' '));
        var (exitCode, _, errors) = tool.Finish();
        Assert.True(exitCode == 0, errors);
    }

    /// <summary>The colours that the screen shows in a rectangle measured from its top left corner.</summary>
    public HashSet<PackedColour> ColoursIn(int left, int top, int width, int height) => [.. PixelsIn(left, top, width, height)];

    /// <summary>The screen's pixels in a rectangle measured from its top left corner, row by row from the top.</summary>
    public PackedColour[] PixelsIn(int left, int top, int width, int height)
    {
        // The server keeps its picture in a file in the X window dump format.
        byte[] dump = File.ReadAllBytes(Path.Join(Folder, "Xvfb_screen0"));
        int start = Field(0) + 12 * Field(19), stride = Field(12);
        return
        [
            .. from y in Enumerable.Range(top, height)
               from x in Enumerable.Range(left, width)
               let at = start + y * stride + x * 4
               select new PackedColour(dump[at + 2], dump[at + 1], dump[at]),
        ];

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.Finish();
        server.Dispose();
        scratch.Delete(recursive: true);
    }

    private const int ClientMessage = 33;

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, bool propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
