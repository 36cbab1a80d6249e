namespace Engine.UI;

/// <summary>
/// An object's rectangle, hung between two anchors in its parent's rectangle (fractions of its size, y up). The object's own
/// position is the pivot's, so it may also be moved directly; it then keeps its distance from the anchors. Get one with
/// <see cref="UiExtensions.Rect"/>.
/// </summary>
public sealed partial class UiRect : Component
{
    private Vector2 _anchorPoint;
    private Vector2 _size;

    internal UiRect()
    {
    }

    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The pivot's distance from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY() - _anchorPoint;
        set => Owner.LocalPosition = (_anchorPoint + value).WithZ(Owner.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => _size;
        set => SizeDelta = value - (_size - SizeDelta);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the object's own space, whose origin is the pivot.</summary>
    public Rect LocalRect => new(-Size * Pivot, Size);

    public Rect WorldRect => LocalRect.Transform(Owner.LocalToWorld);

    public Rect ScreenRect => WorldRect.Transform(Canvas.ToScreen);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Owner.ToLocal(Canvas.FromScreen(screenPoint));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    /// <summary>
    /// Anchors the rectangle to one edge of its parent, at a distance from it and with a length along that axis.
    /// </summary>
    public void SetInset(Edge edge, float inset, float length)
    {
        var (axis, anchor) = (edge.Axis(), edge.IsFar() ? 1 : 0);
        AnchorMin = AnchorMin.With(axis, anchor);
        AnchorMax = AnchorMax.With(axis, anchor);
        SizeDelta = SizeDelta.With(axis, length);
        var low = edge.IsFar() ? -inset - length : inset;
        AnchoredPosition = AnchoredPosition.With(axis, low + (length * Pivot.On(axis)));
    }

    /// <summary>Follows the parent's rectangle, keeping either the distance from the anchors or the place.</summary>
    internal void Fit(bool keepsPlace = false)
    {
        var parent = Owner.Parent?.Get<UiRect>()?.LocalRect ?? default;
        var span = parent.Size * (AnchorMax - AnchorMin);
        var anchorPoint = parent.Min + (parent.Size * AnchorMin) + (span * Pivot);
        Owner.LocalPosition += keepsPlace ? default : (anchorPoint - _anchorPoint).WithZ(0);
        if (_size != span + SizeDelta && Owner.Has<LayoutGroup>())
        {
            InvalidateLayout();
        }

        (_anchorPoint, _size) = (anchorPoint, span + SizeDelta);
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Get<UiRect>()?.Fit();
        }
    }

    internal override void OnParentChanged(bool keptWorldPlacement) => Fit(keptWorldPlacement);

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value || IsDestroyed)
        {
            return;
        }

        stored = value;
        Fit();
        if (Owner.Has<LayoutGroup>() || Owner.Parent?.Has<LayoutGroup>() == true)
        {
            InvalidateLayout();
        }
    }
}
