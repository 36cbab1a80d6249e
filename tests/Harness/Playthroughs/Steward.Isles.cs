/*
 * Plays the seafaring part of a playthrough through the game's own controls, each goal retried by
 * Until. Launch comes first, since Settle and CallOn work on a ship that is already built: both
 * repair it if wrecked, sail it, wait out the voyage, visit the destination and unload. Savings go
 * through Work, which lends its job list to the tribe in _project.
 */
using Content.Definitions;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Ships;
using Marrowfen.Tech;
using Marrowfen.Villages;

namespace Harness.Playthroughs;

// Sailing, and dressing for another climate.
public sealed partial class Steward
{
    /// <summary>Where the open isle hands out its clothes. Whoever is sent anywhere goes there first.</summary>
    public (string StandId, string SkinPack)? DressCode { get; set; }

    public void Launch(ShipType type)
    {
        var ship = ShipDefinitions.All.Single(definition => definition.Type == type);
        Learn(VillageTechResearch.Type.Exploration, ship.ExplorationTechRequired);
        Save(ship.WoodCostToBuild, ship.StoneCostToBuild);
        Tend();
        Until($"build a {type}", () => ShipManager.Instance.GetShip(type) is not null, () => game.BuildShip(type));
        // The extra second carries the clock past completion. Wait sits through less than six
        // minutes, so 358 seconds left is watched, while 359 becomes an absence.
        Wait(TimeSpan.FromSeconds(Playtest.ShipOf(type).GetRemainingBuildTimeInSeconds() + 1));
    }

    /// <summary>Sails with the youngest man and women who can be spared, and ends among them on the other isle.</summary>
    public void Settle(ShipType type, string villageId)
    {
        Repair(type);
        // More than five living means a crew of three leaves at least three behind.
        Until("find a crew", () => Crew().Count == 3 && Living.Count > 5, () => StayAway(TimeSpan.FromHours(2)));
        Sail(type, villageId, Crew);
        // Sail has already switched to the new isle, so Living counts its people, and the first
        // one ashore ends the unloading.
        Until($"unload the {type}", () => Living.Count > 0, () => game.UnloadShip(type));

        List<Peep> Crew() => [.. Youngest(Gender.Male, 1), .. Youngest(Gender.Female, 2)];

        IEnumerable<Peep> Youngest(Gender gender, int count) => Fit
            .Where(villager => villager.Identity.Gender == gender && villager.HealthStatus.GetAge() < 40)
            .OrderBy(villager => villager.HealthStatus.GetAge())
            .Take(count);
    }

    /// <summary>Sends one traveller to an isle that was settled earlier, whose tribe must have lived on meanwhile.</summary>
    public void CallOn(ShipType type, string villageId)
    {
        Repair(type);
        Until("find a traveller", () => Anyone() is not null && Living.Count > 2, () => StayAway(TimeSpan.FromHours(2)));
        Sail(type, villageId, () => [Anyone()!]);
        // Checked before unloading, as the traveller stepping ashore would hide that the tribe had
        // died out.
        if (Living.Count == 0)
        {
            throw game.Failure($"Nobody is left on {villageId}.");
        }

        // Residents already make Living non-empty, so Settle's test would pass with nobody landed;
        // the ship's state is tested instead.
        Until($"unload the {type}", () => Playtest.ShipOf(type).State != ShipState.Traveling, () => game.UnloadShip(type));
    }

    public void Dress(Peep villager)
    {
        if (DressCode is var (stand, pack) && game.Village.Objects.GetObject(stand) is not null)
        {
            Until($"dress at {stand}", () => villager.Appearance.SkinPack == pack, () =>
            {
                // Dragged directly, because Drop calls Dress and would recurse.
                game.DragOnto(villager, stand);
                Watch(villager, until: () => villager.Appearance.SkinPack == pack);
            });
        }
    }

    private void Repair(ShipType type)
    {
        if (Playtest.ShipOf(type).IsWrecked)
        {
            Save(Playtest.ShipOf(type).Definition.WoodCostToRepair, Playtest.ShipOf(type).Definition.StoneCostToRepair);
            Until($"repair the {type}", () => Playtest.ShipOf(type).State == ShipState.Repairing, () => game.RepairShip(type));
            Wait(TimeSpan.FromSeconds(Playtest.ShipOf(type).GetRemainingRepairTimeInSeconds() + 1));
        }
    }

    private void Sail(ShipType type, string villageId, Func<List<Peep>> crew)
    {
        Until(
            $"sail to {villageId}",
            () => Playtest.ShipOf(type).State == ShipState.Traveling,
            () => game.SetSail(type, villageId, crew()));
        // StayAway ends on the isle it started from, so the destination still has to be visited
        // afterwards.
        StayAway(TimeSpan.FromSeconds(Playtest.ShipOf(type).GetRemainingTravelTimeInSeconds() + 1));
        Visit(villageId);
    }

    private void Drop(Peep villager, string objectId)
    {
        Dress(villager);
        game.DragOnto(villager, objectId);
    }

    private void Visit(string villageId)
    {
        Until($"visit {villageId}", () => game.Village.VillageId == villageId, () => game.Visit(villageId));
        game.RunFor(2);
        ClearTheView();
    }

    /// <summary>Every launch opens the main island, whose tribe is seen to on the way back.</summary>
    private void ReturnTo(string villageId)
    {
        if (game.Village.VillageId != villageId)
        {
            (var project, _project) = (_project, []);
            // GiveOutJobs looks up every _project entry on the open isle, and these were listed
            // for the isle being returned to, so the list is empty until the main island is
            // tended.
            Tend();
            _project = project;
            Visit(villageId);
        }
    }

    /// <summary>
    /// Lacking is asked again on each try, so a resource that has reached its target gets no more
    /// gatherers.
    /// </summary>
    private void Save(int wood, int stone) =>
        Work("save up", () => Lacking(wood, stone).Count == 0, isQuick: false, () => Lacking(wood, stone));

    /// <summary>
    /// Each entry asks for one worker. With 120 wood and 30 stone, Lacking(100, 50) gives
    /// StoneSource twice and no WoodSource.
    /// </summary>
    private List<string> Lacking(int wood, int stone) =>
    [
        .. game.Stock(VillageResourceType.Wood) < wood ? ["WoodSource"] : Array.Empty<string>(),
        .. game.Stock(VillageResourceType.Stone) < stone ? ["StoneSource", "StoneSource"] : Array.Empty<string>(),
    ];
}
