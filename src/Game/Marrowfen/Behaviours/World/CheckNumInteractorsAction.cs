/*
 * Finds the object's stand points through the base class and compares how many are reserved with a
 * configured value.
 */
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.World;

/// <summary>Compares the number of an object's reserved stand points.</summary>
public sealed class CheckNumInteractorsAction : ObjectCheckAction<InteractionPointManager>
{
    public ComparisonType ComparisonType { get; init; }

    public int ValueToCheck { get; init; }

    public override string Name =>
        $"Check # {TargetObjectDefinition.ID} interactors {ComparisonType.ToStringRepresentation()} {ValueToCheck}";

    public override IReadOnlyList<string> SlotNames => Ports.TrueFalse;

    /// <summary>
    /// The count comes first and the configured value second. Walkers reserve their point on
    /// setting off, so those still on their way are counted too.
    /// </summary>
    protected override ActionResult Check(InteractionPointManager part, BaseBehaviour behaviour) =>
        Branch(ComparisonType.Compare(part.GetNumReservedInteractionPoints(), ValueToCheck));
}
