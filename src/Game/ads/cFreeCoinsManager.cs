// PENDING
public sealed class cFreeCoinsManager : Component;
