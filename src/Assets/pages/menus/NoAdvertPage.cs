/*
 * Builds the dialog shown when no video is available and hands its text and notice group to
 * cNoAdScreen.
 */
namespace Puddlejumper.Assets;

internal static class NoAdvertPage
{
    public static void Build(PageBuilder page)
    {
        Node panel = page.Dialog("UI/Video/UnavailableTitle", Tone.Purple, 860, 860);
        Node notice = panel.Group("Notice");
        // The second Icon call hangs the warning on the video icon, so its offset is measured from
        // there.
        notice.Icon(Icons.Video, 220).At(0, 205).Icon(Icons.Warning, 120).At(100, -60);
        Label description = notice.Text("", 48, 720).Plain().Wrapped(200).At(0, -30);
        panel.Pill(eButton.NO_ADS_OK, Tone.Green, "UI/General/OKButton", null, 440).At(0, -245).AnswersBackKey();
        page.Screen(new cNoAdScreen { m_AltDescriptionText = description, m_NoTimerPanel = notice });
    }
}
