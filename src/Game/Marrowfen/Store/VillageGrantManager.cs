using Modules;
using Newtonsoft.Json;
using Orvane.Catalog;

namespace Marrowfen.Store;

/// <summary>
/// Has the backend grant the items that an operator listed in the village's document. They reach the inventory and the
/// balances only: a pack is not unpacked. A failed grant is tried again when the village next opens.
/// </summary>
public sealed class VillageGrantManager : Component, IPersistable
{
    private const string Section = "grants";

    private List<string> _itemIds = [];

    public event Action? OnModified;

    /// <summary>Long enough for the document to have loaded.</summary>
    public float SecondsBeforeGranting { get; init; } = 1;

    public string SaveKey => Section;

    public void AddDataToDTO(DocumentDTO dto) => dto.Write(SaveKey, new VillageGrantData(_itemIds));

    public void LoadDataFromDTO(DocumentDTO dto) => _itemIds = dto.Read<VillageGrantData>(SaveKey)?.ItemIds ?? _itemIds;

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

        // Those asked for by an earlier visit are granted already, should the answer still come.
        var asked = underWay.Exclude(village, _itemIds);
        if (asked.Count > 0 && ModuleManager.GetModule<InventoryModule>() is { } inventory)
        {
            underWay.Ask(village, asked);
            inventory.AwardItems(asked, granted => Answered(village, asked, granted), _ => underWay.Answered(village, asked));
        }
    }

    private void Answered(string village, List<string> asked, List<CatalogProduct> granted)
    {
        GrantsUnderWay.Current.Answered(village, asked);

        // The backend grants all or nothing, also what this version leaves out of its catalog and so cannot name.
        var catalog = ModuleManager.GetModule<CatalogModule>();
        List<string> paid = [.. granted.Select(product => product.Id), .. asked.Where(id => catalog?.GetProduct(id) is null)];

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
        if (_itemIds.Count < owed)
        {
            OnModified?.Invoke();
        }
    }

    /// <summary>Strikes the ids off the saved document of a village that is not open.</summary>
    private static void StrikeOffSaved(string village, List<string> paid)
    {
        var userData = ModuleManager.GetModule<UserDataModule>();
        var document = userData?.ReadDocument<DocumentDTO>(village);
        if (document?.Read<VillageGrantData>(Section)?.ItemIds is { } itemIds && paid.Count(id => itemIds.Remove(id)) > 0)
        {
            document.Write(Section, new VillageGrantData(itemIds));
            userData!.SetDataForKey(village, new SavedDocument(document));
            userData.RequestSaveASAP();
        }
    }

    internal sealed record VillageGrantData([property: JsonProperty("items")] List<string>? ItemIds);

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

        /// <summary>The ids, each occurrence less one that is asked for already.</summary>
        public List<string> Exclude(string village, List<string> ids)
        {
            var underWay = _asked.FindAll(entry => entry.Village == village).ConvertAll(entry => entry.Id);
            return ids.FindAll(id => !underWay.Remove(id));
        }
    }
}
