/*
 * Makes a catalog product for each key, from which its id, shared key and display name derive,
 * while the shirt icon is common to all.
 */
using Engine.Graphics;
using Orvane.Catalog;

namespace Content.Definitions;

/// <summary>The outfits that the clothing hut sells; their prices are in assets/backend.</summary>
public static class OutfitDefinitions
{
    /// <summary>
    /// A key becomes an id such as "outfit_winter", so renaming one changes the product's id too.
    /// </summary>
    private static readonly string[] Keys =
        ["festival", "voyager", "dancer", "scholar", "healer", "heat", "winter", "builder", "fisher", "gardener"];

    public static IEnumerable<CatalogProductDefinition> Products => Keys.Select(key => Assets.Shared(
        $"outfit_{key}",
        () => new CatalogProductDefinition
        {
            Id = $"outfit_{key}",
            DisplayName = $"Clothing_outfit_{key}",
            ItemSprite = Sprite.Load("icons/shirt"),
        }));
}
