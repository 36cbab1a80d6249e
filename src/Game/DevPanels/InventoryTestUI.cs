/*
 * Connects labels and button presses to the catalog, inventory, currency and ad modules. OnStart
 * fills the labels and then subscribes to the module events, so later changes to items or balances
 * redraw the lists without the press methods doing so. Purchases, consumption and currency changes
 * go through Operate, which lets one run at a time by means of _operationInProgress. Ads bypass it
 * and can be asked for during an operation.
 */
using Engine.UI;
using Modules;
using Orvane.Catalog;
using Orvane.Inventory;

namespace DevPanels;

/// <summary>Tries the catalog, the inventory, a currency and the ads by hand. Outcomes go to the log.</summary>
public sealed class InventoryTestUI : Component
{
    private const string Coins = "FD";

    private readonly CatalogModule _catalog = ModuleManager.RequireModule<CatalogModule>();
    private readonly InventoryModule _inventory = ModuleManager.RequireModule<InventoryModule>();
    private readonly CurrencyModule _currency = ModuleManager.RequireModule<CurrencyModule>();
    private readonly AdModule _ads = ModuleManager.RequireModule<AdModule>();
    /// <summary>
    /// Stays null until RefreshInventoryItems finds the item; until then PressedConsume does
    /// nothing.
    /// </summary>
    private InventoryItem? _consumableItem;
    private bool _operationInProgress;

    public required Label InventoryItemsText { get; init; }

    public required Label CurrenciesText { get; init; }

    public required Label IapButtonText { get; init; }

    public required Label PurchaseButtonText { get; init; }

    public required Label ConsumeButtonText { get; init; }

    public required Label ConsumeMultipleButtonText { get; init; }

    private CatalogProduct TestIAP => _catalog.GetProduct("TestIAP")!;

    private CatalogProduct TestPurchase => _catalog.GetProduct("TestPurchase")!;

    public void PressedIAPButton() => Operate("Couldn't purchase: ", TestIAP.PurchaseWithRealMoney);

    public void PressedPurchaseButton() =>
        Operate("Couldn't purchase: ", (done, failed) => TestPurchase.PurchaseWithVirtualCurrency(Coins, done, failed));

    public void PressedConsume(int numUsages)
    {
        if (_consumableItem is { } item)
        {
            Operate("Couldn't consume: ", (done, failed) => item.Consume(numUsages, done, failed));
        }
    }

    public void PressedAwardCoins() =>
        Operate("Couldn't award food: ", (done, failed) => _currency.ModifyCurrencyBalance(Coins, 10, done, failed));

    public void PressedDeductCoins() =>
        Operate("Couldn't deduct food: ", (done, failed) => _currency.ModifyCurrencyBalance(Coins, -10, done, failed));

    public void PressedAdButton(string placementName)
    {
        if (_ads.GetAdPlacement(placementName) is { } placement)
        {
            placement.Show(
                () => Log.Info("Ad SUCCESS!".ColorTag(Color.Green)),
                result => Log.Error($"Ad Failed, result: {result}"));
        }
        else
        {
            Log.Error($"Couldn't find placement: {placementName}");
        }
    }

    /// <summary>
    /// The item passed in is not used: the parameter is there to fit OnItemUpdated, and the whole
    /// list is rebuilt each time. OnStart passes null.
    /// </summary>
    public void RefreshInventoryItems(InventoryItem? item)
    {
        InventoryItemsText.Text = string.Concat(_inventory.GetAllItems().Select(each => $"{each.Id}  (x{each.Quantity})\n"));
        // Looked up only while none is held; once found, the same item is kept for later refreshes
        // and for consuming.
        if ((_consumableItem ??= _inventory.GetItem("TestItem")) is { } consumable)
        {
            ConsumeButtonText.Text = $"Consume 1 {consumable.Id}";
            ConsumeMultipleButtonText.Text = $"Consume 5 {consumable.Id}";
        }
    }

    public void RefreshCurrencies() =>
        CurrenciesText.Text = string.Concat(_currency.GetAllCurrencies().Select(each => $"{each.Id}  (x{each.Balance})\n"));

    protected override void OnStart()
    {
        // A missing price leaves nothing after the colon.
        IapButtonText.Text = $"{TestIAP.Id}: {TestIAP.GetPriceForCurrency("RM")?.FormattedPrice}";
        PurchaseButtonText.Text = $"{TestPurchase.Id}: {TestPurchase.GetPriceForCurrency(Coins)?.FormattedPrice} {Coins}";
        RefreshInventoryItems(null);
        RefreshCurrencies();
        _currency.OnCurrenciesUpdated += RefreshCurrencies;
        _inventory.OnItemUpdated += RefreshInventoryItems;
        _ads.OnShowAdPlacementSuccess += static _ => Log.Info("AD SHOW SUCCESS");
        _ads.OnShowAdPlacementFailure += static (_, result) => Log.Info($"AD SHOW FAILURE: {result}");
    }

    protected override void OnDestroy()
    {
        // These handlers belong to this component, so without their removal the modules would go
        // on calling it, and writing to its labels, after its destruction.
        _currency.OnCurrenciesUpdated -= RefreshCurrencies;
        _inventory.OnItemUpdated -= RefreshInventoryItems;
    }

    // One at a time: a press during an operation is ignored.
    private void Operate(string failureText, Action<Action, Action<string>> start)
    {
        if (_operationInProgress)
        {
            return;
        }

        // Set before starting, in case an operation calls back at once: set afterwards, it would
        // overwrite the callback's false and block later presses.
        _operationInProgress = true;
        // Either callback ends the operation, so start has to call one of them; if it calls
        // neither, further presses stay ignored.
        start(() => _operationInProgress = false, error =>
        {
            _operationInProgress = false;
            Log.Error(failureText + error);
        });
    }
}
