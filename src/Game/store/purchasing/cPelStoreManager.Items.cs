/*
 * Answers questions about products and currencies, and hands items out without a purchase. Icon
 * lookups go through two dictionaries from name to list index, which IndexIcons fills when the
 * manager wakes; names, costs and rewards are asked of Main.PelStore. Grants write to the save
 * data first and raise their static event afterwards, so listeners find the new state. Equipping
 * and taking items touch the save data only and raise no event here.
 */
using System.Globalization;

using static cSaveDataComponent_PelStore.cSaveDataPelStore;

namespace Pellora.Store;

// Questions about the catalogue's items, and ways to hand them out without a purchase.
public partial class cPelStoreManager
{
    public List<cCurrencyIcons> m_CurrencyIcons = [];
    public List<cIAPIcons> m_IAPIcons = [];

    /// <summary>
    /// Holds positions in m_CurrencyIcons, not the icons themselves, so reordering or shortening
    /// that list after IndexIcons would make lookups return a wrong entry or throw.
    /// </summary>
    private readonly Dictionary<string, int> m_CurrencyIconLookup = [];
    private readonly Dictionary<string, int> m_IAPIconLookup = [];

    public enum eCurrencyIconSizes { CURRENCY_ICON_SMALL, CURRENCY_ICON_MEDIUM, CURRENCY_ICON_LARGE }

    public Texture? GetCurrencyIcon(string currencyName, eCurrencyIconSizes size) =>
        m_CurrencyIconLookup.TryGetValue(currencyName, out int index) ? m_CurrencyIcons[index].GetCurrencyIcon(size) : null;

    public Texture? GetCurrencyIconSmall(string currencyName) => GetCurrencyIcon(currencyName, eCurrencyIconSizes.CURRENCY_ICON_SMALL);

    public Texture? GetCurrencyIconMedium(string currencyName) => GetCurrencyIcon(currencyName, eCurrencyIconSizes.CURRENCY_ICON_MEDIUM);

    public Texture? GetCurrencyIconLarge(string currencyName) => GetCurrencyIcon(currencyName, eCurrencyIconSizes.CURRENCY_ICON_LARGE);

    public Sprite? GetIAPIcon(string productId) => m_IAPIconLookup.TryGetValue(productId, out int index) ? m_IAPIcons[index].m_Icon : null;

    public void GetIAPIcon(string productId, out Sprite? icon) => icon = GetIAPIcon(productId);

    public string GetItemName(string productId, bool translate) => TextOf(productId, item => item.m_Title, translate);

    public string GetItemDescription(string productId, bool translate) => TextOf(productId, item => item.m_Description, translate);

    public int GetRewardAmount(string productId) => Main.PelStore.GetStoreItemReward(productId);

    public virtual string GetItemCost(string productId) => Main.PelStore.GetStoreItem(productId)?.m_PriceText ?? "";

    /// <summary>
    /// An unknown product also gives 0, so a zero does not prove that the item is free.
    /// </summary>
    public virtual double GetItemCostAsDouble(string productId) => (double)(Main.PelStore.GetStoreItem(productId)?.m_Price ?? 0);

    public void GiveCurrencyForFree(string currency, int amount, string reason)
    {
        Saved.AddCurrency(currency, amount);
        OnGiveCurrencyForFree?.Invoke(currency, amount, reason);
    }

    public bool GiveItemForFree(string itemId, string reason, bool silent)
    {
        if (Main.PelStore.GetStoreItem(itemId) is not { } item)
        {
            Log.Info("GiveItemForFree : " + itemId + " not found in store");
            return false;
        }
        // An owned item that is not consumable is refused, and no event is raised for it.
        if (!CanBeAcquired(item))
            return false;

        // A prize stands for something else, named by its m_Currency, which must therefore be set.
        // If that is a catalogue currency, the reward is paid as currency and
        // OnGiveCurrencyForFree fires too; otherwise it is an item id, and a reward of 3 adds 3
        // copies of that item.
        if (!item.m_IsPrize)
            Saved.AddPurchase(itemId, SingleCopy);
        else if (cPelStoreCatalog.Currencies.ContainsKey(item.m_Currency!))
            GiveCurrencyForFree(item.m_Currency!, item.m_Reward, reason);
        else
            Saved.AddPurchase(item.m_Currency!, item.m_Reward);
        OnGiveItemForFree?.Invoke(itemId, reason, silent);
        return true;
    }

    /// <param name="force">Selects it again even when it is selected.</param>
    public bool EquipItem(string itemId, bool consume, bool force)
    {
        if (Main.PelStore.GetCategoryForItem(itemId) is not { Length: > 0 } category)
        {
            Log.Info("EquipItem : " + itemId + " has no category");
            return false;
        }
        // Without force, selecting the current item again returns false and consumes nothing.
        if (!force && Saved.GetCategorySelection(category) == itemId)
            return false;

        Saved.SelectInCategory(category, itemId);
        if (consume)
            Saved.RemovePurchase(itemId);
        return true;
    }

    public bool TakeItem(string itemId)
    {
        // Ownership is read before the removal, so the result tells whether there was anything to
        // take.
        bool owned = Saved.HavePurchase(itemId);
        if (owned)
            Saved.RemovePurchase(itemId);
        return owned;
    }

    // A text that is no term is shown as it stands.
    private static string TextOf(string productId, Func<cPelStoreItem, string> choose, bool translate)
    {
        if (Main.PelStore.GetStoreItem(productId) is not { } item)
            return "";
        // The amount is filled in after translating, because the placeholder sits in the
        // translated text: "{amount} coins" with a reward of 500 becomes "500 coins". Untranslated
        // text is returned with any placeholder still in it.
        return translate
            ? Localisation.Translate(choose(item)).Replace("{amount}", item.m_Reward.ToString(CultureInfo.InvariantCulture))
            : choose(item);
    }

    private void IndexIcons()
    {
        // TryAdd keeps the first entry when a name occurs twice, where Add would throw.
        foreach ((int index, cCurrencyIcons icons) in m_CurrencyIcons.Index())
            m_CurrencyIconLookup.TryAdd(icons.m_CurrencyName, index);
        foreach ((int index, cIAPIcons icon) in m_IAPIcons.Index())
            m_IAPIconLookup.TryAdd(icon.m_ProductID, index);
    }
}
