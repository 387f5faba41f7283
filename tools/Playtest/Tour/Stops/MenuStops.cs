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
        tour.Game.RunThroughLoader();
        Main.NoAdScreen.SetupPopup(default, ScriptLocalization.UI_Video.UnavailableDescription);
        (string Name, ePage Page)[] pages =
        [
            ("settings", ePage.SETTINGS_SCREEN), ("language", ePage.LANGUAGE_SELECT_SCREEN), ("credits", ePage.CREDITS_SCREEN),
            ("privacy", ePage.PRIVACY_SCREEN), ("no-advert", ePage.NO_ADVERTS_SCREEN), ("pause", ePage.PAUSE_SCREEN),
            ("transition", ePage.TRANSITION_SCREEN),
        ];
        foreach ((string name, ePage page) in pages)
        {
            Main.UIManager.ShowPage(page);
            tour.Game.SettlePages();
            tour.Shoot(name);
            Main.UIManager.HidePage(page);
        }
    }

    [TourStop("kit", Studio = true)]
    private static void Kit(Tour tour)
    {
        var sheet = new Node(SceneObject.Create("Sheet").Add<Canvas>().Object);
        sheet.Block(Tone.Blue.Light);
        foreach ((int index, Sprite icon) in StaticFields<Sprite>(typeof(Icons)).Index())
            sheet.Icon(icon, 140).At(Anchor.TopLeft, 90 + index % 7 * 150, -90 - index / 7 * 150);
        foreach ((int index, Tone tone) in StaticFields<Tone>(typeof(Tone)).Index())
        {
            Node row = sheet.Group("Tone", 520, 180).At(index % 2 * 530 - 265, -290 - index / 2 * 185);
            row.Tile(eButton.NO_ID, tone, 150, 160).At(-180, 0);
            row.Pill(eButton.NO_ID, tone, "UI/General/Play", Icons.Play, 350, 110).At(80, 26);
            row.Bar(tone, 350, 48).At(80, -58).Part.Fill = 0.7f;
        }
        tour.Shoot();
    }

    private static IEnumerable<T> StaticFields<T>(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();
}
