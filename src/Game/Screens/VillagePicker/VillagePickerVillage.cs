/*
 * Shows one village on the map, with its name and population only if it is unlocked.
 * VillagePickerScreen passes the travel action to Setup, then reads IsCurrent to place the pin.
 */
using Engine.UI;
using Marrowfen.GameWorld;

namespace Screens.VillagePicker;

/// <summary>A village on the map; mist hides it until it is unlocked.</summary>
public sealed class VillagePickerVillage : Component
{
    public required VillageDefinition VillageDefinition { get; init; }

    public required Label VillageNameLabel { get; init; }

    public required Label PopulationLabel { get; init; }

    public required Button VisitButton { get; init; }

    public required SceneObject PinLocation { get; init; }

    public SceneObject? LockedMist { get; init; }

    public bool IsCurrent => VillageDefinition.VillageId == Village.Instance?.VillageId;

    public void Setup(Action onSelected)
    {
        var isUnlocked = GameWorldManager.IsVillageUnlocked(VillageDefinition);
        VillageNameLabel.Text = isUnlocked ? VillageDefinition.LocalizedName : "";
        PopulationLabel.Text = isUnlocked ? $"Pop: {GameWorldManager.GetVillagePopulation(VillageDefinition)}" : "";
        // Hiding the button is what rules out a trip to a locked village or to the open one, as
        // VillageTravel.GoTo tests for neither.
        VisitButton.Owner.IsActive = isUnlocked && !IsCurrent;
        VisitButton.SetHandler(onSelected);
        LockedMist?.IsActive = !isUnlocked;
    }
}
