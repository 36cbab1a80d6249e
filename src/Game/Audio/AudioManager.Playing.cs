/*
 * Turns a sound name or a clip into a playing AudioSource. The methods that take a sound name
 * resolve it with Draw and report unknown names through NotFound; those that take a clip skip that
 * step. Both end in PlaySfx, which takes the first idle player of one pool. Music bypasses the
 * pools and uses the single MusicSource. The name tables are filled only once the asset loader is
 * ready, so before that every name counts as not found.
 */
using Engine.Sound;

namespace Audio;

// Every call returns the player it used, or null when nothing plays. A sound that finds its pool busy is dropped.
public sealed partial class AudioManager
{
    /// <summary>Plays a bucket or a clip by name. A bucket draws its own volume and ignores the one given.</summary>
    public static AudioSource? PlaySound(
        string soundName, MixerChannel channel = MixerChannel.FX, float volume = 1, bool loop = false) =>
        Instance.Draw(soundName, volume) is var (clip, drawnVolume, pitch)
            ? PlaySfx(Instance.PoolOf(channel), clip, Vector3.Zero, drawnVolume, pitch, loop)
            : NotFound("clip or bucket", soundName);

    /// <inheritdoc cref="PlaySound"/>
    public static AudioSource? PlaySoundAtPosition(string soundName, Vector3 position, float volume = 1, bool loop = false) =>
        Instance.Draw(soundName, volume) is var (clip, drawnVolume, pitch)
            ? PlayAudioClipAtPosition(clip, position, drawnVolume, pitch, loop)
            : NotFound("AudioClip or ClipBucket", soundName);

    public static AudioSource? PlayAudioClip(AudioClip? clip, float volume = 1, float pitch = 1, bool loop = false) =>
        PlaySfx(Instance._2dSfxSources, clip, Vector3.Zero, volume, pitch, loop);

    public static AudioSource? PlayAudioClipUI(AudioClip? clip, float volume = 1, float pitch = 1, bool loop = false) =>
        PlaySfx(Instance._uiSfxSources, clip, Vector3.Zero, volume, pitch, loop);

    public static AudioSource? PlayAudioClipAtPosition(
        AudioClip? clip, Vector3 position, float volume = 1, float pitch = 1, bool loop = false) =>
        PlaySfx(Instance._3dSfxSources, clip, position, volume, pitch, loop);

    /// <summary>Stops a player that holds the clip, or any clip of the bucket; one that is still sounding is preferred.</summary>
    public static AudioSource? StopSound(string soundName, MixerChannel channel = MixerChannel.FX)
    {
        var manager = Instance;
        // A bucket hides a plain clip of the same name, as in Draw.
        var clips = manager._clipBuckets.GetValueOrDefault(soundName)?.Clips.Select(entry => entry.AudioClip)
            ?? (manager._audioClips.TryGetValue(soundName, out var clip) ? [clip] : null);
        if (clips is null)
        {
            return NotFound("clip or bucket", soundName);
        }

        // An idle player keeps its last clip, so silent players can match too. The null check
        // keeps a player without a clip from matching a bucket entry whose clip is null.
        var holders = Array.FindAll(manager.PoolOf(channel), source => source.Clip is not null && clips.Contains(source.Clip));
        // Just one player is stopped, even when several hold the clip.
        var stopped = holders.FirstOrDefault(source => source.IsPlaying) ?? holders.FirstOrDefault();
        stopped?.Stop();
        return stopped;
    }

    public static AudioSource? PlayMusic(string clipName, bool loop) =>
        Instance._musicClips.TryGetValue(clipName, out var clip) ? PlayMusic(clip, loop) : NotFound("AudioClip", clipName);

    /// <summary>
    /// Replaces whatever the one music player held, and returns that player even when the clip is
    /// null.
    /// </summary>
    public static AudioSource PlayMusic(AudioClip? clip, bool loop)
    {
        var source = Instance.MusicSource;
        source.Loop = loop;
        source.Clip = clip;
        source.Play();
        return source;
    }

    private static AudioSource? PlaySfx(
        AudioSource[] pool, AudioClip? clip, Vector3 position, float volume, float pitch, bool loop)
    {
        // A null clip comes, for example, from a bucket whose draw failed; GetClip has logged that
        // already, so nothing is reported here.
        if (clip is null || Array.Find(pool, static source => !source.IsPlaying) is not { } free)
        {
            return null;
        }

        // Players are reused, so each setting is written again, or the last sound's values would
        // carry over.
        free.Owner.Position = position;
        (free.Pitch, free.Loop, free.Clip, free.Volume) = (pitch, loop, clip, volume);
        // A loop is scaled by the volume once, a one-shot twice: 0.5 is heard as 0.5 when looped,
        // but as 0.25 otherwise.
        if (loop)
        {
            free.Play();
        }
        else
        {
            // Heard at the volume squared; the authored volumes allow for that.
            free.PlayOneShot(clip, volume);
        }

        return free;
    }

    private static AudioSource? NotFound(string kind, string name)
    {
        Log.Error($"{kind} name {name} not found!");
        return null;
    }

    private AudioSource[] PoolOf(MixerChannel channel) => channel == MixerChannel.UI ? _uiSfxSources : _2dSfxSources;

    /// <summary>
    /// Null means an unknown name, which callers report. A known bucket that draws nothing gives a
    /// tuple with a null clip instead, which PlaySfx turns into null. A plain clip keeps the given
    /// volume and has pitch 1.
    /// </summary>
    private (AudioClip? Clip, float Volume, float Pitch)? Draw(string soundName, float volume) =>
        _clipBuckets.TryGetValue(soundName, out var bucket) ? bucket.GetClip()
        : _audioClips.TryGetValue(soundName, out var clip) ? (clip, volume, 1)
        : null;
}
