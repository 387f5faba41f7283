/// <summary>The row of one advert placement: its name, skip count, block time and last reason.</summary>
public sealed class cDebugAdLocationItem : Component
{
    /// <summary>
    /// Taken from cDebugFPSScreenItem, so that rows and panel values share the same colours.
    /// </summary>
    public static readonly Colour YELLOW = cDebugFPSScreenItem.msc_Yellow, RED = cDebugFPSScreenItem.msc_Red;
    public static readonly Colour GREEN = cDebugFPSScreenItem.msc_Green;

    public Label? m_LocationText, m_SkipCountText, m_BlockTimeText, m_ReasonText;
    public string m_Location = "";
    public bool m_bIntersititial = true;

    /// <summary>
    /// The placement and its kind are recorded even when the row has no label to show them.
    /// </summary>
    public void Setup(string location, bool interstitial)
    {
        m_Location = location;
        m_LocationText?.Text = location;
        m_bIntersititial = interstitial;
    }

    /// <summary>
    /// Reaching the mark is enough: 3 against a required 3 is green, 2 is red.
    /// </summary>
    public static void CheckRules(Label? text, float currentStats, float requiredStats) => CheckRules(text, currentStats >= requiredStats);

    public static void CheckRules(Label? text, bool success) => text?.Colour = success ? GREEN : RED;
}
