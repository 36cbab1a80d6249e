using Newtonsoft.Json;

namespace Marrowfen.Villages;

/// <summary>Regrows every farm on a fixed rhythm that keeps its phase across absences.</summary>
public sealed class FarmableRegenerator : SavedSection<FarmableRegenerator.FarmableRegeneratorData>
{
    /// <summary>Years of the rhythm, beyond what any save holds; the regrowths after them are not counted one by one.</summary>
    private const int MostRegrowthsCounted = 100_000;

    private readonly InteractiveObjectManager _objects;
    private readonly VillageTimeManager _clock;
    private readonly double _regenInterval;

    public FarmableRegenerator(
        VillagePersistence persistence, GameSettings settings, InteractiveObjectManager objects, VillageTimeManager clock)
        : base("farmable_regen", new FarmableRegeneratorData())
    {
        (_objects, _clock) = (objects, clock);
        _regenInterval = settings.Time.SimTimeMultiplier * settings.Food.FarmRefreshInterval * 3600;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(_regenInterval, nameof(settings.Food.FarmRefreshInterval));
        persistence.RegisterPersistable(this);
    }

    /// <summary>In world seconds; negative when a regrowth is overdue.</summary>
    public float GetTimeUntilNextRegen(double time) => (float)(Data.LastRegenTime + _regenInterval - time);

    /// <summary>
    /// Makes every regrowth that is due by this world second. Once one grows no farm, those after it would not either, so only
    /// the rhythm moves on; past <see cref="MostRegrowthsCounted"/> it moves in one step, as a clock far beyond any play needs.
    /// </summary>
    public void CheckForTime(double time)
    {
        var (before, grows) = (Data.LastRegenTime, true);
        for (var counted = 0; time - Data.LastRegenTime >= _regenInterval; Data.LastRegenTime += _regenInterval, counted++)
        {
            if (counted == MostRegrowthsCounted)
            {
                Data.LastRegenTime += Math.Floor((time - Data.LastRegenTime) / _regenInterval) * _regenInterval;
                break;
            }

            grows = grows && Regenerate();
        }

        if (Data.LastRegenTime != before)
        {
            NotifyModified();
        }
    }

    /// <summary>A rhythm that cannot be read starts again at the village's time, rather than catching up from world second 0.</summary>
    protected override FarmableRegeneratorData CreateFresh() => new() { LastRegenTime = _clock.GetTime() };

    /// <summary>Whether any farm grew.</summary>
    public bool Regenerate()
    {
        var grew = false;
        foreach (var farm in _objects.GetFarmableObjects())
        {
            grew |= farm.Regenerate();
        }

        return grew;
    }

    public sealed class FarmableRegeneratorData
    {
        [JsonProperty("last_regen")]
        public double LastRegenTime { get; set; }
    }
}
