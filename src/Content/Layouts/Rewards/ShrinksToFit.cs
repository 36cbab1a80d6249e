using Content.Skin;
using Engine.UI;

namespace Content.Layouts.Rewards;

/// <summary>
/// Scales its object, which stands on the bottom of a box, down to the height that the box was given when a column had too
/// little room and the box gave way. Layout knows nothing of scale, but it asks this object for its height once the box
/// has been placed, in the same pass, so the object follows the box on the frame that the box changes.
/// </summary>
internal sealed class ShrinksToFit(float height) : Component, IContentSize
{
    public static SceneObject Over(SceneObject node, float height)
    {
        node.Pin(Anchor.Bottom).Rect().HeightSizing = Sizing.Hug;
        return node.With(new ShrinksToFit(height));
    }

    public float ContentSize(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            return Owner.Rect().SizeDelta.X;
        }

        if (Owner.Parent?.Get<UiRect>() is { } box)
        {
            Owner.LocalScale = new(MathF.Min(1, box.Height / height));
        }

        return height;
    }
}
