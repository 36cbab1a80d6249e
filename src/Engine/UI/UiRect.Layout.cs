namespace Engine.UI;

public sealed partial class UiRect
{
    public Sizing WidthSizing { get; set; }

    public Sizing HeightSizing { get; set; }

    /// <summary>This rectangle's weight among the siblings that fill a row or column.</summary>
    public float FillShare { get; set; } = 1;

    /// <summary>The bounds of a size that comes from content.</summary>
    public Vector2 MinSize { get; set; }

    /// <inheritdoc cref="MinSize"/>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Keeps its own anchors under a parent that has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    private bool IsPlacedByParent => !IgnoresLayout && Owner.Parent?.Get<LayoutGroup>() is { Enabled: true };

    /// <summary>Asks for a layout at the end of this frame.</summary>
    public void InvalidateLayout() => Owner.GetInParent<Canvas>()?.InvalidateLayout();

    /// <summary>Lays out the whole tree of this rectangle at once, for code that must read the result.</summary>
    public void LayOutNow()
    {
        var root = this;
        while (root.Owner.Parent?.Get<UiRect>() is { } parent)
        {
            root = parent;
        }

        LayOut(root.Owner, Axis.Horizontal);
        LayOut(root.Owner, Axis.Vertical);
    }

    internal Sizing SizingOn(Axis axis) => axis == Axis.Horizontal ? WidthSizing : HeightSizing;

    internal float PreferredSize(Axis axis) => SizingOn(axis) == Sizing.Fixed
        ? SizeDelta.On(axis)
        : Maths.Clamp(Owner.Get<IContentSize>()?.ContentSize(axis) ?? 0, MinSize.On(axis), MaxSize.On(axis));

    private static void LayOut(SceneObject node, Axis axis)
    {
        if (node.Get<UiRect>() is { } rect)
        {
            if (rect.SizingOn(axis) == Sizing.Hug && !rect.IsPlacedByParent)
            {
                rect.Size = rect.Size.With(axis, rect.PreferredSize(axis));
            }

            if (node.Get<LayoutGroup>() is { Enabled: true } group)
            {
                group.Arrange(axis);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                LayOut(node.Children[i], axis);
            }
        }
    }
}
