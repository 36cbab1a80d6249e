namespace Content.Sounds.Synthesis;

/// <summary>Waves laid out in time. On a loop whatever runs past the end goes on at the start, so there is no seam.</summary>
public sealed class Tape(float seconds, bool loops = false, int channels = 1)
{
    private const float HighestPeak = 0.85f;

    private static readonly int[] EchoLengths = [1481, 1777, 2153, 2633];

    private readonly float[] _samples = new float[Wave.Samples(seconds) * channels];

    private int Frames => _samples.Length / channels;

    /// <summary>Adds a wave; on a stereo tape the pan runs from -1 (left) to 1.</summary>
    public Tape Add(float[] wave, float at = 0, float gain = 1, float pan = 0)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var level = gain * (channels == 1 ? 1 : MathF.Sqrt((1 + (channel == 0 ? -pan : pan)) / 2));
            for (int i = 0, frame = Wave.Samples(at); i < wave.Length && (loops || frame < Frames); i++, frame++)
            {
                frame = frame < Frames ? frame : frame % Frames;
                _samples[(frame * channels) + channel] += wave[i] * level;
            }
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another.</summary>
    public Tape Run(Instrument instrument, string notes, float step, float at = 0, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(instrument(Wave.Hertz(note), step), at + (index * step), gain);
        }

        return this;
    }

    /// <summary>Adds the echoes of a soft room.</summary>
    public Tape Room(float amount)
    {
        var dry = (float[])_samples.Clone();
        for (var channel = 0; channel < channels; channel++)
        {
            foreach (var length in EchoLengths)
            {
                Echo(dry, channel, new float[length + (channel * 89)], amount / EchoLengths.Length);
            }
        }

        return this;
    }

    /// <summary>The samples at a loudness: that of the whole for a loop, that of the loudest moment otherwise.</summary>
    public float[] Master(float loudness)
    {
        var measured = loops ? Loudness.Mean(_samples) : Loudness.Loudest(_samples.Fade(0, 0.03f));
        return _samples.Peaking(MathF.Min(HighestPeak, Loudness.Peak(_samples) * loudness / measured));
    }

    private void Echo(float[] dry, int channel, float[] line, float amount)
    {
        // A loop first runs through its own ending unheard, so that its start carries the ending's echoes.
        var leadIn = loops ? Math.Min(Frames, Wave.Samples(3)) : 0;
        var dulled = 0f;
        for (int frame = -leadIn, tap = 0; frame < Frames; frame++, tap = tap + 1 == line.Length ? 0 : tap + 1)
        {
            var index = ((frame < 0 ? frame + Frames : frame) * channels) + channel;
            dulled += (line[tap] - dulled) * 0.45f;
            line[tap] = dry[index] + (dulled * 0.76f);
            _samples[index] += frame < 0 ? 0 : dulled * amount;
        }
    }
}
