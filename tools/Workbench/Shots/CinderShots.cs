/*
 * Takes the pictures of Cinderreach: one method shows the island from landfall to fully built, the
 * other each puzzle's place and the puzzle screen. Both drive a game launched by the studio, bring
 * it to the wanted state with cheats and skipped time, and then snap. The order matters, since
 * each picture shows the state that the steps before it have left.
 */
using Content.Islands.Cinder;
using Content.Islands.Cinder.Story;
using Marrowfen.Ships;
using Marrowfen.Tech;
using Screens;
using Screens.Puzzles;
using static Workbench.Shots.Sightseeing;

namespace Workbench.Shots;

public static class CinderShots
{
    /// <summary>Cinderreach as it is found, and then with everything built: by day and by night, far and near.</summary>
    [Shot("cinderreach")]
    public static void Island(Studio studio)
    {
        var game = studio.Launch().StartVillage(founders: 6).OpenTheSeas();
        game.BuildShip(ShipType.SimpleRaft);
        game.WaitForShip(ShipType.SimpleRaft);
        // Half of the six founders cross; the raft has to be built and ready before it can carry
        // them.
        game.Ferry(ShipType.SimpleRaft, CinderObjects.Island, game.Peeps.Take(3));
        game.PutOffIslandEvents();
        SkipTo(game, Noon);
        Snap(studio, game, CinderSites.Quay, 420, "landfall");

        Array.ForEach(["Hut1", "Hut2", "Hut3", "Hut4", "Hut5", "LoveShack", "Crypt"], game.FinishBuilding);
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Breeding, 3);
        // Completes the puzzles by their index in the village's PuzzleManager, which must
        // therefore follow the order of CinderPuzzles.All.
        Enumerable.Range(0, CinderPuzzles.All.Count).ToList().ForEach(index => game.Village.PuzzleManager[index].CheatComplete());
        // Lets the village run on after the cheats before the first view is taken.
        game.RunFor(12);
        (string Name, float X, float Y, float HalfHeight)[] views =
        [
            ("whole", 50, 150, 1500), ("village", -760, 250, 420), ("volcano", 1000, 900, 600), ("lagoon", 150, -620, 420),
            ("near", -200, 130, 220),
        ];
        // Five views at two times of day make ten pictures, named like "night-lagoon".
        foreach (var (moment, dayTime) in new[] { ("day", Noon), ("night", Midnight) })
        {
            SkipTo(game, dayTime);
            foreach (var view in views)
            {
                Snap(studio, game, new(view.X, view.Y), view.HalfHeight, $"{moment}-{view.Name}");
            }
        }
    }

    /// <summary>Each puzzle's place before and after, and the puzzle screen at the start and the end.</summary>
    [Shot("cinderreach-puzzles")]
    public static void Puzzles(Studio studio)
    {
        var game = studio.Launch().StartVillage().SettleOn(CinderObjects.Island);
        SnapScreen("screen-before");
        foreach (var (index, puzzle) in CinderPuzzles.All.Index())
        {
            // The switch binds tighter than the plus, so it chooses only the offset from the
            // puzzle's first piece. For GreyReef, a piece at (100, 200) puts the middle of the
            // picture at (360, 90).
            var place = puzzle.Pieces[0].At + puzzle.ID switch
            {
                nameof(MountainsBreath) => new Vector2(-160, -70),
                nameof(GreyReef) => new Vector2(260, -110),
                nameof(CinderBeacon) => new Vector2(0, 170),
                _ => new Vector2(0, 40),
            };
            // Needed on each round, because the running time and the beacon's midnight move the
            // clock away from noon.
            SkipTo(game, Noon);
            Snap(studio, game, place, 340, $"{index + 1}-{puzzle.ID}-before");
            game.Village.PuzzleManager[index].CheatComplete();
            // Two seconds more than the puzzle's own time to admire, so that the second picture
            // comes after it.
            game.RunFor(puzzle.SecondsToAdmire + 2);
            // The beacon alone is shown at night afterwards, though its first picture is taken at
            // noon like the others.
            SkipTo(game, puzzle.ID == nameof(CinderBeacon) ? Midnight : Noon);
            Snap(studio, game, place, 340, $"{index + 1}-{puzzle.ID}-after");
        }

        SnapScreen("screen-after");

        // Closes whatever is open first, so that the click reaches the HUD button, then gives the
        // puzzle screen time to settle before the picture.
        void SnapScreen(string name)
        {
            game.RunFor(2);
            ScreenManager.CloseAll();
            game.RunFor(1);
            game.Click("HUD_Puzzles");
            game.WaitForScreen<PuzzleScreen>();
            game.RunFor(1.5);
            studio.Snap(name);
        }
    }
}
