using Engine.UI;
using Orvane.Catalog;

namespace Screens.Store;

/// <summary>Sits beside a button that pays in one currency.</summary>
public sealed class StoreItemPurchaseButton : Component
{
    /// <summary><see cref="CatalogProductPrice.RealMoney"/> or a virtual currency's id.</summary>
    public required string Currency { get; init; }

    public required Label PriceText { get; init; }

    /// <summary>Shows the product's price, or hides the button when it has none in this currency.</summary>
    public void Initialize(CatalogProduct product, Action onClick)
    {
        var price = product.GetPriceForCurrency(Currency);
        Owner.IsActive = price is not null;
        PriceText.Text = price?.FormattedPrice ?? "";
        Owner.Require<Button>().SetHandler(onClick);
    }
}
