/// <summary>
/// The tuning that several parts of the game share: awards, traffic, prices, and how often the game asks for things.
/// </summary>
[Tunable]
public sealed class cGameplayConfiguration
{
    /// <summary>Distance between the objects laid along a level's paths.</summary>
    [Limit(eQuantity.Spacing)]
    public int m_SplineSpacing = 20;

    [Limit(eQuantity.Reward)] public int m_nAirgateCurrency = 1;
    [Limit(eQuantity.Reward)] public int m_nNearMissCurrency_Better = 50;
    [Limit(eQuantity.Reward)] public int m_nStar01Currency = 10;
    [Limit(eQuantity.Reward)] public int m_nStar02Currency = 25;
    [Limit(eQuantity.Reward)] public int m_nStar03Currency = 50;

    /// <summary>The first level, counted from 1, without a stripe in front of the landing zone.</summary>
    [Limit(eQuantity.Threshold)]
    public int m_nDisableLandingStripeLevel = 3;

    /// <summary>Stars that fill the bonus bar, by the number of bonus levels won.</summary>
    [Limit(eQuantity.StarsForBonus)]
    public Curve m_StarsRequiredForBonus = null!;

    // The smallest (X) and largest (Y) gap between two cars of a lane. The lanes are filled gap by gap as they drift forward,
    // so a gap of nothing, or traffic in reverse, would spawn cars without end.
    [Limit(eQuantity.Gap)] public Vector2 m_StandstillTraffic;
    [Limit(eQuantity.Gap)] public Vector2 m_HeavyTraffic;
    [Limit(eQuantity.Gap)] public Vector2 m_IntermediateTraffic;
    [Limit(eQuantity.Gap)] public Vector2 m_LightTraffic;
    [Limit(eQuantity.Speed)] public float m_fEmergencyLandingCarSpeed = 5f;

    // The share of its fuel that an emergency landing must have left.
    [Limit(eQuantity.Threshold)] public float m_fEmergencyLandingFuelPercentage_3Stars;
    [Limit(eQuantity.Threshold)] public float m_fEmergencyLandingFuelPercentage_2Stars;
    [Limit(eQuantity.Threshold)] public float m_fEmergencyLandingFuelPercentage_1Star;

    /// <summary>Diamonds for the next plane, by the number of planes already bought.</summary>
    [Limit(eQuantity.Price)]
    public Curve m_ShopUnlockCost = null!;

    /// <summary>Diamonds for a video watched in the plane shop.</summary>
    [Limit(eQuantity.Reward)]
    public int m_nShopPremiumCurrencyRV = 5;

    [Limit(eQuantity.Threshold)] public Curve m_PassengerCarrierFeedbackCurve = null!;
    [Limit(eQuantity.Reward)] public int m_nBaseCurrencyPerPassenger = 1;

    // Games between two offers of free coins. Never below nothing: the player record keeps -1 for "not yet set".
    [Limit(eQuantity.Count)] public int m_FreeCoinsFirstThreshold = 10;
    [Limit(eQuantity.Count)] public int m_FreeCoinsWatchedOneVideoThreshold = 3;
    [Limit(eQuantity.Count)] public int m_FreeCoinsContinuingThreshold = 5;

    [Limit(eQuantity.Threshold)] public int m_NumberOfRunsForRateMe = 5;

    /// <summary>Least seconds between two showings of the remove-adverts page.</summary>
    [Limit(eQuantity.Seconds)]
    public int m_DisableAdsPopupTime = 300;

    [Limit(eQuantity.Threshold)] public int m_nNumberOfRunsBeforeFirstInterstitial = 8;
    [Limit(eQuantity.Threshold)] public float m_fAndroidLowDeviceScore = 17f;
    [Limit(eQuantity.Threshold)] public float m_fAndroidHighDeviceScore = 19.5f;
    public List<sSaleItem> m_SaleItems = [];
    public List<string> m_BestValueItems = [];
    public List<string> m_BestSellerItems = [];

    /// <summary>The percentage off a product; 0 when it is not on sale.</summary>
    public int IsItemOnSale(string itemId) => m_SaleItems.Find(item => item.m_ID == itemId).m_nPercentageOff;

    public bool IsBestValueItem(string itemId) => m_BestValueItems.Contains(itemId);

    public bool IsBestSellerItem(string itemId) => m_BestSellerItems.Contains(itemId);

    public struct sSaleItem
    {
        public string m_ID;
        [Limit(eQuantity.Threshold)] public int m_nPercentageOff;
    }
}
