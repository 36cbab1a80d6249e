using BehaviourSystem.Actions;

namespace Marrowfen.Peeps.Behaviours.Actions;

/// <summary>Fails when the object is missing or somebody else has it.</summary>
public sealed class CarryObjectAction : PeepAction
{
    public required InteractiveObjectDefinition CarriedObjectDefinition { get; init; }

    public override string Name => $"{PrettyName} ({CarriedObjectDefinition.ID})";

    protected override ActionResult Act(Peep peep) => DoneIf(peep.ObjectCarryController.PickUp(CarriedObjectDefinition));
}
