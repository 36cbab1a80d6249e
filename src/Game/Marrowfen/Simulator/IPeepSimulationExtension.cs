namespace Marrowfen.Simulator;

/// <summary>A rule that one village adds to every villager's age slice.</summary>
public interface IPeepSimulationExtension
{
    void SimulatePeep(Peep peep, Village village, SimulatorSummary summary);
}
