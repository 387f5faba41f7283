namespace Puddlejumper.Platform;

/// <summary>What the game hands to the <see cref="PurchaseService"/> when it starts it.</summary>
public sealed class PurchaseConfiguration
{
    public Dictionary<string, ProductDefinition> Products { get; } = [];

    /// <summary>When set, a purchase that the store starts is announced here and held back until the game continues it.</summary>
    public Action<Product>? PromotionInterceptor { get; set; }
}
