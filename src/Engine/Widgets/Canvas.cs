namespace Puddlejumper.Engine;

/// <summary>
/// The root of a tree of widgets, which it paints parents first and siblings in order. It covers the screen, scaled so
/// that the reference resolution just fits; a screen of another shape gives it more room along one side.
/// </summary>
public class Canvas : Component, IPainter
{
    private static readonly List<Canvas> Shown = [];

    public Vector2 ReferenceResolution { get; init; } = new(1080, 1920);
    public int PaintOrder { get; init; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public virtual float Scale => MathF.Min(Area.X / ReferenceResolution.X, Area.Y / ReferenceResolution.Y);

    public WidgetRect Rect => field ??= Object.Get<WidgetRect>() ?? Object.Add<WidgetRect>();

    /// <summary>The enabled canvases, in painting order.</summary>
    internal static IReadOnlyList<Canvas> All => Shown;

    /// <summary>The pixels that it covers.</summary>
    protected virtual Vector2 Area => LayoutArea;

    /// <summary>The size of screen that everything painted over the game is laid out for: the screen's, except in a picture.</summary>
    public static Vector2 LayoutArea => LaidOutFor ?? Screen.Size;

    /// <summary>A screen of another size that the canvases are laid out for while a picture of it is taken.</summary>
    internal static Vector2? LaidOutFor
    {
        get;
        set
        {
            field = value;
            foreach (Canvas canvas in Shown)
                canvas.FitScreen();
        }
    }

    public void Paint(DrawList list) => Paint(Object, Placement.Root, new PaintContext(list, 1, Scale));

    protected override void OnWake() => FitScreen();

    protected override void OnEnable()
    {
        Shown.Insert(Shown.FindLastIndex(other => other.PaintOrder <= PaintOrder) + 1, this);
        DrawList.AddPainter(this);
    }

    protected override void OnUpdate() => FitScreen();

    protected override void OnDisable()
    {
        Shown.Remove(this);
        DrawList.RemovePainter(this);
    }

    private void FitScreen()
    {
        Rect.SizeDelta = Area / Scale;
        Rect.AnchoredPosition = Area / 2;
        Object.LocalScale = new Vector3(Scale);
    }

    private static void Paint(SceneObject node, in Placement parent, PaintContext context)
    {
        if (!node.Active)
            return;
        if (node.Get<WidgetGroup>() is { Enabled: true } group)
            context = context with { Alpha = context.Alpha * Maths.Clamp01(group.Alpha) };
        if (context.Alpha == 0)
            return;

        Placement place = node.Get<WidgetRect>()?.PlaceIn(parent) ?? parent;
        Rect? outerClip = context.List.Clip;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Widget { Enabled: true } widget:
                    widget.Paint(place, context);
                    break;
                case WidgetRow { Enabled: true } row:
                    row.Arrange(place.Bounds);
                    break;
                case WidgetClip { Enabled: true }:
                    context.List.Clip = outerClip?.Intersection(place.ScreenBounds) ?? place.ScreenBounds;
                    break;
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], place, context);
        context.List.Clip = outerClip;
    }

    [LoadHook]
    private static void Reset()
    {
        Shown.Clear();
        LaidOutFor = null;
    }
}
