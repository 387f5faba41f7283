/*
 * Describes one board; the registry uses its name and history length to allocate each player's
 * tables.
 */
namespace Zabrin.SocialPlay;

/// <summary>A board for which every player keeps scores.</summary>
public sealed class cLeaderboardModes
{
    public string m_LeaderboardName = "";
    public bool m_IsWeeklyTournament;
    public int m_HistoryLength = 1;

    public string Name => m_LeaderboardName;
    public bool IsWeeklyTournament => m_IsWeeklyTournament;
    /// <summary>
    /// At least 1, so the current entry always exists.
    /// </summary>
    public int HistoryLength => Math.Max(m_HistoryLength, 1);
    public int ShowWeeklyLeaderboardIndex { get; set; } = -1;
}
