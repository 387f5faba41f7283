/*
 * Pictures the share button, sheet and screenshot page after a flight, and the review prompt,
 * which is made due by hand instead of being earned through play.
 */
namespace Puddlejumper.Playtest;

internal static class SocialStops
{
    [TourStop("social-share")]
    private static void Share(Tour tour)
    {
        var game = tour.Game;
        game.RunToTitle();
        game.Fly();
        game.Unload();
        game.RunUntil(() => HeadlessGame.ReachablePoint(eButton.GAME_RESULT_SHARE) != null);
        game.Run(0.6f);
        tour.Shoot("button");
        game.ClickButton(eButton.GAME_RESULT_SHARE);
        game.Run(0.5f);
        tour.Shoot("sheet");
        // Single throws unless the share left exactly one file, so a missing or second picture
        // fails the stop.
        tour.Keep("file", Directory.GetFiles(game.Device.Data.PathOf(FolderShareSheet.Folder)).Single());
        game.AnswerDialog(0);
        Main.UIManager.ShowPage(ePage.SCREENSHOT_SCREEN);
        game.SettlePages();
        tour.Shoot("picture");
    }

    [TourStop("social-review")]
    private static void Review(Tour tour)
    {
        tour.Game.RunToTitle();
        Zabrin.InAppReview.Review.DisplayState = Zabrin.InAppReview.State.Due;
        tour.Game.Run(1f);
        tour.Shoot();
    }
}
