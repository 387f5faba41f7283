/*
 * Sells one product through the button on its object and keeps the product's labels up to date. A
 * click goes to PurchaseItem and on to the manager, whose callbacks run the After_ hook of a
 * derived class and then Refresh. While enabled, it also listens to the purchase monitor and
 * redraws on its events. Every label and icon is optional.
 */
using System.Globalization;

/// <summary>Makes the button on its object buy a real-money product, and fills in whichever of the product's details it shows.</summary>
public class cStoreItemIAP : Component
{
    public string m_StoreItemID = "";
    public Label? m_ItemName;
    public Label? m_ItemDescription;
    public Label? m_ItemPrice;
    public SceneObject? m_SaleIcon;
    public Label? m_SaleText;
    public SceneObject? m_BestValueIcon;
    public SceneObject? m_BestSellerIcon;
    public bool m_TranslateName = true;
    public bool m_TranslateDescription = true;

    private static cPelStoreManager Manager => Main.PelStoreManager;

    public virtual void PurchaseItem()
    {
        if (!Manager.IsPurchasingAvailableForItem(m_StoreItemID))
            return;
        Main.InputManager.ResetInput();
        // A purchase that the store refuses also ends in OnPurchaseFailed, but one dropped because
        // another is running calls nothing back.
        Manager.StartPurchaseItem(m_StoreItemID, showWait: true, OnPurchaseStart, OnPurchaseSuccess, OnPurchaseFailed);
    }

    public void ButtonPressed() => PurchaseItem();

    public void Refresh()
    {
        UpdateTextFields();
        RefreshItem();
    }

    public void SetStoreID(string itemId)
    {
        // The same id skips the redraw, so call Refresh directly when only the product's details
        // have changed.
        if (itemId == m_StoreItemID)
            return;
        m_StoreItemID = itemId;
        Refresh();
    }

    public void UpdateTextFields()
    {
        // With a null label the right-hand side is not evaluated either, so details that are not
        // shown are not looked up.
        m_ItemName?.Text = Manager.GetItemName(m_StoreItemID, m_TranslateName);
        m_ItemDescription?.Text = Manager.GetItemDescription(m_StoreItemID, m_TranslateDescription);
        m_ItemPrice?.Text = Manager.GetItemCost(m_StoreItemID);
        if (m_SaleIcon != null)
        {
            int percentage = Main.Config.IsItemOnSale(m_StoreItemID);
            // A percentage of 0 means no sale and hides the icon; 25 shows it and puts 25 into the
            // localised pattern.
            m_SaleIcon.Active = percentage > 0;
            m_SaleText?.Text = string.Format(CultureInfo.InvariantCulture, ScriptLocalization.UI_CoinStoreScreen.PercentageOff, percentage);
        }
        m_BestValueIcon?.Active = Main.Config.IsBestValueItem(m_StoreItemID);
        m_BestSellerIcon?.Active = Main.Config.IsBestSellerItem(m_StoreItemID);
    }

    protected virtual void After_PurchaseSuccess() { }

    protected virtual void After_PurchaseFailed() { }

    protected virtual void AwakeInitialise() { }

    protected virtual void RefreshItem() { }

    protected override void OnWake()
    {
        // A missing button is only logged: the labels still work, and AwakeInitialise still runs.
        if (Object.Get<Button>() is { } button)
            button.Clicked += PurchaseItem;
        else
            Log.Error("Missing button component on " + Object.Name);
        AwakeInitialise();
    }

    /// <summary>
    /// The monitor is created when cPelStoreManager wakes. If it does not exist yet, nothing is
    /// subscribed until the next time this is enabled.
    /// </summary>
    protected override void OnEnable() => Main.InAppPurchasing?.Subscribe(OnInAppPurchaseEvent);

    protected override void OnDisable() => Main.InAppPurchasing?.Unsubscribe(OnInAppPurchaseEvent);

    private void OnInAppPurchaseEvent(cInAppPurchaseMonitor.EventType type, string? itemId)
    {
        // The id is not compared, so an event about any product redraws this one.
        if (type != cInAppPurchaseMonitor.EventType.ALREADY_IN_PROGRESS)
            Refresh();
    }

    private void OnPurchaseStart() { }

    private void OnPurchaseSuccess(string itemId)
    {
        // The hook runs before the redraw, so whatever it changes is already shown.
        After_PurchaseSuccess();
        Refresh();
    }

    private void OnPurchaseFailed()
    {
        After_PurchaseFailed();
        Refresh();
    }
}
