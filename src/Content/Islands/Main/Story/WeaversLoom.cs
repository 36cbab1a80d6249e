/*
 * Declares a loom that takes a shuttle, yarn twice and dye, and a clothing hut that requires the
 * loom to be satisfied. The hut's Requires sets that order, and the puzzle's steps follow it,
 * ending with the finished hut.
 */
using Content.Crafting;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Marrowfen.Features;

namespace Content.Islands.Main.Story;

/// <summary>A small industry of cotton. Opens the clothing hut.</summary>
public static class WeaversLoom
{
    /// <summary>
    /// Matches the finished picture, clothing-hut-4. Dress adds the glow at this stage alone, so
    /// the number must follow the art if stages are added.
    /// </summary>
    private const int Standing = 4;

    public static Puzzle Puzzle => new(nameof(WeaversLoom))
    {
        Steps = [Loom.Met("Shuttle"), Loom.Met("Strung"), Loom.Met("Dyed"), Hut.IsBuilt],
        Reward = 25,
        Pieces = [Loom, Hut],
        Picture = new(
            MainPuzzles.Meadow,
            new("puzzles/clothing-hut-0", "puzzles/clothing-hut-4"),
            new("puzzles/loom-0", "puzzles/loom-1", -145, -25)),
    };

    /// <summary>
    /// The wants all keep stage 0, and Strung counts twice, so four deliveries pass before
    /// WhenSatisfied shows stage 1.
    /// </summary>
    public static PlacedObject Loom => new("Loom")
    {
        At = Sites.Loom,
        Art = "puzzles/loom",
        Footprint = new(64, 22),
        Wants =
        [
            new Delivery("Shuttle", Items.Shuttle) { Stages = [0] },
            new Delivery("Strung", Items.Yarn) { Stages = [0], Times = 2 },
            new Delivery("Dyed", Items.Dye) { Stages = [0] },
        ],
        WhenSatisfied = state => state.Show(1).Describe("Loom_done"),
    };

    public static BuildingSite Hut => new("ClothingHut")
    {
        At = Sites.ClothingHut,
        Art = "puzzles/clothing-hut",
        Footprint = new(160, 60),
        TechLevel = 2,
        StepCount = 90,
        Wood = 300,
        Stone = 80,
        Stamina = 95,
        Requires = [Loom.IsSatisfied],
        NotYetThoughts = "ClothingHut_early",
        Launches = FeatureType.Clothing,
        Dress = (look, stage) => look.WithChildren(stage == Standing ? [Flames.Glow(190, 0.5f)] : []),
        WhenBuilt = Doorways.ClothingHut,
    };
}
