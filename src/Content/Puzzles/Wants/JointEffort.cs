using Content.Behaviours;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Villagers;
using Marrowfen;
using Marrowfen.Behaviours.World;

namespace Content.Puzzles.Wants;

/// <summary>Work that takes several villagers at once. Those who come first wait about a minute for the rest.</summary>
/// <param name="hands">No more than the object has stand points, nor than the smallest tribe has members.</param>
public sealed class JointEffort(string name, Labour labour, int hands = 2) : Deed(name)
{
    private const int ChanceOfGivingUp = 8;

    protected override void Perform(Steps steps, PlacedObject owner) => steps.WalkTo(owner).Loop(round => round
        .Then(UnlessMet(owner))
        .Branch(
            new CheckNumInteractorsAction
            {
                TargetObjectDefinition = owner,
                ComparisonType = ComparisonType.GE,
                ValueToCheck = hands,
            },
            together => together
                .Then((labour with { Thoughts = Busy(owner) }).At(owner))
                .Then(UnlessMet(owner))
                .Do(Advance(owner))
                .Then(Rejoice(owner))
                .End(),
            alone => alone.Play(Clips.Wave, 5, TermFor(owner), about: owner).Maybe(ChanceOfGivingUp, tired => tired.End())));
}
