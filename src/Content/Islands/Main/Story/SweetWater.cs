/*
 * Declares a blocked spring, where branches and a boulder have to be cleared before water runs.
 * Spring carries the wants and the look of each stage; Puzzle reads it for its steps, its pieces
 * and the condition handed to the patch of water. Each read of Spring builds a new object.
 */
using Content.Crafting;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Scenery;
using Content.Sounds;
using Engine.Graphics;
using Marrowfen.Peeps.Data;

namespace Content.Islands.Main.Story;

/// <summary>Teaches that some things take two.</summary>
public static class SweetWater
{
    /// <summary>
    /// One past the stages that the wants use: Branches has 0 and 1, Boulder has 2. Dress compares
    /// with it too, so an added stage must move it.
    /// </summary>
    private const int Flowing = 3;

    public static Puzzle Puzzle => new(nameof(SweetWater))
    {
        Steps = [Spring.Met("Branches"), Spring.Met("Boulder")],
        Reward = 5,
        Pieces = [Spring, Collectable.Patch(Items.Water, Sites.PondBank, minutes: 5, once: Spring.IsSatisfied)],
        Picture = new(
            MainPuzzles.Meadow,
            "scenery/spring-cliff",
            new("puzzles/spring-rubble-0", "puzzles/waterfall"),
            new(null, "puzzles/waterfall-foam", 0, -12)),
    };

    /// <summary>
    /// Dress hangs the scum on stages 0 to 2, and the waterfall with its looping stream on stage 3.
    /// </summary>
    public static PlacedObject Spring => new("Spring")
    {
        At = Sites.Spring,
        Art = "puzzles/spring-rubble",
        Reach = new(-80, -35, 160, 150),
        Wants =
        [
            new Toil("Branches", Labour.Clearing) { Times = 6, Stages = [0, 1], Trains = Skills.Type.Gathering },
            new JointEffort("Boulder", Labour.Quarrying) { Stages = [2], MinAge = 0 },
        ],
        Dress = (look, stage) => look.WithChildren(
            stage == Flowing ? [Ambience.Waterfall().With(SoundBank.Loop(Sfx.Stream, 0.5f))] : [Scum()]),
        WhenSatisfied = state => state.Show(Flowing).Rename("Spring_flowing").Describe("Spring_flowing_desc").Sound(Sfx.Splash),
    };

    /// <summary>With nothing flowing in, the pond has gone green. It lies over the water and under the lilies.</summary>
    private static SceneObject Scum() =>
        new SceneObject("Scum").With(new SpriteRenderer("puzzles/pond-scum") { SortingLayer = SortingLayer.Ground, Order = -15 });
}
