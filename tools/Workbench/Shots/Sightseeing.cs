using Harness;
using Marrowfen.Players;
using Screens;

namespace Workbench.Shots;

/// <summary>Choosing the hour and the view for a picture of an isle.</summary>
internal static class Sightseeing
{
    public const double Noon = 0.5;
    public const double Midnight = 0.92;

    public static void SkipTo(Playtest game, double dayTime, float rain = 0)
    {
        var time = game.Village.GameSettings.Time;
        var cycles = (dayTime + 1 - game.Village.Weather.DayTime) % 1;
        Player.Instance.WorldTime.Cheat_AddSeconds(cycles * time.RealWorldSecondsPerDayCycle * time.SimTimeMultiplier);
        game.RunFor(2);
        ScreenManager.CloseAll();
        game.Rain(rain);

        // A long skip counts as an absence, after which the camera has a pan of its own.
        game.RunFor(8);
    }

    public static void Snap(Studio studio, Playtest game, Vector2 place, float halfHeight, string name)
    {
        ScreenManager.CloseAll();
        game.Village.VillageCamera.Camera.OrthographicSize = halfHeight;
        game.LookAt(place);
        game.RunFor(1.5);
        studio.Snap(name);
    }
}
