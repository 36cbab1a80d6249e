using Content.Behaviours;
using Content.Islands;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Health;
using Marrowfen.Behaviours.Movement;
using Marrowfen.Behaviours.World;
using Marrowfen.InteractiveObjects;
using Marrowfen.Peeps.Behaviours.Actions;

namespace Content.Villagers;

/// <summary>Verbs for everyday life and for two villagers together.</summary>
public static class VillagerSteps
{
    extension(Steps steps)
    {
        /// <summary>A wander that keeps out of the water.</summary>
        public Steps Roam(float range, string? thoughts = null, MoveType pace = MoveType.Walk) =>
            steps.Wander(range, thoughts, pace, GroundTiles.DryLand);

        /// <summary>Walks to the place if the island has it and it can be reached, and goes on either way.</summary>
        public Steps HeadFor(
            InteractiveObjectDefinition place, string thoughts, MoveType pace = MoveType.Walk, Action<Steps>? otherwise = null) =>
            steps.Branch(
                new GoToObjectAction
                {
                    TargetObjectDefinition = place,
                    Thoughts = Thoughts.Of(thoughts),
                    UseDefaultThoughts = thoughts is null,
                    MoveType = pace,
                    MoveSpeedAnimationDefinition = Clips.Moves,
                },
                null,
                otherwise);

        /// <param name="extra">Up to this many seconds longer, at random.</param>
        public Steps GoInside(InteractiveObjectDefinition place, float seconds, string thoughts, float extra = 0) => steps
            .Play(Clips.Stand, 0.2f)
            .Do(new HidePeepAction
            {
                Duration = seconds,
                RandomDuration = extra,
                ObjectForThoughts = place,
                Thoughts = Thoughts.Of(thoughts),
            });

        public Steps PeerIntoSlime(int chanceOfEgotitus) => steps
            .Play(Clips.Explore, 4, "Slime")
            .Maybe(chanceOfEgotitus, smitten => smitten
                .Require(new CanContractEgotitusCheck()).Do(new ContractEgotitusAction()).Play(Clips.Boast, 3, "Boast"));

        public Steps IfBuilt(InteractiveObjectDefinition place, Action<Steps> then, Action<Steps>? otherwise = null) =>
            steps.Branch(new IsBuiltCheck { TargetObjectDefinition = place }, then, otherwise);

        public Steps IfSick(Action<Steps> then, Action<Steps>? otherwise = null) =>
            steps.Branch(new CheckIsSickAction(), then, otherwise);

        /// <summary>The villager or its partner has a baby.</summary>
        public Steps IfExpecting(Action<Steps> then, Action<Steps>? otherwise = null) =>
            steps.Branch(new IsCoupleExpectingCheck(), then, otherwise);

        /// <summary>Ends the behaviour for a body.</summary>
        public Steps IfAlive() => steps.Require(new IsAliveCheck());

        /// <summary>Ends the behaviour when the partner has moved on.</summary>
        public Steps IfStillTogether() => steps.Require(new IsStillEngagedCheck());

        public Steps AwaitPartner() => steps.Do(new WaitForEngagementToBeDoneAction());
    }
}
