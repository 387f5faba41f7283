/// <summary>
/// A developer strip along the top of the screen with one toolbar button per mode, each opening one draggable window. It
/// starts hidden, and shows when <see cref="OpenMenuBar"/> is called; choosing Hide puts it away again.
/// </summary>
public class cIMGUIBar : Component
{
    public enum eModes { Hide, FPS_Graph }

    private const float msc_fBarHeight = 0.06f;
    private static readonly string[] msc_ModeNames = Enum.GetNames<eModes>();

    public eModes m_eCurrentMode;
    public GuiSkin? m_Skin;
    public Vector2 vSize;
    public cWindowBase?[] m_Windows = [];
    public bool m_bHideBar;

    /// <summary>The bar of the running game, for the controls that open it.</summary>
    public static cIMGUIBar? Instance { get; private set; }

    public static float BarHeight => msc_fBarHeight * Screen.Height;

    public void OpenMenuBar()
    {
        if (!m_bHideBar)
            return;
        m_bHideBar = false;
        m_eCurrentMode = eModes.FPS_Graph;
        ChangeWindow(-1, (int)eModes.FPS_Graph);
    }

    public void HideMenuBar() => m_bHideBar = true;

    public void ChangeWindow(int iOriginal, int iSelected)
    {
        if (iOriginal == iSelected || m_Windows.Length == 0)
            return;
        if (iOriginal != -1 && m_Windows[iOriginal] is { } original)
            original.m_bVisible = false;
        m_Windows[iSelected]?.ShowWindow();
        if (m_eCurrentMode == eModes.Hide)
            m_bHideBar = true;
    }

    protected override void OnWake()
    {
        Instance = this;
        m_Windows = new cWindowBase?[msc_ModeNames.Length];
        foreach (cWindowBase window in Object.GetAllInChildren<cWindowBase>(includeInactive: true))
        {
            window.SetParent(this);
            if (window.m_eWindowType == eModes.Hide)
                Log.Error($"Debug window with, Type = {eModes.Hide}");
            else if (m_Windows[(int)window.m_eWindowType] == null)
                m_Windows[(int)window.m_eWindowType] = window;
            else
                Log.Error($"Duplicate objects with same menu type detected, Type = {window.m_eWindowType}");
        }
        ChangeWindow(-1, (int)m_eCurrentMode);
    }

    protected override void OnEnable()
    {
        m_eCurrentMode = eModes.Hide;
        ChangeWindow(-1, (int)eModes.Hide);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    // Drawn after every update of the frame, so that the windows show the samples that they took in it.
    protected override void OnAfterUpdate()
    {
        if (m_Skin != null)
            Gui.Skin = m_Skin;
        vSize = new Vector2(Screen.Width, BarHeight);
        if (m_bHideBar)
            return;

        var strip = new Rect(0, 0, vSize.X, vSize.Y);
        Gui.BeginGroup(strip);
        Gui.Box(strip);
        var selected = (eModes)Gui.Toolbar(strip, (int)m_eCurrentMode, msc_ModeNames);
        Gui.EndGroup();

        eModes previous = m_eCurrentMode;
        m_eCurrentMode = selected;
        ChangeWindow((int)previous, (int)selected);
        m_Windows[(int)selected]?.DrawBase();
    }

    [LoadHook]
    private static void Reset() => Instance = null;
}
