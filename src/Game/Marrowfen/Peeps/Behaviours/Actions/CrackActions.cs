using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Leaves through "Success" when the crack paid out. The graph must test first that the crack is open.</summary>
public sealed class CrackExplored : BranchedPeepAction
{
    public required string CrackId { get; init; }

    protected override ActionResult Act(Peep peep)
    {
        peep.Log.Add("Attempting to explore Crack");
        return Branch(Village.Instance!.CrackManager.ExploreCrack(CrackId));
    }
}

/// <summary>The pet's way of exploring a crack.</summary>
public sealed class LemurCrackExplored : GenericBehaviourAction
{
    public required string CrackId { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Runner is not BehaviourRunner)
        {
            return ActionResult.Failed;
        }

        Village.Instance!.CrackManager.PetExploreCrack(CrackId, showReward: true);
        return Done();
    }
}
