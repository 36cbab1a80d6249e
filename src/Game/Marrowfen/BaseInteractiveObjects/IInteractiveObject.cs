namespace Marrowfen.BaseInteractiveObjects;

/// <summary>A villager, placed object or wild animal, for those who do not care which.</summary>
public interface IInteractiveObject
{
    event Action? OnObserveStringChanged;

    string ID { get; }

    Vector3 WorldPosition { get; }

    string? ObserveString { get; }

    void SetWorldPosition(Vector3 worldPosition);
}
