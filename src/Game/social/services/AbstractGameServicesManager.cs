/*
 * Gives agents their name lookups and the static events that announce results. An agent fills the
 * two definition lists, after which names from the game are turned into positions in those lists,
 * with -1 for a name that is not there. When a result comes in, the agent calls the matching
 * Action method, since a C# event can only be raised from inside the class that declares it. The
 * events are static, so listeners subscribe without holding an agent, and a load hook empties
 * them.
 */
using Zabrin.SocialPlay;

namespace Zabrin.GameServices;

/// <summary>What agents share: their lists of boards and achievements, and the events that report results.</summary>
public abstract class AbstractGameServicesManager : Component
{
    public delegate void ActionHandler();

    protected Leaderboard[] m_LeaderboardDefinitions = [];
    protected string[] m_AchievementCommonNames = [];

    public static event ActionHandler? AuthenticatedSuccess, AuthenticatedFailed, FirstEverAuthenticatedSuccess;
    public static event ActionHandler? SubmitScoreSuccess, SubmitScoreFailed;
    public static event ActionHandler? AchievementProgressChanged, AchievementsResetSuccess, AchievementsResetFailed;

    public static AbstractSocialPlayManager SocialPlayManager => SocialPlay.SocialPlay.Manager;

    /// <summary>
    /// An unknown name gives index -1, for which ElementAtOrDefault returns null instead of
    /// throwing.
    /// </summary>
    public Leaderboard? InternalGetLeaderboardWithName(string boardName, LeaderboardPlayerScope? scopeFilter = null) =>
        m_LeaderboardDefinitions.ElementAtOrDefault(IndexOfLeaderboardWithName(boardName, scopeFilter));

    /// <summary>
    /// Leaderboard defines no equality of its own, so this finds the same instance only.
    /// </summary>
    public int IndexOfLeaderboard(Leaderboard leaderboard) => Array.IndexOf(m_LeaderboardDefinitions, leaderboard);

    /// <summary>
    /// The first match wins. If a name is listed for friends at 0 and globally at 1, no filter
    /// gives 0 and CollectionGlobal gives 1.
    /// </summary>
    public int IndexOfLeaderboardWithName(string boardName, LeaderboardPlayerScope? scopeFilter = null) => Array.FindIndex(
        m_LeaderboardDefinitions, board => board.CommonName == boardName && (scopeFilter == null || board.PlayerScope == scopeFilter));

    public int IndexOfAchievementWithName(string achievementName) => Array.IndexOf(m_AchievementCommonNames, achievementName);

    /// <summary>Leaves out the names that the service does not know, and returns how many remain.</summary>
    public int AchievementProgressToArrays(Dictionary<string, double> progress, out int[] indexes, out double[] percentages)
    {
        // Both arrays come from this one list, so position i means the same achievement in each.
        // With the names a and b, progress of b=50 and x=10 gives indexes [1], percentages [50]
        // and the count 1.
        var known = progress.Where(entry => IndexOfAchievementWithName(entry.Key) >= 0).ToList();
        indexes = [.. known.Select(entry => IndexOfAchievementWithName(entry.Key))];
        percentages = [.. known.Select(entry => entry.Value)];
        return known.Count;
    }

    protected static void ActionAuthenticatedSuccess() => AuthenticatedSuccess?.Invoke();

    protected static void ActionAuthenticatedFailed() => AuthenticatedFailed?.Invoke();

    protected static void ActionFirstEverAuthenticatedSuccess() => FirstEverAuthenticatedSuccess?.Invoke();

    protected static void ActionSubmitScoreSuccess() => SubmitScoreSuccess?.Invoke();

    protected static void ActionSubmitScoreFailed() => SubmitScoreFailed?.Invoke();

    protected static void ActionAchievementProgressChanged() => AchievementProgressChanged?.Invoke();

    protected static void ActionAchievementsResetSuccess() => AchievementsResetSuccess?.Invoke();

    protected static void ActionAchievementsResetFailed() => AchievementsResetFailed?.Invoke();

    [LoadHook]
    private static void Reset()
    {
        // Static events outlast the objects that subscribed, so old handlers would still be called
        // if they were not dropped here.
        AuthenticatedSuccess = AuthenticatedFailed = FirstEverAuthenticatedSuccess = SubmitScoreSuccess = SubmitScoreFailed = null;
        AchievementProgressChanged = AchievementsResetSuccess = AchievementsResetFailed = null;
    }
}
