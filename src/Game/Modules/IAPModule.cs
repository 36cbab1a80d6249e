using Marrowfen.Store;
using Orvane.Catalog;
using Services.Billing;

namespace Modules;

/// <summary>
/// Sells the real-money products, one at a time: billing takes the payment, the backend grants, and only then is it
/// confirmed.
/// </summary>
public sealed partial class IAPModule : ModuleBase, IBillingListener
{
    private PurchaseHistory _history = new();
    private RunningPurchase? _purchase;

    /// <summary>False until billing has answered, which start-up does not wait for.</summary>
    public bool IsInAppPurchasingAvailable { get; private set; }

    public bool IsPurchaseInProgress => _purchase is not null;

    /// <summary>Has purchases reported as tests.</summary>
    public bool IsSandbox { get; set; }

    public int NumProductsPurchased => _history.NumPurchases;

    private static CatalogModule Catalog => ModuleManager.RequireModule<CatalogModule>();

    private static InventoryModule Inventory => ModuleManager.RequireModule<InventoryModule>();

    public override void Enter(ModuleManager manager)
    {
        if (ModuleManager.GetModule<CatalogModule>() is null || ModuleManager.GetModule<InventoryModule>() is null)
        {
            Log.Error("IAPModule is missing a module it requires");
            manager.ReportFailure();
            return;
        }

        _history = ModuleManager.GetModule<UserDataModule>()?.ReadDocument<PurchaseHistory>(PurchaseHistory.SaveKey) ?? _history;
        manager.Supervise(InitializeAsync(manager));
    }

    /// <summary>Exactly one of the callbacks runs, when the purchase has ended.</summary>
    public void Purchase(CatalogProduct product, Action? successCallback, Action<string>? failureCallback)
    {
        if (!Refuse(IsPurchaseInProgress ? "Purchase already in progress." : RestoreConflict, failureCallback))
        {
            _purchase = new RunningPurchase(product.Id, successCallback, failureCallback);
            Outside.Billing.InitiatePurchase(product.Id);
        }
    }

    void IBillingListener.OnInitialized(IReadOnlyList<BillingProduct> products)
    {
        Log.Info($"IAPModule got {products.Count} items");
        foreach (var product in products)
        {
            Log.Info(
                $"    Product -> id: {product.Id}\tlocalizedPrice: {product.Price}\tlocalizedPriceString: {product.PriceText}");
            Catalog.UpdateProduct(product.Id, (uint)(product.Price * 100), product.IsoCurrencyCode, product.PriceText);
        }

        IsInAppPurchasingAvailable = true;
    }

    void IBillingListener.OnInitializeFailed(InitializationFailureReason reason) =>
        Log.Error($"Error initializing IAP.\nError: {reason}");

    void IBillingListener.OnPurchaseFailed(PurchaseFailureReason reason, string? message)
    {
        var detail = message is null ? "" : $"\nMessage: {message}";
        End(_purchase, running => running.OnFailure?.Invoke($"IAP Failed\nReason: {reason}{detail}"));
    }

    PurchaseProcessingResult IBillingListener.ProcessPurchase(Purchase purchase)
    {
        var productId = purchase.Product.Id;
        if (_restore is { } restore)
        {
            ProcessRestoredPurchase(restore, purchase.Product);
            return PurchaseProcessingResult.Complete;
        }

        if (IsJudgedByItsStamp(purchase))
        {
            return PurchaseProcessingResult.Pending;
        }

        // One left unconfirmed by an earlier launch has no caller, and must not answer whoever starts a purchase meanwhile.
        var caller = _purchase?.ProductId == productId ? _purchase : null;
        var isHandIn = caller is null && _handInsToGrant.Remove(purchase.TransactionId);
        if (caller is not null && Deliveries.Existing is { } deliveries)
        {
            // The balance saved as the purchase was pressed may have moved while the sheet was open.
            deliveries.BeforeGrant(productId, Grant);
        }
        else
        {
            Grant(null);
        }

        return PurchaseProcessingResult.Pending;

        // A failure may be a grant that landed and whose answer was lost: the stamp it went with tells which.
        void Grant(Deliveries.GrantTicket? stamp) => Inventory.AwardItems(
            [productId],
            _ =>
            {
                Log.Info("IAPModule: Gift Item success!");
                Granted();
                if (isHandIn)
                {
                    Deliveries.Existing?.HandInGranted(productId);
                }
            },
            error =>
            {
                void Refused() => End(caller, running => running.OnFailure?.Invoke(error));
                var deliveries = Deliveries.Existing;
                var isJudged = isHandIn
                    ? deliveries?.JudgeFailedHandIn(productId, Granted, Refused)
                    : deliveries?.JudgeFailedGrant(stamp, Granted, Refused, Grant);
                if (isJudged != true)
                {
                    Refused();
                }
            });

        void Granted()
        {
            Outside.Billing.ConfirmPendingPurchase(purchase);
            AnalyticsModule.Current?.ReportIAP(purchase, IsSandbox);
            End(caller, running => running.OnSuccess?.Invoke());
            AppendToPurchaseHistory(productId);
        }
    }

    private static BillingProduct Listing(CatalogProduct product)
    {
        var mainItem = product.StoreCustomData.MainItemId;
        var amount = product.BundledCurrencies.GetValueOrDefault(mainItem)
            + product.BundledCatalogProducts.GetValueOrDefault(mainItem);
        var title = product.Name?.Replace("{0}", $"{amount:N0}") ?? product.Id;
        var cents = product.GetPriceForCurrency(CatalogProductPrice.RealMoney)?.PlayFabPrice ?? 0;
        return new BillingProduct(product.Id, IsConsumable: !product.Durable, title, cents / 100m);
    }

    private async Task InitializeAsync(ModuleManager manager)
    {
        try
        {
            await Outside.Billing.InitializeServicesAsync("production");
        }
        catch (Exception exception)
        {
            // The layer wraps its cause; its own message says no more than that it failed.
            Log.Error($"IAPModule: The services layer failed to initialise. {exception.InnerException?.Message}");
        }

        Outside.Billing.Initialize(Catalog.GetProductsOfClass(PlayfabCatalogProductFactory.IAPItemClass).Select(Listing), this);
        manager.ReportSuccess();
    }

    /// <summary>Tells the caller and answers true when billing is unavailable or something else is in the way.</summary>
    private bool Refuse(string? conflict, Action<string>? failureCallback)
    {
        if ((IsInAppPurchasingAvailable ? conflict : "Purchasing is not available.") is not { } message)
        {
            return false;
        }

        Log.Error(message);
        failureCallback?.Invoke(message);
        return true;
    }

    private void End(RunningPurchase? purchase, Action<RunningPurchase> tellCaller)
    {
        if (purchase is not null)
        {
            Log.Guard(purchase, tellCaller);
            _purchase = null;
        }
    }

    private void AppendToPurchaseHistory(string productId)
    {
        _history.AddPurchase(productId);
        ModuleManager.GetModule<UserDataModule>()?.SetDataForKey(PurchaseHistory.SaveKey, _history);
    }

    private sealed record RunningPurchase(string ProductId, Action? OnSuccess, Action<string>? OnFailure);
}
