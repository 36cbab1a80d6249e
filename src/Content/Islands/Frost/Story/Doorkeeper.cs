/*
 * Sets up the puzzle of a snowman who guards a barrow. Each snowball is hauled to him and counts
 * towards his Stacked want; then he is given a nose from the field and a scarf. Once he is
 * satisfied, the barrow's Awaiting want is met, and the barrow opens and unlocks the crypt.
 * LastBeacon also waits for him before it can be lit.
 */
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Sounds;
using Content.Villagers;
using Engine.Graphics;
using Marrowfen.Features;
using Marrowfen.Tech;

namespace Content.Islands.Frost.Story;

/// <summary>A hunt for three snowballs, from end to end of the island. Opens the crypt.</summary>
public static class Doorkeeper
{
    /// <summary>
    /// The stage after the last want: 0 to 2 for stacking, 3 for the nose, 4 for the scarf. Dress
    /// adds the glow at this stage only.
    /// </summary>
    private const int OnDuty = 5;

    /// <summary>
    /// The barrow is a piece but not a step, since it opens by itself once the snowman is
    /// satisfied.
    /// </summary>
    public static Puzzle Puzzle => new(nameof(Doorkeeper))
    {
        Steps = [.. Snowballs.Select(ball => ball.IsSatisfied), Snowman.Met("Nosed"), Snowman.Met("Wrapped")],
        Reward = 25,
        Pieces = [Snowman, .. Snowballs, Barrow],
        Picture = new(
            FrostPuzzles.Day, new("frost/crypt-0", "frost/crypt-1"), new("frost/snowman-0", "frost/snowman-5", -130, -40)),
    };

    /// <summary>
    /// Times matches the number of snowballs, so another one means changing Times, the later stages
    /// and OnDuty. Snowballs read this property while they are made, so reading them back from here
    /// would recurse without end.
    /// </summary>
    public static PlacedObject Snowman => new("Snowman")
    {
        At = FrostSites.Snowman,
        Art = "frost/snowman",
        Footprint = new(90, 36),
        Wants =
        [
            new Want("Stacked") { Times = 3, Stages = [0, 1, 2] },
            new Fetch("Nosed", Carried.Food, FrostObjects.Field, Labour.Clearing)
            {
                Stages = [3],
                Tech = (VillageTechResearch.Type.Farming, 1),
            },
            new Delivery("Wrapped", FrostItems.Scarf) { Stages = [4] },
        ],
        Dress = (look, stage) => look.WithChildren(stage == OnDuty ? [Flames.Glow(220, 0.55f).At(62, 60)] : []),
        WhenSatisfied = state => state.Show(OnDuty).Describe("Snowman_done"),
    };

    public static IReadOnlyList<PlacedObject> Snowballs => [Snowball(1), Snowball(2), Snowball(3)];

    public static PlacedObject Barrow => new("Crypt")
    {
        Island = FrostObjects.Island,
        Term = "Barrow",
        At = FrostSites.Crypt,
        Art = "frost/crypt",
        Footprint = new(230, 64),
        Launches = FeatureType.Crypt,
        Wants = [new Awaiting("Shut", Snowman.IsSatisfied) { Stages = [0] }],
        WhenSatisfied = state => state.Show(1).Describe("Crypt_done").Sound(Sfx.StoneSlide).Unlock(FeatureType.Crypt),
    };

    /// <summary>
    /// Takes numbers from 1, as the site is read at number - 1. The want named in meets must match
    /// the snowman's Stacked. Once rolled, the ball is hidden.
    /// </summary>
    private static PlacedObject Snowball(int number) => new($"Snowball{number}")
    {
        At = FrostSites.Snowballs[number - 1],
        Art = "frost/snowball",
        Term = "Snowball",
        Wants = [new Haul("Rolled", Carried.Item("Snowball", Sprite.Load("frost/snowball")), to: Snowman, meets: "Stacked")],
        WhenSatisfied = state => state.Visible(false),
    };
}
