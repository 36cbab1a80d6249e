/*
 * Lists recipes for weather, water, fire and animal sounds. The first six, Sea to Crickets, are
 * marked as loops for continuous backgrounds, and the rest are single calls or events. Most use
 * Scatter, which takes a count, a function from a fraction t to a start time, and a function from
 * an index to a sound. Variation comes from arithmetic on the index or the take, not from a random
 * source here.
 */
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Textures;
using static Content.Sounds.Synthesis.Wave;

namespace Content.Sounds;

internal static class NatureSounds
{
    /// <summary>
    /// Sea's four 8 second swells start across 16 seconds, so neighbours overlap; each sweep peaks
    /// near 794 at t = 1/3, then sinks slowly. Rain's remainder spreads pitches over 1300 to 3199:
    /// drop 3 gives 2199 % 1900 = 299, hence 1599. Fire's final + 0.1 keeps the sine's jitter from
    /// giving a negative start time. Crickets cycle through three pitches peaking at 1, 1/2 and
    /// 1/3, and need 1f to avoid integer division. In Birdsong a higher take adds notes and raises
    /// their starting pitch.
    /// </summary>
    public static IEnumerable<SoundRecipe> Recipes =>
    [
        new(Sfx.Sea, 16, (tape, _) =>
            Scatter(tape, 4, t => t * 16, i => Noise(8, t => 350 + (3000 * t * (1 - t) * (1 - t)), 0.6f, i).Swell().Swell()))
        { Loops = true, Level = 0.16f },
        new(Sfx.Rain, 8, (tape, _) =>
            Scatter(Bed(tape, 8, 3400, 0.5f), 150, t => t * 8,
                i => Drip(1300 + (i * 733 % 1900)).Peaking(0.02f + (i * 7 % 5 * 0.02f))))
        { Loops = true, Level = 0.2f },
        new(Sfx.Wind, 12, (tape, _) =>
            Scatter(tape, 4, t => t * 12, i => Noise(6, t => 300 + (i * 60) + (900 * t * (1 - t)), 5, i).Swell()))
        { Loops = true, Level = 0.16f },
        new(Sfx.Fire, 6, (tape, _) =>
            Scatter(Bed(tape, 6, 160, 1), 41, t => (t * 6) + (0.1f * MathF.Sin(t * 400)) + 0.1f,
                i => Noise(0.02f, _ => 2600, 1, i).Decay()))
        { Loops = true, Level = 0.18f },
        new(Sfx.Stream, 6, (tape, _) =>
            Scatter(Bed(tape, 6, 1500, 0.7f), 110, t => t * 6, i => Drip(420 + (i * 331 % 700)).Peaking(0.2f)))
        { Loops = true, Level = 0.2f },
        new(Sfx.Crickets, 6, (tape, _) =>
            Scatter(tape, 10, t => t * 6, i => Tone(0.24f, _ => 4100 + (i % 3 * 190)).Flutter(4, 1).Peaking(1f / (1 + (i % 3)))))
        { Loops = true, Level = 0.05f },
        new(Sfx.Birdsong, 1.2f, (tape, take) =>
            Scatter(tape, 3 + take, t => t * 0.8f,
                i => Tone(0.1f, Glide(2300 + (take * 250), (i + take) % 2 == 0 ? 3600 : 1900)).Swell())
                .Room(0.4f))
        { Takes = 4, PitchSpread = 0.12f, Level = 0.22f },
        new(Sfx.Gull, 1.3f, (tape, _) =>
            Scatter(tape, 3, t => t * 0.9f, i => Syllable(0.26f, Glide(1250 - (i * 70), 820), Vowels[2]))
                .Room(0.5f))
        { PitchSpread = 0.1f, Level = 0.22f },
        new(Sfx.Frog, 0.6f, (tape, _) =>
            Scatter(tape, 2, t => t * 0.44f, i => Syllable(0.17f, Glide(130, 180 + (i * 50)), Vowels[1]).Flutter(7)))
        { PitchSpread = 0.12f, Level = 0.6f },
        new(Sfx.Bees, 1.6f, (tape, _) => tape
            .Add(Tone(1.5f, t => 215 + (14 * MathF.Sin(t * 17)), 0.7f, 0.5f, 0.4f, 0.25f).Swell()))
        { Level = 0.4f },
        new(Sfx.Lemur, 0.8f, (tape, _) =>
            Scatter(tape, 5, t => t * 0.6f, i => Syllable(0.09f, Glide(700 + (i * 60), 1100), Vowels[3])))
        { PitchSpread = 0.08f, Level = 0.6f },
        new(Sfx.Dolphin, 1, (tape, _) =>
            Scatter(tape, 7, t => t * 0.4f, _ => Knock(1900))
                .Add(Tone(0.45f, Glide(1700, 3100)).Swell(), 0.45f, 0.4f))
        { Level = 0.55f },
        new(Sfx.Heron, 0.6f, (tape, _) => tape.Add(Syllable(0.4f, Glide(380, 270), Vowels[0]).Flutter(20, 0.6f)))
        { Level = 0.5f },
        new(Sfx.Thunder, 3.6f, (tape, take) => tape
            .Add(Noise(0.5f, Glide(2200, 300), 0.7f, take).Decay(), gain: 0.6f)
            .Add(Noise(3.4f, Glide(170, 60), 1, take).Decay(2).Flutter(9 + take, 0.5f), 0.05f)
            .Room(0.6f))
        { Takes = 2, PitchSpread = 0.12f },
    ];
}
