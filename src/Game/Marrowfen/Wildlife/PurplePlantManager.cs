namespace Marrowfen.Wildlife;

/// <summary>
/// Brings a bed of plants back into flower a while after the last one was picked, until enough have been collected. It
/// must start after the objects that load its variables.
/// </summary>
public sealed class PurplePlantManager : Component
{
    private const string TimerKey = "purplePlantCooldown";
    private const int MostLeftBare = 3;

    /// <summary>While it is false the plants are left alone.</summary>
    public required VillageCondition VillageCondition { get; init; }

    /// <summary>One for each plant: true while it can be picked.</summary>
    public required IReadOnlyList<BoolData> PurplePlantBools { get; init; }

    public required IntData PlantsReq { get; init; }

    public required IntData PlantsCollected { get; init; }

    /// <summary>Player seconds.</summary>
    public int PlantsCooldown { get; init; } = 86400;

    private static PlayerTimeManager Time => Player.Instance.Time;

    private bool NeedsPlants =>
        PlantsCollected.Value < PlantsReq.Value && !PurplePlantBools.Any(plant => plant.Value) && !Time.IsTimerRunning(TimerKey);

    protected override void OnStart() => VillageCondition.OnModified += HandleConditionChanged;

    protected override void OnDisable() => VillageCondition.OnModified -= HandleConditionChanged;

    protected override void OnUpdate()
    {
        if (!VillageCondition.Value)
        {
            return;
        }

        if (Time.IsTimerExpired(TimerKey))
        {
            SpawnPlants();
        }

        if (NeedsPlants)
        {
            Time.StartTimer(TimerKey, PlantsCooldown);
        }
    }

    private void HandleConditionChanged()
    {
        if (VillageCondition.Value && NeedsPlants)
        {
            SpawnPlants();
        }
    }

    private void SpawnPlants()
    {
        Log.Info("<color=orange>SpawnPlants</color>");
        var count = PurplePlantBools.Count;
        var bare = RandomUtils.GetRandomUniqueNumbers(count, Math.Min(count, Rng.Range(0, MostLeftBare + 1)));
        foreach (var (index, plant) in PurplePlantBools.Index())
        {
            plant.Value = !bare.Contains(index);
        }

        Time.StopTimer(TimerKey);
    }
}
