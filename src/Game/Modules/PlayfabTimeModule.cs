using Services.Backend.Calls;

namespace Modules;

/// <summary>
/// Asks the backend for the time. Each request leads to exactly one announcement, which the time manager counts.
/// </summary>
public sealed class PlayfabTimeModule : ModuleBase
{
    private const int MaxAttempts = 5;
    private const float RetrySeconds = 2;

    private ModuleManager? _manager;

    public static event Action<DateTime>? OnTimeReturned;

    public DateTime LastServerTime { get; private set; }

    public override void Enter(ModuleManager manager)
    {
        _manager = manager;
        GetServerTime(duringLoad: true);
    }

    public void GetServerTime(bool duringLoad) => Request(duringLoad, attempt: 1);

    private void Request(bool duringLoad, int attempt) => Backend.Send(
        new GetTimeRequest(),
        result =>
        {
            if (duringLoad)
            {
                _manager?.ReportSuccess();
            }

            LastServerTime = result.Time;
            IsInitialized = true;
            Announce(result.Time);
        },
        error => ModuleManager.Instance.StartRoutine(Recover(duringLoad, attempt, error.Report)));

    private IEnumerable<Wait> Recover(bool duringLoad, int attempt, string report)
    {
        Log.Warning($"PlayfabTimeModule: attempt {attempt} of {MaxAttempts} failed. {report}");
        if (attempt < MaxAttempts)
        {
            yield return Wait.UnscaledSeconds(RetrySeconds);
            Request(duringLoad, attempt + 1);
        }
        else if (duringLoad)
        {
            _manager?.ReportFailure();
        }
        else
        {
            // Play goes on from the last anchor. A restart would throw away what cannot be saved while the backend is down.
            Announce(TimeManager.Instance.ServerDateTime());
        }
    }

    // Start-up has its success before this: a listener's failure is its own, and keeps the time from none of the others.
    private static void Announce(DateTime time)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(OnTimeReturned))
        {
            Log.Guard(time, listener);
        }
    }
}
