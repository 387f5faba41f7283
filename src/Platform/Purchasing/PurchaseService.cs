using System.Text.Json;

namespace Puddlejumper.Platform;

/// <summary>
/// A simulated store, which takes no money and says so. A purchase is written to its ledger before the game hears of it, and is
/// handed over at every start until the game confirms it.
/// </summary>
public sealed partial class PurchaseService(DataFolder data)
{
    public const string AppleStore = "AppleAppStore";
    public const string GoogleStore = "GooglePlay";

    /// <summary>The store whose product ids and receipts are imitated.</summary>
    internal const string SimulatedStore = AppleStore;

    private static readonly TimeSpan SubscriptionPeriod = TimeSpan.FromDays(7);

    private IPurchaseListener listener = null!;
    private PurchaseConfiguration configuration = null!;
    private ReceiptLedger ledger = null!;

    // Whether the listener of the running game has been told that the store is up, and so can hear of purchases.
    private bool isOpen;

    /// <summary>What tests may change; it outlasts a restart of the game.</summary>
    public PurchaseScript Script { get; } = new();

    public string? EnvironmentName { get; private set; }

    public IReadOnlyList<Product> Products { get; private set; } = [];

    /// <summary>Offers for new subscribers, as JSON by store-specific id. This store makes none.</summary>
    public IReadOnlyDictionary<string, string>? IntroductoryPrices => null;

    /// <summary>Starts the services that the store stands on.</summary>
    public void StartServices(string environmentName)
    {
        isOpen = false;
        EnvironmentName = Script.FailServices ? throw new InvalidOperationException("The services did not start.") : environmentName;
    }

    public void Initialise(IPurchaseListener purchaseListener, PurchaseConfiguration purchaseConfiguration)
    {
        (listener, configuration, Products, DeferredListener, isOpen) = (purchaseListener, purchaseConfiguration, [], null, false);
        heldPromotions.Clear();
        if (!TryOpenLedger())
            return;

        Products = [.. configuration.Products.Values
            .Where(definition => !Script.Unknown.Contains(definition.Id))
            .Select(definition => new Product(definition) { IsAvailable = !Script.Unavailable.Contains(definition.Id) })];
        foreach (Product product in Products)
            RefreshReceipt(product);
        listener.OnInitialized(this);
        isOpen = true;

        foreach (ReceiptLedger.Entry entry in ledger.Entries)
        {
            if (!entry.Confirmed && WithId(entry.ProductId) is { } product)
                Deliver(product);
        }
        SettleAnswered();
    }

    /// <summary>Whether a purchase in the ledger waits for the game to confirm it, which it does once the purchase is saved.</summary>
    public bool HasOpenPurchases => ledger?.Entries.Any(entry => !entry.Confirmed) == true;

    public Product? WithId(string id) => Products.FirstOrDefault(product => product.Id == id);

    public Product? WithStoreSpecificId(string id) => Products.FirstOrDefault(product => product.StoreSpecificId == id);

    public void ConfirmPendingPurchase(Product product)
    {
        try
        {
            ledger.Confirm(product.Id);
            RefreshReceipt(product);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The purchase of {product.Id} stays open until the next start: {error.Message}");
        }
    }

    /// <summary>Hands over everything that is owned for good, and always answers.</summary>
    public void RestoreTransactions(Action<bool, string> completed)
    {
        foreach (Product product in Products.Where(IsOwned))
            Deliver(product);
        completed(true, "");
    }

    /// <summary>
    /// Hands over again, as a restore does and with no new receipt, a product that is owned for good and whose purchase was
    /// confirmed. One whose purchase is still open is handed over by the start anyway.
    /// </summary>
    public void Redeliver(Product product)
    {
        if (IsOwned(product) && !ledger.Entries.Any(entry => entry.ProductId == product.Id && !entry.Confirmed))
            Deliver(product);
    }

    /// <summary>A simulated subscription runs for one period and is not renewed.</summary>
    public SubscriptionInfo GetSubscriptionInfo(Product product, string? introductoryPrice)
    {
        DateTime expiry = ledger.Latest(product.Id)?.Bought + SubscriptionPeriod ?? DateTime.MinValue;
        bool running = expiry > Time.UtcNow;
        return new SubscriptionInfo(
            IsSubscribed: running, IsExpired: !running, IsCancelled: false, IsFreeTrial: running && introductoryPrice != null,
            IsAutoRenewing: false, expiry, running ? expiry - Time.UtcNow : TimeSpan.Zero);
    }

    private bool TryOpenLedger()
    {
        if (Script.FailInitialisation)
        {
            listener.OnInitializeFailed(InitialisationFailure.PurchasingUnavailable, "The store is closed.");
            return false;
        }

        try
        {
            ledger = new ReceiptLedger(data);
            return true;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Error($"The receipts in {data.PathOf(ReceiptLedger.FileName)} cannot be read, so nothing can be bought: {error.Message}");
            ShowClosed();
            listener.OnInitializeFailed(InitialisationFailure.ReceiptsUnreadable, error.Message);
            return false;
        }
    }

    // Without this, the store's buttons would do nothing and say nothing.
    private static void ShowClosed() => ShowAlert("The store is closed",
        $"Its record of your purchases, {ReceiptLedger.FileName} in the game's data folder, cannot be read. "
            + "Until it can, nothing can be bought or restored. What you have bought stays yours.");

    /// <summary>What the store itself tells the player, with one button that closes it.</summary>
    private static void ShowAlert(string title, string message) => HostDialogs.Show(new HostDialog
    {
        Kind = DialogKind.Alert,
        Title = title,
        Message = message,
        Buttons = ["OK"],
        CancelButton = 0,
    });

    private bool IsOwned(Product product) => product.Receipt != null && product.Type switch
    {
        ProductType.NonConsumable => true,
        ProductType.Subscription => GetSubscriptionInfo(product, null).IsSubscribed,
        _ => false,
    };

    // A consumable is used up by its confirmation.
    private void RefreshReceipt(Product product) =>
        product.Receipt = ledger.Latest(product.Id) is { } entry && !(entry.Confirmed && product.Type == ProductType.Consumable)
            ? JsonSerializer.Serialize(new { Store = SimulatedStore, Payload = $"{entry.ProductId} {entry.Bought:O}" })
            : null;

    private void Deliver(Product product)
    {
        if (listener.ProcessPurchase(product) == PurchaseProcessing.Complete)
            ConfirmPendingPurchase(product);
    }
}
