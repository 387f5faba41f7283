/// <summary>Turns the upgrade levels into the multipliers that flight and rewards use, and holds their tuning.</summary>
[Tunable]
public partial class cIncrementalManager : Component
{
    /// <summary>
    /// Makes the getters return the fixed values below instead of working them out from the
    /// upgrades. On a stock plane, agility and the tank ignore it and stay at 1.
    /// </summary>
    [Tunable(false)] public bool m_bDebugOverride;
    [Tunable(false), Limit(eQuantity.FuelLossMultiplier)] public float m_fOverride_FuelLossMultiplier = 1;
    [Tunable(false), Limit(eQuantity.FuelMultiplier)] public float m_fOverride_DynamicFuelMultiplier = 1;
    [Tunable(false), Limit(eQuantity.Agility)] public float m_fOverride_Agility = 1;
    [Tunable(false), Limit(eQuantity.CoinMultiplier)] public float m_fOverride_Currency = 1;

    [Limit(eQuantity.Wallet)] public int m_nStartingCurrency = 100;
    /// <summary>
    /// The number of upgrades that must have been bought before a video offer may appear; with 1,
    /// the first purchase opens them.
    /// </summary>
    [Limit(eQuantity.Threshold)] public int m_nUpgradeButtonRVOnboarding = 1;
    /// <summary>
    /// Negative, so each agility upgrade lowers the burn: three in one level give 1 - 0.3 = 0.7,
    /// and from ten on the burn is 0.
    /// </summary>
    [Limit(eQuantity.MultiplierStep)] public float m_fFuelLossMultiplierChangePerAgilityUpgrade = -0.1f;

    [Limit(eQuantity.Agility)] public Curve m_AgilityCurve = Curve.Constant(1);
    [Limit(eQuantity.Threshold)] public int m_AgilityLevel_ContrailV2;
    [Limit(eQuantity.Threshold)] public int m_AgilityLevel_ContrailV3;
    [Limit(eQuantity.Threshold)] public int m_AgilityLevel_ContrailV4;
    [Limit(eQuantity.Threshold)] public int m_AgilityLevel_ContrailV5;
    [Limit(eQuantity.Threshold)] public int m_AgilityLevel_HoopSpinV2;
    [Limit(eQuantity.Threshold)] public int m_AgilityLevel_HoopSpinV3;
    [Limit(eQuantity.Threshold)] public int m_AgilityLevel_HoopSpinV4;
    [Limit(eQuantity.Threshold)] public int m_AgilityLevel_NearMissSpin;

    [Limit(eQuantity.CoinMultiplier)] public Curve m_CurrencyCurve = Curve.Constant(1);
    /// <summary>
    /// Read by the upgrade buttons when they are enabled, and capped there by
    /// Limits.TopUpgradeLevel, so raising it beyond that has no effect.
    /// </summary>
    [Limit(eQuantity.Threshold)] public int m_nCurrencyMaxLevel = 20;
    [Limit(eQuantity.Threshold)] public int m_nPassengersMaxLevel = 12;
    [Limit(eQuantity.Count)] public int m_nStartingsPassengers = 2;
    [Limit(eQuantity.Reward)] public float m_fOfflineBaseEarningsPerSec = 0.05f;
    [Limit(eQuantity.Growth)] public float m_fOfflineEarningsMultiplier = 1.1f;

    [Limit(eQuantity.Price)] public int m_nBaseCost = 150;
    /// <summary>
    /// Compounds with every level up to the buttons' limit on price rises, so a small change moves
    /// the late prices a lot.
    /// </summary>
    [Limit(eQuantity.Growth)] public float m_fCostMultiplier = 1.3f;
    [Limit(eQuantity.Reward)] public int m_nCoinsOnHoop = 5;
    [Limit(eQuantity.Reward)] public int m_nCoinsOnDeath = 50;
    /// <summary>
    /// Compared with a draw between 0 and 100, and only when no upgrade below its top is out of
    /// reach. A higher value makes a video-only button more likely.
    /// </summary>
    [Limit(eQuantity.Threshold)] public int m_nLockedRVChance = 25;

    private static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;

    // Challenges and bonus levels are flown in their own planes, which the upgrades do not touch.
    private static bool IsStockPlane => Main.LevelManager.IsChallenge() || Main.PrototypeGameManager.m_bBonusModeActive;

    /// <summary>
    /// Must run before the upgrade buttons are enabled, because their OnEnable reads the tuning
    /// through Main.Incremental.
    /// </summary>
    protected override void OnWake() => Main.Incremental = this;

    /// <summary>
    /// Unlike agility, this does not test for a stock plane, so the currency upgrade also counts in
    /// challenges and bonus levels.
    /// </summary>
    public float GetCurrencyMultiplier() =>
        m_bDebugOverride ? m_fOverride_Currency : m_CurrencyCurve.Evaluate(Record.m_UpgradeLevel_Currency);

    /// <summary>
    /// The stock plane is tested before the debug override and wins over it.
    /// </summary>
    public float GetAgility() =>
        IsStockPlane ? 1 : m_bDebugOverride ? m_fOverride_Agility : m_AgilityCurve.Evaluate(Record.m_UpgradeLevel_Agility);

    /// <summary>Each agility upgrade bought during a level eases its fuel burn, down to none at all.</summary>
    public float GetFuelLossMultiplier() => m_bDebugOverride
        ? m_fOverride_FuelLossMultiplier
        : MathF.Max(0, 1 + m_fFuelLossMultiplierChangePerAgilityUpgrade * Record.m_Incremental_AgilityUpgradesThisLevel);

    public float GetOfflineMultiplier()
    {
        float multiplier = 1;
        // Starts at 1, so the first level adds nothing: level 3 multiplies twice, giving 1.1 * 1.1
        // = 1.21, and level 1 or lower gives 1.
        for (int level = 1; level < Record.m_UpgradeLevel_Offline; level++)
            multiplier *= m_fOfflineEarningsMultiplier;
        return multiplier;
    }

    /// <summary>
    /// Turns the rate per second into one per hour and rounds up: 0.05 * 1.21 * 3600 = 217.8
    /// becomes 218.
    /// </summary>
    public int GetOfflineEarningsPerHr() =>
        Money.Times(1, MathF.Ceiling(m_fOfflineBaseEarningsPerSec * GetOfflineMultiplier() * 3600));
}
