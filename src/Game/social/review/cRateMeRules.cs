using static cSaveDataComponent_Stats;

namespace Pellora;

/// <summary>A review is asked of a player who has come back, has flown enough, and has unlocked something in this session.</summary>
public sealed class cRateMeRules
{
    private const string m_TimeFirstPlayedKey = "RateMe_FirstPlayedTime";
    private const string m_SessionsStartedKey = "RateMe_SessionsStarted";

    public int m_DontShowBeforePlaySessions = 2;

    private bool m_PassedAdditionalConditions;

    private static Preferences Preferences => Device.Current.Preferences;

    /// <summary>Counts a play session.</summary>
    public void SetupRules()
    {
        if (!Preferences.HasKey(m_TimeFirstPlayedKey))
            Preferences.SetInt(m_TimeFirstPlayedKey, TimeStamps.EpochSeconds);
        Preferences.SetInt(m_SessionsStartedKey, Limits.Add(eQuantity.Tally, SessionsStarted(), 1));
    }

    public void OnVersionUpgraded()
    {
        Preferences.SetInt(m_SessionsStartedKey, 0);
        Preferences.SetInt(m_TimeFirstPlayedKey, TimeStamps.EpochSeconds);
    }

    public bool HasPassedRulesForFirstRequest() =>
        SessionsStarted() >= m_DontShowBeforePlaySessions
        && Main.SaveDataStats.GetStatAsInt(eStats.COMPLETED_RUNS, eStatType.ALL_TIME) >= Main.Config.m_NumberOfRunsForRateMe
        && m_PassedAdditionalConditions;

    /// <summary>The same test, which uses up the extra condition whether or not it passes.</summary>
    public bool PassRulesForFirstRequest()
    {
        bool bPassed = HasPassedRulesForFirstRequest();
        m_PassedAdditionalConditions = false;
        return bPassed;
    }

    public bool HasPassedRulesForNewVersionRequest() => HasPassedRulesForFirstRequest();

    public bool PassRulesForNewVersionRequest() => PassRulesForFirstRequest();

    public void SetHasPassedAdditionalConditions(bool status) => m_PassedAdditionalConditions = status;

    public bool HasPassedAdditionalconditions() => m_PassedAdditionalConditions;

    public int SessionsStarted() => Preferences.GetInt(m_SessionsStartedKey);
}
