namespace Marrowfen.Peeps.Skins;

/// <summary>One look of the catalogue, and what it supplies for each part of a villager.</summary>
public sealed class SkinEntry
{
    /// <summary>An id that begins with a digit names the rig's skin after the gender prefix; any other names it alone.</summary>
    public required string ID { get; init; }

    /// <summary>Worn as the base, the entry shows all its own parts whatever the villager's are.</summary>
    public bool OverrideAttachments { get; init; }

    public IReadOnlyList<SkinPart> Attachments { get; init; } = [];
}

/// <param name="Slot">The part dressed: a customisable part or a hat part.</param>
/// <param name="Attachments">The stems of the rig's slots that make up the part.</param>
/// <param name="IsBase">The slots' names begin with "base/".</param>
public sealed record SkinPart(string Slot, IReadOnlyList<string> Attachments, bool IsBase = false);
