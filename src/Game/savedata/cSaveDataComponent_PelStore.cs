/// <summary>Owns the store record, and announces each change that is made through it.</summary>
public sealed partial class cSaveDataComponent_PelStore : cSaveDataComponent<cSaveDataComponent_PelStore.cSaveDataPelStore>
{
    /// <summary>Carries the currency, its new balance and the amount added.</summary>
    public static event Action<string, int, int>? OnCurrencyBalanceChanged;

    /// <summary>Carries the category and the product selected in it.</summary>
    public static event Action<string, string>? OnCategorySelectionChanged;

    public static event Action<string>? OnPurchaseAdded;

    public static event Action<string>? OnPurchaseRemoved;

    /// <summary>Carries the product and its new level.</summary>
    public static event Action<string, int>? OnStoreItemUpgraded;

    public bool IsSaveDataLoaded { get; private set; }

    public void AddPendingPurchase(string id) => GetSaveData().AddPendingPurchase(id);

    public void RemovePendingPurchase(string id) => GetSaveData().m_PelStorePendingPurchases.Remove(id);

    public void RemovePendingPurchaseOrRestore(string id, int amount, bool restored) => RemovePendingPurchase(id);

    /// <inheritdoc cref="cSaveDataPelStore.AddPurchase"/>
    public void AddPurchase(string id, int amount)
    {
        if (GetSaveData().AddPurchase(id, amount))
            OnPurchaseAdded?.Invoke(id);
    }

    public void RemovePurchase(string id)
    {
        if (GetSaveData().RemovePurchase(id, 1))
            OnPurchaseRemoved?.Invoke(id);
    }

    public bool HavePurchase(string id) => GetSaveData().HavePurchase(id);

    public int GetPurchaseCount(string id) => GetSaveData().GetPurchaseCount(id);

    public void SetUpgradeLevel(string id, int level)
    {
        if (level == GetUpgradeLevel(id))
            return;
        GetSaveData().SetUpgradeLevel(id, level);
        OnStoreItemUpgraded?.Invoke(id, level);
    }

    public int GetUpgradeLevel(string id) => GetSaveData().GetUpgradeLevel(id);

    public void SelectInCategory(string category, string id)
    {
        if (GetCategorySelection(category) is { } selected && selected == id)
            return;
        GetSaveData().SelectInCategory(category, id);
        OnCategorySelectionChanged?.Invoke(category, id);
    }

    public string? GetCategorySelection(string? category) => GetSaveData().GetCategorySelection(category);

    /// <summary>Returns the new balance.</summary>
    public int AddCurrency(string currency, int amount)
    {
        int balance = GetSaveData().AddCurrency(currency, amount);
        OnCurrencyBalanceChanged?.Invoke(currency, balance, amount);
        return balance;
    }

    /// <summary>Stores and returns the new balance at once, but announces it only after a delay in game time.</summary>
    public int AddCurrencyDelayed(string currency, int amount, float delay)
    {
        int balance = GetSaveData().AddCurrency(currency, amount);
        CallAfter(delay, () => OnCurrencyBalanceChanged?.Invoke(currency, balance, amount));
        return balance;
    }

    public int GetCurrency(string currency) => GetSaveData().GetCurrency(currency);

    public override void AfterLoad() => GetSaveData().FixSaveData();

    public override void BeforeDelete() => GetSaveData().ResetToDefault();

    /// <summary>Only the live record follows the store's purchases, so the subscriptions move with it.</summary>
    public override void ObjectToSaveData(object loaded)
    {
        cSaveDataPelStore? previous = GetSaveData();
        base.ObjectToSaveData(loaded);
        previous?.RemovePendingCallbacks();
        GetSaveData().AddPendingCallbacks();
    }

    protected override void OnWake()
    {
        Main.SaveDataComponentPelStore = this;
        ObjectToSaveData(new cSaveDataPelStore());
        cSaveDataManager.OnGameDataLoaded += () => IsSaveDataLoaded = true;
    }

    protected override void OnDestroy() => GetSaveData().RemovePendingCallbacks();

    [LoadHook]
    private static void Reset()
    {
        OnCurrencyBalanceChanged = null;
        OnCategorySelectionChanged = null;
        OnPurchaseAdded = OnPurchaseRemoved = null;
        OnStoreItemUpgraded = null;
    }
}
