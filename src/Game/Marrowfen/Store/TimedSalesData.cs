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
        ModuleManager.GetModule<UserDataModule>()?.ReadDocument<TimedSalesData>(SaveKey, Fault) ?? new();

    public void Save()
    {
        var userData = ModuleManager.GetModule<UserDataModule>();
        userData?.SetDataForKey(SaveKey, this);
        userData?.RequestSaveASAP();
    }

    public string ToJson() => GameJson.Serialize(this);

    /// <summary>
    /// A stored sale of no hours or fewer is let through: it has simply run out, and the first check removes it. A longer
    /// one than a sale may start with, or one that starts at no time, would hold the one place for a sale beyond any campaign.
    /// </summary>
    private static string? Fault(TimedSalesData data) =>
        data.TimedSales is null ? "The list of sales is missing."
        : data.TimedSales.Select(Fault).FirstOrDefault(fault => fault is not null);

    private static string? Fault(TimedSaleData? sale) => sale switch
    {
        null or { Id: null } or { Event: null } => "A sale, its id or its event is missing.",
        { HoursToShow: > TimedSaleData.MaxHoursToShow } =>
            $"The sale \"{sale.Id}\" runs for {sale.HoursToShow} hours, beyond the {TimedSaleData.MaxHoursToShow} a sale may run.",
        _ when !double.IsFinite(sale.StartTime) => $"The sale \"{sale.Id}\" starts at no time a clock can show.",
        _ => null,
    };
}
