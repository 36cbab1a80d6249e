using Engine.Sound;

namespace Content.Sounds.Synthesis;

/// <summary>Raw material as mono samples. Times are seconds, pitches hertz; every wave starts and ends at silence.</summary>
public static class Wave
{
    public const int Rate = Mixer.SampleRate;

    private const float EdgeSeconds = 0.004f;

    public static int Samples(float seconds) => (int)(seconds * Rate);

    /// <summary>The pitch of a note such as "A4", "F#5" or "Bb3".</summary>
    public static float Hertz(string note) => Hertz(Semitone(note));

    /// <summary>The pitch of a semitone counted with middle C as 60.</summary>
    public static float Hertz(int semitone) => 440 * MathF.Pow(2, (semitone - 69) / 12f);

    public static int Semitone(string note) =>
        "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + (12 * (note[^1] - '0' + 1));

    /// <summary>A struck body: overtones as (multiple of the pitch, strength, seconds to fall to a third).</summary>
    public static float[] Ring(float hertz, float seconds, params ReadOnlySpan<(float Ratio, float Gain, float Decay)> overtones)
    {
        var wave = new float[Samples(seconds)];
        foreach (var (ratio, gain, decay) in overtones)
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Rate)), Math.Tau * hertz * ratio / Rate);
            var phasor = new Complex(hertz * ratio < Rate / 3f ? gain : 0, 0);
            for (int i = 0, end = Math.Min(wave.Length, Samples(decay * 9)); i < end; i++)
            {
                wave[i] += (float)phasor.Imaginary;
                phasor *= turn;
            }
        }

        return wave.Fade(EdgeSeconds / 2, seconds / 5);
    }

    /// <summary>
    /// A held tone whose pitch follows a function of progress from 0 to 1; harmonics are the overtones' strengths.
    /// </summary>
    public static float[] Tone(float seconds, Func<float, float> hertz, params ReadOnlySpan<float> harmonics)
    {
        var wave = new float[Samples(seconds)];
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            phase = (phase + (MathF.Tau * hertz(i / (float)wave.Length) / Rate)) % MathF.Tau;
            wave[i] = MathF.Sin(phase);
            for (var h = 0; h < harmonics.Length; h++)
            {
                wave[i] += harmonics[h] * MathF.Sin(phase * (h + 2));
            }
        }

        return wave.Fade(EdgeSeconds, EdgeSeconds);
    }

    public static Func<float, float> Glide(float from, float to) => t => from * MathF.Pow(to / from, t);

    /// <summary>Noise around a moving centre; a sharpness of 1 is a hiss and 10 nearly a whistle.</summary>
    public static float[] Noise(float seconds, Func<float, float> hertz, float sharpness = 1, int seed = 1)
    {
        var random = new Random(seed);
        var wave = new float[Samples(seconds)];
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] = (random.NextSingle() * 2) - 1;
        }

        return wave.Resonate(hertz, sharpness).Peaking(1).Fade(EdgeSeconds / 4, EdgeSeconds);
    }

    /// <summary>Keeps a band around a moving centre, in a new wave.</summary>
    public static float[] Resonate(this float[] wave, Func<float, float> hertz, float sharpness)
    {
        var result = new float[wave.Length];
        float low = 0, band = 0, g = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            g = i % 32 == 0 ? MathF.Tan(MathF.PI * hertz(i / (float)wave.Length) / Rate) : g;
            result[i] = (band + (g * (wave[i] - low))) / (1 + (g * (g + (1 / sharpness))));
            low += 2 * g * result[i];
            band = (2 * result[i]) - band;
        }

        return result;
    }

    /// <summary>Multiplies by a function of progress from 0 to 1.</summary>
    public static float[] Shape(this float[] wave, Func<float, float> gain)
    {
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= gain(i / (float)wave.Length);
        }

        return wave;
    }

    /// <summary>Dies away at once; the higher the rate, the sooner.</summary>
    public static float[] Decay(this float[] wave, float rate = 5) => wave.Shape(t => MathF.Exp(-rate * t) * (1 - t));

    /// <summary>Rises from silence and falls back to it.</summary>
    public static float[] Swell(this float[] wave) => wave.Shape(t => 4 * t * (1 - t));

    public static float[] Flutter(this float[] wave, float times, float depth = 0.8f) =>
        wave.Shape(t => 1 - (depth * (0.5f + (0.5f * MathF.Cos(MathF.Tau * times * t)))));

    public static float[] Fade(this float[] wave, float inSeconds, float outSeconds)
    {
        for (int i = 0, count = Math.Min(Samples(inSeconds), wave.Length); i < count; i++)
        {
            wave[i] *= i / (float)count;
        }

        for (int i = 0, count = Math.Min(Samples(outSeconds), wave.Length); i < count; i++)
        {
            wave[^(i + 1)] *= i / (float)count;
        }

        return wave;
    }

    public static float[] Peaking(this float[] wave, float peak)
    {
        var gain = peak / MathF.Max(Loudness.Peak(wave), 1e-9f);
        return wave.Shape(_ => gain);
    }
}
