// The tank shrinks a little with every level, now and then drops to its smallest, and grows with a fuel upgrade.
public partial class cIncrementalManager
{
    /// <summary>
    /// The tank on an onboarding level once a fuel upgrade has been bought during it; until then
    /// the curve decides.
    /// </summary>
    [Limit(eQuantity.FuelMultiplier)] public float m_fStartingDynamicFuelMultiplier = 1.2f;
    /// <summary>
    /// Levels numbered below this are onboarding: with 2, those are 0 and 1.
    /// </summary>
    [Limit(eQuantity.Threshold)] public int m_nDynamicFuelMultiplierOnboarding = 2;
    [Limit(eQuantity.FuelMultiplier)] public Curve m_DynamicFuelMultiplierOnboardingCurve = Curve.Constant(1);
    [Limit(eQuantity.FuelMultiplier)] public Vector2 m_DynamicFuelMultiplierRange = new(0.7f, 1.3f);
    /// <summary>
    /// Added to the tank, so a negative value shrinks it: 1.2 becomes 1.1.
    /// </summary>
    [Limit(eQuantity.MultiplierStep)] public float m_fDynamicFuelMultiplierChangeOnComplete = -0.1f;
    [Limit(eQuantity.Threshold)] public float m_fDynamicFuelMultiplierChanceForHard = 0.1f;
    [Limit(eQuantity.Threshold)] public int m_nHardLevelCooldown = 5;
    [Limit(eQuantity.Threshold)] public int m_nHardLevelOnboarding = 5;
    [Limit(eQuantity.MultiplierStep)] public float m_fDynamicFuelMultiplierChangeOnUpgradeCost = 0.1f;
    [Limit(eQuantity.FuelMultiplier)] public float m_fDynamicFuelMultiplierSetOnUpgradeRV = 1.3f;

    // 0 until it has been read from the record.
    private float m_fDynamicFuelMultiplier;

    // What a retry puts back.
    private float m_fPreviousDynamicFuelMultiplier;
    /// <summary>
    /// Copies of the finished level's counts, taken by OnLevelComplete before it clears them.
    /// </summary>
    private float m_fPreviousFuelUpgradesThisLevel;
    private float m_fPreviousAgilityUpgradesThisLevel;

    private static int CurrentLevel => Main.PrototypeGameManager.m_nCurrentLevel;
    private bool IsOnboarding => CurrentLevel < m_nDynamicFuelMultiplierOnboarding;

    /// <summary>
    /// The curve is read one above the level number, so level 0 takes its value at 1.
    /// </summary>
    private float OnboardingMultiplier => Record.m_Incremental_FuelUpgradesThisLevel > 0
        ? m_fStartingDynamicFuelMultiplier
        : m_DynamicFuelMultiplierOnboardingCurve.Evaluate(CurrentLevel + 1);

    /// <summary>
    /// The stock plane comes first, so even the debug override cannot change its tank. Otherwise
    /// the value is read from the record once and then kept in the field.
    /// </summary>
    public float GetFuelMultiplier()
    {
        if (IsStockPlane)
            return 1;
        if (m_bDebugOverride)
            return m_fOverride_DynamicFuelMultiplier;
        if (m_fDynamicFuelMultiplier != 0)
            return m_fDynamicFuelMultiplier;

        m_fDynamicFuelMultiplier = Record.m_Incremental_DynamicFuel;
        if (IsOnboarding)
        {
            // On an onboarding level the curve replaces whatever the record held, and the result
            // is saved at once.
            SetFuelMultiplier(OnboardingMultiplier);
            Main.SaveDataManager.TrySaveGame();
        }

        return m_fDynamicFuelMultiplier;
    }

    /// <summary>Sets the tank for the next level, which is already the current one.</summary>
    public void OnLevelComplete()
    {
        // Copied before the counts are cleared below, or a retry would put back zeros.
        m_fPreviousFuelUpgradesThisLevel = Record.m_Incremental_FuelUpgradesThisLevel;
        m_fPreviousAgilityUpgradesThisLevel = Record.m_Incremental_AgilityUpgradesThisLevel;

        // Onboarding levels are ruled out first, so no random draw is made for them.
        bool hard = !IsOnboarding && DrawHardLevel();
        if (hard)
            Record.m_Incremental_DynamicFuelLastHardLevel = CurrentLevel;
        ChangeFuelMultiplier(
            hard ? m_DynamicFuelMultiplierRange.X : m_fDynamicFuelMultiplier + m_fDynamicFuelMultiplierChangeOnComplete);

        Record.m_Incremental_FuelUpgradesThisLevel = 0;
        Record.m_Incremental_AgilityUpgradesThisLevel = 0;
    }

    /// <summary>
    /// Sets the tank directly instead of through ChangeFuelMultiplier, so the value is not clamped
    /// again and the stored previous one survives.
    /// </summary>
    public void ResetToPreviousLevel()
    {
        SetFuelMultiplier(m_fPreviousDynamicFuelMultiplier);
        Record.m_Incremental_FuelUpgradesThisLevel = m_fPreviousFuelUpgradesThisLevel;
        Record.m_Incremental_AgilityUpgradesThisLevel = m_fPreviousAgilityUpgradesThisLevel;
    }

    /// <summary>
    /// Adds a step to the present tank, so repeated purchases build up to the top of the range: 1.0
    /// becomes 1.1, then 1.2.
    /// </summary>
    public void DynamicFuelUpgradeAtCost() =>
        ChangeFuelMultiplier(m_fDynamicFuelMultiplier + m_fDynamicFuelMultiplierChangeOnUpgradeCost);

    /// <summary>
    /// Sets a fixed size whatever the tank was, so a second video on the same level adds nothing
    /// more.
    /// </summary>
    public void DynamicFuelUpgradeRV() => ChangeFuelMultiplier(m_fDynamicFuelMultiplierSetOnUpgradeRV);

    private bool DrawHardLevel() => Rng.Range(0f, 1f) < m_fDynamicFuelMultiplierChanceForHard
        && (CurrentLevel >= m_nHardLevelOnboarding
            || Record.m_Incremental_DynamicFuelLastHardLevel > CurrentLevel - m_nHardLevelCooldown);

    /// <summary>The first levels follow their own curve, whatever is asked for.</summary>
    private void ChangeFuelMultiplier(float wanted)
    {
        // Has to be taken before SetFuelMultiplier overwrites the field.
        m_fPreviousDynamicFuelMultiplier = m_fDynamicFuelMultiplier;
        // With a range of 0.7 to 1.3, a tank of 0.75 less 0.1 stops at 0.7. X must not exceed Y,
        // or Math.Clamp throws.
        SetFuelMultiplier(IsOnboarding
            ? OnboardingMultiplier
            : Math.Clamp(wanted, m_DynamicFuelMultiplierRange.X, m_DynamicFuelMultiplierRange.Y));
    }

    /// <summary>
    /// Writes the field and the record together so that they agree; saving is left to the callers.
    /// </summary>
    private void SetFuelMultiplier(float multiplier) => Record.m_Incremental_DynamicFuel = m_fDynamicFuelMultiplier = multiplier;
}
