/// <summary>Marks where the plane is on screen, for footage in which the plane itself is switched off.</summary>
public sealed class cTrackerScreen : Component, IAwake
{
    /// <summary>
    /// Only the first entry is ever positioned, so its order matters. The list may be empty, in
    /// which case the physics step does nothing.
    /// </summary>
    public List<WidgetRect> m_Trackers = [];

    private bool m_bIsTracking;
    private Vector2 m_Position;
    private Vector2 m_ScreenSizeUIMultiplier;

    public bool Tracking
    {
        get => m_bIsTracking;
        // Each assignment refreshes the markers and the page, even when the value is unchanged.
        // Both refreshes read the field, so it is set first.
        set
        {
            m_bIsTracking = value;
            RefreshTrackers();
            RefreshScreen();
        }
    }

    public void OnAwake() => Main.Tracker = this;

    /// <summary>Only the first marker is ever shown, and only while tracking.</summary>
    public void RefreshTrackers()
    {
        int shown = m_bIsTracking ? 1 : 0;
        for (int i = 0; i < m_Trackers.Count; i++)
            m_Trackers[i].Object.Active = i < shown;
    }

    public void RefreshScreen()
    {
        // The page is shown or hidden only when its state differs from the tracking flag, so
        // repeated calls change nothing.
        bool active = Main.UIManager.IsPageActive(ePage.DEBUG_TRACKER_SCREEN);
        if (m_bIsTracking && !active)
            Main.UIManager.ShowPage(ePage.DEBUG_TRACKER_SCREEN);
        else if (!m_bIsTracking && active)
            Main.UIManager.HidePage(ePage.DEBUG_TRACKER_SCREEN);
    }

    protected override void OnStart()
    {
        Vector3 ui = Main.UIManager.GetUIBounds().Size;
        // UI units per screen pixel on each axis. With a UI 1920 wide on a screen 960 wide the
        // factor is 2, so pixel 480 becomes 960.
        m_ScreenSizeUIMultiplier = new Vector2(ui.X / Screen.Width, ui.Y / Screen.Height);
    }

    protected override void OnPhysicsStep()
    {
        if (!m_bIsTracking || !Main.Player.Exists() || m_Trackers.Count == 0)
            return;
        Vector3 onScreen = Main.CameraManager.m_MainCamera.WorldToScreen(Main.Player.Object.Position);
        m_Position = new Vector2(onScreen.X, onScreen.Y) * m_ScreenSizeUIMultiplier;
        m_Trackers[0].AnchoredPosition = m_Position;
    }
}
