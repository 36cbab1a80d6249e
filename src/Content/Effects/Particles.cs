using Engine.Graphics;
using Engine.Particles;

namespace Content.Effects;

/// <summary>
/// Ready-made effects. Each is a new object whose own particle system plays, stops and answers for those below it.
/// </summary>
public static class Particles
{
    // Large enough for the widest view at the furthest zoom.
    private static readonly Vector2 WeatherArea = new(2300, 1200);

    public static SceneObject Dust() => Mix("Dust", Burst(Looks.Dust, 11));

    public static SceneObject Splash() =>
        Mix("Splash", Burst(Looks.Drops, 14), Spell(Looks.Ripple, rate: 7, seconds: 0.35f, order: -1));

    public static SceneObject Sparkle() => Mix("Sparkle", Burst(Looks.Stars, 16), Burst(Looks.Glow, 1)).Shining();

    public static SceneObject Hearts() => Mix("Hearts", Spell(Looks.Hearts, rate: 9, seconds: 0.9f)).Shining();

    public static SceneObject WoodChips() => Mix("WoodChips", Burst(Looks.WoodChips, 8));

    public static SceneObject StoneChips() =>
        Mix("StoneChips", Burst(Looks.Pebbles, 7), Burst(Looks.Dust.Tinted(0xd9d4cc, 0.7f), 3, order: -1));

    public static SceneObject Leaves() => Mix("Leaves", Burst(Looks.Leaves, 8));

    public static SceneObject Poof() =>
        Mix("Poof", Burst(Looks.Dust.Tinted(0xffffff) with { Area = new(40, 60), Direction = (0, 360) }, 18));

    public static SceneObject Heal() => Mix(
        "Heal",
        Spell(Looks.Crosses, rate: 10, seconds: 0.9f),
        Spell(Looks.Stars.Tinted(0xd8ffc4), rate: 12, seconds: 0.7f),
        Burst(Looks.Glow.Tinted(0x3c7a48) with { Lifetime = 1.2f }, 1, order: -1)).Shining();

    public static SceneObject Curse() => Mix(
        "Curse",
        Spell(Looks.Wisps, rate: 7, seconds: 1),
        Spell(Looks.Dust.Tinted(0x54307e, 0.75f), rate: 18, seconds: 0.8f, order: -1));

    /// <summary>Where lightning lands.</summary>
    public static SceneObject Zap() => Mix(
        "Zap",
        Burst(Looks.Stars with { Colors = [Color.White, Color.Rgb(0xb5dcff)], Direction = (0, 180), Speed = (120, 320) }, 18),
        Burst(Looks.Glow.Tinted(0x6a70e0) with { Size = 170, FadeIn = 0 }, 1)).Shining();

    /// <summary>Rises for as long as it plays. Like the others that last, it sorts with the things around it.</summary>
    public static SceneObject Smoke() => Mix("Smoke", Steady(Looks.Smoke, 4));

    public static SceneObject Fire() => Mix(
        "Fire",
        Steady(Looks.Flames, 24),
        Steady(Looks.Embers, 4),
        Steady(Looks.Smoke with { FadeIn = 0.4f }, 2, order: -1)).With(new SortingGroup());

    public static SceneObject Twinkle() =>
        Mix("Twinkle", Steady(Looks.Stars with { Area = new(60, 50), Speed = (4, 14), FadeIn = 0.4f }, 4));

    /// <summary>Hang it under the camera and set its rate: 100 a second is a downpour.</summary>
    public static SceneObject Rain() => Falling("Rain", Looks.Of("streak").Tinted(0xdcecff, 0.6f) with
    {
        Lifetime = (1.2f, 1.8f),
        Direction = (-102, -100),
        Speed = (620, 820),
        Size = (3.5f, 5.5f),
        FacesMotion = true,
        FadeOut = 0.1f,
    });

    /// <inheritdoc cref="Rain"/>
    public static SceneObject Snow() => Falling("Snow", Looks.Of("flake") with
    {
        Lifetime = (4, 6),
        Direction = (-108, -88),
        Speed = (50, 100),
        Sway = 12,
        Size = (7, 15),
        Spin = (-60, 60),
    });

    public static ParticleSystem Burst(ParticleLook look, int count, int order = 0) =>
        new(look) { Looping = false, Duration = 0, Burst = count, SortingLayer = SortingLayer.Foreground, Order = order };

    /// <summary>Emits for a while, starting with one particle at once.</summary>
    public static ParticleSystem Spell(ParticleLook look, float rate, float seconds, int order = 0) => new(look)
    {
        Looping = false,
        Duration = seconds,
        Burst = 1,
        RateOverTime = rate,
        SortingLayer = SortingLayer.Foreground,
        Order = order,
    };

    public static ParticleSystem Steady(ParticleLook look, float rate, int order = 0) =>
        new(look) { RateOverTime = rate, Order = order };

    public static SceneObject Mix(string name, ParticleSystem main, params ParticleSystem[] others) =>
        new SceneObject(name).With(main).WithChildren(others.Select(other => new SceneObject("Layer").With(other)));

    /// <summary>Keeps an effect bright at night.</summary>
    public static SceneObject Shining(this SceneObject effect)
    {
        effect.GetAllInChildren<Renderer>().ForEach(renderer => renderer.SortingLayer = SortingLayer.Unlit);
        return effect;
    }

    // Particles are born all over the view and upwind of it, so that they are there at once wherever the camera goes.
    private static SceneObject Falling(string name, ParticleLook look) =>
        new SceneObject(name).At(look.Speed.Min / 10, look.Speed.Min / 2).With(
            new ParticleSystem(look with { Area = WeatherArea, AreaIsBox = true })
            {
                SortingLayer = SortingLayer.Unlit,
                MaxParticles = 1200,
            });
}
