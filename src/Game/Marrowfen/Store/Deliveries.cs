using Orvane.Catalog;

namespace Marrowfen.Store;

/// <summary>
/// Hands products to the open village. What the backend grants while there is none waits, unsaved, for the next.
/// </summary>
public sealed class Deliveries : Singleton<Deliveries>
{
    private readonly Queue<(IReadOnlyList<CatalogProduct> Products, bool WasBought)> _waiting = [];

    /// <param name="product">Already granted by the backend.</param>
    /// <param name="wasBought">Announces it as a store purchase, which is what potions act on.</param>
    public void Deliver(CatalogProduct product, bool wasBought = false) => Deliver([product], wasBought);

    /// <summary>Products granted together, which the village announces in one popup.</summary>
    public void Deliver(IReadOnlyList<CatalogProduct> products, bool wasBought = false)
    {
        _waiting.Enqueue((products, wasBought));
        HandOver();
    }

    protected override void OnUpdate() => HandOver();

    private void HandOver()
    {
        while (Village.Instance is { Objects.AreStatesStable: true } village && _waiting.TryDequeue(out var next))
        {
            village.PostProcessPurchases(next.Products);
            if (next.WasBought)
            {
                foreach (var product in next.Products)
                {
                    GameEventManager.Instance.RaiseEvent(new StoreItemPurchasedEvent(product));
                }
            }
        }
    }
}
