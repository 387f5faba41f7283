/*
 * Writes the words for on or off into the label on its object, as the player's music or sound
 * setting stands. RefreshText does this at the start, on each update while the component is
 * enabled, and from cPage.Show for texts that ask for it. Texts registered with cUIManager can
 * also be given a number through SetFormattedNumber.
 */
using static cSaveDataComponent_Player;

/// <summary>Keeps the text on its object in step with a player setting.</summary>
public class cTextUpdater : Component
{
    public enum eText { NOT_SET, SETTINGS_MUSIC, SETTINGS_SFX, COUNT }

    public eText m_TextType;
    public bool m_bUpdateEnabled = true;
    public bool m_bAccesFromManager;
    public bool m_bRefreshOnPageTransition;

    private Label? m_Text;

    public void SetText(string text) => m_Text?.Text = text;

    public void SetFormattedNumber(int number)
    {
        if (m_Text != null)
            cGlobalData.SetFormattedNumber(m_Text, number);
    }

    public void RefreshText()
    {
        // Without a label, a matching type or loaded player data, the text stays as it was.
        if (m_Text == null || m_TextType is not (eText.SETTINGS_MUSIC or eText.SETTINGS_SFX) || Main.SaveDataPlayer is not { } player)
            return;

        // The settings record what is disabled, so true reads as off.
        bool bOff = player.GetPlayerSetting(
            m_TextType == eText.SETTINGS_MUSIC ? ePlayerSettings.PLAYER_HAS_DISBLED_AUDIO : ePlayerSettings.PLAYER_HAS_DISBLED_SFX);
        m_Text.Text = bOff ? ScriptLocalization.UI_General.Off : ScriptLocalization.UI_General.On;
    }

    protected override void OnWake()
    {
        m_Text = Object.Get<Label>();
        if (m_TextType == eText.NOT_SET)
            Log.Error("Text type not set!" + Object.Name);
        else if (m_bAccesFromManager)
            Main.UIManager.RegisterText(m_TextType, this);
    }

    protected override void OnStart()
    {
        // Disabling stops only the refresh per frame; the page and the manager can still call in.
        Enabled = m_bUpdateEnabled;
        RefreshText();
    }

    protected override void OnUpdate() => RefreshText();
}
