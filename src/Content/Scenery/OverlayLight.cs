using Engine.Graphics;

namespace Content.Scenery;

/// <summary>Keeps the light on its object as strong as the overlay there is opaque, so that the two fade out together.</summary>
public sealed class OverlayLight : Component
{
    protected override void OnLateUpdate() => Owner.Require<Light2D>().Intensity = Owner.Require<SpriteRenderer>().Color.A;
}
