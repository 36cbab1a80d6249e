using Content.Effects;
using Content.Sounds;
using Engine.Graphics;
using Marrowfen.Effects;

namespace Content.Objects;

/// <summary>Fire and lamplight for dressing an object's stages. Lights are dimmed by day.</summary>
public static class Flames
{
    private static readonly Color Warm = Color.Rgb(0xffa050);

    public static SceneObject Campfire()
    {
        var fire = Particles.Fire().At(0, 10);
        fire.Require<SortingGroup>().SortOffset = -12;
        return fire.WithChildren(
            Glow(radius: 420, intensity: 0.72f), new SceneObject("Crackle").With(SoundBank.Loop(Sfx.Fire, 0.5f)));
    }

    /// <summary>A small flame <paramref name="height"/> above the foot of what holds it.</summary>
    public static SceneObject Torch(float height)
    {
        var flame = Particles.Fire().At(0, height);
        flame.LocalScale = new Vector2(0.4f);
        flame.Require<SortingGroup>().SortOffset = -height - 1;
        return new SceneObject("Torchlight").WithChildren(flame, Glow(radius: 200, intensity: 0.36f).At(0, height / 2));
    }

    public static SceneObject Glow(float radius, float intensity) => new SceneObject("Glow").With(
        new Light2D { Color = Warm, Radius = radius, Intensity = intensity, Flatness = 0.75f },
        new LightFlickerEffect { MinIntensity = intensity * 0.88f, MaxIntensity = intensity });
}
