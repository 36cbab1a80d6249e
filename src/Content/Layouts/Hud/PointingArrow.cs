using Marrowfen.Villages;

namespace Content.Layouts.Hud;

/// <summary>An arrow, drawn pointing down, that bobs over its parent or points the way there from the edge of the view.</summary>
internal sealed class PointingArrow : Component
{
    private const float Hover = 200;
    private const float Bob = 10;

    // As fractions of the view's height; they keep it clear of the panes.
    private static readonly Vector2 LowMargin = new(0.08f, 0.3f);
    private static readonly Vector2 HighMargin = new(0.2f, 0.18f);

    protected override void OnLateUpdate()
    {
        var view = Village.Current.VillageCamera.Camera.View;
        var target = Owner.Parent!.PositionXY;
        var place = Vector2.Clamp(
            target + new Vector2(0, Hover), view.Min + (LowMargin * view.Height), view.Max - (HighMargin * view.Height));
        var toTarget = target - place;
        var angle = MathF.Atan2(toTarget.Y, toTarget.X);
        Owner.PositionXY = place + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Bob * MathF.Sin(Clock.Time * 5));
        Owner.LocalRotation = float.RadiansToDegrees(angle) + 90;
    }
}
