namespace Marrowfen.Peeps.Skins;

public static class Dressing
{
    /// <summary>Any earlier outfit comes off first, so that what is remembered is always the villager's own look.</summary>
    public static void WearOutfit(this Peep peep, string skinKey)
    {
        peep.TakeOffOutfit();
        peep.Appearance.SetSkinPack(skinKey);
        peep.Appearance.SetSkin(skinKey);
        foreach (var part in peep.PartsOfOutfit(skinKey).Where(part => part != PeepSkinManager.HairPart))
        {
            peep.Appearance.SetAttachment(part, skinKey);
        }
    }

    public static void TakeOffOutfit(this Peep peep)
    {
        peep.Appearance.ResetSkin();
        peep.Appearance.ResetAttachments();
        peep.Appearance.SetSkinPack("");
    }

    /// <summary>None when the outfit is not made for the villager's gender.</summary>
    public static IEnumerable<string> PartsOfOutfit(this Peep peep, string skinKey) =>
        peep.PeepSkinController.SkinPossibilities.GetSkin(skinKey)?.Attachments.Select(part => part.Slot) ?? [];
}
