namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Makes room for more villagers once something is achieved. The village's definition says for how many.</summary>
public abstract class PopulationModifier : Component, IMaxPopulationModifier
{
    private bool _isEnabled;

    public event Action? OnModifierChanged;

    protected abstract bool IsAchieved { get; }

    public void Modify(ref int maxPopulation)
    {
        if (_isEnabled && Village.Instance is { } village)
        {
            maxPopulation += village.GetMaxPopulationModifier(Owner.Require<InteractiveObject>().ID);
        }
    }

    protected abstract void Watch(Action onProgress);

    protected abstract void Unwatch(Action onProgress);

    /// <summary>Once enabled it stays so until the village is left, even if the achievement is undone.</summary>
    protected void HandleProgress()
    {
        if (!_isEnabled && IsAchieved)
        {
            _isEnabled = true;
            OnModifierChanged?.Invoke();
        }
    }

    protected override void OnCreate() => Owner.Get<InteractiveObjectPersistence>()?.OnInitted += Init;

    protected override void OnStart()
    {
        if (!Owner.Has<InteractiveObjectPersistence>())
        {
            Init();
        }
    }

    // The population keeps it registered for the rest of the scene; it just stops hearing of progress.
    protected override void OnDestroy()
    {
        Owner.Get<InteractiveObjectPersistence>()?.OnInitted -= Init;
        Unwatch(HandleProgress);
    }

    private void Init()
    {
        _isEnabled = IsAchieved;
        Watch(HandleProgress);
        Village.Instance?.Peeps.RegisterMaxPopulationModifier(this);
    }
}

/// <summary>Counts once the object is fully built, or at once when it is no building site.</summary>
public sealed class MaxPopulationModifier : PopulationModifier
{
    protected override bool IsAchieved => Owner.Get<Repairable>() is null or { PercentRepaired: >= 1 };

    protected override void Watch(Action onProgress) => Owner.Get<Repairable>()?.OnRepairStepComplete += onProgress;

    protected override void Unwatch(Action onProgress) => Owner.Get<Repairable>()?.OnRepairStepComplete -= onProgress;
}

public sealed class ConditionBasedMaxPopulationModifier : PopulationModifier
{
    public required Conditions Conditions { get; init; }

    protected override bool IsAchieved => Conditions.Evaluate();

    protected override void Watch(Action onProgress) => Conditions.Subscribe(onProgress);

    protected override void Unwatch(Action onProgress) => Conditions.Unsubscribe(onProgress);
}
