// PENDING
public sealed class cTitleScreen : Component;
