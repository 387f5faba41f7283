// PENDING
public sealed class cPlayerController : Component;
