/*
 * Lets callers use a game service without knowing which one is present. Only the name, the
 * explicit sign-in offer and the login state must be implemented; the other members have default
 * bodies that do nothing or return false or null, so an agent implements just what its service
 * supports. A default body is reached through the interface type, not through the implementing
 * class.
 */
namespace Zabrin.GameServices;

/// <summary>The game's side of a service for leaderboards and achievements.</summary>
public interface GameServicesAgent
{
    string SocialName { get; }

    bool OfferExplicitSignIn { get; }

    bool IsLoggedIn();

    bool IsBusy() => false;

    void DoLogInButtonAction() { }

    void DoLogOutButtonAction() { }

    void ShowGame() { }

    /// <summary>Shows one board, or all of them when none is named.</summary>
    void ShowLeaderboard(string? leaderboard) { }

    void ShowAchievements() { }

    void ClearAllLoadedLeaderboards() { }

    void ClearGlobalLoadedLeaderboards() { }

    void ClearLoadedLeaderboard(string boardName, bool reload) { }

    Leaderboard? GetLeaderboardWithName(string boardName, LeaderboardPlayerScope? scopeFilter = null) => null;

    void GetLeaderboardScores(Leaderboard leaderboard) { }

    void SubmitScore(string boardName, int score, int additionalData) { }

    void CreateLeaderboardChallenge(Leaderboard leaderboard, string message) { }

    void SubmitAchievement(string achievementId, double percentageComplete, bool showNotification) { }

    void SubmitAchievements(Dictionary<string, double> achievements, bool showNotification) { }

    void ResetAchievements() { }
}
