namespace Engine.Skeletons;

/// <summary>An animation of one rig: bone curves, the switches it turns on, and named events.</summary>
public sealed class Clip
{
    // Every curve is sampled evenly at the same moments, and the samples of one moment lie side by side, so placing a pose
    // reads two short runs of numbers rather than one array for each channel. A channel held still keeps one value.
    private readonly int[] _moving;
    private readonly float[] _samples;
    private readonly int _sampleCount;
    private readonly int[] _held;
    private readonly float[] _heldValues;
    private readonly SwitchSpan[] _switches;

    internal Clip(string name, float duration, Curves curves, SwitchSpan[] switches, TimedEvent[] events)
    {
        Name = name;
        Duration = duration;
        (_moving, _samples, _sampleCount, _held, _heldValues) = curves;
        _switches = switches;
        Events = events;
    }

    public string Name { get; }

    /// <summary>In seconds; always above zero.</summary>
    public float Duration { get; }

    internal TimedEvent[] Events { get; }

    internal void Apply(float time, Span<float> pose)
    {
        for (var i = 0; i < _held.Length; i++)
        {
            pose[_held[i]] = _heldValues[i];
        }

        var position = time / Duration * (_sampleCount - 1);
        var before = (int)position;
        var count = _moving.Length;
        if (before + 1 >= _sampleCount)
        {
            var last = _samples.AsSpan((_sampleCount - 1) * count, count);
            for (var i = 0; i < count; i++)
            {
                pose[_moving[i]] = last[i];
            }

            return;
        }

        var from = _samples.AsSpan(before * count, count);
        var to = _samples.AsSpan((before + 1) * count, count);
        var step = position - before;
        for (var i = 0; i < count; i++)
        {
            pose[_moving[i]] = from[i] + (to[i] - from[i]) * step;
        }
    }

    internal ulong SwitchesAt(float time)
    {
        ulong on = 0;
        foreach (var span in _switches)
        {
            if (time >= span.From && time < span.Until)
            {
                on |= span.Switch;
            }
        }

        return on;
    }

    /// <summary>
    /// The channels a clip keys: those that move, with their samples moment by moment, and those held at one value.
    /// </summary>
    internal readonly record struct Curves(int[] Moving, float[] Samples, int SampleCount, int[] Held, float[] HeldValues);

    internal readonly record struct SwitchSpan(ulong Switch, float From, float Until);

    internal readonly record struct TimedEvent(float Time, string Name);
}
