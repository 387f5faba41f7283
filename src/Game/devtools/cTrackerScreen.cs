// PENDING
public sealed class cTrackerScreen : Component;
