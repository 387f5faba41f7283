// PENDING
public abstract class AbstractAnalyticsManager : Component
{
    public static AbstractAnalyticsManager? Instance => null;

    public void LogATTrackingResolutionOnce(ATTrackingResolution resolution) { }

    public void LogSetLanguageChange() { }
}

public enum ATTrackingResolution { Restricted, Authorized, Denied }
