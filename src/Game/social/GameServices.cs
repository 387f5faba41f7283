// PENDING
namespace Zabrin.GameServices;

/// <summary>
/// Gives fixed answers: no agent is set and nobody is authenticated.
/// </summary>
public static class GameServices
{
    public static bool AgentSet => false;

    public static (string SocialName, bool Authenticated) Agent => ("(null)", false);
}
