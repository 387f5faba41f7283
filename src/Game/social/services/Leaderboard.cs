/*
 * Describes one board and limits how often its scores are fetched: LeaderboardHasRefreshed stamps
 * the time, and CanLeaderboardBeRefreshed compares that stamp with the interval.
 */
namespace Zabrin.GameServices;

/// <summary>
/// The Android agent casts the service's values to these enums, so the order of the members
/// matters.
/// </summary>
public enum LeaderboardPlayerScope { CollectionFriendsOnly, CollectionGlobal }

public enum LeaderboardTimeScope { ScopeToday, ScopeThisWeek, ScoreAllTime }

/// <summary>A board that the service knows, and how fresh our copy of it is.</summary>
public sealed class Leaderboard(
    string commonName, LeaderboardPlayerScope playerScope, LeaderboardTimeScope timeScope, int timeBetweenRefreshes)
{
    private int m_TimesRefreshed;
    private DateTime m_LastRefreshedTimestamp;

    public string CommonName => commonName;
    public LeaderboardPlayerScope PlayerScope => playerScope;
    public LeaderboardTimeScope TimeScope => timeScope;

    /// <summary>In seconds.</summary>
    public int TimeBetweenRefreshes => timeBetweenRefreshes;

    public void LeaderboardHasRefreshed()
    {
        m_LastRefreshedTimestamp = Time.UtcNow;
        m_TimesRefreshed++;
    }

    /// <summary>
    /// With an interval of 60, a refresh exactly 60 seconds ago still blocks and one 61 seconds ago
    /// does not.
    /// </summary>
    public bool CanLeaderboardBeRefreshed() =>
        m_TimesRefreshed == 0 || (Time.UtcNow - m_LastRefreshedTimestamp).TotalSeconds > TimeBetweenRefreshes;

    public void ForceAllowRefresh() => m_LastRefreshedTimestamp = Time.UtcNow.AddSeconds(-TimeBetweenRefreshes);
}
