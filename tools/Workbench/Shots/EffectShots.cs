using Content.Effects;
using Content.Islands.Main;
using Content.Scenery;
using Engine.Graphics;
using Engine.Particles;
using PPExtensions.SunShafts;

namespace Workbench.Shots;

public static class EffectShots
{
    [Shot("effects")]
    public static void Effects(Studio studio)
    {
        var game = studio.Launch(new() { Scene = "effects" });
        game.Step(140);
        studio.Snap();
        game.Step(30);
        studio.Snap("later");
    }

    [Shot("sky")]
    public static void Sky(Studio studio)
    {
        Heavens heavens = null!;
        var shafts = Heavens.SunShafts();
        var camera = new SceneObject("Camera").At(500, 1130, -10).With(new Camera { OrthographicSize = 450, Features = { shafts } });
        var game = studio.Stage(() => [camera.WithChildren(Particles.Rain()), (heavens = new(camera, MainIsland.Horizon)).Root, MainIsland.Landscape()]);
        foreach (var (name, d, rain) in new[] { ("dawn", .27f, 0f), ("morning", .36f, 0), ("noon", .5f, 0), ("sunset", .66f, 0), ("dusk", .74f, 0), ("night", .92f, 0), ("rain", .5f, 1) })
        {
            heavens.Sky.TimeOfDay = heavens.Ocean.TimeOfDay = d;
            heavens.Sky.RainAmount = rain;
            camera.GetInChildren<ParticleSystem>()!.RateOverTime = rain * 300;
            var angle = MathF.Tau * d - MathF.PI;
            heavens.Sun.At(MathF.Sin(angle) * 750, MathF.Cos(angle) * 510);
            heavens.Moon.At(-MathF.Sin(angle) * 750, -MathF.Cos(angle) * 510);
            var t = Maths.Clamp01(Orvane.Utilities.Helper.Smooth01(d, 1.1f));
            var (s, dim, n) = (MathF.Sin(MathF.PI * t), 1 - rain / 2, (1 - MathF.Cos(MathF.Tau * d)) / 2);
            heavens.GlobalLight.Color = heavens.SunLight.Color = t <= .5f ? Color.Lerp(Heavens.LightMorningColor, Heavens.LightDayColor, 2 * t) : Color.Lerp(Heavens.LightDayColor, Heavens.LightNightColor, 2 * t - 1);
            shafts.Props.ShaftsColor = t <= .5f ? Color.Lerp(Heavens.ShaftsMorningColor, Heavens.ShaftsDayColor, 2 * t) : Color.Lerp(Heavens.ShaftsDayColor, Heavens.ShaftsNightColor, 2 * t - 1);
            shafts.Props.SunThresholdSky = Maths.Lerp(Heavens.DayThreshold, Heavens.MorningThreshold, MathF.Abs(2 * t - 1));
            heavens.GlobalLight.Intensity = (Maths.Clamp01(0.3f + 4 * s * dim) - 0.3f) / 2;
            (heavens.MoonLight.Intensity, heavens.MoonGlow.Intensity, heavens.SunLight.Intensity) = ((1 - n) * dim, 1.5f * (1 - n) * dim, n * dim);
            game.RunFor(2);
            (shafts.Props.SunPosition, shafts.Props.BlurRadius, shafts.Props.Intensity) = (heavens.Sun.Position, 1.35f, Math.Clamp(4 * s * dim * .87f, 0, 2));
            studio.Snap(name);
        }
        camera.At(-1700, -700, -10); camera.GetInChildren<ParticleSystem>()!.RateOverTime = 0;
        (heavens.SunLight.Intensity, heavens.Sky.RainAmount) = (1, 0);
        game.RunFor(2);
        studio.Snap("shore");
        for (var k = 0; k < 3; k++)
        {
            camera.Position = new Vector3[] { new(-1700, -700, -10), new(0, -260, -10), new(0, 1130, -10) }[k];
            var sw = System.Diagnostics.Stopwatch.StartNew();
            for (var i = 0; i < 60; i++) { if (i == 20) sw.Restart(); game.Step(); studio.Window.Draw(); studio.Window.Present(); }
            Console.WriteLine($"{sw.Elapsed.TotalMilliseconds / 40} ms {studio.Window.Pipeline.DrawCalls} {Environment.WorkingSet >> 20} MB");
        }
    }
}
