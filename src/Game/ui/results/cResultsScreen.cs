/*
 * Chooses how the results begin from the run's state when the screen is enabled, and drives what
 * follows on each update. OnEnable hides the old panels and starts the unloading, a delayed
 * challenge reward or the revival offer; OnUpdate then advances the unloading, coin flights,
 * revival countdown and video buttons. Taps on the full-screen button come to one handler, which
 * passes them on by what is in progress. The helpers at the end, for videos, coin multiplication
 * and vibration, serve the class's other steps.
 */
using RunState = cPrototypeGameManager.eState;

/// <summary>
/// Closes every run. A landing unloads the tourists and then adds up the reward; a crash offers a revival and then a
/// consolation.
/// </summary>
public partial class cResultsScreen : Component, IAwake
{
    private const float msc_CelebrationTime = 2.5f;
    private const float msc_VideoCheckInterval = 0.25f;
    private const int msc_FeedbackTilt = 25;

    private static readonly int m_nAnimPlay = Animator.Id("Play");

    public SceneObject m_FullscreenButton = null!;
    public Animator m_LandingFeedbackTextAnimator = null!;
    public Label m_LandingFeedbackText = null!;

    private float m_fCheckRVTimer;
    private bool m_bExitingScreen;

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    public void OnAwake() => Main.ResultsScreen = this;

    protected override void OnEnable()
    {
        // A declined offer would otherwise keep the checks to itself, and the other video buttons would go stale.
        m_bShowCurrencyMultipierRV = false;
        m_bExitingScreen = false;
        // A state without a case here leaves the panels as they stand.
        switch (Run.m_CurrentState)
        {
            case RunState.TOURISTS_EXITING:
                HidePanels();
                BeginUnloading();
                break;
            case RunState.FIRE_CHALLENGE_COMPLETE:
                HidePanels();
                // A challenge has no tourists to unload, so the reward follows directly after the
                // celebration time.
                CallAfter(msc_CelebrationTime, LevelComplete);
                break;
            case RunState.DEAD:
                HidePanels();
                BeginReviveOffer();
                break;
        }
    }

    protected override void OnUpdate()
    {
        UpdateUnloading();
        UpdateCoinFlyups();
        UpdateReviveCountdown();
        UpdateVideoButtons();
    }

    public void FullScreenButtonPressed()
    {
        // Tourists still aboard take the tap first. During the payout a tap does nothing, and
        // after that it matters only in the DEAD state.
        if (m_nTotalTouristsToSpawn > 0)
            UnloadTourists();
        else if (!m_bDespawnTourists && Run.m_CurrentState == RunState.DEAD)
            AdvanceCrash();
    }

    public void ResultsContinue() => Run.SetState(RunState.RESULTS_CONTINUE);

    /// <summary>
    /// A multiplier without its own text, such as 10, keeps what the label already says, but the
    /// animation and a new tilt still play.
    /// </summary>
    public void ShowLandingFeedback() => ShowFeedback(Main.Player.m_nLandingMultiplier switch
    {
        1 => QualityColour.OK + ScriptLocalization.QV_HUD.OK,
        2 => QualityColour.Good + ScriptLocalization.QV_HUD.Good,
        3 => QualityColour.Great + ScriptLocalization.QV_HUD.Great,
        5 => QualityColour.Perfect + ScriptLocalization.QV_HUD.Perfect,
        _ => m_LandingFeedbackText.Text,
    });

    public void ShowFeedback(string text)
    {
        m_LandingFeedbackText.Text = text;
        m_LandingFeedbackTextAnimator.SetTrigger(m_nAnimPlay);
        m_LandingFeedbackText.Object.LocalEuler = new Vector3(0, 0, Rng.Range(-msc_FeedbackTilt, msc_FeedbackTilt));
    }

    private void HidePanels()
    {
        // Stops a payout left over from an earlier run, which would otherwise go on in
        // UpdateUnloading and call LevelComplete.
        m_bDespawnTourists = false;
        m_TapToUnloadText.Active = false;
        m_FullscreenButton.Active = false;
        m_LevelCompleteHolder.Active = false;
        m_TapToContinue.Object.Active = false;
        m_OkThanks.Active = false;
        m_DeathText.Object.Active = false;
        m_GameOverHolder.Active = false;
        RefreshContinueRVButtons();
    }

    private void UpdateVideoButtons()
    {
        // ShowVideoOffer rearms this timer with 0.25 seconds. While nothing is on offer it stays
        // below zero, so a new offer is picked up on the next update.
        m_fCheckRVTimer -= Time.Delta;
        if (m_fCheckRVTimer > 0)
            return;

        // One offer is refreshed per check, the currency multiplier first, so its flag has to be
        // cleared before the others get a turn.
        if (m_bShowCurrencyMultipierRV)
            RefreshCurrencyMultiplierRVButtons();
        else if (IsOfferingRevive)
            RefreshContinueRVButtons();
        else if (m_GameOverHolder.Active)
            RefreshGameOverRVButtons();

        // Stands outside the chain because the retry button of a bonus round can be on screen
        // together with one of the offers above.
        if (m_bBonusComplete && m_bShowRetryButton)
            RefreshRetryRVButtons();
    }

    /// <summary>Shows an offer's button, or its greyed form while there is no video for it.</summary>
    private void ShowVideoOffer(bool offered, string placement, SceneObject button, SceneObject greyed)
    {
        // Without an offer both objects go off and the ad framework isn't asked; with one, exactly
        // one of the two is on.
        bool available = offered && Main.AdFrameworkManager.CanShowRewardedVideo(placement, false);
        button.Active = available;
        greyed.Active = offered && !available;
        m_fCheckRVTimer = msc_VideoCheckInterval;
    }

    /// <summary>
    /// The reward is given only for a successful video, whereas the follow-up runs either way and
    /// after the reward, so it can rely on the reward being in place.
    /// </summary>
    private static void PlayVideo(string placement, Action reward, Action? afterwards = null) =>
        Main.AdFrameworkManager.ShowRewardedVideo(placement, placement, success =>
        {
            if (success)
                reward();
            afterwards?.Invoke();
        });

    private static int MultiplyCoins(int coins) => Money.Times(coins, Main.Incremental.GetCurrencyMultiplier());

    private static void Vibrate(iOSHapticFeedback.iOSFeedbackType type) => iOSHapticFeedback.Instance.Trigger(type);
}
