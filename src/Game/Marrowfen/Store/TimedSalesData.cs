using Modules;
using Newtonsoft.Json;

namespace Marrowfen.Store;

public sealed record TimedSaleData(
    [property: JsonProperty("id")] string Id,
    [property: JsonProperty("hours_to_show")] int HoursToShow,
    [property: JsonProperty("event")] string Event,
    [property: JsonProperty("state_start_time")] double StartTime) : IReadOnlyTimedSale;

public sealed class TimedSalesData : ISaveable
{
    public const string SaveKey = "TimedSalesData";

    [JsonProperty("timed_sales")]
    public List<TimedSaleData> TimedSales { get; init; } = [];

    public static TimedSalesData LoadOrCreate() =>
        ModuleManager.GetModule<UserDataModule>()?.ReadDocument<TimedSalesData>(
            SaveKey, data => data.TimedSales?.TrueForAll(sale => sale is { Id: not null, Event: not null }) == true) ?? new();

    public void Save()
    {
        var userData = ModuleManager.GetModule<UserDataModule>();
        userData?.SetDataForKey(SaveKey, this);
        userData?.RequestSaveASAP();
    }

    public string ToJson() => GameJson.Serialize(this);
}
