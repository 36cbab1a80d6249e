/*
 * Pictures the main island's village in its storm, through a day, and with its homes built. Storm
 * and Day bring one running game to moment after moment, so reordering their lists changes what is
 * shown. Storm's first moment and those of Day go through SnapNearAndFar, which moves the camera
 * for two pictures; Grown sets the camera size directly for a single wide one.
 */
using Content.Islands.Main;
using Harness;
using Marrowfen.Players;
using Marrowfen.Tech;
using Screens;

namespace Workbench.Shots;

public static class VillageShots
{
    /// <summary>The storm that the founders land in, and the moments of its clearing.</summary>
    [Shot("village-storm")]
    public static void Storm(Studio studio)
    {
        var game = studio.Launch().StartVillage(clearStorm: false);
        game.RunFor(5);
        SnapNearAndFar(studio, game, "raging");

        game.FinishBuilding("FirePit");
        // Seconds count from the previous picture, not from the fire: these four fall 1.5, 8, 10.5
        // and 18.5 seconds after the pit is finished.
        foreach (var (moment, seconds) in new[] { ("fire", 1.5), ("first-light", 6.5), ("sunrise", 2.5), ("cleared", 8) })
        {
            game.RunFor(seconds);
            studio.Snap(moment);
        }
    }

    /// <summary>A young village through a day, and in the rain.</summary>
    [Shot("village-day")]
    public static void Day(Studio studio)
    {
        var game = studio.Launch().StartVillage(founders: 8);
        Array.ForEach(["Hut1", "Hut2", "LoveShack"], game.FinishBuilding);

        (string Name, float DayTime, float Rain)[] moments =
            [("dusk", 0.77f, 0), ("night", 0.97f, 0), ("dawn", 0.23f, 0), ("noon", 0.5f, 0), ("rain", 0.55f, 0.6f)];
        foreach (var (name, dayTime, rain) in moments)
        {
            var (village, time) = (game.Village, game.Village.GameSettings.Time);
            // The share of a day still to pass, wrapped so that the clock moves forward over
            // midnight: from 0.97 to 0.23 it is (0.23 + 1 - 0.97) % 1 = 0.26. The next line turns
            // it into seconds.
            var cycles = (dayTime + 1 - village.Weather.DayTime) % 1;
            Player.Instance.WorldTime.Cheat_AddSeconds(cycles * time.RealWorldSecondsPerDayCycle * time.SimTimeMultiplier);
            village.StatisticsManager.SetRain(rain, float.MaxValue, village.TimeManager.GetTime());
            game.RunFor(1);
            // The second run before this gives screens brought up by the jump in time a chance to
            // open, so that they are closed before the pictures.
            ScreenManager.CloseAll();
            game.RunFor(5);
            SnapNearAndFar(studio, game, name);
        }
    }

    /// <summary>The whole island with every home built.</summary>
    [Shot("village-grown")]
    public static void Grown(Studio studio)
    {
        var game = studio.Launch().StartVillage(founders: 24);
        Array.ForEach(["Hut1", "Hut2", "Hut3", "Hut4", "Hut5", "LoveShack"], game.FinishBuilding);
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Breeding, 3);
        game.Village.StatisticsManager.SetRain(0, float.MaxValue, game.Village.TimeManager.GetTime());
        game.RunFor(40);
        game.Village.VillageCamera.Camera.OrthographicSize = 950;
        game.Step();
        studio.Snap();
    }

    private static void SnapNearAndFar(Studio studio, Playtest game, string name)
    {
        (string Name, Vector2 Centre, float Size)[] views = [("far", new(0, 800), 600), ("near", Sites.Fire, 300)];
        foreach (var view in views)
        {
            // Each view runs the game on for 1.5 seconds, so the near picture shows a slightly
            // later moment than the far one.
            game.Village.VillageCamera.PanAndZoomTo(new Vector3(view.Centre, 0), view.Size, 0);
            game.RunFor(1.5);
            studio.Snap($"{name}-{view.Name}");
        }
    }
}
