/*
 * Leads the player to a store page, either by store id or by the currency or resource that is
 * wanted. ShowCurrency and ShowResource look up the product set for it, find the page of that
 * product's store, and go through ShowPage before scrolling to the tile. ShowPage hides the
 * landing page, passes the choice on to the pages and selects the matching tab.
 */
using Engine.UI;
using Modules;
using Orvane.Catalog;
using Orvane.Currency;
using Screens.Kit;

namespace Screens.Store;

/// <summary>Opens on a landing page and, once a page has been asked for, stays with its tabs and pages.</summary>
public sealed class StoreScreen : AbstractScreen
{
    public const string VovevodurPage = "Vovevodur";

    public required SceneObject LandingPageRoot { get; init; }

    public required SceneObject PagesRoot { get; init; }

    public required IReadOnlyList<StorePage> Pages { get; init; }

    /// <summary>By store id.</summary>
    public required IReadOnlyDictionary<string, Toggle> Tabs { get; init; }

    public required HorizontalScrollController TabsScrollController { get; init; }

    /// <summary>The product that a click on each stock's counter leads to.</summary>
    public required IReadOnlyDictionary<VillageResourceType, CatalogProductDefinition> Resources { get; init; }

    /// <summary>The product that a click on each currency's counter leads to.</summary>
    public required IReadOnlyDictionary<VirtualCurrencyDefinition, CatalogProductDefinition> Currencies { get; init; }

    /// <summary>
    /// A null id matches no page and gives null.
    /// </summary>
    public StorePage? GetStorePage(string? storeId) => Pages.FirstOrDefault(page => page.StoreId == storeId);

    public void ShowPage(string storeId)
    {
        if (GetStorePage(storeId) is { } page)
        {
            ShowPage(page);
        }
        else
        {
            Log.Error($"StoreScreen: Could not find page with id {storeId}");
        }
    }

    public void ShowPage(StorePage page)
    {
        (LandingPageRoot.IsActive, PagesRoot.IsActive) = (false, true);
        // Hidden pages get the call too, because SetActive also builds a page's tiles once its
        // store is loaded.
        foreach (var each in Pages)
        {
            each.SetActive(each == page, this);
        }

        // A page without a tab is still shown; only the selecting and scrolling are left out.
        if (Tabs.TryGetValue(page.StoreId, out var tab))
        {
            tab.IsOn = true;
            StartRoutine(ScrollToTab(tab));
        }
    }

    public StorePage? ShowCurrency(VirtualCurrencyDefinition currency) =>
        ShowProduct(Currencies.GetValueOrDefault(currency), "currency", currency.Name);

    public StorePage? ShowResource(VillageResourceType resourceType) =>
        ShowProduct(Resources.GetValueOrDefault(resourceType), "resource", resourceType.ToString());

    public override void Close()
    {
        // A repeated call while the screen is closing is ignored, so one closing is reported once.
        if (!IsClosing)
        {
            base.Close();
            FeatureServices.Report("ZKW.UI.STORE_CLOSED");
        }
    }

    protected override void OnCreate() => (LandingPageRoot.IsActive, PagesRoot.IsActive) = (true, false);

    private StorePage? ShowProduct(CatalogProductDefinition? definition, string kind, string name)
    {
        var product = ModuleManager.GetModule<CatalogModule>()?.GetProduct(definition?.Id);
        if (product is null || GetStorePage(product.StoreId) is not { } page)
        {
            // Names the first lookup that failed: a currency with no entry in Currencies gives
            // "currency info", and an entry whose product is not found gives "catalog product".
            var missing = definition is null ? $"{kind} info" : product is null ? "catalog product" : "store page";
            Log.Error($"StoreScreen: Could not find {missing} for {name}");
            return null;
        }

        ShowPage(page);
        // Has to follow ShowPage, which may only now have built the tiles. A product that the page
        // skipped has no tile, and then nothing scrolls.
        page.ScrollToProduct(product.Id);
        return page;
    }

    private IEnumerable<Wait> ScrollToTab(Toggle tab)
    {
        // PagesRoot may have become active in this very frame, so the scroll waits for its end.
        yield return Wait.EndOfFrame;
        TabsScrollController.ScrollToItem(tab.Owner);
    }
}
