namespace Pellora.UI;

/// <summary>Offers the back key to its listeners, newest first, until one takes it.</summary>
public class cUIBackButtonManager : Component
{
    private readonly List<IUIBackButtonListener> m_ButtonContainers = [];

    // No button takes the key while a page moves, so a press made then waits for the pages to come to rest: the player
    // who resumes and at once asks for the pause again gets it, rather than a flight that goes on.
    private bool m_bPressWaiting;

    /// <summary>Raised after every press, handled or not, and at once even when the press has to wait.</summary>
    public static event Action OnBackButtonPressed = () => { };

    public void RegisterBackButton(IUIBackButtonListener listener) => m_ButtonContainers.Add(listener);

    public void DeRegisterBackButton(IUIBackButtonListener listener) => m_ButtonContainers.Remove(listener);

    protected override void OnWake() => Main.BackButtonManager = this;

    protected override void OnUpdate()
    {
        bool pressed = Input.BackPressed;
        m_bPressWaiting |= pressed;
        if (m_bPressWaiting && !Main.UIManager.IsTransitioning())
        {
            m_bPressWaiting = false;
            OfferToListeners();
        }
        if (pressed)
            OnBackButtonPressed();
    }

    private void OfferToListeners()
    {
        for (int i = m_ButtonContainers.Count - 1; i >= 0; i--)
        {
            if (m_ButtonContainers[i] is not Entity { IsDestroyed: true } && m_ButtonContainers[i].BackButtonPressed())
                break;
        }
    }

    [LoadHook]
    private static void Reset() => OnBackButtonPressed = () => { };
}
