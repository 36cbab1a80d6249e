/*
 * Holds one village's extra per-slice rules in a list that keeps their order. A rule such as
 * ClothingRequiredPeepSimulator joins when it starts and leaves when it is destroyed;
 * PeepSimulator runs the list each slice, after its own health steps.
 */
namespace Marrowfen.Simulator;

/// <summary>A village's own rules, run in the order they registered for as long as the villager lives.</summary>
public sealed class PeepSimulationExtensions
{
    private readonly List<IPeepSimulationExtension> _extensions = [];

    public void RegisterExtension(IPeepSimulationExtension extension)
    {
        if (_extensions.Contains(extension))
        {
            Log.Error($"Extension {extension.GetType().Name} is already registered!");
            return;
        }

        _extensions.Add(extension);
    }

    public void UnregisterExtension(IPeepSimulationExtension extension)
    {
        if (!_extensions.Remove(extension))
        {
            Log.Error($"Extension {extension.GetType().Name} is not registered!");
        }
    }

    public void Simulate(Peep peep, Village village, SimulatorSummary summary)
    {
        // Life is checked before each rule, so one that kills ends the loop, and a villager
        // already dead on entry meets none of them.
        for (var index = 0; index < _extensions.Count && peep.HealthStatus.IsAlive(); index++)
        {
            _extensions[index].SimulatePeep(peep, village, summary);
            if (!peep.HealthStatus.IsAlive())
            {
                peep.Log.Add($"Extension {_extensions[index].GetType().Name} caused Peep to die", LogTone.Loss);
            }
        }
    }
}
