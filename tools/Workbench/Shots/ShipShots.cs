/*
 * Photographs the ships: their rigs on a bare stage, the shipyard, the planning and loading of
 * voyages, the sea chart and the moorings. Apart from the rigs, each shot starts a village and
 * opens the seas, then mixes clicks with direct changes to ships and time. Steps build on one
 * another, so moving one changes the pictures after it. HomewardBound and PassTime produce ship
 * states that would otherwise take long play, and the private Snap lets the view settle before
 * each picture.
 */
using Content.Definitions;
using Content.Islands.Main;
using Content.Rigs.Ships;
using Engine.Graphics;
using Engine.Skeletons;
using Harness;
using Marrowfen.Features.Crafting;
using Marrowfen.GameWorld;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Ships;
using Marrowfen.Villages;
using Screens.Shipyard;
using Screens.Shipyard.Voyages;
using static Marrowfen.Ships.ShipType;

namespace Workbench.Shots;

public static class ShipShots
{
    [Shot("ships")]
    public static void Ships(Studio studio)
    {
        string[] clips = [ShipRigs.UnderConstruction, ShipRigs.Complete, ShipRigs.SetSail, ShipRigs.Damaged];
        // One row per ship and one column per clip. The four columns stand at x = -610, -190, 230
        // and 650; rows start at y = 370 and drop by 315, so a fourth lies at -575, still inside
        // the camera's half height of 640.
        studio.Stage(() =>
        [
            new SceneObject("Camera").With(new Camera { OrthographicSize = 640, Background = Color.Rgb(0x35b4cf) }),
            .. from ship in ShipDefinitions.All.Index()
               from clip in clips.Index()
               select new SceneObject(clip.Item).At((clip.Index * 420) - 610, 370 - (ship.Index * 315))
                   .With(new SkeletonRenderer(ShipRigs.For(ship.Item.Type), clip.Item)),
        ]).RunFor(1.5);
        studio.Snap();
    }

    [Shot("shipyard")]
    public static void Shipyard(Studio studio)
    {
        var game = studio.Launch().StartVillage().OpenTheSeas(exploration: 3);
        game.SetStock(VillageResourceType.Stone, 250);
        game.SetVovevodur(45);
        game.OpenShipyard(SpeedSailor);
        Snap(studio, game, "build");
        game.Click("NextShip");
        Snap(studio, game, "locked");
        Array.ForEach(["NextShip", "NextShip", "Shipyard_Build"], game.Click);
        PassTime(minutes: 11);
        Snap(studio, game, "building");
        game.Click("Shipyard_Skip");
        Snap(studio, game, "ready");
        Playtest.ShipOf(TransportVessel).TravelToVillage(VillageIds.Village2);
        // The voyage was started from code, not from the screen, so the clicks step one ship on
        // and back to show the same ship afresh.
        Array.ForEach(["NextShip", "PreviousShip"], game.Click);
        PassTime(minutes: 7);
        Snap(studio, game, "travelling");
        // With the 7 minutes above this makes 13 since departure: the first picture falls during
        // the crossing, the second after it.
        PassTime(minutes: 6);
        Snap(studio, game, "away");

        // Two landings have already worn the raft, so the unloading below is its third and leaves
        // it wrecked, ready for the repair pictures.
        HomewardBound(game, SimpleRaft, landingsSoFar: 2);
        game.Click("PreviousShip");
        Snap(studio, game, "arrived");
        game.Click("Shipyard_Unload");
        Snap(studio, game, "voyage-complete");
        game.Click("Voyage_Unload");
        game.RunFor(1);
        game.OpenShipyard();
        Snap(studio, game, "wrecked");
        game.Click("Shipyard_Repair");
        PassTime(minutes: 1);
        Snap(studio, game, "repairing");
    }

    [Shot("voyage")]
    public static void Voyage(Studio studio)
    {
        var game = studio.Launch().StartBusyVillage(11).OpenTheSeas(exploration: 4);
        ShipManager.Instance.BuildShip(SimpleRaft, VillageIds.MainIsland)!.SkipBuildTime();
        ShipManager.Instance.BuildShip(ArmoredVessel, VillageIds.MainIsland)!.SkipBuildTime();
        Player.Instance.StatisticsManager.SetFlag(VillageIds.Village3);
        game.OpenShipyard();
        game.Click("Shipyard_Travel");
        Snap(studio, game, "destination");
        game.PressEscape();
        game.RunFor(1);
        game.PressEscape();
        game.RunFor(1);

        game.PlanVoyage(ArmoredVessel, VillageIds.Village2);
        // Expectant villagers are left out, and seven of the others are enough to overfill the
        // vessel. Setting sail in that state then brings up the refusal for the next picture.
        game.LoadShip(game.Peeps.Where(peep => !peep.ReproductionInfo.IsPregnant).Take(7));
        Snap(studio, game, "overfull");
        game.Click("Voyage_SetSail");
        Snap(studio, game, "no-space");
    }

    [Shot("cargo")]
    public static void Cargo(Studio studio)
    {
        var game = studio.Launch().StartVillage().OpenTheSeas();
        game.FinishBuilding("CraftingHut");
        // Built at the village that is visited next, so that the raft is at hand there to be
        // loaded for the main island.
        ShipManager.Instance.BuildShip(SimpleRaft, VillageIds.Village2)!.SkipBuildTime();
        game.Visit(VillageIds.Village2);
        Array.ForEach([Gender.Female, Gender.Male, Gender.Female, Gender.Male], gender => game.AddPeep(gender));
        var goods = game.Village.Features.Find<CraftingFeature>()!.StashItems.Take(11).ToList();
        // The length of the id gives each item its own repeatable amount: an id of six letters
        // adds 6.
        goods.ForEach(item => item.ModifyCount(item.Id.Length));
        game.PlanVoyage(SimpleRaft, VillageIds.MainIsland);
        // The first item is left unloaded on purpose, because a click below looks for its label.
        game.LoadShip(game.Peeps.Take(2), (goods[1].Id, 2), (goods[3].Id, 3));
        Snap(studio, game, "loaded");
        // The label reads loaded/owned, so an unloaded item with 9 in the stash is found as "0/9".
        Array.ForEach([$"0/{goods[0].Count}", "plus"], game.Click);
        Snap(studio, game, "quantity");
        game.Click("AP_Confirm");
        game.WaitForScreen<ShipyardLoadShipScreen>();
        // A third passenger on top of the first two is what brings up the warning that too few
        // stay behind.
        game.LoadShip([game.Peeps[2]]);
        Snap(studio, game, "too-few-stay");
        Array.ForEach(["Voyage_Vacant_Ok", "Close"], game.Click);
        game.WaitForScreen<ShipyardScreen>();
        game.Click("Close");
        Snap(studio, game, "jetty");
    }

    [Shot("sea-chart")]
    public static void SeaChart(Studio studio)
    {
        // The popup is kept because it is the first picture, and its Go button leads to the chart.
        var game = studio.Launch().StartVillage().OpenTheSeas(keepPopup: true);
        Snap(studio, game, "unlocked");
        game.Click("Picker_Unlocked_Go");
        Snap(studio, game, null);
    }

    [Shot("moorings")]
    public static void Moorings(Studio studio)
    {
        var game = studio.Launch().StartVillage().OpenTheSeas();
        HomewardBound(game, SimpleRaft, landingsSoFar: 3);
        ShipManager.Instance.BuildShip(TransportVessel, VillageIds.MainIsland)!.SkipBuildTime();
        // Its build time is not skipped, unlike the other two, so one ship is still under
        // construction in the picture.
        ShipManager.Instance.BuildShip(SpeedSailor, VillageIds.MainIsland);
        ShipManager.Instance.BuildShip(ArmoredVessel, VillageIds.MainIsland)!.SkipBuildTime();
        // The ships were changed through the manager, so the ones in the scene are brought up to
        // date before the camera looks at them.
        Ship.UpdateInGameShips();
        // The pan takes half a second and is over well within the 1.5 seconds that Snap waits.
        game.Village.VillageCamera.PanAndZoomTo(Sites.Slipway.Position.WithZ(0), orthoSize: 480, duration: 0.5f);
        Snap(studio, game, null);
    }

    private static void Snap(Studio studio, Playtest game, string? suffix)
    {
        // Takes the pointer off the button last clicked, so that it does not affect the picture. A
        // null suffix gives the plain NAME.png.
        game.MovePointer(Vector2.Zero);
        game.RunFor(1.5);
        studio.Snap(suffix);
    }

    /// <summary>
    /// The clock takes seconds, so 11 minutes are passed on as 660.
    /// </summary>
    private static void PassTime(int minutes) => Player.Instance.Time.UpdateElapsedTime(minutes * 60);

    /// <summary>A ship that has just arrived here, with its hull worn by earlier landings.</summary>
    private static void HomewardBound(Playtest game, ShipType type, int landingsSoFar)
    {
        var ship = ShipManager.Instance.BuildShip(type, VillageIds.Village2)!;
        // Each turn is a trip to the village where the ship was built, unloaded at once, so wear
        // builds up without time passing. Zero landings leave the hull new.
        for (var landing = 0; landing < landingsSoFar; landing++)
        {
            ship.TravelToVillage(VillageIds.Village2);
            ship.UnloadAtDestination(game.Village, null);
        }

        ship.TravelToVillage(VillageIds.MainIsland);
        // The ship arrives but is not unloaded, so the caller finds it waiting with its cargo step
        // still to do.
        ship.SkipTravelTime();
    }
}
