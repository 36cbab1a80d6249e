/*
 * Holds the looks that do not belong to one sex: the cursed look and a table of named outfits.
 * Wardrobe.AddSkins makes each a skin of both rigs, and SkinName leaves an id as it stands unless
 * it starts with a digit. An id here must therefore start with something else, or it would get the
 * prefix of the numbered looks.
 */
using static Content.Rigs.Villagers.Dye;

namespace Content.Rigs.Villagers;

/// <summary>The looks that both sexes can wear, by the ids that saves and the clothing hut use.</summary>
public static class Outfits
{
    /// <summary>
    /// With Eyes null, Tailor.Eyes draws the "hexed" piece instead of whites, iris and lids.
    /// </summary>
    public static readonly Look Cursed = new("cursed")
    {
        Tone = Color.Rgb(0xb4a2d0),
        Hair = "spiky",
        HairColor = Color.Rgb(0x59407e),
        Eyes = null,
        Top = new("wrap", 0x6a6078, 0x9be070),
        Skirt = new("grass", 0x6a6078, 0x5d8a58),
    };

    /// <summary>
    /// The chief and spirit rows name no hat, because their headdresses are separate skins made by
    /// Tailor.Crown. Tops need not suit both sexes: Wardrobe.Fit turns the dancer's band into a
    /// vest on a man.
    /// </summary>
    public static readonly Look[] All =
    [
        Outfit("chief", new("mantle", Berry, Gold), new("kilt", Gold, Berry), new("girdle", Teal), new("tooth", White),
            new("sandals", Gold)),
        Outfit("spirit", new("mantle", 0xe6efff, Indigo), new("gown", Indigo, White), new("cowries", White), null,
            new("anklets", White)),
        Outfit("winter", new("coat", 0x4f8fd0, White), new("furs", 0x4f8fd0, White), new("girdle", Hide), null,
            new("boots", 0xf5e0c8), new("woolly", Coral, White)),
        Outfit("heat", new("vest", White, Orange), new("sarong", White, Orange), new("rope", Orange), null, new("sandals", Hide),
            new("straw", 0xfff6dc, Orange)),
        Outfit("fisher", new("stripes", White, Sky), new("zigzag", Indigo, White), new("rope", Straw), new("shell", Rose), null,
            new("bandana", Sky, White)),
        Outfit("gardener", new("vest", Leaf), new("petal", 0x9ad155, Leaf), new("rope", Hide), null, new("boots", Hide),
            new("straw", Straw, Leaf)),
        Outfit("scholar", new("tunic", Plum, Gold), new("gown", Plum, Gold), new("girdle", Gold), new("beads", Teal),
            new("sandals", Gold)),
        Outfit("dancer", new("band", Coral, Gold), new("grass", Straw, Leaf), null, new("garland", Gold), new("anklets", Coral),
            new("wreath", Leaf, Coral)),
        Outfit("voyager", new("coat", Berry, Gold), new("kilt", 0x40507a, Gold), new("girdle", Hide), null,
            new("boots", 0x80583c), new("bandana", 0x40507a, Gold)),
        Outfit("festival", new("halter", Rose, White), new("petal", Rose, White), new("cowries", Gold), new("garland", White),
            new("anklets", Gold), new("wreath", Leaf, Rose)),
        Outfit("healer", new("tunic", White, Leaf), new("gown", White, Leaf), new("rope", Leaf), new("shell", Teal),
            new("sandals", Hide), new("wreath", 0x9ad155, White)),
        Outfit("builder", new("sash", Teal, Gold), new("kilt", Orange, Hide), new("girdle", Hide), null, new("boots", Hide),
            new("bandana", Gold, Hide)),
    ];

    /// <summary>
    /// Arguments go by position, so a null must hold the place of a missing belt, necklace or
    /// boots. Hair is not set here, and Tailor.Dress falls back on the wardrobe's PlainHair where
    /// it is null.
    /// </summary>
    private static Look Outfit(
        string id, Garment top, Garment skirt, Garment? belt, Garment? necklace, Garment? boots, Garment? hat = null) =>
        new(id) { Top = top, Skirt = skirt, Belt = belt, Necklace = necklace, Boots = boots, Hat = hat };
}
