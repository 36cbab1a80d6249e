namespace Services.Billing;

public interface IPurchasePresenter
{
    /// <summary>Shows the purchase sheet; <paramref name="onAnswer"/> is told true when the player buys.</summary>
    void ShowPurchase(BillingProduct product, Action<bool> onAnswer);
}
