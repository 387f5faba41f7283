/*
 * Holds a player's highest level and converts it to and from a dictionary for syncing, where
 * incoming data can only raise it.
 */
using System.Globalization;

namespace Zabrin.SocialPlay;

/// <summary>The progress that players share with each other.</summary>
public sealed class cSocialPlayerGameData
{
    public enum eUpdateDataRules { ALWAYS, ONLY_IF_LARGER, ONLY_IF_SMALLER }

    private const string m_HighestLevelKey = "HighestLevel";

    private int m_HighestLevel;

    public void ClearData() => m_HighestLevel = 0;

    /// <summary>
    /// A null source leaves the level unchanged.
    /// </summary>
    public void CopyData(cSocialPlayerGameData? other) => m_HighestLevel = other?.m_HighestLevel ?? m_HighestLevel;

    public int GetHighestLevel() => m_HighestLevel;

    public Dictionary<string, object> GetDataForSync() => new() { [m_HighestLevelKey] = m_HighestLevel };

    public void UpdateDataFromSync(Dictionary<string, object> data)
    {
        // A missing key changes nothing. Conversion accepts other number types and numeric text,
        // but throws on text that is no number.
        if (data.TryGetValue(m_HighestLevelKey, out object? level))
            UpdateHighestLevel(Convert.ToInt32(level, CultureInfo.InvariantCulture), eUpdateDataRules.ONLY_IF_LARGER);
    }

    /// <summary>
    /// With 12 stored and 9 offered, ONLY_IF_LARGER keeps 12, while ONLY_IF_SMALLER and ALWAYS
    /// store 9.
    /// </summary>
    public void UpdateHighestLevel(int value, eUpdateDataRules rule) => m_HighestLevel = rule switch
    {
        eUpdateDataRules.ONLY_IF_LARGER => Math.Max(value, m_HighestLevel),
        eUpdateDataRules.ONLY_IF_SMALLER => Math.Min(value, m_HighestLevel),
        _ => value,
    };
}
