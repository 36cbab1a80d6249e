/*
 * Builds single notes and small noises as sample arrays from the generators in Wave. Struck and
 * plucked voices sum decaying overtones with Ring, held ones follow a pitch curve with Tone, and
 * the shaker filters noise. Methods matching the Instrument delegate can be passed to a tape or an
 * arrangement, and several of them ignore the written length.
 */
using static Content.Sounds.Synthesis.Wave;

namespace Content.Sounds.Synthesis;

/// <summary>Makes one note. Struck and plucked instruments ring on past the written length.</summary>
public delegate float[] Instrument(float hertz, float seconds);

public static class Instruments
{
    /// <summary>
    /// Each triple is a pitch multiple, a strength and a decay time: at 440 Hz the second overtone
    /// sounds at about 1751 Hz.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) =>
        Ring(hertz, 1.2f, (1, 1, 0.26f), (3.98f, 0.28f, 0.05f), (9.2f, 0.06f, 0.015f));

    public static float[] ThumbPiano(float hertz, float seconds) =>
        Ring(hertz, 1.8f, (1, 1, 0.48f), (2, 0.12f, 0.3f), (5.9f, 0.14f, 0.04f));

    public static float[] Lute(float hertz, float seconds) =>
        Ring(hertz, 1.4f, (1, 1, 0.42f), (2, 0.55f, 0.26f), (3, 0.3f, 0.16f), (4, 0.14f, 0.1f), (6, 0.07f, 0.05f));

    public static float[] Bell(float hertz, float seconds) =>
        Ring(hertz, 1.6f, (1, 1, 0.4f), (2.01f, 0.3f, 0.25f), (2.76f, 0.18f, 0.14f), (5.4f, 0.06f, 0.05f));

    /// <summary>
    /// Follows the written length, unlike the other Ring voices: 0.5 seconds gives 0.75, the last
    /// fifth of it fading.
    /// </summary>
    public static float[] Bass(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.25f, (1, 1, 0.7f), (2, 0.45f, 0.3f), (3, 0.16f, 0.12f));

    /// <summary>
    /// The vibrato deepens with progress to 0.6%; multiplying t by seconds keeps it near 5 turns a
    /// second whatever the length.
    /// </summary>
    public static float[] Flute(float hertz, float seconds) =>
        Tone(seconds + 0.08f, t => hertz * (1 + (0.006f * t * MathF.Sin(MathF.Tau * 5 * t * seconds))), 0.18f, 0.06f)
            .Shape(t => 0.5f - (0.15f * t))
            .Fade(0.05f, 0.12f);

    /// <summary>
    /// The extra 0.6 seconds overlaps the next note, covering the swell's silent ends.
    /// </summary>
    public static float[] Choir(float hertz, float seconds) => Tone(seconds + 0.6f, _ => hertz, 0.2f).Swell();

    /// <summary>A knuckle on wood.</summary>
    public static float[] Knock(float hertz, float seconds = 0) =>
        Ring(hertz, 0.2f, (1, 1, 0.03f), (2.3f, 0.5f, 0.018f), (4.1f, 0.25f, 0.008f));

    /// <summary>Stone on stone.</summary>
    public static float[] Clink(float hertz, float seconds = 0) =>
        Ring(hertz, 0.3f, (1, 1, 0.04f), (1.51f, 0.7f, 0.03f), (2.7f, 0.4f, 0.015f), (0.21f, 0.8f, 0.02f));

    /// <summary>A rising bubble.</summary>
    public static float[] Drip(float hertz, float seconds = 0) => Tone(0.11f, Glide(hertz, hertz * 2.1f)).Decay(3);

    /// <summary>
    /// Starts at 1.7 times the pitch and drops fast: a tenth of the way in it is about 1.17 times.
    /// </summary>
    public static float[] Drum(float hertz, float seconds = 0) =>
        Tone(0.3f, t => hertz * (1 + (0.7f * MathF.Exp(-14 * t))), 0.15f).Decay();

    public static float[] Shaker(int seed) => Noise(0.09f, _ => 6000, 1.4f, seed).Fade(0.012f, 0).Decay(4);

    /// <summary>One sung syllable; a vowel is its two mouth resonances in hertz.</summary>
    public static float[] Syllable(float seconds, Func<float, float> hertz, (float Low, float High) vowel)
    {
        // Ten strengths for harmonics 2 to 11, giving the two filters below something to pick out.
        var throat = Tone(seconds, hertz, 0.6f, 0.45f, 0.35f, 0.28f, 0.2f, 0.16f, 0.12f, 0.1f, 0.07f, 0.05f);
        // Resonate returns a new wave, so throat stays intact for the second filter. A low
        // resonance of 800 glides from 560 to 880 Hz.
        var low = throat.Resonate(Glide(vowel.Low * 0.7f, vowel.Low * 1.1f), 3);
        var high = throat.Resonate(_ => vowel.High, 5);
        // Peaking evens out loudness, which varies with how harmonics meet the resonances.
        return low.Zip(high, (a, b) => a + (0.6f * b)).ToArray().Peaking(1).Fade(0.025f, seconds / 2);
    }
}
