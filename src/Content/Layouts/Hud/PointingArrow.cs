using Engine.UI;
using Marrowfen.UI;
using Marrowfen.Villages;
using Screens.Kit;

namespace Content.Layouts.Hud;

/// <summary>
/// An arrow, drawn pointing down, that bobs over its parent or points the way there from the edge of the view. When the
/// tutorial card comes to rest over the parent, the view is brought round to it once.
/// </summary>
internal sealed class PointingArrow : Component
{
    private const float PanSeconds = 0.6f;

    private const float Hover = 170;
    private const float Bob = 10;
    private const float NearestApproach = 110;
    private const float CardClearance = 40;

    // As fractions of the view's height; they keep it clear of the panes.
    private static readonly Vector2 LowMargin = new(0.08f, 0.3f);
    private static readonly Vector2 HighMargin = new(0.2f, 0.18f);

    private TutorialPane? _card;
    private bool _isCardChecked;

    protected override void OnLateUpdate()
    {
        var camera = Village.Current.VillageCamera.Camera;
        var view = camera.View;
        var target = Owner.Parent!.PositionXY;
        var place = Vector2.Clamp(
            target + new Vector2(0, Hover), view.Min + (LowMargin * view.Height), view.Max - (HighMargin * view.Height));
        var pane = (_card ??= Scenes.Find<TutorialPane>())!.Owner;
        var card = pane.Rect().ScreenRect.Inflate(CardClearance * Canvas.Scale);
        KeepClearOf(pane.Require<HUDPane>(), card, target);
        if (card.Contains(camera.WorldToScreen(place.WithZ(0))))
        {
            var corner = camera.ScreenToWorld(new(card.Right, card.Bottom));
            place = corner.X - place.X < place.Y - corner.Y ? place with { X = corner.X } : place with { Y = corner.Y };
        }

        var toTarget = target - place;
        Owner.LocalScale = new(Maths.InverseLerp(NearestApproach / 2, NearestApproach, toTarget.Length()));
        var angle = MathF.Atan2(toTarget.Y, toTarget.X);
        Owner.PositionXY = place + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Bob * MathF.Sin(Clock.Time * 5));
        Owner.LocalRotation = float.RadiansToDegrees(angle) + 90;
    }

    private void KeepClearOf(HUDPane pane, Rect card, Vector2 target)
    {
        if (!pane.IsShowing)
        {
            _isCardChecked = false;
        }
        else if (!_isCardChecked && !pane.IsSliding)
        {
            _isCardChecked = true;
            var camera = Village.Current.VillageCamera;
            if (card.Contains(camera.Camera.WorldToScreen(target.WithZ(0))))
            {
                camera.PanTo(target.WithZ(0), PanSeconds);
            }
        }
    }
}
