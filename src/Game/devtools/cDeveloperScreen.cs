/// <summary>
/// The page that opens every developer tool, reached from the settings page with the developer tools switched on. Each tool
/// closes this page and the settings before it opens; a tool whose page this build lacks has no button.
/// </summary>
public sealed class cDeveloperScreen : Component, IUIBackButtonListener
{
    public const ePage msc_Page = ePage.GENERIC_SETTINGS_SCREEN;

    /// <summary>Each tool's button, with the page that it opens when the tool has one.</summary>
    public List<(SceneObject Button, ePage Page)> m_ToolButtons = [];

    /// <summary>The panel that holds the buttons, which loses a button's step of height for each that is left out.</summary>
    public WidgetRect? m_Panel;

    private Vector2[]? m_Places;
    private float m_fFullHeight;

    /// <summary>Opens the page; without the developer tools, nothing.</summary>
    public static void Open()
    {
        if (Device.Current.DeveloperMode)
            Main.UIManager.ShowPage(msc_Page);
    }

    public static void Close() => Main.UIManager.HidePage(msc_Page);

    /// <summary>Closes this page and the settings, as closing the settings would, so that the game can be seen.</summary>
    public static void CloseWithSettings()
    {
        Close();
        if (!Main.UIManager.IsPageActive(ePage.SETTINGS_SCREEN, bSilentError: true))
            return;
        Main.SettingsScreen.TryApplyQualityChanges();
        Main.UIManager.HidePage(ePage.SETTINGS_SCREEN);
    }

    /// <summary>Takes the store pictures once the pages have gone, so that they are not in them, then opens this page again.</summary>
    public static void TakeScreenshots()
    {
        CloseWithSettings();
        STool.ScreenshotsTool tool = STool.ScreenshotsTool.Instance;
        tool.StartRoutine(WhenPagesHaveSettled(() => tool.Capture(() =>
        {
            Main.UIManager.ShowPage(ePage.SETTINGS_SCREEN);
            Open();
        })));
    }

    public void RegisterBackButton() => Main.BackButtonManager?.RegisterBackButton(this);

    public void DeregisterBackButton() => Main.BackButtonManager?.DeRegisterBackButton(this);

    public bool BackButtonPressed()
    {
        if (!Object.ActiveInScene || Main.UIManager.IsTransitioning())
            return false;
        Close();
        return true;
    }

    protected override void OnEnable()
    {
        // The buttons that stay close up, each taking the next of the places that the page gave them.
        if (m_Places == null)
        {
            m_Places = [.. m_ToolButtons.Select(tool => tool.Button.Require<WidgetRect>().AnchoredPosition)];
            m_fFullHeight = m_Panel?.SizeDelta.Y ?? 0;
        }
        int place = 0;
        foreach ((SceneObject button, ePage page) in m_ToolButtons)
        {
            button.Active = page == ePage.NOT_SET || Main.UIManager.TryGetPage(page) != null;
            if (button.Active)
                button.Require<WidgetRect>().AnchoredPosition = m_Places[place++];
        }
        if (m_Panel != null && m_Places.Length > 1)
            m_Panel.SizeDelta.Y = m_fFullHeight - (m_Places.Length - place) * Vector2.Distance(m_Places[0], m_Places[1]);
        RegisterBackButton();
    }

    protected override void OnDisable() => DeregisterBackButton();

    private static IEnumerable<Wait> WhenPagesHaveSettled(Action then)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !Main.UIManager.IsTransitioning());
        then();
    }
}
