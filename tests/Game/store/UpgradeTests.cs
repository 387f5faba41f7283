/*
 * Checks the upgrade buttons on the title together with the manager that turns upgrade levels into
 * prices and multipliers. Tests write levels and coins into the record, refresh the buttons so
 * that their states follow, then press or read them. Offers for a video are drawn at random on
 * each refresh, so those tests refresh many times and check ranges or sets. The chance of a hard
 * level is set to zero for every test, and one test raises it again.
 */
using static cIncrementalButtons.eIncrementalButtonState;

namespace Puddlejumper.Tests;

public class UpgradeTests : AtTheTitle
{
    public UpgradeTests()
    {
        Game.GoToLevel(LevelSlot.Normal(2));
        Tuning.m_fDynamicFuelMultiplierChanceForHard = 0;
    }

    private static cIncrementalManager Tuning => Main.Incremental;
    private static cIncrementalButtons Buttons => Main.TitleScreen.m_IncrementalButtons;
    /// <summary>
    /// The order matters: expected lists of states and the sorting of offers both rely on fuel,
    /// agility, currency.
    /// </summary>
    private static cUpgradeButton[] OnSale => [Buttons.m_Fuel, Buttons.m_Agility, Buttons.m_Currency];

    [Fact]
    public void PricesRiseUntilLevelTwentyAndOneThatOverflowsIsRefused()
    {
        // The price is 150 × 1.3^(level - 1) with the fraction dropped: level 3 gives 253.5, so
        // 253, and level 4 gives 329.55, so 329. Level 0 costs the same as level 1, and above 20
        // the price stays put.
        Assert.Equal([150, 150, 195, 253, 329, 1590, 16868, 21928, 21928],
            new[] { 0, 1, 2, 3, 4, 10, 19, 20, 99 }.Select(Buttons.LevelToCost));

        (Tuning.m_fCostMultiplier, Record.m_UpgradeLevel_Fuel, Record.m_iCurrency) = (1e30f, 3, 500);
        // With this multiplier the price at level 3 is beyond any int, so the press may neither
        // charge nor upgrade.
        Buttons.FuelUpgradePressed();
        Assert.Equal((3, 500), (Record.m_UpgradeLevel_Fuel, Record.m_iCurrency));
    }

    [Fact]
    public void APurchaseChargesSavesAndReachesThePlane()
    {
        // Without videos, a button that cannot be afforded shows DISABLED instead of an offer.
        Game.Device.Adverts.Script.RefuseVideos = true;
        Tuning.m_nUpgradeButtonRVOnboarding = 99;
        // Two upgrades at 150 leave 160. The next fuel level costs 195, so the third press is
        // refused, while currency at 150 can still be bought.
        SetCoins(460);
        float tank = Main.Player.m_fMaxFuel, multiplier = Tuning.GetFuelMultiplier();
        Game.ClickButton(eButton.INCREMENTAL_FUEL_UPGRADE);
        Game.ClickButton(eButton.INCREMENTAL_AGILITY_UPGRADE);
        Buttons.FuelUpgradePressed();

        Assert.Equal([DISABLED, DISABLED, COST], OnSale.Select(button => button.m_ButtonState));
        // The tank is in proportion to the multiplier, and one bought level adds 0.1 to it.
        // Dividing by the old multiplier gives the tank without upgrades.
        Assert.Equal(tank / multiplier * (multiplier + 0.1f), Main.Player.m_fMaxFuel, 0.01f);
        Assert.True(Main.Player.m_fAscendingAgilityUpgrade > 1);
        Game.Restart(killed: true);
        Game.RunToTitle();
        Assert.Equal((160, 2, 2), (Record.m_iCurrency, Record.m_UpgradeLevel_Fuel, Record.m_UpgradeLevel_Agility));
    }

    [Fact]
    public void OneUpgradeOutOfReachIsOfferedForAVideoButNeverOneAtItsMaximumNorBeforeTheFirstPurchase()
    {
        SetCoins(0);
        Assert.All(OnSale, button => Assert.Equal(DISABLED, button.m_ButtonState));

        // Puts currency at its maximum, and also counts as an earlier purchase, which is what
        // allows offers to appear.
        Record.m_UpgradeLevel_Currency = 20;
        HashSet<cUpgradeButton> offered = [];
        for (int i = 0; i < 30; i++)
        {
            Buttons.Refresh();
            // Single fails unless exactly one button has an offer, on each of the 30 refreshes.
            offered.Add(Assert.Single(OnSale, button => button.m_AdHolder.ActiveInScene));
        }

        // A HashSet promises no order, so the buttons are sorted by their place in OnSale before
        // comparing.
        Assert.Equal([Buttons.m_Fuel, Buttons.m_Agility], offered.OrderBy(button => Array.IndexOf(OnSale, button)));
        SetCoins(1_000_000);
        Game.ClickButton(eButton.INCREMENTAL_CURRENCY_UPGRADE);
        Assert.Equal(("Max", 20, 1_000_000),
            (Buttons.m_Currency.m_LevelText.Text, Record.m_UpgradeLevel_Currency, Record.m_iCurrency));
        Assert.False(CanClick(eButton.INCREMENTAL_PASSENGERS_UPGRADE));
    }

    [Fact]
    public void AVideoOnlyOfferComesAboutOnceInFourAndIsHeldWhileItsVideoIsMissing()
    {
        (Record.m_UpgradeLevel_Fuel, Record.m_iCurrency) = (2, 9999);
        int locked = Enumerable.Range(0, 1000).Count(_ => RefreshAndFindLocked() != null);
        // Roughly a quarter of 1000 draws, with room for chance on both sides.
        Assert.InRange(locked, 210, 310);

        Tuning.m_nLockedRVChance = 99;
        cUpgradeButton held = RefreshAndFindLocked()!;
        // While no video can be had, the locked button must stay the same one and not be drawn
        // again.
        Game.Device.Adverts.Script.RefuseVideos = true;
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Same(held, RefreshAndFindLocked()));

        // Returns null when nothing is locked and throws if two buttons are, so each draw also
        // checks that there is at most one.
        static cUpgradeButton? RefreshAndFindLocked()
        {
            Buttons.Refresh();
            return OnSale.SingleOrDefault(button => button.m_ButtonState == RV_LOCKED);
        }
    }

    // A purchase, here made while the video plays, can take the upgrade to its top before the video ends.
    [Theory]
    [InlineData(eButton.INCREMENTAL_FUEL_UPGRADE)]
    [InlineData(eButton.INCREMENTAL_AGILITY_UPGRADE)]
    [InlineData(eButton.INCREMENTAL_CURRENCY_UPGRADE)]
    public void AVideoThatEndsWithItsUpgradeAtTheTopGivesNothingAndTellsOfNothing(eButton press)
    {
        var (button, top) = press switch
        {
            eButton.INCREMENTAL_FUEL_UPGRADE => (Buttons.m_Fuel, Limits.TopUpgradeLevel),
            eButton.INCREMENTAL_AGILITY_UPGRADE => (Buttons.m_Agility, Limits.TopUpgradeLevel),
            _ => (Buttons.m_Currency, Tuning.m_nCurrencyMaxLevel),
        };
        // A reference into the record, so assigning to level changes the saved upgrade and reading
        // it later shows what the game did.
        ref int level = ref LevelOf(press);
        (level, Record.m_iCurrency) = (top - 1, 0);
        // Each refresh may offer another button, so it repeats until this one is offered, up to
        // 200 times.
        for (int draw = 0; draw < 200 && !button.m_AdHolder.Active; draw++)
            Buttons.Refresh();
        var state = button.m_ButtonState;
        Assert.Equal(RV_INSUFFICIENT_COST, state);

        Game.ClickButton(press);
        Assert.True(HeadlessGame.AdvertIsShowing);
        // Stands for the purchase made during the video. The reward must then not lift the level
        // to top + 1.
        level = top;
        var properties = Main.PrototypeGameManager.m_Properties;
        // A value the game would replace if it reported an upgrade, so finding -1 afterwards shows
        // that no report was made.
        properties["i_stars_collected"] = -1;
        Game.WatchAdvert();

        Assert.Equal((top, state, -1), (level, button.m_ButtonState, (int)properties["i_stars_collected"]));
        Assert.Equal(0, Record.m_iCurrency);
    }

    [Fact]
    public void TheTankShrinksWithEachLevelGrowsWithUpgradesAndStaysInItsRange()
    {
        // Runs one change, checks that the record holds the live multiplier, and rounds away the
        // error left by repeated steps of 0.1.
        float After(Action change)
        {
            change();
            Assert.Equal(Tuning.GetFuelMultiplier(), Record.m_Incremental_DynamicFuel);
            return MathF.Round(Tuning.GetFuelMultiplier(), 3);
        }

        Assert.Equal(1.3f, After(Tuning.DynamicFuelUpgradeRV));
        // Already at the ceiling of 1.3, so another upgrade changes nothing.
        Assert.Equal(1.3f, After(Tuning.DynamicFuelUpgradeAtCost));
        // Each completed level takes off 0.1 down to the floor of 0.7, where the seventh
        // completion has no effect.
        Assert.Equal([1.2f, 1.1f, 1, 0.9f, 0.8f, 0.7f, 0.7f],
            Enumerable.Range(0, 7).Select(_ => After(Tuning.OnLevelComplete)).ToList());
        Assert.Equal(0.8f, After(Tuning.DynamicFuelUpgradeAtCost));

        After(Tuning.DynamicFuelUpgradeRV);
        (Tuning.m_fDynamicFuelMultiplierChanceForHard, Record.m_Incremental_AgilityUpgradesThisLevel) = (1.1f, 2);
        // A chance above 1 makes the hard level certain, and the multiplier falls to the floor in
        // a single step.
        Assert.Equal(0.7f, After(Tuning.OnLevelComplete));
        Assert.Equal((2f, 1f), (Record.m_Incremental_DynamicFuelLastHardLevel, Tuning.GetFuelLossMultiplier()));
        // Going back restores the values from before completion: 1.3 for the tank, and the lower
        // fuel loss of 0.8 that completing had reset to 1.
        Assert.Equal(1.3f, After(Tuning.ResetToPreviousLevel));
        Assert.Equal(0.8f, Tuning.GetFuelLossMultiplier(), 4);

        Run.m_nCurrentLevel = 1;
        // Completing level 1 takes the multiplier from the onboarding curve at 2, the level that
        // follows, and not from the step of 0.1.
        Assert.Equal(Tuning.m_DynamicFuelMultiplierOnboardingCurve.Evaluate(2), After(Tuning.OnLevelComplete), 3);
        Record.m_Incremental_FuelUpgradesThisLevel = 1;
        Assert.Equal(1.2f, After(Tuning.DynamicFuelUpgradeRV));
    }

    [Fact]
    public void AgilityNeverMakesFuelGrowAndOnlyIncomeCountsInABonusLevel()
    {
        (Record.m_Incremental_AgilityUpgradesThisLevel, Record.m_UpgradeLevel_Agility, Record.m_UpgradeLevel_Currency) = (14, 15, 5);
        // The many agility upgrades would push the loss below zero, which would fill the tank in
        // flight, so it stops at zero.
        Assert.Equal(0, Tuning.GetFuelLossMultiplier());

        Game.GoToLevel(LevelSlot.FirstBonus);
        Assert.Equal((1f, 1f), (Tuning.GetAgility(), Tuning.GetFuelMultiplier()));
        Assert.True(Tuning.GetCurrencyMultiplier() > 1);
    }

    [Fact]
    public void ThePassengerCohortSellsSeats()
    {
        // The cohort is changed while stopped so that the next start picks it up.
        Game.Restart(whileStopped: () => Game.Device.Build.Cohort = nameof(cABManager.eAB.AUTO_PASSENGER_CARRIER));
        Game.RunToTitle();
        Game.GoToLevel(LevelSlot.Normal(1));
        SetCoins(150);
        Game.ClickButton(eButton.INCREMENTAL_PASSENGERS_UPGRADE);
        Assert.Equal((0, 1, "3"), (Record.m_iCurrency, Buttons.TotalUpgradeCount(), Buttons.m_Passengers.m_IconText!.Text));
    }

    /// <summary>
    /// Returns a reference so that the caller can write the level as well as read it. Any other
    /// button falls through to currency, as in the caller's own switch.
    /// </summary>
    private static ref int LevelOf(eButton press)
    {
        if (press == eButton.INCREMENTAL_FUEL_UPGRADE)
            return ref Record.m_UpgradeLevel_Fuel;
        if (press == eButton.INCREMENTAL_AGILITY_UPGRADE)
            return ref Record.m_UpgradeLevel_Agility;
        return ref Record.m_UpgradeLevel_Currency;
    }

    /// <summary>
    /// The refresh makes the buttons work out their states from the new balance; without it they
    /// would show the old one.
    /// </summary>
    private static void SetCoins(int coins)
    {
        Record.m_iCurrency = coins;
        Buttons.Refresh();
    }
}
