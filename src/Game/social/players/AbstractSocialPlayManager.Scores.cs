/*
 * Defines the boards and handles scores across players. The modes in m_LeaderboardModes decide
 * which score tables each SocialPlayer gets when it is constructed, so they have to be in place
 * before the players are. UpdateMyScore sends a result to the local player, and from there to the
 * services if it improved something. The sorting methods all end in Sort, which reorders either
 * the shared player list or one service's global list in place. Global players live in lists of
 * their own, and the local player is counted at the end when missing from one.
 */
namespace Zabrin.SocialPlay;

public abstract partial class AbstractSocialPlayManager
{
    /// <summary>Where <see cref="Me"/> goes among players with the same score.</summary>
    public enum eEqualResult { FIRST_FOUND, ME_FIRST, ME_LAST }

    /// <summary>
    /// The numbers are the sort keys in Sort: -1 goes ahead of the 0 that the other players get,
    /// and 1 goes behind it.
    /// </summary>
    public enum eSortResult { RETURN_X = -1, RETURN_EQUAL, RETURN_Y }

    /// <summary>
    /// HIGHSCORE_UPDATED also implies that the entry itself improved when it comes from SetScore.
    /// </summary>
    public enum eSetScoreResult { NO_CHANGE, SCORE_UPDATED, HIGHSCORE_UPDATED }

    public List<cLeaderboardModes> m_LeaderboardModes = [];

    /// <summary>The players of each service's global board, for a registry that loads those.</summary>
    protected readonly Dictionary<IService, List<SocialPlayer>> m_GlobalPlayers = [];

    /// <summary>
    /// Filled only by SetMyGlobalRank; a service without an entry reads as rank 1.
    /// </summary>
    private readonly Dictionary<IService, int> m_MyGlobalRanks = [];

    public int GetNumberOfLeaderboardModes() => m_LeaderboardModes.Count;

    public cLeaderboardModes? GetLeaderboardMode(string board) =>
        m_LeaderboardModes.Find(mode => string.Equals(mode.Name, board, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Called by the SocialPlayer constructor. Two modes with the same name make ToDictionary
    /// throw.
    /// </summary>
    public void AllocateLeaderboardScores(
        out Dictionary<string, cSocialPlayerScores[]> histories, out Dictionary<string, cSocialPlayerScores> highscores)
    {
        // Sharing one Empty object across the slots is harmless because entries are immutable and
        // get replaced, not edited. A mode with HistoryLength 4 gives four slots, index 0 being
        // the current one.
        histories = m_LeaderboardModes.ToDictionary(
            mode => mode.Name, mode => Enumerable.Repeat(cSocialPlayerScores.Empty, mode.HistoryLength).ToArray());
        highscores = m_LeaderboardModes.ToDictionary(mode => mode.Name, _ => cSocialPlayerScores.Empty);
    }

    /// <summary>Records a score of the local player and, if it changed anything, tells their services.</summary>
    public eSetScoreResult UpdateMyScore(int score, string board, int historyIndex, int additionalData)
    {
        // Me is null until OnWake has run.
        if (Me == null)
            return eSetScoreResult.NO_CHANGE;
        // No rank is known for a score just played, so None is passed, which leaves a stored rank
        // as it was.
        eSetScoreResult result = Me.SetScore(
            score, board, historyIndex, additionalData, cSocialPlayerScores.None, updateHighscore: true, ignoreIfWeeklyLeaderboard: false);
        if (result != eSetScoreResult.NO_CHANGE)
            Me.OnUpdateMyScore(score, board, additionalData);
        return result;
    }

    /// <summary>
    /// Clears only the local player's histories and highscores.
    /// </summary>
    public void ResetAllScores() => Me.ResetScores();

    public void SortListByScore(string board, int historyIndex, eEqualResult ties) =>
        Sort(SocialPlayers, player => player.GetScore(board, historyIndex), ties);

    public void SortListByAllTimeHighScore(string board, eEqualResult ties) => Sort(SocialPlayers, player => player.GetHighscore(board), ties);

    public void SortGlobalListByScore(IService service, string board, int historyIndex, eEqualResult ties) =>
        Sort(GlobalList(service), player => player.GetScore(board, historyIndex), ties);

    public void SortGlobalListByAllTimeHighScore(IService service, string board, eEqualResult ties) =>
        Sort(GlobalList(service), player => player.GetHighscore(board), ties);

    public void SortListByScore_Highscore(IService service, string board, eEqualResult ties) =>
        SortGlobalListByAllTimeHighScore(service, board, ties);

    public SocialPlayer? AddGlobalSocialPlayer(IService service, string id, string username)
    {
        // Needs both a connected local player and a list for the service; the method does not
        // create the list itself.
        if (!IsConnectedToSocialService(service) || !m_GlobalPlayers.TryGetValue(service, out List<SocialPlayer>? players))
            return null;
        // Returning the known player keeps one entry per id when a board is loaded again.
        if (GetSocialPlayerWithID(id, searchAdditionalIDs: false, players) is { } known)
            return known;

        var player = new SocialPlayer();
        // The username serves as both first and last name, which makes FullName show it once.
        player.AddSocialAccount(service, id, username, username);
        players.Add(player);
        return player;
    }

    /// <summary>The place after the last is the local player's.</summary>
    public SocialPlayer? GetPlayerAtIndexForGlobalSocialService(IService service, int index) =>
        GlobalList(service).Append(Me).ElementAtOrDefault(index);

    /// <summary>
    /// Counts the rows to show, with one more for the local player if their id is not in the list.
    /// Ten listed players without them give 11 and true, and index 10 of
    /// GetPlayerAtIndexForGlobalSocialService is then the local player.
    /// </summary>
    public int GetNumberOfGlobalNativeSocialPlayers(IService service, out bool needToAddMeAtEnd)
    {
        needToAddMeAtEnd = false;
        if (!IsConnectedToSocialService(service))
            return 0;
        List<SocialPlayer> players = GlobalList(service);
        needToAddMeAtEnd = !players.Exists(player => player.GetPlayerData(service).ID == Me.GetPlayerData(service).ID);
        return players.Count + (needToAddMeAtEnd ? 1 : 0);
    }

    public void SetMyGlobalRank(IService service, int rank) => m_MyGlobalRanks[service] = rank;

    public int GetMyGlobalRank(IService service) => m_MyGlobalRanks.GetValueOrDefault(service, 1);

    /// <summary>
    /// The service is told to forget what it loaded; the list kept here is not emptied by this
    /// method.
    /// </summary>
    public void ClearGlobalPlayers(IService service)
    {
        if (m_GlobalPlayers.ContainsKey(service))
            service.ClearGlobalLoadedLeaderboards();
    }

    /// <summary>
    /// Without a list for the service the result is a new empty one, so sorting and counting work
    /// but changes to it are lost.
    /// </summary>
    private List<SocialPlayer> GlobalList(IService service) => m_GlobalPlayers.GetValueOrDefault(service) ?? [];

    // Highest first; players whom the tie rule does not part keep their order.
    private void Sort(List<SocialPlayer> players, Func<SocialPlayer, int> score, eEqualResult ties)
    {
        // The tie rule only moves the local player. With scores A 5, Me 5, B 7, ME_FIRST gives B,
        // Me, A and ME_LAST gives B, A, Me.
        eSortResult myPlace = ties switch
        {
            eEqualResult.ME_FIRST => eSortResult.RETURN_X,
            eEqualResult.ME_LAST => eSortResult.RETURN_Y,
            _ => eSortResult.RETURN_EQUAL,
        };
        // LINQ ordering is stable, which keeps equal players in their former order. The query must
        // be run into an array before the list is cleared, or it would read an empty list.
        SocialPlayer[] sorted = [.. players.OrderByDescending(score).ThenBy(player => player == Me ? myPlace : eSortResult.RETURN_EQUAL)];
        players.Clear();
        players.AddRange(sorted);
    }
}
