using Content.Puzzles;

namespace Content.Islands.Main.Story;

/// <summary>Teaches the one move of the game: drop a villager on a thing.</summary>
public static class FirstFire
{
    public static Puzzle Puzzle => new(nameof(FirstFire))
    {
        Steps = [new(MainObjects.FirePit.Step, 1), new(MainObjects.FirePit.Step, 3), MainObjects.FirePit.IsBuilt],
        Reward = 5,

        // The clearing of the storm plays first.
        SecondsToAdmire = 20,
        Picture = new(MainPuzzles.Meadow, new("props/fire-pit-0", "props/fire-pit-3"), new(null, "props/flame", 0, 8)),
    };
}
