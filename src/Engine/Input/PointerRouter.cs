namespace Engine.Input;

/// <summary>Turns the pointer's moves and presses into events for the objects under it.</summary>
public sealed class PointerRouter
{
    /// <summary>Pixels a press may wander and still be a click.</summary>
    public const float DragThreshold = 6;

    private readonly List<IPointerRaycaster> _raycasters = [];
    private Gesture? _gesture;
    private Handlers<IHoverHandler> _hovered = new(null);

    /// <summary>Raised for every press before its handlers, with the object hit.</summary>
    public event Action<SceneObject?>? OnPressed;

    public static PointerRouter Current => Runtime.Service<PointerRouter>();

    /// <summary>Stands in for the object hit when nothing is under the pointer.</summary>
    public SceneObject? Fallback
    {
        get => field.OrNull();
        set;
    }

    public bool IsDragging => _gesture is { HasDragged: true };

    /// <summary>The pointer is held down, whether or not it has yet moved far enough to drag.</summary>
    public bool IsPressed => _gesture is not null;

    public void Add(IPointerRaycaster raycaster) => _raycasters.Add(raycaster);

    public void Remove(IPointerRaycaster raycaster) => _raycasters.Remove(raycaster);

    /// <summary>The topmost object at a screen point. Of two raycasters with one priority the later added is on top.</summary>
    public SceneObject? Pick(Vector2 screenPoint)
    {
        SceneObject? best = null;
        var bestPriority = int.MinValue;
        for (var i = _raycasters.Count - 1; i >= 0; i--)
        {
            var raycaster = _raycasters[i];
            if ((best is null || raycaster.Priority > bestPriority) && raycaster.Raycast(screenPoint) is { } hit)
            {
                (best, bestPriority) = (hit, raycaster.Priority);
            }
        }

        return best;
    }

    internal void Press(Vector2 point)
    {
        var target = Pick(point) ?? Fallback;
        var gesture = _gesture = new Gesture(target, point);
        Log.Guard(() => OnPressed?.Invoke(target));
        new Handlers<IPointerDownHandler>(target).Tell(handler => handler.OnPointerDown(gesture.MoveTo(point)));
    }

    internal void Move(Vector2 point)
    {
        if (_gesture is not { } gesture || (!gesture.HasDragged && Vector2.Distance(point, gesture.Start) < DragThreshold))
        {
            return;
        }

        var begins = !gesture.HasDragged;
        gesture.Drag ??= new(gesture.Target);
        var pointer = gesture.MoveTo(point);
        if (begins)
        {
            gesture.Drag.Tell(handler => handler.OnBeginDrag(pointer));
        }

        // A window that opened as the drag began has already ended it.
        if (_gesture == gesture)
        {
            gesture.Drag.Tell(handler => handler.OnDrag(pointer));
        }
    }

    internal void Release(Vector2 point)
    {
        if (_gesture is not { } gesture)
        {
            return;
        }

        _gesture = null;
        var pointer = gesture.MoveTo(point);
        var click = new Handlers<IClickHandler>(Pick(point) ?? Fallback);
        gesture.Up.Tell(handler => handler.OnPointerUp(pointer));
        gesture.Drag?.Tell(handler => handler.OnEndDrag(pointer));
        if (click.Owner == gesture.ClickOwner && (gesture.Drag?.Owner is null || gesture.Drag.Owner == click.Owner))
        {
            click.Tell(handler => handler.OnClick(pointer));
        }
    }

    /// <summary>
    /// Takes the pointer from what it is held on, as a window that opens over it does. A press that has not yet moved will
    /// neither drag nor click; a drag ends where the pointer is, marked as cancelled. Moves and the release then reach
    /// nothing until the next press.
    /// </summary>
    public void Cancel()
    {
        if (_gesture is not { } gesture)
        {
            return;
        }

        _gesture = null;
        var pointer = gesture.MoveTo(gesture.Last) with { IsCancelled = true };
        gesture.Up.Tell(handler => handler.OnPointerUp(pointer));
        gesture.Drag?.Tell(handler => handler.OnEndDrag(pointer));
    }

    internal void Scroll(Vector2 point, float notches)
    {
        var target = Pick(point) ?? Fallback;
        new Handlers<IScrollHandler>(target)
            .Tell(handler => handler.OnScroll(new(point, default, point, target, false), notches));
    }

    /// <summary>
    /// Looks once a frame, after everything has moved, since things walk under a resting pointer: what is hovered then is
    /// what a press in the next frame reaches.
    /// </summary>
    internal void RefreshHover(Vector2 point)
    {
        var owner = Handlers<IHoverHandler>.OwnerAbove(point.X < 0 || IsDragging ? null : Pick(point));
        if (owner != _hovered.Owner)
        {
            _hovered.Tell(static handler => handler.OnHoverChanged(false));
            _hovered = new(owner);
            _hovered.Tell(static handler => handler.OnHoverChanged(true));
        }
    }

    private sealed class Gesture(SceneObject? target, Vector2 start)
    {
        private Vector2? _last;

        public SceneObject? Target => target;

        public Vector2 Start => start;

        /// <summary>Where the pointer was at the latest event.</summary>
        public Vector2 Last => _last ?? start;

        public SceneObject? ClickOwner { get; } = Handlers<IClickHandler>.OwnerAbove(target);

        public Handlers<IPointerUpHandler> Up { get; } = new(target);

        public Handlers<IDragHandler>? Drag { get; set; }

        public bool HasDragged => Drag is not null;

        public PointerEvent MoveTo(Vector2 point)
        {
            var delta = point - Last;
            _last = point;
            return new(point, delta, start, target, HasDragged);
        }
    }
}
