/*
 * Has a villager who is dropped on the torch rack carry fire to the object. Ask registers that
 * behaviour with WantTorch, while someone dropped on the object itself ponders.
 */
using Content.Behaviours;
using Content.Objects;
using Content.Sounds;
using Content.Villagers;

namespace Content.Puzzles.Wants;

/// <summary>Fire from the <see cref="TorchRack"/>. Of several objects that ask, the first placed is served.</summary>
public sealed class Flame(string name) : Deed(name)
{
    internal override void AddStates(ObjectGraph graph, PlacedObject owner, Action<ObjectState> leave)
    {
        base.AddStates(graph, owner, leave);
        // Withdraws the request when the graph comes to this state, so that it does not outlast
        // the want.
        graph.State(PlacedObject.Choosing, state => state.WantNoTorch());
    }

    protected override void Ask(ObjectState state, PlacedObject owner) =>
        state.Offer(Ponder(owner)).WantTorch(BehaviourFor(owner));

    /// <summary>
    /// Advance comes before PutDown, so an interruption after lighting loses no progress.
    /// </summary>
    protected override void Perform(Steps steps, PlacedObject owner) => steps
        .WalkToDropTarget()
        .Sound(Sfx.Ignite)
        .Carry(Carried.Torch)
        .WalkTo(owner, Busy(owner))
        .Play(Clips.Stand, 1.2f)
        .Then(UnlessMet(owner))
        .Do(Advance(owner))
        .Sound(Sfx.Ignite)
        .PutDown()
        .Then(Rejoice(owner));
}
