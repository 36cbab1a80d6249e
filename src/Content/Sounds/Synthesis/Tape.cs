namespace Content.Sounds.Synthesis;

/// <summary>Waves laid out in time. On a loop whatever runs past the end goes on at the start, so there is no seam.</summary>
public sealed class Tape(float seconds, bool loops = false, int channels = 1)
{
    internal const float HighestPeak = 0.85f;

    private readonly float[] _samples = new float[Wave.Samples(seconds) * channels];

    private int Frames => _samples.Length / channels;

    /// <summary>Adds a wave; on a stereo tape the pan runs from -1 (left) to 1.</summary>
    public Tape Add(float[] wave, float at = 0, float gain = 1, float pan = 0)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var level = gain * (channels == 1 ? 1 : MathF.Sqrt((1 + (channel == 0 ? -pan : pan)) / 2));
            for (int i = 0, frame = Wave.Samples(at), frames = Frames; i < wave.Length && (loops || frame < frames); i++, frame++)
            {
                frame = frame < frames ? frame : frame % frames;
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
        for (var channel = 0; channel < channels; channel++)
        {
            AddEchoes(channel, amount / Echoes.Lines);
        }

        return this;
    }

    /// <summary>The samples at a loudness: that of the whole for a loop, that of the loudest moment otherwise.</summary>
    public float[] Master(float loudness)
    {
        var measured = loops ? Loudness.Mean(_samples) : Loudness.Loudest(_samples.Fade(0, 0.03f));
        return _samples.Peaking(MathF.Min(HighestPeak, Loudness.Peak(_samples) * loudness / measured));
    }

    private void AddEchoes(int channel, float amount)
    {
        var room = new Echoes(channel);

        // A loop first runs through its own ending unheard, so that its start carries the ending's echoes.
        var leadIn = loops ? Math.Min(Frames, Wave.Samples(Performance.LeadInSeconds)) : 0;
        for (int frame = -leadIn, frames = Frames; frame < frames; frame++)
        {
            ref var sample = ref _samples[((frame < 0 ? frame + frames : frame) * channels) + channel];
            var echoes = room.Next(sample);
            sample += frame < 0 ? 0 : echoes * amount;
        }
    }
}
