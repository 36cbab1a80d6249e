/*
 * Lists recipes for the sounds of menus, panels and rewards. A recipe pairs an Sfx name with a
 * length in seconds and a function that builds the sound on a tape by chaining calls. The
 * initialiser after it sets level and pitch spread. The functions layer struck notes, noise sweeps
 * and short runs of notes, and where Room is used it comes last, so it takes in the layers before
 * it.
 */
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Textures;
using static Content.Sounds.Synthesis.Wave;

namespace Content.Sounds;

internal static class InterfaceSounds
{
    /// <summary>
    /// Later layers are timed against earlier ones: in Reward four marimba notes 0.09 apart start
    /// by 0.27, and the bells enter at 0.38. WheelSpin places its 38 knocks at 3.8 * (1 - sqrt(1 -
    /// t)), so the gaps widen like a wheel slowing down: t = 0.5 gives about 1.11 seconds, and t =
    /// 1 would give 3.8, inside the 4 second tape. Transition's sweep climbs from 400 to 1400
    /// halfway and falls back.
    /// </summary>
    public static IEnumerable<SoundRecipe> Recipes =>
    [
        new(Sfx.Click, 0.2f, (tape, _) => tape.Add(Knock(760)).Add(Drip(620), gain: 0.5f)) { PitchSpread = 0.04f, Level = 0.7f },
        new(Sfx.Back, 0.3f, (tape, _) => tape.Run(Knock, "E5 A4", 0.06f)) { Level = 0.7f },
        new(Sfx.PanelOpen, 0.9f, (tape, _) => tape
            .Add(Noise(0.2f, Glide(500, 2200), 2).Swell(), gain: 0.4f)
            .Run(Marimba, "G4 D5", 0.07f, 0.05f))
        { Level = 0.7f },
        new(Sfx.PanelClose, 0.85f, (tape, _) => tape
            .Add(Noise(0.2f, Glide(2000, 500), 2).Swell(), gain: 0.4f)
            .Run(Marimba, "D5 G4", 0.07f))
        { Level = 0.6f },
        new(Sfx.PageTurn, 0.3f, (tape, _) => tape.Add(Noise(0.25f, Glide(1400, 3800), 1.5f).Swell().Flutter(3, 0.4f)))
        { Level = 0.5f },
        new(Sfx.TutorialOpen, 1.1f, (tape, _) => tape.Run(ThumbPiano, "G5 C6 E6", 0.09f).Room(0.4f)) { Level = 0.8f },
        new(Sfx.Coins, 1.3f, (tape, _) => tape.Run(Bell, "E6 G6 C7 G6 C7", 0.055f)) { PitchSpread = 0.03f },
        new(Sfx.Purchase, 1.3f, (tape, _) => tape.Add(Knock(300)).Run(Bell, "C6 G6 C7", 0.08f, 0.06f).Room(0.4f)),
        new(Sfx.Reward, 1.6f, (tape, _) => tape
            .Run(Marimba, "C5 E5 G5 C6", 0.09f)
            .Run(Bell, "E6 G6", 0.02f, 0.38f, 0.5f)
            .Room(0.5f)),
        new(Sfx.Congrats, 2.4f, (tape, _) => tape
            .Run(Marimba, "G4 C5 E5 G5 E5 G5", 0.12f)
            .Run(Lute, "C4 G4 E5 C6", 0.02f, 0.78f, 0.6f)
            .Add(Bell(Hertz("C6"), 0), 0.8f, 0.6f)
            .Room(0.5f)),
        new(Sfx.Discovery, 3, (tape, _) => tape
            .Run(ThumbPiano, "D5 F#5 A5 D6 E6 F#6 A6", 0.11f)
            .Run(Choir, "D4 A4 F#5", 0.05f, 0.5f, 0.4f)
            .Add(Bell(Hertz("D6"), 0), 0.95f)
            .Room(0.8f)),
        new(Sfx.WheelSpin, 4, (tape, _) => Scatter(tape, 38, t => 3.8f * (1 - MathF.Sqrt(1 - t)), _ => Knock(980)))
        { Level = 0.7f },
        new(Sfx.PowerSelect, 1.4f, (tape, _) => tape
            .Add(Tone(0.3f, Glide(400, 1200), 0.2f).Swell(), gain: 0.4f)
            .Run(Bell, "A5 E6", 0.08f, 0.18f)
            .Room(0.5f)),
        new(Sfx.Transition, 1.1f, (tape, _) => tape.Add(Noise(1, t => 400 + (4000 * t * (1 - t)), 1.5f).Swell()))
        { Level = 0.6f },
    ];
}
