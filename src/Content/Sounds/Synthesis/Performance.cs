using Engine.Sound;

namespace Content.Sounds.Synthesis;

/// <summary>
/// A piece played from its start, a block at a time and round again, exactly as a whole tape of it would sound. Only the
/// sounds that ring in the block being made are kept.
/// </summary>
public sealed class Performance : IAudioStream
{
    public const float LeadInSeconds = 3;

    private const float RoomAmount = 0.5f / Echoes.Lines;

    private readonly Score _score;
    private readonly float _gain;
    private readonly Echoes[] _echoes = [new(0), new(1)];
    private readonly Dictionary<int, float[]> _ringing = [];
    private readonly HashSet<int> _heard = [];
    private readonly Func<int, float[]> _sound;
    private int _frame;

    public Performance(Score score, float gain)
    {
        (_score, _gain, _sound) = (score, gain, Sound);
        Rewind();
    }

    /// <summary>A piece mastered as a whole tape of it is: as loud as the loudness on the whole, and never near clipping.</summary>
    public static Performance Mastered(Score score, float loudness) =>
        new(score, MathF.Min(Tape.HighestPeak, score.Peak * loudness / score.Mean) / MathF.Max(score.Peak, 1e-9f));

    public int Frames => _score.Frames;

    public void Read(Span<float> interleaved)
    {
        while (!interleaved.IsEmpty)
        {
            var part = interleaved[..(Math.Min(interleaved.Length / 2, Frames - _frame) * 2)];
            Play(part);
            interleaved = interleaved[part.Length..];
            _frame += part.Length / 2;
            if (_frame == Frames)
            {
                Rewind();
            }
        }
    }

    private void Rewind()
    {
        _frame = 0;
        for (var channel = 0; channel < _echoes.Length; channel++)
        {
            _echoes[channel].CopyFrom(_score.Echoes[channel]);
        }
    }

    private void Play(Span<float> part)
    {
        part.Clear();
        _score.AddDry(_frame, part, _sound);
        for (var i = 0; i < part.Length; i++)
        {
            ref var sample = ref part[i];
            sample = (sample + (_echoes[i % 2].Next(sample) * RoomAmount)) * _gain;
        }

        foreach (var sound in _ringing.Keys)
        {
            if (!_heard.Contains(sound))
            {
                _ringing.Remove(sound);
            }
        }

        _heard.Clear();
    }

    private float[] Sound(int sound)
    {
        _heard.Add(sound);
        if (!_ringing.TryGetValue(sound, out var wave))
        {
            _ringing[sound] = wave = _score.Make(sound);
        }

        return wave;
    }
}
