/*
 * Builds the settings dialog from top to bottom: a row of four switches, the quality slider, and
 * the buttons that lead to other pages or act directly. Switch and QualitySlider return the nodes
 * that cSettingsScreen needs, so the controls are made first and the screen is created with its
 * fields filled in.
 */
namespace Puddlejumper.Assets;

internal static class SettingsPage
{
    private const string Terms = "UI/SettingsScreen/";

    public static void Build(PageBuilder page)
    {
        Node panel = page.Dialog(Terms + "Settings", Tone.Blue, 940, 1330, eButton.TOGGLE_SETTINGS_SCREEN);

        Node switches = panel.Row(860, 260, spacing: 14).At(0, 405);
        (_, Node musicOff) = Switch(switches, eButton.TOGGLE_MUSIC, Icons.Music, "Music");
        (_, Node soundOff) = Switch(switches, eButton.TOGGLE_SFX, Icons.Sound, "SFX");
        (Node haptics, Node hapticsOff) = Switch(switches, eButton.SETTINGS_HAPTICS_TOGGLE, Icons.Vibration, "HapticFeedback");
        (_, Node saverOff) = Switch(switches, eButton.SETTINGS_TOGGLE_BATTERY_SAVER, Icons.Battery, "BatterySaver");
        Slider quality = QualitySlider(panel.Box(Palette.Sand, 820, 320).At(0, 85));

        panel.Pill(eButton.LANGUAGE_SELECT_ENTER, Tone.Blue, Terms + "LanguageSelect", Icons.Globe, 680, 136).At(0, -185);
        panel.Pill(eButton.CREDITS_SCREEN_ENTER, Tone.Blue, Terms + "Credits", Icons.Heart, 680, 136).At(0, -342);
        panel.Pill(eButton.SHOW_PRIVACY_POLICY, Tone.Blue, "UI/PrivacyScreen/Popup/Policy", Icons.Shield, 680, 136).At(0, -499);
        ButtonNode restore = panel.Pill(eButton.RESTORE_PURCHASE, Tone.Blue, Terms + "Restore", null, 680, 120).At(Anchor.Bottom, 0, -70);
        // The component is added to the button's own object and its method subscribed directly to
        // the click, in addition to the button's id.
        restore.Part.Clicked += restore.Object.Add<cRestorePurchases>().StartResorePurchases;
        ButtonNode developer = panel.RoundButton(eButton.NO_ID, Tone.Purple, Icons.Controller, 124).At(Anchor.TopLeft, 26, -26);
        developer.With(new cDeveloperOnly()).Part.Clicked += cDeveloperScreen.Open;

        cSettingsScreen screen = page.Screen(new cSettingsScreen
        {
            m_MusicDisabledHolder = musicOff,
            m_SoundDisabledHolder = soundOff,
            m_HapticButtonHolder = haptics,
            m_HapticDisabledHolder = hapticsOff,
            m_BatterySaverDisabledHolder = saverOff,
            m_RestorePurchasesHolder = restore,
            m_QualitySlider = quality,
        });
        // Subscribed last because the handler needs the finished screen. It ignores the event's
        // argument and passes the slider itself.
        quality.Changed += _ => screen.OnQualitySliderChanged(quality);
    }

    /// <summary>
    /// The off state is a grey copy laid over the green button at the same size, with the icon
    /// again and a slash, so showing or hiding that one node flips the look. The holder wraps
    /// button and caption together; only the haptics switch hands it on.
    /// </summary>
    private static (Node Holder, Node OffMark) Switch(Node row, eButton id, Sprite icon, string term)
    {
        const float Size = 168;
        Node holder = row.Group(term, 206, 260);
        Node off = holder.RoundButton(id, Tone.Green, icon, Size).At(0, 40).Image(Tone.Slate.Pill, Size, Size).Named("Off");
        off.Icon(icon, 0.58f * Size).At(0, 7);
        off.Icon(Icons.Slash, 0.7f * Size).At(0, 7);
        holder.Term(Terms + term, 34, 200).Plain().Wrapped(84).At(0, -88);
        return (holder, off);
    }

    private static Slider QualitySlider(Node well)
    {
        const float Width = 560;
        string[] levels = ["QualityLow", "QualityMed", "QualityHigh"];
        well.Term("UI/QualityScreen/QualitySettings", 52, 740).Plain().At(0, 104);
        // The labels stand at -280, 0 and 280, at the ends and middle of the 560-unit slider.
        // Subtracting 1 centres them for three levels only, so a fourth would need another offset.
        for (int level = 0; level < levels.Length; level++)
            well.Term("UI/QualityScreen/" + levels[level], 38, 220).Plain(Palette.SoftInk).At((level - 1) * Width / 2, -102);
        // The slider gets the highest index, not the count: 2 for three levels.
        return well.Slider(Tone.Green, levels.Length - 1, Width).At(0, -6)
            .With(new cSlider { m_Slider = cSlider.eSlider.GRAPHICS_QUALITY });
    }
}
