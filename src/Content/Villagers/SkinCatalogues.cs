using Content.Rigs.Villagers;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;

namespace Content.Villagers;

/// <summary>Tells the game which looks there are, and which of the rig's slots make up each part of one.</summary>
public static class SkinCatalogues
{
    private static readonly SkinPart[] Clothes =
    [
        new("earring", ["earring"]),
        new("top", ["top", "upper_sleeve_L", "upper_sleeve_R"]),
        new("necklace", ["necklace"]),
        new("skirt", ["skirt"]),
        new("belt", ["belt"]),
        new("boots", ["boot_L", "boot_R", "boot_L_TopPiece", "boot_R_TopPiece"]),
    ];

    // An outfit replaces every part but the hair, so the skin goes with the hair: new clothes do not make a new person.
    private static readonly SkinPart[] Person =
    [
        new("pupils", ["pupils"]),
        new(PeepSkinManager.HairPart, [.. Tailor.Locks, .. Tailor.Flesh]),
    ];

    private static readonly SkinPart[] Headdress = [.. PeepSkinManager.HatParts.Select(part => new SkinPart(part, [part]))];

    public static PeepSkinPossibilities Male => Of(Wardrobe.Male);

    public static PeepSkinPossibilities Female => Of(Wardrobe.Female);

    public static PeepSkinPossibilities For(Gender gender) => gender == Gender.Male ? Male : Female;

    private static PeepSkinPossibilities Of(Wardrobe wardrobe) =>
        Assets.Shared($"Skins/{wardrobe.Prefix}", () => Build(wardrobe));

    private static PeepSkinPossibilities Build(Wardrobe wardrobe) => new()
    {
        Skins = [.. wardrobe.Looks.Select(look => new SkinEntry { ID = look.Id, Attachments = [.. Person, .. Clothes] })],
        SpecialSkins =
        [
            .. Outfits.All.Select(outfit => new SkinEntry { ID = outfit.Id, Attachments = Clothes }),
            new SkinEntry { ID = Outfits.Cursed.Id, OverrideAttachments = true },
            new SkinEntry { ID = "chiefhat", Attachments = Headdress },
            new SkinEntry { ID = "spirithat", Attachments = Headdress },
        ],
    };
}
