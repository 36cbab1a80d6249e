using Engine.Graphics;
using Engine.Input;

namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Lets the player pick the entity up. What a drop means is up to the listeners. Needs a sorting group.</summary>
public sealed class Draggable : Component, IDragHandler
{
    private SortingGroup _sortingGroup = null!;
    private int _originalSortingOrder;
    private Vector3[] _originalOffsets = [];

    public event Action<PointerEvent>? OnBeginDrag;

    public event Action<PointerEvent>? OnEndDrag;

    /// <summary>From the pointer to the drop point; by default a little below it, where a finger does not hide it.</summary>
    public Vector3 DragOffset { get; init; } = new(0, -80, 0);

    /// <summary>Children that hang by <see cref="DragOffset"/> during a drag.</summary>
    public IReadOnlyList<SceneObject> OffsetObjects { get; init; } = [];

    public int SortingOrderWhenDragging { get; init; } = 100;

    public bool IsDragging { get; private set; }

    /// <summary>Where the entity would be dropped; kept after the drag.</summary>
    public Vector3 LastDraggedPosition { get; set; }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;

        // A listener can end the drag as it begins (a window that opens takes the pointer): those after it hear only the end.
        foreach (var listener in OnBeginDrag?.GetInvocationList() ?? [])
        {
            if (!IsDragging)
            {
                return;
            }

            ((Action<PointerEvent>)listener)(pointer);
        }

        if (IsDragging)
        {
            _sortingGroup.Order = SortingOrderWhenDragging;
            ShiftOffsetObjects(DragOffset);
        }
    }

    // The entity moves in the frame step instead, because the view can move under a resting pointer.
    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        // A quick flick can end before any frame has followed the pointer.
        Follow(pointer.Position);
        IsDragging = false;
        _sortingGroup.Order = _originalSortingOrder;
        ShiftOffsetObjects(Vector3.Zero);
        OnEndDrag?.Invoke(pointer);
    }

    protected override void OnCreate()
    {
        _sortingGroup = Owner.Require<SortingGroup>();
        _originalSortingOrder = _sortingGroup.Order;
        _originalOffsets = [.. OffsetObjects.Select(part => part.LocalPosition)];
    }

    protected override void OnUpdate()
    {
        if (IsDragging)
        {
            Follow(Controls.PointerPosition);
        }
    }

    private void Follow(Vector2 screenPoint)
    {
        Owner.PositionXY = Village.Instance?.VillageCamera.Camera.ScreenToWorld(screenPoint) ?? Owner.PositionXY;
        LastDraggedPosition = Owner.Position + DragOffset;
    }

    private void ShiftOffsetObjects(Vector3 shift)
    {
        for (var index = 0; index < OffsetObjects.Count; index++)
        {
            OffsetObjects[index].LocalPosition = _originalOffsets[index] + shift;
        }
    }
}
