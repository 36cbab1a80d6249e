using Engine.Input;

namespace Engine.UI;

/// <summary>Picks a number by a handle that runs from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? Changed;

    /// <summary>The stretch that the handle's centre runs along; the parent of the handle.</summary>
    public required UiRect Track { get; init; }

    public required UiRect Handle { get; init; }

    /// <summary>Its right anchor follows the value.</summary>
    public UiRect? Fill { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Maths.Clamp(_value, Min, Max);
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    public void SetWithoutNotify(float value) => _value = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnPressed(PointerEvent pointer)
    {
        NoteUse();
        Follow(pointer);
    }

    protected override void OnLateUpdate()
    {
        var fraction = Maths.InverseLerp(Min, Max, Value);
        Handle.AnchorMin = Handle.AnchorMax = new(fraction, 0.5f);
        Fill?.AnchorMax = Fill.AnchorMax with { X = fraction };
    }

    private void Follow(PointerEvent pointer)
    {
        if (CanInteract)
        {
            var track = Track.LocalRect;
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Left, track.Right, Track.ScreenToLocal(pointer.Position).X));
        }
    }
}
