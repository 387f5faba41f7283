// PENDING
public sealed class cAnalyticsManager : Component
{
    public enum eAdvertRemoval { Enable, Video, IAP }
    public void LogAdvertRemovalScreen(eAdvertRemoval choice) { }
    public void LogAppLoadTime(bool bFirstLaunch) { }
}
