using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Leaves through "Success" when the crack paid out.</summary>
public sealed class CrackExplored : BranchedPeepAction
{
    public required string CrackId { get; init; }

    /// <summary>Tested in the same step, so that two who reach the crack in one frame are not both paid.</summary>
    public BoolData? OnlyWhile { get; init; }

    protected override ActionResult Act(Peep peep)
    {
        peep.Log.Add("Attempting to explore Crack");
        return Branch(OnlyWhile?.Value != false && Village.Instance!.CrackManager.ExploreCrack(CrackId));
    }
}

/// <summary>The pet's way of exploring a crack.</summary>
public sealed class LemurCrackExplored : GenericBehaviourAction
{
    public required string CrackId { get; init; }

    /// <inheritdoc cref="CrackExplored.OnlyWhile"/>
    public BoolData? OnlyWhile { get; init; }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (behaviour.Runner is not BehaviourRunner)
        {
            return ActionResult.Failed;
        }

        // A crack that closed during the dig is no fault: the pet just stops, with nothing to celebrate.
        if (OnlyWhile?.Value == false)
        {
            return new ActionResult(ActionResult.Status.Success, Next: null);
        }

        Village.Instance!.CrackManager.PetExploreCrack(CrackId, showReward: true);
        return Done();
    }
}
