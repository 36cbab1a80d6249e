/*
 * Defines the beacon as a building site that is first rebuilt, then fitted with a mirror, a lens
 * and two lots of oil, and at last lit. The puzzle's steps look up the tower's wants by name, so a
 * renamed want has to be renamed in Steps too.
 */
using Content.Crafting;
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Villagers.Life;

namespace Content.Islands.Main.Story;

/// <summary>The first of the three lights that will bring the Kestrel down.</summary>
public static class Beacon
{
    /// <summary>
    /// Used as BuiltStage, one short of Burning, so that the finished but unlit tower has its own
    /// look.
    /// </summary>
    private const int Rebuilt = 2;
    /// <summary>
    /// WhenSatisfied shows this stage and Dress adds the flame and glow for it, so both must use
    /// the same number.
    /// </summary>
    private const int Burning = 3;

    public static Puzzle Puzzle => new(nameof(Beacon))
    {
        Steps = [Tower.IsBuilt, Tower.Met("Mirror"), Tower.Met("Lens"), Tower.Met("Oiled"), Tower.Met("Lit")],
        Reward = 40,
        Pieces = [Tower],
        SecondsToAdmire = 6,
        Picture = new(MainPuzzles.Evening, new PuzzlePicture.Layer("puzzles/beacon-0", "puzzles/beacon-3")),
    };

    /// <summary>
    /// Work waits until all three lanterns of LanternPath are satisfied. The flame calls for night
    /// and the chief's headdress, which comes from BrokenKestrel, so that puzzle in effect comes
    /// before this one.
    /// </summary>
    public static BuildingSite Tower => new("Beacon")
    {
        At = Sites.Beacon,
        Art = "puzzles/beacon",
        Footprint = new(130, 52),
        Reach = new(-80, -35, 160, 300),
        TechLevel = 2,
        StepCount = 150,
        Wood = 250,
        Stone = 400,
        Stamina = 95,
        Requires = [.. LanternPath.Lanterns.Select(lantern => lantern.IsSatisfied.Condition)],
        NotYetThoughts = "Beacon_early",
        BuiltStage = Rebuilt,
        Wants =
        [
            new Delivery("Mirror", Items.Mirror),
            new Delivery("Lens", Items.Lens),
            new Delivery("Oiled", Items.Oil) { Times = 2 },
            new Flame("Lit") { During = Hours.Night, Wearing = Headdress.Chief },
        ],
        Dress = (look, stage) => look.WithChildren(
            stage == Burning ? [Flames.Torch(height: 228), Flames.Glow(760, 0.9f).At(0, 160)] : []),
        WhenSatisfied = state => state.Show(Burning).Describe("Beacon_done").Effect(EffectPool.Sparkle, 230, scale: 3),
    };
}
