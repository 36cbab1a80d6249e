/*
 * Sets an observe text that names an object in that object's display colour. One step takes the
 * object from the villager's active behaviour, the other from an authored definition, and both
 * fail when no placed object can be found.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Names the object that the villager was dropped on.</summary>
public sealed class SetThoughtAboutBehaviourObjectAction : PeepAction
{
    public required IReadOnlyList<LocalizedString> Thoughts { get; init; }

    protected override ActionResult Act(Peep peep)
    {
        // Only an active PeepBehaviour with a BehaviourObject gives a target; anything else fails
        // without a warning.
        if (peep.BehaviourRunner.ActiveBehaviour is not PeepBehaviour { BehaviourObject: { } target })
        {
            return ActionResult.Failed;
        }

        // The target only supplies an ID; the name and colour come from the object that the
        // village holds under it.
        if (Village.Instance?.Objects.GetObject(target.ID) is not { } placed)
        {
            Log.Warning($"No interactive object found for {nameof(SetThoughtAboutBehaviourObjectAction)}");
            return ActionResult.Failed;
        }

        peep.SetObserveString(Thoughts, placed.DisplayName.ColorTag(placed.Definition.DisplayNameColor));
        return Done();
    }
}

/// <summary>Names the placed object of an authored definition. Without texts it warns, and still succeeds.</summary>
public sealed class SetThoughtForObjectAction : GenericBehaviourAction
{
    public required InteractiveObjectDefinition TargetObjectDefinition { get; init; }

    public required IReadOnlyList<LocalizedString> Thoughts { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity)
        {
            return ActionResult.Failed;
        }

        // There is no return here, so an empty list still reaches SetObserveString if the object
        // is placed.
        if (Thoughts.Count == 0)
        {
            Log.Warning("No thoughts set for SetThoughtAction");
        }

        // Checked on each run, because the definition may have no placed object at that moment.
        if (TargetObjectDefinition.Placed is not { } placed)
        {
            return ActionResult.Failed;
        }

        entity.SetObserveString(Thoughts, placed.DisplayName.ColorTag(TargetObjectDefinition.DisplayNameColor));
        return Done();
    }
}
