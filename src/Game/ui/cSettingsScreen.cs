// PENDING
public sealed class cSettingsScreen : Component;
