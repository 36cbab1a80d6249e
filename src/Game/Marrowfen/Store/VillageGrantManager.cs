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
    private List<string> _itemIds = [];

    public event Action? OnModified;

    /// <summary>Long enough for the document to have loaded.</summary>
    public float SecondsBeforeGranting { get; init; } = 1;

    public string SaveKey => "grants";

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
        if (_itemIds.Count > 0)
        {
            List<string> asked = [.. _itemIds];
            ModuleManager.GetModule<InventoryModule>()?.AwardItems(asked, granted => StrikeOff(asked, granted), null);
        }
    }

    private void StrikeOff(List<string> asked, List<CatalogProduct> granted)
    {
        var owed = _itemIds.Count;
        granted.ForEach(product => _itemIds.Remove(product.Id));

        // The backend grants all or nothing, also what this version leaves out of its catalog and so cannot name.
        var catalog = ModuleManager.GetModule<CatalogModule>();
        asked.Where(id => catalog?.GetProduct(id) is null).ToList().ForEach(id => _itemIds.Remove(id));
        if (_itemIds.Count < owed)
        {
            OnModified?.Invoke();
        }
    }

    internal sealed record VillageGrantData([property: JsonProperty("items")] List<string>? ItemIds);
}
