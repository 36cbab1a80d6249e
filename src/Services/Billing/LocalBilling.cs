/*
 * Plays a shop on this machine, with receipts in the local store and each request passed through
 * the service line, which decides whether it gets through. A purchase goes from InitiatePurchase
 * to the presenter's sheet, then to payment, where an unconfirmed receipt is saved and delivered
 * to the listener. Confirming it drops the receipt or marks it confirmed. Initialize must succeed
 * first, since it sets the listener that later deliveries and failures go to.
 */
using Services.Storage;

namespace Services.Billing;

/// <summary>A shop that charges nothing but otherwise keeps its books like a real one.</summary>
public sealed class LocalBilling : IBilling
{
    public const string ServicesOperation = "Billing.Services";
    public const string InitializeOperation = "Billing.Initialize";
    public const string PaymentOperation = "Billing.Payment";
    public const string RestoreOperation = "Billing.Restore";

    private const string ReceiptsKey = "billing-receipts";

    private readonly ServiceLine _line;
    private readonly LocalStore _store;
    private List<BillingProduct> _products = [];
    private IBillingListener? _listener;

    internal LocalBilling(ServiceLine line, LocalStore store)
    {
        _line = line;
        _store = store;
        // After a disconnect, deliveries and failures reach nobody until Initialize succeeds
        // again, and unconfirmed receipts stay stored for that moment.
        line.Disconnected += () => (_listener, Presenter) = (null, null);
    }

    public IPurchasePresenter? Presenter { get; set; }

    /// <summary>
    /// Each read loads the list from the store, so a change to it counts only once it is saved
    /// back.
    /// </summary>
    private List<Receipt> Receipts => _store.Load<List<Receipt>>(ReceiptsKey);

    public async Task InitializeServicesAsync(string environment)
    {
        if (!await _line.AskAsync(ServicesOperation))
        {
            // The cause travels inside a general failure, as a store's own layer would wrap it.
            throw new InvalidOperationException(
                "The store could not start.", new IOException($"The '{environment}' environment cannot be reached."));
        }
    }

    public void Initialize(IEnumerable<BillingProduct> products, IBillingListener listener)
    {
        _products = [.. products];
        _line.Ask(InitializeOperation, gotThrough =>
        {
            if (!gotThrough || _products.Count == 0)
            {
                listener.OnInitializeFailed(gotThrough
                    ? InitializationFailureReason.NoProductsAvailable
                    : InitializationFailureReason.PurchasingUnavailable);
                return;
            }

            // The listener is set before it is told of success, so the redelivery below can reach
            // it. A failed start leaves the field as it was.
            _listener = listener;
            listener.OnInitialized(_products);
            Receipts.FindAll(receipt => !receipt.IsConfirmed).ForEach(Deliver);
        });
    }

    public void InitiatePurchase(string productId) => _line.Later(() =>
    {
        if (_products.Find(listed => listed.Id == productId) is not { } product)
        {
            Fail(PurchaseFailureReason.ProductUnavailable, $"'{productId}' is not for sale.");
        }
        else if (Presenter is not { } presenter)
        {
            Fail(PurchaseFailureReason.PurchasingUnavailable);
        }
        else
        {
            presenter.ShowPurchase(product, _line.Reply<bool>(buys => OnSheetClosed(product, buys)));
        }
    });

    /// <summary>
    /// A receipt is matched by transaction id. A consumable's is removed, and another product's is
    /// replaced by a confirmed one, so confirming twice still leaves a single receipt. An unknown
    /// id changes nothing in the list.
    /// </summary>
    public void ConfirmPendingPurchase(Purchase purchase)
    {
        var receipts = Receipts;
        var wasPending = receipts.RemoveAll(receipt => receipt.TransactionId == purchase.TransactionId) > 0;
        if (wasPending && !purchase.Product.IsConsumable)
        {
            receipts.Add(new Receipt(purchase.Product.Id, purchase.TransactionId, IsConfirmed: true));
        }

        _store.TrySave(ReceiptsKey, receipts);
    }

    public void RestoreTransactions(Action<bool> onAnswer) => _line.Ask(RestoreOperation, gotThrough =>
    {
        if (gotThrough)
        {
            // A product with several confirmed receipts is delivered once, under its first
            // transaction id. Unconfirmed receipts are left to Initialize.
            Receipts.Where(receipt => receipt.IsConfirmed).DistinctBy(receipt => receipt.ProductId).ToList().ForEach(Deliver);
        }

        onAnswer(gotThrough);
    });

    private void OnSheetClosed(BillingProduct product, bool buys)
    {
        if (!buys)
        {
            Fail(PurchaseFailureReason.UserCancelled);
            return;
        }

        _line.Ask(PaymentOperation, gotThrough =>
        {
            var receipt = new Receipt(product.Id, $"LOCAL.{Guid.NewGuid():N}", IsConfirmed: false);
            // The receipt is saved before delivery, so a purchase cut short in between is
            // delivered again at the next successful Initialize. If saving fails, the payment
            // counts as declined and nothing is delivered.
            if (gotThrough && _store.TrySave(ReceiptsKey, Receipts.Append(receipt)))
            {
                Deliver(receipt);
            }
            else
            {
                Fail(PurchaseFailureReason.PaymentDeclined);
            }
        });
    }

    private void Deliver(Receipt receipt)
    {
        // A receipt whose product is not in the current list is passed over but stays stored, so
        // it can be delivered once the product is listed again.
        if (_products.Find(listed => listed.Id == receipt.ProductId) is not { } product)
        {
            return;
        }

        var purchase = new Purchase(product, receipt.TransactionId);
        // Pending, or no listener at all, leaves the receipt unconfirmed. During a restore,
        // Complete confirms a receipt that already was, which only rewrites it.
        if (_listener?.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
        {
            ConfirmPendingPurchase(purchase);
        }
    }

    private void Fail(PurchaseFailureReason reason, string? message = null) => _listener?.OnPurchaseFailed(reason, message);

    /// <summary>A consumable's receipt is dropped on confirmation; the others are kept for restoring.</summary>
    private sealed record Receipt(string ProductId, string TransactionId, bool IsConfirmed);
}
