/*
 * Pays out a finished run and supplies the steps with which the panel's animation shows it.
 * LevelComplete fixes and banks the whole amount at once through AwardCoins; the star, subtitle
 * and count-up methods then only display it. They share m_nCurrencyTextValue, the sum shown so
 * far. It starts at zero, grows with each star won or is set to the collected coins after a bonus
 * round, and is the base from which the count-up rises to m_nActualCurrencyReceived. LevelComplete
 * therefore has to run first, and the stars and subtitle before the count-up.
 */
using Terms = ScriptLocalization.QV_Results;

public partial class cResultsScreen
{
    private const float msc_StarPopDelay = 0.5f;

    private static readonly int m_nAnimBonus = Animator.Id("Bonus");
    private static readonly int m_nAnimSuccess = Animator.Id("Success");
    private static readonly int m_nAnimSuccessPop = Animator.Id("SuccessPop");
    private static readonly int m_nAnimFailed = Animator.Id("Failed");

    public SceneObject m_LevelCompleteHolder = null!;
    public Animator m_LevelCompleteAnimator = null!;
    public Label m_LevelCompleteText = null!;
    public int m_nStarRating = -1;
    public Animator[] m_Stars = [];
    public Label m_TotalCurrencyText = null!;
    public SceneObject m_DiamondHolder = null!;
    public Label m_TotalDiamondText = null!;
    public Label m_LandingMultiplierText = null!;
    public Label m_LandingText = null!;
    public cLevelBar m_LevelBar = null!;
    public SceneObject m_ChallengeText = null!;
    public SceneObject m_BonusSubTitle = null!;
    public int m_nActualCurrencyReceived;

    private int m_nCurrencyTextValue;
    private bool m_bChallengeComplete;
    private bool m_bBonusComplete;

    /// <summary>Works out the reward, has the run bank it, and starts the panel whose animation then plays it out.</summary>
    public void LevelComplete()
    {
        // Both flags are set before the rest because AwardCoins and the later animation steps
        // branch on these copies instead of asking the run again.
        m_bChallengeComplete = Main.LevelManager.IsChallenge();
        m_bBonusComplete = Run.m_bBonusModeActive;
        m_LevelCompleteHolder.Active = true;
        m_LevelCompleteAnimator.SetBool(m_nAnimBonus, m_bBonusComplete);
        m_FullscreenButton.Active = true;
        m_LevelCompleteText.Text = m_bBonusComplete ? Terms.BonusComplete
            : m_bChallengeComplete ? Terms.ChallengeComplete
            : string.Format(Terms.LevelXComplete, Run.m_nCurrentLevel + 1);
        SetCountUpBase(0);
        DescribeLanding(Main.Player.m_nLandingMultiplier);
        // AwardCoins pays by this rating, so it has to be set first; the field starts at -1, a
        // count that Enumerable.Range refuses.
        m_nStarRating = Run.GetStarRating();
        AwardCoins();
        ResetWaysOut();

        m_ChallengeText.Active = false;
        m_BonusSubTitle.Active = false;
        m_DiamondHolder.Active = false;
        m_TotalDiamondText.SetNumber(Run.m_nLevelPremiumCurrency);
        Run.SetState(cPrototypeGameManager.eState.LEVEL_COMPLETE);
    }

    public void TryPlayStar(int index)
    {
        if (index >= m_nStarRating)
        {
            m_Stars[index].SetTrigger(m_nAnimFailed);
            return;
        }

        m_Stars[index].SetTrigger(m_nAnimSuccess);
        // CoinsForStar also feeds AwardCoins, so after the last star won the label equals the
        // reward before the landing multiplier. Stars worth 50 and 75 show 50 and then 125.
        SetCountUpBase(m_nCurrencyTextValue + CoinsForStar(index));
        if (!m_bBonusComplete)
            Main.BonusBar.Refresh(1);
        // Index 2 gets past the check above only with a rating of at least 3, so the joint pop
        // follows a third star that was won.
        if (index == 2)
            CallAfter(msc_StarPopDelay, StarPop);
        Vibrate(iOSHapticFeedback.iOSFeedbackType.ImpactHeavy);
    }

    public void StarPop()
    {
        foreach (Animator star in m_Stars)
            star.SetTrigger(m_nAnimSuccessPop);
        Vibrate(iOSHapticFeedback.iOSFeedbackType.Success);
    }

    /// <summary>Counts from what the stars paid up to the whole reward as the fraction goes from 0 to 1.</summary>
    public void UpdateTotalCurrencyText(float inv)
    {
        // If the stars paid 125 and the reward is 250, a fraction of 0.5 gives 125 + 0.5 * 125 =
        // 187.5, which the cast cuts to 187.
        int remainder = m_nActualCurrencyReceived - m_nCurrencyTextValue;
        m_TotalCurrencyText.SetNumber((int)(m_nCurrencyTextValue + Math.Clamp(inv, 0, 1) * remainder));
        // The base has to stay put until the fraction reaches 1, since each call measures from it.
        // Afterwards the remainder is zero and the label keeps showing the full reward.
        if (inv == 1)
            m_nCurrencyTextValue = m_nActualCurrencyReceived;
    }

    // The level index has already moved on, unless a challenge was flown.
    public void ForceRefreshLevelNodes() => m_LevelBar.ForceRefreshLevelNodes(m_bChallengeComplete ? 0 : 1, false);

    public void RefreshLevelNodes()
    {
        if (!m_bChallengeComplete)
            m_LevelBar.RefreshLevelNodes();
    }

    public void TryShowChallengeText()
    {
        // With 5 levels per world the text appears when m_Level is 10 but not when it is 11.
        if (Main.SaveDataPlayer.m_Level % Main.LevelManager.GetLevelsPerWorld() == 0 && !m_bChallengeComplete && !m_bBonusComplete)
            m_ChallengeText.Active = true;
    }

    public void TryShowBonusSubTitle()
    {
        if (!m_bBonusComplete)
            return;

        m_BonusSubTitle.Active = true;
        // A bonus round is paid on collected coins, so the count-up starts from these and replaces
        // any sum the stars left in the label.
        SetCountUpBase(Run.m_nLevelCurrency);
    }

    public void TryShowDiamonds() => m_DiamondHolder.Active = true;

    private void AwardCoins()
    {
        int collected = m_bBonusComplete ? Run.m_nLevelCurrency : 0;
        // A bonus round with 40 coins and a landing multiplier of 3 gives 120, of which 80 are
        // added below. A normal level with stars worth 50 and 75 and a multiplier of 2 gives 250,
        // all of it added.
        int basis = m_bBonusComplete ? collected : Enumerable.Range(0, m_nStarRating).Sum(CoinsForStar);
        m_nActualCurrencyReceived = Money.Times(basis, Main.Player.m_nLandingMultiplier);

        // The run banks the collected coins by itself.
        if (m_nActualCurrencyReceived > 0)
            Run.AddBonusCurrency(m_nActualCurrencyReceived - collected);
    }

    /// <summary>
    /// The currency multiplier is applied to each star rather than to their sum, so the reward and
    /// the count-up add the same numbers. Index 2 and anything above it take the third value.
    /// </summary>
    private static int CoinsForStar(int index) => MultiplyCoins(index switch
    {
        0 => Main.Config.m_nStar01Currency,
        1 => Main.Config.m_nStar02Currency,
        _ => Main.Config.m_nStar03Currency,
    });

    // The panel's animation fades the multiplier in.
    private void DescribeLanding(int multiplier)
    {
        (m_LandingText.Text, m_LandingMultiplierText.Text, m_LandingMultiplierText.Colour) = multiplier switch
        {
            2 => (QualityColour.Good + Terms.GoodLanding, "x2", new Colour(1, 118 / 255f, 253 / 255f, 0)),
            3 => (QualityColour.Great + Terms.GreatLanding, "x3", new Colour(245 / 255f, 1, 96 / 255f, 0)),
            5 => (QualityColour.Perfect + Terms.PerfectLanding, "x5", new Colour(151 / 255f, 1, 96 / 255f, 0)),
            10 => ("<color=red>" + Terms.HeroBonus, "x10", new Colour(1, 0, 0, 1)),
            _ => (Terms.NoLandingBonus, "", m_LandingMultiplierText.Colour),
        };
    }

    /// <summary>
    /// Sets the field and the label together, so that the next step counts on from the number on
    /// screen.
    /// </summary>
    private void SetCountUpBase(int coins)
    {
        m_nCurrencyTextValue = coins;
        m_TotalCurrencyText.SetNumber(coins);
    }
}
