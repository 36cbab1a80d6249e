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
    /// <param name="secondsLivedHere">
    /// Real seconds since the stamp that the village lives in its own step, as those in which its objects settled: they are
    /// no part of the absence, or they would be lived twice.
    /// </param>
    public void UpdateElapsedTimeAway(TimeSettings timeSettings, double secondsLivedHere = 0)
    {
        if (!Player.Instance.Time.LaunchedWithTimePaused && Data.LastSaveTime > DateTime.MinValue)
        {
            var away = Math.Max(0, _serverClock.SecondsSince(Data.LastSaveTime) - secondsLivedHere);
            UpdateElapsedTime((float)Math.Min(away, MaxSecondsAway), timeSettings);
        }
    }

    /// <summary>The server's clock, also while the scene that holds it is being taken down.</summary>
    public DateTime ServerNow => _serverClock.ServerDateTime();

    public void Save() => Save(ServerNow);

    /// <summary>Stamps the clock as having lived up to a moment of the server's clock.</summary>
    public void Save(DateTime livedUpTo)
    {
        Data.LastSaveTime = livedUpTo;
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
