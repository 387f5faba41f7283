// PENDING
public sealed class cSimpleStoreItem;
