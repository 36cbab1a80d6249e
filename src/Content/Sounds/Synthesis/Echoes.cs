namespace Content.Sounds.Synthesis;

/// <summary>The echoes of a soft room on one channel. Every line advances with each dry sample it hears.</summary>
internal sealed class Echoes
{
    public const int Lines = 4;

    private static readonly int[] Lengths = [1481, 1777, 2153, 2633];

    private readonly float[][] _lines;
    private readonly int[] _taps = new int[Lines];
    private readonly float[] _dulled = new float[Lines];

    /// <param name="channel">Each channel's lines are a little longer, so that the two sides do not echo alike.</param>
    public Echoes(int channel) => _lines = Array.ConvertAll(Lengths, length => new float[length + (channel * 89)]);

    /// <summary>Hears one dry sample and gives the echoes that sound with it.</summary>
    public float Next(float sample)
    {
        var echoes = 0f;
        for (var i = 0; i < Lines; i++)
        {
            echoes += _dulled[i] += (_lines[i][_taps[i]] - _dulled[i]) * 0.45f;
            _lines[i][_taps[i]] = sample + (_dulled[i] * 0.76f);
            _taps[i] = _taps[i] + 1 == _lines[i].Length ? 0 : _taps[i] + 1;
        }

        return echoes;
    }

    public void CopyFrom(Echoes other)
    {
        for (var i = 0; i < Lines; i++)
        {
            other._lines[i].CopyTo(_lines[i], 0);
        }

        other._taps.CopyTo(_taps, 0);
        other._dulled.CopyTo(_dulled, 0);
    }
}
