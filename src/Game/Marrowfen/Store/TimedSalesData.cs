using Modules;
using Newtonsoft.Json;

namespace Marrowfen.Store;

public sealed record TimedSaleData(
    [property: JsonProperty("id")] string Id,
    [property: JsonProperty("hours_to_show")] int HoursToShow,
    [property: JsonProperty("event")] string Event,
    [property: JsonProperty("state_start_time")] double StartTime) : IReadOnlyTimedSale
{
    /// <summary>A year. The hours come from a campaign's message, and a countdown longer than this is no offer.</summary>
    public const int MaxHoursToShow = 24 * 365;

    public static bool IsLength(int hoursToShow) => hoursToShow is > 0 and <= MaxHoursToShow;
}

public sealed class TimedSalesData : ISaveable
{
    public const string SaveKey = "TimedSalesData";

    [JsonProperty("timed_sales")]
    public List<TimedSaleData> TimedSales { get; init; } = [];

    public static TimedSalesData LoadOrCreate() =>
        ModuleManager.GetModule<UserDataModule>()?.ReadDocument<TimedSalesData>(
            SaveKey, data => data.TimedSales?.TrueForAll(IsSound) == true) ?? new();

    public void Save()
    {
        var userData = ModuleManager.GetModule<UserDataModule>();
        userData?.SetDataForKey(SaveKey, this);
        userData?.RequestSaveASAP();
    }

    public string ToJson() => GameJson.Serialize(this);

    private static bool IsSound(TimedSaleData? sale) =>
        sale is { Id: not null, Event: not null } && TimedSaleData.IsLength(sale.HoursToShow) && double.IsFinite(sale.StartTime);
}
