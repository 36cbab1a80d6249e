/*
 * Composes the game's three pieces of music from note strings and chord lists. Each property
 * passes Piece a function that builds an Arrangement: chords first, then melodies placed by bar,
 * then repeating accompaniment figures and rhythms. Piece turns the arrangement into a stereo clip
 * through Assets.Shared. Melody strings, chord strings and bar numbers must agree, since a melody
 * is matched to its chords only by where it starts.
 */
using Content.Sounds.Synthesis;
using Engine.Sound;
using static Content.Sounds.Synthesis.Instruments;

namespace Content.Sounds;

public static class Music
{
    public const string Label = "Music";
    /// <summary>
    /// Goes into Perform when a piece is rendered, so it shapes the samples themselves and applies
    /// equally to all three pieces.
    /// </summary>
    public const float Level = 0.07f;

    /// <summary>
    /// Eight bars of six steps, two steps to each of the waltz's three beats. A dash holds the note
    /// before it, and bars are split by upright strokes.
    /// </summary>
    private const string LanternVerse = """
        A4 - D5 - E5 - | F#5 - - - E5 D5 | G5 - F#5 - D5 - | E5 - - - A4 - |
        A4 - D5 - F#5 - | B5 - - A5 F#5 - | G5 - E5 - C#5 - | D5 - - - - -
        """;

    private const string LanternBridge = """
        B5 - - A5 G5 - | A5 - F#5 - D5 - | G5 - - F#5 E5 - | F#5 - D5 - B4 - |
        D5 E5 G5 - B5 - | A5 - - - F#5 - | G5 - F#5 - E5 D5 | E5 - - - - -
        """;

    /// <summary>
    /// Eight steps to a bar here, for four beats. Dots are rests, unlike dashes, so the fourth bar
    /// falls silent for its last two steps.
    /// </summary>
    private const string StormVerse = """
        E5 - - A5 G5 - E5 - | F5 - E5 C5 A4 - - - | G4 - C5 - E5 - G5 E5 | D5 - - - - - . . |
        E5 - - A5 B5 - C6 - | A5 - G5 F5 C5 - - - | D5 - F5 - A5 - F5 D5 | E5 - - - B4 - - -
        """;

    /// <summary>
    /// The closing B4 and G#4 belong to the E chord that ends Hope.
    /// </summary>
    private const string StormHope = """
        A4 - C5 - F5 - - G5 | E5 - - - C5 - G4 - | A4 - D5 - F5 - A5 - | G5 - - - D5 - - - |
        C6 - - A5 F5 - A5 - | G5 - E5 - C5 - E5 - | F5 - E5 - D5 - A4 - | B4 - - - G#4 - - -
        """;

    /// <summary>
    /// The fourth bar ends with G4 A4 B4, a run that leads up to the C5 opening the fifth.
    /// </summary>
    private const string BasketVerse = """
        E5 G5 - E5 C5 - D5 E5 | F5 - A5 - A5 G5 F5 - | E5 G5 - E5 C5 - E5 - | D5 - - - . G4 A4 B4 |
        C5 E5 - C5 A4 - C5 E5 | F5 - A5 C6 - A5 F5 - | G5 - D5 F5 - D5 B4 - | C5 - - - . . . .
        """;

    private const string BasketBridge = """
        A5 - - - C6 - A5 - | G5 - - - - - D5 - | E5 - G5 - B5 - G5 - | A5 - - - E5 - - - |
        F5 - - E5 D5 - F5 - | E5 - G5 - C6 - - - | A5 - G5 - F5 - E5 - | D5 - - - - - . .
        """;

    /// <summary>
    /// Several bars open with two rests, leaving the first beat to the accompaniment.
    /// </summary>
    private const string BasketRest = """
        . . E5 - A5 - - - | . . G5 - E5 - B4 - | . . C5 - F5 - A5 - | G5 - - - E5 - - - |
        . . F5 - A5 - D6 - | C6 - - - A5 - E5 - | F5 - - - A5 - C6 - | B5 - G5 - D5 - . .
        """;

    /// <summary>A waltz for the Lamplighters.</summary>
    public static AudioClip Menu => Piece("MenuMusic", () =>
    {
        // The space at the end of each string keeps chords apart when sections are joined; without
        // it, Verse + Verse would run D and D together as DD.
        const string Verse = "D Bm G A D Bm A D ", Bridge = "G D Em Bm G D Em A ";
        // Five sections of eight bars make 40, so they start at bars 0, 8, 16, 24 and 32. The
        // bridge tune therefore enters at 16 and 32; reordering sections means moving the melodies
        // too.
        return new Arrangement(104, 3, Verse + Verse + Bridge + Verse + Bridge)
            .Melody(ThumbPiano, 0, LanternVerse, 0.8f)
            .Melody(Flute, 8, LanternVerse, 0.9f, 0.15f)
            .Melody(Flute, 16, LanternBridge, 0.85f, 0.15f)
            .Melody(Marimba, 24, LanternVerse, 0.8f)
            .Melody(Bell, 24, LanternVerse, 0.2f, 0.5f)
            .Melody(ThumbPiano, 32, LanternBridge, 0.75f)
            .Figure(Lute, "F#3", "0 2 3 4 3 2", 0.26f, -0.4f)
            .Figure(Bass, "D2", "0 - - - - -", 0.5f)
            .Figure(Choir, "F#3", "123 - - - - -", 0.05f, 0.3f);
    });

    /// <summary>Slow and in a minor key, for the storm, with a hopeful second half.</summary>
    public static AudioClip Tutorial => Piece("TutorialMusic", () =>
    {
        const string Verse = "Am F C G Am F Dm Em ", Hope = "F C Dm G F C Dm E ";
        return new Arrangement(78, 4, Verse + Verse + Hope)
            .Melody(ThumbPiano, 0, StormVerse, 0.75f)
            .Melody(Flute, 8, StormVerse, 0.7f, 0.2f)
            .Melody(ThumbPiano, 16, StormHope, 0.8f)
            .Figure(Lute, "E3", "0 2 3 . 4 . 3 2", 0.24f, -0.35f)
            .Figure(Bass, "D2", "0 - - - - - . .", 0.45f)
            .Figure(Choir, "E3", "023 - - - - - - -", 0.07f, 0.3f)
            .Rhythm(Drum(70), "6 . . 3 . . . .", 0.35f);
    });

    /// <summary>An easy stroll with a basket on each hip.</summary>
    public static AudioClip Village => Piece("VillageMusic", () =>
    {
        const string Verse = "C F C G Am F G C ", Bridge = "F G Em Am Dm C F G ", Rest = "Am Em F C Dm Am F G ";
        // Six sections start at bars 0 to 40 in steps of eight, with BasketRest over Rest at 32.
        // The drum pattern spans two bars, the shaker's one.
        return new Arrangement(96, 4, Verse + Verse + Bridge + Verse + Rest + Bridge) { Swing = 0.18f }
            .Melody(Marimba, 0, BasketVerse, 0.85f)
            .Melody(ThumbPiano, 8, BasketVerse, 0.7f, 0.2f)
            .Melody(Flute, 16, BasketBridge, 0.8f, 0.15f)
            .Melody(Marimba, 24, BasketVerse, 0.8f)
            .Melody(Bell, 32, BasketRest, 0.45f, 0.3f)
            .Melody(ThumbPiano, 40, BasketBridge, 0.7f)
            .Figure(Lute, "G3", "0 . 123 12 . 12 123 .", 0.15f, -0.4f)
            .Figure(Bass, "D2", "0 - - 2 0 - 2 -", 0.45f)
            .Rhythm(Drum(110), "7 . . 4 . . 5 . | 7 . . 4 . 3 5 .", 0.28f, -0.15f)
            .Rhythm(Shaker(3), "5 3 8 3 5 3 8 4", 0.1f, 0.5f);
    });

    public static IEnumerable<AudioClip> All => [Menu, Tutorial, Village];

    /// <summary>
    /// The name is both the key given to Assets.Shared and the clip's own name, so each piece needs
    /// a different one.
    /// </summary>
    private static AudioClip Piece(string name, Func<Arrangement> arrange) => Assets.Shared(name, () =>
    {
        var piece = arrange();
        // The arrangement is built first because the clip needs its length; performing it is left
        // to a function passed to the clip.
        return new AudioClip(name, piece.Seconds, () => piece.Perform(Level), channels: 2);
    });
}
