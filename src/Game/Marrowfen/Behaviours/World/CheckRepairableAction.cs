/*
 * Sorts a placed repairable object into one of five ports. The base class finds the object, and
 * Check weighs what the object says of the running villager before it looks at how far the repair
 * has come.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

public sealed class CheckRepairableAction : ObjectCheckAction<Repairable>
{
    public const string Repaired = "Repaired";
    public const string Broken = "Broken";
    public const string InsufficientResources = "Insufficient Resources";
    public const string ConditionsNotMet = "Conditions Not Met";
    public const string GeneralFailure = "General Failure";

    public override IReadOnlyList<string> SlotNames { get; } =
        [Repaired, Broken, InsufficientResources, ConditionsNotMet, GeneralFailure];

    protected override ActionResult Check(Repairable part, BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity)
        {
            return ActionResult.Failed;
        }

        // The three refusals win over progress, so even a finished object leaves through one of
        // them if it gives that status. An entity that is not a villager skips the question and is
        // judged by progress alone: 1 or more is repaired, 0.99 is still broken.
        return Leave((entity is Peep peep ? part.CanBeRepairedBy(peep) : Repairable.RepairabilityStatus.CanRepair) switch
        {
            Repairable.RepairabilityStatus.InsufficientResources => InsufficientResources,
            Repairable.RepairabilityStatus.ConditionsToRepairNotMet => ConditionsNotMet,
            Repairable.RepairabilityStatus.PeepNotEligible => GeneralFailure,
            _ => part.PercentRepaired >= 1 ? Repaired : Broken,
        });
    }
}
