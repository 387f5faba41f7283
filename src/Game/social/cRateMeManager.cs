// PENDING
namespace Pellora;

public enum RateMeExpectation { ReviewNow, ReviewSoon, NoReview }

public sealed class cRateMeManager : Component
{
    public RateMeExpectation Expectation { set { } }

    protected override void OnWake() => Main.RateMeManager = this;
}
