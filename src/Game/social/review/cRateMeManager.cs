/*
 * Gates the review prompt and remembers in the preferences whether this build has asked. OnStart
 * loads that state, then subscribes to the review callbacks. The game sets Expectation, which runs
 * the rules and writes Review.DisplayState; the driver acts on it and raises the callbacks. Those
 * block input while the prompt may be open and, unless it certainly failed, record the request so
 * that it is not repeated in this build.
 */
using Zabrin.InAppReview;

namespace Pellora;

/// <summary>Decides when a review may be asked for: at most once in each build, and only when the rules pass.</summary>
public sealed class cRateMeManager : Component
{
    /// <summary>
    /// The numbers are written to the preferences, so changing them would alter the meaning of
    /// stored values.
    /// </summary>
    public enum eRateMeStatus { NOT_ASKED = -1, RATED }

    private const string m_RateMeVersionKey = "RateMeP4Version";
    private const string m_RateMeStatusKey = "RateMeStatus";
    private const string m_RateMeUpgradeCheckVersion = "RateMeUpgradeCheck";
    private const int msc_SecondsWithoutInterstitials = 30;

    public readonly cRateMeRules m_RateMeRules = new();
    public bool m_bRateMeShown;

    /// <summary>Makes the next rule check pass.</summary>
    [DebugMenuField("Rate Me", "Force")]
    internal bool m_bForceRateMe;

    /// <summary>
    /// The build in which the player was last asked, or the first build run if they never were.
    /// </summary>
    private int m_RateMeVersion;
    private eRateMeStatus m_Status = eRateMeStatus.NOT_ASKED;
    private bool m_IsAppUpdate;

    public RateMeExpectation Expectation
    {
        // The rules are checked only for ReviewNow and ReviewSoon. If they fail, the state becomes
        // Off, as it does for NoReview.
        set => Review.DisplayState = value switch
        {
            RateMeExpectation.ReviewNow when CanShowRateMePopup() => State.Due,
            RateMeExpectation.ReviewSoon when CanShowRateMePopup() => State.Near,
            _ => State.Off,
        };
    }

    private static Preferences Preferences => Device.Current.Preferences;

    public bool CheckRules(bool clearConditions)
    {
        // Goes ahead of the status test, so it works even after a review. It is used up by the
        // first check, including one made by setting Expectation.
        if (m_bForceRateMe)
        {
            m_bForceRateMe = false;
            return true;
        }

        if (m_Status == eRateMeStatus.RATED)
            return false;
        // An updated build has its own set of rules. The clearing variants are for when a prompt
        // has been shown; CanShowRateMePopup uses the others.
        if (m_IsAppUpdate)
            return clearConditions ? m_RateMeRules.PassRulesForNewVersionRequest() : m_RateMeRules.HasPassedRulesForNewVersionRequest();
        return clearConditions ? m_RateMeRules.PassRulesForFirstRequest() : m_RateMeRules.HasPassedRulesForFirstRequest();
    }

    public bool CanShowRateMePopup() => CheckRules(clearConditions: false);

    public cRateMeRules GetRateMeRules() => m_RateMeRules;

    public eRateMeStatus GetRateMeStatus() => m_Status;

    public bool IsWaitingToBeAsked() => m_Status == eRateMeStatus.NOT_ASKED;

    public bool IsAppUpdate() => m_IsAppUpdate;

    public void UpdateStatus(eRateMeStatus status)
    {
        m_Status = status;
        Preferences.SetInt(m_RateMeStatusKey, (int)status);
    }

    /// <summary>
    /// Ends the update state, so later checks use the rules for a first request.
    /// </summary>
    public void UpdateVersionAsked()
    {
        m_RateMeVersion = ZabrinManager.P4Version;
        Preferences.SetInt(m_RateMeVersionKey, m_RateMeVersion);
        m_IsAppUpdate = false;
    }

    public void SetupRateMeManager()
    {
        int nBuild = ZabrinManager.P4Version;
        // On a first run the present build is the default and is stored, so a new install does not
        // count as an update.
        m_RateMeVersion = Preferences.GetInt(m_RateMeVersionKey, nBuild);
        Preferences.SetInt(m_RateMeVersionKey, m_RateMeVersion);
        // With 100 stored and build 120 running, this is true on every start until
        // UpdateVersionAsked stores 120.
        m_IsAppUpdate = nBuild != m_RateMeVersion;
        // A new build discards the old RATED status, which allows one more request.
        UpdateStatus(m_IsAppUpdate
            ? eRateMeStatus.NOT_ASKED
            : (eRateMeStatus)Preferences.GetInt(m_RateMeStatusKey, (int)eRateMeStatus.NOT_ASKED));

        // A build stays "new" until the player has been asked in it, but its counters start over only once.
        bool bCountersAreThisBuilds =
            Preferences.HasKey(m_RateMeUpgradeCheckVersion) && Preferences.GetInt(m_RateMeUpgradeCheckVersion) == nBuild;
        // Without the second test, each start before the request would run OnVersionUpgraded
        // again.
        if (m_IsAppUpdate && !bCountersAreThisBuilds)
        {
            m_RateMeRules.OnVersionUpgraded();
            Preferences.SetInt(m_RateMeUpgradeCheckVersion, nBuild);
        }
    }

    public void OnReviewPossiblyStarted() => Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.InAppReview, true);

    public void OnReviewPossiblyComplete(bool definitelyFailed)
    {
        // Set even after a certain failure.
        m_bRateMeShown = true;
        Main.AdFrameworkManager.SetInterstitialBlockTime(msc_SecondsWithoutInterstitials);
        if (!definitelyFailed)
        {
            // Must come first: the two calls below change the update flag and the status, which
            // decide what CheckRules clears. Once the status is RATED it would return early.
            CheckRules(clearConditions: true);
            UpdateVersionAsked();
            UpdateStatus(eRateMeStatus.RATED);
        }
        // Runs after failure too, or the input blocked by OnReviewPossiblyStarted would stay
        // blocked.
        Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.InAppReview, false);
    }

    protected override void OnWake() => Main.RateMeManager = this;

    protected override void OnStart()
    {
        SetupRateMeManager();
        m_RateMeRules.SetupRules();
        Review.OnPossiblyStarted += OnReviewPossiblyStarted;
        Review.OnPossiblyComplete += OnReviewPossiblyComplete;
        // The callbacks are plain delegates and still arrive while the component is disabled.
        Enabled = false;
    }
}
