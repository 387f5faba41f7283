/*
 * Handles the ways out of the results page after a completed level: going on, flying again, and
 * videos that allow a retry or double the reward. ResetWaysOut clears the offers, and the panel's
 * animation events later reveal them. ContinuePressed starts a timer, UpdateCoinFlyups then sends
 * coins to the counter one by one, and the last of them schedules ResultsContinue. With no coins
 * to send, the page is left at once. Once m_bExitingScreen is set, further presses are ignored.
 */
using static cFlyupScreen;

public partial class cResultsScreen
{
    private const string msc_DoublePlacement = "MultiplyCurrency";
    private const string msc_RetryPlacement = "Retry";
    /// <summary>
    /// The number of coins that fly, whatever the size of the reward.
    /// </summary>
    private const int msc_RewardFlyups = 3;
    private const float msc_LeaveDelay = 0.5f;
    /// <summary>
    /// On a screen 1920 pixels high, a coin starts at most 48 pixels from the icon.
    /// </summary>
    private const float msc_FlyupScatterPerScreenHeight = 0.025f;

    public WidgetRect m_TotalCurrencyCoin = null!;
    public WidgetRect m_TotalDiamond = null!;
    public SceneObject m_RetryButton = null!;
    public SceneObject m_RetryRVButton = null!;
    public SceneObject m_RetryRVButton_Disabled = null!;
    public SceneObject m_ContinueButton = null!;
    /// <summary>
    /// Must be above zero, since UpdateCoinFlyups takes a timer of zero as not started and would
    /// then never leave the page.
    /// </summary>
    public float m_fCurrencySpawnTime = 0.1f;
    public SceneObject m_CurrencyMultiplierRVButton = null!;
    public SceneObject m_CurrencyMultiplierRVButton_Disabled = null!;

    private bool m_bShowRetryButton;
    /// <summary>
    /// Seconds until the next coin flies. Zero or less means that the flyups have not been started.
    /// </summary>
    private float m_fCurrencySpawnTimer;
    private int m_nCurrencyLeftToSpawn;
    private bool m_bShowCurrencyMultipierRV;
    private bool m_bCurrencyMultiplierRVWatched;

    // The video doubles the run's diamonds, and a run without any, or a full wallet, leaves none to fly to the counter.
    private bool m_bPremiumCurrencyDoubled;

    public void TryShowCurrencyMultiplierRVButton()
    {
        // Without coins there is nothing to double, so the offer stays hidden even if the run
        // earned diamonds.
        if (m_nActualCurrencyReceived <= 0)
            return;

        m_bShowCurrencyMultipierRV = true;
        RefreshCurrencyMultiplierRVButtons();
    }

    /// <summary>A level can be flown again for nothing, a bonus level only for a video.</summary>
    public void ShowRetryButton()
    {
        // Set before the refresh below, which reads it to decide whether to offer the retry video.
        m_bShowRetryButton = true;
        m_RetryButton.Active = !m_bBonusComplete;
        RefreshRetryRVButtons();
    }

    public void ContinuePressed()
    {
        if (m_bExitingScreen)
            return;

        // Set first, so a second press can neither restart the timer nor leave twice.
        m_bExitingScreen = true;
        // With 0.1 seconds and three coins, the first flies after about 0.033 seconds.
        if (m_nCurrencyLeftToSpawn > 0)
            m_fCurrencySpawnTimer = m_fCurrencySpawnTime / m_nCurrencyLeftToSpawn;
        else
            ResultsContinue();
    }

    public void RetryPressed()
    {
        if (!m_bExitingScreen)
            Retry();
    }

    public void RetryRVPressed()
    {
        if (m_bExitingScreen)
            return;

        PlayVideo(msc_RetryPlacement, () =>
        {
            Retry();
            Run.TrackEvent("bonus_results_retry");
        }, RefreshContinueRVButtons);
    }

    // Once the player has chosen to leave, the next level is set up before such a video could end, and the run's diamonds
    // would no longer be there to double.
    public void CurrencyMultiplierRVButtonPressed()
    {
        if (!m_bExitingScreen)
            PlayVideo(msc_DoublePlacement, DoubleReward, RefreshCurrencyMultiplierRVButtons);
    }

    private void ResetWaysOut()
    {
        // The flags are cleared before the refreshes below, which read them and so hide both video
        // offers.
        m_bShowRetryButton = m_bShowCurrencyMultipierRV = m_bCurrencyMultiplierRVWatched = m_bPremiumCurrencyDoubled = false;
        m_RetryButton.Active = false;
        RefreshRetryRVButtons();
        RefreshCurrencyMultiplierRVButtons();
        // Reads the reward of this run, so m_nActualCurrencyReceived must be set before this is
        // called.
        m_nCurrencyLeftToSpawn = m_nActualCurrencyReceived > 0 ? msc_RewardFlyups : 0;
        // Keeps UpdateCoinFlyups idle until ContinuePressed sets a real time.
        m_fCurrencySpawnTimer = -1;
    }

    private void Retry()
    {
        m_bExitingScreen = true;
        // A retry skips the flyups that would have carried the new total to the counter, so the
        // counter is set directly.
        Main.CurrencyBar.RefreshCurrency(Main.SaveDataPlayer.m_iCurrency);
        Main.UIManager.HidePage(ePage.RESULTS_SCREEN);
        Run.SetState(cPrototypeGameManager.eState.RETRY_LEVEL);
    }

    private void DoubleReward()
    {
        m_bShowCurrencyMultipierRV = false;
        m_bCurrencyMultiplierRVWatched = true;
        var record = Main.SaveDataPlayer;
        int diamonds = record.m_PremiumCurrency;
        // The run's own diamonds are already banked, so only one more share is added: for a run
        // with 3, the save gains 3 and the label shows 6.
        record.m_PremiumCurrency = Money.Add(diamonds, Run.m_nLevelPremiumCurrency);
        m_bPremiumCurrencyDoubled = record.m_PremiumCurrency != diamonds;
        // This has to come before the amount is doubled below. For a reward of 120 it banks
        // another 120 and the label then shows 240, whereas the other order would bank 240 more.
        record.m_iCurrency = Money.Add(record.m_iCurrency, m_nActualCurrencyReceived);
        Main.SaveDataManager.TrySaveGame();

        m_nActualCurrencyReceived = Money.Times(m_nActualCurrencyReceived, 2);
        m_TotalCurrencyText.SetNumber(m_nActualCurrencyReceived);
        m_TotalDiamondText.SetNumber(Money.Times(Run.m_nLevelPremiumCurrency, 2));
        Run.TrackEvent("currency_multiplier");
    }

    // The reward is already banked: the flyups only carry the new totals up to the counters.
    private void UpdateCoinFlyups()
    {
        // The timer only runs down while it is above zero and coins are left, because the tests
        // before the subtraction end the check early.
        if (m_fCurrencySpawnTimer <= 0 || m_nCurrencyLeftToSpawn <= 0 || (m_fCurrencySpawnTimer -= Time.Delta) > 0)
            return;

        // The division uses the count before it drops. With 0.1 seconds and three coins, the waits
        // before them are about 0.033, 0.033 and 0.05 seconds.
        m_fCurrencySpawnTimer = m_fCurrencySpawnTime / m_nCurrencyLeftToSpawn--;
        Vector2 scatter = Rng.InsideUnitSphere.AsVector2() * msc_FlyupScatterPerScreenHeight * Screen.Height;
        Main.FlyupScreen.PlayUIFlyup(
            eFlyupType.CURRENCY, m_TotalCurrencyCoin.ScreenPosition + scatter, eFlyupTarget.CURRENCY_BAR,
            Main.SaveDataPlayer.m_iCurrency);
        // True only just after the first coin, when two are left, so a single diamond flies
        // however many were earned.
        if (m_nCurrencyLeftToSpawn == msc_RewardFlyups - 1 && m_bCurrencyMultiplierRVWatched && m_bPremiumCurrencyDoubled)
        {
            Main.FlyupScreen.PlayUIFlyup(
                eFlyupType.PREMIUM_CURRENCY, m_TotalDiamond.ScreenPosition, eFlyupTarget.PREMIUM_CURRENCY,
                Main.SaveDataPlayer.m_PremiumCurrency);
        }

        // Reached once, when the last coin has been sent, since the count then stops any further
        // pass.
        if (m_nCurrencyLeftToSpawn == 0)
            CallAfter(msc_LeaveDelay, ResultsContinue);
    }

    private void RefreshCurrencyMultiplierRVButtons() =>
        ShowVideoOffer(
            m_bShowCurrencyMultipierRV, msc_DoublePlacement, m_CurrencyMultiplierRVButton, m_CurrencyMultiplierRVButton_Disabled);

    /// <summary>
    /// Both conditions are needed: the animation has reached the point of showing the retry, and
    /// the level was a bonus one.
    /// </summary>
    private void RefreshRetryRVButtons() =>
        ShowVideoOffer(m_bShowRetryButton && m_bBonusComplete, msc_RetryPlacement, m_RetryRVButton, m_RetryRVButton_Disabled);
}
