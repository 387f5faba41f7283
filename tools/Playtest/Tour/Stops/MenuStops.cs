/*
 * Takes the menus and pop-ups of the running game through one long session, and lays the game's
 * icons and interface parts out on a bare sheet. The menu stop is a chain: each click counts on
 * the page that the step before it left open, so removing or reordering a step affects those after
 * it. Its local function clicks, waits for the pages to rest and takes the picture. Pictures of
 * things still moving use short fixed runs instead.
 */
using System.Reflection;

namespace Puddlejumper.Playtest;

internal static class MenuStops
{
    [TourStop("loader")]
    private static void Loader(Tour tour)
    {
        tour.Game.Run(0.1f);
        tour.Shoot();
    }

    [TourStop("menu")]
    private static void Menus(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunThroughLoader();
        Open(eButton.TOGGLE_SETTINGS_SCREEN, "settings");
        Open(eButton.LANGUAGE_SELECT_ENTER, "language");
        game.PressBack();
        Open(eButton.CREDITS_SCREEN_ENTER, "credits");
        game.PressBack();
        game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);

        // No button leads here, so the pop-up is raised through its manager and its text is filled
        // in before the pages settle.
        Main.PopupManager.ShowPopup(cPopupManager.ePopup.NO_AD_POPUP);
        Main.NoAdScreen.SetupPopup(default, ScriptLocalization.UI_Video.UnavailableDescription);
        game.SettlePages();
        tour.Shoot("no-advert");
        game.PressBack();
        game.SettlePages();

        // Play has to be under way before the pause button can be clicked.
        game.Click(Screen.Size / 2);
        Open(eButton.GAMEPLAY_PAUSE, "pause");
        // The back key again at once, while the pause page is still on its way out, presses nothing, then or once the pages
        // rest; pressed again in play, it pauses.
        game.ClickButton(eButton.PAUSE_CONTINUE);
        game.Run(0.05f);
        game.PressBack();
        game.SettlePages();
        if (Main.GameManager.m_State != cGameManager.eState.PLAYING)
            throw new PlaytestException($"The back key pressed while the pause page left gave {Main.GameManager.m_State}.");
        game.PressBack();
        game.RunUntil(() => Main.GameManager.m_State == cGameManager.eState.PAUSED, 1);
        game.SettlePages();
        tour.Shoot("pause-again");
        game.ClickButton(eButton.PAUSE_QUIT);
        game.Run(0.3f);
        tour.Shoot("transition");

        // Set before the restart, so that the game has this time zone from its first frame.
        game.Device.Region.TimeZoneId = "Europe/Berlin";
        game.Restart();
        game.RunThroughLoader();
        tour.Shoot("privacy");

        // With links failing, the click below ends in a dialog, which is pictured and then
        // answered to close it.
        game.Device.Links.Fails = true;
        game.ClickButton(eButton.SHOW_PRIVACY_POLICY);
        game.Run(0.5f);
        tour.Shoot("privacy-policy");
        game.AnswerDialog(0);

        void Open(eButton button, string name)
        {
            game.ClickButton(button);
            game.SettlePages();
            tour.Shoot(name);
        }
    }

    [TourStop("kit", Studio = true)]
    private static void Kit(Tour tour)
    {
        var sheet = new Node(SceneObject.Create("Sheet").Add<Canvas>().Object);
        sheet.Block(Tone.Blue.Light);
        // Eight icons to a row: index 9 gives column 1 and row 1, so x is 90 + 129 = 219 and y is
        // -90 - 140 = -230.
        foreach ((int index, Sprite icon) in StaticFields<Sprite>(typeof(Icons)).Index())
            sheet.Icon(icon, 124).At(Anchor.TopLeft, 90 + index % 8 * 129, -90 - index / 8 * 140);
        foreach ((int index, Tone tone) in StaticFields<Tone>(typeof(Tone)).Index())
        {
            // Two tones to a row: index 3 lands at x 530 - 265 = 265 and y -290 - 185 = -475.
            Node row = sheet.Group("Tone", 520, 180).At(index % 2 * 530 - 265, -290 - index / 2 * 185);
            row.Tile(eButton.NO_ID, tone, 150, 160).At(-180, 0);
            row.Pill(eButton.NO_ID, tone, "UI/General/Play", Icons.Play, 350, 110).At(80, 26);
            row.Bar(tone, 350, 48).At(80, -58).Part.Fill = 0.7f;
        }
        tour.Shoot();
    }

    /// <summary>
    /// Reads fields only, not properties, so a new public static field of the type joins the sheet
    /// by itself. OfType also drops nulls.
    /// </summary>
    private static IEnumerable<T> StaticFields<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();
}
