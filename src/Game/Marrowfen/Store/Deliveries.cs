using Modules;
using Newtonsoft.Json;
using Orvane.Catalog;

namespace Marrowfen.Store;

/// <summary>
/// Hands products to the open village. What the backend grants while there is none waits for the next, and is saved, for
/// the backend has granted it already and will not again: closing the game first must not lose it.
/// </summary>
public sealed class Deliveries : Singleton<Deliveries>, ISaveable
{
    public const string SaveKey = "Deliveries";

    private readonly List<Delivery> _waiting = [];
    private bool _isLoaded;

    // The saved document may list deliveries, which are struck off it as they are handed over.
    private bool _isSaved;

    /// <param name="product">Already granted by the backend.</param>
    /// <param name="wasBought">Announces it as a store purchase, which is what potions act on.</param>
    public void Deliver(CatalogProduct product, bool wasBought = false) => Deliver([product], wasBought);

    /// <summary>Products granted together, which the village announces in one popup.</summary>
    public void Deliver(IReadOnlyList<CatalogProduct> products, bool wasBought = false)
    {
        _waiting.Add(new(products, wasBought));
        if (!HandOver())
        {
            Save();
        }
    }

    public string ToJson() => GameJson.Serialize(new DeliveriesData(
    [
        .. _waiting.Select(delivery =>
            new WaitingDelivery([.. delivery.Products.Select(product => product.Id)], delivery.WasBought)),
    ]));

    protected override void OnStart() => ModuleManager.OnAllModulesInitialized += Load;

    protected override void OnUpdate() => HandOver();

    protected override void OnDestroy()
    {
        ModuleManager.OnAllModulesInitialized -= Load;
        base.OnDestroy();
    }

    /// <summary>Those granted in an earlier run come before any granted while this one was loading.</summary>
    private void Load()
    {
        var saved = ModuleManager.GetModule<UserDataModule>()?.ReadDocument<DeliveriesData>(SaveKey, Fault)?.Waiting ?? [];
        var catalog = ModuleManager.GetModule<CatalogModule>();
        _waiting.InsertRange(0, saved.Select(delivery => new Delivery(
            [.. delivery!.Products!.Select(id => catalog?.GetProduct(id) ?? Missing(id)).OfType<CatalogProduct>()],
            delivery.WasBought)));
        (_isLoaded, _isSaved) = (true, saved.Count > 0);
        if (!HandOver() && _waiting.Count > 0)
        {
            Save();
        }

        static CatalogProduct? Missing(string id)
        {
            Log.Warning($"The waiting delivery of '{id}' is not in the loaded catalog.");
            return null;
        }
    }

    /// <returns>Whether none is left waiting.</returns>
    private bool HandOver()
    {
        while (_waiting.Count > 0 && Village.Instance is { Objects.AreStatesStable: true } village)
        {
            // In one save with what it brings to the village, so that a crash between them can neither lose it nor double it.
            UserDataModule.ChangeTogether(() =>
            {
                var next = _waiting[0];
                _waiting.RemoveAt(0);
                if (_isSaved)
                {
                    Save();
                }

                HandTo(village, next);
            });
        }

        return _waiting.Count == 0;
    }

    private static void HandTo(Village village, Delivery delivery)
    {
        village.PostProcessPurchases(delivery.Products);
        if (delivery.WasBought)
        {
            foreach (var product in delivery.Products)
            {
                GameEventManager.Instance.RaiseEvent(new StoreItemPurchasedEvent(product));
            }
        }
    }

    /// <summary>Nothing is saved before the saved deliveries are read, which it would overwrite.</summary>
    private void Save()
    {
        if (_isLoaded && ModuleManager.GetModule<UserDataModule>() is { } userData)
        {
            userData.SetDataForKey(SaveKey, this);
            userData.RequestSaveASAP();
            _isSaved = _waiting.Count > 0;
        }
    }

    private static string? Fault(DeliveriesData data) =>
        data.Waiting is null || data.Waiting.Exists(delivery => delivery?.Products is null or { Count: 0 })
            ? "A waiting delivery or its products are missing."
            : null;

    private sealed record Delivery(IReadOnlyList<CatalogProduct> Products, bool WasBought);

    internal sealed record DeliveriesData([property: JsonProperty("waiting")] List<WaitingDelivery?>? Waiting);

    internal sealed record WaitingDelivery(
        [property: JsonProperty("products")] List<string>? Products,
        [property: JsonProperty("bought")] bool WasBought);
}
