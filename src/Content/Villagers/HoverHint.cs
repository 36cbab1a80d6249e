using Engine.Input;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Villages;

namespace Content.Villagers;

/// <summary>Lights a villager's ring while the pointer rests on them, so the player sees whom a press would lift.</summary>
internal sealed class HoverHint : Component, IHoverHandler
{
    private Draggable _draggable = null!;
    private Selectable _selectable = null!;

    public void OnHoverChanged(bool isHovered)
    {
        if (_selectable.SelectionIndicatorParent is not { } ring)
        {
            return;
        }

        // The ring marks the selection as well, and must stay on for it.
        var isSelected = Village.Instance?.SelectionManager.SelectedInteractiveObject is { } selected
            && selected == Owner.Get<Marrowfen.BaseInteractiveObjects.IInteractiveObject>();
        ring.IsActive = isSelected || (isHovered && _draggable.IsActiveAndEnabled && !_draggable.IsDragging);
    }

    protected override void OnCreate() => (_draggable, _selectable) = (Owner.Require<Draggable>(), Owner.Require<Selectable>());
}
