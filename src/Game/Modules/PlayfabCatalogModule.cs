/*
 * Turns each catalog item into a product and hands it the two purchase methods, so that buying the
 * product comes back here. Enter runs RefreshCatalog, and the module counts as started once the
 * items have been taken in. Store data is laid over products already loaded, so
 * UpdateCatalogWithStoreData has an effect only after a refresh. A purchase with virtual currency
 * goes to the backend and then refreshes inventory and balances; one with real money is passed to
 * the IAP module.
 */
using Newtonsoft.Json;
using Orvane.Catalog;
using Services.Backend.Calls;

namespace Modules;

/// <summary>Loads the backend's catalog and carries out the purchases that its products are asked for.</summary>
public sealed class PlayfabCatalogModule : CatalogModule
{
    public const string CatalogVersion = "Ver1";

    private const float BalanceRetrySeconds = 2;

    public override bool IsInAppPurchasingAvailable => ModuleManager.GetModule<IAPModule>()?.IsInAppPurchasingAvailable == true;

    public override void Enter(ModuleManager manager)
    {
        // This shows only that both modules are in the list, not that they have been entered.
        // OnPurchased reaches them through RequireModule, which would throw after the player has
        // paid.
        if (ModuleManager.GetModule<InventoryModule>() is null || ModuleManager.GetModule<CurrencyModule>() is null)
        {
            Log.Error("PlayfabCatalogModule is missing a module it requires");
            manager.ReportFailure();
            return;
        }

        RefreshCatalog(manager.ReportSuccess, _ => manager.ReportFailure());
    }

    public override void RefreshCatalog(Action? successCallback, Action<string>? failureCallback) => Backend.Send(
        new GetCatalogItemsRequest(CatalogVersion),
        result =>
        {
            // A malformed item is dropped alone and a null catalog counts as empty, so both still
            // end in success. Products from an earlier refresh are not removed here.
            result.Catalog?.ForEach(item => SkipIfMalformed(item.ItemId, () => Take(item)));
            successCallback?.Invoke();
        },
        error => failureCallback?.Invoke(error.Report));

    /// <summary>A product in several stores ends with the prices and the id of the one laid over it last.</summary>
    public void UpdateCatalogWithStoreData(string storeId, IEnumerable<StoreEntry> storeItems)
    {
        foreach (var item in storeItems)
        {
            // Entries for products that are not loaded, such as those held back by their minimum
            // version, are passed over.
            if (GetProduct(item.ItemId) is { } product)
            {
                SkipIfMalformed(
                    item.ItemId, () => PlayfabCatalogProductFactory.UpdateCatalogProductFromStoreItem(item, product, storeId));
            }
        }
    }

    /// <summary>
    /// Only a JsonException is swallowed; anything else the read throws goes on to the caller.
    /// </summary>
    private static void SkipIfMalformed(string itemId, Action read)
    {
        try
        {
            read();
        }
        catch (JsonException exception)
        {
            Log.Warning($"The custom data of '{itemId}' cannot be read, so the item is skipped. {exception.Message}");
        }
    }

    private static void PurchaseWithRealMoney(CatalogProduct product, Action? onSuccess, Action<string>? onFailure)
    {
        if (ModuleManager.GetModule<IAPModule>() is { } purchases)
        {
            purchases.Purchase(product, onSuccess, onFailure);
            return;
        }

        const string Message = "No IAP module found, purchase failed";
        Log.Error(Message);
        onFailure?.Invoke(Message);
    }

    private static void PurchaseWithVirtualCurrency(
        CatalogProduct product, string currency, Action? onSuccess, Action<string>? onFailure)
    {
        if (product.GetPriceForCurrency(currency) is not { } price)
        {
            onFailure?.Invoke($"Couldn't find Price for product {product.Id}");
            return;
        }

        var request = new PurchaseItemRequest(product.Id, (int)price.Price, price.Currency, product.StoreId);
        // The backend takes the price whether or not the game hears its answer; a closing game waits for it.
        UnansweredCalls.Current.Add(Backend.Send(request, OnPurchased, error => onFailure?.Invoke(error.Report)));

        // The goods are refreshed before the balances are asked for, and onSuccess waits for the
        // balance answer, so by then the granted items have been taken in.
        void OnPurchased(PurchaseItemResult result)
        {
            AnalyticsModule.Current?.ReportPurchase(product.Id, request.VirtualCurrency, request.Price, 1);
            ModuleManager.RequireModule<InventoryModule>().RefreshGranted(result.Items ?? []);
            var currencies = ModuleManager.RequireModule<CurrencyModule>();
            currencies.RetrieveCurrencies(onSuccess, report =>
            {
                // The player has paid, so the purchase stands; the balance still shows what was there before it,
                // and every offer judged by that would be refused, so the fetch goes on until it lands.
                Log.Warning($"The balances could not be fetched after buying '{product.Id}'. {report}");
                onSuccess?.Invoke();
                ModuleManager.Instance.StartRoutine(FetchAgain(currencies));
            });
        }
    }

    private static IEnumerable<Wait> FetchAgain(CurrencyModule currencies)
    {
        yield return Wait.UnscaledSeconds(BalanceRetrySeconds);
        // Each failure starts a fresh routine that waits 2 seconds again, without a limit; a
        // success starts none, which ends the chain.
        currencies.RetrieveCurrencies(null, _ => ModuleManager.Instance.StartRoutine(FetchAgain(currencies)));
    }

    private void Take(CatalogItem item)
    {
        var definition = ProductDefinitions.FirstOrDefault(candidate => candidate.Id == item.ItemId);
        var product = PlayfabCatalogProductFactory.Create(item, definition, PurchaseWithVirtualCurrency, PurchaseWithRealMoney);
        var (minVersion, version) = (product.StoreCustomData.MinVersion, Helper.GetVersionBundle());
        // An equal version passes: with a bundle version of 12, a minimum of 12 is taken and one
        // of 13 is left out.
        if (minVersion > version)
        {
            Log.Info($"Product minVersion too high {product.Id} {minVersion} {version}");
        }
        else
        {
            AddOrRefresh(product);
        }
    }
}
