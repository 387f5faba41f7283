// PENDING
public sealed class cUserHistoryManager : Component;
