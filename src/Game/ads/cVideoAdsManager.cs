// PENDING
public sealed class cVideoAdsManager : Component
{
    public enum eAdType { DISABLE_ADS, FREE_GEMS }
    public void AttemptToWatchVideo(eAdType type, cGameManager.eState state, ePage page) { }
}
