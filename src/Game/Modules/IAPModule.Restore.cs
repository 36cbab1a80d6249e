/*
 * Runs one restore at a time by counting its open steps. While _restore is set, ProcessPurchase
 * hands each purchase to ProcessRestoredPurchase, which may start a grant. Billing's answer and
 * each grant's answer end in FinishStep, and the last of them ends the restore and tells the
 * caller.
 */
using Services.Billing;

namespace Modules;

public sealed partial class IAPModule
{
    private const string Busy = "Operation already in progress.";

    private RunningRestore? _restore;

    public bool IsRestoreTransactionsInProgress => _restore is not null;

    private string? RestoreConflict => IsRestoreTransactionsInProgress ? Busy : null;

    /// <summary>Grants again the one-time products that billing remembers and the account lacks.</summary>
    public void RestoreTransactions(Action? successCallback, Action<string>? failureCallback)
    {
        if (Refuse(IsPurchaseInProgress ? Busy : RestoreConflict, failureCallback))
        {
            return;
        }

        // Set before billing is called, because ProcessPurchase tells a restored product from a
        // bought one by this field.
        var restore = _restore = new RunningRestore(successCallback, failureCallback);
        Outside.Billing.RestoreTransactions(succeeded => FinishStep(restore, succeeded));
    }

    private void ProcessRestoredPurchase(RunningRestore restore, BillingProduct product)
    {
        if (product.IsConsumable)
        {
            // Skipping opens no step and marks no failure, so the restore can still succeed.
            Log.Warning($"IAPModule: Can only restore NonConsumables. Skipping {product.Id} (Consumable)");
        }
        else if (Inventory.GetItem(product.Id) is { Quantity: > 0 })
        {
            Log.Info("IAPModule: Skipping already owned item.");
            EnsureProductIsInPurchaseHistory(product.Id);
        }
        else
        {
            // Counted before the grant is asked for, so that an early answer cannot end the
            // restore. With two grants the count goes from 1 to 3, and the third FinishStep brings
            // it to 0.
            restore.StepsLeft++;
            Inventory.AwardItems(
                [product.Id],
                _ =>
                {
                    Log.Info("IAPModule: Gift Restored Item success!");
                    EnsureProductIsInPurchaseHistory(product.Id);
                    FinishStep(restore, succeeded: true);
                },
                _ =>
                {
                    Log.Info("IAPModule: Gift Restored Item FAILED!");
                    FinishStep(restore, succeeded: false);
                });
        }
    }

    private void EnsureProductIsInPurchaseHistory(string productId)
    {
        if (!_history.Contains(productId))
        {
            AppendToPurchaseHistory(productId);
        }
    }

    private void FinishStep(RunningRestore restore, bool succeeded)
    {
        // One failed step fails the whole restore, but the caller hears of it only after the other
        // steps have ended.
        restore.HasFailed |= !succeeded;
        if (--restore.StepsLeft > 0)
        {
            return;
        }

        // Cleared before the callbacks, so that they may start another restore or a purchase
        // without being refused as busy.
        _restore = null;
        if (restore.HasFailed)
        {
            restore.OnFailure?.Invoke("Failed to restore transactions.");
        }
        else
        {
            restore.OnSuccess?.Invoke();
        }
    }

    private sealed record RunningRestore(Action? OnSuccess, Action<string>? OnFailure)
    {
        /// <summary>Billing's own answer, and one for each grant that is under way.</summary>
        public int StepsLeft { get; set; } = 1;

        public bool HasFailed { get; set; }
    }
}
