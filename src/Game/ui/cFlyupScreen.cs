// PENDING
public sealed class cFlyupScreen : Component;
