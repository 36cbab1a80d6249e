/*
 * Describes a puzzle in which an egg is carried to a nest, the nest is fed an ember cake, and a
 * villager then prays over it. The egg's haul meets the nest's want Laid, which has no work of its
 * own, so the name must be the same in both places. CinderBeacon builds on the result, as its
 * salamander waits for the nest to be satisfied.
 */
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Sounds;
using Content.Villagers;
using Engine.Graphics;
using Marrowfen.Peeps.Data;

namespace Content.Islands.Cinder.Story;

/// <summary>Crosses the whole island, from the coolest sand to the hottest rock, and hatches the beacon's fire.</summary>
public static class ColdEgg
{
    private const int Hatched = 4;

    public static Puzzle Puzzle => new(nameof(ColdEgg))
    {
        Steps = [Nest.Met("Laid"), Nest.Met("Fed"), Nest.Met("Coaxed")],
        Reward = 30,
        Pieces = [Nest, Egg],
        Picture = new(CinderPuzzles.LavaField, new("cinder/nest-0", "cinder/nest-3"), new("cinder/egg", null, -80, -20)),
    };

    /// <summary>
    /// The stages 0, 1 and 2 tie each want to its turn. The glow is added at any stage above 0, so
    /// it is missing from the empty nest and still there at stage 4, once the egg has hatched.
    /// </summary>
    public static PlacedObject Nest => new("EmberNest")
    {
        At = CinderSites.Nest,
        Art = "cinder/nest",
        Footprint = new(130, 50),
        Wants =
        [
            new Want("Laid") { Stages = [0] },
            new Delivery("Fed", CinderItems.EmberCake) { Stages = [1] },
            new Toil("Coaxed", Labour.Praying) { Stages = [2], Skill = (Skills.Type.Spirituality, Rank.Trainee) },
        ],
        Dress = (look, stage) => look.WithChildren(stage > 0 ? [Flames.Glow(260, 0.7f)] : []),
        WhenSatisfied = state => state.Show(Hatched).Describe("EmberNest_done").Sound(Sfx.Ignite),
    };

    public static PlacedObject Egg => new("ColdEgg")
    {
        At = CinderSites.Egg,
        Art = "cinder/egg",
        Reach = new(-45, -25, 90, 90),
        Wants = [new Haul("Found", Carried.Item("ColdEgg", Sprite.Load("cinder/egg")), to: Nest, meets: "Laid")],
        WhenSatisfied = state => state.Visible(false),
    };
}
