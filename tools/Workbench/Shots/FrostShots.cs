/*
 * Plays on Hollowfrost and photographs its places, puzzles and first warning. Arrive brings
 * settlers in warm outfits to the island for the two larger shots, while the warning shot goes
 * through the guided start instead. SkipTo here hides the one imported from Sightseeing and adds
 * rain, whereas Snap is Sightseeing's own.
 */
using Content.Islands.Frost;
using Content.Islands.Frost.Story;
using Harness;
using Marrowfen.Peeps.Skins;
using static Workbench.Shots.Sightseeing;

namespace Workbench.Shots;

public static class FrostShots
{
    /// <summary>Hollowfrost as it is found, and then with everything built: by day and by night, far and near.</summary>
    [Shot("hollowfrost")]
    public static void Island(Studio studio)
    {
        var game = Arrive(studio);
        studio.Snap("landfall");

        Array.ForEach(["Hut1", "Hut2", "Hut3", "Hut4", "Hut5", "LoveShack", "ClothingHut"], game.FinishBuilding);
        // The range ends at index Count - 2, so the last puzzle in the list is not completed here.
        Enumerable.Range(0, FrostPuzzles.All.Count - 1).ToList()
            .ForEach(index => game.Village.PuzzleManager[index].CheatComplete());
        game.RunFor(12);
        (string Name, float X, float Y, float HalfHeight)[] views =
        [
            ("whole", 0, 250, 1300), ("village", 0, 0, 420), ("peaks", 0, 1080, 600), ("mere", -1250, 60, 520),
            ("east", 1250, -220, 520), ("near", -320, 160, 220),
        ];
        // Two moments by six views give twelve pictures, named like day-whole. The hour is set
        // once per moment, before the camera goes round.
        foreach (var (moment, dayTime) in new[] { ("day", Noon), ("night", Midnight) })
        {
            SkipTo(game, dayTime);
            foreach (var view in views)
            {
                Snap(studio, game, new(view.X, view.Y), view.HalfHeight, $"{moment}-{view.Name}");
            }
        }
    }

    /// <summary>Each puzzle's place before and after, and the Kestrel's landing moment by moment.</summary>
    [Shot("hollowfrost-puzzles")]
    public static void Puzzles(Studio studio)
    {
        var game = Arrive(studio);
        foreach (var (index, puzzle) in FrostPuzzles.All.Index())
        {
            // Worked out once and used for both pictures, so before and after are framed alike.
            var place = puzzle.Pieces[0].At + (puzzle.ID == nameof(LastBeacon) ? new Vector2(200, 200) : new Vector2(60, 20));
            SkipTo(game, puzzle.ID is nameof(SkyNeedle) or nameof(LastBeacon) ? Midnight : Noon);
            Snap(studio, game, place, 330, $"{index + 1}-{puzzle.ID}-before");
            if (puzzle.ID == nameof(LastBeacon))
            {
                // The landing is played out before the cheat below completes this puzzle.
                Finale(studio, game);
            }

            game.Village.PuzzleManager[index].CheatComplete();
            game.RunFor(puzzle.SecondsToAdmire + 2);
            Snap(studio, game, place, 330, $"{index + 1}-{puzzle.ID}-after");
        }
    }

    /// <summary>The warning that meets the first settlers.</summary>
    [Shot("hollowfrost-warning")]
    public static void Warning(Studio studio)
    {
        var game = studio.Launch().StartVillage(guided: true).SettleOn(FrostObjects.Island);
        // Dismisses whichever card is open and waits up to 20 seconds for the next, until the
        // Hollowfrost card shows; that one is left open for the picture.
        while (game.OpenCard != "Hollowfrost")
        {
            if (game.OpenCard is not null)
            {
                game.Click("HUD_GotIt");
                game.RunFor(1);
            }

            game.RunUntil(() => game.OpenCard is not null, seconds: 20);
            game.RunFor(1);
        }

        studio.Snap("card");
    }

    private static void Finale(Studio studio, Playtest game)
    {
        game.CallTheKestrel();
        game.RunFor(3);
        for (var moment = 1; moment <= 6; moment++)
        {
            // Six pictures 2.3 seconds apart: the first is 5.3 seconds after the call, the last
            // 16.8.
            game.RunFor(2.3);
            studio.Snap($"landing-{moment}");
        }
    }

    private static Playtest Arrive(Studio studio)
    {
        var game = studio.Launch().StartVillage().SettleOn(FrostObjects.Island, settlers: 6);
        game.Village.Peeps.GetAlivePeeps().ForEach(settler => settler.WearOutfit(FrostScene.WarmOutfit));
        game.RunFor(8);
        return game;
    }

    /// <summary>
    /// Noon is dry and other hours get 0.3 of rain. The exact comparison of doubles works because
    /// callers pass the Noon value itself.
    /// </summary>
    private static void SkipTo(Playtest game, double dayTime) =>
        Sightseeing.SkipTo(game, dayTime, rain: dayTime == Noon ? 0 : 0.3f);
}
