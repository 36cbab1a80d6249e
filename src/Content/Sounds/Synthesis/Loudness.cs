namespace Content.Sounds.Synthesis;

public static class Loudness
{
    private const float WindowSeconds = 0.1f;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>The root mean square of the whole signal.</summary>
    public static float Mean(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
        {
            sum += sample * sample;
        }

        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>The root mean square of the loudest tenth of a second, which is how loud a short sound seems.</summary>
    public static float Loudest(ReadOnlySpan<float> samples)
    {
        var window = Math.Min(Wave.Samples(WindowSeconds), samples.Length);
        var loudest = 0f;
        for (var start = 0; start + window <= samples.Length; start += window / 4)
        {
            loudest = MathF.Max(loudest, Mean(samples.Slice(start, window)));
        }

        return loudest;
    }
}
