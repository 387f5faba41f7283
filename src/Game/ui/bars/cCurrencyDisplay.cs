/// <summary>Keeps a text showing the player's coins, with or without the saved ones.</summary>
public class cCurrencyDisplay : Component
{
    /// <summary>
    /// Filled in OnWake and emptied only by ForgetDisplays, so a display that is merely disabled
    /// still has its text rewritten by RefreshAll.
    /// </summary>
    private static readonly List<cCurrencyDisplay> m_AllCurrencyDipslays = [];

    public bool m_bUseCurrentRunAmount;

    private Label m_Text = null!;

    [LoadHook]
    private static void ForgetDisplays() => m_AllCurrencyDipslays.Clear();

    public static int GetThisRunCurrencyAmount() => Main.PrototypeGameManager.GetCurrentRunPickupCount();

    /// <summary>
    /// Saved coins plus the run's pickups: 120 saved and 15 picked up show as 135.
    /// </summary>
    public static int GetCurrentCurrencyAmount() => Main.SaveDataPlayer.m_iCurrency + GetThisRunCurrencyAmount();

    public static void RefreshAll()
    {
        foreach (cCurrencyDisplay display in m_AllCurrencyDipslays)
            display.Refresh();
    }

    protected override void OnWake()
    {
        m_Text = Object.Require<Label>();
        m_AllCurrencyDipslays.Add(this);
    }

    protected override void OnEnable()
    {
        // Both amounts read the game manager, so a display enabled before that exists keeps its
        // text until RefreshAll or its next enable.
        if (Main.PrototypeGameManager != null)
            Refresh();
    }

    /// <summary>
    /// The number is not stored, so the next Refresh replaces it.
    /// </summary>
    public void SetValue(int newValue) => m_Text.SetNumber(newValue);

    private void Refresh() => SetValue(m_bUseCurrentRunAmount ? GetThisRunCurrencyAmount() : GetCurrentCurrencyAmount());
}
