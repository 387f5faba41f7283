/// <summary>
/// Sets the game up for recording footage: switches the bars, the sea and the sky off and on, recolours the plain sea and sky,
/// restarts the plane, shows the environment read-out, and holds the cheats and the reset of all data.
/// </summary>
public sealed class cCMScreen : Component, IAwake
{
    public bool m_bToggleUI = true;
    public SceneObject? m_ToggleUI_Disabled;

    public bool m_bToggleWater = true;
    public SceneObject? m_ToggleWater_Disabled;
    public Picture? m_WaterColorPanel;
    public SceneObject? m_WaterColorLocked, m_WaterColorInput;

    public bool m_bToggleSky = true;
    public SceneObject? m_ToggleSky_Disabled;
    public Picture? m_SkyColorPanel;
    public SceneObject? m_SkyColorLocked, m_SkyColorInput;

    public bool m_bTogglePlaneMesh = true;
    public SceneObject? m_TogglePlaneMesh_Disabled;

    public bool m_bTogglePlaneFX = true;
    public SceneObject? m_TogglePlaneFX_Disabled;

    public bool m_bToggleEnvironmentModeDisplay;
    public SceneObject? m_ToggleEnvironmentModeDisplay_Disabled;

    private static readonly ePage[] msc_BarPages = [ePage.CURRENCY_BAR_V2_SCREEN, ePage.BONUS_BAR_SCREEN, ePage.LEVEL_BAR_SCREEN];

    public void OnAwake()
    {
        Main.CM = this;
        ShowColourInputs(m_bToggleWater, m_WaterColorInput, m_WaterColorLocked);
        ShowColourInputs(m_bToggleSky, m_SkyColorInput, m_SkyColorLocked);
    }

    // The swatches show what the plain sea and sky would look like now.
    protected override void OnEnable()
    {
        m_WaterColorPanel?.Colour = Main.LevelManager.m_WaterMaterial_Off.Colour;
        m_SkyColorPanel?.Colour = Main.LevelManager.m_SkyboxMaterial_Off.Colour;
    }

    public void ToggleUI()
    {
        Flip(ref m_bToggleUI, m_ToggleUI_Disabled);
        foreach (ePage page in msc_BarPages)
        {
            if (m_bToggleUI)
                Main.UIManager.ShowPage(page);
            else
                Main.UIManager.HidePage(page);
        }
    }

    public void ToggleWater()
    {
        Flip(ref m_bToggleWater, m_ToggleWater_Disabled);
        cLevelManager levels = Main.LevelManager;
        // The pair of the high quality level, whatever the level is.
        Main.Water.SetMaterial(!m_bToggleWater ? levels.m_WaterMaterial_Off
            : levels.IsNight ? levels.m_WaterMaterial_Night : levels.m_WaterMaterial_Day);
        ShowColourInputs(m_bToggleWater, m_WaterColorInput, m_WaterColorLocked);
    }

    public void ToggleSky()
    {
        Flip(ref m_bToggleSky, m_ToggleSky_Disabled);
        Lighting.Sky = m_bToggleSky ? Main.LevelManager.m_SkyboxMaterial : Main.LevelManager.m_SkyboxMaterial_Off;
        ShowColourInputs(m_bToggleSky, m_SkyColorInput, m_SkyColorLocked);
    }

    public void TogglePlaneMesh()
    {
        Flip(ref m_bTogglePlaneMesh, m_TogglePlaneMesh_Disabled);
        Main.Tracker.Tracking = !m_bTogglePlaneMesh;
        Main.Player.Restart();
    }

    public void TogglePlaneFX()
    {
        Flip(ref m_bTogglePlaneFX, m_TogglePlaneFX_Disabled);
        Main.Player.Restart();
    }

    public void ToggleEnvironmentModeDisplay()
    {
        Flip(ref m_bToggleEnvironmentModeDisplay, m_ToggleEnvironmentModeDisplay_Disabled);
        Main.LevelBar.ShowEnvironmentModeDisplay(m_bToggleEnvironmentModeDisplay);
    }

    /// <summary>Takes effect while the sea is switched off, since it colours the plain sea.</summary>
    public void WaterColorChanged(string text) => Recolour(text, Main.LevelManager.m_WaterMaterial_Off, m_WaterColorPanel);

    public void SkyColorChanged(string text) => Recolour(text, Main.LevelManager.m_SkyboxMaterial_Off, m_SkyColorPanel);

    public void AddCurrency()
    {
        ref int coins = ref Main.SaveDataPlayer.m_iCurrency;
        coins = Money.Add(coins, Step(coins, smallest: 10, largest: 100000));
        Main.SaveDataManager.TrySaveGame();
        Main.CurrencyBar.RefreshCurrency(Main.SaveDataPlayer.m_iCurrency);
    }

    public void AddPremiumCurrency()
    {
        ref int diamonds = ref Main.SaveDataPlayer.m_PremiumCurrency;
        diamonds = Money.Add(diamonds, Step(diamonds, smallest: 1, largest: 10000));
        Main.SaveDataManager.TrySaveGame();
        Main.CurrencyBar.RefreshPremiumCurrency(Main.SaveDataPlayer.m_PremiumCurrency);
    }

    /// <summary>A cheat adds the power of ten just below the amount, so that its first figure goes up by one.</summary>
    private static int Step(int amount, int smallest, int largest)
    {
        int step = smallest;
        while (step < largest && amount >= step * 10)
            step *= 10;
        return step;
    }

    public void AddLevel() => Main.PrototypeGameManager.ChangeLevel(1);

    public void MinusLevel() => Main.PrototypeGameManager.ChangeLevel(-1);

    /// <summary>
    /// Deletes the data folder's top-level files and every preference, as a new install would find them. Saving stops first,
    /// records and preferences alike, so that nothing written later in the run or on quit makes a half profile of it.
    /// </summary>
    public void ResetData()
    {
        Main.SaveDataManager.SuppressSaving();
        Device.Current.Preferences.StopSaving();
        Device.Current.Data.DeleteTopLevelFiles();
        Device.Current.Preferences.DeleteAll();
    }

    private static void Flip(ref bool flag, SceneObject? offMark)
    {
        flag = !flag;
        offMark?.Active = !flag;
    }

    private static void ShowColourInputs(bool on, SceneObject? input, SceneObject? locked)
    {
        input?.Active = !on;
        locked?.Active = on;
    }

    private static void Recolour(string text, Material material, Picture? panel)
    {
        Colour colour = ParseHtmlColour(text.StartsWith('#') ? text : "#" + text);
        material.Colour = colour;
        panel?.Colour = colour;
    }

    /// <summary>#RGB, #RRGGBB, #RGBA or #RRGGBBAA. What does not parse gives opaque white.</summary>
    public static Colour ParseHtmlColour(string text)
    {
        ReadOnlySpan<char> digits = text.AsSpan(1);
        if (!uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier,
                System.Globalization.CultureInfo.InvariantCulture, out uint value))
            return Colour.White;
        return digits.Length switch
        {
            3 => Short(value << 4 | 0xF),
            4 => Short(value),
            6 => Colour.Hex(value),
            8 => Colour.Hex(value >> 8, (value & 255) / 255f),
            _ => Colour.White,
        };

        // Each digit of #RGBA doubled: #F80 is #FF8800.
        static Colour Short(uint rgba) => new(
            (rgba >> 12 & 15) * 17 / 255f, (rgba >> 8 & 15) * 17 / 255f, (rgba >> 4 & 15) * 17 / 255f, (rgba & 15) * 17 / 255f);
    }
}
