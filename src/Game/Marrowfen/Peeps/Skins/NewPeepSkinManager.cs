using Engine.Skeletons;

namespace Marrowfen.Peeps.Skins;

/// <summary>Composes the look of an avatar on a screen. Curses and headdresses are not shown there.</summary>
public sealed class NewPeepSkinManager(Skeleton skeleton, Gender gender, IReadOnlyList<SkinEntry> skinPossibilities)
    : SkinComposer(skeleton, gender, skinPossibilities)
{
    /// <summary>An empty or unknown id changes nothing, so screens may pass a record's parts as they are.</summary>
    public void SetSlot(string slotName, string skinName)
    {
        if (!BaseOverridesParts && FindEntry(skinName) is { } entry)
        {
            DressPart(slotName, entry);
        }
    }
}
