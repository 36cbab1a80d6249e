namespace Engine.Input;

// An event goes to the object that was hit or, failing that, to its nearest ancestor with an enabled handler of the kind.
// Every such handler on that one object is called, in component order.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told of the release of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told of a press and release on it. A drag cancels the click, unless this same object took the drag.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>A handler that was told of a drag's beginning is told of its end, even if it has been disabled since.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnHoverChanged(bool isHovered);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer, float notches);
}

/// <summary>Finds what lies under the pointer in one canvas or world.</summary>
public interface IPointerRaycaster
{
    /// <summary>The highest is asked first, and a hit hides everything from those below.</summary>
    int Priority { get; }

    SceneObject? Raycast(Vector2 screenPoint);
}
