/*
 * Passes the game's requests to the device's game service and turns the service's messages back
 * into shared events. On waking, the agent copies the service's boards and achievements, registers
 * itself with GameServices and then starts the service. Requests name a board or achievement,
 * which is translated to its position in the copied lists, and an unknown name sends nothing.
 * Answers come in through Receive, which picks a handler by method name. A successful sign-in also
 * adds the account to social play, and the ids are remembered so that ResetToDefault can remove
 * them.
 */
using Zabrin.SocialPlay;

namespace Zabrin.GameServices;

/// <summary>The agent for the device's game service, whose answers arrive as messages to this object.</summary>
public sealed class AndroidGameServicesManager : AbstractGameServicesManager, GameServicesAgent, IMessageReceiver
{
    /// <summary>
    /// Holds what the last sign-in message said. It is static, so a new load has to clear it, which
    /// AddToSocialPlayManager does.
    /// </summary>
    private static bool m_IsSignedIn;

    private readonly List<string> m_Players = [];

    public string SocialName => Service.Name;

    public bool OfferExplicitSignIn => Service.OffersExplicitSignIn;

    private static LocalGameServices Service => Device.Current.GameServices;

    public bool IsLoggedIn() => m_IsSignedIn;

    public void DoLogInButtonAction() => Service.SignIn();

    public void DoLogOutButtonAction() => Service.SignOut();

    /// <summary>
    /// Null asks for all boards, while a name that is not in the list shows nothing.
    /// </summary>
    public void ShowLeaderboard(string? leaderboard)
    {
        if (leaderboard == null)
            Service.ShowLeaderboard(LocalGameServices.AllBoards);
        else if (IndexOfLeaderboardWithName(leaderboard) is >= 0 and int index)
            Service.ShowLeaderboard(index);
    }

    public void ShowAchievements() => Service.ShowAchievements();

    public Leaderboard? GetLeaderboardWithName(string boardName, LeaderboardPlayerScope? scopeFilter = null) =>
        InternalGetLeaderboardWithName(boardName, scopeFilter);

    public void SubmitScore(string boardName, int score, int additionalData)
    {
        if (IndexOfLeaderboardWithName(boardName) is >= 0 and int index)
            Service.SubmitScore(index, score, additionalData);
    }

    public void SubmitAchievement(string achievementId, double percentageComplete, bool showNotification)
    {
        if (IndexOfAchievementWithName(achievementId) is >= 0 and int index)
            Service.SubmitAchievement(index, percentageComplete);
    }

    public void SubmitAchievements(Dictionary<string, double> achievements, bool showNotification)
    {
        // The count is zero when no name is known, and then the service is not called.
        if (AchievementProgressToArrays(achievements, out int[] indexes, out double[] percentages) > 0)
            Service.SubmitAchievements(indexes, percentages);
    }

    /// <summary>Takes the accounts that this agent added out of social play again.</summary>
    public void ResetToDefault()
    {
        foreach (string id in m_Players)
            SocialPlayManager.RemoveSocialPlayer(GameServices.SocialPlayAdapter, id);
        m_Players.Clear();
    }

    public bool Receive(string method, string text)
    {
        // Choosing the handler is kept apart from running it, so that the return value can tell
        // the sender whether the method name was recognised. The refreshSignInState message only
        // sets the flag, to true for the text "1" and to false for any other, and raises no event.
        Action? handler = method switch
        {
            nameof(onAuthenticationSuccess) => () => onAuthenticationSuccess(text),
            nameof(onAuthenticationFailed) => onAuthenticationFailed,
            "refreshSignInState" => () => m_IsSignedIn = text == "1",
            "onSubmitScoreSuccess" => ActionSubmitScoreSuccess,
            "onSubmitScoreFailed" => ActionSubmitScoreFailed,
            "onAchievementProgressChanged" => ActionAchievementProgressChanged,
            "onAchievementsReset" => ActionAchievementsResetSuccess,
            "onAchievementsResetFailed" => ActionAchievementsResetFailed,
            _ => null,
        };
        handler?.Invoke();
        return handler != null;
    }

    protected override void OnWake()
    {
        // The order must stay that of Service.Boards, because a position in this list is what
        // ShowLeaderboard and SubmitScore send back to the service.
        m_LeaderboardDefinitions =
        [
            .. Service.Boards.Select(board => new Leaderboard(
                board.Name, (LeaderboardPlayerScope)board.PlayerScope, (LeaderboardTimeScope)board.TimeScope, board.SecondsBetweenRefreshes)),
        ];
        m_AchievementCommonNames = [.. Service.Achievements];
        // SetAgent runs the queued actions at once, and these may look up boards by name, so both
        // lists have to be filled before it.
        GameServices.SetAgent(this);
        Service.Start();
    }

    private void onAuthenticationSuccess(string data)
    {
        // At least three comma-separated fields are needed: "7,Ann,abc" is taken, while "7,Ann" is
        // dropped without an event or a change of the flag. Fields after the third are ignored.
        if (data.Split(',') is not [string id, string userName, string avatar, ..])
            return;

        if (!m_Players.Contains(id))
            m_Players.Add(id);
        // The adapter in GameServices reads these entries by key: "username" for the names and
        // "avatar" for the picture.
        var account = new Dictionary<string, string> { ["id"] = id, ["username"] = userName, ["underage"] = "FALSE", ["avatar"] = avatar };
        SocialPlayManager.AddSocialPlayer(GameServices.SocialPlayAdapter, account, isMe: true);

        Preferences preferences = Device.Current.Preferences;
        // Zero means that no sign-in has been recorded yet. The 1 stored here keeps later sign-ins
        // from raising the first-ever event.
        if (preferences.GetInt(Service.FirstSignInKey) == 0)
        {
            preferences.SetInt(Service.FirstSignInKey, 1);
            ActionFirstEverAuthenticatedSuccess();
        }
        // Set before the event, so that its handlers find IsLoggedIn() true.
        m_IsSignedIn = true;
        ActionAuthenticatedSuccess();
    }

    private static void onAuthenticationFailed()
    {
        m_IsSignedIn = false;
        ActionAuthenticatedFailed();
    }

    [LoadHook(LoadStage.Register)]
    private static void AddToSocialPlayManager()
    {
        m_IsSignedIn = false;
        AbstractSocialPlayManager.AddComponentOnStart<AndroidGameServicesManager>(LocalGameServices.ListenerName);
    }
}
