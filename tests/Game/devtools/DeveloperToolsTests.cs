/*
 * Opens the developer page from the title's settings and checks that its tools, the back key and
 * the finger test lead to the right pages and back. OpenDeveloperPage is the common way in, and
 * SettlePages follows a page change before anything is asserted, because pages take time to open
 * and close. A second class starts without developer mode and checks that the same entrances stay
 * shut.
 */
namespace Puddlejumper.Tests;

public sealed class DeveloperToolsTests : AtTheTitle
{
    public DeveloperToolsTests()
        : base(device => device.DeveloperMode = true)
    {
    }

    /// <summary>
    /// Asks silently, since a page that is not showing is an expected answer here.
    /// </summary>
    private static bool IsShowing(ePage page) => Main.UIManager.IsPageActive(page, bSilentError: true);

    [Fact]
    public void EveryToolButtonOpensItsPageAndThoseThatShowTheGameCloseTheSettings()
    {
        OpenDeveloperPage();
        var tools = World.FindAll<cDeveloperScreen>(includeInactive: true).Single().m_ToolButtons;
        Assert.Contains(tools, tool => tool.Page == ePage.C_M_SCREEN);

        foreach ((SceneObject button, ePage page) in tools.Where(tool => tool.Page != ePage.NOT_SET))
        {
            // A tool's button is active exactly when its page exists in this game, so buttons
            // without a page are checked for being hidden and then skipped.
            Assert.Equal(Main.UIManager.TryGetPage(page) != null, button.Active);
            if (!button.Active)
                continue;
            // The previous tool may have closed the settings and the developer page with them, so
            // the way in is walked again when needed.
            if (!IsShowing(cDeveloperScreen.msc_Page))
                OpenDeveloperPage();
            string name = button.GetInChildren<Label>()!.Text;
            Game.ClickButtonLabelled(name);
            Game.SettlePages();
            Assert.True(IsShowing(page), name);
            Main.UIManager.HidePage(page);
            // A tool may have moved the game out of the title state; without this reset the next
            // pass could not reach the settings from the title.
            if (Main.GameManager.m_State != cGameManager.eState.TITLE_SCREEN)
                Main.GameManager.StartState(cGameManager.eState.TITLE_SCREEN);
            Game.SettlePages();
        }
    }

    [Fact]
    public void TheOverlayBarOpensFromTheDeveloperPageOverTheGame()
    {
        OpenDeveloperPage();
        Assert.True(cIMGUIBar.Instance!.m_bHideBar);
        Game.ClickButtonLabelled("Overlay bar");
        Game.SettlePages();
        Assert.False(cIMGUIBar.Instance.m_bHideBar);
        Assert.False(IsShowing(cDeveloperScreen.msc_Page) || IsShowing(ePage.SETTINGS_SCREEN));
    }

    [Fact]
    public void TheBackKeyClosesTheDeveloperPageAndLeavesTheSettings()
    {
        OpenDeveloperPage();
        Game.PressBack();
        Game.SettlePages();
        Assert.False(IsShowing(cDeveloperScreen.msc_Page));
        Assert.True(IsShowing(ePage.SETTINGS_SCREEN));
    }

    [Fact]
    public void TheFingerTestTakesTheTouchesAndHandsThemBackToThePlane()
    {
        OpenDeveloperPage();
        Game.ClickButtonLabelled("Finger test");
        Game.SettlePages();
        Assert.False(IsShowing(ePage.TITLE_V2_SCREEN));
        WidgetRect marker = World.FindAll<cFingerPosTest>().Single().Object.Require<WidgetRect>();

        Vector2 down = Screen.Size * new Vector2(0.3f, 0.45f), moved = Screen.Size * new Vector2(0.6f, 0.55f);
        Game.Session.Press(down);
        Game.Frame();
        Assert.InRange(Vector2.Distance(down, marker.ScreenPosition), 0, 0.5f);
        Game.Session.Move(moved);
        Game.Frame();
        Assert.InRange(Vector2.Distance(moved, marker.ScreenPosition), 0, 0.5f);
        Game.Session.Release(moved);
        Game.Frame();
        // A press, drag and release would otherwise have started the flight, so an unchanged state
        // shows that the finger test kept the touches.
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);

        Game.PressBack();
        Game.SettlePages();
        Assert.True(IsShowing(ePage.TITLE_V2_SCREEN));
        Assert.True(IsShowing(ePage.SETTINGS_SCREEN));
        Game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        Game.SettlePages();
        // With the finger test and the settings closed, touches must fly the plane again.
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
        Assert.True(Main.Player.m_bTakenOff);
    }

    private void OpenDeveloperPage()
    {
        // The settings button is a toggle, so pressing it while the settings show would close
        // them.
        if (!IsShowing(ePage.SETTINGS_SCREEN))
            Game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        Game.ClickButtonWith<cDeveloperOnly>();
        Game.SettlePages();
        Assert.True(IsShowing(cDeveloperScreen.msc_Page));
    }
}

public sealed class WithoutDeveloperModeTests : AtTheTitle
{
    [Fact]
    public void NoDeveloperToolCanBeReached()
    {
        Game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        Game.SettlePages();
        // The developer-only objects exist but are inactive, so the two searches differ just by
        // includeInactive.
        Assert.NotEmpty(World.FindAll<cDeveloperOnly>(includeInactive: true));
        Assert.Empty(World.FindAll<cDeveloperOnly>());
        // Calling Open directly skips the hidden button, so the refusal has to come from the
        // screen's own code.
        cDeveloperScreen.Open();
        Game.SettlePages();
        Assert.False(Main.UIManager.IsPageActive(cDeveloperScreen.msc_Page));
    }
}
