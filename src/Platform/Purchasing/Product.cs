namespace Puddlejumper.Platform;

public enum ProductType { Consumable, NonConsumable, Subscription }

/// <summary>A product as the game registers it. A simulated store has no listings of its own, so it brings its texts and price.</summary>
/// <param name="StoreIds">The product's id in each store, by the store's name.</param>
public sealed record ProductDefinition(
    string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds, string Title, string Description, decimal Price);

/// <summary>A product as the store offers it.</summary>
public sealed class Product(ProductDefinition definition)
{
    public string Id => definition.Id;
    public string StoreSpecificId => definition.StoreIds.GetValueOrDefault(PurchaseService.SimulatedStore, Id);
    public ProductType Type => definition.Type;
    public string Title => definition.Title;
    public string Description => definition.Description;
    public decimal Price => definition.Price;
    public string PriceText => FormattableString.Invariant($"${Price:0.00}");
    public string CurrencyCode => "USD";
    public bool IsAvailable { get; init; } = true;

    /// <summary>The proof of purchase, as JSON with a "Store" and a "Payload"; none for a product that is not owned.</summary>
    public string? Receipt { get; internal set; }

    /// <summary>Whether the store has been asked not to promote it.</summary>
    public bool PromotionHidden { get; set; }
}

public readonly record struct SubscriptionInfo(
    bool IsSubscribed, bool IsExpired, bool IsCancelled, bool IsFreeTrial, bool IsAutoRenewing, DateTime Expiry, TimeSpan Remaining);
