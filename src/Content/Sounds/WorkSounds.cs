/*
 * Lists the recipes for work, crafting and village events, each a function that builds its sound
 * on a tape. Short impacts are added layer by layer with Add, little tunes are played note by note
 * with Run, and scattered noises come from Scatter, which calls its function with an index. Room
 * comes last in the chains that use it, after all the layers are in place. Sounds that villagers
 * repeat while working tend to have several takes, while event sounds such as Built or Birth have
 * one.
 */
using static Content.Sounds.Synthesis.Instruments;
using static Content.Sounds.Synthesis.Textures;
using static Content.Sounds.Synthesis.Wave;

namespace Content.Sounds;

/// <summary>
/// Add takes a start offset and then a gain, so a layer that starts at once but is quieter has to
/// name its gain argument. Hammer's second knock gives both: it falls 0.2 after the first, at 0.8
/// gain.
/// </summary>
internal static class WorkSounds
{
    /// <summary>
    /// Take numbers shift pitch in even steps: Chop knocks at 230, 258 and 286 for takes 0, 1 and
    /// 2. Research instead picks one tune for take 0 and the other for any later take, so raising
    /// its Takes above 2 would only repeat the second tune. Pour spreads its 22 drips without a
    /// random source: i * 137 % 420 runs left to right, giving 380, 517, 654, 791 and then 508,
    /// always from 380 to 799. Since 137 and 420 share no factor, no two of the 22 drips get the
    /// same pitch.
    /// </summary>
    public static IEnumerable<SoundRecipe> Recipes =>
    [
        new(Sfx.PickUp, 0.25f, (tape, _) => tape.Add(Tone(0.16f, Glide(330, 760), 0.2f).Decay(1)))
        { PitchSpread = 0.06f, Level = 0.8f },
        new(Sfx.Drop, 0.35f, (tape, _) => tape.Add(Drum(130)).Add(Noise(0.12f, _ => 900).Decay(), gain: 0.4f))
        { PitchSpread = 0.08f },
        new(Sfx.Chop, 0.3f, (tape, take) => tape
            .Add(Knock(230 + (take * 28)))
            .Add(Noise(0.09f, _ => 1700, 1, take).Decay(), gain: 0.7f))
        { Takes = 3, PitchSpread = 0.05f, Level = 0.7f },
        new(Sfx.Mine, 0.4f, (tape, take) => tape
            .Add(Clink(1500 + (take * 170)))
            .Add(Noise(0.22f, _ => 2400, 1, take).Decay().Flutter(6), 0.03f, 0.4f))
        { Takes = 3, PitchSpread = 0.05f, Level = 0.6f },
        new(Sfx.Hammer, 0.5f, (tape, take) => tape.Add(Knock(400 + (take * 35))).Add(Knock(430 + (take * 35)), 0.2f, 0.8f))
        { Takes = 3, PitchSpread = 0.04f, Level = 0.7f },
        new(Sfx.Dig, 0.4f, (tape, take) => tape
            .Add(Drum(95), gain: 0.5f)
            .Add(Noise(0.3f, Glide(1300, 600), 1, take).Decay(3).Flutter(7, 0.5f)))
        { Takes = 2, PitchSpread = 0.08f, Level = 0.6f },
        new(Sfx.Rustle, 0.6f, (tape, take) => tape.Add(Noise(0.55f, _ => 3200, 1, take).Swell().Flutter(5 + take, 0.7f)))
        { Takes = 2, PitchSpread = 0.1f, Level = 0.4f },
        new(Sfx.Splash, 0.7f, (tape, take) => tape
            .Add(Noise(0.6f, Glide(2400, 700), 1, take).Decay(4))
            .Run(Drip, "G4 D5 A4 E5", 0.08f, 0.06f, 0.3f))
        { Takes = 2, PitchSpread = 0.1f, Level = 0.7f },
        new(Sfx.Pour, 1, (tape, _) => Scatter(tape, 22, t => t * 0.85f, i => Drip(380 + (i * 137 % 420)))) { Level = 0.6f },
        new(Sfx.Research, 0.9f, (tape, take) => tape.Run(Drip, take == 0 ? "C5 G4 E5 A4 G5" : "A4 E5 C5 G5 D5", 0.12f))
        { Takes = 2, PitchSpread = 0.05f, Level = 0.5f },
        new(Sfx.Pray, 2.2f, (tape, _) => tape.Add(Bell(Hertz("G4"), 0)).Run(Choir, "G3 D4", 0.9f, gain: 0.25f).Room(0.7f))
        { Level = 0.6f },
        new(Sfx.Eat, 0.7f, (tape, _) => Scatter(tape, 3, t => t * 0.6f, i => Noise(0.1f, _ => 1500, 1.5f, i).Decay(3)))
        { PitchSpread = 0.1f, Level = 0.45f },
        new(Sfx.Store, 0.4f, (tape, _) => tape.Run(Knock, "A3 D4 C4", 0.06f)) { PitchSpread = 0.08f, Level = 0.7f },
        new(Sfx.Collect, 0.7f, (tape, _) => tape.Add(Drip(420)).Run(Marimba, "A5 E6", 0.07f, 0.05f, 0.6f))
        { PitchSpread = 0.03f },
        new(Sfx.Craft, 1.2f, (tape, _) => tape
            .Run(Knock, "G4 G4 C5", 0.15f)
            .Add(Clink(1900), 0.48f, 0.6f)
            .Add(Bell(Hertz("G6"), 0), 0.5f, 0.3f)),
        new(Sfx.Built, 2, (tape, _) => tape
            .Run(Knock, "C4 C4", 0.14f)
            .Run(Marimba, "C5 F5 A5 C6", 0.1f, 0.32f)
            .Run(Lute, "F3 C4 A4", 0.02f, 0.62f, 0.6f)
            .Room(0.4f)),
        new(Sfx.Ignite, 1.1f, (tape, _) => tape
            .Add(Clink(2100), gain: 0.4f)
            .Add(Noise(0.95f, Glide(180, 900), 1.2f).Fade(0.15f, 0).Decay(2), 0.08f)),
        new(Sfx.StoneSlide, 1.5f, (tape, _) => tape
            .Add(Noise(1.1f, _ => 260, 2).Swell().Flutter(14, 0.5f))
            .Add(Drum(70), 1.05f)),
        new(Sfx.Heal, 1.6f, (tape, _) => tape.Run(Bell, "E5 A5 C#6 E6", 0.12f).Room(0.7f)) { Level = 0.8f },
        new(Sfx.SkillUp, 1.3f, (tape, _) => tape.Run(ThumbPiano, "C5 G5 C6 D6 E6", 0.07f).Room(0.4f)) { Level = 0.8f },
        new(Sfx.Birth, 2.4f, (tape, _) => tape.Run(Bell, "G5 E5 G5 C6 E6", 0.22f).Room(0.6f)),
        new(Sfx.Death, 2.8f, (tape, _) => tape
            .Run(Lute, "E4 C4 B3 A3", 0.36f)
            .Add(Bell(Hertz("A4"), 0), 1.1f, 0.4f)
            .Room(0.7f))
        { Level = 0.8f },
        new(Sfx.Curse, 1.6f, (tape, _) => tape
            .Add(Tone(1.3f, Glide(330, 160), 0.4f).Swell())
            .Add(Tone(1.3f, Glide(349, 226), 0.3f).Swell())
            .Room(0.7f))
        { Level = 0.7f },
    ];
}
