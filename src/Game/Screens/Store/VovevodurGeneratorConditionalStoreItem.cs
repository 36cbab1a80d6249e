/*
 * Adds a tile for one product if the village has an inactive generator, and removes it when that
 * product is bought. StorePage calls Create while building its tiles; _tile then links that call
 * to HandlePurchase, which listens from OnCreate to OnDestroy.
 */
using Modules;
using Orvane.Catalog;
using Orvane.Currency;

namespace Screens.Store;

/// <summary>Offers the generator in a village that has one standing idle.</summary>
public sealed class VovevodurGeneratorConditionalStoreItem : ConditionalStoreItem
{
    private StoreItem? _tile;

    public required InteractiveObjectDefinition VovevodurGeneratorDefinition { get; init; }

    public VillageCondition? VillageCondition { get; init; }

    public required CatalogProductDefinition CatalogProductDefinition { get; init; }

    public required Template<StoreItem> StoreItemTemplate { get; init; }

    public override void Create(SceneObject container)
    {
        var generator = Village.Instance?.Objects.GetObject(VovevodurGeneratorDefinition.ID)?.Owner.Get<VovevodurGenerator>();
        var product = ModuleManager.GetModule<CatalogModule>()?.GetProduct(CatalogProductDefinition.Id);
        // Without a VillageCondition this test passes, since null is not equal to false. A missing
        // generator fails the pattern just as an active one does.
        if (VillageCondition?.Value == false || generator is not { IsActive: false } || product is null)
        {
            return;
        }

        _tile = StoreItemTemplate.Instantiate(container);
        _tile.SetItem(product, null);
        // Comes after SetItem, which writes the description with its placeholders unfilled.
        _tile.SetDescription((product.Description ?? "")
            .Replace("{0}", $"{product.BundledCurrencies.GetValueOrDefault(VirtualCurrency.Vovevodur)}")
            .Replace("{1}", $"{generator.VovevodurPerCollect}")
            .Replace("{2}", $"{generator.MaxNumCollects}"));
    }

    protected override void OnCreate() => GameEventManager.Existing?.Subscribe<StoreItemPurchasedEvent>(HandlePurchase);

    protected override void OnDestroy() => GameEventManager.Existing?.Unsubscribe<StoreItemPurchasedEvent>(HandlePurchase);

    private void HandlePurchase(StoreItemPurchasedEvent purchase)
    {
        if (purchase.Product.Id == CatalogProductDefinition.Id)
        {
            // There may be no tile left: Create may have made none, or StorePage, which handles
            // the same event, may have destroyed it first.
            _tile.OrNull()?.Owner.Destroy();
        }
    }
}
