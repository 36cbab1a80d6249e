/*
 * Photographs animals and plants in one long game, by bringing a subject about or waiting for it,
 * then pointing the camera through Visit. The stops share the same village until the move to the
 * second one, so later ones depend on the time and events that earlier ones set going.
 */
using Content.Islands.Main;
using Marrowfen.GameWorld;
using Marrowfen.Wildlife;

namespace Workbench.Shots;

public static class WildlifeShots
{
    [Shot("wildlife")]
    public static void Wildlife(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        game.Rain(0);
        game.RunFor(3);
        Visit("perch", Sites.HeronPerch.Position.WithZ(0));
        // Picks the first plant in flower by its index; First throws if none is.
        Visit("plant", Sites.PurplePlants.Where((_, index) => MainWildlife.IsInFlower(index).Value).First().Position.WithZ(0));
        Visit("beach", Sites.DailyCrate.Position.WithZ(0));
        Visit("lemur", Scenes.FindAll<LemurEntity>()[0].WorldPosition);

        game.RunUntil(() => MushroomManager.Instance.Mushroom.Owner.IsActive);
        Visit("mushroom", MushroomManager.Instance.Mushroom.WorldPosition);

        game.Village.FrogManager!.StartInfestation();
        var heron = Scenes.FindAll<HeronEntity>()[0];
        game.RunUntil(() => heron.CurrentState == HeronEntity.State.Eating, seconds: 3000);
        game.RunFor(1.1);
        Visit("heron", heron.Owner.Position);
        Visit("frog", Scenes.FindAll<FrogEntity>()[^1].Owner.Position);

        // Night lies on both sides of the day's turn, so 0.95 and 0.05 both end the wait.
        game.RunUntil(() => game.Village.Weather.DayTime is > 0.9 or < 0.1, seconds: 3000);
        Visit("night", Scenes.FindAll<GlowBugEntity>()[0].Owner.Position);

        game.SettleOn(VillageIds.Village2);
        Sightseeing.SkipTo(game, Sightseeing.Noon);
        // Looked up only after the move, so that the dolphin belongs to the second village.
        var dolphin = Scenes.FindAll<DolphinEntity>()[0];
        // The trick is set going rather than waited for, and the picture comes 1.6 seconds into
        // it.
        dolphin.BehaviourRunner.SetCurrentBehaviour(dolphin.SurfaceTrickBehaviour);
        game.RunFor(1.6);
        Visit("dolphin", dolphin.WorldPosition);

        void Visit(string name, Vector3 place)
        {
            game.LookAt(place.XY());
            studio.Snap(name);
        }
    }
}
