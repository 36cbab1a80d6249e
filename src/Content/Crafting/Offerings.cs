/*
 * Sets what villagers may bring from the stash to the food store, the research table and the
 * shrine, and what is given for it. Each public method takes the state of one such place and calls
 * Take once per item, which registers a want together with the behaviour that fulfils it. Gain
 * builds the rewards that are plain resources; the shrine passes healing or an aurora instead.
 */
using BehaviourSystem.Actions;
using Content.Behaviours;
using Content.Effects;
using Content.Islands.Frost;
using Content.Objects;
using Content.Puzzles;
using Content.Sounds;
using Content.Villagers;
using Marrowfen.Behaviours.Health;
using Marrowfen.Behaviours.World;
using Marrowfen.Features.Crafting;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Villages;

namespace Content.Crafting;

/// <summary>What a village's everyday places always take from the stash. The items' descriptions quote these amounts.</summary>
public static class Offerings
{
    /// <summary>Never counted down: it only has to exceed the number of villagers.</summary>
    private const int Endless = 999;

    public static void AtFoodStore(ObjectState state)
    {
        Take(state, Items.Pickle, Gain(VillageResourceType.Food, 120));
        Take(state, Items.Sweets, Gain(VillageResourceType.Food, 400));
    }

    public static void AtResearchTable(ObjectState state)
    {
        Take(state, Items.Quill, Gain(VillageResourceType.TechPoints, 200));
        Take(state, Items.Spyglass, Gain(VillageResourceType.TechPoints, 3000));
    }

    public static void AtShrine(ObjectState state)
    {
        Take(state, Items.Tea, new HealEveryoneAction { Health = 10 });
        Take(state, FrostItems.Broth, new HealEveryoneAction { Health = 20 });
        Take(state, Items.Salve, new HealEveryoneAction { Health = 25, CuresSickness = true });
        Take(state, Items.Elixir, new SummonAurora());
    }

    private static ModifyResourceAction Gain(VillageResourceType type, int amount) =>
        new() { ResourceType = type, Amount = amount };

    /// <summary>
    /// The item's id goes into the behaviour's name and the cheer's label, which keeps the offers
    /// apart. The effect follows from the reward's type: a resource sparkles, and anything else,
    /// the aurora included, shows the healing effect. The item is used in the same step as the
    /// reward, after it has been brought.
    /// </summary>
    private static void Take(ObjectState state, CraftingItemDefinition item, GenericBehaviourAction reward) =>
        state.WantItems(item, Endless, Behaviour.ForVillager($"Offer-{item.Id}", steps => steps
            .Bring(item)
            .Sound(Sfx.Reward)
            .Effect(reward is ModifyResourceAction ? EffectPool.Sparkle : EffectPool.Heal)
            .AtOnce(new UseCraftingResourceAction(), reward)
            .Play(Clips.Cheer, 3, $"Offered_{item.Id}")));
}
