/// <summary>What the level-complete panel's animation calls and drives, passed on to the results screen.</summary>
public class cResultsLevelCompleteAnimationEvents : Component
{
    /// <summary>How far the reward has counted up, from 0 to 1.</summary>
    public float m_fTotalCurrency;

    private float m_fLastTotalCurrency;

    private static cResultsScreen Results => Main.ResultsScreen;

    protected override void OnUpdate()
    {
        if (m_fTotalCurrency != m_fLastTotalCurrency)
            Results.UpdateTotalCurrencyText(m_fTotalCurrency);
        m_fLastTotalCurrency = m_fTotalCurrency;
    }

    public void TryPlayStar(int index) => Results.TryPlayStar(index);

    public void ForceRefreshLevelNodes() => Results.ForceRefreshLevelNodes();

    public void RefreshLevelNodes() => Results.RefreshLevelNodes();

    public void TryShowCurrencyMultiplierRVButton() => Results.TryShowCurrencyMultiplierRVButton();

    public void TryShowChallengeText() => Results.TryShowChallengeText();

    public void TryShowBonusSubTitle() => Results.TryShowBonusSubTitle();

    public void ShowRetryButton() => Results.ShowRetryButton();

    public void TryShowDiamonds() => Results.TryShowDiamonds();
}
