// PENDING
public sealed class cFTUEScreen : Component;
