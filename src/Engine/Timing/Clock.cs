namespace Engine;

/// <summary>Engine time, which advances once a frame, and the device's calendar. All durations are seconds.</summary>
public static class Clock
{
    /// <summary>A slower frame counts as this long, so that nothing moves far in one step.</summary>
    public const float MaxDelta = 0.1f;

    public const float FixedDelta = 0.02f;

    private static TimeProvider _provider = TimeProvider.System;
    private static long _launchStamp;

    public static long Frame { get; private set; }

    /// <summary>Physics steps taken since launch, one for every <see cref="FixedDelta"/> of engine time.</summary>
    public static long FixedSteps { get; private set; }

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>
    /// The frame's length as the host measured it: slow frames in full, and before <see cref="Scale"/>. No frames run in the
    /// background, so the time spent there is not in it.
    /// </summary>
    public static float RealDelta { get; private set; }

    public static double PreciseTime { get; private set; }

    public static float Time => (float)PreciseTime;

    /// <summary>The sum of the frames' lengths before <see cref="Scale"/>; it stands still in the background.</summary>
    public static double PreciseUnscaledTime { get; private set; }

    public static float UnscaledTime => (float)PreciseUnscaledTime;

    /// <summary>
    /// Time since launch, slow frames and the background included. Setting the device's calendar does not move it.
    /// </summary>
    public static double RealTime => _provider.GetElapsedTime(_launchStamp).TotalSeconds;

    public static DateTime UtcNow => _provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(_provider.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Reset(TimeProvider provider)
    {
        _provider = provider;
        _launchStamp = provider.GetTimestamp();
        Frame = FixedSteps = 0;
        Scale = 1;
        Delta = UnscaledDelta = RealDelta = 0;
        PreciseTime = PreciseUnscaledTime = 0;
    }

    internal static void StepFixed() => FixedSteps++;

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = float.IsFinite(seconds) ? Math.Max(seconds, 0) : 0;
        UnscaledDelta = Math.Min(RealDelta, MaxDelta);
        Delta = UnscaledDelta * Scale;
        PreciseUnscaledTime += UnscaledDelta;
        PreciseTime += Delta;
    }
}
