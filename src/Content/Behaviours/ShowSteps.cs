using BehaviourSystem;
using BehaviourSystem.Actions;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Flow;
using Marrowfen.InteractiveObjects;
using Marrowfen.Peeps.Behaviours.Actions;

namespace Content.Behaviours;

/// <summary>What is seen and heard. Thoughts are <see cref="Thoughts"/> stems, and times are real seconds.</summary>
public static class ShowSteps
{
    extension(Steps steps)
    {
        /// <param name="extra">Up to this much longer, at random.</param>
        /// <param name="about">Named at "{1}" of the thoughts; without it the partner is.</param>
        public Steps Play(
            AnimationDefinitionBase clip,
            float seconds,
            string? thoughts = null,
            float extra = 0,
            InteractiveObjectDefinition? about = null) => steps.Do(new PlayAnimationAction
            {
                AnimationDefinition = clip,
                BaseDuration = seconds,
                RandomDuration = extra,
                Thoughts = Thoughts.Of(thoughts),
                ObjectForThoughts = about,
            });

        /// <summary>Whatever was playing goes on.</summary>
        public Steps Pause(float seconds, string? thoughts = null, float extra = 0) =>
            steps.Do(new WaitAction { Duration = seconds, RandomDuration = extra, Thoughts = Thoughts.Of(thoughts) });

        public Steps PauseForever(string? thoughts = null) =>
            steps.Do(new WaitAction { WaitForever = true, Thoughts = Thoughts.Of(thoughts) });

        public Steps Think(string thoughts) => steps.Do(new SetThoughtAction { Thoughts = Thoughts.Of(thoughts) });

        /// <summary>Heard from where the entity stands.</summary>
        public Steps Sound(string sound) => steps.Do(new PlaySoundAtPeepPositionAction { SoundName = sound });

        /// <summary>Heard wherever the view is.</summary>
        public Steps SoundEverywhere(string sound) => steps.Do(new PlaySoundAction { SoundName = sound });

        /// <summary>One of <see cref="EffectPool"/>, at the entity.</summary>
        public Steps Effect(string effect) => steps.Do(new ShowEffectAction { Effect = effect });

        /// <summary>The object gives a little jolt, and the effect shows on the entity's side of it.</summary>
        public Steps Strike(InteractiveObjectDefinition target, string? effect = null) =>
            steps.Do(new ShowEffectAction { Effect = effect, Target = target });

        public Steps ShakeCamera(float intensity, float seconds) =>
            steps.Do(new ShakeVillageCameraAction { Intensity = intensity, Duration = seconds });

        /// <summary>Runs another behaviour's steps here, without asking who may run it.</summary>
        public Steps Run(BaseBehaviour behaviour) => steps.Do(new ExecuteBehaviourAction { Behaviour = behaviour });
    }
}
