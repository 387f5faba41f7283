/// <summary>Starts play at the first press. It sits on the title page, so it runs only while that is shown.</summary>
public class cSimpleTapToPlay : Component
{
    protected override void OnUpdate()
    {
        var ui = Main.UIManager;
        if (Main.InputManager.IsPressed()
            && !ui.IsTransitioning()
            && !Main.AdFrameworkManager.IsActive(true)
            && !ui.IsPageActive(ePage.PURCHASE_IN_PROGRESS_SCREEN, true)
            && !ui.IsPageActive(ePage.PRIVACY_SCREEN, true)
            && !ui.IsPageActive(ePage.SHOP_SCREEN, true))
        {
            Main.GameManager.StartState(cGameManager.eState.PLAYING);
        }
    }
}
