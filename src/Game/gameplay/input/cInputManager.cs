/// <summary>
/// Turns the first finger into game touches for one receiver, unless a button, a screen edge or a blocker is in the way.
/// </summary>
public class cInputManager : Component
{
    [Flags]
    public enum InputBlocker : uint
    {
        None = 0,
        AdFramework = 1,
        Tutorial = 2,
        Purchasing = 4,
        InAppReview = 8,
        GameTouchInput = 1 << 8,
        TouchInputNextFrame = 1 << 9,
        GameEventSystem = 1 << 16,
    }

    public enum eSwipeDirection { HORIZONTAL, VERTICAL, BOTH, NONE }

    private const InputBlocker msc_TouchInputMask = (InputBlocker)0x0000FFFF;
    private const InputBlocker msc_EventSystemMask = (InputBlocker)0x00FF00FF;
    private const float msc_ReferenceDpi = 212f;

    public eSwipeDirection m_SwipeDirection = eSwipeDirection.BOTH;

    private bool m_bPressed;
    private bool m_bSwiped;
    private float m_fSwipeMinimumLength;
    private Vector2 m_EndPosition, m_StartPosition;
    private IReceiveInput? m_InputReceiver;
    private InputBlocker m_InputBlockers;

    /// <summary>The button that the first finger went down on and the game did not take, while the finger stays down.</summary>
    private Button? m_ButtonUnderFinger;

    protected override void OnWake()
    {
        Input.FingerDown += TouchFingerDown;
        Input.FingerMove += TouchFingerMove;
        Input.FingerUp += TouchFingerUp;
        Main.InputManager = this;
    }

    protected override void OnEnable() => ResetInput();

    protected override void OnDestroy()
    {
        Input.FingerDown -= TouchFingerDown;
        Input.FingerMove -= TouchFingerMove;
        Input.FingerUp -= TouchFingerUp;
    }

    protected override void OnUpdate()
    {
        TakeFingerLeftByAPage();
        if (!IsInputBlocked())
            return;
        m_InputBlockers &= ~(InputBlocker.AdFramework | InputBlocker.TouchInputNextFrame);
        if (!IsInputBlockerActive(msc_EventSystemMask))
            SetEventSystemEnabled(true);
    }

    public static bool IsPositionOverUIObject(Vector2 position) => ButtonAt(position) != null;

    private static Button? ButtonAt(Vector2 position) => WidgetEvents.Enabled ? WidgetEvents.AnyButtonAt(position) : null;

    /// <summary>The thin band along the screen's edges, where the system's own gestures start.</summary>
    public static bool IsTouchInDeadZone(Vector2 position)
    {
        int ends = Screen.Height / 16, sides = Screen.Width / 64;
        return position.Y < ends || Screen.Height - position.Y <= ends || position.X < sides || Screen.Width - position.X <= sides;
    }

    public void RegisterInputReceiver(IReceiveInput receiver, bool bReceive)
    {
        if (bReceive)
        {
            m_InputReceiver = receiver;
            m_fSwipeMinimumLength = receiver.GetMinimumSwipeLength() * (PlatformUtils.EffectiveDPI / msc_ReferenceDpi);
        }
        else if (m_InputReceiver == receiver)
        {
            m_InputReceiver = null;
        }
    }

    public void SetInputBlockerActive(InputBlocker blocker, bool active)
    {
        m_InputBlockers = active ? m_InputBlockers | blocker : m_InputBlockers & ~blocker;
        if (active ? IsInputBlockerActive(msc_TouchInputMask) : blocker == InputBlocker.AdFramework)
            ResetInput();
        SetEventSystemEnabled(!IsInputBlockerActive(msc_EventSystemMask));
    }

    public bool IsInputBlockerActive(InputBlocker blocker) => (m_InputBlockers & blocker) != 0;

    public bool IsInputBlocked() => m_InputBlockers != InputBlocker.None;

    public void SetEventSystemEnabled(bool bEnabled) => WidgetEvents.Enabled = bEnabled;

    /// <summary>Ends the current touch silently: the receiver gets no tap-up.</summary>
    public void ResetInput()
    {
        m_bPressed = m_bSwiped = false;
        m_ButtonUnderFinger = null;
        m_StartPosition = m_EndPosition = Vector2.Zero;
        Input.ResetTouches();
    }

    public void ResetAllInput()
    {
        SetEventSystemEnabled(false);
        SetEventSystemEnabled(true);
        ResetInput();
    }

    public bool IsPressed() => m_bPressed;

    public bool HasSwiped() => m_bSwiped;

    /// <summary>Whether a touch began, or ended, in this frame, wherever it is; if so, gives its position.</summary>
    public bool IsPressed(ref Vector2 position, bool bTouchBegan)
    {
        if (IsInputBlockerActive(msc_TouchInputMask) || Input.Phase != (bTouchBegan ? TouchPhase.Began : TouchPhase.Ended))
            return false;
        position = Input.Position;
        return true;
    }

    private void TouchFingerDown(int finger, Vector2 position)
    {
        if (finger != 0 || m_InputReceiver == null || IsInputBlockerActive(msc_TouchInputMask))
            return;
        m_ButtonUnderFinger = ButtonAt(position);
        if (m_ButtonUnderFinger != null || IsTouchInDeadZone(position))
            return;

        m_StartPosition = m_EndPosition = position;
        m_bPressed = true;
        m_InputReceiver.ProcessTapDown(position);
    }

    private void TouchFingerMove(int finger, Vector2 position)
    {
        if (finger != 0 || !m_bPressed)
            return;
        TrackSwipe(position);
        m_InputReceiver?.ProcessTapStay(position);
    }

    private void TouchFingerUp(int finger, Vector2 position)
    {
        if (finger == 0)
            m_ButtonUnderFinger = null;
        if (finger != 0 || !m_bPressed)
            return;
        m_bPressed = false;
        TrackSwipe(position);
        m_InputReceiver?.ProcessTapUp(m_StartPosition, position);
        m_bSwiped = false;
    }

    /// <summary>
    /// A finger that went down on a page's button as the page closed is a press of the game's once the page has gone, if it
    /// is then on the play area. A finger that slides off a button that is still shown stays the button's.
    /// </summary>
    private void TakeFingerLeftByAPage()
    {
        if (m_ButtonUnderFinger == null || (m_ButtonUnderFinger.Exists() && m_ButtonUnderFinger.Object.ActiveInScene))
            return;
        m_ButtonUnderFinger = null;
        if (Input.IsDown && !m_bPressed)
            TouchFingerDown(0, Input.Position);
    }

    private void TrackSwipe(Vector2 position)
    {
        m_EndPosition = position;
        if (!IsSwipe())
            return;
        m_bSwiped = true;
        m_InputReceiver?.ProcessSwipe(m_StartPosition, m_EndPosition);
    }

    private bool IsSwipe()
    {
        var travel = Vector2.Abs(m_EndPosition - m_StartPosition);
        return !m_bSwiped && m_SwipeDirection switch
        {
            eSwipeDirection.HORIZONTAL => travel.X >= m_fSwipeMinimumLength,
            eSwipeDirection.VERTICAL => travel.Y >= m_fSwipeMinimumLength,
            eSwipeDirection.BOTH => travel.Length() >= m_fSwipeMinimumLength,
            _ => false,
        };
    }
}
