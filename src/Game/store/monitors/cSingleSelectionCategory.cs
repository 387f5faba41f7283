/*
 * Follows one category through the store record and tells observers of unlocks and selections.
 * SelectedItem is what observers have been told, while equippedItemId is what the record has
 * reported; they differ while a starting item is selected but not yet recorded. On connection the
 * saved selection is read first, then the starting item is provided, then the present state is
 * told. Select writes only to the record, and the change comes back through
 * onCategorySelectionChanged, which updates both fields.
 */
using static cSaveDataComponent_PelStore.cSaveDataPelStore;

/// <summary>Knows which items of a store category are unlocked, and which one of them is selected.</summary>
public sealed class cSingleSelectionCategory(string category) : cPelStoreMonitor(iapMonitor: false)
{
    private readonly string m_Category = category;

    /// <summary>The selection as the record has it.</summary>
    private string? equippedItemId;

    private Observer? observers;

    public delegate void Observer(EventType eventType, string itemId);

    public enum EventType { ALREADY_UNLOCKED, NEWLY_UNLOCKED, NEWLY_LOCKED, ALREADY_SELECTED, NEWLY_SELECTED }

    /// <summary>Owned from the start, and selected until another is.</summary>
    public string? StartingItem
    {
        get;
        set
        {
            if (value == field)
                return;
            // Must run before the field changes, since it speaks of the old item. An old item that
            // the record owns stays unlocked, so nothing is said of it.
            if (connectedToStore && !string.IsNullOrEmpty(field) && !Saved.HavePurchase(field))
                observers?.Invoke(EventType.NEWLY_LOCKED, field);
            field = value;
            // Before the connection the value is only stored, and ConnectToStore provides it
            // later.
            if (connectedToStore)
                ProvideStartingItem(observers);
        }
    }

    public string? SelectedItem { get; private set; }

    public void Subscribe(Observer observer)
    {
        if (connectedToStore)
            TellPresentState(observer);
        observers += observer;
    }

    public void Unsubscribe(Observer observer) => observers -= observer;

    /// <summary>A foreign or locked item is complained of, and selected all the same.</summary>
    public void Select(string itemId)
    {
        if (!CheckStoreConnection())
            return;
        if (!Holds(itemId))
            LogMisuse("Item " + itemId + " not found in category " + m_Category);
        if (!Saved.HavePurchase(itemId))
            LogMisuse("Item " + itemId + " in category " + m_Category + " is locked");
        // SelectedItem does not change here but when the record reports the selection. That
        // handler ignores items outside the category, so a foreign one never becomes SelectedItem.
        Saved.SelectInCategory(m_Category, itemId);
    }

    public void NotifySelected(Observer? observer, EventType eventType)
    {
        if (SelectedItem != null)
            observer?.Invoke(eventType, SelectedItem);
    }

    protected override void ConnectToStore()
    {
        cSaveDataComponent_PelStore.OnPurchaseAdded += onPurchaseBalanceChanged;
        cSaveDataComponent_PelStore.OnPurchaseRemoved += onPurchaseBalanceChanged;
        cSaveDataComponent_PelStore.OnCategorySelectionChanged += onCategorySelectionChanged;
        if (Saved.GetCategorySelection(m_Category) is { Length: > 0 } saved)
            equippedItemId = SelectedItem = saved;
        // No listeners are passed because TellPresentState follows and covers the starting item;
        // otherwise observers would hear of it twice.
        ProvideStartingItem(listeners: null);
        TellPresentState(observers);
    }

    private bool Holds(string itemId) => Main.PelStore.IsItemInCategory(m_Category, itemId);

    private void ProvideStartingItem(Observer? listeners)
    {
        if (StartingItem is not { Length: > 0 } item || !Holds(item))
            return;

        bool wasOwned = Saved.HavePurchase(item);
        if (!wasOwned)
        {
            Saved.AddPurchase(item, SingleCopy);
            listeners?.Invoke(EventType.NEWLY_UNLOCKED, item);
        }
        // A selection that already exists wins over the starting item, which is then only
        // unlocked.
        if (SelectedItem != null)
            return;

        SelectedItem = item;
        // An item owned before brings no report of an addition, so its selection is recorded here.
        // For one just added, onPurchaseBalanceChanged records it if the report comes after
        // SelectedItem is set.
        if (wasOwned)
            Saved.SelectInCategory(m_Category, item);
        NotifySelected(listeners, EventType.NEWLY_SELECTED);
    }

    private void TellPresentState(Observer? observer)
    {
        // A category that is not found counts as empty, leaving only the selection to tell.
        foreach (string itemId in Main.PelStore.GetCategory(m_Category)?.m_ProductIds ?? [])
        {
            if (itemId == StartingItem || Saved.HavePurchase(itemId))
                observer?.Invoke(EventType.ALREADY_UNLOCKED, itemId);
        }
        NotifySelected(observer, EventType.ALREADY_SELECTED);
    }

    private void onPurchaseBalanceChanged(string itemId)
    {
        if (!Holds(itemId))
            return;
        bool owned = Saved.HavePurchase(itemId);
        // The starting item is left out because ProvideStartingItem or TellPresentState announces
        // it.
        if (itemId != StartingItem)
            observers?.Invoke(owned ? EventType.NEWLY_UNLOCKED : EventType.NEWLY_LOCKED, itemId);
        if (owned && equippedItemId == null && itemId == SelectedItem)
            Saved.SelectInCategory(m_Category, itemId);
    }

    private void onCategorySelectionChanged(string changed, string itemId)
    {
        if (changed != m_Category || !Holds(itemId) || itemId == equippedItemId)
            return;
        equippedItemId = itemId;
        // Suppose "a" is the starting item and nothing is saved: SelectedItem is "a" and
        // equippedItemId is null. When the record reports "a", only equippedItemId changes and
        // nobody is told again. A later report of "b" changes both and raises NEWLY_SELECTED.
        if (itemId == SelectedItem)
            return;
        SelectedItem = itemId;
        NotifySelected(observers, EventType.NEWLY_SELECTED);
    }
}
