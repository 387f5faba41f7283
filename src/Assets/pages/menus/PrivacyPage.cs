namespace Puddlejumper.Assets;

internal static class PrivacyPage
{
    private const string Terms = "UI/PrivacyScreen/Popup/";

    public static void Build(PageBuilder page)
    {
        Node panel = page.Dialog(Terms + "Title", Tone.Blue, 920, 1200);
        panel.Icon(Icons.Shield, 220).At(0, 370);
        panel.Term(Terms + "BodyText", 46, 780).Plain().Wrapped(380).At(0, 50);
        panel.Pill(eButton.SHOW_PRIVACY_POLICY, Tone.Blue, Terms + "Policy", null, 520, 116).At(0, -230);
        panel.Pill(eButton.ACCEPT_PRIVACY, Tone.Green, Terms + "Confirm", Icons.Tick, 680, 180).At(0, -410);

        // The screen scales its object up from a design 640 units wide; the kit's measures are for 1080.
        Node design = page.Group("Design", 640, 1136).With(new cPrivacyScreen());
        design.Group("Kit units", 1080, 1920).Scale(640f / 1080).Object.AddChild(panel);
    }
}
