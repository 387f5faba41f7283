/// <summary>The upgrade buttons of the title: prices them, sells them, and now and then offers one for a video.</summary>
public partial class cIncrementalButtons : Component
{
    public enum eIncrementalButtonState
    {
        COST,
        /// <summary>
        /// Asks for a video even when the coins would cover the price.
        /// </summary>
        RV_LOCKED,
        /// <summary>
        /// Lapses in KeepHeldOffer once the wallet reaches the price, unlike RV_LOCKED.
        /// </summary>
        RV_INSUFFICIENT_COST,
        DISABLED,
    }

    // The names are also the upgrades' video placements.
    private enum eUpgrade
    {
        Fuel,
        Agility,
        Currency,
        /// <summary>
        /// Must stay the last value, because OnSale leaves it out by cutting the end off
        /// msc_AllUpgrades when seats are not sold.
        /// </summary>
        Passengers,
    }

    /// <summary>
    /// The price stops rising at level 20, which is 19 rises above level 1.
    /// </summary>
    private const int msc_MaxPriceRises = 19;
    /// <summary>
    /// Negative on purpose: IsAffordable turns down any cost below zero, so a price that is too
    /// large can never be paid.
    /// </summary>
    private const int msc_OverflowedCost = int.MinValue;

    private static readonly eUpgrade[] msc_AllUpgrades = Enum.GetValues<eUpgrade>();

    public cUpgradeButton m_Fuel = null!;
    public cUpgradeButton m_Agility = null!;
    public cUpgradeButton m_Currency = null!;
    public cUpgradeButton m_Passengers = null!;

    private int m_nCurrencyMaxLevel;
    private int m_nPassengersMaxLevel;

    private static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;
    public static bool SellsSeats => Main.AB.m_ActiveAB == cABManager.eAB.AUTO_PASSENGER_CARRIER;
    private static eUpgrade[] OnSale => SellsSeats ? msc_AllUpgrades : msc_AllUpgrades[..^1];

    protected override void OnEnable()
    {
        // Both tops must be read before Refresh, which uses them through IsBelowMax. Left at 0,
        // they would make Currency and Passengers look fully upgraded. Later changes to the tuning
        // are picked up at the next enable.
        m_nCurrencyMaxLevel = Main.Incremental.m_nCurrencyMaxLevel;
        m_nPassengersMaxLevel = Main.Incremental.m_nPassengersMaxLevel;
        Refresh();
        // Subscribes Display and not Refresh, so a change of language redraws the texts without
        // drawing a new offer. OnDisable takes the handler off again.
        Localisation.Changed += Display;
    }

    protected override void OnDisable() => Localisation.Changed -= Display;

    public void Refresh()
    {
        // A new offer is drawn only when none is held, which keeps it to one at a time. Display
        // comes last because it shows the states settled here.
        if (!KeepHeldOffer())
            DrawNewOffer();
        Display();
    }

    /// <summary>The price of the next level, or the smallest integer when that is too large to hold.</summary>
    public int LevelToCost(int level)
    {
        // Compounds from the base cost: with a base of 150 and a multiplier of 1.3, level 1 costs
        // 150, and level 3 costs 150 * 1.3 * 1.3 = 253.5, cut to 253.
        float cost = Main.Incremental.m_nBaseCost;
        for (int rise = 0; rise < Math.Min(level - 1, msc_MaxPriceRises); rise++)
            cost *= Main.Incremental.m_fCostMultiplier;
        return cost < int.MaxValue ? (int)cost : msc_OverflowedCost;
    }

    /// <summary>
    /// Levels count from 1, so each adds only what was bought: levels 3, 2 and 1 give 2 + 1 + 0 =
    /// 3. DrawNewOffer holds offers back until this reaches its onboarding count.
    /// </summary>
    public int TotalUpgradeCount() => OnSale.Sum(upgrade => Level(upgrade) - 1);

    public void FuelUpgradePressed() => Press(eUpgrade.Fuel, FuelUpgradeRVCallback);

    public void AgilityUpgradePressed() => Press(eUpgrade.Agility, AgilityUpgradeRVCallback);

    public void CurrencyUpgradePressed() => Press(eUpgrade.Currency, CurrencyUpgradeRVCallback);

    public void PassengersUpgradePressed() => Press(eUpgrade.Passengers, PassengersUpgradeRVCallback);

    public void FuelUpgradeRVCallback(bool success) => OnVideoEnded(eUpgrade.Fuel, success);

    public void AgilityUpgradeRVCallback(bool success) => OnVideoEnded(eUpgrade.Agility, success);

    public void CurrencyUpgradeRVCallback(bool success) => OnVideoEnded(eUpgrade.Currency, success);

    public void PassengersUpgradeRVCallback(bool success) => OnVideoEnded(eUpgrade.Passengers, success);

    private void Press(eUpgrade upgrade, Action<bool> videoCallback)
    {
        // A button at its top level stays active on screen, so a press on it has to be ignored
        // here.
        if (!IsBelowMax(upgrade))
            return;

        // Goes by the face on screen and not by m_ButtonState, so a press does what the player was
        // shown.
        if (ButtonOf(upgrade).m_AdHolder.Active)
        {
            Main.AdFrameworkManager.ShowRewardedVideo(upgrade.ToString(), upgrade.ToString(), videoCallback);
        }
        else if (IsAffordable(upgrade))
        {
            // Paid before Grant raises the level, since the price is worked out from the level and
            // would otherwise be that of the next one. IsAffordable has already ruled out the
            // overflow value and a wallet that is too small.
            Record.m_iCurrency = Money.Add(Record.m_iCurrency, -LevelToCost(Level(upgrade)));
            Main.CurrencyBar.RefreshCurrency(Record.m_iCurrency);
            Grant(upgrade, Main.Incremental.DynamicFuelUpgradeAtCost);
        }
    }

    private void OnVideoEnded(eUpgrade upgrade, bool success)
    {
        // A video that began below the top may end after a purchase has reached it: then nothing is given, or told of.
        if (!success || !IsBelowMax(upgrade))
            return;

        // Put back before Grant, whose Refresh could otherwise keep the offer that has just been
        // used.
        ButtonOf(upgrade).m_ButtonState = eIncrementalButtonState.COST;
        Grant(upgrade, Main.Incremental.DynamicFuelUpgradeRV);
        Main.PrototypeGameManager.TrackEvent($"incremental_{upgrade.ToString().ToLowerInvariant()}_upgrade");
    }

    private void Grant(eUpgrade upgrade, Action enlargeTank)
    {
        // Has no limit of its own: both callers check IsBelowMax first.
        Level(upgrade)++;
        if (upgrade == eUpgrade.Fuel)
        {
            // Counted before enlargeTank runs, because on an onboarding level the tank's size
            // depends on this count being above zero.
            Record.m_Incremental_FuelUpgradesThisLevel = Limits.Add(eQuantity.Count, Record.m_Incremental_FuelUpgradesThisLevel, 1f);
            enlargeTank();
        }
        else if (upgrade == eUpgrade.Agility)
        {
            Record.m_Incremental_AgilityUpgradesThisLevel =
                Limits.Add(eQuantity.Count, Record.m_Incremental_AgilityUpgradesThisLevel, 1f);
        }

        // Saves once the level, the count and the tank have all changed. Refresh follows, so that
        // it prices the new level.
        Main.SaveDataManager.TrySaveGame();
        Refresh();
        ButtonOf(upgrade).m_UpgradedAnimator.SetTrigger("Play");
        Main.Player.IncrementalRefresh();
    }

    private void Display()
    {
        foreach (eUpgrade upgrade in OnSale)
        {
            if (IsBelowMax(upgrade))
                ButtonOf(upgrade).Show(Level(upgrade), LevelToCost(Level(upgrade)));
            else
                ButtonOf(upgrade).ShowMaxLevel();
        }

        // Level 1 shows the starting seats and each further level adds one: with 2 to start, level
        // 3 shows 3 + 2 - 1 = 4. When seats are not sold, the loop above skips this button, so it
        // has to be hidden here.
        if (SellsSeats)
            m_Passengers.ShowIconCount(Record.m_UpgradeLevel_Passengers + Main.Incremental.m_nStartingsPassengers - 1);
        else
            m_Passengers.Hide();
    }

    /// <summary>
    /// Without the test for zero or more, any wallet would cover the negative overflow value.
    /// </summary>
    private bool IsAffordable(eUpgrade upgrade) => LevelToCost(Level(upgrade)) is >= 0 and int cost && Record.m_iCurrency >= cost;

    /// <summary>Below the tuned top, and below the top that a record can hold, which is as far as Fuel and Agility go.</summary>
    private bool IsBelowMax(eUpgrade upgrade) => Level(upgrade) < upgrade switch
    {
        eUpgrade.Currency => Math.Min(m_nCurrencyMaxLevel, Limits.TopUpgradeLevel),
        eUpgrade.Passengers => Math.Min(m_nPassengersMaxLevel, Limits.TopUpgradeLevel),
        _ => Limits.TopUpgradeLevel,
    };

    private cUpgradeButton ButtonOf(eUpgrade upgrade) => upgrade switch
    {
        eUpgrade.Fuel => m_Fuel,
        eUpgrade.Agility => m_Agility,
        eUpgrade.Currency => m_Currency,
        _ => m_Passengers,
    };

    /// <summary>
    /// Returns a reference to the record's own field, so the increment in Grant changes the saved
    /// level and not a copy.
    /// </summary>
    private static ref int Level(eUpgrade upgrade)
    {
        switch (upgrade)
        {
            case eUpgrade.Fuel:
                return ref Record.m_UpgradeLevel_Fuel;
            case eUpgrade.Agility:
                return ref Record.m_UpgradeLevel_Agility;
            case eUpgrade.Currency:
                return ref Record.m_UpgradeLevel_Currency;
            default:
                return ref Record.m_UpgradeLevel_Passengers;
        }
    }
}
