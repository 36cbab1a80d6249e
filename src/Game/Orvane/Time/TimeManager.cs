namespace Orvane.Time;

/// <summary>The one clock the game trusts: the backend's last answer, carried forward by the device clock.</summary>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    private DateTime _serverTime = new(0, DateTimeKind.Utc);
    private DateTime _lastServerTimeUpdate = new(0, DateTimeKind.Utc);
    private DateTime _startTime;
    private TimeSpan _forceTimeOffset;

    /// <summary>Set from the start of a restart until the next boot; frame work is skipped meanwhile.</summary>
    public static bool IsPausedOrRestarting { get; set; }

    /// <summary>The device's clock until the first answer arrives.</summary>
    public DateTime ServerDateTime() => _serverTime + (Clock.UtcNow - _lastServerTimeUpdate);

    /// <summary>Server time, moved by the date a developer forced.</summary>
    public DateTime OfferDateTime() => ServerDateTime() + _forceTimeOffset;

    /// <summary>Server seconds since a stamp. A stamp in the future counts as now, so no clock runs backwards.</summary>
    public double SecondsSince(DateTime stamp) => Math.Max(0, (ServerDateTime() - stamp).TotalSeconds);

    public TimeSpan TimeSinceStart() => Clock.UtcNow - _startTime;

    protected override void OnCreate() => IsPausedOrRestarting = false;

    protected override void OnStart()
    {
        _startTime = Clock.UtcNow;
    }

    // TODO: anchor on the server's answers and run the resume checks once the modules exist.
    internal void Anchor(DateTime serverTime, TimeSpan offset) =>
        (_serverTime, _lastServerTimeUpdate, _forceTimeOffset) = (serverTime, Clock.UtcNow, offset);
}
