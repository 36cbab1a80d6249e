/*
 * Builds the scene object that shows each god power at work. Each public method mixes particle
 * spells into a new root and adds lights, pictures or a camera shake where they are wanted. Motion
 * beyond the particles comes from Play, which hands a progress from 0 to 1 to a lambda, often
 * shaped by Presence to appear and vanish smoothly. The root goes when its particles are done, so
 * a Play should end before they do.
 */
using Content.Effects;
using Content.Scenery;
using Engine.Graphics;
using Engine.Tweening;
using Marrowfen.Effects;
using Marrowfen.Villages;
using static Content.Effects.Particles;

namespace Content.Powers;

/// <summary>What each god power looks like. An effect lasts as long as its particles.</summary>
internal static class PowerEffects
{
    /// <summary>
    /// Places both the cloud and the source of the bolts, so they move together. The rain's fall is
    /// tuned to it by hand.
    /// </summary>
    private const float CloudHeight = 250;

    /// <summary>
    /// The flash and the shake are over within half a second, while the smoke goes on for 1.5.
    /// </summary>
    public static SceneObject Lightning() => Mix("Lightning", Spell(Looks.Smoke, rate: 7, seconds: 1.5f), Burst(Looks.Embers, 14))
        .With(EffectPool.Strikes())
        .WithChildren(Glare(Color.Rgb(0xcfe4ff), radius: 420, seconds: 0.5f), Quake(4, seconds: 0.25f));

    public static SceneObject Thunderstorm()
    {
        var billows = Looks.Of("puff", 0x5d6480, 0x757d9b, 0x4a5068) with
        {
            Lifetime = (1.6f, 2.2f),
            Area = new(280, 50),
            Size = (80, 130),
            Growth = 1.3f,
            FadeIn = 0.25f,
        };
        // A drop covers 700 * 0.36 = 252 units in its life, just over CloudHeight, so it dies
        // about where the ripples spread. Change speed, lifetime or height together.
        var rain = Looks.Of("streak", 0xdcecff) with
        {
            Lifetime = 0.36f,
            Area = new(270, 60),
            Direction = -92,
            Speed = 700,
            Size = (5, 8),
            FacesMotion = true,
            FadeOut = 0.1f,
        };
        // Four bolts 0.8 seconds apart span 2.4 seconds, which fits inside the 4 seconds of rain.
        var strikes = new Marrowfen.Effects.Lightning.LightningStrikes
        {
            Bolt = EffectPool.Bolt,
            SourceOffset = new(0, CloudHeight),
            Scatter = new(110, 40),
            Count = 4,
            Interval = 0.8f,
        };
        return Mix("Thunderstorm", Spell(Looks.Ripple with { Area = new(270, 90), Size = 12 }, rate: 24, seconds: 4))
            .With(strikes)
            .WithChildren(Mix("Cloud", Spell(billows, 22, 3.4f, order: 2), Spell(rain, 150, 4)).At(0, CloudHeight));
    }

    public static SceneObject Butterflies()
    {
        const float seconds = 5;
        // The variant alternates between 1 and 2, giving seven butterflies of each. They share one
        // parent so that a single scale can bring the whole swarm in and out.
        var swarm = new SceneObject("Swarm").With(new SortingGroup { SortingLayer = SortingLayer.Foreground }).WithChildren(
            Enumerable.Range(0, 14).Select(i => Ambience.Butterfly(0, 50, variant: 1 + (i % 2))
                .With(new RandomFloatingMovement { Radius = 130, Speed = 80 })));
        var pollen = Looks.Stars with { Area = new(240, 150), Speed = (5, 25), Size = (8, 15) };
        return Mix("Butterflies", Spell(pollen, rate: 22, seconds), Burst(Looks.Leaves.Tinted(0xffb3d1), 12))
            .WithChildren(swarm.With(new Play(seconds, t => swarm.LocalScale = new(1.25f * Presence(t)))));
    }

    public static SceneObject Fog()
    {
        var banks = Looks.Of("glow").Tinted(0xf2f6fa, 0.8f) with
        {
            Lifetime = (3, 4),
            Area = new(330, 120),
            Direction = (-8, 8),
            Speed = (-22, 22),
            Size = (170, 260),
            Growth = 1.4f,
            FadeIn = 0.3f,
        };
        // Copied from the banks to keep their drift, growth and lifetime, so the smaller curls
        // travel with the fog.
        var curls = banks with
        {
            Sprites = Looks.Smoke.Sprites,
            Colors = [Color.White.WithAlpha(0.4f)],
            Size = (60, 100),
            Spin = (-12, 12),
        };
        return Mix("Fog", Spell(banks, rate: 5, seconds: 3), Spell(curls, rate: 7, seconds: 3, order: 1));
    }

    public static SceneObject Earthquake()
    {
        var rift = Picture("powers/rift", SortingLayer.Ground);
        var wide = new Vector2(260, 70);
        // The rift opens sideways in the first fifth, 0.6 seconds, while its height follows
        // Presence and closes in the last seventh, from about 2.6 seconds. The shaking stops
        // before that, at 2.2.
        return Mix("Earthquake", Spell(Looks.Dust with { Area = wide, Size = (30, 54) }, 26, 2.4f),
                Spell(Looks.Pebbles with { Area = wide }, 30, 2.2f))
            .WithChildren(rift.With(new Play(3, t => rift.LocalScale = new(Ease.OutCubic.At(t * 5), Presence(t)))),
                Quake(9, seconds: 2.2f));
    }

    public static SceneObject Levitation()
    {
        var rings = Looks.Ripple.Tinted(0xd9b8ff) with { Lifetime = 1.6f, Speed = 110, Size = 110, Growth = 0.6f };
        // Turns falling leaves into rising ones: straight up, with no acceleration or drag to slow
        // them. At 40 to 90 units a second for 2 seconds they climb 80 to 180 units.
        var adrift = Looks.Leaves with
        {
            Lifetime = 2,
            Area = new(170, 50),
            Direction = 90,
            Speed = (40, 90),
            Acceleration = default,
            Drag = 0,
        };
        return Mix("Levitation", Spell(rings, 3, 3.6f), Spell(adrift, 6, 3),
                Spell(adrift with { Sprites = Looks.Pebbles.Sprites }, 5, 3))
            .Shining().WithChildren(Glare(Color.Rgb(0xc9a0ff), radius: 200, seconds: 4.5f));
    }

    public static SceneObject Light()
    {
        var fader = new RendererFader { FadeSpeed = 0.6f, HoldDurationFullyIn = 1.8f };
        // A Play of no length serves as a trigger: it starts the fader as the beam appears, and
        // the fader runs the rest.
        var beam = Picture("powers/beam", SortingLayer.Unlit).With(fader, new Play(0, _ => fader.StartFadeCycle()));
        var motes = Looks.Stars with
        {
            Area = new(130, 40),
            Direction = 90,
            Speed = (90, 240),
            Drag = 0.5f,
            Lifetime = (1, 1.5f),
        };
        return Mix("Light", Spell(motes, rate: 26, seconds: 2.6f), Spell(Looks.Crosses, rate: 5, seconds: 2))
            .Shining().WithChildren(beam, Glare(Color.Rgb(0xffeaa8), radius: 320, seconds: 3.2f));
    }

    public static SceneObject Timewarp()
    {
        const float seconds = 2.8f;
        var (hour, minute) = (Picture("powers/clock-hand", SortingLayer.Unlit, 1),
            Picture("powers/clock-hand", SortingLayer.Unlit, 1));
        // Both hands use one picture, so the hour hand is made thicker and shorter here.
        hour.LocalScale = new(1.2f, 0.65f);
        var dial = Picture("powers/clock-dial", SortingLayer.Unlit).At(0, 90).WithChildren(hour, minute);
        return Mix(
            "Timewarp", Spell(Looks.Ripple.Tinted(0x9ff2ff) with { Size = 70 }, 4, seconds), Spell(Looks.Stars, 12, seconds))
            .Shining().WithChildren(dial.With(new Play(seconds, t =>
            {
                dial.LocalScale = new(Presence(t));
                // 2160 degrees is six full turns. The hour hand takes a twelfth of that, 180
                // degrees, just as on a real clock when six hours pass. It reads the minute hand's
                // angle, so it must be set second.
                minute.LocalRotation = -2160 * Ease.InOutCubic.At(t);
                hour.LocalRotation = minute.LocalRotation / 12;
            })));
    }

    public static SceneObject Whirlwind()
    {
        const float seconds = 3.2f;
        const int bandCount = 8;
        // Kept as a list because the pose must move the very pictures that become children; a lazy
        // query would make new ones each time it is read.
        var bands = Enumerable.Range(0, bandCount).Select(i => Picture("powers/gust", SortingLayer.Foreground, i)).ToList();
        var flung = Looks.Leaves with { Area = new(70, 150), Direction = (0, 180), Speed = (160, 340), Sway = 24 };
        return Mix("Whirlwind", Spell(Looks.Dust, 24, seconds))
            .WithChildren(Mix("Leaves", Spell(flung, 18, seconds, order: bandCount)).At(0, 110))
            .WithChildren(bands).With(new Play(seconds, t =>
            {
                foreach (var (i, band) in bands.Index())
                {
                    // The funnel widens with height: band 0 has a scale of 0.35 and band 7 one of
                    // 1.54.
                    var size = (0.35f + (0.17f * i)) * Presence(t);
                    // Each band lags the one below by 0.7 radians, which bends the column like a
                    // snake, and the sway grows from 5 units to 22.5 at the top. Presence scales
                    // the height too, so the column rises out of the ground and sinks back.
                    band.At(MathF.Sin((t * 26) - (i * 0.7f)) * (5 + (2.5f * i)), (10 + (27 * i)) * Presence(t));
                    // Mirrors each band 40 times over the effect, every 0.08 seconds, with
                    // neighbours facing opposite ways, so a still picture seems to spin.
                    band.LocalScale = new(((int)(t * 40) + i) % 2 == 0 ? size : -size, size);
                }
            }));
    }

    public static SceneObject Youth()
    {
        // 90 is straight up, so the drops spray within 18 degrees to either side.
        var fountain = Looks.Drops with { Lifetime = 1.1f, Direction = (72, 108), Speed = (300, 400), Size = (9, 15) };
        var petals = Looks.Hearts with
        {
            Sprites = [Sprite.Load("powers/youth")],
            Area = new(150, 40),
            Spin = (-90, 90),
            Size = (20, 32),
        };
        return Mix("Youth", Spell(fountain, 70, 2), Spell(petals, 9, 2.2f, order: 1),
            Spell(Looks.Ripple with { Size = 50 }, 4, 2.4f)).Shining();
    }

    /// <summary>Springs up to 1 at the start of an effect, and shrinks to nothing at its end.</summary>
    private static float Presence(float t) => Ease.OutBack.At(t * 7) * Ease.OutQuad.At((1 - t) * 7);

    /// <summary>
    /// Names the object after its sprite path; a higher order draws in front within the same layer.
    /// </summary>
    private static SceneObject Picture(string sprite, SortingLayer layer, int order = 0) =>
        new SceneObject(sprite).With(new SpriteRenderer(sprite) { SortingLayer = layer, Order = order });

    /// <summary>
    /// Starts dark, so nothing is lit before the first pose. The last factor dims it as it goes:
    /// halfway through, the intensity is 0.55 * 0.75, about 0.41.
    /// </summary>
    private static SceneObject Glare(Color color, float radius, float seconds)
    {
        var light = new Light2D { Color = color, Radius = radius, Intensity = 0 };
        return new SceneObject("Glare")
            .With(light, new Play(seconds, t => light.Intensity = 0.55f * Presence(t) * (1 - (t / 2))));
    }

    /// <summary>
    /// Does nothing where there is no village to shake.
    /// </summary>
    private static SceneObject Quake(float intensity, float seconds) =>
        new SceneObject("Quake").With(new Play(0, _ => Village.Instance?.VillageCamera.ShakeCamera(intensity, seconds)));

    /// <summary>Poses something from 0 to 1 once, starting with its object.</summary>
    private sealed class Play(float seconds, Action<float> pose) : Component
    {
        /// <summary>
        /// Linear, because the poses apply their own easing and would otherwise be eased twice.
        /// </summary>
        protected override void OnCreate() => Tweens.Progress(this, seconds, pose).Eased(Ease.Linear);
    }
}
