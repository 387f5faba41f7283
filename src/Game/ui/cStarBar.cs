// PENDING
public sealed class cStarBar : Component;
