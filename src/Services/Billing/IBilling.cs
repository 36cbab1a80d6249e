namespace Services.Billing;

/// <summary>The platform's shop for real-money products.</summary>
public interface IBilling
{
    IPurchasePresenter? Presenter { get; set; }

    /// <summary>
    /// Starts the account layer under the shop. The task faults when that fails; the shop may work all the same.
    /// </summary>
    Task InitializeServicesAsync(string environment);

    /// <summary>
    /// Registers the products. Once the listener is told of success, unconfirmed purchases are delivered again.
    /// </summary>
    void Initialize(IEnumerable<BillingProduct> products, IBillingListener listener);

    void InitiatePurchase(string productId);

    void ConfirmPendingPurchase(Purchase purchase);

    /// <summary>Delivers every non-consumable purchase ever made to the listener, then answers whether it could.</summary>
    void RestoreTransactions(Action<bool> onAnswer);
}
