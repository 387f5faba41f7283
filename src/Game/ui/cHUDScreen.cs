// PENDING
public sealed class cHUDScreen : Component;
