/*
 * Builds the pause dialog with a larger green button to resume, which also answers the back key,
 * and a red one to quit.
 */
namespace Puddlejumper.Assets;

internal static class PausePage
{
    public static void Build(PageBuilder page)
    {
        Node panel = page.Dialog("UI/Pause/Title", Tone.Blue, 820, 640);
        panel.Pill(eButton.PAUSE_CONTINUE, Tone.Green, "UI/Pause/Resume", Icons.Play, 640, 190).At(0, 75).AnswersBackKey();
        panel.Pill(eButton.PAUSE_QUIT, Tone.Red, "UI/Continue/Quit", Icons.Home, 520, 150).At(0, -135);
    }
}
