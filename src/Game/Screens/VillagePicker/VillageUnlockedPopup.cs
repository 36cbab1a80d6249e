using Marrowfen.GameWorld;

namespace Screens.VillagePicker;

// TODO: announce a newly unlocked village.
public sealed class VillageUnlockedPopup : AbstractScreen
{
    public static void Display(VillageDefinition village)
    {
    }
}
