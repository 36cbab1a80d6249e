/*
 * Defines what a shop reports back to the game: the outcome of its start, purchases to process,
 * and failures with their reasons.
 */
namespace Services.Billing;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ProductUnavailable,
    UserCancelled,
    PaymentDeclined,
}

public enum PurchaseProcessingResult
{
    /// <summary>
    /// The shop may close the purchase itself, with no later call to ConfirmPendingPurchase.
    /// </summary>
    Complete,

    /// <summary>The purchase is delivered again at every start until it is confirmed.</summary>
    Pending,
}

public interface IBillingListener
{
    void OnInitialized(IReadOnlyList<BillingProduct> products);

    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(PurchaseFailureReason reason, string? message);
}
