// PENDING
public sealed class cGameManager : Component;
