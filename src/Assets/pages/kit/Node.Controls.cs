namespace Puddlejumper.Assets;

public partial class Node
{
    /// <summary>A button with no look of its own, which squashes whatever is put in it.</summary>
    public ButtonNode Button(eButton id, float width, float height) =>
        new ButtonNode(Inside.AddChild(id.ToString()), id).Size(width, height);

    /// <summary>An empty pill button. What is put in it lines up in a row; badges go on its face.</summary>
    public ButtonNode Pill(eButton id, Tone tone, float width = 600, float height = 160)
    {
        ButtonNode pill = Button(id, width, height).Surfaced(tone.Pill);
        pill.Inside = pill.Face.Row(0, 0).Stretch(0.26f * height, 0.1f * height, 0.26f * height, 0);
        return pill;
    }

    public ButtonNode Pill(eButton id, Tone tone, string term, Sprite? icon = null, float width = 600, float height = 160)
    {
        ButtonNode pill = Pill(id, tone, width, height);
        if (icon != null)
            pill.Icon(icon, 0.54f * height);
        pill.Term(term, 0.4f * height);
        return pill;
    }

    public ButtonNode RoundButton(eButton id, Tone tone, Sprite icon, float size = 140)
    {
        ButtonNode button = Button(id, size, size).Surfaced(tone.Pill);
        button.Icon(icon, 0.58f * size).At(0, 0.04f * size);
        return button;
    }

    /// <summary>An empty button with rounded corners, to lay out like a card.</summary>
    public ButtonNode Tile(eButton id, Tone tone, float width, float height) => Button(id, width, height).Surfaced(tone.Tile);

    /// <summary>An unseen button over the whole of this node, which keeps touches from what is behind it.</summary>
    public Node<Button> HitArea(eButton id = eButton.NO_ID) =>
        Child(id.ToString(), new Button()).Stretch().With(new cNonDrawingGraphic()).With(new cButton { m_Button = id });

    /// <summary>A slider that stops at the whole numbers from 0 to <paramref name="max"/>.</summary>
    public Node<Slider> Slider(Tone tone, int max, float width)
    {
        const float Knob = 104;
        Node area = Group("Slider", width + Knob, 1.3f * Knob).With(new cNonDrawingGraphic());
        Picture bar = area.Bar(tone, width + 52, 52);
        Node travel = area.Group("Travel", width, 0);
        for (int stop = 0; stop <= max; stop++)
            travel.Icon(Sprites.Disc, 16).At(Anchor.Left, width * stop / max, 0);
        WidgetRect handle = travel.Icon(Tone.Yellow.Pill, Knob);
        return new Node<Slider>(area, area.Object.Add(new Slider { Max = max, WholeNumbers = true, Handle = handle, Bar = bar }));
    }

    /// <summary>A window on taller content, which hangs from the top and takes the node's children.</summary>
    public Node<ScrollView> Scroller(float width, float height, float contentHeight)
    {
        Node view = Group("Scroller", width, height).With(new cNonDrawingGraphic()).With(new WidgetClip());
        Node content = view.Group("Content", width, contentHeight).At(Anchor.Top, 0, 0).Pivot(Anchor.Top);
        return new Node<ScrollView>(view, view.Object.Add(new ScrollView { Content = content })) { Inside = content };
    }
}
