using Engine.UI;

namespace Content.Skin;

public static partial class UiModifiers
{
    public static SceneObject Size(this SceneObject node, float side) => node.Size(side, side);

    public static SceneObject Size(this SceneObject node, float width, float height) => node.Width(width).Height(height);

    public static SceneObject Width(this SceneObject node, float width) => node.Sized(Axis.Horizontal, Sizing.Fixed, width);

    public static SceneObject Height(this SceneObject node, float height) => node.Sized(Axis.Vertical, Sizing.Fixed, height);

    public static SceneObject Hug(this SceneObject node) =>
        node.Sized(Axis.Horizontal, Sizing.Hug).Sized(Axis.Vertical, Sizing.Hug);

    /// <summary>Takes the spare width of a row, or else the whole width of its parent.</summary>
    public static SceneObject FillWidth(this SceneObject node, float share = 1) =>
        node.Sized(Axis.Horizontal, Sizing.Fill).Change<UiRect>(rect => rect.FillShare = share);

    /// <summary>Takes the spare height of a column, or else the whole height of its parent.</summary>
    public static SceneObject FillHeight(this SceneObject node) => node.Sized(Axis.Vertical, Sizing.Fill);

    public static SceneObject Fill(this SceneObject node) => node.FillWidth().FillHeight();

    /// <summary>Bounds a size that comes from content.</summary>
    public static SceneObject AtLeast(this SceneObject node, float width, float height) =>
        node.Change<UiRect>(rect => rect.MinSize = new(width, height));

    /// <inheritdoc cref="AtLeast"/>
    public static SceneObject AtMost(this SceneObject node, float width, float height) =>
        node.Change<UiRect>(rect => rect.MaxSize = new(width, height));

    /// <summary>Lies over the whole of its parent, less a margin, outside any row or column.</summary>
    public static SceneObject Cover(this SceneObject node, Insets margin = default) => node.Fill().Change<UiRect>(rect =>
    {
        rect.IgnoresLayout = true;
        rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
    });

    /// <summary>
    /// Puts one of its own anchor points on the same point of its parent, then shifts it (y up), outside any row or column.
    /// </summary>
    public static SceneObject Pin(this SceneObject node, Vector2 anchor, float x = 0, float y = 0) => node.Change<UiRect>(rect =>
    {
        var (fillsX, fillsY) = (rect.WidthSizing == Sizing.Fill, rect.HeightSizing == Sizing.Fill);
        rect.IgnoresLayout = true;
        rect.AnchorMin = new(fillsX ? 0 : anchor.X, fillsY ? 0 : anchor.Y);
        rect.AnchorMax = new(fillsX ? 1 : anchor.X, fillsY ? 1 : anchor.Y);
        rect.Pivot = anchor;
        rect.AnchoredPosition = new(x, y);
    });

    /// <summary>The point that it turns and grows around, and that its position refers to.</summary>
    public static SceneObject Pivot(this SceneObject node, Vector2 pivot) => node.Change<UiRect>(rect => rect.Pivot = pivot);

    /// <summary>Magnifies the object and all that is in it, without changing the room it takes in a row or column.</summary>
    public static SceneObject Scaled(this SceneObject node, float scale)
    {
        node.LocalScale = new(scale);
        return node;
    }

    private static SceneObject Sized(this SceneObject node, Axis axis, Sizing sizing, float length = 0)
    {
        var (rect, index) = (node.Rect(), (int)axis);
        if (sizing == Sizing.Fill || rect.AnchorMin[index] != rect.AnchorMax[index])
        {
            rect.AnchorMin = rect.AnchorMin.WithElement(index, sizing == Sizing.Fill ? 0 : rect.Pivot[index]);
            rect.AnchorMax = rect.AnchorMax.WithElement(index, sizing == Sizing.Fill ? 1 : rect.Pivot[index]);
        }

        rect.SizeDelta = rect.SizeDelta.WithElement(index, length);
        (rect.WidthSizing, rect.HeightSizing) =
            axis == Axis.Horizontal ? (sizing, rect.HeightSizing) : (rect.WidthSizing, sizing);
        return node;
    }
}
