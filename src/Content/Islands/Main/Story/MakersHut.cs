/*
 * Defines the way to the crafting hut: hot rocks to douse and clear, a board to study, and the hut
 * itself. Rocks and board may be done in either order as far as this code says, but the hut
 * requires both, as well as the fire pit. The first step also reaches into SweetWater, whose
 * spring supplies the water.
 */
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Scenery;
using Content.Villagers;
using Marrowfen.Features;
using Marrowfen.Peeps.Data;

namespace Content.Islands.Main.Story;

/// <summary>Takes three trades, and opens crafting.</summary>
public static class MakersHut
{
    /// <summary>
    /// The stage of the finished hut, matching the crafting-hut-4 art in the picture. Smoke and
    /// glow are tied to it, so new stages of art mean a new number here.
    /// </summary>
    private const int Standing = 4;

    public static Puzzle Puzzle => new(nameof(MakersHut))
    {
        Steps = [Rocks.IsSatisfied, Board.IsSatisfied, Hut.IsBuilt],
        Reward = 10,
        Pieces = [Rocks, Board, Hut],
        Picture = new(
            MainPuzzles.Meadow,
            new("puzzles/crafting-hut-0", "puzzles/crafting-hut-4"),
            new("puzzles/science-board-0", "puzzles/science-board-1", -150, -30),
            new("puzzles/lava-rocks-0", null, 30, -45)),
    };

    /// <summary>
    /// Dousing belongs to stage 0 and the six rounds of clearing to stages 1 and 2. Smoke and glow
    /// are added at stage 0 alone, so they are gone once clearing begins.
    /// </summary>
    public static PlacedObject Rocks => new("LavaBlockingRocks")
    {
        At = Sites.LavaBlockingRocks,
        Art = "puzzles/lava-rocks",
        Wants =
        [
            new Fetch("Doused", Carried.Water, SweetWater.Spring, Labour.Watering)
            {
                // Stage 0 alone would not be enough, because the water comes from the spring,
                // which has to be satisfied first.
                Stages = [0],
                After = [SweetWater.Spring.IsSatisfied],
            },
            new Toil("ClearingDebrisSteps", Labour.Quarrying)
            {
                Times = 6,
                CountsDown = true,
                Stages = [1, 2],
                Trains = Skills.Type.Construction,
            },
        ],
        Dress = (look, stage) => look.WithChildren(stage == 0 ? [Ambience.Smoke(26, 40).At(0, 40), Flames.Glow(150, 0.5f)] : []),
        WhenSatisfied = state => state.Visible(false),
    };

    /// <summary>
    /// Needs a villager who is at least a trainee in research, so the tribe must have trained one
    /// before the hut can be started.
    /// </summary>
    public static PlacedObject Board => new("ScienceBoard")
    {
        At = Sites.ScienceBoard,
        Art = "puzzles/science-board",
        Footprint = new(70, 24),
        Wants = [new Toil("PlannedCraftingHut", Labour.Studying) { Stages = [0], Skill = (Skills.Type.Research, Rank.Trainee) }],
        WhenSatisfied = state => state.Show(1).Describe("ScienceBoard_done"),
    };

    /// <summary>
    /// Building it launches the crafting feature, so what is listed in Requires also holds back
    /// crafting.
    /// </summary>
    public static BuildingSite Hut => new("CraftingHut")
    {
        At = Sites.CraftingHut,
        Art = "puzzles/crafting-hut",
        Footprint = new(180, 64),
        StepCount = 24,
        Wood = 40,
        Stone = 12,
        Stamina = 95,
        Requires = [MainObjects.FirePit.IsBuilt, Rocks.IsSatisfied, Board.IsSatisfied],
        NotYetThoughts = "CraftingHut_early",
        Launches = FeatureType.Crafting,
        Dress = (look, stage) => look.WithChildren(
            stage == Standing ? [Ambience.Smoke(18, 200).At(48, 198), Flames.Glow(190, 0.5f)] : []),
        WhenBuilt = Doorways.CraftingHut,
    };
}
