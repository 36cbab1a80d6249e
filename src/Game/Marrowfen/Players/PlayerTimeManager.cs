using Modules;

namespace Marrowfen.Players;

/// <summary>The player clock: real seconds of play and of absence, except while the player has paused the game.</summary>
public sealed class PlayerTimeManager : SavedSection<PlayerTimeManagerData>
{
    private readonly List<IDeltaTimeObserver> _deltaTimeObservers = [];
    private readonly TimeManager _timeManager = TimeManager.Instance;
    private readonly float _secondsBetweenSaves;
    private DateTime? _timeAppLostFocus;

    public PlayerTimeManager(PlayerPersistence persistence, float secondsBetweenSaves)
        : base("time", new PlayerTimeManagerData())
    {
        _secondsBetweenSaves = secondsBetweenSaves;
        persistence.RegisterPersistable(this);
    }

    public float TimeScale { get; set; } = 1;

    /// <summary>The latest increment, in player seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Stays set for the whole run, so no village catches up on the paused span.</summary>
    public bool LaunchedWithTimePaused { get; private set; }

    public bool IsPaused => Data.IsPaused;

    private static int NearestLocalHour => Clock.LocalNow.AddMinutes(30).Hour;

    public double GetTime() => Data.SecondsElapsed;

    public void Update(float realSeconds)
    {
        if (IsPaused)
        {
            return;
        }

        UpdateElapsedTime(realSeconds);
        CheckAndSaveDataIfNecessary();
    }

    public void UpdateElapsedTime(float realSeconds)
    {
        DeltaTime = TimeScale * realSeconds;
        Data.SecondsElapsed += DeltaTime;
        foreach (var observer in _deltaTimeObservers)
        {
            observer.OnDeltaTimeChanged(DeltaTime);
        }
    }

    /// <summary>Stamps the clock once the interval has passed on the server's clock.</summary>
    public void CheckAndSaveDataIfNecessary()
    {
        // A stamp ahead is taken back at once, or no absence would count until the clock caught up with it.
        if (_timeManager.SecondsSince(Data.LastSaveTime) >= _secondsBetweenSaves || _timeManager.IsAhead(Data.LastSaveTime))
        {
            Data.LastSaveTime = _timeManager.ServerDateTime();
            NotifyModified();
        }
    }

    /// <summary>Adds the server seconds since the last stamp, uncapped.</summary>
    public void UpdateElapsedTimeAway() => UpdateElapsedTime((float)_timeManager.SecondsSince(Data.LastSaveTime));

    public void Pause()
    {
        (Data.IsPaused, Data.PausedAt) = (true, Clock.LocalNow);
        var statistics = Player.Instance.StatisticsManager;
        statistics.IncrementPauseCount();
        AnalyticsModule.Current?.ReportEvent(
            "ZKW.GAME.PAUSE_GAME",
            new() { ["localDeviceTime"] = NearestLocalHour, ["pauseCount"] = $"{statistics.GetPauseCount()}" });
        NotifyModified();
    }

    public void Unpause()
    {
        var hoursPaused = (int)MathF.Round((float)(Clock.LocalNow - Data.PausedAt).TotalHours);
        (Data.IsPaused, Data.PausedAt) = (false, DateTime.MinValue);
        AnalyticsModule.Current?.ReportEvent(
            "ZKW.GAME.UNPAUSE_GAME", new() { ["timeSincePause"] = hoursPaused, ["localDeviceTime"] = NearestLocalHour });
        NotifyModified();
    }

    /// <summary>Does nothing while a timer with this id exists, expired or not.</summary>
    public void StartTimer(string id, double duration)
    {
        if (!IsTimerRunning(id))
        {
            Data.Timers.Add(new PlayerTimerData(id, GetTime() + duration));
            NotifyModified();
        }
    }

    public void StopTimer(string id)
    {
        if (Data.Timers.RemoveAll(timer => timer.Id == id) > 0)
        {
            NotifyModified();
        }
    }

    /// <summary>An expired timer counts as running until it is stopped.</summary>
    public bool IsTimerRunning(string id) => Data.Timers.Exists(timer => timer.Id == id);

    public bool IsTimerExpired(string id) => Data.Timers.Exists(timer => timer.Id == id && timer.ExpirationTime <= GetTime());

    /// <summary>The time without focus is added on return, even while the game is paused.</summary>
    public void HandleFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            (_timeAppLostFocus, DeltaTime) = (_timeManager.ServerDateTime(), 0);
        }
        else if (_timeAppLostFocus is { } lostAt)
        {
            _timeAppLostFocus = null;
            UpdateElapsedTime((float)_timeManager.SecondsSince(lostAt));
        }
    }

    public void RegisterDeltaTimeObserver(IDeltaTimeObserver observer)
    {
        if (!_deltaTimeObservers.Contains(observer))
        {
            _deltaTimeObservers.Add(observer);
        }
    }

    public void UnregisterDeltaTimeObserver(IDeltaTimeObserver observer) => _deltaTimeObservers.Remove(observer);

    /// <summary>
    /// Without a section the time away is still added, from the record the clock started with. A timer that does not read
    /// costs only itself: every store reads this clock, so it is kept, and so are the other timers.
    /// </summary>
    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        TornList.Mend<PlayerTimeManagerData>(dto, SaveKey, "timers");
        base.LoadDataFromDTO(dto);
        if (!dto.Contains(SaveKey))
        {
            OnLoaded();
        }
    }

    protected override PlayerTimeManagerData CreateFresh() => new();

    protected override void OnLoaded()
    {
        LaunchedWithTimePaused = IsPaused;
        if (!IsPaused)
        {
            // The seconds between the last stamp and the last save count twice; the clock never loses time.
            UpdateElapsedTimeAway();
        }
    }
}
