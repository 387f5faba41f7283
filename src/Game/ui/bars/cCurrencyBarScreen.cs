/// <summary>The coin and diamond counters, which pop when they change.</summary>
public class cCurrencyBarScreen : Component, IAwake
{
    private const float msc_PopScale = 1.2f;

    public Label m_CurrencyText = null!;
    public SceneObject m_CurrencyHolder = null!;
    public Label? m_PremiumCurrencyText;
    public SceneObject m_PremiumCurrencyHolder = null!;

    /// <summary>
    /// Exactly 1 means at rest; Settle then leaves the widgets alone.
    /// </summary>
    private float m_fScale = 1;
    private float m_fPremiumScale = 1;

    public void OnAwake() => Main.CurrencyBar = this;

    protected override void OnStart() => ShowSavedAmounts();

    protected override void OnUpdate()
    {
        Settle(ref m_fScale, m_CurrencyText, m_CurrencyHolder);
        // The diamond label is optional, and without it there is nothing to settle.
        if (m_PremiumCurrencyText != null)
            Settle(ref m_fPremiumScale, m_PremiumCurrencyText, m_PremiumCurrencyHolder);
    }

    /// <summary>Shows what is in the wallet, without a pop.</summary>
    public void ShowSavedAmounts()
    {
        m_CurrencyText.SetNumber(Main.SaveDataPlayer.m_iCurrency);
        m_PremiumCurrencyText?.SetNumber(Main.SaveDataPlayer.m_PremiumCurrency);
    }

    /// <summary>
    /// Shows the amount it is given without reading or changing the wallet, so the caller has to
    /// update the record itself, as a purchase does.
    /// </summary>
    public void RefreshCurrency(int currency)
    {
        m_CurrencyText.SetNumber(currency);
        // Starts the pop, or restarts one still running; OnUpdate applies the scale.
        m_fScale = msc_PopScale;
    }

    public void RefreshPremiumCurrency(int currency)
    {
        m_PremiumCurrencyText?.SetNumber(currency);
        m_fPremiumScale = msc_PopScale;
    }

    private static void Settle(ref float scale, Label count, SceneObject holder)
    {
        // The exact comparison works because MoveTowards stops on its target instead of passing
        // it.
        if (scale == 1)
            return;

        // The scale is passed by reference, so each counter keeps its own pop, which takes about
        // 0.2 seconds from 1.2 to 1.
        scale = Maths.MoveTowards(scale, 1, Time.Delta);
        count.Object.LocalScale = holder.LocalScale = new Vector3(scale, scale, 1);
    }
}
