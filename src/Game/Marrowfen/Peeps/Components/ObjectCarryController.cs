/*
 * Keeps at most one placed object in the villager's hands, remembered by its definition; the
 * object itself is looked up afresh through that definition each time.
 */
namespace Marrowfen.Peeps.Components;

/// <summary>A placed object that can be carried about.</summary>
public sealed class ObjectCarryController : CarryController
{
    public InteractiveObjectDefinition? CarriedObjectDefinition { get; private set; }

    /// <summary>The carried object itself.</summary>
    public Carryable? Carried => Find(CarriedObjectDefinition);

    /// <summary>A refused pick-up leaves the villager holding what it held.</summary>
    public bool PickUp(InteractiveObjectDefinition? definition)
    {
        // An object that is already being carried is refused, whoever carries it.
        if (definition is null || Find(definition) is not { IsBeingCarried: false } carryable)
        {
            return false;
        }

        Drop();
        CarriedObjectDefinition = definition;
        carryable.PickUp(Owner);
        TakeInHands(definition.ID, carryable.CarriedItemDefinition);
        return true;
    }

    public override void Drop()
    {
        if (CarriedObjectDefinition is { } definition)
        {
            // Cleared before the calls below, so a Drop that re-enters from one of them finds
            // nothing left to do.
            CarriedObjectDefinition = null;
            EmptyHands(definition.ID);
            Find(definition)?.Drop(Peep);
        }
    }

    private static Carryable? Find(InteractiveObjectDefinition? definition) => definition?.FindPart<Carryable>();
}
