/*
 * Subscribes to the store's static events on construction and passes each outcome to
 * cPelStoreManager. Only a completed purchase is reported as a success; failed initialisation,
 * failure and deferral all arrive as false.
 */
namespace Pellora.Store;

/// <summary>Turns the store's events into the outcomes of the manager's purchase. Its subscriptions keep it alive.</summary>
public sealed class StoreEventHandler
{
    private readonly cPelStoreManager m_Manager;

    public StoreEventHandler(cPelStoreManager manager)
    {
        m_Manager = manager;
        // cPelStore.Reset empties that class's events, so a handler built before it runs hears no
        // more from them.
        cPelStore.OnStoreInitialisationFailed += onStoreInitialisationFailed;
        cPelStore.OnStorePurchaseCompleted += onStorePurchaseCompleted;
        cPelStore.OnStorePurchaseFailed += onStorePurchaseFailed;
        cPelStore.OnStorePurchaseDeferred += onStorePurchaseDeferred;
        cPelStore.OnStoreRestoreCompleted += onRestoreTransactionsFinished;
        cSaveDataComponent_PelStore.OnCategorySelectionChanged += onGoodEquipped;
    }

    private void onStoreInitialisationFailed(InitialisationFailure reason) => m_Manager.ProcessPurchase(false, "");

    /// <summary>
    /// The amount and the restored flag are dropped, so a redelivered purchase looks the same to
    /// the manager as a new one.
    /// </summary>
    private void onStorePurchaseCompleted(string itemId, int amount, bool restored) => m_Manager.ProcessPurchase(true, itemId);

    private void onStorePurchaseFailed(string itemId, PurchaseFailure reason) => m_Manager.ProcessPurchase(false, itemId);

    /// <summary>
    /// Counts as not bought for now; if the purchase completes later, a separate call reports the
    /// success.
    /// </summary>
    private void onStorePurchaseDeferred(string itemId) => m_Manager.ProcessPurchase(false, itemId);

    private void onRestoreTransactionsFinished(bool success) => m_Manager.RestorePurchasesComplete(success);

    private void onGoodEquipped(string category, string itemId) { }
}
