/*
 * Builds two developer pages: a corner card with four advert statistics, and a full page with the
 * last placement and its result. The card's Placements button and the page's close button carry
 * the ids for entering and leaving the second page. The screens receive the labels made here and
 * fill them in; the dashes and empty texts are what shows until then.
 */
namespace Puddlejumper.Assets;

/// <summary>The advert statistics over the game, and the last placements behind them.</summary>
internal static class AdDebugPages
{
    /// <summary>A small card in a corner, so that the game goes on around it.</summary>
    public static void BuildOverlay(PageBuilder page)
    {
        Node card = page.Pop(page.Panel(560, 520).At(Anchor.TopLeft, 300, -510));
        // An invisible button over the whole card takes the taps that miss its real buttons, so
        // they don't reach the game behind. It is added first so that the others lie on top of it.
        card.Child("Shield", new Button()).Stretch().With(new cNonDrawingGraphic());
        card.Text("Adverts", 56, 380).At(Anchor.Top, -40, -60);
        card.RoundButton(eButton.SHOW_DEBUG_INFO, Tone.Red, Icons.Close, 90).At(Anchor.TopRight, -20, -20);
        card.With(new cAdsTestScreen
        {
            m_StatInfo_Interstitial = Stat(card, "Interstitials: -", 120),
            m_StatInfo_Videos = Stat(card, "Videos: -", 55),
            m_StatInfo_Banners = Stat(card, "Banners: -", -10),
            m_StatInfo_Misc = Stat(card, "Misc: -", -75),
        });
        ButtonNode locations = card.Pill(eButton.DEBUG_AD_LOCATIONS_ENTER, Tone.Purple, 460, 110).At(Anchor.Bottom, 0, 80);
        locations.Icon(Icons.Flag, 56);
        locations.Text("Placements", 44);
    }

    public static void BuildLocations(PageBuilder page)
    {
        page.Backdrop(eButton.DEBUG_AD_LOCATIONS_LEAVE);
        Node panel = page.Pop(page.Panel(900, 980));
        // The backdrop leaves the page when tapped, and this shield keeps taps on the panel from
        // counting as that.
        panel.Child("Shield", new Button()).Stretch().With(new cNonDrawingGraphic());
        panel.Ribbon(Tone.Purple, null, 720).At(Anchor.Top, 0, -10).Part.Text = "Placements";
        panel.RoundButton(eButton.DEBUG_AD_LOCATIONS_LEAVE, Tone.Red, Icons.Close, 124).At(Anchor.TopRight, -26, -26)
            .AnswersBackKey();

        Node title = panel.Group("Title", 800, 80).At(0, 250);
        Label heading = title.Text(cDebugAdLocationScreen.msc_InterstitialsTitle, 54, 800);
        Node interstitials = panel.Group("Interstitials", 800, 120).At(0, 150);
        interstitials.Text("No placements listed", 38, 800).Plain(Palette.SoftInk);
        // The two lists share one position, so just one may be visible. Interstitials come first,
        // which is why the heading names them while the toggle reads Videos.
        Node videos = panel.Group("Videos", 800, 120).At(0, 150).Hidden();
        videos.Text("No placements listed", 38, 800).Plain(Palette.SoftInk);

        ButtonNode toggle = panel.Pill(eButton.DEBUG_AD_LOCATIONS_TOGGLE, Tone.Blue, 460, 120).At(Anchor.Bottom, 0, 110);
        page.Screen(new cDebugAdLocationScreen
        {
            m_InterstitialContentHolder = interstitials,
            m_VideosContentHolder = videos,
            m_PanelTitle = title.Object.Add(new cDebugFPSScreenTitle { m_Text = heading }),
            m_ButtonText = toggle.Text("Videos", 48),
            m_LastLocation = Row(panel, "Last placement", 20),
            m_LastReason = Row(panel, "Last result", -110),
        });
    }

    private static Label Stat(Node card, string text, float y) => card.Text(text, 40, 480).Plain().Left().At(Anchor.Left, 40, y);

    private static cDebugFPSScreenItem Row(Node panel, string label, float y)
    {
        Node row = panel.Box(Palette.Sand, 800, 110, radius: 30).At(0, y);
        // The widths 360 and 380 and two margins of 30 add up to the row's 800, so a wider label
        // has to take its room from the value.
        var item = row.Object.Add(new cDebugFPSScreenItem
        {
            m_Label = row.Text(label, 40, 360).Plain().Left().At(Anchor.Left, 30, 0),
            m_Value = row.Text("", 44, 380).Right().At(Anchor.Right, -30, 0),
        });
        item.SetGreen();
        return item;
    }
}
