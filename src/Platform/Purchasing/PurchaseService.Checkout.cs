namespace Puddlejumper.Platform;

public sealed partial class PurchaseService
{
    /// <summary>The buttons of the purchase dialog.</summary>
    public const int CancelButton = 0, BuyButton = 1;

    private readonly Queue<string> deferred = [];
    private readonly Queue<Product> heldPromotions = [];

    // Answers given while the store was down, as a parent may approve while the game is closed. They are carried out at the
    // next start of the store that lists their products.
    private readonly Queue<(string ProductId, bool Approved)> answered = [];

    /// <summary>Hears of purchases that wait for someone's approval.</summary>
    public Action<Product>? DeferredListener { get; set; }

    public bool HasDeferred => deferred.Count > 0;

    /// <summary>Whether answers given while the store was down wait for its next start.</summary>
    public bool HasAnswersWaiting => answered.Count > 0;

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

    /// <summary>Gives the answer that the oldest deferred purchase is waiting for. The game hears of it once the store is up.</summary>
    public void SettleDeferred(bool approved)
    {
        answered.Enqueue((deferred.Dequeue(), approved));

        // A game that has stopped must not be driven; the next one hears of it when its store starts.
        if (isOpen && World.IsRunning)
            SettleAnswered();
    }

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

    private void SettleAnswered()
    {
        for (int count = answered.Count; count > 0; count--)
        {
            var (id, approved) = answered.Dequeue();
            if (WithId(id) is { } product)
                Settle(product, approved);
            else
                answered.Enqueue((id, approved));
        }
    }

    private void Settle(Product product, bool approved)
    {
        if (!approved)
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined);
            return;
        }

        // Bought in the meantime: what is owned for good is handed over again, never charged twice.
        if (IsOwned(product))
        {
            Deliver(product);
            return;
        }

        try
        {
            ledger.Add(product.Id, Time.UtcNow);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"No receipt could be written for {product.Id}: {error.Message}");
            ShowUnrecorded(product);
            listener.OnPurchaseFailed(product, PurchaseFailure.PurchasingUnavailable);
            return;
        }
        RefreshReceipt(product);
        Deliver(product);
    }

    // A real store tells the player of a failed purchase itself; the game only closes its waiting page.
    private static void ShowUnrecorded(Product product) => ShowAlert("The purchase failed",
        $"{product.Title} could not be recorded in {ReceiptLedger.FileName} in the game's data folder, so it was not "
            + "bought and nothing was charged. Try again once that file can be written.");
}
