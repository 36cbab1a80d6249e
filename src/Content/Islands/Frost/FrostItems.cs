/*
 * Declares the raw materials and crafted goods of the cold island, and the pairs that combine into
 * the crafted ones. The item properties are evaluated again on each read, and Recipes refers to
 * items through them, so the names passed to Gathered and Crafted are written in one place only.
 */
using Marrowfen.Features.Crafting;
using static Content.Crafting.Items;
using static Content.Crafting.Recipes;

namespace Content.Islands.Frost;

/// <summary>What is gathered and made on Hollowfrost. Its puzzles need nothing from the other isles.</summary>
public static class FrostItems
{
    public static CraftingItemDefinition Wool => Gathered("wool");
    public static CraftingItemDefinition Pinecone => Gathered("pinecone");
    public static CraftingItemDefinition Icicle => Gathered("icicle");
    public static CraftingItemDefinition Lichen => Gathered("lichen");
    public static CraftingItemDefinition Amber => Gathered("amber");
    public static CraftingItemDefinition Antler => Gathered("antler");
    public static CraftingItemDefinition Scarf => Crafted("scarf");
    public static CraftingItemDefinition Mallet => Crafted("mallet");
    public static CraftingItemDefinition Broth => Crafted("broth");
    public static CraftingItemDefinition Prism => Crafted("prism");
    public static CraftingItemDefinition Kindling => Crafted("kindling");
    public static CraftingItemDefinition Quilt => Crafted("quilt");

    public static IEnumerable<CraftingItemDefinition> AllGathered => [Wool, Pinecone, Icicle, Lichen, Amber, Antler];

    /// <summary>
    /// Each crafted item above has one entry. Quilt takes a Scarf, so it needs two crafts: 2
    /// minutes for the Scarf and 5 for the Quilt. Prism alone is tied to an island.
    /// </summary>
    public static IEnumerable<CraftingComboDefinition> Recipes =>
    [
        Make(Scarf, Wool, Wool, level: 0, minutes: 2),
        Make(Mallet, Antler, Wool, level: 0, minutes: 3),
        Make(Broth, Lichen, Icicle, level: 0, minutes: 3),
        Make(Prism, Icicle, Amber, level: 1, minutes: 5, onlyIn: FrostObjects.Island),
        Make(Kindling, Pinecone, Amber, level: 1, minutes: 4),
        Make(Quilt, Scarf, Lichen, level: 1, minutes: 5),
    ];
}
