using static cIncrementalButtons.eIncrementalButtonState;

public partial class cIncrementalButtons
{
    /// <summary>
    /// Returns each button to its plain price, except an offer that is still waiting for its video. True when one is.
    /// </summary>
    private bool KeepHeldOffer()
    {
        if (!SellsSeats)
            m_Passengers.m_ButtonState = DISABLED;

        // At most one button carries an offer at a time.
        bool held = false;
        foreach (eUpgrade upgrade in OnSale)
        {
            cUpgradeButton button = ButtonOf(upgrade);
            bool offered = button.m_ButtonState == RV_LOCKED
                || (button.m_ButtonState == RV_INSUFFICIENT_COST && !IsAffordable(upgrade));
            if (offered && IsBelowMax(upgrade) && !Main.AdFrameworkManager.CanShowRewardedVideo(upgrade.ToString(), false))
                held = true;
            else
                button.m_ButtonState = IsAffordable(upgrade) ? COST : DISABLED;
        }

        return held;
    }

    /// <summary>Offers one upgrade that is out of reach or, when none is, sometimes makes one video-only.</summary>
    private void DrawNewOffer()
    {
        if (TotalUpgradeCount() < Main.Incremental.m_nUpgradeButtonRVOnboarding || !Main.AdFrameworkManager.HasRewardedVideoCache())
            return;

        eUpgrade[] outOfReach = Array.FindAll(OnSale, upgrade => !IsAffordable(upgrade) && IsBelowMax(upgrade));
        if (outOfReach.Length > 0)
        {
            ButtonOf(DrawOne(outOfReach)).m_ButtonState = RV_INSUFFICIENT_COST;
        }
        else if (Rng.Range(0, 100) <= Main.Incremental.m_nLockedRVChance)
        {
            eUpgrade drawn = DrawOne(OnSale);
            foreach (eUpgrade upgrade in OnSale)
                ButtonOf(upgrade).m_ButtonState = upgrade == drawn && IsBelowMax(upgrade) ? RV_LOCKED : COST;
        }
    }

    private static eUpgrade DrawOne(eUpgrade[] upgrades) => upgrades[Rng.Range(0, upgrades.Length)];
}
