/*
 * Branches on whether an object's regrowth is over; the answer is negated because the finished
 * port comes first.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

public sealed class IsRegeneratingCheck : ObjectCheckAction<Regenerative>
{
    public override IReadOnlyList<string> SlotNames { get; } = ["Done Regenerating", "Regenerating"];

    protected override ActionResult Check(Regenerative part, BaseBehaviour behaviour) => Branch(!part.IsRegenerating());
}
