using Content.Sounds;
using Content.Villagers;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Orvane.Data;

namespace Content.Behaviours;

/// <summary>A villager's skills and hands.</summary>
public static class WorkSteps
{
    extension(Steps steps)
    {
        /// <summary>A try that also teaches. A beginner succeeds one time in three.</summary>
        public Steps Attempt(
            Skills.Type skill, Action<Steps>? success, Action<Steps>? failure = null, Conditions? sureWhile = null) =>
            steps.Branch(
                new AttemptSkillAction { SkillType = skill, AutoSuccessConditions = sureWhile ?? new() }, success, failure);

        /// <summary>A short show of puzzlement, for the failure arm of an attempt.</summary>
        public Steps Fumble(string thoughts = "Fumble") => steps.Play(Clips.Confused, 1.6f, thoughts);

        /// <summary>Shakes the head, thinks why, and ends the behaviour.</summary>
        public Steps Refuse(string thoughts, InteractiveObjectDefinition? about = null) =>
            steps.Play(Clips.Refuse, 3, thoughts, about: about).End();

        /// <summary>Only a look: nothing leaves any store. It is let go when the behaviour ends.</summary>
        public Steps Carry(CarriedItemDefinition item) => steps.Do(new CarryResourceAction { CarriedItemDefinition = item });

        public Steps PutDown() => steps.Do(new DropResourceAction());

        /// <summary>Lifts a placed object that has a <see cref="Carryable"/>. Ends if someone else was quicker.</summary>
        public Steps Lift(InteractiveObjectDefinition thing) => steps.Try(
            new CarryObjectAction { CarriedObjectDefinition = thing },
            otherwise: late => late.Play(Clips.Confused, 2.5f, "AlreadyLifted", about: thing));

        public Steps SetDown() => steps.Do(new DropObjectAction());

        /// <summary>Carries a load to a store and empties it there. Without a store nothing is carried.</summary>
        public Steps Deliver(CarriedItemDefinition load, InteractiveObjectDefinition? store, string? thoughts = null) =>
            store is null
                ? steps
                : steps.Carry(load).WalkTo(store, thoughts).PutDown()
                    .Play(Clips.PickUp, 0.7f).Sound(Sfx.Store).Strike(store).Pause(0.6f);
    }
}
