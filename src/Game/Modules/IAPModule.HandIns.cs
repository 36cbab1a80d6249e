using Marrowfen.Store;
using Services.Billing;

namespace Modules;

public sealed partial class IAPModule
{
    /// <summary>Handed in by billing again and judged by the stamp, which sent them on to be granted.</summary>
    private readonly HashSet<string> _judgedHandIns = [];

    /// <summary>Those the stamp judged not granted, on their way to be granted now.</summary>
    private readonly HashSet<string> _handInsToGrant = [];

    /// <summary>
    /// One that billing hands in with no purchase of it running here was left unconfirmed by an earlier launch, which may have
    /// died once its grant had landed. The stamp saved as that grant went judges it, once the stamp is read: granted, it is
    /// only confirmed; else it goes on to be granted.
    /// </summary>
    /// <returns>Whether it waits for the stamp's judgement, or was confirmed by it.</returns>
    private bool IsJudgedByItsStamp(Purchase purchase)
    {
        if (_purchase?.ProductId == purchase.Product.Id || Deliveries.Existing is not { } deliveries
            || !_judgedHandIns.Add(purchase.TransactionId))
        {
            _judgedHandIns.Remove(purchase.TransactionId);
            return false;
        }

        deliveries.JudgeHandIn(purchase.Product.Id, wasGranted =>
        {
            if (!wasGranted)
            {
                _handInsToGrant.Add(purchase.TransactionId);
                ((IBillingListener)this).ProcessPurchase(purchase);
                return;
            }

            _judgedHandIns.Remove(purchase.TransactionId);
            Log.Info($"IAPModule: {purchase.Product.Id} was granted before the game stopped; it is confirmed, not granted again");
            Outside.Billing.ConfirmPendingPurchase(purchase);
            AnalyticsModule.Current?.ReportIAP(purchase, IsSandbox);
            AppendToPurchaseHistory(purchase.Product.Id);
        });
        return true;
    }
}
