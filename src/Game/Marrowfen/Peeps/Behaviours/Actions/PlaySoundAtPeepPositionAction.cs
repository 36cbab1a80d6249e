/*
 * Plays a sound at the acting villager's position. It starts on entry, and the update then reports
 * its result without waiting for the clip.
 */
using Audio;
using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.Behaviours;

namespace Marrowfen.Peeps.Behaviours.Actions;

public sealed class PlaySoundAtPeepPositionAction : GenericBehaviourAction
{
    /// <summary>A clip or a bucket of clips.</summary>
    public required string SoundName { get; init; }

    public float Volume { get; init; } = 1;

    public override string Name => $"{PrettyName} ({(SoundName == "" ? "NULL" : SoundName)})";

    public override void EnterAction(BaseBehaviour behaviour)
    {
        if (SoundName != "" && behaviour.Peep() is { } peep)
        {
            AudioManager.PlaySoundAtPosition(SoundName, peep.WorldPosition, Volume, loop: false);
        }
    }

    /// <summary>
    /// The result depends only on there being an entity, so a step that stayed silent ends like one
    /// that played.
    /// </summary>
    public override ActionResult UpdateAction(BaseBehaviour behaviour) => DoneIf(behaviour.Entity() is not null);
}
