/*
 * Builds and looks up the store's items, which are kept by product id. Most Add methods let
 * AddRecord create the common part, which it does only while m_ConfigBuilder is set, and then fill
 * in what is special to their kind of item. Items sold for real money also go through Register,
 * which describes them to the purchase service under the id of each platform. Lookups of an
 * unknown id give null, zero or false and do not throw.
 */
using System.Globalization;

namespace Pellora.Store;

public sealed partial class cPelStore
{
    /// <summary>
    /// The key equals the item's m_ItemID, and adding an id again replaces the earlier item.
    /// GetStoreItems returns this dictionary itself, so a caller's changes to it take effect here.
    /// </summary>
    private readonly Dictionary<string, cPelStoreItem> m_StoreItems = [];

    public cPelStoreItem? GetStoreItem(string productId) => m_StoreItems.GetValueOrDefault(productId);

    public int GetStoreItemReward(string productId) => GetStoreItem(productId)?.m_Reward ?? 0;

    public Dictionary<string, cPelStoreItem> GetStoreItems() => m_StoreItems;

    public Dictionary<string, int> GetCurrencies() => cPelStoreCatalog.Currencies;

    public Dictionary<string, cPelStoreCategory> GetCategories() => cPelStoreCatalog.Categories;

    public cPelStoreCategory? GetCategory(string name) => GetCategories().GetValueOrDefault(name);

    public bool IsItemInCategory(string category, string productId) => GetCategory(category)?.m_ProductIds.Contains(productId) ?? false;

    /// <summary>
    /// Gives the first category that lists the item, or null when none does.
    /// </summary>
    public string? GetCategoryForItem(string productId) => GetCategories().Keys.FirstOrDefault(name => IsItemInCategory(name, productId));

    /// <summary>Adds a product for real money. An empty store id stands for the product's own.</summary>
    public void AddPurchase(
        string title, string description, decimal price, string id, ProductType type,
        string? appleId, string? googleId, bool requiresPurchase)
    {
        // Null means that there is no builder, so nothing was stored and there is nothing to
        // register.
        if (AddRecord(title, description, price, id, type) is not { } item)
            return;
        item.m_RequiresPurchase = requiresPurchase;
        Register(item, appleId, googleId);
    }

    /// <summary>Adds a pack of a currency. A free one is not registered with the store.</summary>
    public void AddCurrencyPurchase(
        string currency, int reward, string title, string description, decimal price, string id,
        ProductType type, string? appleId, string? googleId)
    {
        if (AddRecord(title, description, price, id, type) is not { } item)
            return;
        (item.m_Currency, item.m_Reward) = (currency, reward);
        if (price > 0)
            Register(item, appleId, googleId);
    }

    public void AddVirtualPurchase(string title, string description, string currency, int cost, string id, ProductType type)
    {
        // The cost becomes m_Price, counted in the given currency. Virtual items are never passed
        // to Register.
        if (AddRecord(title, description, cost, id, type) is { } item)
            (item.m_Currency, item.m_Virtual) = (currency, true);
    }

    /// <param name="prize">A currency or an item.</param>
    public void AddVirtualPrize(string title, string description, string prize, int amount, string id)
    {
        // The amount is stored twice, as the price through AddRecord and as the reward: 50 gives
        // m_Price 50 and m_Reward 50.
        if (AddRecord(title, description, amount, id, ProductType.Consumable) is { } item)
            (item.m_Currency, item.m_Reward, item.m_Virtual, item.m_IsPrize) = (prize, amount, true, true);
    }

    /// <summary>
    /// Does not go through AddRecord, so it works without a builder, and the price and type keep
    /// the defaults of cPelStoreItem.
    /// </summary>
    public void AddUpgradeableItem(string title, string description, string id, cPelStoreItem.sUpgrade[] upgrades) =>
        m_StoreItems[id] = new() { m_ItemID = id, m_Title = title, m_Description = description, m_Upgrades = upgrades, m_Virtual = true };

    /// <param name="currency">Empty to keep the one that it has.</param>
    public void UpdatePurchaseReward(string id, int reward, string currency)
    {
        if (GetStoreItem(id) is { } item)
            (item.m_Reward, item.m_Currency) = (reward, currency == "" ? item.m_Currency : currency);
    }

    /// <summary>
    /// The price text is the plain number in the player's culture, until UpdatePurchases puts the
    /// store's own text in its place. Only NonConsumable clears m_Consumable, so a subscription has
    /// it set.
    /// </summary>
    private cPelStoreItem? AddRecord(string title, string description, decimal price, string id, ProductType type) =>
        m_ConfigBuilder == null ? null : m_StoreItems[id] = new cPelStoreItem
        {
            m_ItemID = id,
            m_Title = title,
            m_Description = description,
            m_Price = price,
            m_PriceText = price.ToString(CultureInfo.CurrentCulture),
            m_Type = type,
            m_Consumable = type != ProductType.NonConsumable,
        };

    private void Register(cPelStoreItem item, string? appleId, string? googleId)
    {
        // Each platform falls back on its own. For the item "gems" with the Apple id "g1" and no
        // Google id, the result is "g1" for Apple and "gems" for Google.
        var storeIds = new Dictionary<string, string>
        {
            [PurchaseService.AppleStore] = string.IsNullOrEmpty(appleId) ? item.m_ItemID : appleId,
            [PurchaseService.GoogleStore] = string.IsNullOrEmpty(googleId) ? item.m_ItemID : googleId,
        };
        // The builder cannot be null here, because callers register only an item that AddRecord
        // returned.
        m_ConfigBuilder!.Products[item.m_ItemID] =
            new(item.m_ItemID, item.m_Type, storeIds, item.m_Title, item.m_Description, item.m_Price);
    }
}
