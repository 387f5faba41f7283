/// <summary>A dealer that never reports more than a limit.</summary>
public sealed class cBoundedCurrencyDealer(string currencyID, int limit) : cCurrencyDealer(currencyID)
{
    public int Limit { get; } = limit;

    /// <summary>How much more could be banked before the limit is reached.</summary>
    public int ToLimit => Math.Max(Limit - PersistedBalance, 0);

    public override int BalanceToReport => Math.Min(Limit, base.BalanceToReport);
}
