namespace Content.Sounds.Synthesis;

/// <summary>Sounds made of many small ones.</summary>
public static class Textures
{
    /// <summary>Ah, oh, eh, oo and ee.</summary>
    public static readonly IReadOnlyList<(float Low, float High)> Vowels =
        [(800, 1250), (500, 880), (560, 1850), (350, 800), (320, 2300)];

    /// <summary>Adds numbered grains, each at the time that its share of the count, from 0 up to 1, is mapped to.</summary>
    public static Tape Scatter(Tape tape, int count, Func<float, float> timeOf, Func<int, float[]> grain)
    {
        for (var i = 0; i < count; i++)
        {
            tape.Add(grain(i), timeOf(i / (float)count));
        }

        return tape;
    }

    /// <summary>Fills a loop with even noise: two halves whose cross-fades keep the power level.</summary>
    public static Tape Bed(Tape tape, float seconds, float hertz, float sharpness) =>
        Scatter(
            tape, 2, t => t * seconds, i => Wave.Noise(seconds, _ => hertz, sharpness, i).Shape(t => MathF.Sin(MathF.PI * t)));

    /// <summary>The tribe's speech: a syllable for each step of a tune, given as multiples of the voice's pitch.</summary>
    public static void Babble(Tape tape, float hertz, int firstVowel, params ReadOnlySpan<float> tune)
    {
        for (var i = 0; i < tune.Length; i++)
        {
            var isLast = i == tune.Length - 1;
            var pitch = Wave.Glide(hertz * tune[i], hertz * tune[i] * (isLast ? 0.9f : 1.06f));
            tape.Add(
                Instruments.Syllable(isLast ? 0.28f : 0.15f, pitch, Vowels[(firstVowel + (i * 2)) % Vowels.Count]), i * 0.17f);
        }
    }
}
