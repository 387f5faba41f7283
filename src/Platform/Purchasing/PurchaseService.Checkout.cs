namespace Puddlejumper.Platform;

public sealed partial class PurchaseService
{
    /// <summary>The buttons of the purchase dialog.</summary>
    public const int CancelButton = 0, BuyButton = 1;

    private readonly Queue<string> deferred = [];
    private readonly Queue<Product> heldPromotions = [];

    /// <summary>Hears of purchases that wait for someone's approval.</summary>
    public Action<Product>? DeferredListener { get; set; }

    public bool HasDeferred => deferred.Count > 0;

    public void StartPurchase(Product product)
    {
        if (!product.IsAvailable)
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.ProductUnavailable);
            return;
        }

        bool owned = IsOwned(product);
        HostDialogs.Show(new HostDialog
        {
            Kind = DialogKind.Purchase,
            Title = product.Title,
            Message = owned
                ? "You have bought this before, so you can have it again. This store is simulated: no money is taken."
                : $"{product.PriceText}, but only for show. This store is simulated: no money is taken.",
            Buttons = ["Cancel", owned ? "Get again" : "Buy"],
            CancelButton = CancelButton,
            Closed = button => Checkout(product, button),
        });
    }

    /// <summary>Gives the answer that the oldest deferred purchase is waiting for.</summary>
    public void SettleDeferred(bool approved) => Settle(WithId(deferred.Dequeue())!, approved);

    /// <summary>Starts a purchase from the store's side, as a promotion on its own pages would.</summary>
    public void StartPromotion(Product product)
    {
        heldPromotions.Enqueue(product);
        if (configuration.PromotionInterceptor is { } intercept)
            intercept(product);
        else
            ContinuePromotionalPurchases();
    }

    public void ContinuePromotionalPurchases()
    {
        while (heldPromotions.TryDequeue(out Product? product))
            StartPurchase(product);
    }

    private void Checkout(Product product, int button)
    {
        if (button != BuyButton)
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.UserCancelled);
        }
        else if (IsOwned(product))
        {
            Deliver(product);
        }
        else if (Script.Payment == PaymentOutcome.Deferred)
        {
            deferred.Enqueue(product.Id);
            DeferredListener?.Invoke(product);
        }
        else
        {
            Settle(product, Script.Payment == PaymentOutcome.Approved);
        }
    }

    private void Settle(Product product, bool approved)
    {
        if (!approved)
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined);
            return;
        }

        try
        {
            ledger.Add(product.Id, Time.UtcNow);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"No receipt could be written for {product.Id}: {error.Message}");
            listener.OnPurchaseFailed(product, PurchaseFailure.PurchasingUnavailable);
            return;
        }
        RefreshReceipt(product);
        Deliver(product);
    }
}
