// PENDING
public sealed class cPlayerManager : Component;
