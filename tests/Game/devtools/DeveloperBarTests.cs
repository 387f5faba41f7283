/*
 * Checks the developer overlay bar, the rules for its windows and the frame-rate graph. The first
 * test drives a whole headless game with clicks and a drag, and reads the game state to see
 * whether a touch got past the overlay; the others use a bare world or a lone widget. The steps of
 * a test act on the same bar or widget, so later assertions depend on the touches and samples
 * before them.
 */
namespace Puddlejumper.Tests;

public sealed class DeveloperBarTests
{
    /// <summary>
    /// GUI points count y down from the top while touches count it up from the bottom, so y is
    /// flipped: on a screen 960 high, GUI y 10 becomes 950.
    /// </summary>
    private static Vector2 ToScreen(Vector2 guiPoint) => new(guiPoint.X, Screen.Height - guiPoint.Y);

    [Fact]
    public void TheBarOpensAndHidesAndItsTouchesNeverReachTheGame()
    {
        using var game = new HeadlessGame(prepare: device => device.DeveloperMode = true);
        game.RunToTitle();
        cIMGUIBar bar = cIMGUIBar.Instance!;
        var window = (cFPS_Window)bar.m_Windows[(int)cIMGUIBar.eModes.FPS_Graph]!;
        Assert.True(bar.m_bHideBar);
        Assert.False(window.m_bVisible);

        bar.OpenMenuBar();
        game.Run(1);
        Assert.True(window.m_bVisible && Gui.IsShowing);
        Assert.Equal(60, window.m_Widget.m_fAverage, 0.01f);
        Vector2 onWindow = ToScreen(window.m_vWindowRect.Centre);
        game.Click(onWindow);
        game.Run(0.5f);
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);

        // Dragged by its title far past the corner, it stops short of the edges.
        Vector2 title = ToScreen(window.m_vWindowRect.Min + new Vector2(40, 10));
        game.Session.Press(title);
        game.Frame();
        // Touch y grows upwards, so -2000 pulls the window down while +2000 pulls it right.
        game.Session.Move(title + new Vector2(2000, -2000));
        game.Frame();
        game.Session.Release(title + new Vector2(2000, -2000));
        game.Run(0.1f);
        Rect dropped = window.m_vWindowRect;
        Assert.Equal((Screen.Width - dropped.Width - 10, Screen.Height - dropped.Height - 10), (dropped.X, dropped.Y));
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);

        game.Click(ToScreen(new Vector2(Screen.Width / 4f, cIMGUIBar.BarHeight / 2)));
        game.Run(0.1f);
        Assert.True(bar.m_bHideBar);
        Assert.False(window.m_bVisible || Gui.IsShowing);

        // The point that the window swallowed earlier now starts the game, which shows that a
        // hidden window no longer takes touches.
        game.Click(onWindow);
        game.RunUntil(() => Main.GameManager.m_State == cGameManager.eState.PLAYING, 3);
    }

    [Fact]
    public void MisplacedWindowsAreLeftOutOfTheBar()
    {
        using var world = new EmptyWorld();
        world.Frame();
        var errors = new List<string>();
        Log.Sink = entry => errors.Add(entry.Message);
        SceneObject holder = SceneObject.Create("Bar");
        // The holder stays inactive until its children exist, so that the bar finds them when it
        // is activated.
        holder.Active = false;
        holder.AddChild("First").Add(new cFPS_Window { m_eWindowType = cIMGUIBar.eModes.FPS_Graph });
        holder.AddChild("Second").Add(new cFPS_Window { m_eWindowType = cIMGUIBar.eModes.FPS_Graph });
        holder.AddChild("Hidden").Add(new cWindowBase());
        cIMGUIBar bar = holder.Add<cIMGUIBar>();
        holder.Active = true;

        Assert.Equal(["Duplicate objects with same menu type detected, Type = FPS_Graph", "Debug window with, Type = Hide"], errors);
        Assert.Equal("First", bar.m_Windows[1]!.Object.Name);
        Assert.Null(bar.m_Windows[0]);
    }

    [Fact]
    public void TheLowestRateStartsAtTheTopOfTheGraphAndFallsWithSamplesThatAreClampedToIt()
    {
        var widget = new cFPSWidget(new cGraphWidget.cGraphInitialiser());
        Assert.Equal(60, widget.m_fLowest);
        // 144 comes back as 60 and cannot raise the lowest rate; 24.5 is under 60 and replaces it.
        Assert.Equal(new Vector2(0, 60), widget.AddNewValue(new Vector2(0, 144)));
        Assert.Equal(60, widget.m_fLowest);
        widget.AddNewValue(new Vector2(0, 24.5f));
        Assert.Equal(24.5f, widget.m_fLowest);
        widget.ResetLowest();
        Assert.Equal(60, widget.m_fLowest);
    }

    [Fact]
    public void TheAverageCountsOnlyTheSamplesAndWithNoneReadsZeroAndDrawsNothing()
    {
        using var world = new EmptyWorld();
        world.Frame();
        var widget = new cFPSWidget(new cGraphWidget.cGraphInitialiser()) { m_bDrawAverage = true };
        widget.DrawAverage();
        Assert.Equal(0, widget.m_fAverage);
        Assert.False(Gui.IsShowing);

        widget.AddNewValue(new Vector2(0, 30));
        widget.AddNewValue(new Vector2(0, 50));
        widget.DrawAverage();
        Assert.Equal(40, widget.m_fAverage);
        Assert.True(Gui.IsShowing);

        widget.ClearGraph();
        // After a clear the insert index rests on 119, so the next sample wraps it to slot 0. The
        // average is then 20, not the 33.3 that the two older samples would give.
        Assert.Equal((119, 0), (widget.m_iInsertIndex, widget.m_iDrawIndex));
        widget.AddNewValue(new Vector2(0, 20));
        widget.DrawAverage();
        Assert.Equal((20, 0, 1), (widget.m_fAverage, widget.m_iInsertIndex, widget.m_iDrawIndex));
    }
}
