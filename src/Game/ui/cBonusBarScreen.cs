// PENDING
public sealed class cBonusBarScreen : Component;
