/*
 * Declares a tree that takes one delivered pail and three waterings, no more than one a day. The
 * water is fetched from SweetWater.Spring, which has to be satisfied first. The puzzle's steps and
 * its patch of blossom both hang on Tree's conditions.
 */
using Content.Crafting;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Scenery;

namespace Content.Islands.Main.Story;

/// <summary>Cannot be hurried: one pail a day, three days.</summary>
public static class ThirstyTree
{
    /// <summary>
    /// The stage after Watered's 0, 1 and 2, one for each of its three times.
    /// </summary>
    private const int InBloom = 3;

    /// <summary>
    /// The with expressions copy Tree.IsSatisfied and change only its Value, so one condition gives
    /// three steps: at 1, at 2 and as it stands.
    /// </summary>
    public static Puzzle Puzzle => new(nameof(ThirstyTree))
    {
        Steps = [Tree.Met("Pail"), Tree.IsSatisfied with { Value = 1 }, Tree.IsSatisfied with { Value = 2 }, Tree.IsSatisfied],
        Reward = 15,
        Pieces =
        [
            Tree,
            Collectable.Patch(Items.Blossom, Sites.ThirstyTree + new Vector2(135, -35), minutes: 20, once: Tree.IsSatisfied),
        ],
        Picture = new(MainPuzzles.Meadow, new PuzzlePicture.Layer("puzzles/thirsty-tree-0", "puzzles/thirsty-tree-3")),
    };

    public static PlacedObject Tree => new("ThirstyTree")
    {
        At = Sites.ThirstyTree,
        Art = "puzzles/thirsty-tree",
        Footprint = new(96, 40),
        Reach = new(-90, -35, 180, 230),
        Wants =
        [
            new Delivery("Pail", Items.Pail) { Stages = [0] },
            new Fetch("Watered", Items.Pail.CarriedItemDefinition!, SweetWater.Spring, Labour.Watering)
            {
                Times = 3,
                OnceADay = true,
                Stages = [0, 1, 2],
                After = [SweetWater.Spring.IsSatisfied],
            },
        ],
        Dress = (look, stage) => look.WithChildren(
            stage == InBloom ? [Ambience.Butterfly(-40, 90, variant: 1), Ambience.Butterfly(60, 130, variant: 2)] : []),
        WhenSatisfied = state => state.Show(InBloom).Rename("ThirstyTree_bloom").Describe("ThirstyTree_done"),
    };
}
