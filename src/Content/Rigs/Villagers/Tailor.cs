/*
 * Turns one look, or one headdress, into the attachments that fill the slots of a single view.
 * Dress and Crown work through small helpers that all end in Put, which picks the pieces a sheet
 * has, tints them and appends the result to Attachments. That list is never cleared, so
 * Wardrobe.InEveryView takes a new Tailor for each view and skin. The stems given to Put must
 * match those that VillagerSlots uses, since both build slot names with Wardrobe.SlotName.
 */
using Engine.Graphics;
using Engine.Skeletons;

namespace Content.Rigs.Villagers;

/// <summary>Cuts a look's attachments for one view from the white art, and dyes them.</summary>
internal sealed class Tailor(Wardrobe wardrobe, View view)
{
    /// <summary>The stems of the slots that show bare skin.</summary>
    public static readonly string[] Flesh =
    [
        "head", "ear", "eyelids", "torso", "belly", "arm_L", "arm_R", "forearm_L", "forearm_R", "hand_L", "hand_R",
        "front_forearm_R", "front_hand_R", "leg_L", "leg_R", "shin_L", "shin_R", "foot_L", "foot_R", "paddle_L", "paddle_R",
    ];

    /// <summary>The stems of the slots that show hair: young or grey, free or under a hat, in front or behind.</summary>
    public static readonly string[] Locks =
    [
        "hair", "hair_back", "grey_hair", "grey_hair_back",
        "tucked_hair", "tucked_hair_back", "tucked_grey_hair", "tucked_grey_hair_back",
    ];

    private static readonly Color GreyHair = Color.Rgb(0xf4f1ee);
    /// <summary>
    /// Multiplied into the skin tone of the right limbs in SW, W and NW, where VillagerSlots draws
    /// the right upper arm behind the trunk. A red of 0.8 becomes 0.72, while green and blue drop a
    /// little more.
    /// </summary>
    private static readonly Color FarSide = new(0.9f, 0.87f, 0.87f);

    public List<(string Slot, Attachment Attachment)> Attachments { get; } = [];

    public Tailor Dress(Look look)
    {
        // All four hair variants below go into the same skin. The "elder" and "covered" switches
        // on the slots decide which one shows, so ageing or putting on a hat needs no other skin.
        var style = look.Hair ?? wardrobe.PlainHair;
        Body(look.Tone);
        Limbs("L", look, Color.White);
        Limbs("R", look, view is View.S or View.N ? Color.White : FarSide);
        Hair("hair", style, look.HairColor);
        Hair("grey_hair", style, GreyHair);
        Hair("tucked_hair", Tucked(style), look.HairColor);
        Hair("tucked_grey_hair", Tucked(style), GreyHair);
        Eyes(look.Eyes);
        Wear("top", "tops", wardrobe.Fit(look.Top));
        Wear("skirt", "skirts", look.Skirt);
        Wear("belt", "trinkets", look.Belt);
        Wear("necklace", "trinkets", look.Necklace);
        Wear("earring", "trinkets", look.Earring);
        Wear("hat", "hats", look.Hat, raises: look.Hat?.Art is "straw" or "woolly" ? "covered" : null);
        return this;
    }

    /// <summary>
    /// Fills nothing but the headdress slots, so the skin brings no body of its own. It raises no
    /// "covered" switch either, so the free hair stays on show under it.
    /// </summary>
    public Tailor Crown(string headdress)
    {
        Put("hat", $"hats/{headdress}", ($"{view}", Color.White));
        Put("hat_seperate", $"hats/{headdress}", ($"back-{view}", Color.White));
        Put("mask", $"hats/{headdress}", ($"paint-{view}", Color.White));
        return this;
    }

    /// <summary>What is left to see of a style under a hat that covers the crown.</summary>
    private static string Tucked(string style) => style switch
    {
        "bun" or "puffs" => "bob",
        "ponytail" => "braids",
        "topknot" or "crest" or "crop" or "spiky" or "cloud" => "shaggy",
        _ => style,
    };

    private void Body(Color tone)
    {
        // The second layer is a blush in its own colours, fainter on men at 0.35 alpha.
        Put("head", "head", ($"{view}", tone), ($"blush-{view}", Color.White.WithAlpha(wardrobe.IsMale ? 0.35f : 1)));
        Put("ear", "head", ($"ear-{view}", tone));
        Put("eyelids", "eyes", ($"weary-{view}", tone));
        Put("torso", "body", ($"torso-{view}", tone));
        Put("belly", "body", ($"belly-{view}", tone));
        if (view == View.SW)
        {
            // VillagerSlots gives these two slots to SW alone. They stand in for the ordinary
            // right forearm and hand while "reach" is on, so they need the same far-side shade.
            Put("front_forearm_R", "body", ("forearm", tone * FarSide));
            Put("front_hand_R", "body", ("hand", tone * FarSide));
        }
    }

    /// <summary>
    /// The light shades bare skin only; sleeves and boots keep their full dyes on both sides.
    /// </summary>
    private void Limbs(string side, Look look, Color light)
    {
        foreach (var limb in (string[])["arm", "forearm", "hand", "leg", "shin"])
        {
            // These pieces carry no view in their names: one drawing serves all five views, unlike
            // the foot.
            Put($"{limb}_{side}", "body", (limb, look.Tone * light));
        }

        Put($"foot_{side}", "body", ($"foot-{view}", look.Tone * light));
        Put($"paddle_{side}", "body", ("hand", look.Tone));
        Wear($"upper_sleeve_{side}", "tops", wardrobe.Fit(look.Top), "sleeve");
        Wear($"boot_{side}", "trinkets", look.Boots);
        Wear($"boot_{side}_TopPiece", "trinkets", look.Boots, "cuff");
    }

    /// <summary>
    /// VillagerSlots.Hair builds the same stems, such as "tucked_grey_hair_back", so a change to
    /// the naming must be made in both.
    /// </summary>
    private void Hair(string stem, string style, Color color)
    {
        Put(stem, $"hair/{style}", ($"{view}", color), ($"shine-{view}", Color.White));
        Put($"{stem}_back", $"hair/{style}", ($"back-{view}", color));
    }

    private void Eyes(Color? color)
    {
        if (color is { } iris)
        {
            var shape = wardrobe.IsMale ? "narrow" : "round";
            Put("pupils", "eyes",
                ($"{shape}-white-{view}", Color.White), ($"{shape}-iris-{view}", iris), ($"{shape}-lids-{view}", Color.White));
        }
        else
        {
            Put("pupils", "eyes", ($"hexed-{view}", Color.White));
        }
    }

    /// <summary>
    /// A null garment adds nothing and leaves the slot empty. The art names the sheet and the piece
    /// names a drawing on it: a coat's left sleeve in SW takes "sleeve" and "trim-sleeve" from
    /// "tops/coat" and goes to the stem "upper_sleeve_L".
    /// </summary>
    private void Wear(string stem, string folder, Garment? garment, string? piece = null, string? raises = null)
    {
        if (garment is not null)
        {
            piece ??= $"{view}";
            Put(stem, $"{folder}/{garment.Art}", raises,
                (piece, Color.Rgb(garment.Cloth)), ($"trim-{piece}", Color.Rgb(garment.Trim)));
        }
    }

    private void Put(string stem, string sheet, params (string Piece, Color Tint)[] layers) => Put(stem, sheet, null, layers);

    // A piece that a sheet lacks is one that cannot be seen from this view.
    private void Put(string stem, string sheet, string? raises, params (string Piece, Color Tint)[] layers)
    {
        var art = SpriteSheet.Load($"villagers/{sheet}");
        // Find comes first so that a missing piece is dropped before the indexer asks for it. A
        // garment without trim in this view still gets its cloth layer.
        Attachment.Layer[] found =
            [.. layers.Where(l => art.Find(l.Piece) is not null).Select(l => new Attachment.Layer(art[l.Piece], l.Tint))];
        if (found.Length > 0)
        {
            // The switch travels with the attachment: a straw or woolly hat raises "covered",
            // which swaps the free hair for the tucked.
            Attachments.Add((wardrobe.SlotName(stem, view), new Attachment(found) { Switch = raises }));
        }
    }
}
