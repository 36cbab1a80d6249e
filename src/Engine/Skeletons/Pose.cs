namespace Engine.Skeletons;

/// <summary>A pose is a flat run of numbers: every channel of the first bone, then of the second, and so on.</summary>
internal static class Pose
{
    public const int Stride = (int)Channel.Alpha + 1;

    public static int IndexOf(int bone, Channel channel) => bone * Stride + (int)channel;

    public static float[] AtRest(int boneCount) =>
        [.. Enumerable.Range(0, boneCount * Stride).Select(i => (Channel)(i % Stride) <= Channel.Rotation ? 0f : 1f)];

    /// <summary>Pulls <paramref name="pose"/> back towards <paramref name="from"/>, turning the short way round.</summary>
    public static void Blend(ReadOnlySpan<float> from, Span<float> pose, float weight)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            var change = pose[i] - from[i];
            if ((Channel)(i % Stride) == Channel.Rotation)
            {
                change -= 360 * MathF.Round(change / 360);
            }

            pose[i] = from[i] + change * weight;
        }
    }
}
