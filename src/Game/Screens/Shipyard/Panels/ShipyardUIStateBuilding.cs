/*
 * Counts down a ship's construction by giving the shared countdown its remaining and total build
 * time.
 */
namespace Screens.Shipyard.Panels;

public sealed class ShipyardUIStateBuilding() : ShipyardUIStateCountdown(UIState.Building)
{
    protected override int SecondsLeft => Ship.GetRemainingBuildTimeInSeconds();

    protected override double SecondsInAll => ShipDefinition.ConstructionTimeInSeconds;
}
