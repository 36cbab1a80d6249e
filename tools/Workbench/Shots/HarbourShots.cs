/*
 * Brings newcomers by sea to two outer islands and photographs the harbour of each. Harbour
 * launches the game anew for an island, buys a family to set a boat going, follows it in, and then
 * builds ships to fill the moorings.
 */
using Content.Islands.Cinder;
using Content.Islands.Frost;
using Marrowfen.Ships;
using static Workbench.Shots.Sightseeing;

namespace Workbench.Shots;

public static class HarbourShots
{
    /// <summary>Each outer isle's boat on its way in with newcomers, and then every ship at its mooring.</summary>
    [Shot("harbours")]
    public static void Harbours(Studio studio)
    {
        Harbour(studio, "cinderreach", CinderObjects.Island, CinderSites.Quay);
        Harbour(studio, "hollowfrost", FrostObjects.Island, FrostSites.Jetty);
    }

    private static void Harbour(Studio studio, string name, string island, Vector2 jetty)
    {
        var game = studio.Launch().StartVillage().SettleOn(island);
        SkipTo(game, Noon);
        game.FinishBuilding("Hut1");
        game.SetVovevodur(100);
        game.Buy("Villagers", "villagers_family");
        // Four pictures 2.6 seconds apart, the last 10.4 seconds after the purchase, so the names
        // fit only while the voyage keeps its length.
        foreach (var moment in (string[])["offing", "sailing", "landing", "ashore"])
        {
            game.RunFor(2.6);
            studio.Snap($"{name}-{moment}");
        }

        game.RunFor(15);
        foreach (var type in (ShipType[])
            [ShipType.SimpleRaft, ShipType.TransportVessel, ShipType.SpeedSailor, ShipType.ArmoredVessel])
        {
            // Where BuildShip returns null, the type is passed over.
            ShipManager.Instance.BuildShip(type, island)?.SkipBuildTime();
        }

        Ship.UpdateInGameShips();
        Snap(studio, game, jetty + new Vector2(150, -380), 640, $"{name}-moorings");
        game.Click("HUD_Collections");
        game.RunFor(1.5);
        studio.Snap($"{name}-finds");
    }
}
