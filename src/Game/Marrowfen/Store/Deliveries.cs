using Orvane.Catalog;

namespace Marrowfen.Store;

/// <summary>
/// Hands products to the open village. What the backend grants while there is none waits, unsaved, for the next.
/// </summary>
public sealed class Deliveries : Singleton<Deliveries>
{
    private readonly Queue<(CatalogProduct Product, bool WasBought)> _waiting = [];

    /// <param name="product">Already granted by the backend.</param>
    /// <param name="wasBought">Announces it as a store purchase, which is what potions act on.</param>
    public void Deliver(CatalogProduct product, bool wasBought = false)
    {
        _waiting.Enqueue((product, wasBought));
        HandOver();
    }

    protected override void OnUpdate() => HandOver();

    private void HandOver()
    {
        while (Village.Instance is { Objects.AreStatesStable: true } village && _waiting.TryDequeue(out var next))
        {
            village.PostProcessPurchase(next.Product);
            if (next.WasBought)
            {
                GameEventManager.Instance.RaiseEvent(new StoreItemPurchasedEvent(next.Product));
            }
        }
    }
}
