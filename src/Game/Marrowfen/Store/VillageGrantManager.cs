using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Catalog;
using Orvane.Currency;

namespace Marrowfen.Store;

/// <summary>
/// Has the backend grant the items that an operator listed in the village's document. They reach the inventory and the
/// balances only: a pack is not unpacked. A failed grant is tried again when the village next opens.
/// </summary>
/// <remarks>
/// The backend grants in a request of its own, which no save can join, and the ids are struck off in a save after it. So
/// that a game that dies between the two does not grant them again, the ids asked for are saved first with the vovevodur
/// balance held as they go, and the next visit holds the balance against it.
/// </remarks>
public sealed class VillageGrantManager : Component, IPersistable
{
    private const string Section = "grants";

    private List<string> _itemIds = [];

    /// <summary>The grant sent, or about to be, whose answer has not been saved.</summary>
    private AskedGrant? _asked;

    public event Action? OnModified;

    /// <summary>Long enough for the document to have loaded.</summary>
    public float SecondsBeforeGranting { get; init; } = 1;

    public string SaveKey => Section;

    private static int? Balance => ModuleManager.GetModule<CurrencyModule>()?.GetCurrency(VirtualCurrency.Vovevodur)?.Balance;

    public void AddDataToDTO(DocumentDTO dto) => dto.Write(SaveKey, new VillageGrantData(_itemIds, _asked));

    public void LoadDataFromDTO(DocumentDTO dto)
    {
        DropTornAsked(dto);
        if (dto.Read<VillageGrantData>(SaveKey) is { } data)
        {
            (_itemIds, _asked) = (data.ItemIds ?? _itemIds, data.Asked);
        }
    }

    /// <summary>
    /// A grant on its way whose record does not read whole (its ids or its balance missing, null or unfit) cannot be judged.
    /// It is told of as damage and dropped, so that the ids beside it are kept and asked for again.
    /// </summary>
    private static void DropTornAsked(DocumentDTO dto)
    {
        if (dto.Data[Section] is JObject section && section["asked"] is { Type: not JTokenType.Null } asked && !IsWhole(asked))
        {
            section.Remove("asked");
            dto.Report(Section, "\"asked\" does not read whole; it is dropped and its grant is asked for again.");
        }

        static bool IsWhole(JToken asked) =>
            asked is JObject { } record
            && record["items"] is JArray ids
            && ids.All(id => id.Type == JTokenType.String)
            && record["vovevodurBefore"] is JValue { Value: long balance }
            && balance is >= 0 and <= int.MaxValue;
    }

    protected override void OnCreate()
    {
        Owner.Get<VillagePersistence>()?.RegisterPersistable(this);
        StartRoutine(GrantItems());
    }

    private IEnumerable<Wait> GrantItems()
    {
        yield return Wait.Seconds(SecondsBeforeGranting);
        var village = Owner.Require<Village>().VillageId;
        var underWay = GrantsUnderWay.Current;

        // One asked for by this run is answered here or in a later visit; one asked for by an earlier run is judged now.
        if (underWay.IsAsking(village))
        {
            yield break;
        }

        if (_asked is { } earlier)
        {
            Judge(earlier);
        }

        if (_itemIds.Count > 0 && ModuleManager.GetModule<InventoryModule>() is { } inventory)
        {
            var asked = new List<string>(_itemIds);
            underWay.Ask(village, asked);
            var saves = ModuleManager.GetModule<UserDataModule>();
            StampThenGrant(isFirst: true);

            // An answer that lands while the stamp is being saved moves the balance: it is stamped and saved again, so that the
            // balance saved is the one held as the grant goes.
            void StampThenGrant(bool isFirst)
            {
                var isStamped = false;
                if (Balance is { } balance && _asked?.VovevodurBefore != balance)
                {
                    if (!this.IsAlive())
                    {
                        // Left before its stamp was saved, and the balance has moved since: nothing is sent, and the stamp
                        // is taken off the saved document as for a refusal. The next visit asks again.
                        Refused(village, asked);
                        return;
                    }

                    _asked = new(asked, balance);
                    OnModified?.Invoke();
                    isStamped = true;
                }

                if ((isFirst || isStamped) && saves?.RequestSaveAtOnce() == true)
                {
                    saves.WhenNextSaved(() => StampThenGrant(isFirst: false));
                }
                else
                {
                    inventory.AwardItems(asked, granted => Answered(village, asked, granted), _ => Refused(village, asked));
                }
            }
        }
    }

    /// <summary>
    /// Holds the balance the backend reported at this start against the one saved as an earlier run's grant went. Unchanged,
    /// the grant did not land, and the ids stay to be asked for; grown by the vovevodur in it, it did, and they are struck off.
    /// Any other change cannot tell, and they are struck off too: the player paid nothing for them, and asking again could
    /// grant them twice. A grant with no vovevodur in it shows nothing in the balance; it is asked for again, since a second
    /// one reaches only the inventory.
    /// </summary>
    private void Judge(AskedGrant asked)
    {
        var catalog = ModuleManager.GetModule<CatalogModule>();
        var products = asked.ItemIds.ConvertAll(id => catalog?.GetProduct(id));
        var expected = products.Sum(product => product?.BundledCurrencies.GetValueOrDefault(VirtualCurrency.Vovevodur) ?? 0);
        var isKnown = products.TrueForAll(product => product is not null);
        var grown = Balance - asked.VovevodurBefore;
        var items = string.Join(", ", asked.ItemIds);
        if (grown is null || (expected == 0 && isKnown))
        {
            Log.Warning($"Village grants: whether the grant of {items} sent before the game stopped landed cannot be told " +
                "from the vovevodur balance; it is asked for again");
        }
        else if (grown == 0 && expected > 0)
        {
            Log.Info($"Village grants: the grant of {items} sent before the game stopped did not land; it is asked for again");
        }
        else if (grown == expected && isKnown)
        {
            Log.Info($"Village grants: the grant of {items} landed before the game stopped");
            asked.ItemIds.ForEach(id => _itemIds.Remove(id));
        }
        else
        {
            Log.Warning($"Village grants: the vovevodur balance went from {asked.VovevodurBefore} to {Balance} since the " +
                $"grant of {items} was sent; whether it landed cannot be told, and it is struck off rather than granted twice");
            asked.ItemIds.ForEach(id => _itemIds.Remove(id));
        }

        _asked = null;
        OnModified?.Invoke();
    }

    private void Answered(string village, List<string> asked, List<CatalogProduct> granted)
    {
        GrantsUnderWay.Current.Answered(village, asked);

        // The backend grants all or nothing, also what this version leaves out of its catalog and so cannot name.
        var catalog = ModuleManager.GetModule<CatalogModule>();
        List<string> paid = [.. granted.Select(product => product.Id), .. asked.Where(id => catalog?.GetProduct(id) is null)];
        Settle(village, paid);

        // At once, before the player can spend what the grant brought and so make the stamp look as if it never landed.
        ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
    }

    /// <summary>A refused grant never landed: its stamp goes at once, lest a later spend make it look granted.</summary>
    private void Refused(string village, List<string> asked)
    {
        GrantsUnderWay.Current.Answered(village, asked);
        Settle(village, []);
        ModuleManager.GetModule<UserDataModule>()?.RequestSaveAtOnce();
    }

    /// <summary>Strikes off what was paid and takes the stamp off, in the open village or in its saved document.</summary>
    private void Settle(string village, List<string> paid)
    {
        // The village may have been left since, and perhaps opened again, with a document of its own.
        var holder = this.IsAlive() ? this : Scenes.FindAll<VillageGrantManager>().Find(other => other.IsVillage(village));
        if (holder is not null)
        {
            holder.StrikeOff(paid);
        }
        else
        {
            StrikeOffSaved(village, paid);
        }
    }

    private bool IsVillage(string village) => this.IsAlive() && Owner.Get<Village>()?.VillageId == village;

    private void StrikeOff(List<string> paid)
    {
        var owed = _itemIds.Count;
        paid.ForEach(id => _itemIds.Remove(id));
        if (_itemIds.Count < owed || _asked is not null)
        {
            _asked = null;
            OnModified?.Invoke();
        }
    }

    /// <summary>Strikes the ids off the saved document of a village that is not open.</summary>
    private static void StrikeOffSaved(string village, List<string> paid)
    {
        var userData = ModuleManager.GetModule<UserDataModule>();
        var document = userData?.ReadDocument<DocumentDTO>(village);
        if (document?.Read<VillageGrantData>(Section) is { ItemIds: { } itemIds } data &&
            (paid.Count(id => itemIds.Remove(id)) > 0 || data.Asked is not null))
        {
            document.Write(Section, new VillageGrantData(itemIds));
            userData!.SetDataForKey(village, new SavedDocument(document));
            userData.RequestSaveASAP();
        }
    }

    /// <param name="Asked">Left out while no grant is on its way.</param>
    internal sealed record VillageGrantData(
        [property: JsonProperty("items")] List<string>? ItemIds,
        [property: JsonProperty("asked", NullValueHandling = NullValueHandling.Ignore)] AskedGrant? Asked = null);

    /// <param name="ItemIds">As sent, all granted together or none.</param>
    /// <param name="VovevodurBefore">The balance held as the grant went, saved before it went.</param>
    internal sealed record AskedGrant(
        [property: JsonProperty("items")] List<string> ItemIds,
        [property: JsonProperty("vovevodurBefore")] int VovevodurBefore);

    private sealed record SavedDocument(DocumentDTO Document) : ISaveable
    {
        public string ToJson() => GameJson.Serialize(Document);
    }

    /// <summary>The grants asked for and not yet answered, by village. They outlive the village that asked.</summary>
    private sealed class GrantsUnderWay
    {
        private readonly List<(string Village, string Id)> _asked = [];

        public static GrantsUnderWay Current => Runtime.Service<GrantsUnderWay>();

        public void Ask(string village, List<string> ids) => _asked.AddRange(ids.Select(id => (village, id)));

        public void Answered(string village, List<string> ids) => ids.ForEach(id => _asked.Remove((village, id)));

        public bool IsAsking(string village) => _asked.Exists(entry => entry.Village == village);
    }
}
