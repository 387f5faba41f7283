/*
 * Builds the credits dialog: a sky-coloured box with bobbing clouds and the logo on top, two
 * credits below it and a line for the version at the bottom.
 */
namespace Puddlejumper.Assets;

internal static class CreditsPage
{
    public static void Build(PageBuilder page)
    {
        Node panel = page.Dialog("UI/SettingsScreen/Credits", Tone.Blue, 940, 1330, eButton.CREDITS_SCREEN_LEAVE);
        Node sky = panel.Box(Tone.Blue.Light, 820, 520).At(0, 270);
        sky.Image(Sprites.Cloud, 200, 100).At(-280, 175).Bobbing(6, 3);
        sky.Image(Sprites.Cloud, 150, 75).At(90, 200).Bobbing(6, 4);
        Logo.Add(sky).At(-15, -15).Scale(0.9f);

        Credit(panel, "UI/Credits/AllInOne/StaffNames", "UI/Credits/AllInOne/PelloraGames", 68, -90);
        Credit(panel, "UI/Credits/Fonts", "UI/Credits/FontTeko", 52, -310);
        panel.Text("", 36, 780).Plain(Palette.SoftInk).At(0, -540).With(new cGetVersionForCredits());
    }

    private static void Credit(Node panel, string roleTerm, string nameTerm, float nameSize, float y)
    {
        // The name goes 76 units below its role, so the credit at -90 has its name at -166 and the
        // next, at -310, stays clear of it.
        panel.Term(roleTerm, 42, 780).Plain(Palette.SoftInk).At(0, y);
        panel.Term(nameTerm, nameSize, 780).Plain().At(0, y - 76);
    }
}
