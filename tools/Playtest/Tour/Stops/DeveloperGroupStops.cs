/*
 * Walks through the developer tools in one session and pictures each on the way. The local
 * OpenTool finds the way back to the developer page from wherever the last tool ended, then picks
 * the next tool by its label. The steps share that one game, so each has to leave its tool before
 * the next is opened.
 */
namespace Puddlejumper.Playtest;

internal static class DeveloperGroupStops
{
    [TourStop("devtools", Developer = true)]
    private static void DeveloperTools(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunToTitle();
        game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        game.SettlePages();
        tour.Shoot("settings");
        game.ClickButtonWith<cDeveloperOnly>();
        game.SettlePages();
        tour.Shoot("tools");

        OpenTool("Capture screen");
        tour.Shoot("capture");
        game.ClickButton(eButton.CM_TOGGLE_WATER);
        game.ClickButton(eButton.CM_TOGGLE_SKY);
        // Types FF8040, one click for each key label.
        foreach (string key in new[] { "F", "F", "8", "0", "4", "0" })
            game.ClickButtonLabelled(key);
        game.SettlePages();
        tour.Shoot("capture-colours");
        game.ClickButton(eButton.CM_TOGGLE_PLANE_MESH);
        game.ClickButton(eButton.TOGGLE_CM);
        game.SettlePages();
        tour.Shoot("tracker");
        // The three clicks above switched these once; switching them again puts them back for the
        // tools that follow.
        Main.CM.TogglePlaneMesh();
        Main.CM.ToggleWater();
        Main.CM.ToggleSky();

        OpenTool("Ad screens");
        tour.Shoot("adverts");
        game.ClickButton(eButton.DEBUG_AD_LOCATIONS_ENTER);
        game.SettlePages();
        tour.Shoot("placements");
        game.ClickButton(eButton.DEBUG_AD_LOCATIONS_TOGGLE);
        tour.Shoot("placements-videos");
        game.ClickButton(eButton.DEBUG_AD_LOCATIONS_LEAVE);
        game.ClickButton(eButton.SHOW_DEBUG_INFO);

        OpenTool("Finger test");
        // On a screen of 540 by 960 this is the point (162, 384). The finger stays down while the
        // picture is taken.
        Vector2 finger = Screen.Size * new Vector2(0.3f, 0.4f);
        game.Session.Press(finger);
        game.Run(0.2f);
        tour.Shoot("finger");
        game.Session.Release(finger);
        game.ClickButton(eButton.NATIVE_TEST_SCREEN_LEAVE);
        game.SettlePages();
        game.ClickButtonWith<cDeveloperOnly>();

        OpenTool("Character select");
        tour.Shoot("character-select");
        game.ClickButton(eButton.CHARACTER_SELECT_LEAVE);
        game.RunToTitle();

        // The store pictures are drawn off screen, each at its own size and in every language.
        OpenTool("Screenshots");
        // The pictures are read from disk just below, so the capture must have ended first.
        game.RunUntil(() => !STool.ScreenshotsTool.Instance.IsCapturing, 120);
        string pictures = Path.Join(game.Device.Data.FullPath, "Screenshots", Localisation.Current.Name);
        // GetFiles promises no order, so the paths are sorted to keep the pictures in the same
        // sequence on every run.
        foreach (string picture in Directory.GetFiles(pictures, "*.png", SearchOption.AllDirectories).Order())
            tour.Keep("screenshots-" + Path.GetFileNameWithoutExtension(picture), picture);

        void OpenTool(string name)
        {
            game.SettlePages();
            if (!Main.UIManager.IsPageActive(cDeveloperScreen.msc_Page))
            {
                // The button is a toggle: clicking it with the settings already open would close
                // them.
                if (!Main.UIManager.IsPageActive(ePage.SETTINGS_SCREEN))
                    game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
                game.ClickButtonWith<cDeveloperOnly>();
                game.SettlePages();
            }
            game.ClickButtonLabelled(name);
            game.SettlePages();
            game.Run(0.3f);
        }
    }
}
