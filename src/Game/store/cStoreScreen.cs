// PENDING
public sealed class cStoreScreen : Component;
