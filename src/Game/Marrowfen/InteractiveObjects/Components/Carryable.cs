using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Something a villager can carry. Where it was put down is not saved.</summary>
public sealed class Carryable : Component
{
    private static readonly Vector3 OutOfSight = new(10000);

    private Vector3 _originalPosition;
    private bool _wasAskedToReturn;

    public event Action? OnPickup;

    public event Action? OnDrop;

    public CarriedItemDefinition? CarriedItemDefinition { get; init; }

    /// <summary>The thing itself stays where it is while its likeness is carried.</summary>
    public bool IsStationary { get; init; }

    public bool ReturnsToOriginalPositionWhenDropped { get; init; }

    public bool IsBeingCarried { get; private set; }

    /// <summary>Where the thing is to be seen while it is itself out of sight.</summary>
    public SceneObject? Bearer { get; private set; }

    public void PickUp(SceneObject? bearer = null)
    {
        (IsBeingCarried, _wasAskedToReturn) = (true, false);
        if (!IsStationary)
        {
            Bearer = bearer;
            Owner.Position = OutOfSight;
        }

        OnPickup?.Invoke();
    }

    /// <summary>Takes effect when the current carry ends.</summary>
    public void ReturnToOriginalPosition() => _wasAskedToReturn = true;

    public void Drop(IInteractiveObject carrier)
    {
        (IsBeingCarried, Bearer) = (false, null);
        if (ReturnsToOriginalPositionWhenDropped || (_wasAskedToReturn && !IsStationary))
        {
            Owner.Position = _originalPosition;
        }
        else if (!IsStationary)
        {
            Owner.Position = carrier.WorldPosition.WithZ(-1);
        }

        OnDrop?.Invoke();
    }

    protected override void OnCreate() => _originalPosition = Owner.Position;
}
