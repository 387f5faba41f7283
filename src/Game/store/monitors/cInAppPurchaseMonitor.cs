/// <summary>Knows which purchases have started and not yet stopped.</summary>
public sealed class cInAppPurchaseMonitor() : cPelStoreMonitor(iapMonitor: true)
{
    private Observer? observers;

    /// <summary>The events about prices carry no item.</summary>
    public delegate void Observer(EventType eventType, string? itemId);

    public enum EventType { ALREADY_IN_PROGRESS, PURCHASE_STARTING, PURCHASE_STOPPING, PRICES_CAN_BE_QUERIED, PRICES_REFRESHED }

    /// <summary>
    /// Started adds an id only once. Replacing the list raises no event.
    /// </summary>
    public List<string> KnownToBeInProgress { get; set; } = [];

    public void Subscribe(Observer observer)
    {
        // Before the connection nothing is told here; ConnectToStore announces the prices to those
        // already subscribed.
        if (connectedToStore)
        {
            foreach (string itemId in KnownToBeInProgress)
                observer(EventType.ALREADY_IN_PROGRESS, itemId);
            observer(EventType.PRICES_CAN_BE_QUERIED, null);
        }
        observers += observer;
    }

    public void Unsubscribe(Observer observer) => observers -= observer;

    protected override void ConnectToStore()
    {
        cPelStore.OnStorePurchaseStarted += Started;
        // A deferred purchase leaves the list although cPelStore still counts it as in progress.
        // If it completes later, Stopping finds nothing to remove, so observers hear of one stop
        // only.
        cPelStore.OnStorePurchaseDeferred += Stopping;
        cPelStore.OnStorePurchaseFailed += (itemId, _) => Stopping(itemId);
        cPelStore.OnStorePurchaseCompleted += (itemId, _, _) => Stopping(itemId);
        cPelStore.OnStoreInitialised += _ => observers?.Invoke(EventType.PRICES_REFRESHED, null);
        observers?.Invoke(EventType.PRICES_CAN_BE_QUERIED, null);
    }

    private void Started(string itemId)
    {
        if (KnownToBeInProgress.Contains(itemId))
            return;
        KnownToBeInProgress.Add(itemId);
        observers?.Invoke(EventType.PURCHASE_STARTING, itemId);
    }

    private void Stopping(string itemId)
    {
        // Redelivered purchases can complete without having started here. Remove then returns
        // false and nobody is told, which keeps stops paired with known purchases.
        if (KnownToBeInProgress.Remove(itemId))
            observers?.Invoke(EventType.PURCHASE_STOPPING, itemId);
    }
}
