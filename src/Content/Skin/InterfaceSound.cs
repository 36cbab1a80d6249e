using Audio;
using Content.Sounds;

namespace Content.Skin;

/// <summary>Plays a sound whenever its object appears.</summary>
public sealed class InterfaceSound(string name) : Component
{
    /// <summary>
    /// Plays the clip itself and not by name, because the first dialogs come up before the named sounds are loaded.
    /// </summary>
    public static void Play(string sound)
    {
        if (AudioManager.IsNotNull())
        {
            AudioManager.PlayAudioClipUI(SoundBank.Clip(sound));
        }
    }

    protected override void OnEnable() => Play(name);
}
