namespace Marrowfen.Villages;

/// <summary>A village's one-way triggers, and its schedules for rain and island events, in world seconds.</summary>
public sealed class VillageStatisticsManager : SavedSection<VillageStatisticsData>
{
    public VillageStatisticsManager(VillagePersistence persistence)
        : base("Statistics", new VillageStatisticsData()) => persistence.RegisterPersistable(this);

    /// <summary>Raised the first time a trigger is set.</summary>
    public event Action<string>? OnTrigger;

    /// <summary>
    /// A trigger that does not read costs only itself: the names beside it are kept, a one-time event's mark and a relic's
    /// trigger among them, and so are the schedules, where a lost island-event time would draw an event at once. A solved
    /// puzzle sets its trigger again at the next load; a mark that was itself torn is gone.
    /// </summary>
    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        TornList.Mend<VillageStatisticsData>(dto, SaveKey, "triggers");
        base.LoadDataFromDTO(dto);
    }

    public bool HasTrigger(string name) => Data.Triggers.Contains(name);

    public void SetTrigger(string name)
    {
        if (!HasTrigger(name))
        {
            Data.Triggers.Add(name);
            OnTrigger?.Invoke(name);
            NotifyModified();
        }
    }

    public double GetRainStartTimer() => Data.RainStartTimer;

    public float GetRainTimer() => Data.RainTimer;

    public float GetRainIntensity() => Data.RainIntensity;

    public void SetRainStartTimer(double startTime)
    {
        Data.RainStartTimer = startTime;
        NotifyModified();
    }

    public void SetRainTimer(float duration)
    {
        Data.RainTimer = duration;
        NotifyModified();
    }

    public void SetRainIntensity(float intensity)
    {
        Data.RainIntensity = intensity;
        NotifyModified();
    }

    /// <summary>A new spell of weather: all three settings at once.</summary>
    public void SetRain(float intensity, float duration, double startTime)
    {
        SetRainIntensity(intensity);
        SetRainTimer(duration);
        SetRainStartTimer(startTime);
    }

    public double GetIslandEventTime() => Data.IslandEventTime;

    public double GetIslandEventLast() => Data.IslandEventLast;

    public string? GetIslandEventToTrigger() => Data.IslandEventToTrigger;

    public void SetIslandEventTime(double time)
    {
        Data.IslandEventTime = time;
        NotifyModified();
    }

    public void SetIslandEventLast(double time)
    {
        Data.IslandEventLast = time;
        NotifyModified();
    }

    public void SetIslandEventToTrigger(string? eventId)
    {
        Data.IslandEventToTrigger = eventId;
        NotifyModified();
    }
}
