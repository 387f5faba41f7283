namespace Puddlejumper.Engine;

/// <summary>
/// Clicked by a touch that begins and ends on it, once it has settled and the finger has paused since it came to rest: a press
/// counts only where and when the player aimed it.
/// </summary>
public sealed class Button : Control
{
    /// <summary>
    /// How long a button must have been on screen, at its full size, still, uncovered and unlocked, before a press that begins
    /// on it counts. Long enough that a finger's rhythm from the moment before (a flight's holds, a run of quick taps, the tap
    /// that closed an advert) cannot carry onto it; short enough that nobody waits for a button they can see.
    /// </summary>
    public const float SettleSeconds = 0.5f;

    private static readonly List<Button> Watched = [];
    private static readonly Vector2[] Corners = [new(0.05f, 0.05f), new(0.95f, 0.05f), new(0.05f, 0.95f), new(0.95f, 0.95f)];

    // When the button last began an unbroken run of frames on screen, whole and still; none while it is not.
    private float? steadySince;
    private Vector2 lastPosition;
    private float lastAlpha = -1;
    private bool pressCounts;

    public event Action? Clicked;

    /// <summary>A finger went down on it, at a moment when the press counts, and is still over it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Takes every press that begins on it, settled or not: for a target that the player is asked to tap again and again.</summary>
    public bool AnswersEveryPress { get; set; }

    /// <summary>
    /// Whether a press that began on it now would count: it has settled, and the finger's run of taps that the press would
    /// belong to began after it had come to rest, so that a stream carried onto it waits for the finger to pause.
    /// </summary>
    public bool IsSettled => AnswersEveryPress
        || (steadySince is { } since && Time.UnscaledNow - since >= SettleSeconds && since < TapStream.BeginningOfAPressNow);

    /// <summary>Acts as though it had been clicked.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>
    /// Says that a press of it now does something else, so that it waits its settle again before it answers, and a run of taps
    /// that was going on waits for the finger to pause.
    /// </summary>
    public void Changed() => steadySince = null;

    protected override void OnEnable() => Watched.Add(this);

    protected override void OnDisable()
    {
        Watched.Remove(this);
        (steadySince, lastAlpha, IsPressed) = (null, -1, false);
    }

    internal override void Press(Vector2 point) => IsPressed = pressCounts = IsSettled;

    internal override void Drag(Vector2 point) => IsPressed = pressCounts && WidgetEvents.ControlAt(point) == this;

    internal override void Release(bool clicked)
    {
        IsPressed = false;
        if (clicked && pressCounts)
            Click();
    }

    /// <summary>Looks at every enabled button as the frame will be drawn, and starts or breaks its settle.</summary>
    internal static void WatchAll(bool covered)
    {
        for (int i = 0; i < Watched.Count; i++)
            Watched[i].Watch(covered);
    }

    private void Watch(bool covered)
    {
        // A button that grows in is not whole until it reaches its size; one that then breathes or bounces about its place is.
        float scale = 1, alpha = 1;
        for (SceneObject? node = Object; node != null && node.Get<Canvas>() == null; node = node.Parent)
        {
            scale *= MathF.Min(node.LocalScale.X, node.LocalScale.Y);
            if (node.Get<WidgetGroup>() is { Enabled: true } group)
                alpha *= Maths.Clamp01(group.Alpha);
        }
        Placement place = Rect.Placement;
        Vector2 position = place.ToScreen.Translation;
        bool steady = !covered && Responds && scale >= 0.999f && alpha > 0 && position == lastPosition && alpha == lastAlpha
            && IsUncovered(place.ScreenBounds);
        (lastPosition, lastAlpha) = (position, alpha);
        if (!steady)
            steadySince = null;
        else
            steadySince ??= Time.UnscaledNow;
    }

    /// <summary>Whether a touch would reach it at its middle or, for one that a panel lies over, near one of its corners.</summary>
    private bool IsUncovered(Rect bounds)
    {
        if (WidgetEvents.ControlAt(bounds.Centre) == this)
            return true;
        foreach (Vector2 corner in Corners)
        {
            if (WidgetEvents.ControlAt(bounds.Min + bounds.Size * corner) == this)
                return true;
        }
        return false;
    }

    [LoadHook]
    private static void Reset() => Watched.Clear();
}
