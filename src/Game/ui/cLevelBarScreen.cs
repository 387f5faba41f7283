// PENDING
public sealed class cLevelBarScreen : Component;
