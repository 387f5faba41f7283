/*
 * Spends currency in the plane shop and the postcard store, and follows the offer to remove
 * adverts up to its dialog. Each stop starts from AtSecondLevel and writes the balance it needs
 * into the save record, so no purchase depends on earnings. Open clicks, waits a fixed 0.8 seconds
 * and takes the picture.
 */
namespace Puddlejumper.Playtest;

internal static class StoreStops
{
    [TourStop("store-shop")]
    private static void Shop(Tour tour)
    {
        HeadlessGame game = AtSecondLevel(tour);
        Main.SaveDataPlayer.m_PremiumCurrency = 999;
        // The balance was changed behind the bar's back, so the bar is told to show it.
        Main.CurrencyBar.ShowSavedAmounts();
        Open(tour, eButton.OPEN_SHOP, "open");

        game.ClickButton(eButton.SHOP_UNLOCK_RANDOM);
        game.Run(1);
        tour.Shoot("draw");
        game.Run(1.6f);
        tour.Shoot("reveal");
        Open(tour, eButton.SHOP_UNLOCK_CLOSE, "unlocked");

        // Ends only when nothing is left to unlock, so the balance set above has to cover all the
        // draws.
        while (Main.Shop.GetUnlocksRemaining() > 0)
        {
            game.ClickButton(eButton.SHOP_UNLOCK_RANDOM);
            game.ClickButton(eButton.SHOP_UNLOCK_CLOSE);
        }
        game.Run(1);
        tour.Shoot("complete");
    }

    [TourStop("store-postcards")]
    private static void Postcards(Tour tour)
    {
        HeadlessGame game = AtSecondLevel(tour);
        Main.SaveDataPlayer.m_iCurrency = 2000;
        game.GoToLevel(LevelSlot.Normal(2));
        tour.Shoot("title");
        Open(tour, eButton.STORE_ENTER, "open");
        // Clicked by place, to pick the second card in particular.
        game.Click(Main.StoreScreen.m_StoreItemCards[1].m_CurrencyButton.Rect.ScreenBounds.Centre);
        game.Run(0.5f);
        tour.Shoot("bought");
    }

    [TourStop("store-adverts")]
    private static void RemoveAdverts(Tour tour)
    {
        HeadlessGame game = AtSecondLevel(tour);
        Main.GameManager.StartState(cGameManager.eState.SHOWING_ADS);
        game.Run(0.6f);
        tour.Shoot("offer");
        game.ClickButton(eButton.ADS_REMOVE);
        game.Run(0.25f);
        tour.Shoot("wait");
        game.RunUntil(() => HostDialogs.Current != null);
        tour.Shoot("dialog");
    }

    private static HeadlessGame AtSecondLevel(Tour tour)
    {
        tour.Game.RunToTitle();
        tour.Game.GoToLevel(LevelSlot.Normal(1));
        return tour.Game;
    }

    private static void Open(Tour tour, eButton button, string name)
    {
        tour.Game.ClickButton(button);
        tour.Game.Run(0.8f);
        tour.Shoot(name);
    }
}
