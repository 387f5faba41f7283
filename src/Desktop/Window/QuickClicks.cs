using Raylib_cs;

namespace Puddlejumper.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, which loses a click that begins and ends between two polls, as a tap
/// on a touchpad does. Its gesture detector sees every press and lift, though: a gesture that no mouse can make, planted before
/// a poll, has been replaced after it if there was one.
/// </summary>
internal static unsafe class QuickClicks
{
    private const uint SetGestureEvent = 17;
    private const Gesture Planted = Gesture.PinchIn;

    /// <summary>Polls the window's events, and tells whether any mouse button went down or up among them.</summary>
    public static bool Poll()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(plant);
        Raylib.PollInputEvents();
        return Raylib.GetGestureDetected() != Planted;
    }
}
