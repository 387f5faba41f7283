// PENDING
public sealed class cInAppPurchaseMonitor;
