/*
 * Adds walks, wandering and warps to a behaviour graph. Each walk goes through Steps.Require, so
 * the next step hangs on the action's first port, and the second port, the failure, leads nowhere
 * and ends the run. Steps written after a walk may therefore count on the arrival, but clean-up
 * that must also follow a failed walk can't be placed there. The calls only build actions; the
 * target is sought when the behaviour runs.
 */
using Content.Islands;
using Content.Villagers;
using Engine.Pathfinding;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Movement;
using Marrowfen.Effects;
using Marrowfen.InteractiveObjects;

namespace Content.Behaviours;

/// <summary>
/// A walk that fails ends the behaviour. Thoughts are <see cref="Thoughts"/> stems. The speeds are a villager's unless
/// <c>moves</c> gives an animal's.
/// </summary>
public static class MovementSteps
{
    extension(Steps steps)
    {
        // A null stem gives an empty thought list and turns on UseDefaultThoughts, while a stem
        // such as "Chop" gives its own lines and turns the defaults off. An animal needs its own
        // moves, because null falls back to the villager's Clips.Moves.
        public Steps WalkTo(
            InteractiveObjectDefinition target,
            string? thoughts = null,
            MoveType pace = MoveType.Walk,
            MoveSpeedAnimationDefinition? moves = null) => steps.Require(new GoToObjectAction
            {
                TargetObjectDefinition = target,
                Thoughts = Thoughts.Of(thoughts),
                UseDefaultThoughts = thoughts is null,
                MoveType = pace,
                MoveSpeedAnimationDefinition = moves ?? Clips.Moves,
            });

        // The list goes to the action as it is, and the choice among the targets is made when the
        // step runs, not when the graph is described. Thoughts and speeds follow the same rules as
        // in WalkTo.
        public Steps WalkToOneOf(
            IReadOnlyList<InteractiveObjectDefinition> targets,
            string? thoughts = null,
            MoveType pace = MoveType.Walk,
            MoveSpeedAnimationDefinition? moves = null) => steps.Require(new GoToRandomObjectAction
            {
                TargetObjectDefinitions = targets,
                Thoughts = Thoughts.Of(thoughts),
                UseDefaultThoughts = thoughts is null,
                MoveType = pace,
                MoveSpeedAnimationDefinition = moves ?? Clips.Moves,
            });

        /// <summary>To one of the spots, at random.</summary>
        public Steps WalkToSpot(
            IEnumerable<Vector2> spots,
            string? thoughts = null,
            MoveType pace = MoveType.Walk,
            MoveSpeedAnimationDefinition? moves = null) => steps.Require(new GoToRandomTransformAction
            {
                Positions = [.. spots.Select(spot => new PositionData { Name = $"{spot}", WorldPosition = spot.WithZ(0) })],
                Thoughts = Thoughts.Of(thoughts),
                MoveType = pace,
                MoveSpeedAnimationDefinition = moves ?? Clips.Moves,
            });

        /// <summary>To whatever the player dropped the villager on.</summary>
        public Steps WalkToDropTarget(string? thoughts = null, MoveType pace = MoveType.Walk) => steps.Require(
            new GoToBehaviourObjectAction
            {
                Thoughts = Thoughts.Of(thoughts),
                UseDefaultThoughts = thoughts is null,
                MoveType = pace,
                MoveSpeedAnimationDefinition = Clips.Moves,
            });

        // Takes no target, because the action finds the engaged partner at run time; the behaviour
        // must have one by then, or the walk can't succeed. It has no moves parameter, so the
        // speeds are a villager's.
        public Steps WalkToPartner(string? thoughts = null, MoveType pace = MoveType.Walk) => steps.Require(
            new GoToEngagedPeepAction
            {
                Thoughts = Thoughts.Of(thoughts),
                UseDefaultThoughts = thoughts is null,
                MoveType = pace,
                MoveSpeedAnimationDefinition = Clips.Moves,
            });

        /// <param name="range">How far east or west it may lead; less north or south, as the ground is seen at a slant.</param>
        public Steps Wander(
            float range,
            string? thoughts = null,
            MoveType pace = MoveType.Walk,
            int tags = PathTags.All,
            MoveSpeedAnimationDefinition? moves = null) => steps.Require(new WanderAction
            {
                RandomRange = new Vector2(range, range * Site.Foreshortening),
                MinimumDistance = range / 4,
                WanderTags = tags,
                Thoughts = Thoughts.Of(thoughts),
                UseDefaultThoughts = thoughts is null,
                MoveType = pace,
                MoveSpeedAnimationDefinition = moves ?? Clips.Moves,
            });

        // Added with Do rather than Require: there is no failure port, so the next step follows
        // directly.
        public Steps WarpTo(Vector2 position) => steps.Do(new WarpToPositionAction { Position = position });
    }
}
