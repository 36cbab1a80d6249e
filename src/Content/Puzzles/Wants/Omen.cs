/*
 * Lets a god power, not a villager, meet the want: while it is asked for, the cast runs Advance
 * and a sparkle, and a villager dropped on the object ponders.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Marrowfen.GodPowers;

namespace Content.Puzzles.Wants;

/// <summary>Something no villager can do: the player must cast a god power on the object.</summary>
public sealed class Omen(string name, GodPowerType power) : Want(name)
{
    public GodPowerType Power => power;

    internal override void AddStates(ObjectGraph graph, PlacedObject owner, Action<ObjectState> leave)
    {
        base.AddStates(graph, owner, leave);
        // The null takes away the behaviour given in Ask once the graph reaches this state.
        graph.State(PlacedObject.Choosing, state => state.OnGodPower(power, null));
    }

    protected override void Ask(ObjectState state, PlacedObject owner) => state.Offer(Ponder(owner)).OnGodPower(
        power,
        Behaviour.ForGodPower(
            $"{power}-{owner.Key}-{Name}", steps => steps.Do(Advance(owner)).Strike(owner, EffectPool.Sparkle)));
}
