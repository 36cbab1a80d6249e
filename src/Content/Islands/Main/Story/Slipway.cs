/*
 * Declares the slipway puzzle and the one building site it is made of. Puzzle draws its steps and
 * pieces from Yard, and each name passed to Met has to match the name of an entry in Wants. Both
 * properties build a new object at every read, so the class holds no state. The yard requires
 * Beacon.Tower to be satisfied, and once satisfied itself it shows stage 3 and unlocks the
 * shipyard.
 */
using Content.Crafting;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Villagers;
using Content.Villagers.Life;
using Engine.Graphics;
using Marrowfen.Features;
using Marrowfen.Tech;
using Orvane.Utilities;

namespace Content.Islands.Main.Story;

/// <summary>Takes all that the tribe has learned, and both its headdresses. Opens the shipyard and the next isle.</summary>
public static class Slipway
{
    /// <summary>
    /// Given as BuiltStage, so the finished building stands one stage short of Shipyard, which
    /// WhenSatisfied shows.
    /// </summary>
    private const int Gantry = 2;
    private const int Shipyard = 3;

    /// <summary>
    /// Of the six wants, Hull and Banner are no steps here: the five steps cover the building and
    /// the other four.
    /// </summary>
    public static Puzzle Puzzle => new(nameof(Slipway))
    {
        Steps = [Yard.IsBuilt, Yard.Met("Pulley"), Yard.Met("Sail"), Yard.Met("Blessed"), Yard.Met("Opened")],
        Reward = 60,
        Pieces = [Yard],
        Picture = new(MainPuzzles.Shore, new PuzzlePicture.Layer("puzzles/slipway-0", "puzzles/slipway-3")),
    };

    public static BuildingSite Yard => new("Slipway")
    {
        At = Sites.Slipway,
        Art = "puzzles/slipway",
        StandPoints =
        [
            new(-105, 10, Direction.SouthEast), new(110, 20, Direction.SouthWest),
            new(-30, 10, Direction.SouthEast), new(35, 10, Direction.SouthWest),
        ],
        TechLevel = 3,
        StepCount = 200,
        Wood = 900,
        Stone = 150,
        Stamina = 95,
        Requires = [Beacon.Tower.IsSatisfied],
        NotYetThoughts = "Slipway_early",
        BuiltStage = Gantry,
        Launches = FeatureType.Shipyard,
        Wants =
        [
            new Delivery("Pulley", Items.Pulley),
            new Delivery("Hull", Items.Hull),
            new Delivery("Sail", Items.Sail),
            new Toil("Blessed", Labour.Praying) { Wearing = Headdress.Spirit, During = Hours.Day },
            new Delivery("Banner", Items.Banner),
            new Toil("Opened", new Labour(Clips.Talk, "", Strokes: 1, Seconds: 7))
            {
                Wearing = Headdress.Chief,
                Tech = (VillageTechResearch.Type.Exploration, 1),
            },
        ],

        // Villagers walk on its deck, so it sorts by the head of the ramp.
        Dress = (look, _) => look.Require<SpriteRenderer>().SortOffset = 40,
        WhenSatisfied = state => state
            .Show(Shipyard).Rename("Slipway_open").Describe("Slipway_done").Unlock(FeatureType.Shipyard),
    };
}
