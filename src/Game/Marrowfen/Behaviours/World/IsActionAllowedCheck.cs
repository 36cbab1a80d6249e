using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

/// <summary>Asks an object's limiter without using up an attempt, to spare a villager a walk in vain.</summary>
public sealed class IsActionAllowedCheck : ObjectCheckAction<ActionFrequencyLimiter>
{
    public override IReadOnlyList<string> SlotNames => Ports.YesNo;

    protected override ActionResult Check(ActionFrequencyLimiter part, BaseBehaviour behaviour) => Branch(part.IsActionAllowed());
}
