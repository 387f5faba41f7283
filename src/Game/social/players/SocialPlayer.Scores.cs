/*
 * Stores a player's scores: for each board a fixed-length history and one highscore, both
 * allocated when the player is constructed. SetScore merges an offered result into a history entry
 * through Improve, which passes it on to SetHighscore, and it raises an event for the current week
 * of a weekly board. The Force methods overwrite instead of merging. MoveAlongWeeklyScores shifts
 * a history as weeks pass. Boards that were unknown at construction are ignored by the writers and
 * read as 0.
 */
using static Zabrin.SocialPlay.AbstractSocialPlayManager;
using static Zabrin.SocialPlay.cSocialPlayerScores;

namespace Zabrin.SocialPlay;

// A board's history runs from the current entry, at index 0, back to the oldest.
public sealed partial class SocialPlayer
{
    /// <summary>
    /// Both tables have the same boards as keys, and the methods here replace values without adding
    /// keys or changing array lengths.
    /// </summary>
    private readonly Dictionary<string, cSocialPlayerScores[]> m_Histories;
    private readonly Dictionary<string, cSocialPlayerScores> m_Highscores;
    /// <summary>
    /// Starts at 0 and is not touched by the resets; only SetLastProcessedWeek changes it.
    /// </summary>
    private int m_LastProcessedWeek;

    /// <summary>
    /// Raised only by SetScore, and static, so one subscription covers all players.
    /// </summary>
    public static event Action<SocialPlayer, int>? ReceivedNewWeeklyHighscore;

    public int GetScore(string board, int historyIndex) => Entry(board, historyIndex)?.Score ?? 0;

    /// <summary>
    /// Gives 0 for an unknown board or slot, but None, which is -1, for an existing entry without a
    /// rank.
    /// </summary>
    public int GetRank(string board, int historyIndex) => Entry(board, historyIndex)?.NativeRank ?? 0;

    public int GetHighscore(string board) => m_Highscores.GetValueOrDefault(board)?.Score ?? 0;

    public int GetScore_Highscore(string board) => GetHighscore(board);

    public int GetLastProcessedWeek() => m_LastProcessedWeek;

    public void SetLastProcessedWeek(int week) => m_LastProcessedWeek = week;

    public void OnUpdateMyScore(int score, string board, int additionalData)
    {
        // A service must not add or remove this player's accounts during the call, because that
        // would break the enumeration.
        foreach (IService service in m_Accounts.Keys)
            service.OnUpdateMyScore(score, board, additionalData);
    }

    /// <summary>Keeps the better of the old and the new in each of an entry's three values.</summary>
    public eSetScoreResult SetScore(
        int score, string board, int historyIndex, int additionalData, int nativeRank, bool updateHighscore, bool ignoreIfWeeklyLeaderboard)
    {
        // A board without a mode counts as not weekly.
        bool bWeekly = SocialPlay.Manager.GetLeaderboardMode(board)?.IsWeeklyTournament ?? false;
        // When false, the entry is compared but not stored. The result still reports an
        // improvement, and the highscore may still be updated.
        bool bWrite = !(bWeekly && ignoreIfWeeklyLeaderboard);
        eSetScoreResult result = Improve(board, historyIndex, new(score, additionalData, nativeRank), updateHighscore, bWrite);
        // Only a stored change to the current week counts; filling in older weeks stays silent.
        if (bWeekly && bWrite && historyIndex == 0 && result != eSetScoreResult.NO_CHANGE)
            ReceivedNewWeeklyHighscore?.Invoke(this, score);
        return result;
    }

    /// <summary>As <see cref="SetScore"/>, but other players' scores are always written and raise no event.</summary>
    public eSetScoreResult SetScoreFromExternalSource(
        int score, string board, int historyIndex, int additionalData, int nativeRank, bool updateHighscore, bool ignoreIfWeeklyLeaderboard) =>
        this == SocialPlay.Manager.Me
            ? SetScore(score, board, historyIndex, additionalData, nativeRank, updateHighscore, ignoreIfWeeklyLeaderboard)
            : Improve(board, historyIndex, new(score, additionalData, nativeRank), updateHighscore, bWrite: true);

    /// <summary>A highscore without a rank gets one only through <see cref="ForceHighScoreUpdate"/>.</summary>
    public eSetScoreResult SetHighscore(int score, string board, int additionalData, int nativeRank)
    {
        // An unknown board is left out rather than added, which keeps the keys equal to those of
        // the histories.
        if (!m_Highscores.TryGetValue(board, out cSocialPlayerScores? old))
            return eSetScoreResult.NO_CHANGE;
        // Each value is merged by itself. An old (100, 3, 4) offered (90, 5, 2) becomes (100, 5,
        // 2), an update although the score did not rise. A missing rank stays missing because the
        // minimum of 5 and -1 is -1.
        m_Highscores[board] = new(
            Math.Max(score, old.Score),
            additionalData > 0 ? Math.Max(additionalData, old.AdditionalData) : old.AdditionalData,
            nativeRank != None ? Math.Min(nativeRank, old.NativeRank) : old.NativeRank);
        // Records compare by value, so a new object with equal numbers is no change.
        return m_Highscores[board] == old ? eSetScoreResult.NO_CHANGE : eSetScoreResult.HIGHSCORE_UPDATED;
    }

    public eSetScoreResult SetScore_Highscore(int score, string board, int additionalData, int nativeRank) =>
        SetHighscore(score, board, additionalData, nativeRank);

    /// <summary>
    /// Replaces the entry even with worse values, and neither updates the highscore nor raises the
    /// event.
    /// </summary>
    public void ForceScoreUpdate(int score, string board, int historyIndex, int additionalData, int nativeRank)
    {
        if (Entry(board, historyIndex) != null)
            m_Histories[board][historyIndex] = new(score, additionalData, nativeRank);
    }

    public void ForceHighScoreUpdate(int score, string board, int additionalData, int nativeRank)
    {
        if (m_Highscores.ContainsKey(board))
            m_Highscores[board] = new(score, additionalData, nativeRank);
    }

    /// <summary>Ages a board's entries by the weeks that have passed. The caller stores the week once every board has moved.</summary>
    public void MoveAlongWeeklyScores(string board, int currentWeek)
    {
        // Stops for a week already handled, so calling again after the week is stored shifts
        // nothing.
        if (currentWeek <= m_LastProcessedWeek || !m_Histories.TryGetValue(board, out cSocialPlayerScores[]? history))
            return;
        // Capped at the length to keep the copy count below from going negative. From week 10 to
        // 12, the history a, b, c, d becomes Empty, Empty, a, b; a gap of 9 weeks empties all
        // four.
        int nWeeks = Math.Min(currentWeek - m_LastProcessedWeek, history.Length);
        // Array.Copy handles the overlap within one array. Copying must come before the fill,
        // which overwrites the newest entries.
        Array.Copy(history, 0, history, nWeeks, history.Length - nWeeks);
        Array.Fill(history, Empty, 0, nWeeks);
    }

    /// <summary>
    /// Clears the shared progress as well as the scores, while the accounts stay.
    /// </summary>
    public void ResetAllData()
    {
        m_PlayerGameData.ClearData();
        ResetScores();
    }

    internal void ResetScores()
    {
        foreach ((string board, cSocialPlayerScores[] history) in m_Histories)
        {
            // Fills the existing array, so its length and any reference from GetAllPlayerData
            // remain valid.
            Array.Fill(history, Empty);
            m_Highscores[board] = Empty;
        }
    }

    /// <summary>
    /// Null for an unknown board or an index out of range, negative ones included. The writers use
    /// it as their bounds check.
    /// </summary>
    private cSocialPlayerScores? Entry(string board, int historyIndex) =>
        m_Histories.GetValueOrDefault(board)?.ElementAtOrDefault(historyIndex);

    /// <summary>
    /// Merges the offer into one entry, value by value. An old (50, -1, -1) offered (40, 3, 12)
    /// becomes (50, 3, 12) and counts as an improvement.
    /// </summary>
    private eSetScoreResult Improve(string board, int historyIndex, cSocialPlayerScores offer, bool bUpdateHighscore, bool bWrite)
    {
        if (Entry(board, historyIndex) is not { } old)
            return eSetScoreResult.NO_CHANGE;
        // Lower ranks are better but None is -1, so a plain minimum would let a missing rank win;
        // it is tested for on both sides.
        var best = new cSocialPlayerScores(
            Math.Max(offer.Score, old.Score),
            old.AdditionalData == None ? offer.AdditionalData : Math.Max(offer.AdditionalData, old.AdditionalData),
            offer.NativeRank != None && (old.NativeRank == None || offer.NativeRank < old.NativeRank) ? offer.NativeRank : old.NativeRank);
        // An offer that does not improve the entry is not passed on to the highscore either.
        if (best == old)
            return eSetScoreResult.NO_CHANGE;

        if (bWrite)
            m_Histories[board][historyIndex] = best;
        // Passes the offer and not the merged entry; SetHighscore does its own merging with the
        // stored highscore.
        return bUpdateHighscore && SetHighscore(offer.Score, board, offer.AdditionalData, offer.NativeRank) != eSetScoreResult.NO_CHANGE
            ? eSetScoreResult.HIGHSCORE_UPDATED
            : eSetScoreResult.SCORE_UPDATED;
    }

    /// <summary>
    /// Drops the subscribers, which a static event would otherwise keep.
    /// </summary>
    [LoadHook]
    private static void Reset() => ReceivedNewWeeklyHighscore = null;
}
