/*
 * Plays the postcard store from the title: a test sets the coins in the saved record, opens the
 * store page, clicks a card and reads back which card is in use. Cards on the screen and unlocks
 * in the manager are matched by index, so a change to the order of either list shifts what each
 * test buys. Purchases are then checked against the balance, a restart and the title's store
 * marker.
 */
namespace Puddlejumper.Tests;

public sealed class PostcardTests : AtTheTitle
{
    private static List<cStoreItemCard> Cards => Main.StoreScreen.m_StoreItemCards;

    private static List<cStoreUnlock> Unlocks => Main.StoreManager.m_StoreUnlocks;

    /// <summary>
    /// Single throws unless exactly one card has its indicator on, so each read also proves that
    /// two cards are never in use together.
    /// </summary>
    private static int CardInUse => Cards.IndexOf(Cards.Single(card => card.m_ActiveIndicator.Active));

    [Fact]
    public void APostcardIsBoughtWithCoinsEquippedAndKept()
    {
        int price = Unlocks[1].m_iCurrencyPrice;
        // One coin short must leave card 0 in use and the balance untouched; the exact price must
        // then succeed and leave 0.
        Record.m_iCurrency = price - 1;
        OpenStore();
        Click(Cards[1].m_CurrencyButton);
        Assert.Equal((0, price - 1), (CardInUse, Record.m_iCurrency));

        Record.m_iCurrency = price;
        Click(Cards[1].m_PanelPurchaseButton);
        Assert.Equal((1, "0"), (CardInUse, CoinsShown));
        Assert.True(Main.RateMeManager.m_RateMeRules.HasPassedAdditionalconditions());

        Game.Restart(killed: true);
        Game.RunToTitle();
        OpenStore();
        Assert.Equal((1, 0), (CardInUse, Record.m_iCurrency));
        Click(Cards[0].m_EquipButton);
        Assert.Equal(0, CardInUse);
        Assert.Equal([true, true, false, false, false, false], Cards.Select(card => card.m_bUnlocked));

        WatchVideo(eButton.STORE_WATCH_VIDEO_AD);
        Assert.Equal(Main.Config.m_nShopPremiumCurrencyRV, Record.m_PremiumCurrency);
    }

    [Fact]
    public void TheTitleMarksTheStoreFromWhenACardIsAffordableUntilItIsVisited()
    {
        // The balance is not changed by a visit, so a marker that is off after one was cleared by
        // the visit itself.
        foreach (int coins in (int[])[Unlocks[1].m_iCurrencyPrice, 0, Unlocks[2].m_iCurrencyPrice])
        {
            Record.m_iCurrency = coins;
            Game.GoToLevel(LevelSlot.Normal(1));
            Assert.Equal(coins > 0, Main.StoreCTAHandler.m_StoreCTAHolder!.Active);

            OpenStore();
            Game.PressBack();
            Game.RunToTitle();
            Assert.False(Main.StoreCTAHandler.m_StoreCTAHolder.Active);
        }
    }

    [Fact]
    public void AnUnlockWithoutASavedEntryGetsOne()
    {
        Record.m_StoreItemSaves.Clear();
        Main.StoreManager.Initialize();
        Record.m_iCurrency = Unlocks[3].m_iCurrencyPrice;
        OpenStore();

        Click(Cards[3].m_CurrencyButton);

        Assert.Equal(3, CardInUse);
    }

    [Fact]
    public void AVideoCardLeavesThePageUsableAndASocialCardUnlocksOnReturn()
    {
        Game.ExpectErrors("Invalid Unlock Method!");
        (Unlocks[1].m_eUnlockMethod, Unlocks[2].m_eUnlockMethod) = (eUnlockMethod.VideoWatches, eUnlockMethod.InstgramLike);
        OpenStore();

        Click(Cards[1].m_VideoButton);
        Assert.Equal(("0/5", Unlocks[1].m_sID), (Cards[1].m_VideoButtonText.Text, Main.StoreScreen.m_sVideoAdID));
        Assert.True(CanClick(eButton.STORE_LEAVE));

        Cards[2].TryUnlockWithLikes();
        // Losing focus stands for leaving to the opened link; the card is granted only when focus
        // returns.
        World.SetFocused(false);
        Assert.Single(Game.Device.Links.Opened);
        Assert.Equal(0, CardInUse);
        World.SetFocused(true);
        Assert.Equal(2, CardInUse);
    }

    private void OpenStore()
    {
        Game.ClickButton(eButton.STORE_ENTER);
        Game.SettlePages();
    }

    private void Click(Button button) => Game.Click(button.Rect.ScreenBounds.Centre);
}
