/*
 * Keeps the store's state as plain collections that are written to the save file, with the rules
 * for changing them. A record is filled by its constructor or by loading; a loaded one needs
 * FixSaveData before use, and both paths end in ApplyDefaults. The component wraps these methods
 * and raises its events from their results, so a change made directly here is not announced. While
 * its callbacks are attached, the record also follows the store's purchase events to keep its list
 * of pending purchases.
 */
using System.Runtime.Serialization;

public sealed partial class cSaveDataComponent_PelStore
{
    /// <summary>The store record: what the player owns, has upgraded, holds, has selected and has begun to buy.</summary>
    [Serializable]
    public sealed class cSaveDataPelStore : cSaveData
    {
        /// <summary>The amount with which <see cref="AddPurchase"/> grants one copy at most.</summary>
        public const int SingleCopy = -1;

        // The names and the order of these fields are the file format.
        [Limit(eQuantity.Count, Clamped = true)] public cPelStoreStrInt m_PelStoreInventory = [];
        [Limit(eQuantity.Count, Clamped = true)] public cPelStoreStrInt m_PelStoreUpgrades = [];
        [Limit(eQuantity.StoreBalance, Clamped = true)] public cPelStoreStrInt m_PelStoreCurrencies = [];
        /// <summary>
        /// This and the next field hold no numbers, so they declare no limit.
        /// </summary>
        public cPelStoreStrStr m_PelStoreCategories = [];
        public List<string> m_PelStorePendingPurchases = [];

        /// <summary>
        /// Field initialisers run before this body, so the collections exist when the defaults go
        /// in.
        /// </summary>
        public cSaveDataPelStore() => ApplyDefaults();

        /// <summary>
        /// Refills this same instance instead of replacing it, so event subscriptions, which are
        /// bound to the instance, stay valid.
        /// </summary>
        public void ResetToDefault()
        {
            m_PelStoreInventory = [];
            m_PelStoreUpgrades = [];
            m_PelStoreCurrencies = [];
            m_PelStoreCategories = [];
            m_PelStorePendingPurchases = [];
            ApplyDefaults();
        }

        public void FixSaveData()
        {
            // A loaded record can hold null collections. They must be replaced before
            // ApplyDefaults, which reads and writes them.
            m_PelStoreInventory ??= [];
            m_PelStoreUpgrades ??= [];
            m_PelStoreCurrencies ??= [];
            m_PelStoreCategories ??= [];
            m_PelStorePendingPurchases ??= [];
            m_PelStorePendingPurchases.RemoveAll(id => id == null);
            ApplyDefaults();
        }

        /// <summary>Adds the catalogue's starting balances and default products where the record has none.</summary>
        public void ApplyDefaults()
        {
            // TryAdd leaves an existing entry alone, even one of 0, so a player who has spent
            // everything is not given the starting balance again.
            foreach (var (currency, startingBalance) in cPelStoreCatalog.Currencies)
                m_PelStoreCurrencies.TryAdd(currency, startingBalance);

            foreach (cPelStoreCategory category in cPelStoreCatalog.Categories.Values)
            {
                if (string.IsNullOrEmpty(category.m_Default))
                    continue;
                // Unlike a balance, a default product counted at 0 or less is put back to 1, so
                // that the category has something to select. An existing selection is kept.
                if (GetPurchaseCount(category.m_Default) <= 0)
                    m_PelStoreInventory[category.m_Default] = 1;
                if (string.IsNullOrEmpty(GetCategorySelection(category.m_Name)))
                    SelectInCategory(category.m_Name, category.m_Default);
            }
        }

        public void AddPendingCallbacks()
        {
            // Static events hold on to this record until RemovePendingCallbacks detaches it. Call
            // the two in pairs: a second subscription would list each started purchase twice.
            cPelStore.OnStorePurchaseStarted += AddPendingPurchase;
            cPelStore.OnStorePurchaseFailed += RemovePendingPurchase;
            cPelStore.OnStorePurchaseCompleted += RemovePendingPurchaseOrRestore;
        }

        public void RemovePendingCallbacks()
        {
            cPelStore.OnStorePurchaseStarted -= AddPendingPurchase;
            cPelStore.OnStorePurchaseFailed -= RemovePendingPurchase;
            cPelStore.OnStorePurchaseCompleted -= RemovePendingPurchaseOrRestore;
        }

        public bool HasPendingPurchase(string id) => m_PelStorePendingPurchases.Contains(id);

        /// <summary>
        /// Duplicates are allowed. Each removal takes out one entry, so an id started twice stays
        /// pending until two purchases end.
        /// </summary>
        public void AddPendingPurchase(string id) => m_PelStorePendingPurchases.Add(id);

        public void RemovePendingPurchase(string id, PurchaseFailure reason) => m_PelStorePendingPurchases.Remove(id);

        public void RemovePendingPurchaseOrRestore(string id, int amount, bool restored) => m_PelStorePendingPurchases.Remove(id);

        /// <summary>Adds copies of a product; <see cref="SingleCopy"/> adds one only if none is owned.</summary>
        /// <returns>Whether the inventory changed.</returns>
        public bool AddPurchase(string id, int amount)
        {
            // With SingleCopy, an unowned product is stored as 1 and an owned one is left alone.
            // Otherwise the amount is added: 2 owned and 3 bought make 5, if the limit for counts
            // allows it.
            if (amount == SingleCopy && HavePurchase(id))
                return false;
            m_PelStoreInventory[id] = amount == SingleCopy ? 1 : Limits.Add(eQuantity.Count, GetPurchaseCount(id), amount);
            return true;
        }

        /// <returns>Whether the inventory changed.</returns>
        public bool RemovePurchase(string id, int amount)
        {
            if (!HavePurchase(id))
                return false;
            // Widened to long before negation, because the lowest int has no positive counterpart
            // in int. The key stays in the inventory even when the count reaches 0, which
            // HavePurchase reads as not owned.
            m_PelStoreInventory[id] = Limits.Add(eQuantity.Count, GetPurchaseCount(id), -(long)amount);
            return true;
        }

        public bool HavePurchase(string id) => GetPurchaseCount(id) != 0;

        public bool HasPurchasedAnIAPBefore() => m_PelStoreInventory.Count > 0;

        /// <summary>
        /// A product without an entry counts as 0, so callers need not check for the key first.
        /// </summary>
        public int GetPurchaseCount(string id) => m_PelStoreInventory.GetValueOrDefault(id);

        public void SetUpgradeLevel(string id, int level) => m_PelStoreUpgrades[id] = level;

        public int GetUpgradeLevel(string id) => m_PelStoreUpgrades.GetValueOrDefault(id);

        public void SelectInCategory(string category, string id) => m_PelStoreCategories[category] = id;

        /// <summary>
        /// The guard comes first because a dictionary lookup throws on a null key. Null also comes
        /// back for a category with no selection.
        /// </summary>
        public string? GetCategorySelection(string? category) =>
            string.IsNullOrEmpty(category) ? null : m_PelStoreCategories.GetValueOrDefault(category);

        /// <summary>
        /// Tells whether the currency has an entry, not whether any is left: a balance of 0 still
        /// gives true.
        /// </summary>
        public bool HaveCurrency(string currency) => m_PelStoreCurrencies.ContainsKey(currency);

        /// <summary>Returns the new balance.</summary>
        public int AddCurrency(string currency, int amount) =>
            m_PelStoreCurrencies[currency] = Money.AddToBalance(GetCurrency(currency), amount);

        public int GetCurrency(string currency) => m_PelStoreCurrencies.GetValueOrDefault(currency);

        /// <summary>Nothing in this record belongs to a session.</summary>
        public void OnApplicationPause(bool paused) { }
    }

    [Serializable]
    public sealed class cPelStoreStrInt : cSerializableDictionary<string, int>
    {
        /// <summary>
        /// Has to be spelled out, since the constructor below suppresses the implicit one and the
        /// record's empty collection expressions need it.
        /// </summary>
        public cPelStoreStrInt()
        {
        }

        /// <summary>
        /// The constructor that .NET serialisation looks for by its signature; it passes the stored
        /// data to the base dictionary.
        /// </summary>
        private cPelStoreStrInt(SerializationInfo info, StreamingContext context) : base(info, context)
        {
        }
    }

    [Serializable]
    public sealed class cPelStoreStrStr : cSerializableDictionary<string, string>
    {
        /// <summary>
        /// Needed for the same reason as in cPelStoreStrInt.
        /// </summary>
        public cPelStoreStrStr()
        {
        }

        private cPelStoreStrStr(SerializationInfo info, StreamingContext context) : base(info, context)
        {
        }
    }
}
