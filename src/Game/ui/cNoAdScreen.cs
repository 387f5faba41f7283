// PENDING
public sealed class cNoAdScreen : Component;
