/*
 * Compares, once on waking, the social name of the current agent with the services that the ticked
 * flags demand. One unmet demand is enough to hide the object, and nothing here shows it again.
 */
using Zabrin.GameServices;

namespace Pellora.UI;

/// <summary>Hides its object when the game service that it needs is missing.</summary>
public class cDisableWithoutNativeSocial : Component
{
    public bool m_DisableWithoutAny;
    public bool m_DisableWithoutGameCenter;
    public bool m_DisableWithoutGooglePlay;
    public bool m_DisableWithoutAmazonGames;

    protected override void OnWake()
    {
        // Without an agent the name is null, which m_DisableWithoutAny tests for.
        string? service = GameServices.AgentSet ? GameServices.Agent.SocialName : null;
        if ((m_DisableWithoutAny && service == null)
            || (m_DisableWithoutGameCenter && service != GameServices.GameCenterSocialName)
            || (m_DisableWithoutGooglePlay && service != GameServices.GooglePlaySocialName)
            || (m_DisableWithoutAmazonGames && service != GameServices.GameCircleSocialName))
        {
            Object.Active = false;
        }
    }
}
