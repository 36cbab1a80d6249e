using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Slides its content under the drag or the wheel. Its own rectangle is the viewport, so it belongs beside a mask.
/// </summary>
public sealed class ScrollView : Widget, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 90;
    private const float Friction = 9;
    private const float RestingSpeed = 4;

    private float _velocity;
    private float _draggedThisFrame;
    private float _knownRange;
    private bool _isDragging;

    public ScrollView() => CatchesPointer = true;

    /// <summary>A child whose anchor and pivot are at the top left.</summary>
    public required UiRect Content { get; init; }

    public Axis Direction { get; init; } = Axis.Vertical;

    /// <summary>How far the content can slide.</summary>
    public float Range => MathF.Max(0, (Content.Size - UiRect.Size).On(Direction));

    /// <summary>How far it has slid from its top or left end.</summary>
    public float Offset
    {
        get => Sign * Content.AnchoredPosition.On(Direction);
        set => Content.AnchoredPosition = Content.AnchoredPosition.With(Direction, Sign * Maths.Clamp(value, 0, Range));
    }

    private float Sign => Direction == Axis.Vertical ? 1 : -1;

    private bool CanInteract => Range > 0 && CanvasGroup.AllowsInteraction(Owner);

    public void ScrollToEnd()
    {
        UiRect.LayOutNow();
        JumpTo(Range);
    }

    public void JumpTo(float offset) => (Offset, _velocity) = (offset, 0);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (_isDragging, _velocity) = (CanInteract, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_isDragging)
        {
            var step = Sign * (UiRect.ScreenToLocal(pointer.Delta) - UiRect.ScreenToLocal(default)).On(Direction);
            Offset += step;
            _draggedThisFrame += step;
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _isDragging = false;

    // A glide covers its starting speed divided by the friction.
    void IScrollHandler.OnScroll(PointerEvent pointer, float notches) =>
        _velocity -= CanInteract ? notches * UnitsPerNotch * Friction : 0;

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (_isDragging && seconds > 0)
        {
            _velocity = Maths.Lerp(_velocity, _draggedThisFrame / seconds, 0.4f);
        }
        else if (_velocity != 0)
        {
            var kept = MathF.Exp(-Friction * seconds);
            Offset += _velocity * (1 - kept) / Friction;
            _velocity = MathF.Abs(_velocity) < RestingSpeed || Offset <= 0 || Offset >= Range ? 0 : _velocity * kept;
        }

        if (Range < _knownRange)
        {
            Offset = MathF.Min(Offset, Range);
        }

        (_knownRange, _draggedThisFrame) = (Range, 0);
    }
}
