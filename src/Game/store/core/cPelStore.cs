namespace Pellora.Store;

/// <summary>Talks to the purchase service, grants purchases into the store record and reports each step.</summary>
public sealed partial class cPelStore : Component, IPurchaseListener
{
    private const float RunLaterDelay = 0.1f;

    /// <summary>Takes titles and descriptions from the store, not from the catalogue.</summary>
    public bool m_bUseStoreStrings;

    private PurchaseService? m_Controller;
    private PurchaseConfiguration? m_ConfigBuilder;
    private bool m_bInitialisationStarted;
    private bool m_NeedsPurchaseUpdate;

    public delegate void RunLaterDelegate();

    /// <summary>Raised once; those who subscribe later never hear it.</summary>
    public static event Action<Product[]>? OnStoreInitialised;

    public static event Action<InitialisationFailure>? OnStoreInitialisationFailed;

    public static event Action<string>? OnStorePurchaseStarted;

    /// <summary>A purchase that the store started was turned away.</summary>
    public static event Action<string>? OnStorePromotionAttempted;

    public static event Action<string>? OnStorePurchaseDeferred;

    public static event Action<string, PurchaseFailure>? OnStorePurchaseFailed;

    /// <summary>Carries the product, the amount granted, and whether this installation had not started the purchase.</summary>
    public static event Action<string, int, bool>? OnStorePurchaseCompleted;

    public static event Action? OnStoreRefreshCompleted;

    public static event Action? OnStoreRestoreStarted;

    public static event Action<bool>? OnStoreRestoreCompleted;

    private static cSaveDataComponent_PelStore Saved => Main.SaveDataComponentPelStore;

    public void InitializePurchasing()
    {
        if (m_bInitialisationStarted)
            return;
        m_bInitialisationStarted = true;
        StartRoutine(StartService());
    }

    public void OnInitialized(PurchaseService controller)
    {
        m_Controller = controller;
        controller.DeferredListener = OnDeferred;
        RedeliverWhatTheRecordLacks(controller);
        UpdatePurchases();
        Main.PelStoreManager.PelStoreHasBeenInitialised();
        OnStoreInitialised?.Invoke([.. controller.Products]);
        OnStoreInitialised = null;
    }

    public void OnInitializeFailed(InitialisationFailure reason, string message = "") => InitFailedWithError(reason);

    public void InitFailedWithError(InitialisationFailure reason) => OnStoreInitialisationFailed?.Invoke(reason);

    public bool IsPurchasingAvailableForItem(string productId) => m_Controller?.WithId(productId) != null;

    /// <returns>Whether the store was asked, and so will answer.</returns>
    public bool RestorePurchases()
    {
        if (RequireController() is not { } controller)
            return false;
        OnStoreRestoreStarted?.Invoke();
        controller.RestoreTransactions(OnTransactionsRestored);
        return true;
    }

    public void OnTransactionsRestored(bool success, string message)
    {
        Log.Info("Transactions restored.");
        OnStoreRestoreCompleted?.Invoke(success);
    }

    /// <summary>Counts real time, so it also runs while the game is paused.</summary>
    public void RunLater(RunLaterDelegate callback, bool waitForTransitions) =>
        StartRoutine(RunLaterPriv(RunLaterDelay, callback, waitForTransitions));

    public void LogProductDefinitions() { }

    protected override void OnWake()
    {
        Main.PelStore = this;
        m_ConfigBuilder = new PurchaseConfiguration { PromotionInterceptor = OnPromotionalPurchase };
        cPelStoreCatalog.RegisterProducts(this);

        // The records are normally loaded a scene earlier, when nobody here was listening.
        if (Main.SaveDataManager is { HasLoaded: true })
            InitializePurchasing();
        else
            cSaveDataManager.OnGameDataStart += InitializePurchasing;
    }

    protected override void OnUpdate()
    {
        if (Time.UtcNow > m_SubscriptionCheckTime)
            CheckSubscriptions();
        if (m_NeedsPurchaseUpdate)
        {
            m_NeedsPurchaseUpdate = false;
            UpdatePurchases();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && Main.PelStoreManager?.HasPelStoreBeenInitialised() == true)
            UpdatePurchases();
    }

    // A store record that was refused at load, or lost, owns nothing; the receipts still show what was bought for good.
    private static void RedeliverWhatTheRecordLacks(PurchaseService controller)
    {
        foreach (Product product in controller.Products)
        {
            if (product.Type == ProductType.NonConsumable && Saved != null && !Saved.HavePurchase(product.Id))
                controller.Redeliver(product);
        }
    }

    private IEnumerable<Wait> StartService()
    {
        // The service answers at once, and the rest of the scene must be there to hear it.
        yield return Wait.NextFrame;

        PurchaseService service = Device.Current.Purchases;
        try
        {
            service.StartServices("production");
        }
        catch (InvalidOperationException)
        {
            yield break;
        }
        service.Initialise(this, m_ConfigBuilder!);
    }

    private PurchaseService? RequireController()
    {
        if (m_Controller == null)
            Log.Error("Purchasing is not initialized");
        return m_Controller;
    }

    private static IEnumerable<Wait> RunLaterPriv(float delay, RunLaterDelegate callback, bool waitForTransitions)
    {
        float end = Time.RealNow + delay;
        while (Time.RealNow < end || (waitForTransitions && Main.UIManager.IsTransitioning()))
            yield return Wait.NextFrame;
        callback();
    }

    [LoadHook]
    private static void Reset()
    {
        OnStoreInitialised = null;
        OnStoreInitialisationFailed = null;
        OnStorePurchaseStarted = OnStorePromotionAttempted = OnStorePurchaseDeferred = null;
        OnStorePurchaseFailed = null;
        OnStorePurchaseCompleted = null;
        OnStoreRefreshCompleted = OnStoreRestoreStarted = null;
        OnStoreRestoreCompleted = null;
    }
}
