using Engine.Sound;

namespace Content.Sounds.Synthesis;

/// <summary>
/// A looping piece written in eighth notes. A line of it is tokens separated by spaces: a note, "-" to hold the last one and "."
/// to rest; bar lines ("|") are only for the eye. Chords are one to a bar, such as "C", "Am" or "F#m".
/// </summary>
public sealed class Arrangement
{
    private readonly string[] _chords;
    private readonly int _eighthsInBar;
    private readonly float _eighth;
    private readonly List<Strike> _strikes = [];
    private readonly List<Func<float[]>> _sounds = [];
    private readonly Lazy<Score> _score;

    public Arrangement(int beatsAMinute, int beatsInBar, string chords)
    {
        _chords = Tokens(chords);
        _eighthsInBar = beatsInBar * 2;
        _eighth = 30f / beatsAMinute;
        _score = new(() => new Score(Wave.Samples(Seconds), _strikes, _sounds));
    }

    /// <summary>The share of an eighth by which every off-beat comes late.</summary>
    public float Swing { get; init; }

    public float Seconds => _chords.Length * _eighthsInBar * _eighth;

    public Arrangement Melody(Instrument instrument, int fromBar, string line, float gain = 1, float pan = 0) =>
        Voice(instrument, Bars(line), fromBar * _eighthsInBar, gain, pan, (token, _) => [Wave.Semitone(token)]);

    /// <summary>
    /// Repeats a figure under every chord. Its tokens count the chord's notes upwards from 0; "012" strums three.
    /// </summary>
    public Arrangement Figure(Instrument instrument, string lowestNote, string figure, float gain, float pan = 0) =>
        Voice(instrument, ThroughEveryBar(figure), 0, gain, pan, (token, eighth) =>
            [.. token.Select(digit => ChordNote(_chords[eighth / _eighthsInBar], Wave.Semitone(lowestNote), digit - '0'))]);

    /// <summary>Repeats a rhythm of drum strokes; a token is how hard, from 1 to 9.</summary>
    public Arrangement Rhythm(float[] stroke, string rhythm, float gain, float pan = 0)
    {
        _sounds.Add(() => stroke);
        foreach (var (eighth, token) in ThroughEveryBar(rhythm).Index().Where(step => step.Item != "."))
        {
            Strike(_sounds.Count - 1, TimeOf(eighth), gain * (token[0] - '0') / 9, pan);
        }

        return this;
    }

    /// <summary>Plays the piece from its start, made a block at a time, with the whole piece at a loudness.</summary>
    public IAudioStream Perform(float loudness) => Performance.Mastered(_score.Value, loudness);

    private static string[] Tokens(string text) => text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static int ChordNote(string chord, int lowest, int step)
    {
        var isMinor = chord.EndsWith('m');
        var root = lowest + ((Wave.Semitone($"{chord.TrimEnd('m')}8") - lowest) % 12);
        return root + (12 * (step / 3)) + (step % 3) switch { 0 => 0, 1 => isMinor ? 3 : 4, _ => 7 };
    }

    private string[] Bars(string line) => Tokens(line) is var tokens && tokens.Length % _eighthsInBar == 0
        ? tokens
        : throw new FormatException($"This line does not fill its bars: {line}");

    private string[] ThroughEveryBar(string pattern)
    {
        var tokens = Bars(pattern);
        return [.. Enumerable.Range(0, _chords.Length * _eighthsInBar).Select(eighth => tokens[eighth % tokens.Length])];
    }

    private float TimeOf(int eighth) => (eighth + (eighth % 2 * Swing)) * _eighth;

    private void Strike(int sound, float at, float gain, float pan) => _strikes.Add(new(Wave.Samples(at), sound, gain, pan));

    private Arrangement Voice(
        Instrument instrument, string[] tokens, int start, float gain, float pan, Func<string, int, int[]> notesOf)
    {
        var sounds = new Dictionary<(int Semitone, int Eighths), int>();
        foreach (var (index, token) in tokens.Index().Where(step => step.Item is not ("-" or ".")))
        {
            var eighths = 1 + tokens.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var accent = index % _eighthsInBar == 0 ? 1 : index % 2 == 0 ? 0.88f : 0.76f;
            foreach (var (order, semitone) in notesOf(token, start + index).Index())
            {
                if (!sounds.TryGetValue((semitone, eighths), out var sound))
                {
                    var seconds = eighths * _eighth;
                    _sounds.Add(() => instrument(Wave.Hertz(semitone), seconds));
                    sound = sounds[(semitone, eighths)] = _sounds.Count - 1;
                }

                Strike(sound, TimeOf(start + index) + (order * 0.014f), gain * accent, pan);
            }
        }

        return this;
    }
}
