using Modules;
using Newtonsoft.Json;
using Orvane.Catalog;
using Orvane.Currency;

namespace Marrowfen.Store;

/// <summary>
/// Hands products to the open village. What the backend grants while there is none waits for the next, and is saved, for
/// the backend has granted it already and will not again: closing the game first must not lose it.
/// </summary>
/// <remarks>
/// A purchase with vovevodur is charged in a request of its own, which no save can join. So that a game that dies between
/// the charge and the save that hands the purchase over neither loses it nor hands it over for nothing, the purchase is saved
/// first with the balance held as the charge goes, and the next start holds the balance against it. A real-money purchase
/// is kept through its grant the same way (<see cref="Grant"/>).
/// </remarks>
public sealed partial class Deliveries : Singleton<Deliveries>, ISaveable
{
    public const string SaveKey = "Deliveries";

    private readonly List<Delivery> _waiting = [];
    private bool _isLoaded;

    // The saved document may list deliveries, which are struck off it as they are handed over.
    private bool _isSaved;

    /// <summary>The purchase whose charge is on its way, or about to be; none once it is answered.</summary>
    private SentCharge? _charging;

    /// <summary>One whose charge an earlier run sent and never heard answered, judged in the first village opened.</summary>
    private SentCharge? _unjudged;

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

    /// <summary>
    /// Charges a purchase once it is saved with the balance held now. An answer that moves the balance while that save is on
    /// its way has it saved again, so that the balance saved is the one held as the charge goes.
    /// </summary>
    /// <param name="send">Sends the charge, whose answer comes to <see cref="Charged"/> or <see cref="ChargeRefused"/>.</param>
    public void Charge(CatalogProduct product, string currency, Action send)
    {
        var userData = ModuleManager.GetModule<UserDataModule>();
        if (currency != VirtualCurrency.Vovevodur || !_isLoaded || userData is null)
        {
            send();
            return;
        }

        // Only one is kept: an earlier run's is settled first, though the village it waits for has not settled yet.
        if (_unjudged is { } earlier)
        {
            Judge(earlier);
        }

        var price = product.GetPriceForCurrency(currency) is { } found ? (int)found.Price : (int?)null;
        StampThenSend(userData, balance => Stamp(ref _charging, price is { } paid ? new(product.Id, paid, balance) : null), send);
    }

    /// <summary>Hands over a charged purchase; clearing its charge goes in the same save, and at once.</summary>
    public void Charged(CatalogProduct product)
    {
        _charging = null;
        Deliver(product, wasBought: true);

        // Before the player can spend, which would make the saved balance tell nothing.
        ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
    }

    /// <summary>A refused charge took nothing: it is forgotten in a save of its own, at once.</summary>
    public void ChargeRefused()
    {
        if (_charging is not null)
        {
            _charging = null;
            Save();
            ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
        }
    }

    public string ToJson() => GameJson.Serialize(new DeliveriesData(
        [
            .. _waiting.Select(delivery =>
                new WaitingDelivery([.. delivery.Products.Select(product => product.Id)], delivery.WasBought)),
        ],
        _charging ?? _unjudged,
        _granting ?? _unjudgedGrant));

    private bool HasStamp => (_charging ?? _unjudged) is not null || (_granting ?? _unjudgedGrant) is not null;

    private static int? Balance => ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur)?.Balance;

    protected override void OnStart() => ModuleManager.OnAllModulesInitialized += Load;

    protected override void OnUpdate()
    {
        FollowTheBalanceToTheGrant();
        HandOver();
    }

    protected override void OnDestroy()
    {
        ModuleManager.OnAllModulesInitialized -= Load;
        base.OnDestroy();
    }

    /// <summary>Those granted in an earlier run come before any granted while this one was loading.</summary>
    private void Load()
    {
        var userData = ModuleManager.GetModule<UserDataModule>();
        DropTornGranting(userData);
        var document = userData?.ReadDocument<DeliveriesData>(SaveKey, Fault);
        var saved = document?.Waiting ?? [];
        var catalog = ModuleManager.GetModule<CatalogModule>();
        _waiting.InsertRange(0, saved.Select(delivery => new Delivery(
            [.. delivery!.Products!.Select(id => catalog?.GetProduct(id) ?? Missing(id)).OfType<CatalogProduct>()],
            delivery.WasBought)));

        (_unjudged, _unjudgedGrant) = (document?.Charging, document?.Granting);
        (_isLoaded, _isSaved) = (true, saved.Count > 0 || HasStamp);
        JudgeHandIns();
        if (!HandOver() && _waiting.Count > 0)
        {
            Save();
        }
    }

    /// <returns>Whether none is left waiting.</returns>
    private bool HandOver()
    {
        if (_unjudged is { } earlier && Village.Instance is { Objects.AreStatesStable: true })
        {
            Judge(earlier);
        }

        if (_unjudgedGrant is { } earlierGrant && !_handInsGranting.Contains(earlierGrant.Id)
            && Village.Instance is { Objects.AreStatesStable: true })
        {
            Judge(earlierGrant);
        }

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

    /// <summary>
    /// Holds the balance the backend reported at this start against the one saved as an earlier run's charge went. Down by the
    /// price, the charge landed, and the purchase is handed over; unchanged, it did not, and nothing was bought. Any other
    /// change cannot tell, and the purchase is handed over: it may have been paid for, and losing what the player paid for is
    /// the worse error than giving it once for nothing.
    /// </summary>
    private void Judge(SentCharge charge)
    {
        _unjudged = null;
        var product = ModuleManager.GetModule<CatalogModule>()?.GetProduct(charge.Id) ?? Missing(charge.Id);
        var fallen = charge.VovevodurBefore - Balance;
        if (fallen == 0)
        {
            Log.Info($"The charge for '{charge.Id}' sent before the game stopped did not land; nothing was bought");
            product = null;
        }
        else if (fallen == charge.Price)
        {
            Log.Info($"The charge of {charge.Price} for '{charge.Id}' landed before the game stopped; it is handed over");
        }
        else
        {
            Log.Warning($"The vovevodur balance went from {charge.VovevodurBefore} to {Balance?.ToString() ?? "unknown"} " +
                $"since the charge of {charge.Price} for '{charge.Id}' was sent; whether it landed cannot be told, and it is " +
                "handed over rather than lost");
        }

        if (product is not null)
        {
            _waiting.Insert(0, new([product], WasBought: true));
        }
        else
        {
            Save();
            ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
        }
    }

    private static CatalogProduct? Missing(string id)
    {
        Log.Warning($"The waiting delivery of '{id}' is not in the loaded catalog.");
        return null;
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
            _isSaved = _waiting.Count > 0 || HasStamp;
        }
    }

    private static string? Fault(DeliveriesData data) =>
        data.Waiting is null || data.Waiting.Exists(delivery => delivery?.Products is null or { Count: 0 })
            ? "A waiting delivery or its products are missing."
            : null;

    /// <summary>Keeps the stamp saved as it is, and takes an answer that moves the balance meanwhile as a new one.</summary>
    private static bool Stamp<T>(ref T? stamp, T? next)
        where T : class
    {
        if (next is null || Equals(stamp, next))
        {
            return false;
        }

        stamp = next;
        return true;
    }

    /// <summary>
    /// Sends once the stamp is saved. An answer that moves the balance while that save is on its way has it stamped and saved
    /// again, so that the balance saved is the one held as the call goes.
    /// </summary>
    /// <param name="stamp">Stamps the balance given, and tells whether that changed the stamp.</param>
    private void StampThenSend(UserDataModule userData, Func<int, bool> stamp, Action send, bool isFirst = true)
    {
        var isStamped = Balance is { } balance && stamp(balance);
        if (isStamped)
        {
            Save();
        }

        if ((isFirst || isStamped) && userData.RequestSaveAtOnce())
        {
            userData.WhenNextSaved(() => StampThenSend(userData, stamp, send, isFirst: false));
        }
        else
        {
            send();
        }
    }

    private sealed record Delivery(IReadOnlyList<CatalogProduct> Products, bool WasBought);

    /// <param name="Charging">Left out while no charge is on its way.</param>
    /// <param name="Granting">Left out while no real-money grant is on its way.</param>
    internal sealed record DeliveriesData(
        [property: JsonProperty("waiting")] List<WaitingDelivery?>? Waiting,
        [property: JsonProperty("charging", NullValueHandling = NullValueHandling.Ignore)] SentCharge? Charging = null,
        [property: JsonProperty("granting", NullValueHandling = NullValueHandling.Ignore)] SentGrant? Granting = null);

    /// <param name="Id">The product bought.</param>
    /// <param name="Price">In vovevodur, as the charge asks.</param>
    /// <param name="VovevodurBefore">The balance held as the charge went, saved before it went.</param>
    internal sealed record SentCharge(
        [property: JsonProperty("product")] string Id,
        [property: JsonProperty("price")] int Price,
        [property: JsonProperty("vovevodurBefore")] int VovevodurBefore);

    internal sealed record WaitingDelivery(
        [property: JsonProperty("products")] List<string>? Products,
        [property: JsonProperty("bought")] bool WasBought);
}
