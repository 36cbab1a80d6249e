/*
 * Photographs the puzzles in three ways: their places on the island, the deeds that solve them,
 * and their painted pictures on contact sheets. Places completes the puzzles one after another in
 * a single game, so each picture also shows what earlier ones left behind. Deeds hangs a callback
 * on the game's frames and lets an automatic playthrough supply the action. SkipTo and the private
 * Snap serve Places alone: one sets the hour and stops the rain, the other clears screens and
 * frames the spot.
 */
using Content.Islands.Cinder.Story;
using Content.Islands.Frost.Story;
using Content.Islands.Main;
using Content.Islands.Main.Story;
using Content.Puzzles;
using Engine.Graphics;
using Harness;
using Harness.Playthroughs;
using Marrowfen.Players;
using Marrowfen.Villages;
using Screens;

namespace Workbench.Shots;

public static class PuzzleShots
{
    private const int FramesIntoADeed = 38;
    private static readonly string[] BestByNight = [nameof(LanternPath), nameof(MoonRing), nameof(Beacon)];

    /// <summary>Each puzzle's place on the island, before and after.</summary>
    [Shot("puzzles")]
    public static void Places(Studio studio)
    {
        var game = studio.Launch().StartVillage(clearStorm: false);
        foreach (var (index, puzzle) in MainPuzzles.All.Index())
        {
            // The first piece that is not a torch rack gives the spot; a puzzle without such a
            // piece is framed at the fire.
            var place = puzzle.Pieces.FirstOrDefault(piece => piece is not TorchRack)?.At ?? Sites.Fire;
            Snap(studio, game, place, $"{index + 1:00}-{puzzle.ID}-before");
            game.Village.PuzzleManager[index].CheatComplete();
            game.RunFor(puzzle.SecondsToAdmire + 2);
            SkipTo(game, isNight: BestByNight.Contains(puzzle.ID));
            Snap(studio, game, place, $"{index + 1:00}-{puzzle.ID}-after");
            // Back to day, so that the next puzzle's before picture is not taken in the night
            // chosen for this one.
            SkipTo(game, isNight: false);
        }
    }

    /// <summary>A real play of the story, caught whenever somebody has been at a new deed or errand for a few seconds.</summary>
    [Shot("puzzle-deeds")]
    public static void Deeds(Studio studio)
    {
        string[] deeds =
        [
            "Deed-Spring-Boulder", "Deed-Lantern2-Lit", "Bring-HiveTree-Smoked", "Deed-StatueWing1-Returned",
            "PutOn-ChiefHeaddress", "Deed-MoonRing-Answered", "Deed-CryptTentacle2-CurseCleared", "Deed-CryptKey-Found",
        ];
        var game = studio.Launch();
        // The keys double as the set of wanted deeds, and the values count the frames seen of
        // each.
        var frames = deeds.ToDictionary(deed => deed, _ => 0);
        game.OnFrame += () =>
        {
            // There is no village until the playthrough has made one, hence the null check. One
            // villager at most is counted per frame, so two at the same deed still add one.
            var doer = Village.Instance?.Peeps.GetPeeps().FirstOrDefault(peep => frames.ContainsKey(Playtest.Doing(peep)));
            // Testing for equality snaps a deed once, however long it lasts. The count is not
            // reset when the deed is interrupted, so the 38 frames need not be consecutive.
            if (doer is not null && ++frames[Playtest.Doing(doer)] == FramesIntoADeed)
            {
                game.Village.VillageCamera.WarpTo(doer.WorldPosition);
                studio.Snap(Playtest.Doing(doer));
            }
        };
        // First stops the playthrough at the first entry of that chapter, and throws if none
        // comes, which fails the shot.
        _ = Playthrough.Play(game).First(entry => entry.Chapter == nameof(TangledDoor));
    }

    /// <summary>The pictures of the puzzle screens, in pairs.</summary>
    [Shot("puzzle-pictures")]
    public static void Pictures(Studio studio)
    {
        Sheet("main", () => MainPuzzles.All);
        Sheet("outer", () => [.. CinderPuzzles.All, .. FrostPuzzles.All]);

        // The puzzles come as a function, so the lists are read only when the sheet is built. Each
        // puzzle fills two neighbouring cells, unsolved then solved, so a row of six holds three
        // puzzles.
        void Sheet(string name, Func<IReadOnlyList<Puzzle>> puzzles) => ContactSheet.Snap(studio, name, () =>
            new ContactSheet(columns: 6, rows: 4, cellWidth: 250, cellHeight: 200).AddAll(
                from puzzle in puzzles()
                from isSolved in new[] { false, true }
                let picture = new SpriteRenderer(puzzle.Picture.Paint($"{puzzle.ID}-{isSolved}", isSolved))
                let cell = new SceneObject(puzzle.ID).WithChildren(new SceneObject("Picture").At(0, 78).With(picture))
                select (cell, (string?)null)));
    }

    private static void SkipTo(Playtest game, bool isNight)
    {
        // In this cycle the middle, from 0.2 to 0.8, counts as night, so the skip happens only
        // when the present half is not the wanted one.
        if (game.Village.GetDayCycleDay() % 1 is var now && now is > 0.2 and < 0.8 != isNight)
        {
            // Night aims at 0.5 and day at 0.9, always forwards. At 0.3 with day wanted, (1.9 -
            // 0.3) % 1 gives 0.6 of a cycle, which ends at 0.9.
            var (time, cycles) = (game.Village.GameSettings.Time, ((isNight ? 1.5 : 1.9) - now) % 1);
            Player.Instance.WorldTime.Cheat_AddSeconds(cycles * time.RealWorldSecondsPerDayCycle * time.SimTimeMultiplier);
            game.RunFor(2);
            ScreenManager.CloseAll();

            // A long skip counts as an absence, after which the camera has a pan of its own.
            game.RunFor(8);
        }

        // Outside the condition, because rain has to stop even when the hour already suits.
        game.Rain(intensity: 0);
    }

    private static void Snap(Studio studio, Playtest game, Vector2 place, string name)
    {
        game.RunFor(2);
        ScreenManager.CloseAll();
        game.Village.VillageCamera.PanAndZoomTo((place + new Vector2(0, 70)).WithZ(0), 300, 0);
        game.RunFor(3);

        // The slipway brings news of an isle as soon as its own popup has gone.
        ScreenManager.CloseAll();
        game.RunFor(1);
        studio.Snap(name);
    }
}
