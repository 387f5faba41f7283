/// <summary>Shows one popup at a time, with the game parked in its popup state meanwhile.</summary>
public class cPopupManager : Component
{
    /// <summary>
    /// NOT_SHOWN comes first and so has the value 0, which makes a fresh m_CurrentPopup mean that
    /// nothing is shown.
    /// </summary>
    public enum ePopup { NOT_SHOWN, RATE_ME_SCREEN_TITLE_UNUSED, ALLOW_NOTIFICATIONS_SCREEN, OFFER_WALL_GEMS, NO_AD_POPUP }

    private readonly Queue<ePopup> m_PopupQueue = [];
    /// <summary>
    /// Popups that a priority one pushed aside, newest on top. They come back before anything in
    /// the queue.
    /// </summary>
    private readonly Stack<ePopup> m_PopupStack = [];
    private ePopup m_CurrentPopup;
    private cGameManager.eState m_PreviousState = cGameManager.eState.NONE;

    public bool IsAnyPopupShown() => m_CurrentPopup != ePopup.NOT_SHOWN;

    public bool IsPopupShown(ePopup popup) => m_CurrentPopup == popup;

    /// <summary>True when the popup is shown now. Behind another it is dropped, queued, or with priority put in its place.</summary>
    public bool TryShowPopup(ePopup popup, bool bQueue, bool bPriority)
    {
        if (IsPopupShown(popup))
            return false;

        if (IsAnyPopupShown())
        {
            if (bQueue && !bPriority)
                m_PopupQueue.Enqueue(popup);
            // Taking the place of the current popup needs both flags. Priority without bQueue is
            // dropped like a plain request.
            if (!bQueue || !bPriority)
                return false;
            m_PopupStack.Push(m_CurrentPopup);
            // The queue must not be processed here, or the popup just pushed would be popped and
            // shown again at once. Hiding also puts m_State back, so that ShowPopup below saves
            // the game's own state and not SHOWING_POPUP.
            HidePopup(m_CurrentPopup, bProcessQueue: false);
        }

        ShowPopup(popup);
        return true;
    }

    public void ShowPopup(ePopup popup)
    {
        m_CurrentPopup = popup;
        // Has to be read before m_State is overwritten below. Call this with no popup shown, since
        // otherwise the state saved would be SHOWING_POPUP itself.
        m_PreviousState = Main.GameManager.m_State;
        if (PageOf(popup) is { } page)
            Main.UIManager.ShowPage(page);
        Main.GameManager.m_State = cGameManager.eState.SHOWING_POPUP;
    }

    public void HidePopup(ePopup popup, bool bProcessQueue)
    {
        if (IsPopupShown(popup))
        {
            m_CurrentPopup = ePopup.NOT_SHOWN;
            if (PageOf(popup) is { } page)
                Main.UIManager.HidePage(page);
        }
        else
        {
            Log.Error($"Trying to hide popup {popup}, but it's not being shown!");
        }

        Main.GameManager.m_State = m_PreviousState;
        // With A shown, C queued and B forced in front, hiding B pops A, and hiding A then
        // dequeues C. Nothing is shown at this point, so both flags can be false.
        if (bProcessQueue && (m_PopupStack.TryPop(out ePopup next) || m_PopupQueue.TryDequeue(out next)))
            TryShowPopup(next, bQueue: false, bPriority: false);
    }

    protected override void OnWake() => Main.PopupManager = this;

    /// <summary>
    /// Null means that the popup has no page. It still becomes the current one and parks the game,
    /// but no page is shown or hidden.
    /// </summary>
    private static ePage? PageOf(ePopup popup) => popup switch
    {
        ePopup.NO_AD_POPUP => ePage.NO_ADVERTS_SCREEN,
        ePopup.ALLOW_NOTIFICATIONS_SCREEN => ePage.ALLOW_NOTIFICATIONS_SCREEN,
        _ => null,
    };
}
