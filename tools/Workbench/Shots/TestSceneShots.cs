/*
 * Photographs the scenes meant for testing and the cheat on a villager's detail screen. Panels and
 * Testers launch the game afresh for each scene, which disposes of the one before, so nothing
 * carries over between pictures.
 */
using Engine.Input;
using Engine.UI;
using Screens.PeepDetail;

namespace Workbench.Shots;

public static class TestSceneShots
{
    [Shot("test-panels")]
    public static void Panels(Studio studio)
    {
        (string Scene, string[] Clicks)[] panels =
        [
            ("inventory", ["+10 FD", "+10 FD", "Purchase"]),
            ("kit", []),
            ("save-pool", ["Create test data"]),
            ("login", ["Call a server function"]), ("errands", []),
            ("fps", []),
        ];
        foreach (var (scene, clicks) in panels)
        {
            var game = studio.Launch(new() { Scene = scene }).ToMainMenu();
            // Clicks run in the order listed, repeats included, so "+10 FD" is pressed twice
            // before Purchase. An empty list goes straight to the wait.
            Array.ForEach(clicks, game.Click);
            game.RunFor(40);
            studio.Snap(scene);
        }
    }

    [Shot("testers")]
    public static void Testers(Studio studio)
    {
        foreach (var scene in new[] { "animations", "god-powers" })
        {
            var game = studio.Launch(new() { Scene = scene });
            Scenes.Find<Dropdown>()!.Index = 3;
            // Moved to the middle first, so that both right-button presses happen there and not
            // where the pointer was left.
            game.MovePointer(Device.ScreenSize / 2);
            game.PressKey(Key.RightMouse);
            game.PressKey(Key.RightMouse);
            game.RunFor(1.5);
            studio.Snap(scene);
        }
    }

    [Shot("villager-cheats")]
    public static void VillagerCheats(Studio studio)
    {
        var game = studio.Launch(new() { AllowCheats = true }).StartVillage();
        game.OpenScreen<PeepDetailScreen>(screen => screen.Setup(game.Village, game.Peeps[0]));
        game.Click("MakeSuper");
        studio.Snap();
    }
}
