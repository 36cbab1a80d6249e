/*
 * Names the island's own crafting items and the recipes that use them. Gathered items come from
 * the patches in CinderObjects, and crafted ones from Recipes, where one product can be an
 * ingredient of the next. Charcoal, copper, ingots and obsidian are not defined here but come from
 * the common items.
 */
using Marrowfen.Features.Crafting;
using static Content.Crafting.Items;
using static Content.Crafting.Recipes;

namespace Content.Islands.Cinder;

/// <summary>What is found and made on Cinderreach. What needs the mountain's heat can be made nowhere else.</summary>
public static class CinderItems
{
    public static CraftingItemDefinition Agave => Gathered("agave");
    public static CraftingItemDefinition Ochre => Gathered("ochre");
    public static CraftingItemDefinition Pumice => Gathered("pumice");
    public static CraftingItemDefinition Coral => Gathered("coral");
    public static CraftingItemDefinition Sulphur => Gathered("sulphur");

    public static CraftingItemDefinition Twine => Crafted("twine");
    public static CraftingItemDefinition Sunweave => Crafted("sunweave");
    public static CraftingItemDefinition Cradle => Crafted("cradle");
    public static CraftingItemDefinition EmberCake => Crafted("embercake");
    public static CraftingItemDefinition Tile => Crafted("tile");
    public static CraftingItemDefinition Rod => Crafted("rod");

    /// <summary>
    /// Kept by hand: a new gathered item has to be added here as well as above.
    /// </summary>
    public static IEnumerable<CraftingItemDefinition> AllGathered => [Agave, Ochre, Pumice, Coral, Sulphur];

    /// <summary>
    /// Recipes build on each other through Twine: a Sunweave made from nothing takes two Agave and
    /// one Ochre, and 2 + 6 = 8 minutes. The three with onlyIn are bound to this island; the others
    /// carry no such limit.
    /// </summary>
    public static IEnumerable<CraftingComboDefinition> Recipes =>
    [
        Make(Twine, Agave, Agave, level: 0, minutes: 2),
        Make(Sunweave, Twine, Ochre, level: 1, minutes: 6),
        Make(Cradle, Coral, Twine, level: 1, minutes: 6),
        Make(EmberCake, Sulphur, Charcoal, level: 1, minutes: 8, onlyIn: CinderObjects.Island),
        Make(Tile, Pumice, Copper, level: 2, minutes: 12, onlyIn: CinderObjects.Island),
        Make(Rod, Ingot, Obsidian, level: 2, minutes: 15, onlyIn: CinderObjects.Island),
    ];
}
