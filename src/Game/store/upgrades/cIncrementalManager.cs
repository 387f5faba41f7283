/// <summary>Turns the upgrade levels into the multipliers that flight and rewards use, and holds their tuning.</summary>
[Tunable]
public partial class cIncrementalManager : Component
{
    [Tunable(false)] public bool m_bDebugOverride;
    [Tunable(false)] public float m_fOverride_FuelLossMultiplier = 1;
    [Tunable(false)] public float m_fOverride_DynamicFuelMultiplier = 1;
    [Tunable(false)] public float m_fOverride_Agility = 1;
    [Tunable(false)] public float m_fOverride_Currency = 1;

    public int m_nStartingCurrency = 100;
    public int m_nUpgradeButtonRVOnboarding = 1;
    public float m_fFuelLossMultiplierChangePerAgilityUpgrade = -0.1f;

    public Curve m_AgilityCurve = Curve.Constant(1);
    public int m_AgilityLevel_ContrailV2;
    public int m_AgilityLevel_ContrailV3;
    public int m_AgilityLevel_ContrailV4;
    public int m_AgilityLevel_ContrailV5;
    public int m_AgilityLevel_HoopSpinV2;
    public int m_AgilityLevel_HoopSpinV3;
    public int m_AgilityLevel_HoopSpinV4;
    public int m_AgilityLevel_NearMissSpin;

    public Curve m_CurrencyCurve = Curve.Constant(1);
    public int m_nCurrencyMaxLevel = 20;
    public int m_nPassengersMaxLevel = 12;
    public int m_nStartingsPassengers = 2;
    public float m_fOfflineBaseEarningsPerSec = 0.05f;
    public float m_fOfflineEarningsMultiplier = 1.1f;

    public int m_nBaseCost = 150;
    public float m_fCostMultiplier = 1.3f;
    public int m_nCoinsOnHoop = 5;
    public int m_nCoinsOnDeath = 50;
    public int m_nLockedRVChance = 25;

    private static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;

    // Challenges and bonus levels are flown in their own planes, which the upgrades do not touch.
    private static bool IsStockPlane => Main.LevelManager.IsChallenge() || Main.PrototypeGameManager.m_bBonusModeActive;

    protected override void OnWake() => Main.Incremental = this;

    public float GetCurrencyMultiplier() =>
        m_bDebugOverride ? m_fOverride_Currency : m_CurrencyCurve.Evaluate(Record.m_UpgradeLevel_Currency);

    public float GetAgility() =>
        IsStockPlane ? 1 : m_bDebugOverride ? m_fOverride_Agility : m_AgilityCurve.Evaluate(Record.m_UpgradeLevel_Agility);

    /// <summary>Each agility upgrade bought during a level eases its fuel burn, down to none at all.</summary>
    public float GetFuelLossMultiplier() => m_bDebugOverride
        ? m_fOverride_FuelLossMultiplier
        : MathF.Max(0, 1 + m_fFuelLossMultiplierChangePerAgilityUpgrade * Record.m_Incremental_AgilityUpgradesThisLevel);

    public float GetOfflineMultiplier()
    {
        float multiplier = 1;
        for (int level = 1; level < Record.m_UpgradeLevel_Offline; level++)
            multiplier *= m_fOfflineEarningsMultiplier;
        return multiplier;
    }

    public int GetOfflineEarningsPerHr() => (int)MathF.Ceiling(m_fOfflineBaseEarningsPerSec * GetOfflineMultiplier() * 3600);
}
