/*
 * Describes the puzzle of the cistern, which is dug, netted and then combed for dew. Its three
 * wants are tied to stages 0, 1 and 2, and completion shows stage 3. The cistern's completion also
 * opens the water patch at the basin, so the puzzle's reward in the world hangs on that one
 * object.
 */
using Content.Crafting;
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Scenery;
using Content.Sounds;
using Content.Villagers;
using Content.Villagers.Life;
using Marrowfen.Peeps.Data;

namespace Content.Islands.Cinder.Story;

/// <summary>A crew can do it with bare hands on the day it lands.</summary>
public static class DewCatcher
{
    /// <summary>
    /// Shared by the state shown on completion and the test in Dress, so that the butterfly comes
    /// only to the full cistern.
    /// </summary>
    private const int Full = 3;

    public static Puzzle Puzzle => new(nameof(DewCatcher))
    {
        Steps = [Cistern.Met("Dug"), Cistern.Met("Netted"), Cistern.Met("Combed")],
        Reward = 15,
        Pieces =
        [
            Cistern,
            Collectable.Patch(
                Items.Water, CinderSites.Basin, minutes: 10, once: Cistern.IsSatisfied, island: CinderObjects.Island),
        ],
        Picture = new(CinderPuzzles.Savanna, new PuzzlePicture.Layer("cinder/cistern-0", "cinder/cistern-3")),
    };

    /// <summary>
    /// Digging has to be done four times and trains Gathering. The net needs a bundle fetched from
    /// the agave, and the combing can be done only in the morning, so a cistern netted later in the
    /// day stays unfinished until the next one.
    /// </summary>
    public static PlacedObject Cistern => new("Cistern")
    {
        At = CinderSites.Cistern,
        Art = "cinder/cistern",
        Footprint = new(150, 50),
        Wants =
        [
            new Toil("Dug", Labour.Hoeing) { Times = 4, Stages = [0], Trains = Skills.Type.Gathering },
            new Fetch("Netted", Carried.Bundle, CinderObjects.Agave, Labour.Picking) { Stages = [1] },
            new Toil("Combed", Labour.Picking with { Effect = EffectPool.Splash }) { Stages = [2], During = Hours.Morning },
        ],
        Dress = (look, stage) => look.WithChildren(stage == Full ? [Ambience.Butterfly(20, 60, variant: 1)] : []),
        WhenSatisfied = state => state.Show(Full).Rename("Cistern_full").Describe("Cistern_done").Sound(Sfx.Pour),
    };
}
