using Engine.Graphics;

namespace Marrowfen.Effects;

/// <summary>On request, fades the renderer on its object in, holds it, fades it out and holds again.</summary>
public sealed class RendererFader : Component
{
    private Routine? _cycle;

    /// <summary>Seconds that one fade takes.</summary>
    public float FadeSpeed { get; init; } = 1;

    public float HoldDurationFullyIn { get; init; } = 1;

    public float HoldDurationFullyOut { get; init; } = 1;

    /// <summary>Abandons a cycle that is running. Without a renderer there is nothing to fade.</summary>
    public void StartFadeCycle()
    {
        _cycle?.Stop();
        _cycle = Owner.Get<Renderer>() is { } renderer ? StartRoutine(Cycle(renderer.Material)) : null;
    }

    private IEnumerable<Wait> Cycle(Material material) =>
        Fade(material, 0, 1, HoldDurationFullyIn).Concat(Fade(material, 1, 0, HoldDurationFullyOut));

    private IEnumerable<Wait> Fade(Material material, float from, float to, float hold)
    {
        var color = material.Color;
        for (var elapsed = 0f; elapsed < FadeSpeed; elapsed += Clock.Delta)
        {
            material.Color = color.WithAlpha(Maths.Lerp(from, to, elapsed / FadeSpeed));
            yield return Wait.Frame;
        }

        material.Color = color.WithAlpha(to);
        yield return Wait.Seconds(hold);
    }
}
