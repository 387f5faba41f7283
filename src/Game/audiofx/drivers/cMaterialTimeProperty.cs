// PENDING
public sealed class cMaterialTimeProperty : Component;
