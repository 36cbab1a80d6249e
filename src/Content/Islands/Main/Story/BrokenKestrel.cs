/*
 * Defines a statue whose two wings lie far apart and must be hauled back, then mortar and a
 * garland, and at last a headdress to be worn. A wing reports to the statue through the want named
 * Wings, and the crown waits for the statue to be satisfied.
 */
using Content.Crafting;
using Content.Effects;
using Content.Objects;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Sounds;
using Content.Villagers;
using Engine.Graphics;
using Marrowfen.Peeps.Data;

namespace Content.Islands.Main.Story;

/// <summary>Sends the player to both ends of the island, and gives the tribe a chief.</summary>
public static class BrokenKestrel
{
    /// <summary>
    /// The stage after the last one used by the wants, which take 0 to 2.
    /// </summary>
    private const int Awake = 3;

    public static Puzzle Puzzle => new(nameof(BrokenKestrel))
    {
        Steps = [Wings[0].IsSatisfied, Wings[1].IsSatisfied, Statue.Met("Mortared"), Statue.Met("Garlanded"), Crown.HasBeenWorn],
        Reward = 20,
        Pieces = [Statue, .. Wings, Crown],
        Picture = new(
            MainPuzzles.Meadow,
            new("puzzles/statue-0", "puzzles/statue-3"),
            new("puzzles/statue-wing", null, -110, 0),
            new(null, "puzzles/headdress-chief", 110, 0)),
    };

    /// <summary>
    /// The wings cover stages 0 and 1, and mortar and garland share stage 2. Do not read Wings in
    /// here: Wing reads Statue while it is being made, so the two would call each other without
    /// end.
    /// </summary>
    public static PlacedObject Statue => new("Statue")
    {
        At = Sites.Statue,
        Art = "puzzles/statue",
        Footprint = new(110, 44),
        Reach = new(-70, -30, 140, 250),
        Wants =
        [
            new Want("Wings") { Times = 2, Stages = [0, 1] },
            new Delivery("Mortared", Items.Mortar) { Stages = [2] },
            new Delivery("Garlanded", Items.Garland) { Stages = [2] },
        ],
        Dress = (look, stage) => look.WithChildren(stage == Awake ? [Flames.Glow(280, 0.6f).At(0, 90)] : []),
        WhenSatisfied = state => state.Show(Awake).Rename("Statue_awake").Describe("Statue_done").Sound(Sfx.StoneSlide),
    };

    /// <summary>
    /// Both wings are made anew at each read, even when only one is indexed.
    /// </summary>
    public static IReadOnlyList<PlacedObject> Wings => [Wing(1), Wing(2)];

    /// <summary>
    /// Stands 85 units south of the statue, at (420, 405).
    /// </summary>
    public static HeaddressStand Crown => new("ChiefHeaddress")
    {
        At = Sites.Statue + new Vector2(0, -85),
        Art = "puzzles/headdress-chief",
        Reach = new(-42, -25, 84, 85),
        Headdress = Headdress.Chief,
        Trades = [Skills.Type.Construction, Skills.Type.Farming, Skills.Type.Gathering, Skills.Type.Research],
        Wants = [Awaiting.Unseen(Statue.IsSatisfied)],
        Dress = (look, _) => look.WithChildren(Particles.Twinkle().At(0, 24)),
    };

    /// <summary>
    /// Counts from one, so Wing(1) takes StatueWings[0] at (-1420, -630); only 1 and 2 have a site.
    /// The haul adds to the statue's Wings want, which needs two, and the wing is then hidden where
    /// it lay.
    /// </summary>
    private static PlacedObject Wing(int number) => new($"StatueWing{number}")
    {
        At = Sites.StatueWings[number - 1],
        Art = "puzzles/statue-wing",
        Term = "StatueWing",
        Wants =
        [
            new Haul("Returned", Carried.Item("StatueWing", Sprite.Load("puzzles/statue-wing")), to: Statue, meets: "Wings")
            {
                Skill = (Skills.Type.Gathering, Rank.Trainee),
            },
        ],
        WhenSatisfied = state => state.Visible(false),
    };
}
