// PENDING
public sealed class cIncrementalManager : Component;
