namespace Puddlejumper.Engine;

/// <summary>Finds the widget under the finger and hands the touch to its control.</summary>
public static class WidgetEvents
{
    /// <summary>How far a finger may wander on a button, as a fraction of the screen's height, before it scrolls instead.</summary>
    private const float DragThreshold = 0.012f;

    private static readonly List<Widget> Hits = [];
    private static Control? held;
    private static Vector2 pressedAt;

    /// <summary>While this is off, controls hear nothing. Ray casts still answer.</summary>
    public static bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Cancel();
        }
    } = true;

    /// <summary>
    /// Set by a host for each frame in which something of its own, such as a dialog, covers the whole game. No button settles
    /// under it, so that none answers a tap that follows its closing at once.
    /// </summary>
    public static bool Covered { get; set; }

    /// <summary>Fills the list with the widgets that take touches at a screen point, the topmost first.</summary>
    public static void RayCast(Vector2 point, List<Widget> hits)
    {
        hits.Clear();
        for (int i = 0; i < Canvas.All.Count; i++)
            Collect(Canvas.All[i].Object, Placement.Root, point, hits);
        hits.Reverse();
    }

    /// <summary>The control that a touch at this point would reach, interactable or not.</summary>
    public static Control? ControlAt(Vector2 point)
    {
        RayCast(point, Hits);
        return Hits.Count > 0 ? Hits[0].Object.GetInParents<Control>() : null;
    }

    public static Button? ButtonAt(Vector2 point) => ControlAt(point) as Button;

    /// <summary>Whether a button lies at this point, even if something else covers it.</summary>
    public static bool IsOverAnyButton(Vector2 point) => AnyButtonAt(point) != null;

    /// <summary>The topmost button at this point, even if something else covers it.</summary>
    public static Button? AnyButtonAt(Vector2 point)
    {
        RayCast(point, Hits);
        foreach (var hit in Hits)
        {
            if (hit.Object.GetInParents<Button>() is { } button)
                return button;
        }
        return null;
    }

    private static void Collect(SceneObject node, in Placement parent, Vector2 point, List<Widget> hits)
    {
        if (!node.Active)
            return;
        Placement place = node.Get<WidgetRect>()?.PlaceIn(parent) ?? parent;
        if (node.Get<WidgetClip>() is { Enabled: true } && !place.Contains(point))
            return;
        if (node.Get<Widget>() is { Enabled: true, TakesTouches: true } widget && place.Contains(point))
            hits.Add(widget);
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], place, point, hits);
    }

    /// <summary>Called once a frame, as it is about to be drawn: what the player sees is what the buttons settle on.</summary>
    internal static void WatchButtons() => Button.WatchAll(Covered || !Enabled);

    private static void OnFingerDown(int finger, Vector2 point)
    {
        pressedAt = point;
        if (Enabled)
            Hold(ControlAt(point), point);
    }

    private static void OnFingerMove(int finger, Vector2 point)
    {
        if (held is Button && Vector2.Distance(point, pressedAt) > DragThreshold * Screen.Height
            && held.Object.GetInParents<ScrollView>() is { } scrollView)
            Hold(scrollView, point);

        if (held is { Responds: true })
            held.Drag(point);
    }

    private static void OnFingerUp(int finger, Vector2 point) => Release(held is { Responds: true } && ControlAt(point) == held);

    private static void Hold(Control? control, Vector2 point)
    {
        Cancel();
        held = control is { Responds: true } ? control : null;
        held?.Press(point);
    }

    private static void Cancel() => Release(clicked: false);

    private static void Release(bool clicked)
    {
        Control? control = held;
        held = null;
        control?.Release(clicked);
    }

    [LoadHook(LoadStage.Register)]
    private static void Listen()
    {
        (held, Enabled, Covered) = (null, true, false);
        Input.FingerDown += OnFingerDown;
        Input.FingerMove += OnFingerMove;
        Input.FingerUp += OnFingerUp;
        Input.TouchCancelled += Cancel;
    }
}
