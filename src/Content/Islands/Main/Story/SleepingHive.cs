/*
 * Defines a hive that has to be smoked, cut and befriended before it serves as a farm for the food
 * store. The stage decides what surrounds it: seven angry bees at 0, smoke at 1, three calm bees
 * at 2. A villager who comes to smoke it with empty hands goes through GetStung instead.
 */
using Content.Behaviours;
using Content.Crafting;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Scenery;
using Content.Sounds;
using Content.Villagers;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;

namespace Content.Islands.Main.Story;

/// <summary>Takes a recipe of three stages, and pays with the richest food on the island.</summary>
public static class SleepingHive
{
    /// <summary>
    /// Cutting and befriending both belong to this stage.
    /// </summary>
    private const int Drowsy = 1;
    /// <summary>
    /// Has no test of its own in Dress; it falls to the calm swarm, being neither Drowsy nor 0.
    /// </summary>
    private const int Yielding = 2;
    /// <summary>
    /// Handed to Maybe in GetStung, where it decides how often a sting leads to sickness.
    /// </summary>
    private const int ChanceOfSwelling = 15;

    public static Puzzle Puzzle => new(nameof(SleepingHive))
    {
        Steps = [Hive.Met("Smoked"), Hive.Met("Cut"), Hive.Met("Befriended")],
        Reward = 15,
        Pieces =
        [
            Hive,
            Collectable.Patch(Items.Honeycomb, Sites.HiveTree + new Vector2(-75, -85), minutes: 30, once: Hive.IsSatisfied),
        ],
        Picture = new(
            MainPuzzles.Meadow, new("puzzles/hive-tree-0", "puzzles/hive-tree-2"), new(null, "gather/honeycomb-1", -90, 0)),
    };

    /// <summary>
    /// Befriending takes an adept in farming. Its yield of 14 is above the 12 of the field, but
    /// Capacity and Regrowth are lower, so the field still gives more over time.
    /// </summary>
    public static Farm Hive => new("HiveTree")
    {
        At = Sites.HiveTree,
        Art = "puzzles/hive-tree",
        Footprint = new(70, 32),
        Wants =
        [
            new Delivery("Smoked", Items.Smoker) { Stages = [0], EmptyHanded = GetStung },
            new Delivery("Cut", Items.Blade) { Stages = [Drowsy] },
            new Toil("Befriended", Labour.Picking) { Stages = [Drowsy], Skill = (Skills.Type.Farming, Rank.Adept) },
        ],
        Yield = 14,
        Capacity = 1400,
        Regrowth = 600,
        Labour = Labour.Picking with { Thoughts = "TakingHoney", Effect = null },
        Store = MainObjects.FoodStore,
        Dress = (look, stage) => look.WithChildren(
            stage == Drowsy ? [Ambience.Smoke(16, 40).At(72, 30)] : Swarm(isAngry: stage == 0)),
        WhenSatisfied = state => state.Show(Yielding).Describe("HiveTree_done"),
    };

    /// <summary>
    /// The sting plays first and the flight after it, then the pause with the hint about smoking,
    /// so the player learns what was missing before any sickness sets in.
    /// </summary>
    private static void GetStung(Steps steps) => steps
        .WalkToDropTarget()
        .Sound(Sfx.Bees)
        .Play(Clips.Startled, 1.5f, "Stung")
        .Roam(260, "Stung", MoveType.Run)
        .Play(Clips.Think, 6, "HiveTree_Smoked")
        .Maybe(ChanceOfSwelling, swollen => swollen.Do(new MakeSickAction { SicknessCause = "beeStings" }));

    /// <summary>
    /// The index spreads the bees out: bee 0 starts at (58, 66) and bee 4 at (78, 75). It also
    /// lengthens the round by 0.23 seconds a bee, from 1.3 to 2.68 when angry, so that they do not
    /// fly in step.
    /// </summary>
    private static IEnumerable<SceneObject> Swarm(bool isAngry) => Enumerable.Range(0, isAngry ? 7 : 3).Select(bee =>
        new SceneObject("Bee").At(58 + 5 * bee, 66 + 9 * (bee % 3)).With(new Flyer("puzzles/bee")
        {
            Range = new Vector2(34 + 5 * bee, 26),
            SecondsPerRound = (isAngry ? 1.3f : 5) + 0.23f * bee,
            BeatsPerSecond = 9,
            Folded = new Vector2(1, 0.8f),
            SortOffset = -100,
        }));
}
