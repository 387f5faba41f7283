public partial class cPrototypeGameManager
{
    private const string msc_AttemptsKey = "prefs_stat_level_attempts";
    private const string msc_SuccessesKey = "prefs_stat_successful_level_attempts";
    private const string msc_PreviousStarsKey = "prefs_stat_previous_successful_attempt_stars";
    private const string msc_PreviousLandingKey = "prefs_stat_previous_successful_attempt_landing";

    /// <summary>
    /// Values are boxed, and RecordCompletedAttempt casts four of them back to int, so those must
    /// be stored as int or the cast throws. The order in which InitAnalyticsProperties adds the
    /// keys is the order of the debug line.
    /// </summary>
    public readonly OrderedDictionary<string, object> m_Properties = [];

    // The completed attempt, which a retry puts back.
    [Limit(eQuantity.Tally)] private int m_nStatLevelAttempts;
    [Limit(eQuantity.Tally)] private int m_nStatSuccessfulLevelAttempts;
    private int m_nStatPrevSuccessfulStars;
    private int m_nStatPrevSuccessfulLanding;

    private static Preferences Prefs => Device.Current.Preferences;

    public void InitAnalyticsProperties()
    {
        m_Properties["i_level"] = 0;
        m_Properties["s_level_type"] = "none";
        m_Properties["s_fail_event"] = "none";
        m_Properties["i_level_attempts"] = 0;
        m_Properties["i_successful_level_attempts"] = 0;
        m_Properties["i_star_rating"] = 0;
        m_Properties["i_previous_star_rating"] = 0;
        m_Properties["i_landing_bonus"] = 0;
        m_Properties["i_previous_landing_bonus"] = 0;
        m_Properties["f_fuel_remaining"] = 0f;
        m_Properties["i_stars_collected"] = 0;
        m_Properties["i_hoops_collected"] = 0;
    }

    /// <summary>
    /// Reads the run as it stands, so call it before the level index moves on, the bonus flag drops
    /// or the attempts are cleared. Index 4 is reported as level 5.
    /// </summary>
    public void SetAnalyticsProperties()
    {
        var levels = Main.LevelManager;
        m_Properties["i_level"] = m_nCurrentLevel + 1;
        m_Properties["s_level_type"] = m_bBonusModeActive ? "bonus"
            : levels.IsChallenge() ? levels.m_CurrentChallenge.ToString().ToLowerInvariant()
            : "normal";
        m_Properties["s_fail_event"] = Main.Player.GetDeathMethod();
        m_Properties["i_level_attempts"] = Prefs.GetInt(msc_AttemptsKey, 0);
        m_Properties["i_successful_level_attempts"] = Prefs.GetInt(msc_SuccessesKey, 0);
        m_Properties["i_star_rating"] = levels.GetCurrentLevel().GetStarRating(m_nLevelStars);
        // -1 means no earlier success, the same value ClearAttempts stores.
        m_Properties["i_previous_star_rating"] = Prefs.GetInt(msc_PreviousStarsKey, -1);
        m_Properties["i_landing_bonus"] = Main.Player.GetLandingMultiplier();
        m_Properties["i_previous_landing_bonus"] = Prefs.GetInt(msc_PreviousLandingKey, -1);
        m_Properties["f_fuel_remaining"] = Main.Player.GetFuelPercentageRemaining();
        m_Properties["i_stars_collected"] = m_nLevelStars;
        m_Properties["i_hoops_collected"] = m_nLevelHoops;
    }

    public void TrackEvent(string eventName) => SetAnalyticsProperties();

    /// <summary>
    /// Prints the values left by the last SetAnalyticsProperties call; it does not refresh them.
    /// </summary>
    public void DebugAnalyticsProperties(string eventName) =>
        Log.Info($"<color=#ffa500ff>{eventName} | {string.Join(" | ", m_Properties.Select(p => $"{p.Key}: {p.Value}"))}</color>");

    private static void CountAttempt() => Prefs.SetInt(msc_AttemptsKey, Limits.Add(eQuantity.Tally, Prefs.GetInt(msc_AttemptsKey, 0), 1));

    /// <summary>
    /// Counts the success first so that the snapshot includes it, then keeps the snapshot for a
    /// retry and clears the stored counters for the next level. A third attempt won with 2 stars
    /// keeps 3, 1 and 2, and stores 0, 0 and -1. A bonus run refreshes the properties but leaves
    /// the counters and the snapshot alone.
    /// </summary>
    private void RecordCompletedAttempt()
    {
        if (!m_bBonusModeActive)
            Prefs.SetInt(msc_SuccessesKey, Limits.Add(eQuantity.Tally, Prefs.GetInt(msc_SuccessesKey, 0), 1));
        SetAnalyticsProperties();
        if (m_bBonusModeActive)
            return;

        m_nStatLevelAttempts = (int)m_Properties["i_level_attempts"];
        m_nStatSuccessfulLevelAttempts = (int)m_Properties["i_successful_level_attempts"];
        m_nStatPrevSuccessfulStars = (int)m_Properties["i_star_rating"];
        m_nStatPrevSuccessfulLanding = (int)m_Properties["i_landing_bonus"];
        ClearAttempts();
    }

    private static void ClearAttempts() => StoreAttempts(0, 0, -1, -1);

    /// <summary>
    /// On a retry of that win the stored values are 3, 1 and 2 again, so CountAttempt makes the
    /// next try the fourth and the 2 stars are reported as the previous rating.
    /// </summary>
    private void RestoreAttempts() =>
        StoreAttempts(m_nStatLevelAttempts, m_nStatSuccessfulLevelAttempts, m_nStatPrevSuccessfulStars, m_nStatPrevSuccessfulLanding);

    private static void StoreAttempts(int attempts, int successes, int previousStars, int previousLanding)
    {
        Prefs.SetInt(msc_AttemptsKey, attempts);
        Prefs.SetInt(msc_SuccessesKey, successes);
        Prefs.SetInt(msc_PreviousStarsKey, previousStars);
        Prefs.SetInt(msc_PreviousLandingKey, previousLanding);
    }
}
