using System.Numerics;
using Content.Islands.Main;
using Content.Islands.Main.Story;
using Content.Puzzles;
using Engine;
using Engine.Graphics;
using Harness;
using Marrowfen.Players;
using Screens;

namespace Workbench.Shots;

public static class PuzzleShots
{
    private static readonly string[] BestByNight = [nameof(LanternPath), nameof(MoonRing), nameof(Beacon)];

    /// <summary>Each puzzle's place on the island, before and after.</summary>
    [Shot("puzzles")]
    public static void Places(Studio studio)
    {
        var game = studio.Launch().StartVillage(clearStorm: false);
        foreach (var (index, puzzle) in MainPuzzles.All.Index())
        {
            var place = puzzle.Pieces.FirstOrDefault(piece => piece is not TorchRack)?.At ?? Sites.Fire;
            Snap(studio, game, place, $"{index + 1:00}-{puzzle.ID}-before");
            game.Village.PuzzleManager[index].CheatComplete();
            game.RunFor(puzzle.SecondsToAdmire + 2);
            SkipTo(game, BestByNight.Contains(puzzle.ID) ? 0.5 : 0);
            Snap(studio, game, place, $"{index + 1:00}-{puzzle.ID}-after");
            SkipTo(game, 0);
        }
    }

    /// <summary>The pictures of the puzzle screens, in pairs.</summary>
    [Shot("puzzle-pictures")]
    public static void Pictures(Studio studio) => ContactSheet.Snap(studio, "main", () =>
        new ContactSheet(columns: 6, rows: 4, cellWidth: 250, cellHeight: 200).AddAll(
            from puzzle in MainPuzzles.All
            from isSolved in new[] { false, true }
            let picture = new SpriteRenderer(puzzle.Picture.Paint($"{puzzle.ID}-{isSolved}", isSolved))
            select (new SceneObject(puzzle.ID).WithChildren(new SceneObject("Picture").At(0, 78).With(picture)), (string?)null)));

    /// <param name="timeOfDay">0 is noon and 0.5 midnight.</param>
    private static void SkipTo(Playtest game, double timeOfDay)
    {
        var time = game.Village.GameSettings.Time;
        var cycles = (timeOfDay + 1 - (game.Village.GetDayCycleDay() % 1)) % 1;
        Player.Instance.WorldTime.Cheat_AddSeconds(cycles * time.RealWorldSecondsPerDayCycle * time.SimTimeMultiplier);
        game.Step(2);
        game.Rain(intensity: 0);
    }

    private static void Snap(Studio studio, Playtest game, Vector2 place, string name)
    {
        game.RunFor(2);
        ScreenManager.CloseAll();
        game.Village.VillageCamera.PanAndZoomTo((place + new Vector2(0, 70)).WithZ(0), 300, 0);
        game.RunFor(3);
        studio.Snap(name);
    }
}
