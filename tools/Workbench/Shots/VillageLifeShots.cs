/*
 * Photographs villagers, either left alone for five minutes or posed for close-ups. Moments gives
 * chosen villagers a condition, stands all twelve in six pairs, drags partners together and snaps
 * the meeting as it develops. It refers to villagers by their index in one list throughout, so
 * conditions, spots and drags have to be changed together.
 */
using Content.Islands.Main;
using Marrowfen.Peeps.Data;

namespace Workbench.Shots;

public static class VillageLifeShots
{
    /// <summary>Five minutes of a village that nobody touches, a picture every half minute.</summary>
    [Shot("life")]
    public static void Life(Studio studio)
    {
        var game = studio.Launch().StartBusyVillage(villagers: 24);
        game.Village.VillageCamera.PanAndZoomTo(new Vector3(0, -80, 0), 400, 0);
        for (var picture = 1; picture <= 10; picture++)
        {
            game.RunFor(30);
            studio.Snap($"{picture:00}");
        }
    }

    /// <summary>What villagers do with each other, and how they look in trouble, close up.</summary>
    [Shot("life-moments")]
    public static void Moments(Studio studio)
    {
        var game = studio.Launch().StartVillage(founders: 12);
        game.FinishBuilding("LoveShack");
        game.FinishBuilding("Hut1");
        game.FinishBuilding("Hut2");
        game.Rain(intensity: 0);
        game.RunFor(3);
        var folk = game.Peeps;
        folk[2].HealthStatus.MakeSick("a frog");
        folk[4].HealthStatus.MakeCursed();
        folk[6].HealthStatus.SetDead(game.Village.TimeManager.GetTime(), "old age");
        folk[8].ReproductionInfo.MakePregnant(folk[9], numBabies: 1, Skills.Type.None, 0);
        folk[9].HealthStatus.MakeEgotitus();
        Vector2[] spots = [new(-310, -180), new(-130, -110), new(150, -130), new(350, -130), new(-40, -260), new(130, -420)];
        foreach (var (index, villager) in folk.Index())
        {
            // Stopped before the move, so that an old errand does not lead the villager away from
            // the spot.
            villager.InteractionController.StopBehaviour();
            // Neighbours in the list share a spot, the odd one 60 to the right: villager 5 takes
            // spots[2] and stands at (210, -130). Twelve villagers use up the six spots, so more
            // founders would need more spots.
            villager.SetWorldPosition((spots[index / 2] + new Vector2(index % 2 * 60, 0)).WithZ(0));
        }

        // The pair 8 and 9 is left out; villager 9 is told to choose a behaviour instead.
        foreach (var pair in (int[])[0, 2, 4, 6, 10])
        {
            game.DragOnto(folk[pair + 1], folk[pair]);
        }

        folk[9].InteractionController.StopBehaviourAndChooseAnother();
        // The camera must let go of anyone it follows, or it would leave the view set next.
        game.Village.VillageCamera.ClearFollowedEntity();
        game.Village.VillageCamera.PanAndZoomTo(new Vector3(30, -150, 0), 260, 0);
        game.RunFor(1.5);
        studio.Snap("meeting");
        game.RunFor(4);
        studio.Snap("later");

        game.DragTo(folk[9], Sites.BoatLanding + new Vector2(0, -130));
        game.RunFor(2);
        // Picked up and not put down, so this villager is still held when the picture is taken.
        game.PickUp(folk[8]);
        // The offset puts the swimmer to the lower left of the centre.
        game.Village.VillageCamera.WarpTo(folk[9].WorldPosition + new Vector3(150, 100, 0));
        game.RunFor(0.3);
        studio.Snap("swimming");
    }
}
