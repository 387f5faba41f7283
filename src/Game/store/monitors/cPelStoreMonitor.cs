/// <summary>
/// Watches the store or the store record, from the moment that it is ready. That may be during construction, so a monitor
/// sets its own fields with initialisers. An observer who joins later is told the present state first.
/// </summary>
public abstract class cPelStoreMonitor
{
    protected bool connectedToStore;

    private readonly bool m_IAPMonitor;

    /// <param name="iapMonitor">True to watch the store, false to watch the store record.</param>
    protected cPelStoreMonitor(bool iapMonitor)
    {
        m_IAPMonitor = iapMonitor;
        if (iapMonitor ? Main.PelStoreManager?.HasPelStoreBeenInitialised() == true : Saved is { IsSaveDataLoaded: true })
            SetupConnection();
        else if (iapMonitor)
            cPelStore.OnStoreInitialised += _ => SetupConnection();
        else
            cSaveDataManager.OnGameDataLoaded += SetupConnection;
    }

    protected static cSaveDataComponent_PelStore Saved => Main.SaveDataComponentPelStore;

    protected abstract void ConnectToStore();

    protected bool CheckStoreConnection()
    {
        if (!connectedToStore)
            LogMisuse((m_IAPMonitor ? "PelStore" : "PelStoreSave") + " not initialized");
        return connectedToStore;
    }

    protected static void LogMisuse(string message) => Log.Exception(new InvalidOperationException(message));

    private void SetupConnection()
    {
        if (connectedToStore)
            return;
        connectedToStore = true;
        ConnectToStore();
    }
}
