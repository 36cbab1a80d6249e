/*
 * Draws one route as a row, with the village, its population, the distance, the conditions and the
 * sailing time. Whether the distance lies within the ship's range decides its colour, and whether
 * the button or the notice is shown. Setup does this once and leaves the choice itself to the
 * callback.
 */
using Engine.UI;
using Marrowfen.GameWorld;
using Marrowfen.Ships;

namespace Screens.Shipyard.Voyages;

/// <summary>A village in the list of destinations. One beyond the ship's range cannot be chosen.</summary>
public sealed class ShipyardDestination : Component
{
    public required Image VillageImage { get; init; }

    public required Label VillageNameLabel { get; init; }

    public required Label PopulationLabel { get; init; }

    public required Label DistanceLabel { get; init; }

    public required Label TravelTimeLabel { get; init; }

    public required Label ConditionsLabel { get; init; }

    public required Button SelectButton { get; init; }

    public required SceneObject OutOfRangeNotice { get; init; }

    public required Color InRangeColor { get; init; }

    public required Color OutOfRangeColor { get; init; }

    /// <summary>
    /// Each upper limit belongs to its own band: 100 is smooth, 101 and 140 are choppy, 141 is
    /// treacherous. The ship plays no part in it.
    /// </summary>
    public static string GetConditionsText(ConnectedVillage route) => route.Distance switch
    {
        <= 100 => "Smooth Sailing",
        <= 140 => "Choppy Waters",
        _ => "Treacherous",
    };

    public void Setup(ConnectedVillage route, ShipDefinition ship, Action onSelected)
    {
        // The limit is inclusive: a range of 120 reaches a village at a distance of exactly 120.
        var isInRange = route.Distance <= ship.Range;
        Owner.Name = route.Definition.VillageId;
        VillageImage.Sprite = route.Definition.Thumbnail;
        VillageNameLabel.Text = route.Definition.LocalizedName;
        PopulationLabel.Text = $"Pop: {GameWorldManager.GetVillagePopulation(route.Definition)}";
        DistanceLabel.Text = $"{route.Distance:F0}";
        DistanceLabel.Color = isInRange ? InRangeColor : OutOfRangeColor;
        ConditionsLabel.Text = GetConditionsText(route);
        // Distance over speed gives seconds, and the label drops any fraction: 100 at speed 8
        // shows 12 seconds.
        ShipyardScreen.UpdateTimeLabel(TravelTimeLabel, route.Distance / ship.Speed);
        OutOfRangeNotice.IsActive = !isInRange;
        SelectButton.Owner.IsActive = isInRange;
        SelectButton.SetHandler(onSelected);
    }
}
