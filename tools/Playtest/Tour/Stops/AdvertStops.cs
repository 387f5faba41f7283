/*
 * Pictures two pages shown straight over the title, then the SHOWING_ADS state before and after
 * its button for watching an advert is clicked.
 */
namespace Puddlejumper.Playtest;

internal static class AdvertStops
{
    [TourStop("adverts")]
    private static void Adverts(Tour tour)
    {
        var game = tour.Game;
        game.RunToTitle();
        foreach (var (page, name) in new[] { (ePage.CHARACTER_SELECT_SCREEN, "character-select"), (ePage.VIDEO_LOADING_SCREEN, "loading") })
        {
            Main.UIManager.ShowPage(page);
            game.Run(1f);
            tour.Shoot(name);
            // Hidden again, so that the next page isn't pictured together with this one.
            Main.UIManager.HidePage(page);
        }

        Main.GameManager.StartState(cGameManager.eState.SHOWING_ADS);
        game.Run(1f);
        tour.Shoot("remove");
        game.ClickButton(eButton.ADS_WATCH_AD);
        game.Run(1f);
        tour.Shoot("video");
    }
}
