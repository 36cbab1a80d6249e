/*
 * Gives each village on the map its travel action and moves the pin to the current one; the opener
 * must call Setup, as VillageUnlockedPopup does.
 */
namespace Screens.VillagePicker;

/// <summary>The map on which the player moves between the villages.</summary>
public sealed class VillagePickerScreen : AbstractScreen
{
    public required IReadOnlyList<VillagePickerVillage> Villages { get; init; }

    public required SceneObject CurrentVillagePin { get; init; }

    public void Setup()
    {
        foreach (var village in Villages)
        {
            village.Setup(() => VillageTravel.GoTo(village.VillageDefinition, "ZKW.VILLAGE.SWITCH_VILLAGE", from: this));
        }

        // With no current village the pin stays put.
        if (Villages.FirstOrDefault(village => village.IsCurrent) is { } current)
        {
            CurrentVillagePin.SetParent(current.PinLocation);
        }
    }
}
