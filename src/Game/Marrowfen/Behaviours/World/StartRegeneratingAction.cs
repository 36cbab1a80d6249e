/*
 * Leaves the object as it is: a graph that still runs this gets a logged error and goes on through
 * success, and the second port is not taken.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

/// <summary>Retired: collecting starts the regrowth itself.</summary>
public sealed class StartRegeneratingAction : ObjectCheckAction<Regenerative>
{
    public override IReadOnlyList<string> SlotNames { get; } = [Ports.Success, "Was Already Regenerating"];

    protected override ActionResult Check(Regenerative part, BaseBehaviour behaviour)
    {
        Log.Error("THIS ACTION SHOULD NOT BE USED ANYMORE!!!!!!!!!!!!!!!!");
        return Leave(Ports.Success);
    }
}
