/*
 * Puts the sky scene behind the page with a hit area over it, and slides the plane in from the
 * left on show and out to the right on hide.
 */
namespace Puddlejumper.Assets;

/// <summary>Covers the game while it changes state.</summary>
internal static class TransitionPage
{
    public static void Build(PageBuilder page)
    {
        WidgetRect plane = SkyScene.Build(page.Behind);
        page.ShowClip.Key(x => plane.AnchoredPosition.X = x, (0, -800), (0.4f, 0, Ease.OutBack));
        page.HideClip.Key(x => plane.AnchoredPosition.X = x, (0, 0), (0.16f, 800, Ease.In));
        page.Behind.HitArea();
    }
}
