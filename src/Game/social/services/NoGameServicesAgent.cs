namespace Zabrin.GameServices;

/// <summary>The agent until a real one registers. It does nothing.</summary>
public sealed class NoGameServicesAgent : GameServicesAgent
{
    public string SocialName => "(null)";

    public bool OfferExplicitSignIn => false;

    public bool IsLoggedIn() => false;
}
