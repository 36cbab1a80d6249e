/*
 * Adds a cheat that asks the currency module for more premium currency, with no callbacks for the
 * outcome.
 */
using CheatsMenu;
using Modules;

namespace Orvane.Currency;

public static class VirtualCurrencyCheats
{
    [Cheat("Add Vovevodur", "Currency")]
    public static void AddVovevodur(int quantity) =>
        ModuleManager.GetModule<CurrencyModule>()?.ModifyCurrencyBalance(VirtualCurrency.Vovevodur, quantity, null, null);
}
