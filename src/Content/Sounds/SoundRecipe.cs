using Content.Sounds.Synthesis;
using Engine.Sound;

namespace Content.Sounds;

/// <summary>
/// How a named sound is made. <paramref name="Record"/> is given a blank tape and the number of the take, from 0.
/// </summary>
public sealed record SoundRecipe(string Name, float Seconds, Action<Tape, int> Record)
{
    /// <summary>The loudness that all sounds are brought to before their own <see cref="Level"/>.</summary>
    public const float StandardLoudness = 0.16f;

    /// <summary>How many different recordings there are to draw from.</summary>
    public int Takes { get; init; } = 1;

    /// <summary>The share by which the pitch wanders either way from one playing to the next.</summary>
    public float PitchSpread { get; init; }

    /// <summary>Below 1 for sounds that are heard all the time.</summary>
    public float Level { get; init; } = 1;

    public bool Loops { get; init; }

    public IEnumerable<AudioClip> Clips => Enumerable.Range(0, Takes).Select(Take);

    private AudioClip Take(int take)
    {
        var name = take == 0 ? Name : $"{Name}-{take + 1}";
        return Assets.Shared(name, () => new AudioClip(name, Seconds, () =>
        {
            var tape = new Tape(Seconds, Loops);
            Record(tape, take);
            return tape.Master(StandardLoudness * Level);
        }));
    }
}
