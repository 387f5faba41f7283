// PENDING
namespace Pellora;

public sealed class cRateMeManager : Component
{
    protected override void OnWake() => Main.RateMeManager = this;
}
