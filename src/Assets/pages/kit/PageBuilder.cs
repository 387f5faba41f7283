namespace Puddlejumper.Assets;

/// <summary>
/// A page under construction. As a node it is the page's safe region, clear of cutouts and the banner. Every page fades in and
/// out; <see cref="Pop"/> and <see cref="Slide"/> add the bounce.
/// </summary>
public sealed class PageBuilder : Node
{
    private const float FadeSeconds = 0.12f;
    private const float EnterSeconds = 0.3f;
    private const float LeaveSeconds = 0.16f;

    private PageBuilder(SceneObject root, Node content, Node behind) : base(content.Group("Safe").With(new cSafeRegionHelper()))
    {
        (Root, Content, Behind) = (root, content, behind);
        WidgetGroup fade = content.Object.Add<WidgetGroup>();
        ShowClip.Key(alpha => fade.Alpha = alpha, (0, 0), (FadeSeconds, 1, Ease.Out));
        HideClip.Key(alpha => fade.Alpha = alpha, (0, 1), (LeaveSeconds, 0, Ease.In));
    }

    /// <summary>Always active, unlike everything below it.</summary>
    public SceneObject Root { get; }

    /// <summary>What showing the page activates. It covers the whole screen.</summary>
    public Node Content { get; }

    /// <summary>The whole screen, behind the safe region.</summary>
    public Node Behind { get; }

    public Clip ShowClip { get; } = new();
    public Clip HideClip { get; } = new();

    /// <summary>An entry for the interface manager's drawing order.</summary>
    public static cUIManager.sPageResource Page(ePage id, Action<PageBuilder> build) => new(id, new Template(id.ToString(), root =>
    {
        Node content = new Node(root).Stretch().Group("Content").Hidden();
        var page = new PageBuilder(root, content, content.Group("Behind"));
        build(page);
        root.Add(new cPage { m_Page = id, m_AnimatorController = page.BuildController() });
    }));

    /// <summary>Adds the page's screen component, which is enabled whenever the page shows.</summary>
    public T Screen<T>(T screen) where T : Component => Content.Object.Add(screen);

    /// <summary>Dims the game and shields it from touches, which go to the given button instead.</summary>
    public Node<Button> Backdrop(eButton id = eButton.NO_ID, Colour? colour = null)
    {
        Behind.Block(colour ?? Palette.Dim);
        return Behind.HitArea(id);
    }

    /// <summary>
    /// A panel that pops up over a backdrop, under a ribbon that hides its top 110 units. With <paramref name="close"/> it has
    /// a close button, which the back key and a click beside the panel also press. A developer tool's title is
    /// <paramref name="untranslated"/>: it is shown as it stands.
    /// </summary>
    public Node Dialog(string titleTerm, Tone tone, float width, float height, eButton? close = null, bool untranslated = false)
    {
        Backdrop(close ?? eButton.NO_ID);
        Node panel = Pop(Panel(width, height).At(0, -20));
        panel.Child("Shield", new Button()).Stretch().With(new cNonDrawingGraphic());
        Node<Label> title = panel.Ribbon(tone, untranslated ? null : titleTerm, MathF.Min(width - 180, 720)).At(Anchor.Top, 0, -10);
        if (untranslated)
            title.Part.Text = titleTerm;
        if (close is { } id)
            panel.RoundButton(id, Tone.Red, Icons.Close, 124).At(Anchor.TopRight, -26, -26).AnswersBackKey();
        return panel;
    }

    /// <summary>The node swells into place as the page shows, and shrinks away as it hides.</summary>
    public T Pop<T>(T node, float delay = 0) where T : Node
    {
        ShowClip.Scale(node, (delay, delay > 0 ? 0 : 0.6f), (delay + EnterSeconds, 1, Ease.OutBack));
        HideClip.Scale(node, (0, 1), (LeaveSeconds, 0.75f, Ease.InBack));
        return node;
    }

    /// <summary>The node bounces in from an offset to the place that it has by now, and leaves the same way.</summary>
    public T Slide<T>(T node, float fromX, float fromY, float delay = 0) where T : Node
    {
        Vector2 rest = node.Rect.AnchoredPosition, offset = new(fromX, fromY);
        ShowClip.Key(Move, (delay, 1), (delay + EnterSeconds, 0, Ease.OutBack));
        HideClip.Key(Move, (0, 0), (LeaveSeconds, 1, Ease.In));
        return node;

        void Move(float away) => node.Rect.AnchoredPosition = rest + offset * away;
    }

    private AnimatorController BuildController()
    {
        var controller = new AnimatorController();
        WidgetGroup fade = Content.Object.Require<WidgetGroup>();
        AnimatorState off = controller.State("Off", new Clip().Key(alpha => fade.Alpha = alpha, (0, 0))).With(new cPageStaticOff());
        AnimatorState on = controller.State("On").With(new cPageStaticOn());
        AnimatorState showing = controller.State("Showing", ShowClip), hiding = controller.State("Hiding", HideClip);
        controller.Any.To(showing).OnTrigger(cPage.msc_TransitionIn);
        controller.Any.To(hiding).OnTrigger(cPage.msc_TransitionOut);
        showing.To(on).AtEnd();
        hiding.To(off).AtEnd();
        return controller;
    }
}
