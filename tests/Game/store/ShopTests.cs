/*
 * Buys planes with diamonds on the shop page and checks the reveal, the price and the plane the
 * player then flies. Every test begins on the first normal level with a straight price curve, so
 * expected payments can be worked out by hand. The shop picks the plane, the reveal page flicks
 * through its entries until closed, and the player's mesh shows what is really equipped.
 */
using static GameEnums;

namespace Puddlejumper.Tests;

public sealed class ShopTests : AtTheTitle
{
    public ShopTests()
    {
        Game.GoToLevel(LevelSlot.Normal(1));
        // The line runs from 10 to 110 over ten steps, so each step adds 10 to the price.
        Main.Config.m_ShopUnlockCost = Curve.Linear((0, 10), (10, 110));
    }

    /// <summary>
    /// Inactive objects are included because the reveal page is closed for much of a test.
    /// </summary>
    private static cShopUnlockScreen Reveal => World.FindAll<cShopUnlockScreen>(includeInactive: true).Single();

    private static eShopItems PlaneOnShow => Reveal.m_UnlockPlanes.Single(entry => entry.Plane.Active).PlaneType;

    /// <summary>
    /// Compares meshes on the player, so it tells what is flown and not what the record says.
    /// </summary>
    private static bool Flies(eShopItems plane) =>
        Main.Player.Object.GetAllInChildren<MeshRenderer>().Exists(renderer => renderer.Mesh == PlaneModels.Shop(plane).Body);

    [Fact]
    public void DiamondsUnlockAPlaneWhichIsRevealedKeptAndFlown()
    {
        Record.m_PremiumCurrency = 13;
        Game.ClickButton(eButton.OPEN_SHOP);
        Game.ClickButton(eButton.SHOP_UNLOCK_RANDOM);
        eShopItems won = Main.Shop.GetUnlockedType();

        List<eShopItems> shown = [PlaneOnShow];
        // Back is pressed throughout the reveal to show that it cannot cut it short. Only changes
        // of plane are added, so the count is the number of flicks seen plus one.
        for (float time = 0; time < 1.9f; time += HeadlessGame.FrameSeconds)
        {
            Game.PressBack();
            if (PlaneOnShow != shown[^1])
                shown.Add(PlaneOnShow);
        }
        Assert.InRange(shown.Count, 11, 14);
        // Until the reveal is closed, the old plane is still the one flown.
        Assert.True(Flies(eShopItems.PLANE_01) && Main.UIManager.IsPageActive(ePage.SHOP_SCREEN));
        Game.ClickButton(eButton.SHOP_UNLOCK_CLOSE);
        Assert.Equal(won, PlaneOnShow);
        Assert.True(Flies(won));

        Game.Restart(killed: true);
        Game.RunToTitle();
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
        Assert.True(Flies(won));
        // 13 diamonds less the first price of 10.
        Assert.Equal(3, Record.m_PremiumCurrency);
    }

    [Fact]
    public void TheShopCanBeCompletedAtRisingPricesAndAnyOwnedPlaneEquipped()
    {
        Record.m_PremiumCurrency = 1000;
        Game.ClickButton(eButton.OPEN_SHOP);
        Game.SettlePages();
        // A click on a plane that is not owned must not equip it.
        ClickSlot(eShopItems.PLANE_05);
        Assert.True(Flies(eShopItems.PLANE_01));

        List<int> paid = [];
        while (!Main.Shop.m_UnlockRandomButton_Complete.Active)
        {
            int before = Record.m_PremiumCurrency;
            Game.ClickButton(eButton.SHOP_UNLOCK_RANDOM);
            Game.ClickButton(eButton.SHOP_UNLOCK_CLOSE);
            paid.Add(before - Record.m_PremiumCurrency);
        }
        Game.SettlePages();

        // The first two cost the curve's lowest price, then each costs 10 more. The total is 290,
        // so 1000 diamonds never run short.
        Assert.Equal([10, 10, 20, 30, 40, 50, 60, 70], paid);
        Assert.False(CanClick(eButton.SHOP_UNLOCK_RANDOM));
        foreach (cShopItem slot in Main.Shop.m_ShopItems)
        {
            ClickSlot(slot.m_ShopItemType);
            Assert.True(Flies(slot.m_ShopItemType) && slot.m_EquippedHolder.ActiveInScene);
        }
    }

    [Fact]
    public void AWatchedVideoPaysTowardsAnUnlockAndAnOverflowedPriceIsRefused()
    {
        Record.m_PremiumCurrency = 9;
        Game.ClickButton(eButton.OPEN_SHOP);
        // Called directly because 9 diamonds are one short of the price and the button is
        // disabled.
        Main.Shop.UnlockRandomPressed();
        Main.Shop.PremiumCurrencyRVCallback(success: false);
        Assert.True(Main.Shop.m_UnlockRandomButton_Disabled.Active);

        WatchVideo(eButton.SHOP_PREMIUM_CURRENCY_RV);
        Assert.True(CanClick(eButton.SHOP_UNLOCK_RANDOM));

        // Far above the largest int, 2,147,483,647. The price must be refused rather than wrap to
        // something affordable, so the diamonds and the 8 remaining unlocks stay.
        Main.Config.m_ShopUnlockCost = Curve.Constant(1e20f);
        Game.ClickButton(eButton.SHOP_UNLOCK_RANDOM);
        Assert.Equal((9 + Main.Config.m_nShopPremiumCurrencyRV, 8), (Record.m_PremiumCurrency, Main.Shop.GetUnlocksRemaining()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ARevealWithNothingToFlickThroughCanBeClosedAtOnce(int entries)
    {
        Reveal.m_UnlockPlanes = Reveal.m_UnlockPlanes[..entries];

        Main.UIManager.ShowPage(ePage.SHOP_UNLOCK_SCREEN);
        // One second is shorter than the 1.9 seconds for which the full reveal above keeps
        // running.
        Game.Run(1);

        Assert.True(CanClick(eButton.SHOP_UNLOCK_CLOSE));
    }

    private void ClickSlot(eShopItems plane) =>
        Game.Click(Main.Shop.m_ShopItems.Single(slot => slot.m_ShopItemType == plane).Object.Require<WidgetRect>().ScreenBounds.Centre);
}
