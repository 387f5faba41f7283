/*
 * Runs purchases and restores between the game's buttons and the store. StartPurchaseItem takes
 * the lock, fills m_PurchaseItem, announces the start and then asks the store; ProcessPurchase
 * later delivers the result, and PurchaseHandled frees the lock. OnWake has to run before other
 * code uses Main.PelStoreManager, and PelStoreHasBeenInitialised before any purchase can get
 * through. The running purchase and the events are static, so Reset renews them, while the lock
 * belongs to the instance.
 */
namespace Pellora.Store;

/// <summary>The game's side of the store: one purchase at a time, behind the wait page, with callbacks for how it ends.</summary>
public partial class cPelStoreManager : Component
{
    private const ePage WaitPage = ePage.PURCHASE_IN_PROGRESS_SCREEN;

    private static sPurchaseItem m_PurchaseItem = new();

    /// <summary>The product whose end, as the in-progress monitor reports it, closes the wait page.</summary>
    private string m_PurchaseAttemptItemId = "";

    /// <summary>The product being bought. While it is not empty, no other purchase starts.</summary>
    private string m_LastAttemptedPurchase = "";

    /// <summary>
    /// While this is false, TryStartInStore refuses, so a purchase ends at once through its failed
    /// callback.
    /// </summary>
    private bool m_PelStoreInitialised;

    public delegate void StartPurchaseCallback();

    public delegate void SuccessfulPurchaseCallback(string itemId);

    public delegate void FailedPurchaseCallback();

    public static event Action? OnStartMarketPurchase;

    public static event Action? OnEndMarketPurchase;

    public static event Action? OnStartMarketRestore;

    public static event Action? OnEndMarketRestore;

    public static event Action<string>? OnItemRestorePurchase;

    /// <summary>Carries the currency, the amount and the reason.</summary>
    public static event Action<string, int, string>? OnGiveCurrencyForFree;

    /// <summary>Carries the item, the reason and whether it was given silently.</summary>
    public static event Action<string, string, bool>? OnGiveItemForFree;

    public enum ePurchaseState { STATE_NONE, STATE_START_PURCHASE, STATE_WAITING_FOR_COMPLETION, STATE_COMPLETED, STATE_ERROR }

    private static cSaveDataComponent_PelStore Saved => Main.SaveDataComponentPelStore;

    public void StartPurchaseItem(
        string itemId, bool showWait, StartPurchaseCallback? started, SuccessfulPurchaseCallback? succeeded, FailedPurchaseCallback? failed)
    {
        // A call made during another purchase is dropped silently: none of its callbacks run, not
        // even the failed one.
        if (IsAnyPurchaseInProgress())
            return;

        // The lock is taken before any callback runs, so a start callback that tries to buy
        // something else is turned away. The id must not be empty, since an empty string means
        // that the lock is free.
        m_LastAttemptedPurchase = itemId;
        m_PurchaseItem.Setup(itemId, ePurchaseState.STATE_START_PURCHASE, showWait, started, succeeded, failed);
        m_PurchaseItem.OnPurchaseStarted();

        // No event follows a start that the store refuses, so nothing else would take the wait page down.
        if (!TryStartInStore(itemId))
            m_PurchaseItem.OnPurchaseFailed();
    }

    /// <summary>Ends the running purchase. A failure ends it whatever the id.</summary>
    public void ProcessPurchase(bool success, string itemId)
    {
        // A result that arrives when nothing is waiting only clears the item and calls nobody. A
        // success for a different id falls through all branches, and the purchase goes on waiting.
        if (m_PurchaseItem.m_PurchaseState != ePurchaseState.STATE_WAITING_FOR_COMPLETION)
            m_PurchaseItem.ResetToDefault();
        else if (!success)
            m_PurchaseItem.OnPurchaseFailed();
        else if (itemId == m_PurchaseItem.m_ItemID)
            m_PurchaseItem.OnPurchaseSuccess();
    }

    public bool IsPurchasingAvailableForItem(string itemId) => Main.PelStore.IsPurchasingAvailableForItem(itemId);

    public bool IsAnyPurchaseInProgress() => m_LastAttemptedPurchase != "";

    /// <summary>
    /// The id is not compared, so the lock opens whichever product is reported.
    /// </summary>
    public void PurchaseHandled(string itemId) => m_LastAttemptedPurchase = "";

    /// <summary>
    /// Such a purchase does not come through StartPurchaseItem: it shows the wait page and records
    /// the id, but takes no lock and has no callbacks.
    /// </summary>
    public void PromotionalPurchaseAttemptStarted(string itemId) => ShowWaitPageFor(itemId);

    public void PelStoreHasBeenInitialised() => m_PelStoreInitialised = true;

    public bool HasPelStoreBeenInitialised() => m_PelStoreInitialised;

    public void ShowWaitPopup()
    {
        OnStartMarketPurchase?.Invoke();
        Main.UIManager.ShowPage(WaitPage);
    }

    public void CloseWaitPopup()
    {
        OnEndMarketPurchase?.Invoke();
        Main.UIManager.HidePage(WaitPage);
    }

    /// <summary><see cref="OnEndMarketRestore"/> always follows, even when the store cannot be asked.</summary>
    public void RestorePurchases()
    {
        // Raised before the store is asked, so that listeners see the start before the end even
        // when the store refuses at once.
        OnStartMarketRestore?.Invoke();
        if (!Main.PelStore.RestorePurchases())
            RestorePurchasesComplete(false);
    }

    /// <summary>
    /// The status is not passed on; listeners learn only that the restore is over.
    /// </summary>
    public void RestorePurchasesComplete(bool status) => OnEndMarketRestore?.Invoke();

    protected override void OnWake()
    {
        // The monitor has to exist before the Subscribe call below. The icon lists must be filled
        // by the time this runs, as they are indexed only here.
        Main.PelStoreManager = this;
        Main.InAppPurchasing = new cInAppPurchaseMonitor();
        Main.NoAds = new cSimpleStoreItem(cPelStoreCatalog.REMOVE_ADVERTS_01_ID);
        Main.NoAdsBackup = new cSimpleStoreItem(cPelStoreCatalog.REMOVE_ADVERTS_01_BACKUP);
        Main.InAppPurchasing.Subscribe(onInAppPurchaseEvent);
        _ = new StoreEventHandler(this);
        IndexIcons();
    }

    protected override void OnStart() => cPelStore.OnStorePurchaseCompleted += onItemPurchased;

    /// <summary>
    /// A consumable can be bought again and again, anything else only while it is not owned.
    /// </summary>
    private static bool CanBeAcquired(cPelStoreItem item) => item.m_Consumable || !Saved.HavePurchase(item.m_ItemID);

    private bool TryStartInStore(string itemId)
    {
        // The order matters: the catalogue is consulted only once the store is ready, and
        // ownership only for an item that exists.
        if (!m_PelStoreInitialised || Main.PelStore.GetStoreItem(itemId) is not { } item || !CanBeAcquired(item))
            return false;
        // With showWait false the page is not up yet and is opened here. A page that is already up
        // is left alone, and m_PurchaseAttemptItemId then keeps its earlier value.
        if (!Main.UIManager.IsPageActive(WaitPage))
            ShowWaitPageFor(itemId);
        return Main.PelStore.StartPurchase(itemId);
    }

    private void ShowWaitPageFor(string itemId)
    {
        m_PurchaseAttemptItemId = itemId;
        Main.UIManager.ShowPage(WaitPage);
    }

    private void onInAppPurchaseEvent(cInAppPurchaseMonitor.EventType type, string? itemId)
    {
        // Only the product recorded by ShowWaitPageFor closes the page, so the end of some other
        // purchase does not uncover the game too early.
        if (type == cInAppPurchaseMonitor.EventType.PURCHASE_STOPPING && itemId == m_PurchaseAttemptItemId
            && Main.UIManager.IsPageActive(WaitPage))
            Main.UIManager.HidePage(WaitPage);
    }

    private void onItemPurchased(string itemId, int amount, bool restored)
    {
        // A restored item does not free the lock here; if it answers a running purchase, that
        // purchase's own end does.
        if (restored)
            OnItemRestorePurchase?.Invoke(itemId);
        else
            PurchaseHandled(itemId);
    }

    [LoadHook]
    private static void Reset()
    {
        m_PurchaseItem = new sPurchaseItem();
        OnStartMarketPurchase = OnEndMarketPurchase = OnStartMarketRestore = OnEndMarketRestore = null;
        OnItemRestorePurchase = null;
        OnGiveCurrencyForFree = null;
        OnGiveItemForFree = null;
    }
}
