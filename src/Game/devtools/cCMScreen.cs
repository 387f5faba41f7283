// PENDING
public sealed class cCMScreen : Component;
