/*
 * Builds the waiting page shown during a purchase and two buttons that offer the same store item.
 * The tile fits a side slot of the title page and shows no price, while the pill carries a label
 * for one. Both end in RemovesAdverts, which attaches the store component, so a change to the item
 * is made there once.
 */
namespace Puddlejumper.Assets;

/// <summary>The buttons that buy the removal of adverts, and the page that holds the game while the store is busy.</summary>
internal static class PurchasePages
{
    public static void BuildWait(PageBuilder page)
    {
        // Neither a click nor the back key may reach the page behind.
        page.Backdrop().Object.Require<cButton>().m_RespondToBackButton = true;
        Node panel = page.Pop(page.Panel(860, 620));
        Node spinner = panel.Group("Spinner", 0, 0).At(0, 110).Spinning(1.6f);
        for (int dot = 0; dot < 10; dot++)
        {
            (float sin, float cos) = MathF.SinCos(dot * MathF.Tau / 10);
            // Dots sit on a circle of radius 125 and grow from 16 to 37.6 while gaining opacity,
            // so the ring reads as a trail once it spins.
            spinner.Icon(Sprites.Disc, 16 + 2.4f * dot).At(125 * sin, 125 * cos).Tint(Tone.Blue.Main.WithAlpha(0.2f + 0.09f * dot));
        }
        panel.Icon(Icons.Shop, 140).At(0, 110);
        panel.Term("UI/Purchasing/InProgress", 62, 760).Plain().At(0, -100);
        panel.Term("UI/LoadingVideoScreen/PleaseWait", 46, 760).Plain(Palette.SoftInk).At(0, -180);
    }

    public static ButtonNode RemoveAdvertsTile(this Node slot)
    {
        ButtonNode button = slot.Tile(eButton.ADS_REMOVE, Tone.Green, TitlePage.SideWidth, TitlePage.SideButton);
        button.Icon(Icons.NoAdverts, 88).At(0, 40);
        TitlePage.SideLabel(button, "UI/TitleScreen/NoAds");
        return button.RemovesAdverts(price: null);
    }

    public static ButtonNode RemoveAdvertsPill(this Node parent)
    {
        ButtonNode button = parent.Pill(eButton.ADS_REMOVE, Tone.Green, 760, 170);
        button.Term("UI/Adverts/RemoveAdsTitle", 60);
        // The label starts empty and is handed to the store component as its price text; the tile
        // passes null because it has none.
        return button.RemovesAdverts(button.Text("", 60).Tint(Palette.Gold));
    }

    private static ButtonNode RemovesAdverts(this ButtonNode button, Label? price) =>
        button.With(new cStoreItemIAP { m_StoreItemID = cPelStoreCatalog.REMOVE_ADVERTS_01_ID, m_ItemPrice = price });
}
