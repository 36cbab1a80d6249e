namespace Engine.Sound;

/// <summary>One playing of a clip. The main thread steers it; the device's thread reads its samples.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float scale, bool loops)
{
    // The share of a change of gain made good with each sample: about 10 ms, so that no change clicks.
    private const float Glide = 0.0025f;

    private readonly double _endTime =
        loops ? double.MaxValue : Clock.PreciseUnscaledTime + (clip.Seconds / MathF.Max(source.Pitch, 0.01f));
    private bool _isStopped;
    private Vector2 _targetGain;
    private Vector2? _gain;
    private float _pitch;
    private double _position;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOver => _isStopped || Clock.PreciseUnscaledTime >= _endTime;

    /// <summary>Set once the device has heard the last of it.</summary>
    public bool IsSpent { get; private set; }

    public void Stop() => _isStopped = true;

    public void Steer(float groupGain, AudioListener? listener)
    {
        _targetGain = _isStopped ? Vector2.Zero : source.StereoGain(listener) * (scale * groupGain);
        _pitch = MathF.Max(source.Pitch, 0.01f);
    }

    public void MixInto(Span<float> stereo)
    {
        var making = clip.Samples;
        if (!making.IsCompletedSuccessfully)
        {
            IsSpent = _isStopped || making.IsCompleted;
            return;
        }

        var samples = making.Result;
        var frames = samples.Length / clip.Channels;
        var gain = _gain ?? _targetGain;
        for (var i = 0; i < stereo.Length && _position < frames; i += 2)
        {
            var frame = (int)_position;
            var next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            gain = Vector2.Lerp(gain, _targetGain, Glide);
            var sample = Vector2.Lerp(FrameAt(samples, frame), FrameAt(samples, next), (float)(_position - frame)) * gain;
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
            _position += _pitch;
            _position -= loops && _position >= frames ? frames : 0;
        }

        _gain = gain;
        IsSpent = _position >= frames || (_isStopped && gain.X + gain.Y < 1e-4f);
    }

    private Vector2 FrameAt(short[] samples, int frame) =>
        new Vector2(samples[frame * clip.Channels], samples[((frame + 1) * clip.Channels) - 1]) / short.MaxValue;
}
