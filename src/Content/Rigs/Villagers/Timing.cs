using Engine.Skeletons;

namespace Content.Rigs.Villagers;

/// <summary>Shapes for a loop's time, which runs from 0 to 1.</summary>
internal static class Timing
{
    public static float Wave(this float t, int cycles = 1, float lag = 0) => MathF.Sin(MathF.Tau * (t * cycles - lag));

    /// <summary>From 0 to 1 and back like a bouncing ball.</summary>
    public static float Bounce(this float t, int times) => MathF.Abs(MathF.Sin(MathF.PI * t * times));

    public static float Keys(this float t, params ReadOnlySpan<Keyframe> keys) => Keyframe.Sample(t, keys);

    /// <summary>Eases up to 1 after <paramref name="from"/> and is back at 0 by <paramref name="until"/>.</summary>
    public static float During(this float t, float from, float until, float ramp = 0.12f) =>
        t.Keys((from, 0), (from + ramp, 1), (until - ramp, 1), (until, 0));

    public static bool Between(this float t, float from, float until) => t >= from && t < until;

    /// <summary>From 0 to 1 over a stretch of the loop.</summary>
    public static float Through(this float t, float from, float until) => Math.Clamp((t - from) / (until - from), 0, 1);
}
