/*
 * Starts a sound once on entering and is done at the first update, without waiting for the sound
 * to end.
 */
using Audio;
using BehaviourSystem;
using BehaviourSystem.Actions;

namespace Marrowfen.Behaviours.Flow;

public sealed class PlaySoundAction : GenericBehaviourAction
{
    public required string SoundName { get; init; }

    public MixerChannel Channel { get; init; } = MixerChannel.FX;

    public float Volume { get; init; } = 1;

    public override void EnterAction(BaseBehaviour behaviour)
    {
        // An empty name plays nothing, and the action still succeeds.
        if (SoundName.Length > 0)
        {
            AudioManager.PlaySound(SoundName, Channel, Volume, loop: false);
        }
    }

    public override ActionResult UpdateAction(BaseBehaviour behaviour) => Done();
}
