namespace Content.Sounds.Synthesis;

/// <summary>
/// What a looping piece strikes and when, with what it takes to play it from any frame: the length of each sound, the echoes
/// that its ending leaves at its start, and how loud the whole of it is.
/// </summary>
public sealed class Score
{
    private const int Channels = 2;

    private readonly Strike[] _strikes;
    private readonly int[] _starts;
    private readonly Func<float[]>[] _sounds;
    private readonly int[] _lengths;
    private readonly int _longest;

    /// <param name="frames">The frames in one pass.</param>
    /// <param name="sounds">Makes each sound a strike names; each is made again whenever it is needed.</param>
    public Score(int frames, IEnumerable<Strike> strikes, IReadOnlyList<Func<float[]>> sounds)
    {
        Frames = frames;
        _strikes = [.. strikes.OrderBy(strike => strike.Frame)];
        _starts = Array.ConvertAll(_strikes, strike => strike.Frame);
        _sounds = [.. sounds];

        // Made once each only to be measured, so that no more than the sounds ringing at one moment are ever kept.
        _lengths = Array.ConvertAll(_sounds, make => make().Length);
        _longest = _lengths.DefaultIfEmpty().Max();
        if (_longest >= frames)
        {
            throw new ArgumentException("A sound rings for longer than the whole piece.", nameof(sounds));
        }

        // A loop first runs through its own ending unheard, so that its start carries the ending's echoes.
        var leadIn = Math.Min(frames, Wave.Samples(Performance.LeadInSeconds));
        var ending = new float[leadIn * Channels];
        AddDry(frames - leadIn, ending, Make);
        Echoes = [new(0), new(1)];
        for (var i = 0; i < ending.Length; i++)
        {
            Echoes[i % Channels].Next(ending[i]);
        }

        (Peak, Mean) = Measure(new Performance(this, gain: 1));
    }

    public int Frames { get; }

    /// <summary>The room's echoes on each channel as the piece begins, every time round.</summary>
    internal Echoes[] Echoes { get; }

    /// <summary>The highest sample of the whole piece, with its echoes.</summary>
    public float Peak { get; }

    /// <summary>The root mean square of the whole piece.</summary>
    public float Mean { get; }

    internal float[] Make(int sound) => _sounds[sound]();

    /// <summary>
    /// Adds the strikes sounding in the frames from the given one onwards, a sound that runs past the end going on at the
    /// start, into interleaved stereo frames.
    /// </summary>
    internal void AddDry(int from, Span<float> frames, Func<int, float[]> sound)
    {
        var to = from + (frames.Length / Channels);
        Add(from, to, frames, sound, shift: 0);
        if (from < _longest)
        {
            Add(from, to, frames, sound, shift: Frames);
        }
    }

    private static (float Peak, float Mean) Measure(Performance performance)
    {
        var (peak, sum) = (0f, 0.0);
        var block = new float[4096 * Channels];
        for (var left = performance.Frames * Channels; left > 0; left -= block.Length)
        {
            var part = block.AsSpan(0, Math.Min(left, block.Length));
            performance.Read(part);
            peak = MathF.Max(peak, Loudness.Peak(part));
            foreach (var sample in part)
            {
                sum += sample * sample;
            }
        }

        return (peak, (float)Math.Sqrt(sum / (performance.Frames * Channels)));
    }

    // A shifted strike is one of the last pass's, heard at a frame before this pass began.
    private void Add(int from, int to, Span<float> frames, Func<int, float[]> sound, int shift)
    {
        // Whatever was struck a longest sound or more before has rung out.
        var first = Array.BinarySearch(_starts, from + shift - _longest);
        first = first >= 0 ? first : ~first;
        for (var k = first; k < _strikes.Length && _strikes[k].Frame - shift < to; k++)
        {
            var strike = _strikes[k];
            var start = strike.Frame - shift;
            var (begin, end) = (Math.Max(from, start), Math.Min(to, start + _lengths[strike.Sound]));
            if (begin >= end)
            {
                continue;
            }

            var wave = sound(strike.Sound);
            for (var channel = 0; channel < Channels; channel++)
            {
                var level = strike.Gain * MathF.Sqrt((1 + (channel == 0 ? -strike.Pan : strike.Pan)) / 2);
                for (var frame = begin; frame < end; frame++)
                {
                    frames[((frame - from) * Channels) + channel] += wave[frame - start] * level;
                }
            }
        }
    }
}
