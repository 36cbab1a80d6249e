using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Screens;
using Screens.Crafting;

namespace Marrowfen.Features.Crafting;

/// <summary>The village's stash of crafting items and the stations that combine them.</summary>
/// <remarks>
/// Items and recipes are every <see cref="CraftingItemDefinition"/> and <see cref="CraftingComboDefinition"/> in the catalog.
/// </remarks>
public sealed partial class CraftingFeature() : SavedFeature<CraftingData>(FeatureType.Crafting, "crafting")
{
    private readonly OrderedDictionary<string, StashItem> _stashItems = [];
    private readonly List<Station> _stations = [];
    private IReadOnlyList<CraftingItemDefinition> _itemDefinitions = [];
    private IReadOnlyList<CraftingComboDefinition> _comboDefinitions = [];

    public required IReadOnlyList<CraftingStationDefinition> StationDefinitions { get; init; }

    public ScreenReference<CraftingScreen> CraftingScreenRef { get; init; } = new();

    public ScreenReference<UseCraftingResourceScreen> UseResourceScreenRef { get; init; } = new();

    /// <summary>A new list, in the order of the definitions.</summary>
    public IReadOnlyList<StashItem> StashItems => [.. _stashItems.Values];

    public override void Launch() => CraftingScreenRef.OpenThen(screen => screen.Setup(this));

    /// <summary>Opens the screen that sends the villager on an errand with a stash item.</summary>
    public void UseResourceMenu(Peep peep) => UseResourceScreenRef.OpenThen(screen => screen.Setup(this, peep));

    public StashItem? GetStashItem(string itemId)
    {
        if (!_stashItems.TryGetValue(itemId, out var item))
        {
            Warn($"Stash item {itemId} not found");
        }

        return item;
    }

    public void ModifyStashItem(string itemId, int count)
    {
        if (GetStashItem(itemId) is { } item)
        {
            item.ModifyCount(count);
        }
        else
        {
            Log.Error($"ModifyStashItem: Could not find stash item with id {itemId}");
        }
    }

    /// <summary>A first draft of the translators' rows for every item.</summary>
    public static void DumpLocCsvToClipboard()
    {
        var combos = Assets.All<CraftingComboDefinition>();
        Device.Clipboard = string.Concat(Assets.All<CraftingItemDefinition>().Select(item =>
        {
            var combo = item.Page == CraftingItemDefinition.CraftedPage
                ? combos.FirstOrDefault(each => each.Result == item)
                : null;
            var description = combo is null ? "Gather from <insert>" : $"Combine {combo.Item1.Id} and {combo.Item2.Id}";
            return $"{item.Id},{char.ToUpperInvariant(item.Id[0])}{item.Id[1..]}\n{item.Id}_desc,{description}\n";
        }));
    }

    /// <summary>
    /// A torn page can leave a stash or station record empty or with a field that does not read. It is told of and the rest is
    /// kept, where the one bad record lost the whole stash and every station's work: the item gains a record at 0 once loaded,
    /// the station a new village's in its place, so that the stations after it keep theirs. A whole list torn to something
    /// that is no list is told of too and started afresh, where it lost the other list with it: every item then starts
    /// again at 0, and every station as in a new village.
    /// </summary>
    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        var section = dto.Data[SaveKey] as JObject;
        if (section is not null && MendTornLists(section))
        {
            dto.Report(SaveKey, "The stash or station list is not a list.");
        }

        var torn = section?["stash"] is JArray stash ? stash.Where(record => !Reads<CraftingStashItemData>(record)).ToList() : [];
        var tornStations = section?["stations"] is JArray stations
            ? stations.Select((record, index) => (record, index)).Where(each => !Reads<CraftingStationData>(each.record)).ToList()
            : [];
        torn.ForEach(record => record.Remove());
        foreach (var (record, index) in tornStations)
        {
            // One past the stations there are is left out, as it would be skipped.
            if (index < StationDefinitions.Count)
            {
                record.Replace(GameJson.ToToken(NewStationRecord(StationDefinitions[index])));
            }
            else
            {
                record.Remove();
            }
        }

        if (torn.Count + tornStations.Count > 0)
        {
            dto.Report(SaveKey, "A stash or station record is missing or does not read.");
        }

        if (section is not null && DropDamagedSpends(section))
        {
            dto.Report(SaveKey, "A spend record is missing, does not read or names no sound purchase.");
        }

        base.LoadDataFromDTO(dto);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _itemDefinitions = Assets.All<CraftingItemDefinition>();
        _comboDefinitions = Assets.All<CraftingComboDefinition>();
        Log.Info($"CraftingFeature: Loaded {_itemDefinitions.Count} crafting item definitions.");
        Log.Info($"CraftingFeature: Loaded {_comboDefinitions.Count} crafting combo definitions.");
        Data.Stations.AddRange(StationDefinitions.Select(NewStationRecord));
        Owner.Get<VillagePersistence>()?.OnDataLoaded += OnDataLoaded;
    }

    private static CraftingStationData NewStationRecord(CraftingStationDefinition station) => new()
    {
        State = station.VovevodurCostToUnlock < 1 ? CraftingStationState.Ready : CraftingStationState.Locked,
        Items = ["", ""],
    };

    /// <summary>Whether a list was torn; a torn stash is left out and torn stations become a new village's.</summary>
    private bool MendTornLists(JObject section)
    {
        var tornStash = section.ContainsKey("stash") && section["stash"] is not JArray;
        var tornStations = section.ContainsKey("stations") && section["stations"] is not JArray;
        if (tornStash)
        {
            section.Remove("stash");
        }

        if (tornStations)
        {
            section["stations"] = GameJson.ToToken(StationDefinitions.Select(NewStationRecord).ToList());
        }

        return tornStash || tornStations;
    }

    private static bool Reads<TRecord>(JToken record)
        where TRecord : class
    {
        try
        {
            return GameJson.FromToken<TRecord?>(record) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool Warn(string reason)
    {
        Log.Warning($"CraftingFeature: {reason}");
        return false;
    }

    private void OnDataLoaded()
    {
        _stashItems.Clear();
        foreach (var definition in _itemDefinitions)
        {
            _stashItems[definition.Id] = new StashItem(definition, RecordFor(definition.Id), SetDataModified)
            {
                ComboDefinition = _comboDefinitions.LastOrDefault(combo => combo.Result.Id == definition.Id),
            };
        }

        foreach (var combo in _comboDefinitions.Where(combo => !_stashItems.ContainsKey(combo.Result.Id)))
        {
            Warn($"Stash item {combo.Result} not found");
        }

        // A save made with fewer stations keeps fewer: unlike items, stations never gain a record later.
        _stations.Clear();
        _stations.AddRange(StationDefinitions.Zip(
            Data.Stations, (definition, record) => new Station(definition, record, _comboDefinitions, Village, SetDataModified)));
        for (var index = _stations.Count; index < StationDefinitions.Count; index++)
        {
            Warn($"Station {index} not found in data");
        }
    }

    private CraftingStashItemData RecordFor(string itemId)
    {
        var record = Data.Stash.Find(each => each.ItemId == itemId);
        if (record is null)
        {
            record = new CraftingStashItemData { ItemId = itemId };
            Data.Stash.Add(record);
        }

        return record;
    }
}
