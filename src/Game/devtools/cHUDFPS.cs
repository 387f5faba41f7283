// PENDING
public sealed class cHUDFPS : Component;
