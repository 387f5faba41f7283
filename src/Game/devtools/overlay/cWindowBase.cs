/// <summary>A draggable window of the developer bar, which keeps itself on screen and below the bar.</summary>
public class cWindowBase : Component
{
    private const float msc_fEdge = 10;

    public cIMGUIBar.eModes m_eWindowType;
    public cIMGUIBar? m_Parent;
    public Vector2 m_vScrollPos;
    /// <summary>
    /// A width of 0 means that the window has no place yet, and the next DrawBase asks for its
    /// first one.
    /// </summary>
    public Rect m_vWindowRect;
    public bool m_bVisible;
    public bool m_bClamped = true;
    public bool m_bDarken = true;

    /// <summary>
    /// Kept in a field so that one delegate serves every draw, instead of a new one being allocated
    /// each frame.
    /// </summary>
    private readonly Action<int> m_DrawWindow;

    public cWindowBase() => m_DrawWindow = DrawWindow;

    public virtual void OnDraw() { }

    public virtual Rect GetWindowInitialRect() => new(10, 30, 250, 100);

    public virtual string GetWindowName() => "Default";

    public virtual void ShowWindow() => m_bVisible = true;

    public void HideWindow() => m_bVisible = false;

    public void SetParent(cIMGUIBar parent) => m_Parent = parent;

    public void DrawBase()
    {
        if (!m_bVisible)
            return;
        // The first place is asked for at drawing time because an override may work it out from
        // the screen's size.
        if (m_vWindowRect.Width == 0)
            m_vWindowRect = GetWindowInitialRect();
        if (m_bDarken)
        {
            Gui.Box(m_vWindowRect);
            Gui.Box(m_vWindowRect);
        }

        // The mode's number serves as the window's id, which is distinct because the bar keeps one
        // window per mode. The returned rectangle carries any drag, so the clamp must come after
        // it.
        m_vWindowRect = Gui.Window((int)m_eWindowType, m_vWindowRect, m_DrawWindow, GetWindowName());
        if (m_bClamped)
        {
            // On a screen 1000 wide, a window 400 wide keeps its X between 10 and 590.
            float x = Clamp(m_vWindowRect.X, msc_fEdge, Screen.Width - m_vWindowRect.Width - msc_fEdge);
            float y = Clamp(m_vWindowRect.Y, cIMGUIBar.BarHeight + msc_fEdge, Screen.Height - m_vWindowRect.Height - msc_fEdge);
            m_vWindowRect = m_vWindowRect with { X = x, Y = y };
        }
    }

    public void DrawWindow(int iWindowID)
    {
        // Only the top 20 units take hold of a drag; the great width makes that strip span the
        // window.
        Gui.DragWindow(new Rect(0, 0, 10000, 20));
        Gui.Layout.BeginScrollView(m_vScrollPos);
        OnDraw();
        // The scroll position is passed in and taken back on each draw, and without storing it the
        // view would not stay scrolled.
        m_vScrollPos = Gui.Layout.EndScrollView();
    }

    // Each showing of the object starts again from the window's first place.
    protected override void OnEnable() => m_vWindowRect = m_vWindowRect with { Width = 0 };

    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
