using CheatsMenu;
using Modules;

namespace Marrowfen.Store;

/// <summary>
/// Keeps the one limited-time offer that a campaign has started. The offer itself is the CRM's message, which it shows in
/// answer to the sale's analytics event.
/// </summary>
public sealed class TimedSalesManager : Singleton<TimedSalesManager>
{
    private const float UpdateInterval = 1;
    private const float SecondsToWaitForMessage = 6;

    private TimedSalesData _data = new();
    private bool _isInitted;
    private bool _isShowingTimedSale;
    private float _lastUpdateTime;

    /// <summary>Raised when a sale is started or bought, but not when it runs out: its button keeps its own countdown.</summary>
    public event Action? OnTimedSalesChanged;

    private static double Now => Player.Instance.Time.GetTime();

    [Cheat("Start a test timed sale", "Timed Sales")]
    public static void StartTestTimedSale() => Instance.StartTimedSale("test_sale", 1, "test_event");

    /// <summary>The sale with that id; without one, whichever is running.</summary>
    public IReadOnlyTimedSale? GetTimedSale(string? id = null) => _data.TimedSales.Find(sale => id is null || sale.Id == id);

    public void StartTimedSale(string saleId, int hoursToShow, string eventString)
    {
        if (_data.TimedSales.Count > 0)
        {
            Warn("Timed sale already running, ignoring request to start another");
            return;
        }

        if (!TimedSaleData.IsLength(hoursToShow))
        {
            Warn($"A timed sale of {hoursToShow} hours was not started: it may run from 1 to {TimedSaleData.MaxHoursToShow} hours");
            return;
        }

        Trace($"Starting timed sale with id: {saleId}, hoursToShow: {hoursToShow}, eventString: {eventString}");
        _data.TimedSales.Add(new TimedSaleData(saleId, hoursToShow, eventString, Now));
        _data.Save();
        OnTimedSalesChanged?.Invoke();
    }

    public void RemoveTimedSale(string id)
    {
        if (GetTimedSale(id) is not TimedSaleData sale)
        {
            Warn($"RemoveSale called with unknown id: {id}");
            return;
        }

        Trace($"Removing timed sale with id: {id}");
        _data.TimedSales.Remove(sale);
        _data.Save();
        OnTimedSalesChanged?.Invoke();
    }

    public void DisplayTimedSale(string id)
    {
        if (_isShowingTimedSale)
        {
            Warn("DisplayTimedSale called while another timed sale is already showing");
        }
        else if (GetTimedSale(id) is { } sale)
        {
            StartRoutine(AskForMessage(sale.Event));
        }
        else
        {
            Warn($"SaleTriggered called with unknown id: {id}");
        }
    }

    /// <summary>Reports the sale's event, which the CRM answers with the offer's message.</summary>
    public static bool SendEvent(string eventToSend)
    {
        if (AnalyticsModule.Current is not { } analytics)
        {
            Warn("AnalyticsModule not found");
            return false;
        }

        Trace($"Sending event: {eventToSend}");
        analytics.ReportEvent(eventToSend);
        return true;
    }

    protected override void OnStart() => ModuleManager.OnAllModulesInitialized += Load;

    protected override void OnUpdate()
    {
        if (!_isInitted || TimeManager.IsPausedOrRestarting || Clock.Time - _lastUpdateTime < UpdateInterval)
        {
            return;
        }

        _lastUpdateTime = Clock.Time;
        var (now, count) = (Now, _data.TimedSales.Count);
        for (var index = count - 1; index >= 0; index--)
        {
            if (_data.TimedSales[index] is var sale && now > sale.StartTime + (sale.HoursToShow * 3600.0))
            {
                Trace($"Timed sale with id: {sale.Id} has expired");
                _data.TimedSales.RemoveAt(index);
            }
        }

        if (_data.TimedSales.Count < count)
        {
            _data.Save();
        }
    }

    protected override void OnDestroy()
    {
        ModuleManager.OnAllModulesInitialized -= Load;
        base.OnDestroy();
    }

    private static void Trace(string text) => Log.Info($"TimedSalesManager: {text}");

    private static void Warn(string text) => Log.Warning($"TimedSalesManager: {text}");

    private void Load() => (_data, _isInitted) = (TimedSalesData.LoadOrCreate(), true);

    // The asking holds the one place until it has ended, even when the message comes up before it resumes.
    private IEnumerable<Wait> AskForMessage(string saleEvent)
    {
        if (ModuleManager.GetModule<CleverTapModule>() is not { } crm)
        {
            Warn("CleverTapModule not found, closing blocker");
            yield break;
        }

        var (deadline, isShown) = (Clock.UnscaledTime + SecondsToWaitForMessage, false);
        _isShowingTimedSale = true;
        crm.OnMessageShown += HandleMessageShown;

        // Let go also when the report throws or the routine is stopped, or no sale could be asked for again.
        try
        {
            if (SendEvent(saleEvent))
            {
                yield return Wait.While(() => !isShown && Clock.UnscaledTime < deadline);
            }
            else
            {
                Warn("Failed to send event, closing blocker");
            }
        }
        finally
        {
            crm.OnMessageShown -= HandleMessageShown;
            _isShowingTimedSale = false;
        }

        void HandleMessageShown(string message)
        {
            Trace("In-app message shown");
            isShown = true;
        }
    }
}
