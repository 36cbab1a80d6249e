using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Peeps.Components;

/// <summary>A bundle of wood, stone or food. It is only a look: nothing is taken from or given to a store.</summary>
public sealed class ResourceCarryController : CarryController
{
    private CarriedItemDefinition? _carried;

    public bool PickUp(CarriedItemDefinition definition)
    {
        Drop();
        _carried = definition;
        TakeInHands(definition.Name, definition);
        return true;
    }

    public override void Drop()
    {
        if (_carried is not null)
        {
            EmptyHands(_carried.Name);
            _carried = null;
        }
    }
}
