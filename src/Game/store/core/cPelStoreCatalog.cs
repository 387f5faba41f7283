/// <summary>What the store sells. Its currency is not the coins that the player collects, which are in the player record.</summary>
public static class cPelStoreCatalog
{
    public const string REMOVE_ADVERTS_01_ID = "qv_noads";
    public const string REMOVE_ADVERTS_01_BACKUP = "qv_noads_promo";
    public const string CURRENCY_COINS = "currency_coins";

    /// <summary>The starting amount of each currency.</summary>
    public static readonly Dictionary<string, int> Currencies = new() { [CURRENCY_COINS] = 0 };

    public static readonly Dictionary<string, string> CurrencyNames = new() { [CURRENCY_COINS] = "Coins" };
    public static readonly Dictionary<string, cPelStoreCategory> Categories = [];
    public static readonly List<string> CurrencyPacks = [];

    public static void RegisterProducts(cPelStore store)
    {
        foreach (string id in (string[])[REMOVE_ADVERTS_01_ID, REMOVE_ADVERTS_01_BACKUP])
            store.AddPurchase("Remove Adverts", "Remove Adverts", 2.99m, id, ProductType.NonConsumable, null, null, requiresPurchase: true);
    }

    /// <summary>The store-specific ids of the products that the store may not start a purchase of by itself.</summary>
    public static List<string> GetBlockedPromotionalPurchaseList() => [];
}
