using Content.Behaviours;
using Content.Objects;
using Content.Villagers;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Orvane.Data;
using Orvane.Utilities;

namespace Content.Puzzles.Wants;

/// <summary>The object itself is carried to another, and counts there towards the want named <paramref name="meets"/>.</summary>
/// <remarks>Let go on the way, it is back where it lay, so it can never be lost.</remarks>
public sealed class Haul(string name, CarriedItemDefinition look, PlacedObject to, string meets) : Deed(name)
{
    /// <summary>The hours at which the object is there to be found; by default all.</summary>
    public IReadOnlyList<TimeRange> Appears { get; init; } = [];

    internal override void AddStates(ObjectGraph graph, PlacedObject owner, Action<ObjectState> leave)
    {
        base.AddStates(graph, owner, leave);
        graph.Root.Add(new Carryable { CarriedItemDefinition = look, ReturnsToOriginalPositionWhenDropped = true });
        if (Appears.Count > 0)
        {
            var isThere = Variables.Flag(owner.Key, "IsThere", DataFlags.DoNotSave);
            graph.Root.Add(new DayCycleVisibilityController { TimeRanges = [.. Appears], IsVisibleVar = isThere });
            graph.State(Name, state => state.When(Is.Not(Is.True(isThere)), "Away")).State("Away", leave);
            graph.State("Away", state => state.Visible(false).When(isThere, Name));
        }
    }

    protected override void Perform(Steps steps, PlacedObject owner) => steps
        .WalkTo(owner)
        .Play(Clips.PickUp, 1.2f)
        .Then(UnlessMet(owner))
        .Lift(owner)
        .WalkTo(to, Busy(owner))
        .AtOnce(Advance(owner), to.WantNamed(meets).Advance(to))
        .SetDown()
        .Then(Rejoice(to));
}
