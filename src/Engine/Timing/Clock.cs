namespace Engine;

/// <summary>Engine time, which advances once a frame, and the device's calendar. All durations are seconds.</summary>
public static class Clock
{
    /// <summary>A slower frame counts as this long, so that nothing moves far in one step.</summary>
    public const float MaxDelta = 0.1f;

    public const float FixedDelta = 0.02f;

    private static TimeProvider _provider = TimeProvider.System;
    private static long _launchStamp;
    private static long? _returnStamp;

    public static long Frame { get; private set; }

    /// <summary>Physics steps taken since launch, one for every <see cref="FixedDelta"/> of engine time.</summary>
    public static long FixedSteps { get; private set; }

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>
    /// The frame's length as the host measured it: slow frames in full, and before <see cref="Scale"/>. The time spent in the
    /// background is not in it, even when the host's first frame back spans it: the return makes that time up by itself.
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
        _returnStamp = null;
        Frame = FixedSteps = 0;
        Scale = 1;
        Delta = UnscaledDelta = RealDelta = 0;
        PreciseTime = PreciseUnscaledTime = 0;
    }

    internal static void StepFixed() => FixedSteps++;

    /// <summary>Marks the return from the background, which the next frame's real length does not reach back beyond.</summary>
    internal static void NoteReturn() => _returnStamp = _provider.GetTimestamp();

    internal static void Advance(float seconds)
    {
        Frame++;
        var measured = float.IsFinite(seconds) ? Math.Max(seconds, 0) : 0;
        UnscaledDelta = Math.Min(measured, MaxDelta);
        RealDelta = _returnStamp is { } returnedAt
            ? Math.Min(measured, (float)_provider.GetElapsedTime(returnedAt).TotalSeconds)
            : measured;
        _returnStamp = null;
        Delta = UnscaledDelta * Scale;
        PreciseUnscaledTime += UnscaledDelta;
        PreciseTime += Delta;
    }
}
