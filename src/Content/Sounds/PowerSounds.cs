/*
 * Lists recipes for the sounds of the powers, from 2.2 to 4 seconds long. Each builds on the tape
 * it is given, either by chaining layers or by passing the tape, sometimes with a bed of noise
 * already added, to Scatter. The take number is ignored throughout, so a recipe describes one
 * fixed sound.
 */
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Textures;
using static Content.Sounds.Synthesis.Wave;

namespace Content.Sounds;

internal static class PowerSounds
{
    /// <summary>
    /// Thunderstorm's three rolls start within 2.4 seconds and last 2 each, so they overlap.
    /// Earthquake holds its knocks back by half a second to let the rumble begin. Levitate rises
    /// threefold, 260 to 780, with a 2% wobble. Timewarp's 2 * sqrt(t) crowds its ticks closer
    /// towards 2 seconds, where the bell sounds. Whirlwind swings between 300 and 1100, ever faster
    /// because t is squared.
    /// </summary>
    public static IEnumerable<SoundRecipe> Recipes =>
    [
        new(Sfx.PowerLightning, 2.2f, (tape, _) => tape
            .Add(Noise(0.3f, Glide(5000, 900), 0.8f).Decay(3).Flutter(11))
            .Add(Noise(2, Glide(240, 70)).Decay(3), 0.08f)
            .Room(0.5f)),
        new(Sfx.PowerThunderstorm, 4, (tape, _) =>
            Scatter(tape.Add(Noise(3.9f, _ => 3000, 0.6f).Swell(), gain: 0.15f), 3, t => t * 2.4f,
                i => Noise(2, Glide(420, 60), 1, i).Decay(3))),
        new(Sfx.PowerButterfly, 2.4f, (tape, _) => tape.Run(ThumbPiano, "E6 G6 D6 A6 E6 C7 G6 D7 A6 E7", 0.11f).Room(0.8f))
        { Level = 0.7f },
        new(Sfx.PowerEarthquake, 3.2f, (tape, _) =>
            Scatter(tape.Add(Noise(3, _ => 75, 2).Swell().Flutter(22, 0.5f)), 7, t => 0.5f + (t * 2.2f),
                i => Knock(120 + (i * 53 % 140)).Peaking(0.3f))),
        new(Sfx.PowerFog, 3.2f, (tape, _) => tape
            .Add(Noise(3, Glide(900, 350), 3).Swell())
            .Add(Choir(Hertz("E3"), 2), gain: 0.3f)
            .Add(Choir(Hertz("B3"), 2), gain: 0.2f))
        { Level = 0.7f },
        new(Sfx.PowerLevitate, 2.4f, (tape, _) => tape
            .Add(Tone(2, t => 260 * MathF.Pow(3, t) * (1 + (0.02f * MathF.Sin(t * 70))), 0.2f).Swell())
            .Room(0.7f))
        { Level = 0.7f },
        new(Sfx.PowerLight, 3, (tape, _) => tape
            .Run(Choir, "C4 G4 E5 C6", 0.4f, gain: 0.5f)
            .Run(Bell, "C6 E6 G6", 0.15f, 0.9f, 0.5f)
            .Room(0.9f)),
        new(Sfx.PowerTimewarp, 3, (tape, _) =>
            Scatter(tape, 26, t => 2 * MathF.Sqrt(t), i => Knock(i % 2 == 0 ? 900 : 680))
                .Add(Bell(Hertz("A5"), 0), 2)
                .Room(0.4f))
        { Level = 0.8f },
        new(Sfx.PowerWhirlwind, 3.2f, (tape, _) => tape.Add(Noise(3, t => 700 + (400 * MathF.Sin(t * t * 45)), 4).Swell())),
        new(Sfx.PowerYouth, 2.2f, (tape, _) => tape
            .Run(Marimba, "C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.06f)
            .Run(Drip, "C6 E6 G6", 0.1f, 0.6f, 0.4f)
            .Room(0.7f)),
    ];
}
