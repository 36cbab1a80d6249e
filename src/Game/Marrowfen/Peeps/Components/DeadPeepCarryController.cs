/*
 * Carries one body at a time and keeps both sides in step, telling the body's carryable when it is
 * lifted and when it is let go.
 */
namespace Marrowfen.Peeps.Components;

/// <summary>A body on its way to the crypt.</summary>
public sealed class DeadPeepCarryController : CarryController
{
    private Peep? _carriedPeep;

    public Peep? CarriedPeep => _carriedPeep.OrNull();

    public bool PickUp(Peep peepToCarry)
    {
        if (peepToCarry.Carryable.IsBeingCarried)
        {
            return false;
        }

        // Comes after the check, so a refused pick-up leaves the current load in hand.
        Drop();
        _carriedPeep = peepToCarry;
        peepToCarry.Carryable.PickUp(Owner);
        TakeInHands(peepToCarry.Identity.FullName, peepToCarry.Carryable.CarriedItemDefinition);
        return true;
    }

    public override void Drop()
    {
        if (_carriedPeep is { } body)
        {
            // Cleared first, so a Drop set off by the calls below finds empty hands.
            _carriedPeep = null;
            EmptyHands(body.Identity.FullName);
            body.OrNull()?.Carryable.Drop(Peep);
        }
    }
}
