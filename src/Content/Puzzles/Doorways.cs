/*
 * Sets up the state of a finished hut: it unlocks the hut's feature, changes its description and
 * offers a behaviour to villagers dropped there. That behaviour tries to open the hut's screen,
 * then keeps the villager busy with a clip.
 */
using Content.Behaviours;
using Content.Objects;
using Content.Villagers;
using Marrowfen.Features;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;

namespace Content.Puzzles;

/// <summary>What a finished crafting hut and clothing hut do, on any island.</summary>
public static class Doorways
{
    public static void CraftingHut(ObjectState state) => state
        .Unlock(FeatureType.Crafting)
        .Describe("CraftingHut_open")
        .Offer(Behaviour.ForVillager("AskForErrand", steps => steps
            .Try(new PeepOpenCraftingHutAction())
            .Play(Clips.Stand, 12, "AwaitingErrand")));

    /// <summary>
    /// MinAge 0 lets children try on clothes, whereas the crafting errand keeps the default age.
    /// </summary>
    public static void ClothingHut(ObjectState state) => state
        .Unlock(FeatureType.Clothing)
        .Describe("ClothingHut_open")
        .Offer(Behaviour.ForVillager(new PeepBehaviour { ID = "TryOnClothes", MinAge = 0 }, steps => steps
            .Try(new PeepOpenClothingHutAction())
            .Play(Clips.Think, 8, "TryingOnClothes")));
}
