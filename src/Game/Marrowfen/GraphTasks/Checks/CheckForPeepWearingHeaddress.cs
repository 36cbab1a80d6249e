/*
 * Passes when at least one villager wears a headdress of an enabled kind; with both flags off
 * nobody matches, and without a village it is false.
 */
using Engine.StateGraphs;

namespace Marrowfen.GraphTasks.Checks;

/// <summary>The dead count too.</summary>
public sealed class CheckForPeepWearingHeaddress : ConditionTask
{
    public bool Headdress1 { get; init; }

    public bool Headdress2 { get; init; }

    protected override bool Check() => Village.Instance?.Peeps.GetPeeps().Any(Wears) ?? false;

    private bool Wears(Peep peep) => (Headdress1 && peep.HealthStatus.Headdress) || (Headdress2 && peep.HealthStatus.Headdress2);
}
