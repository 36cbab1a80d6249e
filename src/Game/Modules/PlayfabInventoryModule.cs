/*
 * Keeps the local inventory in step with the backend, whose answers set the counts here. Enter
 * loads the whole inventory before it reports success. Awards go through ServerFunctionModule and
 * end in TakeOver, which updates items, then balances, then listeners; consuming goes to the
 * backend directly.
 */
using Modules.ServerFunctions;
using Orvane.Catalog;
using Orvane.Inventory;
using Services.Backend.Calls;

namespace Modules;

public sealed class PlayfabInventoryModule : InventoryModule
{
    public override void Enter(ModuleManager manager)
    {
        base.Enter(manager);
        // AwardItems and TakeOver reach these two through RequireModule, which throws when they
        // are absent.
        if (ModuleManager.GetModule<CurrencyModule>() is null || ModuleManager.GetModule<ServerFunctionModule>() is null)
        {
            Log.Error("PlayFabInventoryModule is missing a module it requires");
            manager.ReportFailure();
            return;
        }

        Backend.Send(
            new GetPlayerCombinedInfoRequest(new InfoRequest { GetUserInventory = true }),
            result =>
            {
                foreach (var instance in result.InfoResultPayload?.UserInventory ?? [])
                {
                    RefreshItem(instance.ItemId, instance.ItemInstanceId, instance.RemainingUses ?? 0);
                }

                manager.ReportSuccess();
            },
            _ => manager.ReportFailure());
    }

    public override void AwardItems(
        IEnumerable<string> itemIds, Action<List<CatalogProduct>>? onSuccess, Action<string>? onFailure) =>
        ModuleManager.RequireModule<ServerFunctionModule>().AwardItems(
            itemIds,
            response =>
            {
                // A refusal arrives as a normal answer, so it has to be turned into a failure
                // before anything is taken over.
                if (response.Refusal is { } refusal)
                {
                    onFailure?.Invoke(refusal);
                    return;
                }

                var products = TakeOver(response);
                onSuccess?.Invoke(products);
            },
            onFailure);

    public override void ConsumeItem(
        InventoryItem inventoryItem, int numUsesToConsume, Action? onSuccess, Action<string>? onFailure) =>
        UnansweredCalls.Current.Add(Backend.Send(
            new ConsumeItemRequest(inventoryItem.ItemInstanceId ?? "", numUsesToConsume),
            result =>
            {
                // The count comes from the answer and is not worked out here, so an error leaves
                // the local item as it was.
                RefreshItem(inventoryItem.Id, result.ItemInstanceId, result.RemainingUses);
                onSuccess?.Invoke();
            },
            error => onFailure?.Invoke(error.Report)));

    private List<CatalogProduct> TakeOver(AwardItemsResponse award)
    {
        var products = new List<CatalogProduct>();
        foreach (var instance in award.Granted)
        {
            if (ModuleManager.GetModule<CatalogModule>()?.GetProduct(instance.ItemId) is { } product)
            {
                products.Add(product);
            }
            else
            {
                // The item is still granted below and is missing only from the product list: three
                // grants with one unknown id report two products.
                Log.Warning($"The awarded item '{instance.ItemId}' is not in the loaded catalog.");
            }
        }

        RefreshGranted(award.Granted);
        ModuleManager.RequireModule<CurrencyModule>().RefreshCurrencies(award.Currencies);
        // Raised after items and balances are updated, so listeners see the new state; the guard
        // keeps a throwing listener from holding back onSuccess.
        Log.Guard(() => GameEventManager.Instance.RaiseEvent(new InventoryItemsAwardedEvent(products)));
        return products;
    }
}
