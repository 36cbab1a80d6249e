using Engine.UI;

namespace Content.Layouts.Rewards;

/// <summary>
/// Scales what stands in a box down to the height that the box was given, when a column has too little room and the box
/// gives way. Layout knows nothing of scale, so it follows the box's height one frame later.
/// </summary>
internal sealed class ShrinksToFit(SceneObject content, float height) : Component
{
    protected override void OnLateUpdate() => content.LocalScale = new(MathF.Min(1, Owner.Rect().Height / height));
}
