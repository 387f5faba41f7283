/// <summary>Gives the button on its object an identifier, which decides what a press does.</summary>
public partial class cButton : Component, IUIBackButtonListener
{
    /// <summary>
    /// Used as the key into msc_Actions when the button is pressed.
    /// </summary>
    public eButton m_Button;
    /// <summary>
    /// Tested both when registering and when deregistering, so it must keep one value from enable
    /// to disable. Switched off in between, the button would stay in the manager's list.
    /// </summary>
    public bool m_RespondToBackButton;
    public bool m_bAccessButtonGlobally;

    private Button m_ButtonComponent = null!;

    public void ButtonPressed()
    {
        // A press during a game transition is dropped whole: no input reset, no action, no haptic.
        if (Main.GameManager.IsTransitioning())
            return;

        // The press must not also count as a touch in the game.
        Main.InputManager.ResetInput();
        // An identifier without an entry runs no action, but the haptic below still fires.
        if (msc_Actions.TryGetValue(m_Button, out Action<cButton>? action))
            action(this);
        iOSHapticFeedback.Instance.Trigger(iOSHapticFeedback.iOSFeedbackType.ImpactLight);
    }

    public bool BackButtonPressed()
    {
        // False passes the key on to the next older listener, so a hidden or disabled button does
        // not swallow it.
        if (!m_RespondToBackButton || !Object.ActiveInScene || !m_ButtonComponent.Interactable || Main.UIManager.IsTransitioning())
            return false;
        ButtonPressed();
        // The key counts as taken even when ButtonPressed returned early because of a game
        // transition.
        return true;
    }

    public void RegisterBackButton()
    {
        if (m_RespondToBackButton)
            Main.BackButtonManager?.RegisterBackButton(this);
    }

    public void DeregisterBackButton()
    {
        if (m_RespondToBackButton)
            Main.BackButtonManager?.DeRegisterBackButton(this);
    }

    protected override void OnWake()
    {
        m_ButtonComponent = Object.Require<Button>();
        // Touches arrive through this event and the back key through BackButtonPressed, and both
        // end in ButtonPressed.
        m_ButtonComponent.Clicked += ButtonPressed;
    }

    protected override void OnEnable() => RegisterBackButton();

    protected override void OnDisable() => DeregisterBackButton();
}
