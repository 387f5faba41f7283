// PENDING
public sealed class cLevelManager : Component;
