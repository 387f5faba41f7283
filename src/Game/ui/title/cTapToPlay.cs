/// <summary>Starts a level on a tap that misses the buttons of its pages and the edges of the screen.</summary>
public class cTapToPlay : Component
{
    // Swipes that begin this close to the top or bottom belong to the system's own gestures.
    private const int msc_EdgeDivisor = 16;

    /// <summary>
    /// These pages set how many may be active for a tap to count, supply the buttons that a tap
    /// must miss, and start a level only if the title screen is among them.
    /// </summary>
    public ePage[] m_Pages = [];
    public float m_fInputDelayTime;

    /// <summary>
    /// Gathered at the first tap that gets as far as the button test, then kept, so later changes
    /// to m_Pages don't alter it.
    /// </summary>
    private List<WidgetRect>? m_Buttons;
    private float m_fDelayTimer;
    private Vector2 m_InputStart;
    private int m_nPageCount;

    protected override void OnEnable()
    {
        m_fDelayTimer = m_fInputDelayTime;
        m_nPageCount = m_Pages.Length;
    }

    protected override void OnUpdate()
    {
        if (Main.UIManager.IsTransitioning() || !InputTriggered())
            return;

        foreach (ePage page in m_Pages)
        {
            if (page == ePage.GENERIC_TITLE_SCREEN)
                Main.GameManager.StartState(cGameManager.eState.LEVEL_STARTING, false);
        }
    }

    public bool InputTriggered()
    {
        // OnUpdate asks only outside transitions, so the delay stands still during one. The update
        // that brings it to 0 goes on to read input.
        if (m_fDelayTimer > 0 && (m_fDelayTimer -= Time.UnscaledDelta) > 0)
            return false;

        // The result is ignored: the call is made for the position it leaves in m_InputStart,
        // which the edge test below uses.
        Main.InputManager.IsPressed(ref m_InputStart, true);
        Vector2 end = default;
        return Main.InputManager.IsPressed(ref end, false) && TappedToPlay(end);
    }

    public bool TappedToPlay(Vector2 inputPos)
    {
        int overlays = Main.UIManager.IsPageActive(ePage.FRAMERATE_OVERLAY_SCREEN, true) ? 1 : 0;
        // The frame rate overlay is allowed for; one more active page than that means something
        // else is open, and the tap belongs to it.
        if (Main.UIManager.GetActivePageCount() > m_nPageCount + overlays)
            return false;

        foreach (WidgetRect button in m_Buttons ??= GatherButtons())
        {
            if (button.Object.ActiveInScene && button.ContainsScreenPoint(inputPos))
                return false;
        }

        // The edges are tested against the start of the touch, not its end. On a screen 1920 high
        // the edge is 120, so starts from 120 to 1799 pass.
        int edge = Screen.Height / msc_EdgeDivisor;
        if (m_InputStart.Y < edge || Screen.Height - m_InputStart.Y <= edge)
            return false;

        // An accepted tap is felt by the player, so calling this method is more than a question.
        iOSHapticFeedback.Instance.Trigger(iOSHapticFeedback.iOSFeedbackType.SelectionChange);
        return true;
    }

    private List<WidgetRect> GatherButtons()
    {
        List<WidgetRect> buttons = [];
        foreach (ePage id in m_Pages)
        {
            if (Main.UIManager.TryGetPage(id) is { } page)
                page.GetButtonsRectTransforms(buttons);
            else
                Log.Error($"Page not found -> {id}");
        }

        return buttons;
    }
}
