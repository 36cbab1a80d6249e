using Audio;
using Engine.Sound;
using Marrowfen.Weather;

namespace Content.Sounds;

/// <summary>What an island sounds like by itself: loops that follow the hour and the weather, and a call now and then.</summary>
public sealed class Soundscape : Component
{
    private const float FadeSeconds = 3;
    private const float RainThatSilencesAnimals = 0.35f;
    private const float RainThatThunders = 0.75f;

    private static readonly string[] DayCalls = [Sfx.Birdsong, Sfx.Birdsong, Sfx.Birdsong, Sfx.Gull];

    // Dice of its own, so that what is heard never changes what happens.
    private readonly Random _dice = new(1);

    private (AudioSource Source, Func<float> Volume)[] _loops = [];
    private AudioSource _calls = null!;

    public required WeatherController Weather { get; init; }

    /// <summary>Snow falls silently and brings wind instead, and no crickets live there.</summary>
    public bool IsFrozen { get; init; }

    private float Rain => Weather.RainAmount;

    /// <summary>1 by day and 0 by night, with about an hour of twilight between.</summary>
    private float Daylight => Maths.InverseLerp(0.27f, 0.23f, MathF.Abs((float)Weather.DayTime - 0.5f));

    private float Calm => Maths.InverseLerp(RainThatSilencesAnimals, 0, Rain);

    protected override void OnStart()
    {
        _calls = Owner.Add(new AudioSource { Group = AudioManager.SfxAttenuationKey });
        _loops =
        [
            (Loop(Sfx.Sea), () => Maths.Lerp(0.6f, 1, Rain)),
            (Loop(Sfx.Wind), () => IsFrozen ? Maths.Lerp(0.5f, 1, Rain) : Rain * Rain),
            (Loop(Sfx.Rain), () => IsFrozen ? 0 : MathF.Sqrt(Rain)),
            (Loop(Sfx.Crickets), () => IsFrozen ? 0 : (1 - Daylight) * Calm),
        ];
        StartRoutine(CallNowAndThen());
    }

    protected override void OnUpdate()
    {
        foreach (var (source, volume) in _loops)
        {
            source.Volume = Maths.MoveTowards(source.Volume, volume(), Clock.UnscaledDelta / FadeSeconds);
        }
    }

    private AudioSource Loop(string sound) => Owner.Add(SoundBank.Loop(sound, volume: 0, isPositional: false));

    private IEnumerable<Wait> CallNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(_dice.Next(4, 12));
            if (ChooseCall() is var (sound, volume))
            {
                var takes = SoundBank.Bucket(sound).Clips;
                _calls.PlayOneShot(takes[_dice.Next(takes.Count)].AudioClip!, volume * Maths.Lerp(0.5f, 1, _dice.NextSingle()));
            }
        }
    }

    private (string Sound, float Volume)? ChooseCall()
    {
        var isRareTurn = _dice.Next(4) == 0;
        if (Rain >= RainThatThunders)
        {
            return isRareTurn && !IsFrozen ? (Sfx.Thunder, 0.45f) : null;
        }

        if (Calm == 0)
        {
            return null;
        }

        return Daylight > 0 ? (DayCalls[_dice.Next(DayCalls.Length)], Calm) : isRareTurn ? (Sfx.Heron, 0.25f * Calm) : null;
    }
}
