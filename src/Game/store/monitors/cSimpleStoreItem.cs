/// <summary>Knows whether one product is owned.</summary>
public sealed class cSimpleStoreItem(string itemID) : cPelStoreMonitor(iapMonitor: false)
{
    private Observer? observers;

    public delegate void Observer(EventType eventType);

    public enum EventType { ALREADY_GAINED, NEWLY_GAINED, NEWLY_LOST }

    /// <summary>
    /// A copy of the record's answer, refreshed at connection and whenever this item changes. It is
    /// false before the connection, whatever the record holds.
    /// </summary>
    public bool Owned { get; private set; }

    public void Subscribe(Observer observer)
    {
        // An item that is not owned gives no call, so silence means either not owned or not yet
        // connected.
        NotifyAlreadyOwned(observer);
        observers += observer;
    }

    public void Unsubscribe(Observer observer) => observers -= observer;

    public void NotifyAlreadyOwned(Observer? observer)
    {
        if (Owned)
            observer?.Invoke(EventType.ALREADY_GAINED);
    }

    protected override void ConnectToStore()
    {
        cSaveDataComponent_PelStore.OnPurchaseAdded += onPurchaseBalanceChanged;
        cSaveDataComponent_PelStore.OnPurchaseRemoved += onPurchaseBalanceChanged;
        Owned = Saved.HavePurchase(itemID);
        NotifyAlreadyOwned(observers);
    }

    private void onPurchaseBalanceChanged(string id)
    {
        if (id != itemID)
            return;
        Owned = Saved.HavePurchase(id);
        // Additions and removals both land here, and the record, not the event that fired, decides
        // which of the two is told.
        observers?.Invoke(Owned ? EventType.NEWLY_GAINED : EventType.NEWLY_LOST);
    }
}
