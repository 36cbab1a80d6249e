/*
 * Asks the stash for an item while the want is open, and counts it on arrival. Ask registers the
 * request together with Errand, the behaviour that carries the item over, while a villager dropped
 * on the object itself gets EmptyHanded or Ponder. A want of one uses a flag and a fixed amount of
 * 1; a want of several pairs its count with the constant from Needed.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Sounds;
using Content.Villagers;
using Marrowfen.Behaviours.World;
using Marrowfen.Features.Crafting;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Orvane.Data;

namespace Content.Puzzles.Wants;

/// <summary>An item from the stash, sent for by dropping a villager on the crafting hut.</summary>
public sealed class Delivery(string name, CraftingItemDefinition item) : Want(name)
{
    public CraftingItemDefinition Item => item;

    /// <summary>What a villager does who is dropped on the object meanwhile; by default, wonder what it needs.</summary>
    public Action<Steps>? EmptyHanded { get; init; }

    internal override IEnumerable<BaseData> Saves(PlacedObject owner) =>
        Times == 1 ? [Variable(owner)] : [Variable(owner), Needed(owner)];

    internal override void AddStates(ObjectGraph graph, PlacedObject owner, Action<ObjectState> leave)
    {
        // The bubble hangs on the root, not on a state; its own checks on open requests and stash
        // decide when it shows.
        base.AddStates(graph, owner, leave);
        WishBubble.ForItem(graph.Root, owner, item);
    }

    protected override void Ask(ObjectState state, PlacedObject owner)
    {
        state.Offer(EmptyHanded is null ? Ponder(owner) : Behaviour.ForVillager($"Try-{owner.Key}-{Name}", EmptyHanded));
        if (Variable(owner) is IntData delivered)
        {
            state.WantItems(item, delivered, Needed(owner), Errand(owner));
        }
        else
        {
            state.WantItems(item, 1, Errand(owner));
        }
    }

    private IntData Needed(PlacedObject owner) => Variables.Constant(owner.Key, Name + "Needed", Times);

    /// <summary>
    /// Met is checked after the walk, since another delivery may have come first. Using the item,
    /// changing the requirement and Advance share one AtOnce, or an interruption could leave an
    /// item spent but not counted.
    /// </summary>
    private PeepBehaviour Errand(PlacedObject owner) => Behaviour.ForVillager($"Bring-{owner.Key}-{Name}", steps => steps
        .Bring(item)
        .If(Met(owner), late => late.Refuse("AlreadyDone", owner))
        .AtOnce(
            new UseCraftingResourceAction(),
            new ModifyCraftingItemRequiredAction { ObjectRequestingCraftingResource = owner, CraftingResource = item },
            Advance(owner))
        .Sound(Sfx.Discovery)
        .Strike(owner, EffectPool.Sparkle)
        .Play(Clips.Cheer, 2.5f, "Delivered", about: owner));
}
