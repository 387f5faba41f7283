// PENDING
public sealed class cCurrencyBarScreen : Component;
