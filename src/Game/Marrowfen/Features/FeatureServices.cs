using Modules;
using Orvane.Currency;
using Screens;

namespace Marrowfen.Features;

/// <summary>What features ask of the start-up modules, any of which may be absent.</summary>
internal static class FeatureServices
{
    /// <summary>Reports an analytics event whose payload ends with the open village's id.</summary>
    public static void Report(string eventName, params (string Key, object? Value)[] payload) =>
        ReportIn(Village.Instance?.VillageId, eventName, payload);

    /// <summary>Reports an analytics event whose payload ends with the id of the village it happened in.</summary>
    /// <param name="villageId">Taken as it happened, for a report sent later, perhaps once the player has sailed on.</param>
    public static void ReportIn(string? villageId, string eventName, params (string Key, object? Value)[] payload)
    {
        var values = payload.ToDictionary(entry => entry.Key, entry => entry.Value);
        values["village"] = villageId ?? "unknown";
        AnalyticsModule.Current?.ReportEvent(eventName, values);
    }

    /// <param name="asker">Begins the warning that says what is missing.</param>
    public static VirtualCurrency? FindVovevodur(string asker)
    {
        var module = ModuleManager.GetModule<CurrencyModule>();
        var currency = module?.GetCurrency(VirtualCurrency.Vovevodur);
        if (currency is null)
        {
            Log.Warning($"{asker}: {(module is null ? "Currency module" : "Vovevodur currency")} not found");
        }

        return currency;
    }

    public static void RequestSaveASAP() => ModuleManager.GetModule<UserDataModule>()?.RequestSaveASAP();

    /// <summary>Opens the screen and sets it up once it is there, without making the caller wait.</summary>
    public static void OpenThen<TScreen>(this ScreenReference<TScreen> reference, Action<TScreen> setup)
        where TScreen : AbstractScreen
    {
        Open().Forget();

        async Task Open() => setup(await reference.Open());
    }
}
