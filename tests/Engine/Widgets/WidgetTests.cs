/*
 * Drives widgets as a player would, with presses, moves and lifts on a canvas, and checks clicks,
 * scrolling, sliding and painting. Each test gets a fresh canvas from the constructor, adds
 * widgets to it and touches them through Touch or TouchNow. A button ignores presses until it has
 * settled and the finger has paused, so Touch waits out both first, while TouchNow does not and
 * suits the tests about that waiting. The screen is 540 by 960, and a canvas unit is half a screen
 * unit, so a size of 200 covers 100 on the screen.
 */
namespace Puddlejumper.Tests;

public sealed class WidgetTests : EmptyWorld
{
    private readonly SceneObject canvas;

    public WidgetTests()
    {
        canvas = SceneObject.Create("UI");
        canvas.Add<Canvas>();
    }

    /// <summary>
    /// Window points are measured from the top left. A 1280 by 480 window shows the screen at half
    /// size between x = 505 and 775, so (750, 25) is 490 across and 50 down, the corner button's
    /// centre. The last row clicks the bar beside it.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 490, 50, "corner")]
    [InlineData(1280, 480, 750, 25, "corner")]
    [InlineData(1280, 480, 640, 240, "middle")]
    [InlineData(270, 1000, 245, 285, "corner")]
    [InlineData(1280, 480, 1230, 25, "")]
    public void AClickInAResizedWindowLandsOnTheWidgetUnderIt(int width, int height, int x, int y, string expected)
    {
        string clicked = "";
        AddButton(canvas, new() { SizeDelta = new(200) }).Clicked += () => clicked += "middle";
        var corner = new WidgetRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new(200) };
        AddButton(canvas, corner).Clicked += () => clicked += "corner";

        // FromWindow has to undo both the scaling and the bars before the touch is sent.
        Touch(Screen.FromWindow(new Vector2(x, y), new Vector2(width, height)));

        Assert.Equal(expected, clicked);
    }

    [Fact]
    public void OnlyAWholeClickOnTheTopmostLiveButtonCounts()
    {
        int under = 0, over = 0;
        AddButton(canvas, WidgetRect.Stretched()).Clicked += () => under++;
        Button top = AddButton(canvas, new() { SizeDelta = new(200) });
        top.Clicked += () => over++;
        Vector2 middle = Screen.Size / 2;

        // Lifts over the large button after pressing the small one, so neither has had a whole
        // click.
        Touch(middle, middle + new Vector2(200, 0));
        top.Interactable = false;
        // A disabled button on top still blocks the one beneath.
        Touch(middle);
        (top.Interactable, WidgetEvents.Enabled) = (true, false);
        Touch(middle);
        Assert.Equal((0, 0), (under, over));

        WidgetEvents.Enabled = true;
        // Leaving the button and coming back before the lift still counts, once.
        Touch(middle, middle + new Vector2(200, 0), middle);
        Assert.Equal((0, 1), (under, over));
    }

    [Fact]
    public void AButtonAnswersOnlyAPressThatBeganOnceItHadSettled()
    {
        int clicks = 0;
        Button button = AddButton(canvas, new() { SizeDelta = new(200) });
        button.Clicked += () => clicks++;
        Vector2 middle = Screen.Size / 2;
        // Leaves 0.1 seconds of the settle to go when the presses begin.
        float justShort = Button.SettleSeconds - 0.1f;

        // What unsettles it, and a wait just short of the settle after it: each press presses nothing, then or on the lift.
        (string What, Action Unsettle)[] changes =
        [
            ("comes up", () => { }),
            ("grows in", () => button.Object.LocalScale = new Vector3(0.9f)),
            ("slides", () => button.Rect.AnchoredPosition += new Vector2(0, 1)),
            ("fades", () => button.Object.Get<WidgetGroup>()!.Alpha = 0.5f),
            ("is covered", () => WidgetEvents.Covered = true),
            ("is locked", () => button.Interactable = false),
            ("changes what it does", button.Changed),
        ];
        // Added before the loop because the fade needs the group and each round resets its alpha.
        button.Object.Add<WidgetGroup>();
        foreach (var (what, unsettle) in changes)
        {
            unsettle();
            // A frame with the change in force lets the button notice it before it is put back.
            Frame();
            (button.Object.LocalScale, button.Object.Get<WidgetGroup>()!.Alpha) = (Vector3.One, 1);
            (WidgetEvents.Covered, button.Interactable) = (false, true);
            Run(justShort);
            TouchNow(middle);
            // This press begins before the settle ends and is held for 0.2 seconds, past its end.
            // It must still not count, because the moment of pressing decides.
            Input.Press(middle);
            Frame();
            Run(0.2f);
            Input.Release(middle);
            Frame();
            Assert.True(clicks == 0, $"A press on a button that {what} counted.");
            // The finger pauses, so that only the settle holds the next press back.
            Run(TapStream.PauseSeconds);
        }

        // The button has settled and the finger has paused, so this one counts.
        TouchNow(middle);
        button.Changed();
        // With this set the next tap counts although the button has just changed, which makes the
        // second click.
        button.AnswersEveryPress = true;
        TouchNow(middle);
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// A run of taps that was going on when a button came up presses nothing on it, however long it goes on, until the finger
    /// pauses; a run begun after it came to rest is aimed, so a double tap counts twice; a button that changes under a run waits
    /// for the pause again; and the taps that a host takes over the game are the same finger's.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.2f)]
    [InlineData(0.14f, 0.42f)]
    [InlineData(0.3f, 0.6f)]
    public void AStreamOfTapsCarriedOntoAButtonWaitsForThePause(float hold, float gap)
    {
        int clicks = 0;
        Vector2 middle = Screen.Size / 2;
        // A tap with its times spelled out. The frame after the press and the one after the lift
        // let each be handled separately, and they add to the given times.
        void Tap(float held, float rest)
        {
            Input.Press(middle);
            Frame();
            Run(held);
            Input.Release(middle);
            Frame();
            Run(rest);
        }
        // Taps until the given time is used up, finishing the last tap: with 0.1 and 0.2, one
        // second takes four taps. It ends with the gap, so less than a pause has passed since the
        // last lift.
        void Stream(float seconds)
        {
            for (float tapped = 0; tapped < seconds; tapped += hold + gap)
                Tap(hold, gap);
        }

        // Starts the run while there is no button yet, and the button is added without a pause in
        // between.
        Stream(1);
        Button button = AddButton(canvas, new() { SizeDelta = new(200) });
        button.Clicked += () => clicks++;
        Stream(4);
        Assert.True(clicks == 0, "A stream that began before the button came up pressed it.");
        Assert.False(button.IsSettled);

        // The pause, less a frame, is not one; a whole one is, and the next tap answers at once, and so does a second.
        Run(TapStream.PauseSeconds - gap - 2 / 60f);
        Assert.False(button.IsSettled);
        // Coming just too early, this tap presses nothing and also starts the wait afresh, so the
        // next line needs a whole pause.
        Tap(hold, gap);
        Assert.Equal(0, clicks);
        Run(TapStream.PauseSeconds);
        Assert.True(button.IsSettled);
        Tap(hold, gap);
        Tap(hold, gap);
        Assert.Equal(2, clicks);

        // Changed under the run: the run waits for the pause again.
        button.Changed();
        Stream(2);
        // Still the two clicks from before the change.
        Assert.Equal(2, clicks);
        Run(TapStream.PauseSeconds);
        Tap(hold, gap);
        Assert.Equal(3, clicks);

        // Taps on a host's dialog keep the run going: once it closes, the button under it waits for the pause.
        Run(TapStream.PauseSeconds);
        WidgetEvents.Covered = true;
        for (float tapped = 0; tapped < 2; tapped += hold + gap)
        {
            // Reported straight to TapStream, because a touch on the host's dialog does not pass
            // through Input.
            TapStream.Touched(isDown: true);
            Run(hold);
            TapStream.Touched(isDown: false);
            Run(gap);
        }
        WidgetEvents.Covered = false;
        // The button is uncovered now, but these taps continue the run from the dialog and so add
        // no click.
        Stream(1);
        Assert.Equal(3, clicks);
        Run(TapStream.PauseSeconds);
        Tap(hold, gap);
        Assert.Equal(4, clicks);

        // A touch that the game ends without its lift, as a page that pauses the flight does, still lifts with the finger.
        Input.Press(middle + new Vector2(300, 0));
        Frame();
        // Drops the touch while the finger is still down. The release below must still reach the
        // tap stream, so that the pause is counted from there.
        Input.ResetTouches();
        button.Changed();
        Input.Release(middle + new Vector2(300, 0));
        Frame();
        Run(TapStream.PauseSeconds);
        Tap(hold, gap);
        // The press and lift beside the button added nothing; only the last tap did.
        Assert.Equal(5, clicks);
    }

    [Fact]
    public void ScaleAndTurnMoveChildrenAndScreenPositionsRoundTrip()
    {
        SceneObject parent = canvas.AddChild("Parent");
        parent.Add(new WidgetRect { SizeDelta = new(400) });
        (parent.LocalScale, parent.LocalEuler) = (new Vector3(2), new Vector3(0, 0, 90));
        WidgetRect child = AddButton(parent, new() { SizeDelta = new(20), AnchoredPosition = new(100, 0) }).Rect;

        // An offset of 100 doubles under the parent's scale and halves on the screen, and the
        // quarter turn points it upwards: 480 + 100 = 580.
        Assert.True(Vector2.Distance(new Vector2(270, 580), child.ScreenPosition) < 0.01f);
        child.ScreenPosition = new Vector2(40, 50);
        // The child is 20 wide on the screen, so it reaches 10 from its centre: 8 to the right is
        // a hit and 12 is a miss.
        Assert.NotNull(WidgetEvents.ButtonAt(new Vector2(48, 58)));
        Assert.Null(WidgetEvents.ButtonAt(new Vector2(52, 58)));
    }

    [Fact]
    public void DraggingAButtonInAListScrollsTheListWhichClipsAndSpringsBack()
    {
        SceneObject view = canvas.AddChild("View");
        view.Add(new WidgetRect { SizeDelta = new(400) });
        view.Add<WidgetClip>();
        Vector2 top = new(0.5f, 1);
        // The row hangs from the top of the view and is 1000 high in a view of 400, so 600 of it
        // can scroll.
        Button row = AddButton(view, new() { AnchorMin = top, AnchorMax = top, Pivot = top, SizeDelta = new(400, 1000) });
        row.Clicked += () => Assert.Fail("A drag is not a click.");
        ScrollView scroll = view.Add(new ScrollView { Content = row.Rect });
        // A position of 1 is the top of the list and 0 its end.
        Assert.Equal(1, scroll.NormalisedPosition.Y);
        // The row reaches down here, but the view ends at y = 380, and clipped parts must not take
        // touches.
        Assert.Null(WidgetEvents.ButtonAt(new Vector2(270, 300)));

        // The finger moves 500 on the screen, 1000 on the canvas, which is past the 600 available;
        // hence the position below 0 until it springs back.
        Touch(new(270, 400), new(270, 420), new(270, 900));
        Assert.True(scroll.NormalisedPosition.Y < 0);
        Run(2);

        Assert.Equal(600, row.Rect.AnchoredPosition.Y, 0.01f);
        Assert.Equal(new Rect(170, 380, 200, 200), Painted().Batches[0].Clip);
    }

    [Fact]
    public void ASliderFollowsTheFingerInWholeSteps()
    {
        SceneObject track = canvas.AddChild("Slider");
        track.Add(new WidgetRect { SizeDelta = new(400, 80) });
        track.Add(new Picture { TakesTouches = true });
        var values = new List<float>();
        track.Add(new Slider { Max = 2, WholeNumbers = true }).Changed += values.Add;

        // The track spans x = 170 to 370 for values 0 to 2. The points give 1.1, 1.3, beyond the
        // end, and 0.2, so 1, 1, 2 and 0. The repeated 1 raises no event, and the third point
        // counts although it is far below the track.
        Touch(new(280, 480), new(300, 480), new(530, 100), new(190, 480));

        Assert.Equal([1, 2, 0], values);
    }

    [Theory]
    [InlineData(FillMode.FromLeft)]
    [InlineData(FillMode.FromTop)]
    [InlineData(FillMode.Radial)]
    public void AFilledPictureCoversItsShareOfTheRectangle(FillMode mode)
    {
        // The borders cut the picture into nine parts, so the fill has to cut across several of
        // them.
        var sliced = new Sprite(30, 30, sheet => sheet.Clear(SkiaSharp.SKColors.White)) { Border = new Insets(10) };
        var mesh = new WidgetMesh();
        // A share of 0.375 of 100 by 100 is 3750, whichever way it fills.
        new Picture { Sprite = sliced, Fill = 0.375f, FillMode = mode }.Build(mesh, new Rect(0, 0, 100, 100), 1);

        // Adds up the area of each triangle as half the cross product of two sides. Overlapping
        // triangles would count twice and fail the test.
        float area = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2);
        Assert.Equal(3750, area, 1f);
    }

    [Fact]
    public void GroupsFadeWhatIsBelowThemAndACountingLabelAllocatesNothing()
    {
        canvas.Add(new WidgetGroup { Alpha = 0.5f });
        SceneObject counter = canvas.AddChild("Counter");
        counter.Add(new WidgetRect { SizeDelta = new(600, 100) });
        // This text has the ten digits and the comma, so the glyphs needed later are used before
        // the counting starts.
        Label label = counter.Add(new Label { Text = "0,123,456,789" });
        DrawList list = Painted();

        long before = 0;
        for (int number = 1_234_000; number <= 1_234_567; number++)
        {
            // The first hundred numbers are a warm-up; the count is taken at 1,234,100 and must
            // not have grown by the end.
            before = number == 1_234_100 ? GC.GetAllocatedBytesForCurrentThread() : before;
            label.SetNumber(number, grouped: true);
            list.Repaint();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("1,234,567", label.Text);
        // Half of 255, rounded up. The group is on the canvas, two levels above the vertices it
        // fades.
        Assert.Equal(128, list.Vertices[0].Colour.A);
    }

    /// <summary>
    /// The picture is what takes the touches for the button, so it must allow them.
    /// </summary>
    private static Button AddButton(SceneObject parent, WidgetRect rect)
    {
        SceneObject button = parent.AddChild("Button");
        button.Add(rect);
        button.Add(new Picture { TakesTouches = true });
        return button.Add<Button>();
    }

    private static DrawList Painted()
    {
        var list = new DrawList();
        list.Repaint();
        return list;
    }

    /// <summary>
    /// Presses and lifts before a frame has run, so the whole tap falls within one, with no wait
    /// beforehand.
    /// </summary>
    private void TouchNow(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Frame();
        Frame();
    }

    /// <summary>
    /// Touches along a path, which needs at least one point: the first is pressed, each is moved
    /// to, and the last is where the finger lifts. No frame runs between the moves.
    /// </summary>
    private void Touch(params Vector2[] path)
    {
        // The small extra keeps the wait clear of rounding and frame boundaries.
        Run(Button.SettleSeconds + TapStream.PauseSeconds + 0.05f);
        Input.Press(path[0]);
        foreach (Vector2 point in path)
            Input.Move(point);
        Input.Release(path[^1]);
        Frame();
        Frame();
    }
}
