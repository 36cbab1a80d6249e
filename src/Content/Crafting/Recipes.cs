/*
 * Lists the pairs of items that craft a third, with the technology level and the time each needs.
 * All calls Make for every row, and Make builds the definition, shared under the result's id. The
 * rows are grouped by level and lean on earlier ones: a crafted ingredient has its own row higher
 * up, at the same level or a lower one, so a village that may make the result may also make what
 * goes into it. Keep to this when adding or moving a row.
 */
using Marrowfen.Features.Crafting;
using static Content.Crafting.Items;

namespace Content.Crafting;

/// <summary>The recipes that can be made on any isle. No two share a pair of ingredients or a result.</summary>
public static class Recipes
{
    /// <summary>
    /// Times add up along a chain. A Spyglass needs a Lens (20 minutes), which needs Glass (10),
    /// which needs Charcoal (1), so from gathered items it takes 30 + 20 + 10 + 1 = 61 minutes when
    /// made one after another. Make stores them in seconds, 30 minutes as 1800.
    /// </summary>
    public static IEnumerable<CraftingComboDefinition> All =>
    [
        Make(Rope, Vine, Vine, level: 0, minutes: 1),
        Make(Charcoal, Driftwood, Driftwood, level: 0, minutes: 1),
        Make(Pot, Clay, Water, level: 0, minutes: 2),
        Make(Oil, Coconut, Coconut, level: 0, minutes: 2),
        Make(Yarn, Cotton, Cotton, level: 0, minutes: 1),
        Make(Tea, Hibiscus, Water, level: 0, minutes: 2),
        Make(Pickle, Kelp, Salt, level: 0, minutes: 3),

        Make(Smoker, Pot, Charcoal, level: 1, minutes: 4),
        Make(Pail, Coconut, Rope, level: 1, minutes: 3),
        Make(Blade, Obsidian, Bamboo, level: 1, minutes: 4),
        Make(Mortar, Sand, Clay, level: 1, minutes: 4),
        Make(Dye, Hibiscus, Salt, level: 1, minutes: 4),
        Make(Garland, Blossom, Vine, level: 1, minutes: 4),
        Make(Quill, Feather, Charcoal, level: 1, minutes: 5),
        Make(Sweets, Honeycomb, Coconut, level: 1, minutes: 5),
        Make(Salve, Aloe, Honeycomb, level: 1, minutes: 6),

        Make(Incense, Resin, Blossom, level: 2, minutes: 8),
        Make(Charm, Pearl, Moondew, level: 2, minutes: 10),
        Make(Shuttle, Bamboo, Yarn, level: 2, minutes: 6),
        Make(Cloth, Yarn, Yarn, level: 2, minutes: 8),
        Make(Glass, Sand, Charcoal, level: 2, minutes: 10),
        Make(Ingot, Copper, Charcoal, level: 2, minutes: 10),
        Make(Plank, Driftwood, Blade, level: 2, minutes: 8),
        Make(Pitch, Resin, Charcoal, level: 2, minutes: 8),
        Make(Banner, Cloth, Dye, level: 2, minutes: 10),
        Make(Mirror, Glass, Slime, level: 2, minutes: 12),

        Make(Elixir, Lily, Moondew, level: 3, minutes: 30),
        Make(Lens, Glass, Sand, level: 3, minutes: 20),
        Make(Pulley, Ingot, Rope, level: 3, minutes: 15),
        Make(Hull, Plank, Pitch, level: 3, minutes: 20),
        Make(Sail, Cloth, Rope, level: 3, minutes: 15),
        Make(Spyglass, Lens, Bamboo, level: 3, minutes: 30),
    ];

    /// <param name="level">Of the village's Crafting technology.</param>
    /// <param name="onlyIn">The id of the one village that can make it; by default all can.</param>
    public static CraftingComboDefinition Make(
        CraftingItemDefinition result,
        CraftingItemDefinition first,
        CraftingItemDefinition second,
        int level,
        int minutes,
        string onlyIn = "") => Assets.Shared(result.Id, () => new CraftingComboDefinition
        {
            Result = result,
            Item1 = first,
            Item2 = second,
            Level = level,
            Time = minutes * 60,
            VillageId = onlyIn,
        });
}
