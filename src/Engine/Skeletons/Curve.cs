namespace Engine.Skeletons;

/// <summary>One channel of one bone, sampled evenly over a clip so that playing it needs no search and no easing.</summary>
internal readonly struct Curve(int poseIndex, float[] samples)
{
    public void Apply(float progress, Span<float> pose)
    {
        var position = progress * (samples.Length - 1);
        var before = (int)position;
        pose[poseIndex] = before + 1 < samples.Length
            ? samples[before] + (samples[before + 1] - samples[before]) * (position - before)
            : samples[^1];
    }
}
