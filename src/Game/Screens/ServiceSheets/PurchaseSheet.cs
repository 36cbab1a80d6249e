/*
 * Fills the dialog for buying a billing product; the base class carries the yes or no back.
 */
using Engine.UI;
using Modules;
using Services.Billing;

namespace Screens.ServiceSheets;

public sealed class PurchaseSheet : ServiceSheet<bool>
{
    public required Image Picture { get; init; }
    public required Label TitleText { get; init; }
    public required Label PriceText { get; init; }

    internal void Setup(BillingProduct product)
    {
        // A product with no catalog sprite keeps the layout's picture.
        Picture.Sprite = ModuleManager.GetModule<CatalogModule>()?.GetProduct(product.Id)?.Sprite ?? Picture.Sprite;
        TitleText.Text = product.Title;
        PriceText.Text = product.PriceText;
    }
}
