/*
 * Turns a press on the entity, and optionally the start of a drag, into a selection reported to
 * the village's SelectionManager. Drag state comes in through IsDragging, set by a Draggable on
 * the same entity or directly by other code such as InteractiveObject. While it is true, presses
 * are ignored.
 */
using Engine.Input;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Makes a press on the entity select it.</summary>
public sealed class Selectable : Component, IPointerDownHandler
{
    private Draggable? _draggable;

    /// <summary>Raised on every selection, also of an entity that already was selected.</summary>
    public event Action? OnSelected;

    /// <summary>Shown while the entity is selected.</summary>
    public SceneObject? SelectionIndicatorParent { get; init; }

    public bool ShouldSelectWhenDragged { get; init; }

    public bool IsDragging
    {
        get;
        set
        {
            field = value;
            // Runs on every assignment of true, not only on a change, so setting it twice selects
            // twice.
            if (value && ShouldSelectWhenDragged)
            {
                Select();
            }
        }
    }

    public void Select()
    {
        SelectionIndicatorParent?.IsActive = true;
        Village.Instance?.SelectionManager.SetSelected(Owner.Get<BaseInteractiveObject>());
        // Raised last, so listeners run after the indicator is on and the SelectionManager has
        // been told.
        OnSelected?.Invoke();
    }

    /// <summary>
    /// Hides the indicator only: the SelectionManager is not told and no event is raised.
    /// </summary>
    public void Deselect() => SelectionIndicatorParent?.IsActive = false;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            Select();
        }
    }

    protected override void OnCreate()
    {
        _draggable = Owner.Get<Draggable>();
        _draggable?.OnBeginDrag += HandleBeginDrag;
        _draggable?.OnEndDrag += HandleEndDrag;
        Deselect();
    }

    protected override void OnDestroy()
    {
        _draggable?.OnBeginDrag -= HandleBeginDrag;
        _draggable?.OnEndDrag -= HandleEndDrag;
    }

    private void HandleBeginDrag(PointerEvent pointer) => IsDragging = true;

    private void HandleEndDrag(PointerEvent pointer) => IsDragging = false;
}
