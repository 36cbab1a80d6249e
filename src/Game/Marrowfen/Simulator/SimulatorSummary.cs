using Corvel.Collections;

namespace Marrowfen.Simulator;

/// <summary>What happened in one run of the simulation.</summary>
public sealed class SimulatorSummary
{
    private readonly DefaultDictionary<string, int> _deaths = new(() => 0);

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

    public int DeadPeeps => _deaths.Values.Sum();

    public int DeadNotEnoughFood => _deaths[HealthCauses.LowFood];

    public int DeadSickness => _deaths[HealthCauses.Disease];

    public int DeadOldAge => _deaths[HealthCauses.OldAge];

    public int DeadCursed => _deaths[HealthCauses.Curse];

    public int DeadStarvation => _deaths[HealthCauses.Starvation];

    public int DeadWorkInjury => _deaths[HealthCauses.WorkInjury];

    /// <summary>Pregnancies begun.</summary>
    public int BabiesMade { get; set; }

    public int BabiesBorn { get; set; }

    public int TechpointGain { get; set; }

    public int CrackPetTechpointGain { get; set; }

    public int FoodGain { get; set; }

    public int CrackPetFoodGain { get; set; }

    public int WoodGathered { get; set; }

    public int StoneGathered { get; set; }

    public void CountDeath(string cause) => _deaths[cause]++;
}
