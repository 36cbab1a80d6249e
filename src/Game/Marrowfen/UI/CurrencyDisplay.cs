/*
 * Shows one currency's balance in a label. The currency is looked up once at start, and the label
 * is rewritten on each OnCurrenciesUpdated until the object is destroyed. A click opens the store
 * at that currency.
 */
using Engine.UI;
using Modules;
using Orvane.Currency;

namespace Marrowfen.UI;

/// <summary>A balance, and a way to the page of the store that sells more of it.</summary>
public sealed class CurrencyDisplay : Component
{
    private CurrencyModule? _currencyModule;
    private VirtualCurrency? _currency;

    public required VirtualCurrencyDefinition CurrencyDefinition { get; init; }

    public required Label AmountText { get; init; }

    public async Task HandleClicked() => (await Village.Current.OpenStore(""))?.ShowCurrency(CurrencyDefinition);

    protected override void OnStart()
    {
        _currencyModule = ModuleManager.GetModule<CurrencyModule>();
        _currency = _currencyModule?.GetCurrency(CurrencyDefinition.Id);
        if (_currency is null)
        {
            Log.Error("CurrencyDisplay.Start: CurrencyModule is null or could not find currency");
        }

        _currencyModule?.OnCurrenciesUpdated += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => _currencyModule?.OnCurrenciesUpdated -= Refresh;

    /// <summary>
    /// Reads "????" when the module or the currency was not found at start, as the lookup is not
    /// repeated. A balance of 12345 reads "12,345" in an English culture.
    /// </summary>
    private void Refresh() => AmountText.Text = _currency?.Balance.ToString("N0") ?? "????";
}
