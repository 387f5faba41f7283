using System.Runtime.InteropServices;
using Raylib_cs;

namespace Puddlejumper.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, which loses a click that begins and ends between two polls, as a tap
/// on a touchpad does. Its gesture detector does see every lift: a made-up touch before a poll is gone after it if there was one.
/// </summary>
internal static unsafe class QuickClicks
{
    private const int TouchDown = 1, MostTouches = 8;

    private static readonly delegate* unmanaged<GestureEvent, void> Report = FindReport();

    /// <summary>Polls the window's events, and tells whether any mouse button was let go among them.</summary>
    public static bool Poll()
    {
        if (Report != null)
            Report(new GestureEvent { Action = TouchDown, Touches = 1 });
        Raylib.PollInputEvents();
        return Report != null && Raylib.GetGestureDetected() is not (Gesture.Tap or Gesture.DoubleTap or Gesture.Hold or Gesture.Drag);
    }

    private static delegate* unmanaged<GestureEvent, void> FindReport() =>
        NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out nint library)
        && NativeLibrary.TryGetExport(library, "ProcessGestureEvent", out nint address)
            ? (delegate* unmanaged<GestureEvent, void>)address
            : null;

    [StructLayout(LayoutKind.Sequential)]
    private struct GestureEvent
    {
        public int Action, Touches;
        public fixed int Ids[MostTouches];
        public fixed float Positions[MostTouches * 2];
    }
}
