namespace Puddlejumper.Assets;

/// <summary>One button per developer tool, over the settings that lead here.</summary>
internal static class DeveloperPage
{
    private const float Width = 760, Height = 118, Step = 136;

    public static void Build(PageBuilder page)
    {
        Node<Button> beside = page.Backdrop();
        // Hung from its top, so that it keeps its place when the tools that this build lacks leave it shorter.
        Node panel = page.Pop(page.Panel(900, 1500).Pivot(Anchor.Top).At(0, 700));
        panel.Child("Shield", new Button()).Stretch().With(new cNonDrawingGraphic());
        panel.Ribbon(Tone.Purple, null, 720).At(Anchor.Top, 0, -10).Part.Text = "Developer";
        ButtonNode close = panel.RoundButton(eButton.NO_ID, Tone.Red, Icons.Close, 124).At(Anchor.TopRight, -26, -26);
        beside.Part.Clicked += cDeveloperScreen.Close;
        close.Part.Clicked += cDeveloperScreen.Close;

        var tools = new List<(SceneObject, ePage)>();
        int row = 0;
        // Each takes this page and the settings away first, so that nothing of theirs covers the tool.
        Tool(eButton.TOGGLE_CM, "Capture screen", Icons.Plane, ePage.C_M_SCREEN);
        Tool(eButton.SHOW_DEBUG_CONSOLE, "Log console", Icons.Flag, ePage.DEBUG_CONSOLE_SCREEN);
        Tool(eButton.SHOW_DEBUG_MENU, "Developer menu", Icons.Settings, ePage.DEBUG_MENU_SCREEN);
        Tool(eButton.SHOW_DEBUG_HISTORY, "User history", Icons.Clock, ePage.DEBUG_USER_HISTORY_SCREEN);
        Tool(eButton.NO_ID, "Overlay bar", Icons.Controller, ePage.NOT_SET).Part.Clicked += () => cIMGUIBar.Instance?.OpenMenuBar();
        Tool(eButton.SHOW_DEBUG_INFO, "Ad screens", Icons.Video, ePage.FRAMERATE_OVERLAY_SCREEN);
        Tool(eButton.NATIVE_TEST_SCREEN_ENTER, "Finger test", Icons.Finger, ePage.NATIVE_TEST_SCREEN);
        Tool(eButton.CHARACTER_SELECT_ENTER, "Character select", Icons.Passengers, ePage.CHARACTER_SELECT_SCREEN);
        Tool(eButton.NO_ID, "Screenshots", Icons.Camera, ePage.NOT_SET).Part.Clicked += cDeveloperScreen.TakeScreenshots;

        page.Screen(new cDeveloperScreen { m_ToolButtons = tools, m_Panel = panel });

        ButtonNode Tool(eButton id, string name, Sprite icon, ePage opens)
        {
            ButtonNode button = panel.Pill(id, Tone.Purple, Width, Height).At(Anchor.Top, 0, -190 - Step * row++);
            button.Icon(icon, 0.54f * Height);
            button.Text(name, 0.4f * Height);
            button.Part.Clicked += cDeveloperScreen.CloseWithSettings;
            tools.Add((button, opens));
            return button;
        }
    }
}
