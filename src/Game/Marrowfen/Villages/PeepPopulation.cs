namespace Marrowfen.Villages;

/// <summary>The village's villagers, alive and dead, in the order they arrived.</summary>
public sealed class PeepPopulation(int defaultMaxPopulation)
{
    /// <summary>Fewer than this of a sex, or a lead of this many, decides the sex of a baby.</summary>
    private const int GenderMargin = 3;

    private readonly List<Peep> _peeps = [];
    private readonly List<Peep> _candidates = [];
    private readonly List<IMaxPopulationModifier> _maxPopulationModifiers = [];
    private readonly int _defaultMaxPopulation = defaultMaxPopulation;

    /// <summary>Raised at every recount, whether or not the number changed.</summary>
    public event Action? OnPopulationChanged;

    public event Action? OnMaxPopulationChanged;

    /// <summary>The living and the babies they carry.</summary>
    public int Population { get; private set; }

    public int MaxPopulation { get; private set; } = defaultMaxPopulation;

    /// <summary>False for a village without any villagers.</summary>
    public bool AreAllDead => _peeps.Count > 0 && !_peeps.Exists(IsAlive);

    public IReadOnlyList<Peep> GetPeeps() => _peeps;

    public List<Peep> GetAlivePeeps() => _peeps.FindAll(IsAlive);

    /// <summary>May be negative.</summary>
    public int GetVacancy() => MaxPopulation - Population;

    public int GetNumUnbornBabies() => _peeps.Where(IsAlive).Sum(peep => peep.ReproductionInfo.NumBabies);

    public int GetNumNonCursedAliveAdultPeeps() => _peeps.Count(IsAliveUncursedAdult);

    /// <summary>Stops counting at <paramref name="count"/>, for a rule asked of every villager in every slice.</summary>
    public bool HasNonCursedAliveAdultPeeps(int count) => count <= 0 || _peeps.Where(IsAliveUncursedAdult).Skip(count - 1).Any();

    public int CountAlive(Gender gender) => _peeps.Count(peep => IsAlive(peep) && peep.Identity.Gender == gender);

    /// <summary><see cref="Gender.None"/> when either will do.</summary>
    public Gender RecommendGenderForBalance() => (CountAlive(Gender.Female), CountAlive(Gender.Male)) switch
    {
        ( < GenderMargin, _) => Gender.Female,
        (_, < GenderMargin) => Gender.Male,
        var (women, men) when Math.Abs(women - men) < GenderMargin => Gender.None,
        var (women, men) => women > men ? Gender.Male : Gender.Female,
    };

    public Peep? GetRandomAlivePeep() => Pick(static (peep, _) => IsAlive(peep), null);

    public Peep? GetRandomAliveUncursedPeep() => Pick(static (peep, _) => IsAliveAndUncursed(peep), null);

    public Peep? GetRandomSickPeep(Peep? instigator) =>
        Pick(static (peep, instigator) => peep.HealthStatus.IsSick && IsWithinReach(peep, instigator), instigator);

    public Peep? GetRandomCursedPeep(Peep? instigator) =>
        Pick(static (peep, instigator) => peep.HealthStatus.IsCursed && IsWithinReach(peep, instigator), instigator);

    public Peep? GetRandomHealthyAdultPeep(Peep? instigator) => Pick(
        static (peep, instigator) => peep.HealthStatus is { IsSick: false, IsCursed: false } && peep.HealthStatus.IsAdult()
            && IsWithinReach(peep, instigator),
        instigator);

    /// <summary>A body that still lies where it fell and that nobody is on the way to.</summary>
    public Peep? GetRandomDeadPeep(Peep? instigator) => Pick(
        static (peep, instigator) => !IsAlive(peep) && peep != instigator && peep is
        {
            HealthStatus.IsInCrypt: false, Carryable.IsBeingCarried: false, InteractionController.EngagedWithPeep: null,
        },
        instigator);

    public void RegisterPeep(Peep peep)
    {
        _peeps.Add(peep);
        peep.HealthStatus.OnLivingStateChanged += CalculatePopulation;
        peep.ReproductionInfo.OnModified += CalculatePopulation;
        CalculatePopulation();
    }

    public void UnregisterPeep(Peep peep)
    {
        _peeps.Remove(peep);
        StopListening(peep);
        CalculatePopulation();
    }

    /// <summary>For a village that is going: the records outlive it, and would otherwise keep it alive.</summary>
    public void StopListening() => _peeps.ForEach(StopListening);

    public void RegisterMaxPopulationModifier(IMaxPopulationModifier modifier)
    {
        _maxPopulationModifiers.Add(modifier);
        modifier.OnModifierChanged += CalculateMaxPopulation;
        CalculateMaxPopulation();
    }

    private static bool IsAlive(Peep peep) => peep.HealthStatus.IsAlive();

    private void StopListening(Peep peep)
    {
        peep.HealthStatus.OnLivingStateChanged -= CalculatePopulation;
        peep.ReproductionInfo.OnModified -= CalculatePopulation;
    }

    private static bool IsAliveAndUncursed(Peep peep) => IsAlive(peep) && !peep.HealthStatus.IsCursed;

    private static bool IsAliveUncursedAdult(Peep peep) => IsAliveAndUncursed(peep) && peep.HealthStatus.IsAdult();

    private static bool IsWithinReach(Peep peep, Peep? instigator) =>
        IsAlive(peep) && peep != instigator && !peep.Draggable.IsDragging && !peep.IsAboard;

    // A catch-up picks a patient for every healer's every pass, so the candidates go into one list kept for the purpose.
    private Peep? Pick(Func<Peep, Peep?, bool> isEligible, Peep? instigator)
    {
        _candidates.Clear();
        for (var i = 0; i < _peeps.Count; i++)
        {
            if (isEligible(_peeps[i], instigator))
            {
                _candidates.Add(_peeps[i]);
            }
        }

        var picked = _candidates.Random();
        _candidates.Clear();
        return picked;
    }

    private void CalculatePopulation()
    {
        Population = _peeps.Count(IsAlive) + GetNumUnbornBabies();
        OnPopulationChanged?.Invoke();
    }

    private void CalculateMaxPopulation()
    {
        var maxPopulation = _defaultMaxPopulation;
        foreach (var modifier in _maxPopulationModifiers)
        {
            modifier.Modify(ref maxPopulation);
        }

        if (maxPopulation != MaxPopulation)
        {
            MaxPopulation = maxPopulation;
            OnMaxPopulationChanged?.Invoke();
        }
    }
}
