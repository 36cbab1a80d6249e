using Engine.UI;
using Screens.Villagers;

namespace Screens.ClothingHut;

/// <summary>One place of the carousel: a villager as they look now.</summary>
public sealed record ClothingHutPeepPreview(PeepAvatar Avatar, Label? Name = null)
{
    public void UpdatePeep(Peep peep)
    {
        Avatar.Show(peep, peep.HealthStatus.GetAge());
        Name?.Text = peep.Identity.FullName;
    }

    /// <summary>Shows the villager's own parts on another base skin.</summary>
    public void UpdateOutfit(Peep peep, string outfit) =>
        Avatar.Show(peep.Identity.Gender, outfit, [peep.Appearance.Attachments], peep.HealthStatus.GetAge());
}
