/// <summary>One record of the store's catalogue.</summary>
public sealed class cPelStoreItem
{
    public string m_ItemID = "";
    public string m_Title = "";
    public string m_Description = "";

    /// <summary>In real money, or in <see cref="m_Currency"/> for a virtual item.</summary>
    public decimal m_Price;

    public string m_PriceText = "";
    public string m_CurrencyCode = "";
    public ProductType m_Type = ProductType.NonConsumable;

    /// <summary>What a pack or a prize grants, or what pays for a virtual item.</summary>
    public string? m_Currency;

    public int m_Reward;
    public bool m_Consumable;

    /// <summary>Bought inside the game, never through the purchase service.</summary>
    public bool m_Virtual;

    public bool m_IsPrize;

    /// <summary>Taken away again when the store shows no receipt for it.</summary>
    public bool m_RequiresPurchase;

    public sUpgrade[]? m_Upgrades;

    /// <summary>The cost of one step of an upgradeable item.</summary>
    public readonly record struct sUpgrade(string m_Currency, int m_Amount);
}
