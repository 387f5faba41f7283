namespace Puddlejumper.Assets;

/// <summary>The pages around adverts: the wait for a video, the offer to remove them, and the page that leads to that offer.</summary>
internal static class AdvertPages
{
    public static void BuildVideoLoading(PageBuilder page)
    {
        page.Backdrop();
        page.Pop(page.Icon(Icons.Video, 240).At(0, 170)).Icon(Sprites.Rays, 520).Tint(Colour.White.WithAlpha(0.2f)).Spinning(4);
        page.Term("UI/LoadingVideoScreen/LoadingVideo", 80).At(0, -90);
        page.Term("UI/LoadingVideoScreen/PleaseWait", 52).At(0, -190);
    }

    public static void BuildRemoveAdverts(PageBuilder page)
    {
        Node panel = page.Dialog("UI/Adverts/Title", Tone.Red, 900, 1300);
        panel.Icon(Icons.NoAdverts, 230).At(0, 410).Bobbing(8);
        panel.Term("UI/Adverts/TopDescription", 52, 780).Plain().At(0, 235);
        panel.RemoveAdvertsPill().At(0, 80);
        panel.Term("UI/Adverts/BottomDescription", 44, 760).Plain(Palette.SoftInk).Wrapped(120).At(0, -110);
        panel.Pill(eButton.ADS_WATCH_AD, Tone.Purple, "UI/General/Watch", Icons.Video, 680).At(0, -270);
        panel.Pill(eButton.ADS_NO_THANKS, Tone.Slate, "UI/Adverts/NoThanks", null, 520, 130).At(0, -480).AnswersBackKey();
    }

    /// <summary>There are no characters to choose from; developers come here to see what leaving it does.</summary>
    public static void BuildCharacterSelect(PageBuilder page)
    {
        page.Backdrop();
        Node panel = page.Pop(page.Panel(720, 620));
        panel.Icon(Icons.Passengers, 260).At(0, 110);
        panel.Pill(eButton.CHARACTER_SELECT_LEAVE, Tone.Blue, "UI/General/Back", Icons.Back, 480).At(0, -150).AnswersBackKey();
    }
}
