// PENDING
namespace Pellora;

public enum RateMeExpectation { ReviewNow, ReviewSoon, NoReview }

public sealed class cRateMeManager : Component
{
    /// <summary>
    /// Made with the component, so callers can reach the rules before it wakes.
    /// </summary>
    public cRateMeRules m_RateMeRules = new();

    /// <summary>
    /// Accepts any value and drops it; there is no getter.
    /// </summary>
    public RateMeExpectation Expectation { set { } }

    protected override void OnWake() => Main.RateMeManager = this;
}

public sealed class cRateMeRules
{
    /// <summary>
    /// Stays false until SetHasPassedAdditionalConditions sets it.
    /// </summary>
    private bool m_PassedAdditionalConditions;

    public void SetHasPassedAdditionalConditions(bool status) => m_PassedAdditionalConditions = status;

    public bool HasPassedAdditionalconditions() => m_PassedAdditionalConditions;
}
