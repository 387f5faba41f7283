/*
 * Fills the log, then pictures the console, the user history, the debug menu and the overlay bar.
 * The log lines must be written first, so that the console has something to show.
 */
namespace Puddlejumper.Playtest;

internal static class LogsAndOverlayStops
{
    [TourStop("developer-logs", Developer = true)]
    private static void LogsAndOverlay(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunToTitle();
        // Writes 80 lines in two categories, so that hiding one category leaves a visible
        // difference.
        for (int i = 0; i < 40; i++)
        {
            DebugExtensions.LogQuality($"Target framerate: {30 + i}");
            DebugExtensions.LogPhysics($"Contact {i} on the runway at {i * 1.5f:0.0} units a second");
        }
        Log.Warning("A warning, to show its colour");

        Open(ePage.DEBUG_CONSOLE_SCREEN, "console");
        Main.DebugConsole.ToggleCategory(1);
        game.Run(0.2f);
        tour.Shoot("console-hidden");
        Main.UIManager.HidePage(ePage.DEBUG_CONSOLE_SCREEN);
        Open(ePage.DEBUG_USER_HISTORY_SCREEN, "history");
        Main.UIManager.HidePage(ePage.DEBUG_USER_HISTORY_SCREEN);
        Open(ePage.DEBUG_MENU_SCREEN, "menu");
        Main.UIManager.HidePage(ePage.DEBUG_MENU_SCREEN);
        game.SettlePages();

        cIMGUIBar.Instance!.OpenMenuBar();
        game.Run(3f);
        tour.Shoot("overlay");

        // Leaves the page open, so that the caller can go on using it; the caller hides it before
        // opening the next.
        void Open(ePage page, string name)
        {
            Main.UIManager.ShowPage(page);
            game.SettlePages();
            game.Run(0.3f);
            tour.Shoot(name);
        }
    }
}
