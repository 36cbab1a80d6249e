using Content.Puzzles;

namespace Content.Islands.Main.Story;

/// <summary>The story of Marrowfen. The order is the likely one; what each really waits for is said by its pieces.</summary>
public static class MainPuzzles
{
    public static IReadOnlyList<Puzzle> All =>
    [
        FirstFire.Puzzle, SweetWater.Puzzle, MakersHut.Puzzle, LanternPath.Puzzle,
        SleepingHive.Puzzle, ThirstyTree.Puzzle, BrokenKestrel.Puzzle, MoonRing.Puzzle,
        TangledDoor.Puzzle, WeaversLoom.Puzzle, Beacon.Puzzle, Slipway.Puzzle,
    ];

    internal static PuzzlePicture.Layer Meadow => new("puzzles/backdrop-grey", "puzzles/backdrop-day");

    internal static PuzzlePicture.Layer Evening => new("puzzles/backdrop-grey", "puzzles/backdrop-night");

    internal static PuzzlePicture.Layer Shore => new("puzzles/backdrop-grey-shore", "puzzles/backdrop-shore");
}
