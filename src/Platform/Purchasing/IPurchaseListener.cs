namespace Puddlejumper.Platform;

public enum InitialisationFailure { PurchasingUnavailable, ReceiptsUnreadable }

public enum PurchaseFailure { PurchasingUnavailable, ProductUnavailable, UserCancelled, PaymentDeclined }

public enum PurchaseProcessing { Complete, Pending }

/// <summary>Hears from the <see cref="PurchaseService"/>, on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitialized(PurchaseService controller);

    void OnInitializeFailed(InitialisationFailure reason, string message);

    /// <summary>A pending purchase is handed over again at every start until it has been confirmed.</summary>
    PurchaseProcessing ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);
}
