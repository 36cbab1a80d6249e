/*
 * Names the items that are made rather than found, each a property that hands its id to Crafted,
 * which puts it on the crafted page and builds it through Item like the gathered ones. There is no
 * list of them here, in contrast to AllGathered: CraftingPack takes them from the results of the
 * recipes. An item added here therefore stays out of the catalog's label until a recipe in one of
 * the lists that CraftingPack joins has it as a result.
 */
using Marrowfen.Features.Crafting;

namespace Content.Crafting;

public static partial class Items
{
    /// <summary>
    /// The id is more than a name: Item also turns it into the shared key and the icon path, here
    /// "items/rope", so changing it means renaming the picture and the texts with it.
    /// </summary>
    public static CraftingItemDefinition Rope => Crafted("rope");
    public static CraftingItemDefinition Charcoal => Crafted("charcoal");
    public static CraftingItemDefinition Pot => Crafted("pot");
    public static CraftingItemDefinition Oil => Crafted("oil");
    public static CraftingItemDefinition Yarn => Crafted("yarn");
    public static CraftingItemDefinition Tea => Crafted("tea");
    public static CraftingItemDefinition Pickle => Crafted("pickle");
    public static CraftingItemDefinition Smoker => Crafted("smoker");
    public static CraftingItemDefinition Pail => Crafted("pail");
    public static CraftingItemDefinition Blade => Crafted("blade");
    public static CraftingItemDefinition Mortar => Crafted("mortar");
    public static CraftingItemDefinition Dye => Crafted("dye");
    public static CraftingItemDefinition Garland => Crafted("garland");
    public static CraftingItemDefinition Quill => Crafted("quill");
    public static CraftingItemDefinition Sweets => Crafted("sweets");
    public static CraftingItemDefinition Salve => Crafted("salve");
    public static CraftingItemDefinition Incense => Crafted("incense");
    public static CraftingItemDefinition Charm => Crafted("charm");
    public static CraftingItemDefinition Shuttle => Crafted("shuttle");
    public static CraftingItemDefinition Cloth => Crafted("cloth");
    public static CraftingItemDefinition Glass => Crafted("glass");
    public static CraftingItemDefinition Ingot => Crafted("ingot");
    public static CraftingItemDefinition Plank => Crafted("plank");
    public static CraftingItemDefinition Pitch => Crafted("pitch");
    public static CraftingItemDefinition Banner => Crafted("banner");
    public static CraftingItemDefinition Mirror => Crafted("mirror");
    public static CraftingItemDefinition Elixir => Crafted("elixir");
    public static CraftingItemDefinition Lens => Crafted("lens");
    public static CraftingItemDefinition Pulley => Crafted("pulley");
    public static CraftingItemDefinition Hull => Crafted("hull");
    public static CraftingItemDefinition Sail => Crafted("sail");
    public static CraftingItemDefinition Spyglass => Crafted("spyglass");
}
