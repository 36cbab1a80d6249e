using Marrowfen.Store;
using Modules;
using Screens.Kit;

namespace Screens.Store;

/// <summary>
/// The tiles of one backend store, and between them those of the <see cref="ConditionalStoreItem"/>s beside it.
/// </summary>
public sealed class StorePage : Component
{
    private bool _isInitialized;

    public required string StoreId { get; init; }

    public required Template<StoreItem> StoreItemTemplate { get; init; }

    public required SceneObject StoreItemContainer { get; init; }

    public required HorizontalScrollController ScrollController { get; init; }

    private List<StoreItem> Tiles => StoreItemContainer.GetAllInChildren<StoreItem>(includeInactive: true);

    /// <summary>Shown or not, the page builds its tiles the first time that its store is found loaded.</summary>
    public void SetActive(bool isActive, StoreScreen screen)
    {
        Owner.IsActive = isActive;
        if (_isInitialized || ModuleManager.GetModule<PlayfabStoresModule>()?.GetCatalogProducts(StoreId) is not { } products)
        {
            return;
        }

        _isInitialized = true;
        var unasked = Owner.GetAll<ConditionalStoreItem>();
        var placed = 0;
        foreach (var product in products)
        {
            // Asked before the product is weighed, so a skipped product still makes way for the tile meant to go before it.
            foreach (var extra in unasked.FindAll(extra => extra.IdealIndex == placed))
            {
                unasked.Remove(extra);
                extra.Create(StoreItemContainer);
            }

            if (!ProductRules.ShouldBeSkipped(product))
            {
                StoreItemTemplate.Instantiate(StoreItemContainer).SetItem(product, screen);
                placed++;
            }
        }
    }

    public StoreItem? GetStoreItemForProductId(string id) => Tiles.Find(tile => tile.CatalogProduct?.Id == id);

    public void ScrollToProduct(string id)
    {
        if (GetStoreItemForProductId(id) is { } tile)
        {
            StartRoutine(ScrollAfterLayout(tile));
        }
    }

    protected override void OnEnable() => GameEventManager.Existing?.Subscribe<StoreItemPurchasedEvent>(DropUselessTiles);

    protected override void OnDisable() => GameEventManager.Existing?.Unsubscribe<StoreItemPurchasedEvent>(DropUselessTiles);

    private void DropUselessTiles(StoreItemPurchasedEvent purchase)
    {
        foreach (var tile in Tiles.Where(tile => tile.CatalogProduct is { } product && ProductRules.ShouldBeSkipped(product)))
        {
            tile.Owner.Destroy();
        }
    }

    private IEnumerable<Wait> ScrollAfterLayout(StoreItem tile)
    {
        yield return Wait.EndOfFrame;
        ScrollController.ScrollToItem(tile.Owner);
    }
}
