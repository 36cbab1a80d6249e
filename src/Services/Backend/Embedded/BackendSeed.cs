using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Services.Backend.Calls;

namespace Services.Backend.Embedded;

/// <summary>What an operator would set up on a hosted title. It is read at each launch and never stored.</summary>
public sealed class BackendSeed
{
    public string CatalogVersion { get; init; } = "";

    /// <summary>The starting balance of each currency.</summary>
    public Dictionary<string, int> Currencies { get; } = [];

    public Dictionary<string, string> TitleData { get; } = [];
    public List<CatalogItem> Catalog { get; } = [];
    public Dictionary<string, List<StoreEntry>> Stores { get; } = [];

    public static BackendSeed Load(string folder)
    {
        var seed = Json.ReadSeedFile<BackendSeed>(folder, "title.json");
        try
        {
            foreach (var item in Json.ReadSeedFile<List<JObject>>(folder, "catalog.json"))
            {
                item["CustomData"] = QuoteMembers(item["CustomData"])?.ToString(Formatting.None);
                seed.Catalog.Add(Json.Read<CatalogItem>(item));
            }
        }
        catch (JsonException exception)
        {
            throw new ServiceStartException(
                StartProblem.GameFileUnreadable,
                Path.Combine(folder, "catalog.json"),
                $"'catalog.json' in '{folder}' is malformed: {exception.Message}",
                exception);
        }

        foreach (var (storeId, entries) in Json.ReadSeedFile<Dictionary<string, List<StoreEntry>>>(folder, "stores.json"))
        {
            seed.Stores[storeId] = [.. entries.Select(seed.Complete)];
        }

        return seed;
    }

    public CatalogItem? Find(string? itemId) => Catalog.Find(item => item.ItemId == itemId);

    /// <summary>The files hold custom data as plain nested objects; the wire wants each member as a JSON text.</summary>
    private static JObject? QuoteMembers(JToken? customData) => customData is JObject members
        ? new JObject(members.Properties().Select(member => new JProperty(member.Name, member.Value.ToString(Formatting.None))))
        : null;

    /// <summary>A store entry that names no price sells at the catalog's, so a price is written down once.</summary>
    private StoreEntry Complete(StoreEntry entry)
    {
        var prices = entry is { VirtualCurrencyPrices: null, RealCurrencyPrices: null } ? Find(entry.ItemId) : null;
        return entry with
        {
            CustomData = QuoteMembers(entry.CustomData),
            VirtualCurrencyPrices = entry.VirtualCurrencyPrices ?? prices?.VirtualCurrencyPrices,
            RealCurrencyPrices = entry.RealCurrencyPrices ?? prices?.RealCurrencyPrices,
        };
    }
}
