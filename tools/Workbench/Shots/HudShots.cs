/*
 * Photographs the display over a running village, and then the guided start step by step. Hud puts
 * one thing after another on show and leaves the village changed as it goes, so later pictures
 * build on earlier ones. Select and Snap serve that shot, while Guide follows the step the game
 * reports.
 */
using Harness;
using Marrowfen.GameEvents;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;
using Orvane.GameEvents;

namespace Workbench.Shots;

public static class HudShots
{
    [Shot("hud")]
    public static void Hud(Studio studio)
    {
        var game = studio.Launch().StartVillage(founders: 6);
        game.RunFor(6);
        studio.Snap("idle");

        game.Peeps[0].Skills.SetPreferredSkill(Skills.Type.Research);
        game.Click("NextVillager");
        Snap(studio, game, "villager");

        game.SetStock(VillageResourceType.Wood, 12_345);
        Select(game, "Hut2");
        Snap(studio, game, "costs");

        Select(game, "Hut1").Require<Repairable>().Repair();
        Snap(studio, game, "progress");

        var generator = Select(game, VovevodurGenerator.ObjectId).Require<VovevodurGenerator>();
        generator.Activate();
        // Sets the last collection back by 15 hours, or 54,000 seconds, instead of playing them
        // through.
        generator.TimeLastCollectedDataVar.Value -= TimeSpan.FromHours(15).TotalSeconds;
        Snap(studio, game, "generator");

        GameEventManager.Instance.RaiseEvent(new GodPowerThoughtEvent("The clouds remember who asked them nicely.", 5));
        Snap(studio, game, "thought");
    }

    /// <summary>Every step of the guided start, as a new player meets it.</summary>
    [Shot("guide")]
    public static void Guide(Studio studio)
    {
        var game = studio.Launch().FoundTribe();
        for (var number = 1; game.GuideStep != ""; number++)
        {
            // The picture comes before DoGuideStep, while the step it is named after is still the
            // current one. D2 pads the number, so the third is 03 and names sort in order.
            game.RunFor(game.GuideStep == "WatchSky" ? 9 : 2);
            studio.Snap($"{number:D2}-{game.GuideStep}");
            game.DoGuideStep();
        }
    }

    private static Engine.SceneObject Select(Playtest game, string objectId)
    {
        var thing = game.Village.Objects.GetObject(objectId)!.Owner;
        thing.Require<Selectable>().Select();
        return thing;
    }

    private static void Snap(Studio studio, Playtest game, string name)
    {
        game.RunFor(1.5);
        studio.Snap(name);
    }
}
