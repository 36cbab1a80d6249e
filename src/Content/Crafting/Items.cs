/*
 * Defines the things that a stash can hold, the gathered ones by name and the crafted ones by the
 * same route. Gathered and Crafted differ only in the page they choose; both end in Item, which
 * builds the definition with its icon and, through InHands, the picture shown when the item is
 * carried.
 */
using Engine.Graphics;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Features.Crafting;

namespace Content.Crafting;

/// <summary>What a stash can hold. Its icon is "items/{id}", and its texts are "CraftingItems/{id}" and "..._desc".</summary>
public static partial class Items
{
    /// <summary>
    /// Side of the square icon in the hands. InHands also shifts it by a share of this, 40 * 0.35 =
    /// 14, so the two scale together.
    /// </summary>
    private const float CarriedSize = 40;

    /// <summary>
    /// A new gathered item must be added to AllGathered as well, since CraftingPack fills the
    /// catalog from that list.
    /// </summary>
    public static CraftingItemDefinition Bamboo => Gathered("bamboo");
    public static CraftingItemDefinition Vine => Gathered("vine");
    public static CraftingItemDefinition Driftwood => Gathered("driftwood");
    public static CraftingItemDefinition Clay => Gathered("clay");
    public static CraftingItemDefinition Coconut => Gathered("coconut");
    public static CraftingItemDefinition Cotton => Gathered("cotton");
    public static CraftingItemDefinition Hibiscus => Gathered("hibiscus");
    public static CraftingItemDefinition Aloe => Gathered("aloe");
    public static CraftingItemDefinition Kelp => Gathered("kelp");
    public static CraftingItemDefinition Salt => Gathered("salt");
    public static CraftingItemDefinition Sand => Gathered("sand");
    public static CraftingItemDefinition Feather => Gathered("feather");
    public static CraftingItemDefinition Resin => Gathered("resin");
    public static CraftingItemDefinition Obsidian => Gathered("obsidian");
    public static CraftingItemDefinition Copper => Gathered("copper");
    public static CraftingItemDefinition Pearl => Gathered("pearl");
    public static CraftingItemDefinition Slime => Gathered("slime");
    public static CraftingItemDefinition Water => Gathered("water");
    public static CraftingItemDefinition Honeycomb => Gathered("honeycomb");
    public static CraftingItemDefinition Blossom => Gathered("blossom");
    public static CraftingItemDefinition Moondew => Gathered("moondew");
    public static CraftingItemDefinition Lily => Gathered("lily");

    /// <summary>In the order of the stash.</summary>
    public static IEnumerable<CraftingItemDefinition> AllGathered =>
    [
        Bamboo, Vine, Driftwood, Clay, Coconut, Cotton, Hibiscus, Aloe, Kelp, Salt, Sand, Feather, Resin, Obsidian, Copper,
        Pearl, Slime, Water, Honeycomb, Blossom, Moondew, Lily,
    ];

    public static CraftingItemDefinition Gathered(string id) => Item(id, CraftingItemDefinition.GatheredPage);

    public static CraftingItemDefinition Crafted(string id) => Item(id, CraftingItemDefinition.CraftedPage);

    /// <summary>
    /// The key is the id without the page, so an id has to be unique across gathered and crafted
    /// items together.
    /// </summary>
    private static CraftingItemDefinition Item(string id, string page) => Assets.Shared(id, () => new CraftingItemDefinition
    {
        Id = id,
        Page = page,
        IconSprite = Sprite.Load("items/" + id),
        CarriedItemDefinition = InHands("items/" + id),
    });

    /// <summary>
    /// Keyed by the icon's path, which also names the template and its root. The sprite sits on a
    /// child, so the offset moves the picture and not the root.
    /// </summary>
    private static CarriedItemDefinition InHands(string icon) => Assets.Shared(icon, () => new CarriedItemDefinition
    {
        Template = new Template(icon, () => new SceneObject(icon).WithChildren(
            new SceneObject("Icon").At(0, CarriedSize * 0.35f)
                .With(new SpriteRenderer(icon) { Size = new Vector2(CarriedSize) }))),
    });
}
