/*
 * Compares the store's products with the saved purchases and corrects the saved side.
 * UpdatePurchases goes through the controller's products, refreshes texts and prices, and calls
 * UpdateProductState for each one that is not consumable. That method reads the receipt, removes
 * purchases that no longer hold, and notes when a running subscription expires. CheckSubscriptions
 * later repeats the test for the noted subscriptions and works out the next time to look.
 * Subscription details are read only from receipts that
 * checkIfProductIsAvailableForSubscriptionManager accepts.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

using static cSaveDataComponent_PelStore.cSaveDataPelStore;

namespace Pellora.Store;

// Keeps what the store record owns in line with the store's receipts.
public sealed partial class cPelStore
{
    private readonly Dictionary<Product, DateTime> m_SubscriptionExpirations = [];
    /// <summary>
    /// MaxValue means that no check is due.
    /// </summary>
    private DateTime m_SubscriptionCheckTime = DateTime.MaxValue;

    public void UpdatePurchases()
    {
        if (m_Controller == null)
            return;

        // The loop below fills this again through UpdateProductState, so products that are gone
        // from the controller are not kept.
        m_SubscriptionExpirations.Clear();
        foreach (Product product in m_Controller.Products)
        {
            if (GetStoreItem(product.Id) is { } item)
            {
                // Titles and descriptions are replaced only when m_bUseStoreStrings is set, but
                // prices always are.
                if (m_bUseStoreStrings)
                    (item.m_Title, item.m_Description) = (product.Title, product.Description);
                (item.m_Price, item.m_PriceText, item.m_CurrencyCode) = (product.Price, product.PriceText, product.CurrencyCode);
            }
            if (product.Type != ProductType.Consumable)
                UpdateProductState(product);
        }
        OnStoreRefreshCompleted?.Invoke();
    }

    /// <returns>Whether the product is still valid.</returns>
    public bool UpdateProductState(Product product)
    {
        // An unavailable product tells nothing about ownership, so it counts as valid and the
        // saved record stays untouched.
        if (!product.IsAvailable || product.Type == ProductType.Consumable)
            return true;
        if (product.Receipt == null)
        {
            // Without a receipt the saved purchase is removed only for items marked
            // m_RequiresPurchase. The result is false either way.
            if (Saved != null && GetStoreItem(product.Id) is { m_RequiresPurchase: true })
            {
                Saved.RemovePurchase(product.Id);
                m_SubscriptionExpirations.Remove(product);
            }
            return false;
        }
        if (Saved == null)
            return true;

        SubscriptionInfo? subscription = ReadSubscription(product);
        // Null for products that are not subscriptions and for receipts that cannot be read as
        // one. The saved purchase is then left as it is.
        if (subscription is { } info)
        {
            // A free trial counts as much as a paid subscription, but expiry ends both: a trial
            // still running passes, and a subscribed product that has expired is removed.
            if (!(info.IsSubscribed || info.IsFreeTrial) || info.IsExpired)
            {
                Saved.RemovePurchase(product.Id);
                return false;
            }
            Saved.AddPurchase(product.Id, SingleCopy);
            WatchExpiry(product, info.Expiry);
        }
        // Hidden while the product is owned, except for a subscription that is cancelled but still
        // running, whose promotion is shown again.
        product.PromotionHidden = Saved.HavePurchase(product.Id) && subscription is not { IsCancelled: true };
        return true;
    }

    public TimeSpan GetSubscriptionRemainingTime(string productId, out bool isCancelled)
    {
        SubscriptionInfo? info = m_Controller?.WithId(productId) is { IsAvailable: true } product ? ReadSubscription(product) : null;
        // When no information could be read the pattern fails too, so the result is "cancelled"
        // with zero time left.
        isCancelled = info is not { IsAutoRenewing: true, IsCancelled: false };
        return info?.Remaining ?? TimeSpan.Zero;
    }

    /// <summary>Whether a receipt holds what is needed to tell the state of a subscription.</summary>
    public static bool checkIfProductIsAvailableForSubscriptionManager(string receipt)
    {
        JsonObject? fields = ParseObject(receipt);
        if (TextOf(fields, "Payload") is not { Length: > 0 } payload)
            return false;

        string? store = TextOf(fields, "Store");
        // For stores other than Google, a payload and a known store name are enough.
        if (store != PurchaseService.GoogleStore)
            return store is PurchaseService.AppleStore or "AmazonApps" or "MacAppStore";

        // The Google receipt is JSON held as text inside JSON: Payload contains "json", which
        // contains "developerPayload". If a level is missing or malformed, ParseObject passes null
        // on and the answer is false.
        JsonObject? purchase = ParseObject(TextOf(ParseObject(payload), "json"));
        return ParseObject(TextOf(purchase, "developerPayload")) is { } details
            && details.ContainsKey("is_free_trial") && details.ContainsKey("has_introductory_price_trial");
    }

    private SubscriptionInfo? ReadSubscription(Product product) =>
        product is { Type: ProductType.Subscription, Receipt: { } receipt } && checkIfProductIsAvailableForSubscriptionManager(receipt)
            ? m_Controller!.GetSubscriptionInfo(product, m_Controller.IntroductoryPrices?.GetValueOrDefault(product.StoreSpecificId))
            : null;

    private void WatchExpiry(Product product, DateTime expiry)
    {
        m_SubscriptionExpirations[product] = expiry;
        // A check is only ever moved earlier. With one pending at 12:30, an expiry at 12:00 moves
        // it to 12:00:01 and one at 13:00 leaves it. An expiry already past counts as now, so the
        // check comes a second later.
        DateTime lookAgain = expiry < Time.UtcNow ? Time.UtcNow : expiry;
        if (m_SubscriptionCheckTime > lookAgain)
            m_SubscriptionCheckTime = lookAgain.AddSeconds(1);
    }

    private void CheckSubscriptions()
    {
        // Reset first, because UpdateProductState can set a new time through WatchExpiry, and an
        // old, earlier time would block it.
        m_SubscriptionCheckTime = DateTime.MaxValue;
        // The loop removes and rewrites entries, so it runs over a copy of the keys.
        foreach (Product product in m_SubscriptionExpirations.Keys.ToArray())
        {
            // UpdateProductState removes an entry only when it returns false, so the key is still
            // present in the other branch.
            if (!UpdateProductState(product))
                m_SubscriptionExpirations.Remove(product);
            else if (m_SubscriptionExpirations[product] < m_SubscriptionCheckTime)
                m_SubscriptionCheckTime = m_SubscriptionExpirations[product];
        }
    }

    /// <summary>
    /// Gives null when the object or key is missing, or when the value is not a string, such as a
    /// number.
    /// </summary>
    private static string? TextOf(JsonObject? fields, string key) =>
        fields?[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    private static JsonObject? ParseObject(string? json)
    {
        try
        {
            // Valid JSON that is not an object, such as an array, also gives null.
            return json == null ? null : JsonNode.Parse(json) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
