/// <summary>
/// The tuning that several parts of the game share: awards, traffic, prices, and how often the game asks for things.
/// </summary>
[Tunable]
public sealed class cGameplayConfiguration
{
    /// <summary>Distance between the objects laid along a level's paths.</summary>
    [MinMaxRange(1, 10000, 1)]
    public int m_SplineSpacing = 20;

    public int m_nAirgateCurrency = 1;
    public int m_nNearMissCurrency_Better = 50;
    public int m_nStar01Currency = 10;
    public int m_nStar02Currency = 25;
    public int m_nStar03Currency = 50;

    /// <summary>The first level, counted from 1, without a stripe in front of the landing zone.</summary>
    public int m_nDisableLandingStripeLevel = 3;

    /// <summary>Stars that fill the bonus bar, by the number of bonus levels won.</summary>
    public Curve m_StarsRequiredForBonus = null!;

    // The smallest (X) and largest (Y) gap between two cars of a lane. The lanes are filled gap by gap as they drift forward,
    // so a gap of nothing, or traffic in reverse, would spawn cars without end.
    [MinMaxRange(1, 10000, 1)] public Vector2 m_StandstillTraffic;
    [MinMaxRange(1, 10000, 1)] public Vector2 m_HeavyTraffic;
    [MinMaxRange(1, 10000, 1)] public Vector2 m_IntermediateTraffic;
    [MinMaxRange(1, 10000, 1)] public Vector2 m_LightTraffic;
    [MinMaxRange(0, 1000, 1)] public float m_fEmergencyLandingCarSpeed = 5f;

    // The share of its fuel that an emergency landing must have left.
    public float m_fEmergencyLandingFuelPercentage_3Stars;
    public float m_fEmergencyLandingFuelPercentage_2Stars;
    public float m_fEmergencyLandingFuelPercentage_1Star;

    /// <summary>Diamonds for the next plane, by the number of planes already bought.</summary>
    public Curve m_ShopUnlockCost = null!;

    /// <summary>Diamonds for a video watched in the plane shop.</summary>
    public int m_nShopPremiumCurrencyRV = 5;

    public Curve m_PassengerCarrierFeedbackCurve = null!;
    public int m_nBaseCurrencyPerPassenger = 1;

    // Games between two offers of free coins.
    public int m_FreeCoinsFirstThreshold = 10;
    public int m_FreeCoinsWatchedOneVideoThreshold = 3;
    public int m_FreeCoinsContinuingThreshold = 5;

    public int m_NumberOfRunsForRateMe = 5;

    /// <summary>Least seconds between two showings of the remove-adverts page.</summary>
    public int m_DisableAdsPopupTime = 300;

    public int m_nNumberOfRunsBeforeFirstInterstitial = 8;
    public float m_fAndroidLowDeviceScore = 17f;
    public float m_fAndroidHighDeviceScore = 19.5f;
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
        public int m_nPercentageOff;
    }
}
