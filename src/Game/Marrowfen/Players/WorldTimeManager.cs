namespace Marrowfen.Players;

/// <summary>The world clock that all villages share. It moves only while a village is open and its storm has cleared.</summary>
public sealed class WorldTimeManager : SavedSection<WorldTimeData>
{
    /// <summary>The longest absence that is lived through, in real seconds.</summary>
    public const double MaxSecondsAway = 3 * TimeSettings.SecondsPerDay;

    private readonly TimeManager _serverClock = TimeManager.Instance;

    public WorldTimeManager(PlayerPersistence persistence)
        : base("world_time", new WorldTimeData()) => persistence.RegisterPersistable(this);

    /// <summary>The latest increment in world seconds. It is set even while the clock stands, so villagers still walk.</summary>
    public double DeltaTime { get; private set; }

    public double GetTime() => Data.SimSecondsElapsed;

    public DateTime GetLastSaveTime() => Data.LastSaveTime;

    public void UpdateElapsedTime(float realSeconds, TimeSettings timeSettings)
    {
        DeltaTime = timeSettings.SimTimeMultiplier * realSeconds;
        if (Village.Current.Weather.IsLoveshackUnlocked())
        {
            Data.SimSecondsElapsed += DeltaTime;
        }
    }

    /// <summary>A record never stamped, new or lost to damage, tells of no absence.</summary>
    public void UpdateElapsedTimeAway(TimeSettings timeSettings)
    {
        if (!Player.Instance.Time.LaunchedWithTimePaused && Data.LastSaveTime > DateTime.MinValue)
        {
            UpdateElapsedTime((float)Math.Min(_serverClock.SecondsSince(Data.LastSaveTime), MaxSecondsAway), timeSettings);
        }
    }

    public void Save()
    {
        Data.LastSaveTime = _serverClock.ServerDateTime();
        NotifyModified();
    }

    public void Cheat_AddSeconds(double worldSeconds)
    {
        Data.SimSecondsElapsed += worldSeconds;
        NotifyModified();
    }

    /// <summary>
    /// Takes over from a save in which each village kept its own clock, or from a village that has lived further than this
    /// clock, which then lost its record.
    /// </summary>
    public void MigrateSaveData(VillageTimeManagerData villageData)
    {
        (Data.SimSecondsElapsed, Data.LastSaveTime) = (villageData.LastSimTime, villageData.LastSaveTime);
        NotifyModified();
    }
}
