/*
 * Keeps a fraction and a value in step and draws the fraction as the length of the meter. Setting
 * Percent derives the value and setting Value derives the fraction, but only while StartValue and
 * EndValue differ; otherwise the fraction stands alone. Listeners hear of changes at once, while
 * the meter is redrawn in the late update. A drag goes through the Percent setter too, so it
 * raises the same event as code does.
 */
using Engine.Input;
using Engine.UI;

namespace Screens.Kit;

/// <summary>A meter. Set <see cref="Percent"/> alone, or <see cref="EndValue"/> and then <see cref="Value"/>.</summary>
public sealed class ProgressBar : Widget, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// Kept as it was given; reading Percent clamps it.
    /// </summary>
    private float _percent;
    private float _value;
    private bool _isDragging;

    /// <summary>Raised with the value and the fraction.</summary>
    public event Action<float, float>? ValueUpdate;

    /// <summary>The fill, a child of the bar.</summary>
    public required UiRect Meter { get; init; }

    public Insets Padding { get; set; }

    /// <summary>The edge that the fill grows from.</summary>
    public Edge Origin { get; set; }

    /// <summary>Uncovers the meter's image instead of resizing the meter.</summary>
    public bool UseFillMethod { get; set; }

    /// <summary>The meter's length at a fraction of 0.</summary>
    public float MinimumSize { get; set; }

    /// <summary>Whether the player can drag it.</summary>
    public bool Interactible
    {
        get;
        set => CatchesPointer = field = value;
    }

    public float Percent
    {
        get => Maths.Clamp01(_percent);
        // Compares with the unclamped number, so setting 1.2 twice raises the event once, with a
        // fraction of 1.
        set
        {
            if (value != _percent)
            {
                _percent = value;
                _value = HasRange ? Maths.Lerp(StartValue, EndValue, value) : _value;
                OnValueUpdate();
            }
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var hasChanged = value != _value;
            _value = value;
            // Without a range the value is only stored, and setting EndValue later works out the
            // fraction from it.
            if (hasChanged && HasRange)
            {
                _percent = Maths.InverseLerp(StartValue, EndValue, value);
                OnValueUpdate();
            }
        }
    }

    public float StartValue
    {
        get;
        set
        {
            var hasChanged = value != field;
            field = value;
            // Reached when the new start equals the end: the range is gone, so the meter empties.
            if (hasChanged && !HasRange)
            {
                _percent = 0;
                OnValueUpdate();
            }
        }
    }

    public float EndValue
    {
        get;
        set
        {
            field = value;
            // Rescales the present value without raising the event: 5 of 10 is 0.5, and becomes
            // 0.25 once the end is 20.
            _percent = HasRange ? Maths.InverseLerp(StartValue, value, _value) : _percent;
        }
    }

    private bool HasRange => StartValue != EndValue;

    /// <summary>
    /// How much the meter grows between a fraction of 0 and 1. A bar 200 long with padding of 10 at
    /// both ends and a minimum of 20 gives 160.
    /// </summary>
    private float Travel => (UiRect.Size - Padding.Total)[(int)Origin.Axis()] - MinimumSize;

    public void OnValueUpdate() => ValueUpdate?.Invoke(_value, Percent);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        _isDragging = Interactible;
        FollowPointer();
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        // Must come before the flag is cleared, or the place of release would be ignored.
        FollowPointer();
        _isDragging = false;
    }

    protected override void OnLateUpdate()
    {
        FollowPointer();
        if (UseFillMethod)
        {
            Uncover();
        }
        else
        {
            Stretch();
        }
    }

    // By anchors rather than by a length, so that it stays right when a layout resizes the bar later in the frame.
    private void Stretch()
    {
        var (axis, inset) = ((int)Origin.Axis(), Padding.At(Origin));
        // Takes back the share of padding and minimum that the moving anchor adds. In a bar of 200
        // with padding of 10 at both ends and a minimum of 20, half gives an anchor at 100 and a
        // reach of 10, so the fill runs from 10 to 110: a length of 100, or 20 + 0.5 * 160.
        var reach = inset + MinimumSize - (Percent * (Padding.Total[axis] + MinimumSize));
        var (lowAnchor, highAnchor, low, high) = Origin.IsFar() ? (1 - Percent, 1f, -reach, -inset) : (0f, Percent, inset, reach);
        Meter.AnchorMin = Meter.AnchorMin.WithElement(axis, lowAnchor);
        Meter.AnchorMax = Meter.AnchorMax.WithElement(axis, highAnchor);
        Meter.SetOffsets(Meter.OffsetMin.WithElement(axis, low), Meter.OffsetMax.WithElement(axis, high));
    }

    private void Uncover()
    {
        if (Meter.Owner.Get<Image>() is not { } image)
        {
            Log.Error("Couldn't use fill method, meter doesn't have an image component.\nReverting to normal.");
            // Makes the next late update stretch the meter, so the error is not logged every
            // frame.
            UseFillMethod = false;
            return;
        }

        image.FillOrigin = Origin;
        image.FillAmount = Maths.InverseLerp(
            0, Meter.Size[(int)Origin.Axis()], Padding.At(Origin) + MinimumSize + (Percent * Travel));
    }

    private void FollowPointer()
    {
        // Checked again here so that a drag stops moving the meter once Interactible is turned
        // off.
        if (_isDragging && Interactible)
        {
            var pointer = Controls.PointerPosition;
            var (point, rect) = (UiRect.ScreenToLocal(pointer), UiRect.LocalRect);
            var fromOrigin = (Origin.IsFar() ? rect.Max - point : point - rect.Min)[(int)Origin.Axis()];
            // Half the minimum is taken off so that the pointer sits that far inside the fill's
            // moving end.
            var fraction = Maths.InverseLerp(0, Travel, fromOrigin - Padding.At(Origin) - (MinimumSize / 2));
            Log.Info($"ProgressBar.UpdatePointer: Override os: {pointer}");
            Log.Info($"ProgressBar.UpdatePointer: Percent: {fraction}");
            Percent = fraction;
        }
    }
}
