// PENDING
public sealed class cWater : Component;
