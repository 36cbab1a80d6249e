using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Peeps.Components;

/// <summary>Holds one kind of thing for the behaviour that picked it up, and lets go when that behaviour is over.</summary>
public abstract class CarryController : Component
{
    protected Peep Peep { get; private set; } = null!;

    /// <summary>Does nothing with empty hands.</summary>
    public abstract void Drop();

    protected override void OnCreate()
    {
        Peep = Owner.Require<Peep>();
        Peep.Draggable.OnBeginDrag += _ => Drop();
        Peep.BehaviourRunner.OnBehaviourChanged += _ => Drop();
    }

    protected void TakeInHands(string name, CarriedItemDefinition? look)
    {
        Peep.Log.Add($"Pick up {name}");
        Peep.AnimationController?.SetCarriedItem(look);
    }

    protected void EmptyHands(string name, string verb = "Dropping")
    {
        Peep.Log.Add($"{verb} {name}");
        Peep.AnimationController?.ClearCarriedItem();
    }
}
