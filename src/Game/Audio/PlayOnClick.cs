using Engine.Input;

namespace Audio;

/// <summary>Plays a named sound when the control it sits on is clicked.</summary>
public sealed class PlayOnClick : Component, IClickHandler
{
    public MixerChannel MixerChannel { get; init; } = MixerChannel.UI;

    public float Volume { get; init; } = 1;

    public string ClipOrBucketName { get; init; } = "";

    public void Play()
    {
        if (ClipOrBucketName.Length > 0)
        {
            AudioManager.PlaySound(ClipOrBucketName, MixerChannel, Volume);
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Play();
}
