using Engine.Graphics;
using Engine.Input;

namespace Engine.Physics;

/// <summary>Put beside a camera, it sends pointer events to the colliders seen through that camera.</summary>
public sealed class WorldRaycaster : Component, IPointerRaycaster
{
    public Layers Mask { get; init; } = Layers.All & ~(Layers.Obstacles | Layers.IgnoreRaycast);

    /// <summary>Below every canvas.</summary>
    public int Priority => -1000;

    public SceneObject? Raycast(Vector2 screenPoint) =>
        Colliders.AtPoint(Owner.Require<Camera>().ScreenToWorld(screenPoint), Mask).MaxBy(hit => hit.PickPriority)?.Owner;

    protected override void OnEnable() => PointerRouter.Current.Add(this);

    protected override void OnDisable() => PointerRouter.Current.Remove(this);
}
