/*
 * Draws the settings page from the stored settings, and lets the quality slider move without
 * changing the quality in force. Waking and enabling both copy the current quality into the slider
 * and into two fields, the original level and the altered one. Moving the slider changes the
 * altered level alone, and TryApplyQualityChanges hands it to the quality manager if the two
 * differ.
 */
using static cSaveDataComponent_Player;

/// <summary>Shows the state of the switches, and holds the quality slider's level until it is committed.</summary>
public class cSettingsScreen : Component, IAwake
{
    public const string msc_BatterySaverKey = "prefs_key_battery_saver";

    public SceneObject? m_GooglePlayButton;
    public SceneObject? m_MusicDisabledHolder, m_SoundDisabledHolder;
    public SceneObject? m_HapticButtonHolder, m_HapticDisabledHolder;
    public required SceneObject m_BatterySaverDisabledHolder;
    public SceneObject? m_RestorePurchasesHolder;
    public required Slider m_QualitySlider;

    /// <summary>
    /// Both levels hold -1 until OnAwake or OnEnable reads the real one, and they are equal
    /// whenever nothing waits to be committed.
    /// </summary>
    private int m_iSliderValueOriginal = -1;
    private int m_iSliderValueAltered = -1;

    public static bool IsBatterySaverOn => Device.Current.Preferences.GetInt(msc_BatterySaverKey, 0) != 0;

    public void OnAwake()
    {
        Main.SettingsScreen = this;
        ShowQualityInForce();
    }

    /// <summary>Redraws the switches. A slider that has been moved keeps its level.</summary>
    public void Refresh()
    {
        m_GooglePlayButton?.Active = true;
        m_MusicDisabledHolder?.Active = !Main.AudioManager.m_bMusicEnabled;
        m_SoundDisabledHolder?.Active = !Main.AudioManager.m_bSoundEnabled;
        m_HapticButtonHolder?.Active = iOSHapticFeedback.Instance.m_bUseHapticFeedback;
        m_HapticDisabledHolder?.Active = Main.SaveDataPlayer.GetPlayerSetting(ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED);
        m_RestorePurchasesHolder?.Active = false;
        m_BatterySaverDisabledHolder.Active = !IsBatterySaverOn;
    }

    /// <summary>
    /// MathF.Round sends halves to the even neighbour, so 1.5 and 2.5 both become level 2.
    /// </summary>
    public void OnQualitySliderChanged(Slider slider) => m_iSliderValueAltered = (int)MathF.Round(slider.Value);

    public void TryApplyQualityChanges()
    {
        if (m_iSliderValueAltered == m_iSliderValueOriginal)
            return;
        // The original catches up with the altered level, so a second call without a further move
        // returns early.
        m_iSliderValueOriginal = m_iSliderValueAltered;
        Main.QualityManager.SetQualityLevel((cQualityManager.eQuality)m_iSliderValueAltered);
    }

    protected override void OnEnable()
    {
        // A move that was never committed is dropped here, as both fields go back to the quality
        // in force.
        ShowQualityInForce();
        Refresh();
    }

    private void ShowQualityInForce() =>
        m_QualitySlider.Value = m_iSliderValueOriginal = m_iSliderValueAltered = (int)Main.QualityManager.m_CurrentQuality;
}
