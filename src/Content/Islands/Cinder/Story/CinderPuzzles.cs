using Content.Puzzles;

namespace Content.Islands.Cinder.Story;

/// <summary>The story of Cinderreach: water, a forge, clothes for the lava field, and a fire that no storm can put out.</summary>
public static class CinderPuzzles
{
    public static IReadOnlyList<Puzzle> All =>
    [
        DewCatcher.Puzzle, MountainsBreath.Puzzle, PortableShade.Puzzle, GreyReef.Puzzle, ColdEgg.Puzzle, CinderBeacon.Puzzle,
    ];

    internal static PuzzlePicture.Layer Savanna => new("cinder/backdrop-ash", "cinder/backdrop-day");

    internal static PuzzlePicture.Layer Lagoon => new("cinder/backdrop-ash-lagoon", "cinder/backdrop-lagoon");

    internal static PuzzlePicture.Layer LavaField => new("cinder/backdrop-ash", "cinder/backdrop-night");
}
