namespace Puddlejumper.Engine;

public enum TouchPhase { None, Began, Held, Ended }

/// <summary>One finger and the back key. A host queues what happens; it is handed out at the start of the next frame.</summary>
public static class Input
{
    private static readonly Queue<(Happening What, Vector2 Where)> Queued = [];

    private enum Happening { Press, Move, Release, Back }

    /// <summary>Positions are screen pixels from the bottom left. The first finger has index 0.</summary>
    public delegate void FingerHandler(int finger, Vector2 position);

    public static event FingerHandler? FingerDown;
    public static event FingerHandler? FingerMove;
    public static event FingerHandler? FingerUp;

    /// <summary>The touch ended without a lift, through <see cref="ResetTouches"/>.</summary>
    public static event Action? TouchCancelled;

    /// <summary>
    /// Asked as a finger goes down whether something drawn over the game takes the touch. A touch that it takes reaches only
    /// <see cref="ClaimedTouch"/>: the game neither hears it nor sees it in <see cref="Phase"/>.
    /// </summary>
    public static Func<Vector2, bool>? Claims { get; set; }

    public static event Action<TouchPhase, Vector2>? ClaimedTouch;

    public static bool IsClaimed { get; private set; }

    public static TouchPhase Phase { get; private set; }
    public static Vector2 Position { get; private set; }
    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Held;

    /// <summary>True for the one frame in which the back key went down.</summary>
    public static bool BackPressed { get; private set; }

    public static void Press(Vector2 position) => Queued.Enqueue((Happening.Press, position));

    public static void Move(Vector2 position) => Queued.Enqueue((Happening.Move, position));

    public static void Release(Vector2 position) => Queued.Enqueue((Happening.Release, position));

    public static void PressBack() => Queued.Enqueue((Happening.Back, default));

    /// <summary>Forgets what has been queued and not yet handed out.</summary>
    public static void DropQueued() => Queued.Clear();

    /// <summary>Ends the current touch: its moves and its lift are not reported.</summary>
    public static void ResetTouches()
    {
        bool wasDown = IsDown;
        Phase = TouchPhase.None;
        if (wasDown)
            TouchCancelled?.Invoke();
    }

    // At most one press or lift a frame, so that code which polls sees even the quickest click.
    internal static void Dispatch()
    {
        BackPressed = false;
        Phase = IsDown ? TouchPhase.Held : TouchPhase.None;
        while (Queued.TryDequeue(out var next))
        {
            // The finger's rhythm is its own, whoever takes the touch, and a touch ended without its lift still lifts.
            if (next.What == Happening.Press)
                TapStream.Down();
            else if (next.What == Happening.Release)
                TapStream.Up();
            switch (next.What)
            {
                case Happening.Back:
                    BackPressed = true;
                    return;
                case Happening.Press when !IsDown && !IsClaimed && Claims?.Invoke(next.Where) == true:
                    IsClaimed = true;
                    ClaimedTouch?.Invoke(TouchPhase.Began, next.Where);
                    return;
                case Happening.Move when IsClaimed:
                    ClaimedTouch?.Invoke(TouchPhase.Held, next.Where);
                    break;
                case Happening.Release when IsClaimed:
                    IsClaimed = false;
                    ClaimedTouch?.Invoke(TouchPhase.Ended, next.Where);
                    return;
                case Happening.Press when !IsDown && !IsClaimed:
                    Raise(FingerDown, TouchPhase.Began, next.Where);
                    return;
                case Happening.Release when IsDown:
                    Raise(FingerUp, TouchPhase.Ended, next.Where);
                    return;
                case Happening.Move when IsDown:
                    Raise(FingerMove, TouchPhase.Held, next.Where);
                    break;
            }
        }
    }

    private static void Raise(FingerHandler? handlers, TouchPhase phase, Vector2 position)
    {
        (Phase, Position) = (phase, position);
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(0, position);
            }
            catch (Exception e) when (Log.IsSurvivable(e))
            {
                Log.Exception(e);
            }
        }
    }

    [LoadHook]
    private static void Reset()
    {
        Queued.Clear();
        FingerDown = FingerMove = FingerUp = null;
        TouchCancelled = null;
        (Claims, ClaimedTouch, IsClaimed) = (null, null, false);
        (Phase, Position, BackPressed) = (TouchPhase.None, default, false);
    }
}
