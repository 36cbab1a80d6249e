namespace Marrowfen.Simulator;

/// <summary>What happened in one run of the simulation.</summary>
public sealed class SimulatorSummary
{
    private readonly List<string> _deathCauses = [];

    /// <summary>In world seconds, after the cap on an absence.</summary>
    public double SecondsElapsed { get; init; }

    /// <summary>World days, of which a real minute holds three.</summary>
    public double DaysElapsed => SecondsElapsed / TimeSettings.SecondsPerDay;

    /// <summary>Whole slices in the span, even if the run stopped early.</summary>
    public int SlicesElapsed { get; init; }

    /// <summary>Counts every ration served, also from an empty store.</summary>
    public int FoodConsumed { get; set; }

    public int SickPeeps { get; set; }

    public int PeepsHealed { get; set; }

    public int CursedPeeps { get; set; }

    public int PeepsUncursed { get; set; }

    public int DeadPeeps => _deathCauses.Count;

    public int DeadNotEnoughFood => DeathsBy(HealthCauses.LowFood);

    public int DeadSickness => DeathsBy(HealthCauses.Disease);

    public int DeadOldAge => DeathsBy(HealthCauses.OldAge);

    public int DeadCursed => DeathsBy(HealthCauses.Curse);

    public int DeadStarvation => DeathsBy(HealthCauses.Starvation);

    public int DeadWorkInjury => DeathsBy(HealthCauses.WorkInjury);

    /// <summary>Pregnancies begun.</summary>
    public int BabiesMade { get; set; }

    public int BabiesBorn { get; set; }

    public int TechpointGain { get; set; }

    public int CrackPetTechpointGain { get; set; }

    public int FoodGain { get; set; }

    public int CrackPetFoodGain { get; set; }

    public int WoodGathered { get; set; }

    public int StoneGathered { get; set; }

    public void CountDeath(string cause) => _deathCauses.Add(cause);

    private int DeathsBy(string cause) => _deathCauses.Count(counted => counted == cause);
}
