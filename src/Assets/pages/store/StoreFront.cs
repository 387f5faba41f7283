/*
 * Lays out the background and top bar common to both shop pages, with the heading's colour and
 * term and the leaving button's action supplied by the caller.
 */
namespace Puddlejumper.Assets;

/// <summary>The sky, the heading and the way back, which the shop and the store share.</summary>
internal static class StoreFront
{
    private static readonly (float X, float Y, float Width)[] Clouds =
        [(-420, -420, 340), (440, -330, 240), (400, -660, 380), (-380, -720, 220)];

    public static void Add(PageBuilder page, string titleTerm, Tone tone, eButton leave)
    {
        page.Backdrop(colour: Palette.Haze);
        page.Behind.Image(Sprites.Fade, 0, 0).Stretch(0, 600, 0, 0).Tint(Palette.Sky);
        // Height and bobbing both follow from the width: a cloud 340 wide is 170 high and gets
        // 4.25 as its second bobbing value, one 220 wide gets 2.75.
        foreach ((float x, float y, float width) in Clouds)
            page.Behind.Image(Sprites.Cloud, width, width / 2).At(Anchor.Top, x, y).Bobbing(8, width / 80);
        SkyScene.AddWaves(page.Behind, 900, Colour.Hex(0x7BE6EA), 5);
        SkyScene.AddWaves(page.Behind, 820, Palette.Sea, -3.6f);

        page.Slide(page.Ribbon(tone, titleTerm, 590, 160).At(Anchor.Top, -56, -116), 0, 260);
        // Enters from 220 to the left, while the heading drops in from 260 above.
        page.Slide(page.RoundButton(leave, Tone.Red, Icons.Back, 132).At(Anchor.TopLeft, 100, -100).AnswersBackKey(), -220, 0);
    }
}
