using Content.Puzzles;

namespace Content.Islands.Frost.Story;

/// <summary>
/// The story of Hollowfrost, and the end of the whole. Nobody courts here until it is over, so it is short enough for one crew's
/// lifetime. No headdress is needed, since it could not be worn with a coat.
/// </summary>
public static class FrostPuzzles
{
    public static IReadOnlyList<Puzzle> All =>
        [SnoringDrift.Puzzle, FrozenForge.Puzzle, Doorkeeper.Puzzle, SingingIce.Puzzle, SkyNeedle.Puzzle, LastBeacon.Puzzle];

    internal static PuzzlePicture.Layer Day => new("frost/backdrop-grey", "frost/backdrop-day");

    internal static PuzzlePicture.Layer Night => new("frost/backdrop-grey", "frost/backdrop-night");
}
