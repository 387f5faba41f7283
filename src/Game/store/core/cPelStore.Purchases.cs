/*
 * Takes purchases from their start to the store record. StartPurchase sends a real product through
 * Begin to the purchase service, which answers through ProcessPurchase or OnPurchaseFailed; a
 * delivered product is then granted by a routine and confirmed once it is saved. Virtual items
 * never reach the service: they are paid for and granted in CompleteVirtualPurchase. Purchases
 * that the store starts by itself wait in ContinuePromotionalPurchases until the game is ready.
 * The paths share m_PurchaseInProgress, which lets one purchase start at a time.
 */
using static cSaveDataComponent_PelStore.cSaveDataPelStore;

namespace Pellora.Store;

public sealed partial class cPelStore
{
    /// <summary>
    /// Set by Begin and ContinuePromotionalPurchases, and cleared once an answer comes. OnDeferred
    /// leaves it set, so StartPurchase goes on refusing until a later answer clears it.
    /// </summary>
    private bool m_PurchaseInProgress;
    private bool m_bBlockPromotionalPurchases;

    /// <returns>Whether the purchase has started, and so will be reported as completed, failed or deferred.</returns>
    public bool StartPurchase(string productId)
    {
        if (m_PurchaseInProgress)
            return false;
        // Checked before the controller, so virtual items can be bought even when the service
        // never initialised.
        if (GetStoreItem(productId) is { m_Virtual: true } item)
            return StartVirtualPurchase(item);
        if (RequireController() is not { } controller)
            return false;
        if (controller.WithId(productId) is not { } product)
        {
            Log.Error("No product has id " + productId);
            return false;
        }

        // True is returned before the service has been asked, because Begin delays the call. The
        // outcome comes only through the events.
        Begin(productId, () => controller.StartPurchase(product));
        return true;
    }

    public PurchaseProcessing ProcessPurchase(Product product)
    {
        // Cleared before the grant, so another purchase may start while the routine still waits
        // for the record.
        m_PurchaseInProgress = false;
        StartRoutine(ConfirmPendingPurchaseDeferred(product));
        // Pending keeps the transaction open with the service until ConfirmPendingPurchase is
        // called for it.
        return PurchaseProcessing.Pending;
    }

    /// <summary>Grants, announces and saves a purchase.</summary>
    /// <returns>Whether it reached the disk.</returns>
    public bool CompletePurchase(Product product)
    {
        Saved.AddPurchase(product.Id, SingleCopy);
        bool restored = !Saved.GetSaveData().HasPendingPurchase(product.Id);
        // A product without a currency reports 1. A pack with an m_Reward of 500 adds 500 to its
        // currency and reports 500.
        int amount = 1;
        if (GetStoreItem(product.Id) is { m_Currency.Length: > 0 } pack)
        {
            amount = pack.m_Reward;
            Saved.AddCurrency(pack.m_Currency, amount);
        }

        // Raised before the save, so listeners hear of the completion even when the save then
        // returns false.
        OnStorePurchaseCompleted?.Invoke(product.Id, amount, restored);
        return Main.SaveDataManager.TrySaveGame(Saved);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        m_PurchaseInProgress = false;
        RunLater(() => OnStorePurchaseFailed?.Invoke(product.Id, reason), waitForTransitions: false);
    }

    /// <summary>The purchase stays in progress here until the store has its answer.</summary>
    public void OnDeferred(Product product) => OnStorePurchaseDeferred?.Invoke(product.Id);

    public void OnPromotionalPurchase(Product product) => StartRoutine(ContinuePromotionalPurchases(product));

    /// <summary>
    /// Waiting routines read this each frame, so lifting the block lets them go on. Setting it does
    /// not stop one that has already passed its wait.
    /// </summary>
    public void BlockPromotionalPurchases(bool block) => m_bBlockPromotionalPurchases = block;

    public void OnIAPTransactionFinished(string storeSpecificId)
    {
        // ProcessPurchase clears the flag, so a transaction that it has already taken is not
        // granted a second time here. The flag stays set while the completion listeners run, so a
        // purchase they try to start is refused.
        if (m_PurchaseInProgress && m_Controller?.WithStoreSpecificId(storeSpecificId) is { } product)
        {
            CompletePurchase(product);
            m_PurchaseInProgress = false;
        }
        // Asked for whether or not a product matched; OnUpdate sees the flag and calls
        // UpdatePurchases.
        RunLater(() => m_NeedsPurchaseUpdate = true, waitForTransitions: false);
    }

    public void OnIAPTransactionSucceeded() { }

    public void CancelPurchases() { }

    // The wait page is given time to appear before the store's dialog freezes the game.
    private void Begin(string productId, RunLaterDelegate carryOut)
    {
        // Set before the event, so a listener that calls StartPurchase from its handler is
        // refused.
        m_PurchaseInProgress = true;
        OnStorePurchaseStarted?.Invoke(productId);
        RunLater(carryOut, waitForTransitions: true);
    }

    private bool StartVirtualPurchase(cPelStoreItem item)
    {
        // The level is also the index of the next step. With three upgrades, levels 0, 1 and 2 buy
        // steps 0, 1 and 2, and level 3 is refused.
        int level = Saved.GetUpgradeLevel(item.m_ItemID);
        if (item.m_Upgrades != null && level >= item.m_Upgrades.Length)
        {
            Log.Info("Item " + item.m_ItemID + " already fully upgraded");
            return false;
        }

        Begin(item.m_ItemID, () => CompleteVirtualPurchase(item, level));
        return true;
    }

    // The balance is the caller's to check.
    private void CompleteVirtualPurchase(cPelStoreItem item, int level)
    {
        (string currency, int cost) = item.m_Upgrades?[level] ?? new(item.m_Currency!, (int)item.m_Price);
        // Without upgrades the cost is the price cut to a whole number, so 2.99 would cost 2.
        if (cost != 0)
            Saved.AddCurrency(currency, -cost);
        if (item.m_Upgrades != null)
            Saved.SetUpgradeLevel(item.m_ItemID, level + 1);
        else
            Saved.AddPurchase(item.m_ItemID, 1);

        // Cleared before the event, so a listener may start the next purchase from its handler.
        m_PurchaseInProgress = false;
        OnStorePurchaseCompleted?.Invoke(item.m_ItemID, 1, false);
        Main.SaveDataManager.TrySaveGame(Saved);
    }

    private IEnumerable<Wait> ConfirmPendingPurchaseDeferred(Product product)
    {
        // The service can deliver before the record exists, and CompletePurchase writes to it at
        // once.
        while (Saved == null)
            yield return Wait.NextFrame;

        // A purchase that could not be saved is left open, so that the store hands it over again.
        if (CompletePurchase(product))
            m_Controller!.ConfirmPendingPurchase(product);
    }

    private IEnumerable<Wait> ContinuePromotionalPurchases(Product product)
    {
        // All four must be clear in the same frame, so each is tested again after every wait.
        while (m_PurchaseInProgress || m_Controller == null || World.ActiveScene.Name == "Loading" || m_bBlockPromotionalPurchases)
            yield return Wait.NextFrame;

        if (cPelStoreCatalog.GetBlockedPromotionalPurchaseList().Contains(product.StoreSpecificId))
        {
            while (Main.UIManager.IsTransitioning())
                yield return Wait.NextFrame;
            OnStorePromotionAttempted?.Invoke(product.Id);
            yield break;
        }

        // No wait lies between the loop's last test and this line, so of two waiting products only
        // one gets through; the other sees the flag and keeps waiting.
        m_PurchaseInProgress = true;
        Main.PelStoreManager.PromotionalPurchaseAttemptStarted(product.Id);
        OnStorePurchaseStarted?.Invoke(product.Id);
        RunLater(m_Controller.ContinuePromotionalPurchases, waitForTransitions: false);
    }
}
