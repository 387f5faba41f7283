namespace Puddlejumper.Assets;

/// <summary>The parts that the developer pages share: their virtual lists, rows, category chips and buttons.</summary>
internal static class DeveloperLists
{
    public const float LineHeight = 96;
    public const float ChipWidth = 260;

    /// <summary>A log page's dialog, with a place for its categories along the top and a well for its lines below.</summary>
    public static (Node Panel, Node Categories, Node Well) LogFrame(PageBuilder page, string title, eButton opener)
    {
        Node panel = page.Dialog(title, Tone.Slate, 1000, 1680, opener, untranslated: true);
        Node categories = panel.Group("Categories", 920, 120).At(Anchor.Top, 0, -250);
        return (panel, categories, panel.Box(Palette.Sand, 940, 1150).At(Anchor.Top, 0, -905));
    }

    /// <summary>A list that scrolls up and down over its rows, which span its width.</summary>
    public static cScrollFixedNodePooler Vertical(Node parent, Template row) => List(parent, row, vertical: true);

    /// <summary>A list that scrolls from side to side over its rows, which span its height.</summary>
    public static cScrollFixedNodePooler Horizontal(Node parent, Template chip) => List(parent, chip, vertical: false);

    /// <summary>A line of text over a tinted tile, with its category's colour at its left.</summary>
    public static Template Line<T>(string name, Func<Label, Picture, Picture, T> make) where T : cRepeatingElementBase =>
        new(name, root =>
        {
            var row = new Node(root);
            (row.Rect.AnchorMin, row.Rect.AnchorMax, row.Rect.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
            row.Rect.SizeDelta = new Vector2(0, LineHeight);
            Picture background = row.Child("Background", new Picture { Sprite = Tone.Blue.Tile }).Stretch(6, 4, 6, 4);
            Picture swatch = row.Box(Colour.White, 22, 60, 11).At(Anchor.Left, 30, 0);
            Label text = row.Text("", 32).Left().Styled(style => style with { Wrap = true, LineHeight = 1.05f }).Stretch(58, 8, 24, 8);
            root.Add(make(text, background, swatch));
        });

    /// <summary>A pill that switches a category on (green) and off (red), with the category's colour and name.</summary>
    public static Template Chip<T>(string name, Func<Label, Picture, Picture, T> make) where T : cRepeatingElementBase =>
        new(name, root =>
        {
            var chip = new ButtonNode(root, eButton.NO_ID).Surfaced(Tone.White.Pill);
            (chip.Rect.AnchorMin, chip.Rect.AnchorMax, chip.Rect.Pivot) = (Vector2.Zero, Vector2.UnitY, new(0, 0.5f));
            chip.Rect.SizeDelta = new Vector2(ChipWidth, 0);
            chip.Face.Stretch(6, 8, 6, 8);
            chip.Icon(Sprites.Disc, 50).At(Anchor.Left, 48, 2).Tint(Palette.Ink);
            Picture colour = chip.Icon(Sprites.Disc, 38).At(Anchor.Left, 48, 2);
            Label text = chip.Text("", 34, 170).Left().At(Anchor.Left, 84, 4);
            root.Add(make(text, chip.Surface, colour));
        });

    /// <summary>A pill with a few words on it, for a screen's own operation.</summary>
    public static ButtonNode Action(Node row, string words, Tone tone, Action pressed, float width)
    {
        ButtonNode pill = row.Pill(eButton.NO_ID, tone, width, 112);
        pill.Text(words, 40, width - 50);
        pill.Part.Clicked += pressed;
        return pill;
    }

    private static cScrollFixedNodePooler List(Node parent, Template row, bool vertical)
    {
        Node view = parent.Group("List").With(new cNonDrawingGraphic()).With(new WidgetClip());
        Node content = view.Group("Content");
        (content.Rect.AnchorMin, content.Rect.AnchorMax) = vertical ? (new(0, 1), Vector2.One) : (Vector2.Zero, Vector2.UnitY);
        content.Rect.Pivot = vertical ? new(0.5f, 1) : new(0, 0.5f);
        (content.Rect.SizeDelta, content.Rect.AnchoredPosition) = (default, default);
        var scrollView = view.Object.Add(new ScrollView { Content = content, Vertical = vertical, Horizontal = !vertical });
        var scroller = view.Object.Add(new cScrollViewScroller
        {
            m_ScrollRect = scrollView,
            m_ScrollStyle = vertical ? cScrollViewScroller.eScrollStyle.Vertical : cScrollViewScroller.eScrollStyle.Horizontal,
        });
        return view.Object.Add(new cScrollFixedNodePooler { m_ScrollView = scroller, m_NodePrefab = row, m_iNodeMaxTotal = 0 });
    }
}
