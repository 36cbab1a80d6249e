/*
 * Lists the recipes for voice-like sounds, each pairing an Sfx name with a number for its length
 * and a function that lays sound onto a tape. Talking voices go through Babble, single cries
 * through Syllable, and breathy noises are layered from Noise, Tone and Drip. The object
 * initializers then set Takes, PitchSpread and Level where a recipe needs them. Nothing is
 * synthesised here until a caller runs a recipe's function.
 */
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Textures;
using static Content.Sounds.Synthesis.Wave;

namespace Content.Sounds;

internal static class VoiceSounds
{
    /// <summary>
    /// Takes is set only where the function uses its take number, and there it shifts the result:
    /// Chatter starts from 180 at take 0 and from 285 at take 3. Layers must end inside the
    /// recipe's length. In Snore the second layer begins at 0.9 and lasts 0.6, so it ends at 1.5 of
    /// 1.6; lengthen one and the other has to follow. Every read builds a new list.
    /// </summary>
    public static IEnumerable<SoundRecipe> Recipes =>
    [
        new(Sfx.GreetMan, 0.6f, (tape, take) => Babble(tape, 150, take, 1, 1.25f)) { Takes = 3, PitchSpread = 0.07f },
        new(Sfx.GreetWoman, 0.6f, (tape, take) => Babble(tape, 270, take, 1, 1.3f)) { Takes = 3, PitchSpread = 0.07f },
        new(Sfx.GreetChild, 0.6f, (tape, take) => Babble(tape, 410, take, 1.1f, 1.35f)) { Takes = 3, PitchSpread = 0.07f },
        new(Sfx.Chatter, 1.2f, (tape, take) => Babble(tape, 180 + (take * 35), take, 1, 1.15f, 0.95f, 1.2f, 0.9f))
        { Takes = 4, PitchSpread = 0.1f, Level = 0.45f },
        new(Sfx.Laugh, 0.9f, (tape, take) => Babble(tape, 300 + (take * 60), take, 1.3f, 1.2f, 1.1f, 1))
        { Takes = 2, PitchSpread = 0.1f, Level = 0.55f },
        new(Sfx.Cheer, 0.7f, (tape, _) => tape
            .Add(Syllable(0.14f, _ => 260, Vowels[2]))
            .Add(Syllable(0.45f, Glide(330, 440), Vowels[0]), 0.16f))
        { PitchSpread = 0.15f, Level = 0.8f },
        new(Sfx.Huh, 0.4f, (tape, _) => tape.Add(Syllable(0.32f, Glide(190, 330), Vowels[3])))
        { PitchSpread = 0.15f, Level = 0.8f },
        new(Sfx.No, 0.6f, (tape, _) => Babble(tape, 230, 3, 1.1f, 0.82f)) { PitchSpread = 0.12f, Level = 0.8f },
        new(Sfx.Gasp, 0.4f, (tape, _) => tape.Add(Syllable(0.28f, Glide(300, 520), Vowels[1])))
        { PitchSpread = 0.12f, Level = 0.7f },
        new(Sfx.Cough, 0.6f, (tape, _) =>
            Scatter(tape, 2, t => t * 0.44f, i => Noise(0.18f, Glide(800, 450), 3, i).Decay(3)))
        { PitchSpread = 0.15f, Level = 0.5f },
        new(Sfx.Snore, 1.6f, (tape, _) => tape
            .Add(Noise(0.8f, Glide(200, 320), 3).Swell().Flutter(26))
            .Add(Tone(0.6f, Glide(900, 600)).Swell(), 0.9f, 0.1f))
        { Level = 0.35f },
        new(Sfx.Kiss, 0.3f, (tape, _) => tape
            .Add(Noise(0.1f, Glide(1500, 3500), 6).Swell(), gain: 0.5f)
            .Add(Drip(800), 0.1f))
        { Level = 0.6f },
        new(Sfx.Baby, 0.9f, (tape, _) => Babble(tape, 520, 0, 1, 1.2f, 0.95f)) { PitchSpread = 0.05f, Level = 0.6f },
    ];
}
