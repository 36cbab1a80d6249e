/*
 * Checks on each update what lies under the dragged villager and hands the ring found, or null, to
 * Light. Light remembers the lit ring in _litRing, so that at most one is lit through this
 * component and it can be put out when the target changes, the drag ends or the component is
 * disabled.
 */
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Villages;

namespace Content.Villagers;

/// <summary>While a villager dangles from the pointer, lights the ring of whatever a drop would hit.</summary>
internal sealed class DropHint : Component
{
    private Draggable _draggable = null!;
    private SceneObject? _litRing;

    protected override void OnCreate() => _draggable = Owner.Require<Draggable>();

    protected override void OnUpdate() => Light(_draggable.IsDragging ? RingUnderneath() : null);

    protected override void OnDisable() => Light(null);

    /// <summary>
    /// The villager's own hit is skipped, or it would light itself. Hits without a Selectable or a
    /// ring are passed over, so the first hit that has a ring wins, and null means there is none.
    /// </summary>
    private SceneObject? RingUnderneath() => Village.Current.VillageCamera.RaycastAll(_draggable.LastDraggedPosition)
        .Where(hit => hit.Owner != Owner)
        .Select(hit => hit.Owner.Get<Selectable>()?.SelectionIndicatorParent)
        .FirstOrDefault(ring => ring is not null);

    private void Light(SceneObject? ring)
    {
        // Acting only on a change leaves a ring alone while the target stays the same. The old
        // ring must go out before the field is overwritten, because nothing else here remembers
        // it.
        if (ring != _litRing)
        {
            _litRing.OrNull()?.IsActive = false;
            (_litRing = ring)?.IsActive = true;
        }
    }
}
