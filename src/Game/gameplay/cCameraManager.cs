// PENDING
public sealed class cCameraManager : Component;
