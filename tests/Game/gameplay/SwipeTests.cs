/*
 * Sends single touches through the input manager to a recording receiver and compares the order of
 * its calls. The receiver supplies the minimum swipe length, and the manager's m_SwipeDirection
 * decides which part of the travel counts.
 */
using static cInputManager;

namespace Puddlejumper.Tests;

public class SwipeTests : FlightTest
{
    private const float Threshold = 50f;

    [Fact]
    public void ATouchIsASwipeOnceWhenItHasGoneFarEnoughInTheChosenDirection()
    {
        TakeOff();
        var receiver = new Recorder();
        Main.InputManager.RegisterInputReceiver(receiver, true);
        // Takes the plane off the list of receivers, so the test touches do not fly it.
        Main.InputManager.RegisterInputReceiver(Plane, false);
        // The threshold is scaled by screen density: 50 pixels at 212 DPI, 100 at 424.
        float pixels = Threshold * PlatformUtils.EffectiveDPI / 212f;

        // Travel is in thresholds. For BOTH the whole length counts: 0.8 each way makes 1.13 and
        // swipes, 0.6 makes 0.85 and does not. VERTICAL ignores the 1.1 sideways and finds 0.9 too
        // short.
        foreach (var (direction, travel, calls) in new[]
        {
            (eSwipeDirection.BOTH, new Vector2(0.8f, -0.8f), "down swipe stay up"),
            (eSwipeDirection.BOTH, new Vector2(0.6f, -0.6f), "down stay up"),
            (eSwipeDirection.HORIZONTAL, new Vector2(-1.1f, 0f), "down swipe stay up"),
            (eSwipeDirection.VERTICAL, new Vector2(-1.1f, 0.9f), "down stay up"),
            (eSwipeDirection.NONE, new Vector2(2f, 2f), "down stay up"),
        })
        {
            Main.InputManager.m_SwipeDirection = direction;
            receiver.Calls.Clear();
            var end = Pilot.TouchPoint + travel * pixels;
            Input.Press(Pilot.TouchPoint);
            Input.Move(end);
            Input.Release(end);
            Game.Run(0.05f);
            Assert.Equal((direction, calls), (direction, string.Join(' ', receiver.Calls)));
        }
    }

    private sealed class Recorder : IReceiveInput
    {
        public List<string> Calls { get; } = [];

        public float GetMinimumSwipeLength() => Threshold;

        public void ProcessTapDown(Vector2 position) => Calls.Add("down");

        public void ProcessTapStay(Vector2 position) => Calls.Add("stay");

        public void ProcessTapUp(Vector2 start, Vector2 end) => Calls.Add("up");

        public void ProcessSwipe(Vector2 start, Vector2 end) => Calls.Add("swipe");
    }
}
