namespace Puddlejumper.Assets;

/// <summary>
/// An object of a page under construction. Its methods add children and return them; <see cref="NodeModifiers"/> then place
/// and dress those. Lengths are canvas units on a 1080 by 1920 canvas, y upwards; a new child is centred in its parent.
/// </summary>
public partial class Node
{
    public Node(SceneObject sceneObject)
    {
        Inside = Object = sceneObject;
        Rect = sceneObject.Get<WidgetRect>() ?? sceneObject.Add<WidgetRect>();
    }

    public SceneObject Object { get; }
    public WidgetRect Rect { get; }

    /// <summary>Where children go: the object itself, or the part of it that is made to hold them.</summary>
    internal SceneObject Inside { get; set; }

    public static implicit operator SceneObject(Node node) => node.Object;

    public static implicit operator WidgetRect(Node node) => node.Rect;

    /// <summary>An empty holder that covers this node, until it is given a place or a size.</summary>
    public Node Group(string name) => new Node(Inside.AddChild(name)).Stretch();

    public Node Group(string name, float width, float height) => Group(name).Size(width, height);

    /// <summary>A holder whose children line up side by side, centred as a whole.</summary>
    public Node<WidgetRow> Row(float width, float height, float spacing = 14, TextAlign align = TextAlign.Centre) =>
        Child("Row", new WidgetRow { Spacing = spacing, Align = align }).Size(width, height);

    public Node<T> Child<T>(string name, T part) where T : Component
    {
        var child = new Node<T>(Inside.AddChild(name), part);
        child.Object.Add(part);
        return child;
    }

    public Node<Picture> Image(Sprite sprite, float width, float height) =>
        Child("Image", new Picture { Sprite = sprite }).Size(width, height);

    public Node<Picture> Icon(Sprite sprite, float size) => Image(sprite, size, size);

    /// <summary>A plain colour over the whole of this node.</summary>
    public Node<Picture> Block(Colour colour) => Child("Block", new Picture { Colour = colour }).Stretch();

    /// <summary>A flat box with rounded corners.</summary>
    public Node<Picture> Box(Colour colour, float width, float height, float radius = 40) =>
        Child("Box", new Picture { Sprite = Sprites.RoundedBox, Colour = colour, BorderScale = radius / 40 }).Size(width, height);

    public Node<Picture> Panel(float width, float height) => Image(Sprites.Panel, width, height);

    /// <summary>A banner with a heading on it; the node's part is the heading.</summary>
    public Node<Label> Ribbon(Tone tone, string? term, float width = 760, float height = 180)
    {
        Node ribbon = Image(tone.Ribbon, width, height);
        float size = 0.42f * height, room = width - 1.1f * height;
        Node<Label> heading = term == null ? ribbon.Text("", size, room) : ribbon.Term(term, size, room);
        return new Node<Label>(ribbon, heading.At(0, 0.115f * height));
    }

    /// <summary>A gauge; the node's part is the picture whose fill shows the level.</summary>
    public Node<Picture> Bar(Tone tone, float width, float height)
    {
        Node track = Image(Sprites.Track, width, height);
        return new Node<Picture>(track, track.Image(tone.BarFill, 0, 0).Stretch(0.11f * height));
    }

    /// <summary>White outlined text for code to fill in. It shrinks to fit its width.</summary>
    public Node<Label> Text(string text, float size, float width = 960)
    {
        var style = new TextStyle { Size = size, Outline = 0.095f, Drop = 0.06f, OutlineColour = Palette.Ink };
        return Child("Text", new Label { Text = text, Style = style }).Size(width, 1.3f * size);
    }

    /// <summary>The same for a fixed label, which follows the language.</summary>
    public Node<Label> Term(string term, float size, float width = 960) =>
        Text("", size, width).Named(term).With(new LocalisedText { Term = term });
}

/// <summary>A node with the component that it was made for, which it converts to.</summary>
public class Node<T>(SceneObject sceneObject, T part) : Node(sceneObject) where T : Component
{
    public T Part => part;

    public static implicit operator T(Node<T> node) => node.Part;
}
