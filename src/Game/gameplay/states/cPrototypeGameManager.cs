// PENDING
public sealed class cPrototypeGameManager : Component;
