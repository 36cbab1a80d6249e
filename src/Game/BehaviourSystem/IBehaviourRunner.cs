namespace BehaviourSystem;

/// <summary>What a running behaviour knows of whoever steps it.</summary>
public interface IBehaviourRunner
{
    event Action<BaseBehaviour?>? OnBehaviourChanged;

    bool IsLoaded { get; }

    BaseBehaviour? ActiveBehaviour { get; }
}
