using Engine.UI;

namespace Screens.Kit;

/// <summary>
/// Keeps a stretched rectangle from growing too wide, and lets it follow its anchors again when there is less room.
/// </summary>
public sealed class MaxWidthConstraint : Widget
{
    private float _authoredDelta;

    public float MaxWidth { get; init; } = 500;

    protected override void OnCreate() => _authoredDelta = UiRect.SizeDelta.X;

    protected override void OnUpdate()
    {
        var betweenAnchors = UiRect.Width - UiRect.SizeDelta.X;
        UiRect.Width = MathF.Min(MaxWidth, betweenAnchors + _authoredDelta);
    }
}
