// PENDING
public sealed class cDebugConsoleManager : Component;
