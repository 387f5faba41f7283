// PENDING
public sealed class cInputManager : Component;
