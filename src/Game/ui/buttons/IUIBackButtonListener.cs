namespace Pellora.UI;

public interface IUIBackButtonListener
{
    void RegisterBackButton();

    void DeregisterBackButton();

    /// <summary>True when the press was handled, which keeps it from older listeners.</summary>
    bool BackButtonPressed();
}
