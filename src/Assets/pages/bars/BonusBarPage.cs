/*
 * Lays out a star counter that slides in at the top and a bonus button at the right, then hands
 * their parts to one cBonusBarScreen, which takes a holder, text and fill for both sides.
 */
namespace Puddlejumper.Assets;

/// <summary>The stars towards the bonus level, in the level bar's place while the results play.</summary>
internal static class BonusBarPage
{
    public static void Build(PageBuilder page)
    {
        Node left = page.Slide(page.Group("Progress", 460, 120).At(Anchor.Top, -30, -104), 0, 220);
        Node<Picture> bar = left.Bar(Tone.Yellow, 380, 68);
        left.Icon(Icons.Star, 96).At(-190, 4);
        left.Icon(Icons.Gift, 112).At(196, 8);
        // The count is a child of the bar, and serves the screen both as the text to write and as
        // the transform to move.
        Node<Label> count = bar.Text("", 46, 260);

        BonusButton right = BonusButton.Add(page.Group("Play", 0, 0).At(Anchor.TopRight, -118, -340), TitlePage.SideButton);
        page.Screen(new cBonusBarScreen
        {
            m_LeftHolder = left,
            m_BarText_Left = count,
            m_BarFill_Left = bar,
            m_TextTransform_Left = count,
            m_RightHolder = right.Holder,
            m_BarText_Right = right.Text,
            m_BarFill_Right = right.Fill,
            m_TextTransform_Right = right.Text.Object,
            m_RightAnimator = right.Animator,
            m_RightButton = right.Button,
        });
    }
}
