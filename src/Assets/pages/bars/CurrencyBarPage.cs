/*
 * Builds two matching counters with AddCounter and gives their holders and labels to the currency
 * screen, which is registered before they exist and filled in afterwards.
 */
using static cFlyupScreen;

namespace Puddlejumper.Assets;

/// <summary>The coin and diamond counters in the top right corner.</summary>
internal static class CurrencyBarPage
{
    public static void Build(PageBuilder page)
    {
        cCurrencyBarScreen screen = page.Screen(new cCurrencyBarScreen());
        (screen.m_CurrencyHolder, screen.m_CurrencyText) = AddCounter(page, Icons.Coin, eFlyupTarget.CURRENCY_BAR, -68);
        (screen.m_PremiumCurrencyHolder, screen.m_PremiumCurrencyText) =
            AddCounter(page, Icons.Diamond, eFlyupTarget.PREMIUM_CURRENCY, -156);
    }

    private static (SceneObject Holder, Label Count) AddCounter(Node page, Sprite icon, eFlyupTarget target, float y)
    {
        Node holder = page.Image(Sprites.Capsule, 204, 66).At(Anchor.TopRight, -130, y).Tint(Palette.Glass).Named(target.ToString());
        // The target sits on the icon and not the holder, so flyups head for the coin or diamond
        // itself.
        holder.Icon(icon, 84).At(Anchor.Left, 10, 0).With(new cFlyupTarget { m_FlyupTarget = target });
        return (holder, holder.Text("", 48, 140).At(20, 0));
    }
}
