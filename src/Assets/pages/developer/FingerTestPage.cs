namespace Puddlejumper.Assets;

/// <summary>A marker that follows the finger over the bare game, to check where touches land.</summary>
internal static class FingerTestPage
{
    public static void Build(PageBuilder page)
    {
        // The title and bars step aside, so that no button of theirs keeps a touch from the test.
        page.Screen(new cPagesHiddenWhileShown
        {
            m_Pages = [ePage.TITLE_V2_SCREEN, ePage.CURRENCY_BAR_V2_SCREEN, ePage.LEVEL_BAR_SCREEN, ePage.BONUS_BAR_SCREEN],
        });
        page.Behind.Block(Palette.Dim.WithAlpha(0.25f));

        Node heading = page.Slide(page.Group("Heading", 900, 300).At(Anchor.Top, 0, -170), 0, 400);
        heading.Text("Finger test", 84, 800).At(0, 60);
        heading.Text("Touch anywhere", 48, 800).At(0, -40);
        page.Pill(eButton.NATIVE_TEST_SCREEN_LEAVE, Tone.Blue, "UI/General/Back", Icons.Back, 480).At(Anchor.Bottom, 0, 200)
            .AnswersBackKey();

        Node marker = page.Behind.Group("Finger", 200, 200).At(Anchor.BottomLeft, 0, 0);
        marker.Icon(Sprites.Ring, 200).Tint(Palette.Gold);
        marker.Icon(Icons.Finger, 90);
        marker.With(new cFingerPosTest());
    }
}
