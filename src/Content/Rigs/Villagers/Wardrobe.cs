/*
 * Generates the numbered looks of one sex and registers every skin its rig can wear. The private
 * constructor builds Looks by stepping through short lists with remainders, so the same number
 * gives the same look on each run. AddSkins names each skin and hands the rig a function that has
 * a Tailor cut it for all five views. Slot and skin names come from here, which ties the wardrobe
 * to VillagerSlots and Tailor.
 */
using Engine.Skeletons;
using static Content.Rigs.Villagers.Dye;

namespace Content.Rigs.Villagers;

/// <summary>Everything one sex can look like.</summary>
public sealed class Wardrobe
{
    /// <summary>
    /// Newborns draw from these looks and skins are named by their numbers, so a change to this
    /// count, or to the order or length of a list below, changes what existing numbers look like.
    /// </summary>
    private const int LookCount = 30;

    // The lists have different lengths, so that walking them side by side gives no two looks alike.
    public static readonly IReadOnlyList<uint> Tones = [0xe0a26e, 0xa26a42, 0xf7cfa4, 0xc0814e, 0xedb888, 0x875637];
    private static readonly uint[] HairColors =
        [0x54341f, 0x382c30, 0xf0bc4c, 0x7c4524, 0xd8602c, 0x382c30, 0x4a2c22, 0x303448, 0xb07c40, 0x6e2e24, 0x9c3f22];
    private static readonly uint[] EyeColors = [0x8a5528, 0x5c3a22, 0x3f9d57, 0x3f8fd8, 0xc08a30];
    private static readonly uint[] Cloths = [Teal, Coral, Gold, Plum, Sky, Rose, Leaf, Orange, Berry, Cream, Indigo];
    private static readonly uint[] Trinkets = [Cream, Gold, White, Coral, Teal, Rose, Gold];

    private Wardrobe(bool isMale, string[] hair, string?[] tops, string[] skirts, string?[] necklaces, string?[] earrings)
    {
        // Must be set before Looks, whose items are built at once and call Clothing, which reads
        // IsMale. The style lists must not be empty, since their lengths serve as divisors.
        IsMale = isMale;
        PlainHair = hair[0];
        Looks = [.. Enumerable.Range(0, LookCount).Select(i => new Look($"{i + 1:000}")
        {
            Tone = Color.Rgb(Tones[i % Tones.Count]),
            Hair = hair[i % hair.Length],
            HairColor = Color.Rgb(HairColors[i % HairColors.Length]),
            Eyes = Color.Rgb(EyeColors[i % EyeColors.Length]),
            Top = Clothing(tops[i % tops.Length], isMale ? i + 6 : i),
            Skirt = Clothing(skirts[i % skirts.Length], isMale ? i * 4 + 2 : i * 3)!,
            Belt = Trinket([null, "rope", "girdle", null, "cowries"], i),
            Necklace = Trinket(necklaces, i + 1),
            Earring = Trinket(earrings, i + 2),
            Boots = Trinket([null, null, "sandals", "anklets"], i),
        })];
    }

    /// <summary>
    /// Static initialisers run from top to bottom, so Male and Female must stay below the colour
    /// lists that their constructor reads; above them they would find null.
    /// </summary>
    public static Wardrobe Male { get; } = new(
        isMale: true,
        hair: ["crop", "cloud", "spiky", "topknot", "shaggy", "locs", "crest"],
        tops: [null, "vest", "sash", null, "tunic", null, "stripes", "mantle"],
        skirts: ["kilt", "zigzag", "kilt", "grass", "kilt"],
        necklaces: [null, "tooth", "beads", null, "shell"],
        earrings: [null]);

    public static Wardrobe Female { get; } = new(
        isMale: false,
        hair: ["long", "puffs", "braids", "bun", "ponytail", "curls", "bob"],
        tops: ["wrap", "band", "halter", "tunic", "stripes"],
        skirts: ["zigzag", "sarong", "petal", "gown", "grass", "sarong", "zigzag", "gown"],
        necklaces: ["beads", null, "shell", null, "garland", null],
        earrings: ["hoop", "pearl", null, "plume"]);

    public bool IsMale { get; }

    /// <summary>Begins the names of the rig's slots and of its numbered skins.</summary>
    public string Prefix => IsMale ? "male" : "female";

    /// <summary>The looks from which a newborn draws each of its parts.</summary>
    public IReadOnlyList<Look> Looks { get; }

    internal string PlainHair { get; }

    public string SlotName(string stem, View view) => $"{Prefix}_{stem}_{view}";

    /// <summary>
    /// Look "001" becomes "male001" or "female001", while "chief" has the same name in both rigs.
    /// </summary>
    public string SkinName(Look look) => char.IsDigit(look.Id[0]) ? Prefix + look.Id : look.Id;

    /// <summary>An outfit is shared by both sexes, but not every top is.</summary>
    internal Garment? Fit(Garment? top) => (IsMale, top?.Art) switch
    {
        (true, "band" or "halter") => top! with { Art = "vest" },
        (false, "vest" or "sash") => top! with { Art = "halter" },
        _ => top,
    };

    internal void AddSkins(RigBuilder rig)
    {
        foreach (var look in Looks.Concat(Outfits.All).Append(Outfits.Cursed))
        {
            rig.Skin(SkinName(look), () => InEveryView(tailor => tailor.Dress(look)));
        }

        // Headdresses are skins apart from the outfits of the same theme, so either can be worn
        // without the other.
        rig.Skin("chiefhat", () => InEveryView(tailor => tailor.Crown("chief")));
        rig.Skin("spirithat", () => InEveryView(tailor => tailor.Crown("spirit")));
    }

    private Garment? Clothing(string? art, int index)
    {
        var cloth = Cloths[index % Cloths.Length];
        // Men get Teal for Rose. The swap precedes the choice of trim: look 010 has skirt index 9
        // * 4 + 2 = 38, which falls on Rose, so its kilt is Teal with Cream trim.
        cloth = IsMale && cloth == Rose ? Teal : cloth;
        // Cream and Gold cloth get another trim, so that the edge stands out.
        return art is null ? null : new Garment(art, cloth, cloth switch { Cream => Coral, Gold => White, _ => Cream });
    }

    /// <summary>
    /// One index picks both shape and dye, but the lists differ in length, so a shape comes round
    /// in other colours. Sandals are the exception and are always Hide.
    /// </summary>
    private static Garment? Trinket(string?[] arts, int index) => arts[index % arts.Length] is { } art
        ? new Garment(art, art == "sandals" ? Hide : Trinkets[index % Trinkets.Length])
        : null;

    /// <summary>
    /// Runs lazily: nothing is cut until the result is walked, and walking it again cuts everything
    /// anew.
    /// </summary>
    private IEnumerable<(string, Attachment)> InEveryView(Func<Tailor, Tailor> work) =>
        Enum.GetValues<View>().SelectMany(view => work(new Tailor(this, view)).Attachments);
}
