using Engine.Input;
using Engine.Physics;
using Marrowfen.Peeps.Behaviours;

namespace Marrowfen.Villages.ConditionZones;

/// <summary>An area that can impose a behaviour on a villager who is dropped into it or is about to walk into it.</summary>
public abstract class ConditionZone : Component, IDragHandler
{
    private Collider? _collider;

    /// <summary>The zone is active while these hold; without any it always is.</summary>
    public Conditions Conditions { get; init; } = new();

    /// <summary>The behaviour the villager must run instead of what it was about to do; none to let it in.</summary>
    public abstract PeepBehaviour? ShouldOverridePeepBehaviour(Peep peep);

    // A drag that starts on a zone pans the camera like one on open ground.
    public void OnBeginDrag(PointerEvent pointer) => Village.Instance?.VillageCamera.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Village.Instance?.VillageCamera.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => Village.Instance?.VillageCamera.OnEndDrag(pointer);

    protected override void OnCreate() => _collider = Owner.Get<Collider>();

    protected override void OnStart()
    {
        Conditions.Subscribe(OnConditionsModified);
        OnConditionsModified();
    }

    protected override void OnDestroy() => Conditions.Unsubscribe(OnConditionsModified);

    /// <summary>A disabled collider is never hit, so an inactive zone is never asked.</summary>
    private void OnConditionsModified() => _collider?.Enabled = Conditions.Evaluate();
}
