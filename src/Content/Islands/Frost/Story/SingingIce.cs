/*
 * Sets up a puzzle in which the first chime needs a mallet delivered and a strike, and the second
 * and third need a strike each. The order is held by facts: a later chime's strike lists the chime
 * before it in After, and the fishing hole waits on the third chime. Puzzle.Steps reads the same
 * facts, so the progress shown and the order enforced come from one chain. The properties build
 * their objects anew when read, so nothing here holds state.
 */
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Sounds;
using Orvane.Utilities;

namespace Content.Islands.Frost.Story;

/// <summary>A tune of three notes, played in order out on the ice. It calls up a seal, who opens the fishing.</summary>
public static class SingingIce
{
    /// <summary>
    /// The stage a chime shows once its wants are met. Dress tests the same number, so the twinkle
    /// comes with that stage.
    /// </summary>
    private const int Ringing = 1;

    /// <summary>
    /// "Mallet" must match the name of the delivery in Bass. The fishing hole is a piece but not a
    /// step, since it follows from the last strike.
    /// </summary>
    public static Puzzle Puzzle => new(nameof(SingingIce))
    {
        Steps = [Bass.Met("Mallet"), Bass.IsSatisfied, Tenor.IsSatisfied, Treble.IsSatisfied],
        Reward = 30,
        Pieces = [.. Chimes, FishingHole],
        Picture = new(
            FrostPuzzles.Day,
            new("frost/chime-1-0", "frost/chime-1-1", 0, 40),
            new("frost/chime-2-0", "frost/chime-2-1", 110, 20),
            new("frost/chime-3-0", "frost/chime-3-1", -110, 20),
            new("frost/fishing-hole-0", "frost/fishing-hole-1", 0, -10)),
    };

    /// <summary>In the order in which they must be struck.</summary>
    public static IReadOnlyList<PlacedObject> Chimes => [Bass, Tenor, Treble];

    /// <summary>
    /// Its one want is a wait, not work: it stays in stage 0 until Treble is satisfied, then shows
    /// stage 1 with the splash.
    /// </summary>
    public static Farm FishingHole => new("FishingSpot")
    {
        Island = FrostObjects.Island,
        At = FrostSites.FishingHole,
        Art = "frost/fishing-hole",
        Footprint = new(110, 40),
        StandPoints =
        [
            new(-80, 34, Direction.SouthEast), new(80, 34, Direction.SouthWest),
            new(-30, 48, Direction.SouthEast), new(30, 48, Direction.SouthWest),
        ],
        Wants = [new Awaiting("Frozen", Treble.IsSatisfied) { Stages = [0] }],
        TechLevel = 2,
        Yield = 14,
        Labour = Labour.Fishing,
        Store = FrostObjects.Outpost.FoodStore,
        WhenSatisfied = state => state.Show(1).Sound(Sfx.Splash).Effect(EffectPool.Splash, height: 10, scale: 2),
    };

    /// <summary>
    /// Both wants belong to stage 0, and this strike has no fact to wait for.
    /// </summary>
    private static PlacedObject Bass => Chime(1, new Delivery("Mallet", FrostItems.Mallet) { Stages = [0] }, Strike());

    private static PlacedObject Tenor => Chime(2, Strike(Bass.IsSatisfied));

    private static PlacedObject Treble => Chime(3, Strike(Tenor.IsSatisfied));

    /// <summary>
    /// With no arguments After is an empty array, as for Bass. Tenor passes one fact and so cannot
    /// be struck before Bass is done.
    /// </summary>
    private static Toil Strike(params Fact[] after) =>
        new("Struck", Labour.Building with { Effect = EffectPool.Sparkle }) { Stages = [0], After = after };

    /// <summary>
    /// Numbers start at 1 while the sites start at 0: chime 3 stands at Chimes[2] and uses the art
    /// "frost/chime-3".
    /// </summary>
    private static PlacedObject Chime(int number, params Want[] wants) => new($"Chime{number}")
    {
        At = FrostSites.Chimes[number - 1],
        Art = $"frost/chime-{number}",
        Term = "Chime",
        Footprint = new(64, 24),
        Wants = wants,
        Dress = (look, stage) => look.WithChildren(stage == Ringing ? [Particles.Twinkle().At(0, 70).Shining()] : []),
        WhenSatisfied = state => state.Show(Ringing).Describe("Chime_done").Sound(Sfx.PowerLight),
    };
}
