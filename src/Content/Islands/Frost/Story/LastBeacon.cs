/*
 * Sets up the closing puzzle, in which a tower is rebuilt and lit by night and an eyrie is lined
 * with a quilt. Lighting waits for the eyrie, the snowman and the last chime. The lit tower is the
 * call that the Kestrel waits for, and the end of its landing sets HasLanded, the last step.
 * IsDark starts true and is cleared when the tower burns.
 */
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Villagers.Life;
using Orvane.Data;

namespace Content.Islands.Frost.Story;

/// <summary>The third light. The Kestrel comes down to it, and the story ends.</summary>
public static class LastBeacon
{
    /// <summary>
    /// The built tower waits at this stage for its kindling and flame; Burning follows once both
    /// wants are met.
    /// </summary>
    private const int Rebuilt = 2;
    private const int Burning = 3;

    /// <summary>
    /// The last step is the landing and not the lighting, so the puzzle stays open until the bird's
    /// film has played to its end.
    /// </summary>
    public static Puzzle Puzzle => new(nameof(LastBeacon))
    {
        Steps = [Eyrie.IsSatisfied, Tower.IsBuilt, Tower.Met("Laid"), Tower.Met("Lit"), new(HasLanded)],
        Reward = 100,
        Pieces = [Tower, Eyrie],
        SecondsToAdmire = 6,
        Picture = new(
            FrostPuzzles.Night,
            new("frost/beacon-0", "frost/beacon-3", -140, 0),
            new("frost/eyrie-0", "frost/eyrie-1", 110, 0),
            new(null, "frost/kestrel", 110, 130)),
    };

    /// <summary>Nobody on the island has the heart to court while this holds.</summary>
    public static BoolData IsDark => Variables.Flag(nameof(LastBeacon), nameof(IsDark), start: true);

    /// <summary>
    /// The puzzle, the eyrie and the bird share this flag through its names. They come from nameof,
    /// so renaming the class or the property changes which flag is read.
    /// </summary>
    public static BoolData HasLanded => Variables.Flag(nameof(Kestrel), nameof(HasLanded));

    /// <summary>
    /// Needs the SkyNeedle satisfied before building. Kindling is delivered twice, so two must be
    /// crafted. Clearing IsDark at the end also lifts the ban on courting that FrostScene sets up.
    /// </summary>
    public static BuildingSite Tower => new("Beacon")
    {
        Island = FrostObjects.Island,
        Term = nameof(LastBeacon),
        At = FrostSites.Beacon,
        Art = "frost/beacon",
        Footprint = new(130, 52),
        Reach = new(-80, -35, 160, 300),
        TechLevel = 1,
        StepCount = 90,
        Wood = 240,
        Stone = 160,
        Stamina = 95,
        Requires = [SkyNeedle.Needle.IsSatisfied],
        NotYetThoughts = "LastBeacon_early",
        BuiltStage = Rebuilt,
        Saves = [IsDark],
        Wants =
        [
            new Delivery("Laid", FrostItems.Kindling) { Times = 2 },
            new Flame("Lit")
            {
                During = Hours.Night,
                After = [Eyrie.IsSatisfied, Doorkeeper.Snowman.IsSatisfied, SingingIce.Chimes[^1].IsSatisfied],
            },
        ],
        Dress = (look, stage) => look.WithChildren(
            stage == Burning ? [Flames.Torch(height: 228), Flames.Glow(1100, 0.55f).At(160, 160)] : []),
        WhenSatisfied = state => state
            .Show(Burning).Describe("LastBeacon_done").Set(IsDark, false).Effect(EffectPool.Sparkle, 230, scale: 3),
    };

    /// <summary>
    /// Tower reads this property while it is made, so Tower may be read here only inside the Extras
    /// lambda, which runs later; read directly, the two would call each other without end. The Home
    /// state renames the eyrie after the bird, once HasLanded is set.
    /// </summary>
    public static PlacedObject Eyrie => new("Eyrie")
    {
        At = FrostSites.Eyrie,
        Art = "frost/eyrie",
        Footprint = new(250, 60),
        Saves = [HasLanded],
        Wants = [new Delivery("Lined", FrostItems.Quilt) { Stages = [0] }],
        Extras = eyrie => eyrie.AddChild(Kestrel.Build(Tower.IsSatisfied, HasLanded)),
        WhenSatisfied = state => state.Show(1).Describe("Eyrie_done").When(HasLanded, "Home"),
        States = graph => graph.State("Home", state => state.Rename(nameof(Kestrel)).Describe("Kestrel_desc")),
    };
}
