using Modules;

namespace Marrowfen.Villages;

/// <summary>
/// The village's view of the world clock. It turns player seconds into world seconds and catches up on an absence.
/// </summary>
public sealed class VillageTimeManager : SavedSection<VillageTimeManagerData>, IDeltaTimeObserver
{
    private readonly PlayerTimeManager _playerClock = Player.Instance.Time;
    private readonly WorldTimeManager _worldClock = Player.Instance.WorldTime;
    private readonly TimeSettings _timeSettings;
    private readonly float _secondsBetweenSaves;
    private bool _updatedFirstTime;
    private float _pendingPlayerSeconds;

    /// <summary>The server's time at the latest step that the running clock took; none after one that met a pause.</summary>
    private DateTime? _livedUpTo;

    public VillageTimeManager(VillagePersistence persistence, TimeSettings timeSettings, float secondsBetweenSaves)
        : base("time", VillageTimeManagerData.CreateData())
    {
        (_timeSettings, _secondsBetweenSaves) = (timeSettings, secondsBetweenSaves);
        persistence.RegisterPersistable(this);
        _playerClock.RegisterDeltaTimeObserver(this);
        UserDataModule.OnUserDataAboutToSave += HandleAboutToSave;
    }

    /// <summary>The world seconds of the latest frame.</summary>
    public double DeltaTime => _worldClock.DeltaTime;

    /// <summary>The clock steps taken so far. In a frame without one the world clock's delta is an old one.</summary>
    public long Steps { get; private set; }

    public double LastSimTime => Data.LastSimTime;

    /// <summary>In world seconds.</summary>
    public double GetTime() => _worldClock.GetTime();

    /// <summary>Moves the mark without queueing a save.</summary>
    public void SetLastSimTime(double time) => Data.LastSimTime = time;

    /// <summary>Queues the document.</summary>
    public void Save() => NotifyModified();

    /// <summary>Marks the village lived up to the world clock, and queues the document, so that no slice is lived twice.</summary>
    public void LivedUpToNow()
    {
        (Data.LastSimTime, Data.LastSaveTime) = (GetTime(), TimeManager.Instance.ServerDateTime());
        NotifyModified();
    }

    public void OnDeltaTimeChanged(float deltaTime) => _pendingPlayerSeconds += deltaTime;

    public void Update()
    {
        var isFirstUpdate = !_updatedFirstTime;
        _updatedFirstTime = true;
        if (_playerClock.IsPaused)
        {
            _livedUpTo = null;
            return;
        }

        if (isFirstUpdate)
        {
            KeepTheClearedStorm();
            _worldClock.UpdateElapsedTimeAway(_timeSettings, secondsLivedHere: _pendingPlayerSeconds);
        }

        _worldClock.UpdateElapsedTime(_pendingPlayerSeconds, _timeSettings);
        _pendingPlayerSeconds = 0;
        _livedUpTo = TimeManager.Instance.ServerDateTime();
        Steps++;
        var stamp = _worldClock.GetLastSaveTime();
        if (TimeManager.Instance.SecondsSince(stamp) >= _secondsBetweenSaves || TimeManager.Instance.IsAhead(stamp))
        {
            _worldClock.Save();
        }
    }

    /// <summary>
    /// Stamps the world clock, which has lived up to its latest step here: the next village to open would otherwise live the
    /// time since the last stamp once more, as time away. Not up to now, as the player seconds of a frame in which the
    /// village goes may never have reached it; a paused clock is stamped now, so that the pause is not lived later.
    /// </summary>
    public void Cleanup()
    {
        if (_updatedFirstTime)
        {
            _worldClock.Save(_livedUpTo ?? _worldClock.ServerNow);
        }

        _playerClock.UnregisterDeltaTimeObserver(this);
        UserDataModule.OnUserDataAboutToSave -= HandleAboutToSave;
    }

    protected override void OnLoaded()
    {
        if (GetTime() < Data.LastSimTime || (GetTime() <= 0 && Data.SimSecondsElapsed > 0))
        {
            _worldClock.MigrateSaveData(Data);
        }
    }

    // World seconds are lived only once the storm has cleared, so a village that has lived some has cleared it. Its flag is
    // kept with the first fire, and a lost object document would bring the storm back and stand the world clock, dropping
    // the time since the last stamp. An old save's own village clock ran before the storm cleared, so only such a loss counts.
    private static void KeepTheClearedStorm()
    {
        if (Village.Current is { TimeManager.LastSimTime: > 0, Weather: { } weather } village && !weather.IsLoveshackUnlocked()
            && ModuleManager.GetModule<UserDataModule>() is { } userData
            && userData.Damaged.Any(key => key.StartsWith(village.InteractiveObjectsSavePoolId.ToString(), StringComparison.Ordinal)))
        {
            weather.LoveshackUnlocked.Value = true;
            weather.SetLoveshackUnlock();
        }
    }

    // Stamping before the catch-up has read the old stamp would lose the whole absence.
    private void HandleAboutToSave(UserDataModule module)
    {
        if (_updatedFirstTime)
        {
            _worldClock.Save();
        }
    }
}
