// PENDING
public static class cPelStoreCatalog
{
    /// <summary>
    /// GetCurrencies hands out this same dictionary, so callers share its entries.
    /// </summary>
    public static readonly Dictionary<string, int> Currencies = new() { ["currency_coins"] = 0 };
    public static readonly Dictionary<string, cPelStoreCategory> Categories = [];
}
