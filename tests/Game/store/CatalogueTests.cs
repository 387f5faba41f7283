/*
 * Adds products, currency dealers and a category of its own to the running game, and checks how
 * purchases change balances and ownership. ReopenStoreWith puts products on a second store and
 * lets the game run on, and Buy then takes a product through the manager to its end and reports
 * whether it was bought. Results are mostly read back from the saved store record. The category
 * table is static, so the test that adds to it clears it again.
 */
using System.Text.Json;

namespace Puddlejumper.Tests;

/// <summary>The kinds of product and monitor that the shipped catalogue has no use for.</summary>
public sealed class CatalogueTests : AtTheTitle
{
    private const string Coins = cPelStoreCatalog.CURRENCY_COINS;

    private static cPelStore Store => Main.PelStore;
    private static cPelStoreManager Manager => Main.PelStoreManager;
    private static cSaveDataComponent_PelStore Saved => Main.SaveDataComponentPelStore;

    [Fact]
    public void PacksPrizesVirtualItemsAndUpgradesMoveTheStoreCurrency()
    {
        ReopenStoreWith(store =>
            store.AddCurrencyPurchase(Coins, 50, "{amount} coins", "", 0.99m, "pack", ProductType.Consumable, null, null));
        Store.AddVirtualPurchase("Hat", "", Coins, 30, "hat", ProductType.NonConsumable);
        // Two costs make two levels, so the third purchase of the wings is refused.
        Store.AddUpgradeableItem("Wings", "", "wings", [new(Coins, 5), new(Coins, 10)]);
        Store.AddVirtualPrize("Prize", "", Coins, 7, "prize");

        // Bought in this order, because the packs pay for the rest: twice 50 makes 100, the hat
        // leaves 70, and the wings at 5 and 10 leave 55. The free prize then brings it to 62.
        bool[] bought = [.. ((string[])["pack", "pack", "hat", "hat", "wings", "wings", "wings"]).Select(Buy)];
        Manager.GiveItemForFree("prize", "test", silent: true);

        Assert.Equal([true, true, true, false, true, true, false], bought);
        // The purchase count of the pack reads 1 although it was bought and paid out twice.
        Assert.Equal((100 - 30 - 15 + 7, 1, 2), (Saved.GetCurrency(Coins), Saved.GetPurchaseCount("pack"), Saved.GetUpgradeLevel("wings")));
        Assert.Equal(("50 coins", "$0.99"), (Manager.GetItemName("pack", true), Manager.GetItemCost("pack")));
        Assert.Equal("Remove Adverts", Manager.GetItemName(cPelStoreCatalog.REMOVE_ADVERTS_01_ID, true));
    }

    [Fact]
    public void ASubscriptionIsOwnedUntilItRunsOut()
    {
        ReopenStoreWith(store => store.AddPurchase("Club", "", 1.99m, "club", ProductType.Subscription, null, null, true));
        Assert.True(Buy("club"));
        World.SetPaused(false);
        TimeSpan left = Store.GetSubscriptionRemainingTime("club", out _);

        // Stops 60 seconds short of the end. The later 120 go 60 past it, so the two checks stand
        // on either side, each after a frame in which the store can notice.
        Game.Clock.Advance((float)left.TotalSeconds - 60);
        Game.Frame();
        Assert.True(Saved.HavePurchase("club"));
        Game.Clock.Advance(120);
        Game.Frame();
        Assert.False(Saved.HavePurchase("club"));
    }

    [Fact]
    public void OnlyReceiptsWithTheNeededDetailsDescribeASubscription()
    {
        (string Receipt, bool Usable)[] cases =
        [
            (Receipt("MacAppStore", "x"), true), (Receipt("MacAppStore", ""), false), (Receipt("Other", "x"), false), ("[", false),
            (Nested(new { is_free_trial = true, has_introductory_price_trial = false }), true),
            (Nested(new { is_free_trial = true }), false),
        ];
        // Text that is not valid JSON, such as "[", must give false and not throw. A nested
        // receipt needs both trial fields, and a store that is not known gives false.
        Assert.All(cases, test => Assert.Equal(test.Usable, cPelStore.checkIfProductIsAvailableForSubscriptionManager(test.Receipt)));

        static string Json(object value) => JsonSerializer.Serialize(value);
        static string Receipt(string store, string payload) => Json(new { Store = store, Payload = payload });
        // Each layer is turned into text before it goes into the next: the details into
        // developerPayload, that into json, and that into the receipt's Payload. A reader has to
        // parse once for each layer.
        static string Nested(object details) =>
            Receipt(PurchaseService.GoogleStore, Json(new { json = Json(new { developerPayload = Json(details) }) }));
    }

    [Fact]
    public void ADealerGivesItsStartingAmountOnceAndBankingDoesNotChangeItsBalance()
    {
        var dealer = new cBoundedCurrencyDealer(Coins, 120);
        List<int> heard = [];
        dealer.Subscribe((_, balance) => heard.Add(balance));

        dealer.StartingAmount = 100;
        // A second dealer for the same currency adds nothing, so no second 100 is heard.
        _ = new cCurrencyDealer(Coins) { StartingAmount = 100 };
        dealer.Collect(5);
        dealer.DepositCollected("");
        dealer.DepositReward(50, "");
        dealer.Draw(45, "");

        // Subscribing reports the 0 at once, and banking the 5 reports nothing. The reward takes
        // 105 to 155 but is heard as 120, the limit. The draw of 45 then gives 110, which is 155
        // less 45, so what lies above the limit is not lost.
        Assert.Equal([0, 100, 105, 120, 110], heard);
        Assert.Equal((110, 10), (Saved.GetCurrency(Coins), dealer.ToLimit));
    }

    [Fact]
    public void ACategoryReportsItsUnlocksAndItsSelection()
    {
        cPelStoreCatalog.Categories["hats"] = new("hats", ["cap", "crown"], null);
        try
        {
            var hats = new cSingleSelectionCategory("hats") { StartingItem = "cap" };
            List<string> heard = [];
            hats.Subscribe((change, id) => heard.Add($"{change} {id}"));

            Saved.AddPurchase("crown", 1);
            hats.Select("crown");
            // The crown is already selected, and without force equipping it again gives false and
            // reports nothing.
            Assert.False(Manager.EquipItem("crown", consume: false, force: false));
            Assert.True(Manager.TakeItem("crown"));

            // A new subscriber first hears how things stand, as the two ALREADY entries. Taking
            // the crown away reports the lock, and no change of selection after it.
            Assert.Equal(
                ["ALREADY_UNLOCKED cap", "ALREADY_SELECTED cap", "NEWLY_UNLOCKED crown", "NEWLY_SELECTED crown", "NEWLY_LOCKED crown"], heard);
        }
        finally
        {
            cPelStoreCatalog.Categories.Clear();
        }
    }

    /// <summary>
    /// The products go in before the game runs on, so the second store has them by the time a test
    /// buys.
    /// </summary>
    private void ReopenStoreWith(Action<cPelStore> addProducts)
    {
        addProducts(SceneObject.Create("Second store").Add<cPelStore>());
        Game.Run(0.1f);
    }

    private bool Buy(string id)
    {
        bool? bought = null;
        Manager.StartPurchaseItem(id, false, null, _ => bought = true, () => bought = false);
        // Some purchases end through a callback alone and others wait for an answer in a dialog,
        // so either one stops the wait.
        Game.RunUntil(() => bought != null || HostDialogs.Current != null, 2);
        if (bought == null)
            Game.AnswerDialog(PurchaseService.BuyButton);
        Game.SettlePages();
        Assert.False(Main.UIManager.IsPageActive(ePage.PURCHASE_IN_PROGRESS_SCREEN));
        // A purchase that is still undecided here counts as not bought.
        return bought == true;
    }
}
