// PENDING
public sealed class cVideoAdsManager : Component;
