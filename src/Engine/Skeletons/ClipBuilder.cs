namespace Engine.Skeletons;

/// <summary>Describes a clip. All times are fractions of it (0 to 1), so its length can be tuned alone.</summary>
public sealed class ClipBuilder
{
    private const float SamplesPerSecond = 40;

    private readonly Rig _rig;
    private readonly float _duration;
    private readonly Dictionary<int, float[]> _samples = [];
    private readonly List<Clip.SwitchSpan> _switches = [];
    private readonly List<Clip.TimedEvent> _events = [];

    internal ClipBuilder(Rig rig, float duration)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        _rig = rig;
        _duration = duration;
        SampleCount = 1 + Math.Max(8, (int)MathF.Ceiling(duration * SamplesPerSecond));
    }

    /// <summary>How many evenly spaced values a curve has, the first at the start and the last at the end.</summary>
    public int SampleCount { get; }

    /// <summary>Drives a channel by ready-made samples. A second curve on the same channel is laid on top of the first.</summary>
    public ClipBuilder Samples(string bone, Channel channel, float[] values)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, SampleCount);
        var index = Pose.IndexOf(_rig.RequireBone(bone), channel);
        _samples[index] = _samples.TryGetValue(index, out var earlier)
            ? [.. earlier.Zip(values, (a, b) => channel <= Channel.Rotation ? a + b : a * b)]
            : values;
        return this;
    }

    public ClipBuilder Drive(string bone, Channel channel, Func<float, float> valueAt) =>
        Samples(bone, channel, [.. Enumerable.Range(0, SampleCount).Select(i => valueAt(i / (SampleCount - 1f)))]);

    public ClipBuilder Keys(string bone, Channel channel, params Keyframe[] keys) =>
        Drive(bone, channel, t => Keyframe.Sample(t, keys));

    public ClipBuilder Hold(string bone, Channel channel, float value) => Drive(bone, channel, _ => value);

    public ClipBuilder Turn(string bone, params Keyframe[] degrees) => Keys(bone, Channel.Rotation, degrees);

    public ClipBuilder Slide(string bone, params Keyframe[] x) => Keys(bone, Channel.X, x);

    public ClipBuilder Lift(string bone, params Keyframe[] y) => Keys(bone, Channel.Y, y);

    public ClipBuilder Fade(string bone, params Keyframe[] alpha) => Keys(bone, Channel.Alpha, alpha);

    public ClipBuilder Grow(string bone, params Keyframe[] scale) =>
        Keys(bone, Channel.ScaleX, scale).Keys(bone, Channel.ScaleY, scale);

    /// <summary>Scales the height and the width inversely, so the shape keeps its volume.</summary>
    public ClipBuilder Squash(string bone, params Keyframe[] height) =>
        Keys(bone, Channel.ScaleY, height).Drive(bone, Channel.ScaleX, t => 1 / Keyframe.Sample(t, height));

    /// <summary>A sine wave about the rest value. <paramref name="lag"/> delays it, in cycles, for follow-through.</summary>
    public ClipBuilder Wave(string bone, Channel channel, float amplitude, int cycles = 1, float lag = 0)
    {
        var rest = channel <= Channel.Rotation ? 0 : 1;
        return Drive(bone, channel, t => rest + amplitude * MathF.Sin(MathF.Tau * (t * cycles - lag)));
    }

    public ClipBuilder Sway(string bone, float degrees, int cycles = 1, float lag = 0) =>
        Wave(bone, Channel.Rotation, degrees, cycles, lag);

    /// <summary>Turns a switch on for the whole clip or for a stretch of it.</summary>
    public ClipBuilder Switch(string name, float from = 0, float until = 1)
    {
        _switches.Add(new(_rig.RequireSwitch(name), from * _duration, until >= 1 ? float.MaxValue : until * _duration));
        return this;
    }

    public ClipBuilder Event(string name, float at)
    {
        _events.Add(new(at * _duration, name));
        return this;
    }

    internal Clip Build(string name)
    {
        var held = _samples.Where(pair => IsConstant(pair.Value)).ToArray();
        var moving = _samples.Where(pair => !IsConstant(pair.Value)).ToArray();
        var samples = new float[SampleCount * moving.Length];
        for (var i = 0; i < moving.Length; i++)
        {
            for (var moment = 0; moment < SampleCount; moment++)
            {
                samples[moment * moving.Length + i] = moving[i].Value[moment];
            }
        }

        var curves = new Clip.Curves(
            [.. moving.Select(pair => pair.Key)], samples, SampleCount,
            [.. held.Select(pair => pair.Key)], [.. held.Select(pair => pair.Value[0])]);
        return new Clip(name, _duration, curves, [.. _switches], [.. _events.OrderBy(e => e.Time)]);
    }

    private static bool IsConstant(float[] values) => !values.AsSpan().ContainsAnyExcept(values[0]);
}
