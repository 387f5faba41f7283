// PENDING
public sealed class cPrototypeGameManager : Component
{
    public bool BonusMode;
}
