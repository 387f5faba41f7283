// PENDING
public sealed class cPopupManager : Component;
