// PENDING
public sealed class cStoreCTAHandler : Component;
