using Modules;
using Orvane.Catalog;
using Orvane.Currency;

namespace Marrowfen.Store;

/// <summary>
/// The analytics of purchases. Reports expect "ls" and "usd" as texts (the price in cents) when a purchase starts or fails, and
/// as numbers (the price in dollars) when it completes.
/// </summary>
internal static class PurchaseReports
{
    private static int Balance => ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur)?.Balance ?? 0;

    public static void Started(CatalogProduct product) => Send("ZKW.IAP.INIT", AsTexts(product));

    public static void Succeeded(CatalogProduct product, CatalogProductPrice price)
    {
        if (price.Currency == CatalogProductPrice.RealMoney)
        {
            Completed(product, namesVillage: true);
        }
        else if (EconomyEvent(product) is { } name)
        {
            FeatureServices.Report(name);
        }

        // The catalog module has reported a purchase for vovevodur as well; reports count it twice.
        AnalyticsModule.Current?.ReportPurchase(product.Id, price.Currency, (int)price.Price, 1);
    }

    public static void Failed(CatalogProduct product, CatalogProductPrice price)
    {
        if (price.Currency == CatalogProductPrice.RealMoney)
        {
            FeatureServices.Report("ZKW.IAP.FAILED", AsTexts(product));
        }
        else if (EconomyEvent(product) is { } name)
        {
            FeatureServices.Report($"{name}_FAILED");
        }
    }

    /// <summary>A purchase for real money went through.</summary>
    public static void Completed(CatalogProduct product, bool namesVillage)
    {
        Action<string, (string, object?)[]> send = namesVillage ? FeatureServices.Report : Send;
        (string, object?)[] payload = [("product_id", product.Id), ("ls", Balance), ("usd", (float)(Cents(product) * 0.01))];
        send($"ZKW.IAP.COMPLETE_{product.Id}", payload);
        send("ZKW.IAP.COMPLETE", payload);
    }

    private static void Send(string name, (string Key, object? Value)[] payload) =>
        AnalyticsModule.Current?.ReportEvent(name, payload.ToDictionary());

    private static uint Cents(CatalogProduct product) =>
        product.GetPriceForCurrency(CatalogProductPrice.RealMoney)?.PlayFabPrice ?? 0;

    private static (string, object?)[] AsTexts(CatalogProduct product) =>
        [("product_id", product.Id), ("ls", $"{Balance}"), ("usd", $"{Cents(product)}")];

    private static string? EconomyEvent(CatalogProduct product) => product.CustomGameData switch
    {
        TechPointsPackCustomGameData pack => $"ZKW.ECONOMY.BUY_TECHPOINTS_{pack.ShortId}",
        VillagersPackCustomGameData pack => $"ZKW.ECONOMY.BUY_VILLAGERS_{pack.ShortId}",
        FoodPackCustomGameData pack => $"ZKW.ECONOMY.BUY_FOOD_{pack.ShortId}",
        WoodStonePackCustomGameData pack => $"ZKW.ECONOMY.BUY_WOODSTONE_{pack.ShortId}",
        _ => null,
    };
}
