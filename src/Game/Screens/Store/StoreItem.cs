using Engine.UI;
using Marrowfen.Store;
using Orvane.Catalog;

namespace Screens.Store;

/// <summary>One product's tile, with a button for each currency in which it has a price.</summary>
public sealed class StoreItem : Component
{
    private AbstractScreen? _screen;

    public required Image ItemImage { get; init; }

    public Label? ItemName { get; init; }

    public Label? ItemDescription { get; init; }

    public required IReadOnlyList<StoreItemPurchaseButton> PurchaseButtons { get; init; }

    /// <summary>Must cover the buttons and catch the pointer: nothing else keeps a full village from buying villagers.</summary>
    public SceneObject? SoldOut { get; init; }

    public CatalogProduct? CatalogProduct { get; private set; }

    /// <param name="product">What the tile sells.</param>
    /// <param name="screenToClose">Closed when villagers have been bought, so that their boat is seen coming in.</param>
    public void SetItem(CatalogProduct product, AbstractScreen? screenToClose)
    {
        (CatalogProduct, _screen) = (product, screenToClose);
        Owner.Name = product.Id;
        ItemImage.Sprite = product.Sprite;
        ItemName?.Text = ProductRules.NameText(product);
        SetDescription(product.Description ?? "");
        ShowPrices(product);
        UpdateSoldOutDisplay(product);
    }

    public void SetDescription(string text) => ItemDescription?.Text = text;

    private void ShowPrices(CatalogProduct product)
    {
        foreach (var button in PurchaseButtons)
        {
            button.Initialize(product, () => HandlePurchaseButtonClicked(product, button));
        }
    }

    private void HandlePurchaseButtonClicked(CatalogProduct product, StoreItemPurchaseButton button)
    {
        // A store laid over the catalog while the page is open may have changed the price since the tile was filled.
        if (Checkout.Instance.Buy(product, button.Currency, () => HandleBought(product)))
        {
            ShowPrices(product);
        }
    }

    private void UpdateSoldOutDisplay(CatalogProduct product) => SoldOut?.IsActive = ProductRules.IsSoldOut(product);

    private void HandleBought(CatalogProduct product)
    {
        if (IsDestroyed)
        {
            return;
        }

        UpdateSoldOutDisplay(product);
        if (product.Class == PlayfabCatalogProductFactory.VillagersPackItemClass)
        {
            _screen?.Close();
        }
    }
}
