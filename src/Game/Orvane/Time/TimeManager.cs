using CheatsMenu;
using Modules;

namespace Orvane.Time;

/// <summary>The one clock the game trusts: the backend's last answer, carried forward by the device clock.</summary>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    private const string CheatGrp = "Time";
    private const string PrefsKey = "ForceTimeKey";

    private DateTime _serverTime = new(0, DateTimeKind.Utc);
    private DateTime _lastServerTimeUpdate = new(0, DateTimeKind.Utc);
    private DateTime _startTime;

    /// <summary>Set from the start of a restart until the next boot; frame work is skipped meanwhile.</summary>
    public static bool IsPausedOrRestarting { get; set; }

    /// <summary>Offer time runs on from the date that is entered.</summary>
    [Cheat("Force Date", CheatGrp, hasUpdate: true)]
    public static DateTime ForceTimeCheat
    {
        get => Instance.OfferDateTime();
        set => Forced.Offset = value - Instance.ServerDateTime();
    }

    private static ForcedDate Forced => Runtime.Service<ForcedDate>();

    /// <summary>The device's clock until the first answer arrives.</summary>
    public DateTime ServerDateTime() => _serverTime + (Clock.UtcNow - _lastServerTimeUpdate);

    /// <summary>Server time, moved by the date a developer forced.</summary>
    public DateTime OfferDateTime() => ServerDateTime() + Forced.Offset;

    /// <summary>Server seconds since a stamp. A stamp in the future counts as now, so no clock runs backwards.</summary>
    public double SecondsSince(DateTime stamp) => Math.Max(0, (ServerDateTime() - stamp).TotalSeconds);

    /// <summary>A stamp ahead of the clock, left by a clock that ran ahead and was set right.</summary>
    public bool IsAhead(DateTime stamp) => stamp > ServerDateTime();

    public TimeSpan TimeSinceStart() => Clock.UtcNow - _startTime;

    [Cheat("Clear Forced Date", CheatGrp, sortWeight: 1)]
    public static void ClearForcedDateCheat()
    {
        Forced.Offset = TimeSpan.Zero;
        Prefs.Delete(PrefsKey);
        Prefs.Flush();
    }

    [Cheat("Toggle Reset Flag", CheatGrp)]
    public static void ToggleResetFlag() => IsPausedOrRestarting = !IsPausedOrRestarting;

    protected override void OnCreate()
    {
        IsPausedOrRestarting = false;
        _startTime = Clock.UtcNow;
        PlayfabTimeModule.OnTimeReturned += HandleTimeReturned;
    }

    protected override void OnDestroy()
    {
        PlayfabTimeModule.OnTimeReturned -= HandleTimeReturned;
        base.OnDestroy();
    }

    /// <summary>Outlives a soft restart, but not the launch.</summary>
    private sealed class ForcedDate
    {
        public TimeSpan Offset { get; set; }
    }
}
