// PENDING
public sealed class cAnalyticsManager : Component;
