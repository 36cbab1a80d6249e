namespace Engine.Skeletons;

/// <summary>An animation of one rig: bone curves, the switches it turns on, and named events.</summary>
public sealed class Clip
{
    private readonly Curve[] _curves;
    private readonly SwitchSpan[] _switches;

    internal Clip(string name, float duration, Curve[] curves, SwitchSpan[] switches, TimedEvent[] events)
    {
        Name = name;
        Duration = duration;
        _curves = curves;
        _switches = switches;
        Events = events;
    }

    public string Name { get; }

    /// <summary>In seconds; always above zero.</summary>
    public float Duration { get; }

    internal TimedEvent[] Events { get; }

    internal void Apply(float time, Span<float> pose)
    {
        var progress = time / Duration;
        foreach (var curve in _curves)
        {
            curve.Apply(progress, pose);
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

    internal readonly record struct SwitchSpan(ulong Switch, float From, float Until);

    internal readonly record struct TimedEvent(float Time, string Name);
}
