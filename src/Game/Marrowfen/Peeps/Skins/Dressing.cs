namespace Marrowfen.Peeps.Skins;

public static class Dressing
{
    /// <summary>Any earlier outfit comes off first, so that what is remembered is always the villager's own look.</summary>
    public static void WearOutfit(this Peep peep, string skinKey)
    {
        var look = peep.Appearance;
        look.ResetSkin();
        look.ResetAttachments();
        look.SetSkinPack(skinKey);
        look.SetSkin(skinKey);
        var parts = peep.PeepSkinController.SkinPossibilities.GetSkin(skinKey)?.Attachments ?? [];
        foreach (var part in parts.Where(part => part.Slot != PeepSkinManager.HairPart))
        {
            look.SetAttachment(part.Slot, skinKey);
        }
    }
}
