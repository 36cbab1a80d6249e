/*
 * Tries to collect from a regenerative object and branches on the outcome, so running it is more
 * than a question.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

public sealed class CollectRegenerativeObjectAction : ObjectCheckAction<Regenerative>
{
    public override IReadOnlyList<string> SlotNames { get; } = [Ports.Success, "Not Ready"];

    protected override ActionResult Check(Regenerative part, BaseBehaviour behaviour) => Branch(part.Collect());
}
