/*
 * Follows each purchase through two records that must agree: the receipts in the store's ledger
 * and the copies counted in the game's own save. Most tests go through Checkout, which answers the
 * simulated dialog, then Restart, where a start settles whatever the last run left open. A receipt
 * is written unconfirmed and confirmed after the grant, so a stop between the two has to end with
 * one copy and one charge. The closing helpers check that adverts are gone or that a flight can
 * still begin.
 */
using System.Text.RegularExpressions;

using static cPelStoreCatalog;

namespace Puddlejumper.Tests;

/// <summary>Buying the removal of adverts, through the title's button and the simulated store's dialog.</summary>
public sealed class PurchaseTests : AtTheTitle
{
    private const string NoAds = REMOVE_ADVERTS_01_ID;

    /// <summary>
    /// What the game believes it owns. Receipts counts the store's side, and several tests depend
    /// on the two being read separately.
    /// </summary>
    private static int CopiesOwned => Main.SaveDataComponentPelStore.GetPurchaseCount(NoAds);

    private PurchaseService Service => Game.Device.Purchases;

    private string LedgerFile => Path.Join(Game.Device.Data.Subfolder("receipts"), "ledger.json");

    /// <summary>What the store has charged for.</summary>
    private int Receipts => File.Exists(LedgerFile) ? Regex.Matches(File.ReadAllText(LedgerFile), "\"ProductId\"").Count : 0;

    private string StoreFile => Game.Device.Data.PathOf(Main.SaveDataManager.GetFileName(Main.SaveDataComponentPelStore));

    [Fact]
    public void BuyingTakesAwayBannerAndInterstitialsButNotVideosAndLasts()
    {
        // With no runs to wait for, interstitials are due from the start, so the later check that
        // they are off can only pass because of the purchase.
        Main.Config.m_nNumberOfRunsBeforeFirstInterstitial = 0;
        Assert.NotNull(Game.Device.Adverts.BannerArea);
        Assert.True(Main.GameManager.ShouldShowAdverts());
        List<string> heard = [];
        // Three sources write to one list, so the comparison below checks their order relative to
        // each other as well as their content.
        Main.NoAds.Subscribe(change => heard.Add($"{change}"));
        Main.InAppPurchasing.Subscribe((change, _) => heard.Add($"{change}"));
        cPelStore.OnStorePurchaseCompleted += (id, amount, restored) => heard.Add($"{id} {amount} {restored}");

        Checkout(PurchaseService.BuyButton);

        Assert.Equal(["PRICES_CAN_BE_QUERIED", "PURCHASE_STARTING", "NEWLY_GAINED", "PURCHASE_STOPPING", "qv_noads 1 False"], heard);
        AssertAdvertsRemoved();
        Restart(killed: true);
        AssertAdvertsRemoved();
        Assert.True(Service.WithId(NoAds)!.PromotionHidden);
    }

    [Fact]
    public void BuyingOnTheRemoveAdvertsPageReturnsToTheTitle()
    {
        Main.GameManager.StartState(cGameManager.eState.SHOWING_ADS);
        Checkout(PurchaseService.BuyButton);

        Assert.False(Main.UIManager.IsPageActive(ePage.DISABLE_ADS_SCREEN));
        AssertAdvertsRemoved();
        AssertPlayable();
    }

    [Fact]
    public void CancelledDeclinedAndDeferredPurchasesLeaveTheGamePlayable()
    {
        // The outcomes run in this order because the deferred one stays open and blocks any
        // further purchase in the same run.
        Checkout(PurchaseService.CancelButton);
        Service.Script.Payment = PaymentOutcome.Declined;
        Checkout(PurchaseService.BuyButton);
        Service.Script.Payment = PaymentOutcome.Deferred;
        Checkout(PurchaseService.BuyButton);

        // The store refuses another purchase until the deferred one has its answer.
        Game.ClickButton(eButton.ADS_REMOVE);
        Game.Run(1);
        Assert.Equal(0, CopiesOwned);
        AssertPlayable();

        // The approval arrives while a flight is on, and is granted without a dialog or a restart.
        Service.SettleDeferred(approved: true);
        Assert.Equal(1, CopiesOwned);
    }

    /// <summary>
    /// The rows cover approval and refusal with a store that fails to start, then approval while
    /// the game is closed.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ADeferredPurchaseAnsweredWhileTheStoreIsDownIsSettledOnceItIsUp(bool approved, bool whileClosed)
    {
        Service.Script.Payment = PaymentOutcome.Deferred;
        Checkout(PurchaseService.BuyButton);
        if (whileClosed)
        {
            Restart(killed: true, () => Service.SettleDeferred(approved));
        }
        else
        {
            // The failure is set while the game is stopped, because the store initialises during
            // the start that follows.
            Restart(killed: true, () => Service.Script.FailInitialisation = true);
            Assert.False(Main.PelStoreManager.HasPelStoreBeenInitialised());
            Service.SettleDeferred(approved);
            Game.Run(0.5f);
            // The answer exists but has no running store to receive it, so nothing may be granted
            // yet.
            Assert.Equal(0, CopiesOwned);
            Restart(whileStopped: () => Service.Script.FailInitialisation = false);
        }

        Assert.False(Service.HasDeferred || Service.HasAnswersWaiting);
        Assert.Equal(approved ? 1 : 0, CopiesOwned);
        // The pending mark has to go after a refusal too, not only after a grant.
        Assert.False(Main.SaveDataComponentPelStore.GetSaveData().HasPendingPurchase(NoAds));
        Assert.Equal(approved ? 1 : 0, Receipts);
        // One more start must not deliver the same answer again: an approved purchase stays at 1
        // and a refused one at 0.
        Restart(killed: true);
        Assert.Equal(approved ? 1 : 0, CopiesOwned);
        AssertPlayable();
    }

    [Fact]
    public void ADeferredPurchaseApprovedAfterTheProductWasBoughtIsNotChargedTwice()
    {
        Service.Script.Payment = PaymentOutcome.Deferred;
        Checkout(PurchaseService.BuyButton);
        // The restart lets a new checkout begin although the first payment is still deferred,
        // which is how two deferred payments for one product come about.
        Restart(killed: true);
        Checkout(PurchaseService.BuyButton);
        Restart(killed: true);
        Service.Script.Payment = PaymentOutcome.Approved;
        Checkout(PurchaseService.BuyButton);

        // One call for each deferred checkout, both after the product was bought outright. The
        // ledger must still show a single receipt.
        Service.SettleDeferred(approved: true);
        Service.SettleDeferred(approved: true);
        Game.Run(0.5f);

        Assert.Equal(1, Receipts);
        Restart(killed: true);
        Assert.Equal(1, CopiesOwned);
        AssertPlayable();
    }

    [Fact]
    public void AProductThatTheStoreDoesNotKnowFailsAtOnce()
    {
        Game.ExpectErrors("No product has id qv_noads");
        Restart(whileStopped: () => Service.Script.Unknown.Add(NoAds));
        bool failed = false;

        // The last argument is the failure callback. No frame is run before the check, so it has
        // to be called before StartPurchaseItem returns.
        Main.PelStoreManager.StartPurchaseItem(NoAds, true, null, null, () => failed = true);

        Assert.True(failed);
        AssertPlayable();
    }

    [Theory]
    [InlineData("receipt written")]
    [InlineData("granted and announced")]
    [InlineData("saved")]
    public void StoppingBeforeTheConfirmationEndsWithTheProductOwnedOnce(string lastStep)
    {
        // The files as they are at that step are put back after the game has been killed.
        Main.SaveDataManager.SaveGame();
        // The save just made ensures that this file exists when the handlers below read it.
        string storeFile = StoreFile;
        (byte[] Ledger, byte[] Record) disk = ([], []);
        // OnPurchaseAdded gives the earlier snapshot and OnStorePurchaseCompleted the later one.
        // Both must come before the confirmation, which the check inside the restart verifies.
        if (lastStep == "receipt written")
            cSaveDataComponent_PelStore.OnPurchaseAdded += _ => disk = (File.ReadAllBytes(LedgerFile), File.ReadAllBytes(storeFile));
        else
            cPelStore.OnStorePurchaseCompleted += (_, _, _) => disk = (File.ReadAllBytes(LedgerFile), File.ReadAllBytes(storeFile));
        Checkout(PurchaseService.BuyButton);

        Restart(killed: true, () =>
        {
            File.WriteAllBytes(LedgerFile, disk.Ledger);
            Assert.Contains("\"Confirmed\": false", File.ReadAllText(LedgerFile));
            // For "saved" the game's record stays as the finished run left it, so it is ahead of
            // the ledger: the next start has to confirm the receipt without granting a second
            // copy.
            if (lastStep != "saved")
                File.WriteAllBytes(storeFile, disk.Record);
        });

        Assert.DoesNotContain("\"Confirmed\": false", File.ReadAllText(LedgerFile));
        AssertAdvertsRemoved();
        Restart(killed: true);
        Assert.Equal(1, CopiesOwned);
    }

    [Fact]
    public void APurchaseThatCannotBeSavedIsDeliveredAgain()
    {
        // The failing disk lasts for the checkout alone. The grant is lost with the killed
        // process, and the next start has a working disk on which to deliver it from the receipt.
        Game.ExpectErrors("could not be saved");
        using (new FailingDisk($"{Path.GetFileName(StoreFile)}.tmp"))
            Checkout(PurchaseService.BuyButton);

        Restart(killed: true);

        Assert.Equal(1, CopiesOwned);
    }

    // The disk refuses the ledger's first write, the receipt, or its second, the confirmation.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APurchaseThatCannotBeRecordedSaysSoAndChargesNothingAndAnUnconfirmedOneStaysOpen(int refusedWrite)
    {
        int writes = 0;
        // The count rises only for writes to names beginning with ledger.json, since && stops at
        // the first false test. Equality makes exactly one write fail, and later ones go through.
        DiskSteps.Observer = (step, name) =>
        {
            if (step == "write" && name.StartsWith("ledger.json", StringComparison.Ordinal) && ++writes == refusedWrite)
                throw new IOException("No space left on device");
        };
        // The observer is static, so it is cleared even when the checkout throws; otherwise it
        // would reach into other tests.
        try
        {
            Checkout(PurchaseService.BuyButton);
        }
        finally
        {
            DiskSteps.Observer = null;
        }

        if (refusedWrite == 1)
        {
            Assert.Equal(DialogKind.Alert, HostDialogs.Current?.Kind);
            Assert.Contains("nothing was charged", HostDialogs.Current!.Message);
            Game.AnswerDialog(0);
            Assert.Equal((0, 0), (CopiesOwned, Receipts));
            AssertPlayable();
        }
        else
        {
            // By the second write the receipt exists and the product is granted, so the player
            // sees no alert and only the confirmation is left open.
            Assert.Null(HostDialogs.Current);
            Assert.Contains("\"Confirmed\": false", File.ReadAllText(LedgerFile));
            AssertAdvertsRemoved();
        }

        Restart(killed: true);
        // A refused receipt gives 1 - 1 = 0 copies and receipts, a refused confirmation 2 - 1 = 1
        // of each.
        Assert.Equal((refusedWrite - 1, refusedWrite - 1), (CopiesOwned, Receipts));
        // After a refused first write there may be no ledger at all, which counts as having
        // nothing unconfirmed.
        Assert.DoesNotContain("\"Confirmed\": false", File.Exists(LedgerFile) ? File.ReadAllText(LedgerFile) : "");
        if (refusedWrite == 1)
            Checkout(PurchaseService.BuyButton);
        AssertAdvertsRemoved();
    }

    [Fact]
    public void AnUnreadableLedgerStopsTheStoreButOnlyAMissingReceiptRevokes()
    {
        Game.ExpectErrors("Purchasing is not initialized");
        Game.ExpectErrors("cannot be read, so nothing can be bought");
        Checkout(PurchaseService.BuyButton);

        // Broken JSON, a null entry, an entry without fields, an empty file, and a valid empty
        // list behind 1,048,576 spaces. Each must stop the store and not be taken for a ledger
        // without receipts, which would revoke the purchase.
        foreach (string damage in (string[])["[{", "[null]", "[{}]", "", new string(' ', 1 << 20) + "[]"])
        {
            Game.Logged.Clear();
            // Calls Game.Restart and not the local helper, because the alert has to be seen before
            // the run to the title.
            Game.Restart(whileStopped: () => File.WriteAllText(LedgerFile, damage));
            Game.RunUntil(() => HostDialogs.Current != null);
            Assert.Equal(DialogKind.Alert, HostDialogs.Current!.Kind);
            Assert.Contains("nothing can be bought", HostDialogs.Current.Message);
            Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("ledger.json"));
            Game.RunToTitle();
            Assert.False(Main.PelStoreManager.HasPelStoreBeenInitialised());
            // Ownership stays at 1 and the damaged text is left as it was, so the store neither
            // revokes nor overwrites what it cannot read.
            Assert.Equal((1, damage), (CopiesOwned, File.ReadAllText(LedgerFile)));
        }
        // With the store not initialised, restoring has to end straight away instead of waiting
        // for an answer.
        var restore = SceneObject.Create("Restore").Add<cRestorePurchases>();
        restore.StartResorePurchases();
        Assert.False(restore.m_IsRestoring);

        // A ledger that is absent, unlike one that is damaged, does count as holding no receipt,
        // so the product goes and the button returns.
        Restart(whileStopped: () => File.Delete(LedgerFile));
        Assert.False(Main.NoAds.Owned);
        Assert.True(CanClick(eButton.ADS_REMOVE));
    }

    [Fact]
    public void ReceiptsOutliveTheSavesAndARestoredSuccessFreesTheLock()
    {
        Checkout(PurchaseService.BuyButton);
        // Deletes the saves but not the ledger, which lies in a subfolder. The start then rebuilds
        // ownership from the receipt.
        Restart(killed: true, Game.Device.Data.DeleteTopLevelFiles);
        Assert.Equal((1, 1), (CopiesOwned, Receipts));
        Main.SaveDataComponentPelStore.RemovePurchase(NoAds);
        List<string> restored = [];
        cPelStoreManager.OnItemRestorePurchase += restored.Add;

        // This purchase gets no answer to its dialog and so holds the lock. The restore that
        // follows must both grant the product and release it.
        Main.PelStoreManager.StartPurchaseItem(NoAds, true, null, null, null);
        Main.SaveDataComponentPelStore.RemovePendingPurchase(NoAds);
        Main.PelStoreManager.RestorePurchases();

        Assert.Equal([NoAds], restored);
        Assert.Equal(1, CopiesOwned);
        Assert.False(Main.PelStoreManager.IsAnyPurchaseInProgress());
    }

    [Fact]
    public void AStoreRecordRefusedAtLoadStillOwnsWhatTheReceiptsShowWithoutASecondCharge()
    {
        // Buys both products, the second through a promotion, so two receipts have to bring back
        // two separate kinds of ownership.
        Checkout(PurchaseService.BuyButton);
        Service.StartPromotion(Service.WithId(REMOVE_ADVERTS_01_BACKUP)!);
        Game.RunUntil(() => HostDialogs.Current != null);
        Game.AnswerDialog(PurchaseService.BuyButton);
        Game.Run(0.5f);
        Game.ExpectErrors($"LoadFile( {Path.GetFileName(StoreFile)} )");

        // The record is damaged before both starts, so recovery has to work again after it has
        // already worked once, with the receipts still at 2.
        for (int start = 0; start < 2; start++)
        {
            Restart(whileStopped: () => File.WriteAllBytes(StoreFile, [1, 2, 3]));
            AssertAdvertsRemoved();
            Assert.True(Main.NoAdsBackup.Owned);
            Assert.Equal(2, Receipts);
        }
    }

    [Fact]
    public void APromotionWaitsWhileBlockedAndItsProductAlsoRemovesAdverts()
    {
        Main.PelStore.BlockPromotionalPurchases(true);
        Service.StartPromotion(Service.WithId(REMOVE_ADVERTS_01_BACKUP)!);
        Game.Run(0.5f);
        Assert.Null(HostDialogs.Current);

        // Lifting the block must bring up the dialog for the promotion asked for earlier; it is
        // not requested again.
        Main.PelStore.BlockPromotionalPurchases(false);
        Game.RunUntil(() => HostDialogs.Current != null);
        Game.AnswerDialog(PurchaseService.BuyButton);

        AssertPlayable();
        Assert.True(Main.NoAdsBackup.Owned);
        Assert.Null(Game.Device.Adverts.BannerArea);
    }

    /// <summary>
    /// Needs a page that shows the remove adverts button and no deferred payment from the same run.
    /// The half second at the end lets the answer reach the game, so callers can check results
    /// immediately.
    /// </summary>
    private void Checkout(int answer)
    {
        Game.ClickButton(eButton.ADS_REMOVE);
        Game.RunUntil(() => HostDialogs.Current?.Kind == DialogKind.Purchase, 2);
        Assert.Contains("no money is taken", HostDialogs.Current!.Message);
        Assert.True(Main.UIManager.IsPageActive(ePage.PURCHASE_IN_PROGRESS_SCREEN));
        Game.AnswerDialog(answer);
        Game.Run(0.5f);
    }

    /// <summary>
    /// The whileStopped action runs between the stop and the next start, the place for files and
    /// settings that a start reads.
    /// </summary>
    private void Restart(bool killed = false, Action? whileStopped = null)
    {
        Game.Restart(killed, whileStopped);
        Game.RunToTitle();
    }

    private void AssertAdvertsRemoved()
    {
        // Set again here because callers often come from a restart; with interstitials due, their
        // absence has to come from ownership.
        Main.Config.m_nNumberOfRunsBeforeFirstInterstitial = 0;
        Assert.Equal(1, CopiesOwned);
        Assert.Null(Game.Device.Adverts.BannerArea);
        Assert.False(Main.GameManager.ShouldShowAdverts() || CanClick(eButton.ADS_REMOVE));
        Assert.True(Main.AdFrameworkManager.CanShowRewardedVideo("PremiumCurrency"));
    }

    /// <summary>
    /// Starts a flight from the title and leaves it running, so a test that needs the title
    /// afterwards has to restart first.
    /// </summary>
    private void AssertPlayable()
    {
        Game.Run(0.5f);
        Assert.False(Main.PelStoreManager.IsAnyPurchaseInProgress());
        Game.Hold();
        Game.RunUntil(() => Main.GameManager.m_State == cGameManager.eState.PLAYING, 1);
    }
}
