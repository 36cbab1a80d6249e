using Content.Islands.Cinder;
using Harness;
using Marrowfen.Players;
using Marrowfen.Tech;
using Screens;

namespace Workbench.Shots;

public static class CinderShots
{
    /// <summary>Cinderreach with every home built, by day and by night, far and near.</summary>
    [Shot("cinderreach")]
    public static void Island(Studio studio)
    {
        var game = studio.Launch().StartVillage().SettleOn(CinderObjects.Island, settlers: 10);
        game.Rain(intensity: 0);
        game.RunFor(8);
        studio.Snap("landfall");

        Array.ForEach(["Hut1", "Hut2", "Hut3", "Hut4", "Hut5", "LoveShack", "Crypt"], game.FinishBuilding);
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Breeding, 3);
        (string Name, float X, float Y, float HalfHeight)[] views =
        [
            ("whole", 50, 150, 1500), ("village", -560, 250, 420), ("volcano", 1000, 760, 600), ("lagoon", 150, -620, 420),
            ("near", -200, 130, 220),
        ];
        foreach (var (moment, dayTime) in new[] { ("day", 0.55), ("night", 0.97) })
        {
            var time = game.Village.GameSettings.Time;
            var cycles = (dayTime + 1 - game.Village.Weather.DayTime) % 1;
            Player.Instance.WorldTime.Cheat_AddSeconds(cycles * time.RealWorldSecondsPerDayCycle * time.SimTimeMultiplier);
            game.Rain(intensity: 0);
            game.RunFor(2);
            ScreenManager.CloseAll();
            game.RunFor(8);
            foreach (var view in views)
            {
                game.Village.VillageCamera.Camera.OrthographicSize = view.HalfHeight;
                game.LookAt(new(view.X, view.Y));
                game.RunFor(1);
                studio.Snap($"{moment}-{view.Name}");
            }
        }
    }
}
