namespace Puddlejumper.Engine;

/// <summary>
/// Controls that are drawn and answered in the same call, once a frame, over everything else: for developer overlays. Places
/// are in pixels from the screen's top left, y downwards, and count from the group, window or scroll view that they are in.
/// A touch that begins on anything drawn in the last frame belongs to these controls alone; the game never hears of it.
/// </summary>
public static partial class Gui
{
    private enum Kind { Sprite, Block, Text, Line }

    private readonly record struct Command(Kind Kind, Rect Area, Colour Colour, Rect Clip, Sprite? Sprite = null, string? Text = null,
        TextStyle Style = default, Vector2 To = default, Colour ToColour = default);

    private readonly record struct Frame(Vector2 Origin, Rect Clip);

    private static readonly List<Command> Commands = [];
    private static readonly List<Rect> Areas = [];
    private static readonly Stack<Frame> Frames = [];
    private static readonly Painter PainterInstance = new();

    private static int passFrame = -1, pressedFrame = -1, releasedFrame = -1;
    private static Vector2 pointer, lastPointer;
    private static bool down;
    // Controls are numbered from 1 in the order of a pass; 0 is none. Windows go by their own ids; -1 is none.
    private static int nextId, hot, dragging = -1, windowId;
    private static Vector2 grab, scrollDelta;
    private static Vector2 origin;
    private static Rect clip, windowMoved;

    public static GuiSkin Skin { get; set; } = new();

    /// <summary>Whether anything was drawn in this frame.</summary>
    public static bool IsShowing => passFrame == Time.Frame;

    private static float Unit => Screen.Height;

    private static TextStyle TextStyle => Skin.Text with { Size = Skin.TextSize * Unit };

    private static bool PressedNow => pressedFrame == Time.Frame;

    private static bool ReleasedNow => releasedFrame == Time.Frame;

    /// <summary>An empty box, which keeps touches from what is behind it.</summary>
    public static void Box(Rect rect)
    {
        Rect area = Place(rect);
        Take(area);
        Paint(Skin.Box, Skin.BoxColour, area);
    }

    public static void Label(Rect rect, string text, TextAlign align = TextAlign.Left)
    {
        Begin();
        Commands.Add(new Command(Kind.Text, Place(rect), Skin.TextColour, clip, Text: text, Style: TextStyle with { Align = align }));
    }

    /// <summary>True in the frame in which a touch that began on the button is lifted on it.</summary>
    public static bool Button(Rect rect, string text) => Button(rect, text, selected: false);

    /// <summary>A row of buttons of which one is chosen. Returns the choice, which a click changes.</summary>
    public static int Toolbar(Rect rect, int selected, IReadOnlyList<string> names)
    {
        float width = rect.Width / Math.Max(1, names.Count);
        for (int i = 0; i < names.Count; i++)
        {
            if (Button(rect with { X = rect.X + i * width, Width = width }, names[i], i == selected))
                selected = i;
        }
        return selected;
    }

    /// <summary>Puts what follows inside a rectangle, which also clips it.</summary>
    public static void BeginGroup(Rect rect)
    {
        Begin();
        Rect area = Place(rect);
        Frames.Push(new Frame(origin, clip));
        (origin, clip) = (area.Min, clip.Intersection(area));
    }

    public static void EndGroup() => (origin, clip) = Frames.Pop();

    /// <summary>
    /// A window with a title, whose contents are drawn by a call given its id and laid out from under the title. Returns its
    /// rectangle, moved by any drag of <see cref="DragWindow"/>.
    /// </summary>
    public static Rect Window(int id, Rect rect, Action<int> contents, string title)
    {
        Rect area = Place(rect);
        Take(area);
        Paint(Skin.Window, Skin.WindowColour, area);
        float line = Skin.LineHeight * Unit;
        Commands.Add(new Command(Kind.Text, area with { Height = line }, Skin.TextColour, clip, Text: title,
            Style: TextStyle with { Align = TextAlign.Centre }));

        BeginGroup(rect);
        windowId = id;
        windowMoved = rect;
        float spacing = Skin.Spacing * Unit;
        Layout.Begin(new Rect(spacing, line, rect.Width - 2 * spacing, rect.Height - line - spacing));
        contents(id);
        Layout.End();
        EndGroup();
        return windowMoved;
    }

    /// <summary>Inside a window: a touch that begins in this rectangle drags the window.</summary>
    public static void DragWindow(Rect rect)
    {
        int id = ++nextId;
        Rect area = Place(rect).Intersection(clip);
        if (PressedNow && area.Contains(pointer))
            (hot, dragging, grab) = (id, windowId, pointer - windowMoved.Min);
        if (dragging == windowId && down)
            windowMoved = windowMoved with { X = pointer.X - grab.X, Y = pointer.Y - grab.Y };
    }

    /// <summary>Line segments in the present group's pixels, painted in the order given, under what comes later.</summary>
    public static void Line(Vector2 from, Vector2 to, Colour colour) => Line(from, to, colour, colour);

    /// <summary>A segment whose colour runs from one end to the other.</summary>
    public static void Line(Vector2 from, Vector2 to, Colour fromColour, Colour toColour)
    {
        Begin();
        Commands.Add(new Command(Kind.Line, new Rect(origin.X + from.X, origin.Y + from.Y, 0, 0), fromColour, clip, To: origin + to,
            ToColour: toColour));
    }

    private static bool Button(Rect rect, string text, bool selected)
    {
        int id = ++nextId;
        Rect area = Place(rect);
        Take(area);
        Rect seen = area.Intersection(clip);
        if (PressedNow && seen.Contains(pointer))
            hot = id;
        bool over = hot == id && seen.Contains(pointer);
        bool lit = selected || (over && down);
        Paint(lit ? Skin.Selected : Skin.Button, lit ? Skin.SelectedColour : Skin.ButtonColour, area);
        Commands.Add(new Command(Kind.Text, area, Skin.TextColour, clip, Text: text, Style: TextStyle));
        return over && ReleasedNow;
    }

    /// <summary>Starts the frame's drawing on its first call in a frame.</summary>
    private static void Begin()
    {
        if (passFrame == Time.Frame)
            return;
        passFrame = Time.Frame;
        Commands.Clear();
        Areas.Clear();
        Frames.Clear();
        Layout.Reset();
        (nextId, origin, clip) = (0, default, Screen.Area);
        if (!down && !ReleasedNow)
            (hot, dragging) = (0, -1);
        scrollDelta = pointer - lastPointer;
        lastPointer = pointer;
    }

    private static Rect Place(Rect rect)
    {
        Begin();
        return rect with { X = rect.X + origin.X, Y = rect.Y + origin.Y };
    }

    private static void Take(Rect area)
    {
        if (area.Intersection(clip) is { Width: > 0, Height: > 0 } seen)
            Areas.Add(seen);
    }

    private static void Paint(Sprite? sprite, Colour colour, Rect area) =>
        Commands.Add(new Command(sprite == null ? Kind.Block : Kind.Sprite, area, colour, clip, sprite));

    private static Vector2 ToScreen(Vector2 point) => new(point.X, Screen.Height - point.Y);

    private static Rect ToScreen(Rect rect) => rect with { Y = Screen.Height - rect.Y - rect.Height };

    // Only what the last frame drew can take a touch: a hidden overlay takes nothing.
    private static bool Claims(Vector2 screenPoint)
    {
        if (passFrame != Time.Frame - 1)
            return false;
        Vector2 point = ToScreen(screenPoint);
        foreach (Rect area in Areas)
        {
            if (area.Contains(point))
                return true;
        }
        return false;
    }

    private static void OnTouch(TouchPhase phase, Vector2 screenPoint)
    {
        pointer = ToScreen(screenPoint);
        switch (phase)
        {
            case TouchPhase.Began:
                (down, pressedFrame, lastPointer) = (true, Time.Frame, pointer);
                break;
            case TouchPhase.Ended:
                (down, releasedFrame) = (false, Time.Frame);
                break;
        }
    }

    [LoadHook(LoadStage.Register)]
    private static void Register()
    {
        Commands.Clear();
        Areas.Clear();
        Frames.Clear();
        (passFrame, pressedFrame, releasedFrame, hot, dragging, down) = (-1, -1, -1, 0, -1, false);
        (pointer, lastPointer, scrollDelta) = (default, default, default);
        Skin = new GuiSkin();
        Input.Claims = Claims;
        Input.ClaimedTouch += OnTouch;
        DrawList.AddPainter(PainterInstance);
    }

    private sealed class Painter : IPainter
    {
        private readonly SpriteBrush brush = new();

        /// <summary>Over the interface and the banner; only the host's dialogs come later.</summary>
        public int PaintOrder => 20_000;

        public void Paint(DrawList list)
        {
            if (!IsShowing)
                return;
            float borderScale = Skin.BorderScale * Screen.Height / 960f;
            foreach (Command command in Commands)
            {
                list.Clip = ToScreen(command.Clip);
                Rect area = ToScreen(command.Area);
                switch (command.Kind)
                {
                    case Kind.Block:
                        list.AddRect(area, command.Colour);
                        break;
                    case Kind.Sprite:
                        brush.Paint(list, command.Sprite!, area, command.Colour, borderScale);
                        break;
                    case Kind.Text:
                        TextPainter.Paint(list, command.Text, area, command.Style, command.Colour);
                        break;
                    case Kind.Line:
                        PaintLine(list, ToScreen(command.Area.Min), ToScreen(command.To), command.Colour, command.ToColour);
                        break;
                }
            }
            list.Clip = null;
        }

        private static void PaintLine(DrawList list, Vector2 from, Vector2 to, PackedColour colour, PackedColour toColour)
        {
            Vector2 along = to - from;
            if (along == default)
                return;
            Vector2 side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * MathF.Max(0.75f, Screen.Height / 1280f);
            list.AddQuad(default, new(from - side, default, colour), new(from + side, default, colour),
                new(to + side, default, toColour), new(to - side, default, toColour));
        }
    }
}
