using BehaviourSystem;
using BehaviourSystem.Actions;
using Engine.Sound;
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.Behaviours.Flow;

/// <summary>
/// Plays an animation, with its sound, for a while. The animation goes on after the action; the sound does not.
/// </summary>
public sealed class PlayAnimationAction : TimedAction
{
    private AnimationProperties? _animationProperties;
    private AudioSource? _audioSource;
    private AudioClip? _audioClip;

    public required AnimationDefinitionBase AnimationDefinition { get; init; }

    /// <summary>Real seconds.</summary>
    public float BaseDuration { get; init; }

    public bool SuppressAnimationSound { get; init; }

    /// <summary>Wins over <see cref="TimedAction.Thoughts"/>.</summary>
    public LocalizedStringSet? ThoughtsSet { get; init; }

    public override string Name =>
        $"{PrettyName} ({AnimationDefinition.Name}, {BaseDuration} to {BaseDuration + RandomDuration}s)";

    public override void EnterAction(BaseBehaviour behaviour)
    {
        if (behaviour.Entity() is not { } entity)
        {
            return;
        }

        // A work-speed modifier stretches only the random part.
        var seconds = BaseDuration + Rng.Range(0, RandomDuration) * (behaviour.Peep()?.Modifiers.WorkSpeed ?? 1);
        StartTiming(seconds);
        if ((_animationProperties = entity.AnimationController?.SetAnimation(AnimationDefinition)) is not { } playing)
        {
            return;
        }

        entity.Log.Add(() => $"Playing animation '{playing.AnimationName}' for {seconds}s...");
        if (!SuppressAnimationSound && playing.AudioClipBucket is { } sound)
        {
            _audioSource = playing.IsPositionalSound ? sound.PlayAtPosition(entity.WorldPosition) : sound.Play();
            _audioClip = _audioSource?.Clip;
        }

        // A partner is named as the other steps name one: highlighted, and highlighted once more by the thought.
        var thoughts = ThoughtsSet?.LocalizedStrings ?? Thoughts;
        var partner = behaviour.Partner() is { } engaged ? ObserveText.Highlight(engaged.DisplayName) : null;
        if ((ObjectForThoughts?.ColoredName ?? partner) is { } other)
        {
            entity.SetObserveString(thoughts, other);
        }
        else
        {
            entity.SetObserveString(thoughts);
        }
    }

    public override ActionResult UpdateAction(BaseBehaviour behaviour)
    {
        if (!IsTiming || _animationProperties is null)
        {
            return ActionResult.Failed;
        }

        if (!IsTimeUp())
        {
            return ActionResult.InProgress;
        }

        behaviour.Entity()!.Log.Add(() => $" - Done animation '{_animationProperties.AnimationName}'");
        return Done();
    }

    public override void ExitAction(BaseBehaviour behaviour)
    {
        // The source is pooled: once this sound was over it may have been given someone else's.
        if (_audioSource?.Clip == _audioClip)
        {
            _audioSource?.Stop();
        }
    }
}
