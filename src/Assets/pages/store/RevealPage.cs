/*
 * Builds the page on which a plane is drawn at random and then celebrated. Three layers share it:
 * the question marks and rays of the draw, the golden glory, and the planes on their stage. The
 * screen component receives the hidden plane displays and the celebration node, and that node's
 * active state is the one switch: two ShownWhile watchers read it to swap the draw for the glory.
 */
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>The draw for a new plane: they whirl past in a spotlight, and the winner lands in a burst of gold and confetti.</summary>
internal static class RevealPage
{
    private const float StageY = 90;

    public static void Build(PageBuilder page)
    {
        // The back key must not close the shop behind the draw.
        page.Backdrop(colour: Colour.Hex(0x241A66)).Object.Require<cButton>().m_RespondToBackButton = true;
        page.Behind.Icon(Sprites.Glow, 2100).At(0, StageY).Tint(Tone.Purple.Main);

        Node drawing = page.Group("Drawing");
        drawing.Icon(Sprites.Rays, 1500).At(0, StageY).Tint(Tone.Purple.Light.WithAlpha(0.6f)).Spinning(3);
        foreach (int side in (int[])[-1, 0, 1])
        {
            // The middle mark is larger and higher; the outer ones, at x -190 and 190, turn by 14
            // and -14, and each bobs at a slightly different rate so they never move as one.
            drawing.Text("?", side == 0 ? 240 : 170, 240).At(side * 190, side == 0 ? 600 : 560).Turn(side * -14)
                .Tint(Palette.Gold).Bobbing(14, 0.4f + 0.06f * side);
        }

        Node glory = page.Group("Glory", 0, 0).At(0, StageY).Hidden().Appearing();
        glory.Icon(Sprites.Glow, 2300).Tint(Colour.Hex(0xFF5C8A));
        glory.Icon(Sprites.Glow, 1700).Tint(Tone.Orange.Main);
        glory.Icon(Sprites.Rays, 2000).Tint(Palette.Gold).Spinning(22);
        glory.Icon(Sprites.Glow, 1200).Tint(Colour.Hex(0xFFF6C8));

        Node holder = page.Pop(page.Group("Stage", 0, 0).At(0, StageY)).Group("Planes", 0, 0);
        // Made from the shop's own list, so a plane added there also gets a display here.
        List<cShopUnlockScreen.sUnlockPlanes> planes = [.. ShopPage.Planes.Select(plane => AddPlane(holder, plane))];

        Node won = AddCelebration(page);
        page.Screen(new cShopUnlockScreen { m_UnlockPlanes = planes, m_PlaneHolder = holder, m_ContinueButton = won });
        // Glory and drawing test opposite conditions on the same node, so exactly one of them is
        // shown after both have updated.
        page.Screen(new ShownWhile(glory, () => won.Object.Active));
        page.Screen(new ShownWhile(drawing, () => !won.Object.Active));
    }

    private static cShopUnlockScreen.sUnlockPlanes AddPlane(Node holder, eShopItems plane)
    {
        Node display = holder.Group(plane.ToString(), 0, 0).Hidden();
        Node flight = display.Group("Flight", 0, 0);
        flight.Portrait(plane, 860).Bobbing(12, 2.4f);
        display.PlaneName(plane, 104, 820).At(0, -400);
        // Only the inner flight node is moved, from -150 to 0 in 0.12 s, so the name stays still
        // and the portrait's bobbing, on its own node, is not overwritten.
        display.With(new Animator { Controller = AnimatorController.Playing(new Clip().MoveX(flight, (0, -150), (0.12f, 0, Ease.Out))) });
        display.Object.AddSound(Sounds.Click, 0.5f);
        return new(plane, display);
    }

    private static Node AddCelebration(Node page)
    {
        Node won = page.Group("Won").Hidden();
        won.ConfettiBurst(pieces: 70, reach: 1000).At(0, StageY);
        won.Ribbon(Tone.Yellow, "UI/CharacterUnlocked/Title", 900, 210).At(0, 610).Appearing();
        won.Pill(eButton.SHOP_UNLOCK_CLOSE, Tone.Green, "QV/Shop/Thanks", null, 620, 170).At(Anchor.Bottom, 0, 240)
            .AnswersBackKey().Appearing(0.3f);

        // The negative margin carries the white flash past the page's edges; it fades from 0.85 to
        // nothing in 0.3 s.
        Node<Picture> flash = won.Block(Colour.White).Stretch(-400);
        won.With(new Animator { Controller = AnimatorController.Playing(new Clip().Fade(flash.Part, (0, 0.85f), (0.3f, 0, Ease.Out))) });
        won.Object.AddSound(Sounds.Confetti, 0.8f);
        return won;
    }
}
