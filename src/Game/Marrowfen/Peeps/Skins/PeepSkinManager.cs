using Engine.Skeletons;

namespace Marrowfen.Peeps.Skins;

/// <summary>Composes the look of a villager in the world, and holds the names that every composer shares.</summary>
public sealed class PeepSkinManager(Skeleton skeleton, Gender gender, IReadOnlyList<SkinEntry> skinPossibilities)
    : SkinComposer(skeleton, gender, skinPossibilities)
{
    public const string CursedSkin = "cursed";

    /// <summary>The one part that an outfit leaves alone.</summary>
    public const string HairPart = "hair";

    public static readonly IReadOnlyList<string> Directions = ["N", "NE", "E", "SE", "S", "SW", "W", "NW"];

    /// <summary>A damaged record may have no gender, and is then given the male body.</summary>
    public static readonly IReadOnlyDictionary<Gender, string> GenderStrings =
        new Dictionary<Gender, string> { [Gender.Male] = "male", [Gender.Female] = "female", [Gender.None] = "male" };

    /// <summary>Each part a villager can have of its own, with the slot stems it usually consists of.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> CustomizableParts = new OrderedDictionary<string, string[]>
    {
        ["pupils"] = ["pupils", "pupils_LookingDown", "pupils_LookingUp"],
        ["earring"] = ["earring"],
        ["top"] = ["top", "upper_sleeve_L", "upper_sleeve_R"],
        ["necklace"] = ["necklace"],
        ["skirt"] = ["skirt", "skirt_back"],
        ["belt"] = ["belt"],
        [HairPart] = ["hair", "hair_back"],
        ["boots"] = ["boot_L", "boot_R", "boot_R_TopPiece", "boot_L_TopPiece"],
    };

    public static readonly IReadOnlyList<string> HatParts = ["hat", "mask", "hat_seperate", "hat_over"];

    /// <summary>The rig's name for a catalogue entry: "001" is "male001" or "female001", "chief" is "chief".</summary>
    public static string SkinNameOf(Gender gender, string id) =>
        id.Length > 0 && char.IsNumber(id[0]) ? GenderStrings[gender] + id : id;

    /// <param name="forced">Dresses the part even when the base entry overrides the villager's own parts.</param>
    public void SetSlot(string slotName, string skinName, bool forced)
    {
        if (!forced && BaseOverridesParts)
        {
            return;
        }

        if (FindEntry(skinName) is { } entry)
        {
            DressPart(slotName, entry);
        }
        else
        {
            Log.Error($"Invalid skin index: -1 for {slotName}");
        }
    }

    /// <summary>Shows the rig's skin of exactly that name as the whole look.</summary>
    public void SetSpecialSkin(string skinName) => ReplaceWith(skinName);
}
