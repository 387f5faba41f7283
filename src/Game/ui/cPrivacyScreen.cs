// PENDING
public sealed class cPrivacyScreen : Component;
