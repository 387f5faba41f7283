// PENDING
public sealed class cShopScreen : Component;
