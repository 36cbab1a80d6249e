/*
 * Sends a villager from the object to a source and back with a load, then runs the labour and
 * counts it. An ordinary want counts through Advance. With OnceADay a limiter on the root works on
 * the want's own variable, and the count moves through an attempt on that limiter instead.
 */
using Content.Behaviours;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Villagers;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Flow;
using Marrowfen.Behaviours.World;
using Marrowfen.InteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Orvane.Data;

namespace Content.Puzzles.Wants;

/// <summary>A villager who is dropped on the object goes for a load of something, and comes back to use it.</summary>
public sealed class Fetch(string name, CarriedItemDefinition load, InteractiveObjectDefinition from, Labour labour) : Deed(name)
{
    /// <summary>One load in each day-night cycle, for a want of several. A day that is missed loses nothing.</summary>
    public bool OnceADay { get; init; }

    internal override IEnumerable<BaseData> Saves(PlacedObject owner) =>
        OnceADay ? [Variable(owner), Needed(owner), LastDay(owner)] : base.Saves(owner);

    internal override void AddStates(ObjectGraph graph, PlacedObject owner, Action<ObjectState> leave)
    {
        base.AddStates(graph, owner, leave);
        if (OnceADay)
        {
            // The cast needs a count: with Times at 1 Variable is a flag, and OnceADay would throw
            // here.
            graph.Root.Add(new DayCycleActionFrequencyLimiter
            {
                ActionName = Name,
                NumActionsTaken = (IntData)Variable(owner),
                NumAllowedActions = Needed(owner),
                DayOfLastAction = LastDay(owner),
            });
            // The bubble sits on the root and would otherwise show during earlier wants too. For
            // the third want of an object, the first two must be met and After must hold.
            var earlier = owner.Wants.TakeWhile(want => want != this).Select(want => want.Met(owner));
            WishBubble.ForLoad(graph.Root, owner, Name, load.Sprite, Conditions.All([.. earlier, .. After]));
        }
    }

    protected override void Perform(Steps steps, PlacedObject owner)
    {
        void Sated(Steps refusal) => refusal.Play(Clips.Refuse, 4, "ComeBackTomorrow", about: owner);

        if (OnceADay)
        {
            // Asked before setting out, to spare a useless trip. The attempt after the labour asks
            // again, since someone else may have brought the day's load meanwhile.
            steps.Require(new IsActionAllowedCheck { TargetObjectDefinition = owner }, Sated);
        }

        steps
            .WalkTo(from, TermFor(owner) + "_fetching", MoveType.Run)
            .Play(Clips.PickUp, 1.2f)
            .Carry(load)
            .WalkTo(owner, Busy(owner))
            .PutDown()
            .Then(labour.At(owner))
            .Then(UnlessMet(owner));
        if (OnceADay)
        {
            steps.Require(new AttemptFrequencyLimitedAction { TargetObjectDefinition = owner, ActionName = Name }, Sated);
        }
        else
        {
            steps.Do(Advance(owner));
        }

        steps.Then(Rejoice(owner));
    }

    private IntData Needed(PlacedObject owner) => Variables.Constant(owner.Key, Name + "Needed", Times);

    /// <summary>
    /// Starts at the limiter's own NoDay, so a new game records no day on which a load was brought.
    /// </summary>
    private IntData LastDay(PlacedObject owner) => Variables.Count(owner.Key, Name + "Day", DayCycleActionFrequencyLimiter.NoDay);
}
