/*
 * Looks up the ship and its destination, works out the landing damage and fills the labels from
 * them. The health shown is a forecast, as Setup does not assign it to the ship. Unloading is left
 * to the caller's callback, which SelectUnload runs before closing the screen.
 */
using Engine.UI;
using Marrowfen.GameWorld;
using Marrowfen.Ships;

namespace Screens.Shipyard.Voyages;

/// <summary>Sums up a voyage, with the damage that the landing will do, and offers to unload.</summary>
public sealed class ShipyardVoyageCompleteScreen : AbstractScreen
{
    private Action? _unload;

    public required Label VillageNameLabel { get; init; }

    public required Label PopulationLabel { get; init; }

    public required SceneObject ShipRoot { get; init; }

    public required Label ShipNameLabel { get; init; }

    public required Label NumVillagersLabel { get; init; }

    public required Label NumCargoLabel { get; init; }

    public required Label VoyageTimeLabel { get; init; }

    public required Label DamageSustainedLabel { get; init; }

    public required Label ShipHealthLabel { get; init; }

    /// <summary>Shown when the landing leaves the ship without health.</summary>
    public required SceneObject WreckNotice { get; init; }

    public void Setup(ShipDefinition definition, Action<Ship> onUnloadShipSelected)
    {
        // A missing ship or village is logged and ends the set-up before _unload is assigned, so
        // on a new screen the button then only closes it.
        if (ShipManager.Instance.GetShip(definition.Type) is not { } ship)
        {
            Log.Error($"Ship not found: {definition.Type}");
            return;
        }

        if (GameWorldManager.Instance.GetVillageDefinition(ship.DestinationVillageId) is not { } destination)
        {
            Log.Error($"Village not found: {ship.DestinationVillageId}");
            return;
        }

        // Worked out once, so that the damage, the remaining health and the wreck notice agree.
        var damage = ship.CalculateDangerDamageForDestination();
        _unload = () => onUnloadShipSelected(ship);
        VillageNameLabel.Text = destination.LocalizedName;
        PopulationLabel.Text = $"Pop: {GameWorldManager.GetVillagePopulation(destination)}";
        definition.ShipTemplate.Instantiate(ShipRoot).SetAnimation("complete");
        ShipNameLabel.Text = definition.LocalizedName;
        NumVillagersLabel.Text = $"{ship.Peeps.Count}";
        // Adds up the quantities, so 3 of one item and 4 of another show as 7, not 2.
        NumCargoLabel.Text = $"{ship.CraftingItems.Values.Sum()}";
        ShipyardScreen.UpdateTimeLabel(VoyageTimeLabel, ship.GetTotalTravelTimeInSeconds());
        DamageSustainedLabel.Text = $"{damage}";
        // Health 30 with damage 45 shows 0 rather than -15, and a fraction is cut off.
        ShipHealthLabel.Text = $"{(int)Math.Max(0, ship.Health - damage)}";
        // Health equal to the damage counts as a wreck too.
        WreckNotice.IsActive = ship.Health <= damage;
    }

    public void SelectUnload()
    {
        _unload?.Invoke();
        Close();
    }
}
