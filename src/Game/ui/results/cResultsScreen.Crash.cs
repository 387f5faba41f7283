/*
 * Runs the results page after a crash, in two steps. BeginReviveOffer shows the cause of death, a
 * video that revives the player and a countdown. A tap or the end of the countdown leads to
 * ShowConsolation, which puts up the consolation coins and a video that triples them. From there
 * the coins are banked and the page is left through ResultsContinue, while a revival clears the
 * panels and sends the run to RESPAWN. Whether m_DeathText is active tells both steps apart.
 */
using static cPlayerController;
using Terms = ScriptLocalization.QV_Results;

public partial class cResultsScreen
{
    private const string msc_RevivePlacement = "Continue";
    private const string msc_TriplePlacement = "MultiplyGameOver";

    public Label m_TapToContinue = null!;
    public SceneObject m_OkThanks = null!;
    public Label m_DeathText = null!;
    public SceneObject m_ContinueRVButton = null!;
    public SceneObject m_ContinueRVButton_Disabled = null!;
    public Picture m_ContinueRVTimer = null!;
    public float m_fContinueRVTime = 5;
    public Label m_ContinueRVButtonText = null!;
    public Label m_ContinueRVButtonText_Disabled = null!;
    public SceneObject m_GameOverHolder = null!;
    public Label m_GameOverRewardText = null!;
    public SceneObject m_GameOverCurrencyMultiplierRVButton = null!;
    public SceneObject m_GameOverCurrencyMultiplierRVButton_Disabled = null!;

    private float m_fContinueRVTimer;

    private bool IsOfferingRevive => m_DeathText.Object.Active;
    /// <summary>
    /// Worked out afresh at each read, once for the label and again for banking, so its inputs must
    /// not change in between.
    /// </summary>
    private static int ConsolationReward => MultiplyCoins(Main.Incremental.m_nCoinsOnDeath);

    public void ContinueRVPressed() => PlayVideo(msc_RevivePlacement, Revive, RefreshContinueRVButtons);

    public void GameOverCurrencyMultiplierRVButtonPressed() => PlayVideo(msc_TriplePlacement, () =>
    {
        // Nothing has been banked yet at this point, so the whole triple goes in at once: a
        // consolation of 50 banks 150. ResultsContinue then leaves without passing through
        // AdvanceCrash, which would bank it again.
        BankConsolation(Money.Times(ConsolationReward, 3));
        Run.TrackEvent("gameover_currency_multiplier");
        ResultsContinue();
    });

    /// <summary>The flight goes on at once, so nothing of the crash is left on the page to fade out over it.</summary>
    private void Revive()
    {
        HidePanels();
        Run.SetState(cPrototypeGameManager.eState.RESPAWN);
    }

    private void BeginReviveOffer()
    {
        m_FullscreenButton.Active = true;
        m_ContinueButton.Active = false;
        // Fuel deaths and methods not listed here read in red, the height and water ones in white.
        m_DeathText.Text = Main.Player.m_DeathMethod switch
        {
            eDeathMethods.OverFuel => "<color=red>" + Terms.OverFuelDeathMessage,
            eDeathMethods.UnderFuel => "<color=red>" + Terms.UnderFuelDeathMessage,
            eDeathMethods.TooLow => "<color=white>" + Terms.TooLowDeathMessage,
            eDeathMethods.TooHigh => "<color=white>" + Terms.TooHighDeathMessage,
            eDeathMethods.NoWater => "<color=white>" + Terms.NoWaterDeathMessage,
            _ => "<color=red>" + Terms.DefaultDeathMessage,
        };
        // After a bonus level both forms of the button say retry instead of revive.
        m_ContinueRVButtonText.Text = m_ContinueRVButtonText_Disabled.Text = Run.m_bLastLevelBonus ? Terms.Retry : Terms.Revive;
        // This has to come before RefreshContinueRVButtons, which offers the video only while this
        // text is active.
        m_DeathText.Object.Active = true;
        m_TapToContinue.Object.Active = true;
        RefreshContinueRVButtons();
        m_fContinueRVTimer = m_fContinueRVTime;
        m_ContinueRVTimer.Fill = 1;
    }

    private void UpdateReviveCountdown()
    {
        // The last test stops a countdown that has already run out from opening the consolation
        // again.
        if (Run.m_CurrentState != cPrototypeGameManager.eState.DEAD || !IsOfferingRevive || m_fContinueRVTimer <= 0)
            return;

        m_fContinueRVTimer -= Time.Delta;
        // With 5 seconds in all and 1.25 left, the ring is a quarter full.
        m_ContinueRVTimer.Fill = m_fContinueRVTimer / m_fContinueRVTime;
        // Running out of time counts as declining, so it leads to the same panel as a tap.
        if (m_fContinueRVTimer <= 0)
            ShowConsolation($"{ConsolationReward}");
    }

    /// <summary>The first tap declines the revival and the second takes the consolation.</summary>
    private void AdvanceCrash()
    {
        if (IsOfferingRevive)
        {
            // Returns without banking anything, so the player still has the choice of tripling the
            // coins.
            ShowConsolation($"+{ConsolationReward}");
            return;
        }

        BankConsolation(ConsolationReward);
        ResultsContinue();
    }

    private void ShowConsolation(string amount)
    {
        // Hiding this text ends the offer: the countdown stops, and the next tap goes on to bank
        // the coins.
        m_DeathText.Object.Active = false;
        m_GameOverRewardText.Text = amount;
        m_GameOverHolder.Active = true;
        RefreshGameOverRVButtons();
    }

    private static void BankConsolation(int coins)
    {
        // The new total is stored before the counter is redrawn, because the counter is given the
        // stored value.
        Main.SaveDataPlayer.m_iCurrency = Money.Add(Main.SaveDataPlayer.m_iCurrency, coins);
        Main.SaveDataManager.TrySaveGame();
        Main.CurrencyBar.RefreshCurrency(Main.SaveDataPlayer.m_iCurrency);
    }

    private void RefreshContinueRVButtons() =>
        ShowVideoOffer(IsOfferingRevive, msc_RevivePlacement, m_ContinueRVButton, m_ContinueRVButton_Disabled);

    /// <summary>
    /// The first argument is always true, as this is called only when the consolation panel is put
    /// up.
    /// </summary>
    private void RefreshGameOverRVButtons() =>
        ShowVideoOffer(true, msc_TriplePlacement, m_GameOverCurrencyMultiplierRVButton, m_GameOverCurrencyMultiplierRVButton_Disabled);
}
