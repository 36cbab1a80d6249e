using Content.Behaviours;
using Content.Objects;
using Content.Objects.Kinds;
using Marrowfen.Peeps.Data;

namespace Content.Puzzles.Wants;

/// <summary>Work on the spot, in as many spells as it takes. Unlike building, it stops while the player is away.</summary>
public sealed class Toil(string name, Labour labour) : Deed(name)
{
    /// <summary>With a skill a spell teaches, and may fail.</summary>
    public Skills.Type Trains { get; init; }

    protected override void Perform(Steps steps, PlacedObject owner) => steps.WalkTo(owner).Loop(spell =>
    {
        spell.Then((labour with { Thoughts = Busy(owner) }).At(owner)).Then(UnlessMet(owner));
        if (Trains == Skills.Type.None)
        {
            spell.Do(Advance(owner));
        }
        else
        {
            spell.Attempt(Trains, success: good => good.Do(Advance(owner)), failure: miss => miss.Fumble());
        }

        spell.If(Met(owner), done => done.Then(Rejoice(owner)).End());
    });
}
