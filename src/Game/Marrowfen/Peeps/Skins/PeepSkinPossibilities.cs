namespace Marrowfen.Peeps.Skins;

/// <summary>The catalogue of one gender's looks.</summary>
public sealed class PeepSkinPossibilities : Asset
{
    /// <summary>The entries from which a newborn draws its body and each of its parts.</summary>
    public required IReadOnlyList<SkinEntry> Skins { get; init; }

    /// <summary>Outfits, hats and the cursed look.</summary>
    public IReadOnlyList<SkinEntry> SpecialSkins { get; init; } = [];

    public SkinEntry[] GetAllSkins() => [.. Skins, .. SpecialSkins];

    public SkinEntry? GetSkin(string id) => Skins.Concat(SpecialSkins).FirstOrDefault(entry => entry.ID == id);
}
