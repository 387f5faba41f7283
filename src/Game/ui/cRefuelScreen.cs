// PENDING
public sealed class cRefuelScreen : Component;
