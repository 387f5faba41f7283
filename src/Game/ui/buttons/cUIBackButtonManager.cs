namespace Pellora.UI;

/// <summary>Offers the back key to its listeners, newest first, until one takes it.</summary>
public class cUIBackButtonManager : Component
{
    private readonly List<IUIBackButtonListener> m_ButtonContainers = [];

    /// <summary>Raised after every press, handled or not; also after one made while a page moves, which no button takes.</summary>
    public static event Action OnBackButtonPressed = () => { };

    public void RegisterBackButton(IUIBackButtonListener listener) => m_ButtonContainers.Add(listener);

    public void DeRegisterBackButton(IUIBackButtonListener listener) => m_ButtonContainers.Remove(listener);

    protected override void OnWake() => Main.BackButtonManager = this;

    protected override void OnUpdate()
    {
        if (!Input.BackPressed)
            return;
        OfferToListeners();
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
