using Engine.Input;

namespace Engine.UI;

/// <summary>Shows and moves the position of a scroll view; it is invisible while everything fits.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float LeastThumbShare = 0.12f;

    private float _grip;

    public required ScrollView View { get; init; }

    /// <summary>A child that is stretched over this rectangle.</summary>
    public required UiRect Thumb { get; init; }

    public required CanvasGroup Fade { get; init; }

    private float ThumbShare => MathF.Max(LeastThumbShare, 1 - (View.Range / MathF.Max(1, View.Content.Size.On(View.Direction))));

    private float ThumbStart => Maths.InverseLerp(0, View.Range, View.Offset) * (1 - ThumbShare);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnPressed(PointerEvent pointer)
    {
        var within = FractionAt(pointer) - ThumbStart;
        _grip = within >= 0 && within <= ThumbShare ? within : ThumbShare / 2;
        Follow(pointer);
    }

    protected override void OnLateUpdate()
    {
        Fade.BlocksPointer = View.Range > 0.5f;
        Fade.Alpha = Fade.BlocksPointer ? 1 : 0;
        var low = View.Direction == Axis.Vertical ? 1 - ThumbStart - ThumbShare : ThumbStart;
        Thumb.AnchorMin = Vector2.Zero.With(View.Direction, low);
        Thumb.AnchorMax = Vector2.One.With(View.Direction, low + ThumbShare);
    }

    private float FractionAt(PointerEvent pointer)
    {
        var fraction = (UiRect.ScreenToLocal(pointer.Position) - UiRect.LocalRect.Min) / UiRect.Size;
        return View.Direction == Axis.Vertical ? 1 - fraction.Y : fraction.X;
    }

    private void Follow(PointerEvent pointer)
    {
        if (CanInteract)
        {
            View.JumpTo(Maths.InverseLerp(0, 1 - ThumbShare, FractionAt(pointer) - _grip) * View.Range);
        }
    }
}
