// PENDING
public sealed class cGlobalParametersManager : Component;
