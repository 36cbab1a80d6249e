using Engine.Graphics;
using Engine.Tweening;

namespace Marrowfen.Effects;

/// <summary>Fades any kind of renderer through its own material's colour.</summary>
public static class RendererFading
{
    public static void SetAlpha(this Renderer renderer, float alpha) =>
        renderer.Material.Color = renderer.Material.Color.WithAlpha(alpha);

    public static Tween FadeTo(this Renderer renderer, float alpha, float seconds) =>
        Tweens.Value(renderer, () => renderer.Material.Color.A, renderer.SetAlpha, alpha, seconds);
}
