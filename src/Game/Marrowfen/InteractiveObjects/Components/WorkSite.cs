using Marrowfen.Tech;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>A part of a placed object at which villagers work. Its lasting state is in the object's data variables.</summary>
public abstract class WorkSite : Component
{
    private InteractableWithPeep? _interaction;
    private Selectable? _selectable;

    public InteractiveObject InteractiveObject { get; private set; } = null!;

    public virtual void UpdateObserveString()
    {
    }

    /// <summary>An empty list does not gate anything, in either mode.</summary>
    protected static bool Allow(Conditions? conditions) => conditions is null or { Count: 0 } || conditions.Evaluate();

    protected static int TechLevel(VillageTechResearch.Type type) => TechManager.Existing?.GetLevel(type) ?? 0;

    /// <summary>False for everyone until the object's state graph has offered a behaviour.</summary>
    protected bool IsEligible(Peep peep) => _interaction?.Behaviour?.IsEligibleFor(peep) ?? false;

    protected override void OnCreate()
    {
        InteractiveObject = Owner.Require<InteractiveObject>();
        _interaction = Owner.Get<InteractableWithPeep>();
        _selectable = Owner.Get<Selectable>();
        _selectable?.OnSelected += UpdateObserveString;
    }

    protected override void OnDestroy() => _selectable?.OnSelected -= UpdateObserveString;
}
