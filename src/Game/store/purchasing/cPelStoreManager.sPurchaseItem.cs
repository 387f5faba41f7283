/*
 * Takes one purchase from Setup through OnPurchaseStarted to either OnPurchaseSuccess or
 * OnPurchaseFailed. Both endings close the wait page, tell the caller and then go through End,
 * which frees the manager's lock and clears the fields for the next purchase.
 */
namespace Pellora.Store;

public partial class cPelStoreManager
{
    /// <summary>The purchase that is running, and whom to tell about it.</summary>
    private sealed class sPurchaseItem
    {
        public ePurchaseState m_PurchaseState;
        public string m_ItemID = "";

        private bool m_ShowWaitPanel;
        private StartPurchaseCallback? m_StartCallback;
        private SuccessfulPurchaseCallback? m_SuccessfulCallback;
        private FailedPurchaseCallback? m_FailedCallback;

        private static cPelStoreManager Manager => Main.PelStoreManager;

        public void Setup(
            string itemId, ePurchaseState state, bool showWait,
            StartPurchaseCallback? started, SuccessfulPurchaseCallback? succeeded, FailedPurchaseCallback? failed)
        {
            (m_ItemID, m_PurchaseState, m_ShowWaitPanel) = (itemId, state, showWait);
            (m_StartCallback, m_SuccessfulCallback, m_FailedCallback) = (started, succeeded, failed);
        }

        public void OnPurchaseStarted()
        {
            m_StartCallback?.Invoke();
            m_PurchaseState = ePurchaseState.STATE_WAITING_FOR_COMPLETION;
            // Both branches raise OnStartMarketPurchase exactly once, since ShowWaitPopup raises
            // it itself.
            if (m_ShowWaitPanel)
                Manager.ShowWaitPopup();
            else
                OnStartMarketPurchase?.Invoke();
        }

        public void OnPurchaseSuccess()
        {
            // Runs even if no wait panel was asked for, because TryStartInStore may have opened
            // the page and listeners need the end event.
            Manager.CloseWaitPopup();
            // Comes before End, which wipes the id and the callbacks. The lock is still held here,
            // so a purchase started from inside this callback is dropped.
            m_SuccessfulCallback?.Invoke(m_ItemID);
            End(ePurchaseState.STATE_COMPLETED);
        }

        public void OnPurchaseFailed()
        {
            Manager.CloseWaitPopup();
            m_FailedCallback?.Invoke();
            End(ePurchaseState.STATE_ERROR);
        }

        public void ResetToDefault() => Setup("", ePurchaseState.STATE_NONE, false, null, null, null);

        // A success frees the lock here too, as the store may report it as a restore.
        private void End(ePurchaseState outcome)
        {
            Manager.PurchaseHandled(m_ItemID);
            m_PurchaseState = outcome;
            ResetToDefault();
        }
    }
}
