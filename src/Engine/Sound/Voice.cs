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

    // Made here on the main thread, outside the mixer's lock; its ring is made on the thread that fills it.
    private readonly StreamedSamples? _stream = clip.Open is { } open ? new(open, clip.Channels) : null;

    // How much of the clip is let through: it glides to 0 while a streamed ring has run dry and back once it has more.
    private float _flow = 1;
    private Vector2 _held;
    private volatile bool _isFailureLogged;

    // Frames from the clip's start, counted on through every pass of a loop.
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
        if (!_isFailureLogged && _stream?.Failure is { } failure)
        {
            Log.Exception(failure);
            _isFailureLogged = true;
        }
    }

    public void MixInto(Span<float> stereo)
    {
        if (_stream is { } stream)
        {
            if (stream.Made > 0)
            {
                Mix(stereo, stream);
            }

            // A voice that could not be made lasts until the main thread has logged why, and until what was made has
            // been heard and glided out.
            IsSpent |= (_isFailureLogged && (stream.Made == 0 || _flow == 0)) || (_isStopped && _gain is null);
            stream.Heard((long)_position);
            return;
        }

        var making = clip.Samples;
        if (making.IsCompletedSuccessfully)
        {
            Mix(stereo, new WholeClip(making.Result, clip.Channels));
        }
        else
        {
            IsSpent = _isStopped || making.IsCompleted;
        }
    }

    private void Mix<TFrames>(Span<float> stereo, TFrames samples)
        where TFrames : IFrames
    {
        var frames = samples.Count;
        var gain = _gain ?? _targetGain;
        for (var i = 0; i < stereo.Length && (loops || _position < frames); i += 2)
        {
            var frame = (long)_position;
            var next = loops || frame + 1 < frames ? frame + 1 : frame;
            if (next < samples.Made)
            {
                _held = Vector2.Lerp(samples.At(frame), samples.At(next), (float)(_position - frame));
                _flow += (1 - _flow) * Glide;
                _position += _pitch;
            }
            else
            {
                // Flushed to nothing rather than left to creep through the denormals.
                _flow = _flow < 1e-6f ? 0 : _flow - (_flow * Glide);
            }

            gain = Vector2.Lerp(gain, _targetGain, Glide);
            var sample = _held * (gain * _flow);
            stereo[i] += sample.X;
            stereo[i + 1] += sample.Y;
        }

        _gain = gain;
        IsSpent = (!loops && _position >= frames) || (_isStopped && gain.X + gain.Y < 1e-4f);
    }

    private readonly struct WholeClip(short[] samples, int channels) : IFrames
    {
        public int Count => samples.Length / channels;

        public long Made => long.MaxValue;

        public Vector2 At(long frame)
        {
            var at = (int)(frame % Count) * channels;
            return new Vector2(samples[at], samples[at + channels - 1]) / short.MaxValue;
        }
    }
}
