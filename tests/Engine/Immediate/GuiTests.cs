/*
 * Touches an immediate-mode window at chosen screen points and checks what its controls, the
 * window itself and the game beneath make of it. The constructor adds the Overlay, counts the
 * touches that reach the game and runs a frame, so the window has been drawn before the first
 * touch. Touch plays a tap or a drag through Input, frame by frame, while Overlay redraws itself
 * and stores the results in its public fields for the tests to read.
 */
namespace Puddlejumper.Tests;

/// <summary>A window with a toolbar and a button over tall contents, drawn every frame, over a game that counts its touches.</summary>
public sealed class GuiTests : EmptyWorld
{
    private readonly Overlay overlay;
    private int gameTouches;

    public GuiTests()
    {
        overlay = SceneObject.Create("Overlay").Add<Overlay>();
        Input.FingerDown += (_, _) => gameTouches++;
        Frame();
    }

    // Screen points for places given from the top left.
    private static Vector2 At(float x, float y) => new(x, Screen.Height - y);

    [Fact]
    public void ItsControlsAnswerTouchesThatTheGameNeverHears()
    {
        // The toolbar spans x 50 to 450 and y 100 to 140 on the screen, so 300 falls in the second
        // of its two halves, index 1.
        Touch(At(300, 120));
        Assert.Equal((1, 0), (overlay.Choice, gameTouches));

        Touch(At(150, 200));
        Assert.Equal((1, 0), (overlay.Clicks, gameTouches));
        Assert.Equal(TouchPhase.None, Input.Phase);

        // This point lies below the window, which ends at y 550, so the touch goes to the game.
        Touch(At(450, 700));
        Assert.Equal(1, gameTouches);

        overlay.Enabled = false;
        Frame();
        Touch(At(150, 200));
        Assert.Equal((1, 2), (overlay.Clicks, gameTouches));
    }

    [Fact]
    public void ADragOnTheContentsScrollsThemWithinTheirLengthAndADragOnTheTitleMovesTheWindow()
    {
        // The finger moves up by 400 - 250 = 150, and the contents follow by the same amount. A
        // drag must not count as a press.
        Touch(At(150, 400), At(150, 300), At(150, 250));
        Assert.Equal(150, overlay.Scroll.Y, 0.01f);
        Assert.Equal(0, overlay.Clicks);

        Touch(At(150, 400), At(150, 0), At(150, -2000));
        Assert.Equal(Overlay.Longest, overlay.Scroll.Y, 0.01f);

        // Ten units below the window's top is inside the strip of 20 that DragWindow takes. The
        // window moves by the finger's (40, 30), from (50, 50) to (90, 80).
        Touch(At(100, 60), At(140, 90));
        Assert.Equal(new Vector2(90, 80), overlay.Window.Min);
        Assert.Equal(0, gameTouches);
    }

    private void Touch(params Vector2[] path)
    {
        // Every point gets a frame of its own, so the window sees the finger at each place. A path
        // of one point is a tap.
        Input.Press(path[0]);
        Frame();
        foreach (Vector2 point in path[1..])
        {
            Input.Move(point);
            Frame();
        }
        Input.Release(path[^1]);
        Frame();
        Frame();
    }

    private sealed class Overlay : Component
    {
        private const float Contents = 1200;

        public int Choice, Clicks;
        public Vector2 Scroll;
        public Rect Window = new(50, 50, 400, 500);

        // The button and the space under it, less the window's height under its title, the space above the view and the gaps.
        public static float Longest
        {
            get
            {
                float line = Gui.Skin.LineHeight * Screen.Height, gap = Gui.Skin.Spacing * Screen.Height;
                // The 500 and the 100 repeat the window's height and the Space call in Draw, so
                // they must change together. With a line of 40 and a gap of 10, for example, the
                // contents are 1250 high and the view 340, which leaves 910 to scroll.
                return line + gap + Contents - (500 - line - gap - (100 + gap));
            }
        }

        protected override void OnAfterUpdate() => Window = Gui.Window(1, Window, Draw, "Test");

        private void Draw(int id)
        {
            Gui.DragWindow(new Rect(0, 0, 10000, 20));
            Choice = Gui.Toolbar(new Rect(0, 50, 400, 40), Choice, ["First", "Second"]);
            Gui.Layout.Space(100);
            Gui.Layout.BeginScrollView(Scroll);
            if (Gui.Layout.Button("Press"))
                Clicks++;
            Gui.Layout.Space(Contents);
            // The control keeps its position here: what EndScrollView returns is passed to
            // BeginScrollView on the next draw.
            Scroll = Gui.Layout.EndScrollView();
        }
    }
}
