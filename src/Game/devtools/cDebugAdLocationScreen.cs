// PENDING
public sealed class cDebugAdLocationScreen : Component;
