/*
 * Keeps the list of store unlocks and the one in use, while the unlocked flags, the watch counts
 * and the equipped choice live in the player record. OnWake publishes the manager with the default
 * item as current; Initialize, run from OnStart, then adds missing entries and restores the saved
 * choice. SetCurrentUnlock is how a choice changes after that: it finds the item by hash, records
 * it, unlocks and saves it, and raises the event.
 */
using static cSaveDataComponent_Player;

/// <summary>Holds the store's unlocks, keeps their state in the player record, and knows which one is current.</summary>
public sealed class cStoreManager : Component
{
    public List<cStoreUnlock> m_StoreUnlocks = [];

    /// <summary>The one that every player owns.</summary>
    public cStoreUnlock? m_DefaultUnlocked;

    /// <summary>
    /// Still false while Initialize restores the saved choice, so a handler of OnStoreItemUnlocked
    /// can run before this turns true.
    /// </summary>
    public bool m_bInitialized;

    private cStoreUnlock? m_CurrentUnlock;

    public delegate void StoreItemUnlocked(cStoreUnlock item);

    /// <summary>Raised with each item that becomes current.</summary>
    public static event StoreItemUnlocked? OnStoreItemUnlocked;

    private static cSaveDataPlayer Record => Main.SaveDataPlayer;

    public void Initialize()
    {
        // An unlock without an entry would take the coins and stay locked.
        Record.AddMissingStoreUnlocks();
        if (m_DefaultUnlocked != null && !IsStoreItemUnlocked(m_DefaultUnlocked))
            Record.UnlockStoreItem(m_DefaultUnlocked);

        // Restoring goes through SetCurrentUnlock, so it also saves and raises the event. A saved
        // id that matches no item returns early there, and the default set by OnWake stays
        // current.
        if (Record.GetCurrentStoreUnlockItem() is { Length: > 0 } savedId)
            SetCurrentUnlock(cStoreUnlock.HashOf(savedId));
        else
            m_CurrentUnlock = m_DefaultUnlocked;
        m_bInitialized = true;
    }

    public int GetStoreUnlockCount() => m_StoreUnlocks.Count;

    /// <summary>
    /// Gives null for an index outside the list, negative ones included, instead of throwing.
    /// </summary>
    public cStoreUnlock? GetStoreUnlockItemFromIndex(int index) => m_StoreUnlocks.ElementAtOrDefault(index);

    public cStoreUnlock? GetStoreItemFromID(int hash) => m_StoreUnlocks.Find(unlock => unlock.m_iHash == hash);

    /// <summary>
    /// Compares hashes, not references, and gives -1 for an item that is not listed, which
    /// NextUnlock tests for.
    /// </summary>
    public int GetStoreItemIndex(cStoreUnlock item) => m_StoreUnlocks.FindIndex(unlock => unlock.m_iHash == item.m_iHash);

    /// <summary>
    /// An item without a saved entry counts as locked.
    /// </summary>
    public bool IsStoreItemUnlocked(cStoreUnlock item) => SavedEntry(item.m_sID) is { m_bUnlocked: true };

    public cStoreUnlock? GetEquippedStoreItem() => m_CurrentUnlock;

    /// <summary>Unlocks the item if need be, makes it current and saves.</summary>
    public void SetCurrentUnlock(int hash)
    {
        if (GetStoreItemFromID(hash) is not { } item)
            return;

        m_CurrentUnlock = item;
        // Has to come before Unlock, which does the saving, or the new choice would miss that
        // save.
        Record.SetEquippedStoreItem(item);
        Unlock(item);
        DebugExtensions.LogSpam("Store Item unlocked: " + item.m_sID);
        OnStoreItemUnlocked?.Invoke(item);
    }

    /// <summary>Unlocks the item and saves. A player who has one may be asked for a review.</summary>
    public void Unlock(cStoreUnlock item)
    {
        Record.UnlockStoreItem(item);
        Main.RateMeManager.m_RateMeRules.SetHasPassedAdditionalConditions(true);
        Main.SaveDataManager.TrySaveGame();
    }

    public void NextUnlock()
    {
        // Wraps round at the end: with three items, index 2 leads to (2 + 1) % 3 = 0. An index of
        // 0 or more also means that the list is not empty, so the remainder cannot divide by zero.
        if (m_CurrentUnlock != null && GetStoreItemIndex(m_CurrentUnlock) is >= 0 and int index)
            SetCurrentUnlock(m_StoreUnlocks[(index + 1) % m_StoreUnlocks.Count].m_iHash);
    }

    public int GetVideosWatchedForStoreItem(string id)
    {
        if (SavedEntry(id) is { } entry)
            return entry.m_iVideosWatched;
        Log.Error($"[Store Manager] Failed to get videos watched for store unlock ID: {id}!");
        return 0;
    }

    public void IncreaseVideosWatchedForStoreUnlock(string id)
    {
        // Changes only the record in memory; nothing is saved here.
        if (SavedEntry(id) is { } entry)
            entry.m_iVideosWatched = Limits.Add(eQuantity.Count, entry.m_iVideosWatched, 1);
        else
            Log.Error($"[Store Manager] Failed to increase video watched count for store unlock ID: {id}!");
    }

    /// <summary>
    /// With an empty wallet the answer is no, even if an item costs 0.
    /// </summary>
    public bool GetCanAffordAnyLockedStoreItem() => Record.m_iCurrency > 0 && m_StoreUnlocks.Exists(IsLockedAndAffordable);

    /// <summary>
    /// A null item fails the pattern and gives false. A price equal to the wallet counts as
    /// affordable.
    /// </summary>
    public bool IsLockedAndAffordable(cStoreUnlock? item) =>
        item is { m_eUnlockMethod: eUnlockMethod.InGameCurrency } && item.m_iCurrencyPrice <= Record.m_iCurrency
        && !IsStoreItemUnlocked(item);

    public void LogUnlocks()
    {
        foreach (cStoreUnlockSaveData entry in Record.GetStoreUnlockList().Where(entry => entry.m_bUnlocked))
            DebugExtensions.LogStoreItems("Store item Unlocked: " + entry.m_sID);
    }

    public void UnlockAll() { }

    protected override void OnWake() => (Main.StoreManager, m_CurrentUnlock) = (this, m_DefaultUnlocked);

    protected override void OnStart() => Initialize();

    private static cStoreUnlockSaveData? SavedEntry(string id) => Record.GetStoreUnlockList().Find(entry => entry.m_sID == id);

    /// <summary>
    /// The event is static and outlives any one manager, so handlers stay attached until it is
    /// cleared.
    /// </summary>
    [LoadHook]
    private static void Reset() => OnStoreItemUnlocked = null;
}
