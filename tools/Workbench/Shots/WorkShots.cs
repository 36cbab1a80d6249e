/*
 * Pictures a scene of binders, puzzle sites with items in the stash, and villagers at their
 * workplaces. Binders only steps a named scene, with no village started. The other two start a
 * village, give it tech and goods, then loop over places, moving the camera, letting the game go
 * on and snapping under the place's name. Work uses the same villagers at each place, so a pass
 * first stops what they were doing at the last.
 */
using Content.Crafting;
using Content.Islands.Main;
using Content.Objects.Kinds;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Tech;
using Marrowfen.Villages;

namespace Workbench.Shots;

public static class WorkShots
{
    [Shot("binders")]
    public static void Binders(Studio studio)
    {
        studio.Launch(new() { Scene = "binders" }).Step(310);
        studio.Snap();
    }

    /// <summary>Puzzle pieces that think of what is in the stash, and the gift at the shrine.</summary>
    [Shot("wishes")]
    public static void Wishes(Studio studio)
    {
        var game = studio.Launch().StartVillage();
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, 3);
        // One of each goes into the stash before the visits, so that the pieces have something
        // there to think of.
        foreach (var item in new[] { Items.Pail, Items.Shuttle, Items.Smoker, Items.Oil })
        {
            game.Crafting.GetStashItem(item.Id)!.ModifyCount(1);
        }

        foreach (var (name, site) in new[] { ("tree", Sites.ThirstyTree), ("loom", Sites.ClothingHut), ("shrine", Sites.Shrine) })
        {
            game.LookAt(site.Position + new Vector2(0, 100));
            game.Step(30);
            studio.Snap(name);
        }
    }

    /// <summary>Villagers at every workplace of the main island, with the huts at each stage of their building.</summary>
    [Shot("work")]
    public static void Work(Studio studio)
    {
        var game = studio.Launch().StartVillage(founders: 4);
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Farming, 2);
        game.SetStock(VillageResourceType.Wood, 400);
        game.SetStock(VillageResourceType.Stone, 70);
        foreach (var (index, hut) in MainObjects.Huts.Index())
        {
            // The stage falls as the index rises: with a StepCount of 8, indexes 0 to 4 give 8, 6,
            // 4, 2 and 0.
            hut.Step.Value = hut.StepCount * (4 - index) / 4;
        }

        // Hut3, Hut4 and Hut5 get a building stage above but no picture of their own.
        foreach (var place in MainObjects.All.OfType<Workplace>().Where(place => place.ID is not ("Hut3" or "Hut4" or "Hut5")))
        {
            var placed = place.Definition.Placed!;
            foreach (var (index, peep) in game.Peeps.Index())
            {
                peep.InteractionController.StopBehaviour();
                // Spreads the four founders at -90, -30, 30 and 90 across and 50 below the place,
                // each moved to the nearest walkable spot.
                peep.SetWorldPosition(
                    Navigation.GetNearestWalkablePosition(placed.WorldPosition + new Vector3(60 * index - 90, -50, 0)));
                peep.InteractionController.InteractWithObject(placed);
            }

            placed.Selectable!.Select();
            game.Village.VillageCamera.PanAndZoomTo(placed.WorldPosition, 250, 0);
            game.RunFor(3);
            game.Step(12);
            studio.Snap(place.ID);
        }
    }
}
