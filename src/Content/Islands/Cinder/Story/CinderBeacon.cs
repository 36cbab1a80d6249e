/*
 * Describes the last puzzle of the island, in which three other objects feed one tower. Once
 * built, the tower takes its tiles by delivery, but its wants Glazed and Lit are bare names that
 * the hauls of Skyglass and Salamander meet. The skyglass waits for the glass circle to be struck
 * by lightning, and the salamander waits for the nest of ColdEgg. The properties build a new
 * description on each read, so Tower must not read Skyglass or Salamander directly, as they read
 * Tower and the calls would never end.
 */
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Villagers;
using Content.Villagers.Life;
using Engine.Graphics;
using Marrowfen.GodPowers;

namespace Content.Islands.Cinder.Story;

/// <summary>The second light. It takes the player's own lightning, and opens the way to Hollowfrost.</summary>
public static class CinderBeacon
{
    /// <summary>
    /// Stages of the tower's art. Burning is both the stage shown on completion and the one Dress
    /// compares with to add the flames, so a change to only one of those uses would leave the tower
    /// dark.
    /// </summary>
    private const int Rebuilt = 2;
    private const int Glazed = 3;
    private const int Burning = 4;

    /// <summary>
    /// The steps follow the story, but they do not hold the circle back: its wants name nothing on
    /// the tower, so it can be struck before the tower is tiled. The glass then waits for the
    /// tiles.
    /// </summary>
    public static Puzzle Puzzle => new(nameof(CinderBeacon))
    {
        Steps = [Tower.IsBuilt, Tower.Met("Tiled"), Circle.Met("Struck"), Tower.Met("Glazed"), Tower.Met("Lit")],
        Reward = 60,
        Pieces = [Tower, Circle, Skyglass, Salamander],
        SecondsToAdmire = 6,
        Picture = new(CinderPuzzles.LavaField, new PuzzlePicture.Layer("cinder/beacon-0", "cinder/beacon-4")),
    };

    public static BuildingSite Tower => new("Beacon")
    {
        Island = CinderObjects.Island,
        At = CinderSites.Beacon,
        Art = "cinder/beacon",
        Footprint = new(150, 56),
        Reach = new(-80, -35, 160, 300),
        TechLevel = 2,
        StepCount = 150,
        Wood = 150,
        Stone = 600,
        Stamina = 95,
        Requires = [PortableShade.Weavery.IsSatisfied],
        NotYetThoughts = "CinderBeacon_early",
        BuiltStage = Rebuilt,
        Wants =
        [
            new Delivery("Tiled", CinderItems.Tile) { Times = 2 },
            new Want("Glazed"),
            new Want("Lit") { Stages = [Glazed] },
        ],
        Dress = (look, stage) => look.WithChildren(
            stage == Burning ? [Flames.Torch(height: 236).At(29, 0), Flames.Glow(760, 0.9f).At(0, 160)] : []),
        WhenSatisfied = state => state.Show(Burning).Describe("CinderBeacon_done").Effect(EffectPool.Sparkle, 230, scale: 3),
    };

    public static PlacedObject Circle => new("GlassCircle")
    {
        At = CinderSites.GlassCircle,
        Art = "cinder/glass-circle",
        Footprint = new(150, 56),
        Wants =
        [
            new Delivery("Rodded", CinderItems.Rod) { Stages = [0] },
            new Omen("Struck", GodPowerType.Lightning) { Stages = [1] },
        ],
        WhenSatisfied = state => state.Show(2).Describe("GlassCircle_done"),
    };

    public static PlacedObject Skyglass => new("Skyglass")
    {
        At = CinderSites.GlassCircle + new Vector2(30, -62),
        Art = "cinder/skyglass",
        Wants =
        [
            Awaiting.Unseen(Circle.IsSatisfied),
            new Haul("Fitted", Carried.Item("Skyglass", Sprite.Load("cinder/skyglass")), to: Tower, meets: "Glazed")
            {
                // Tiled counts as met only after two deliveries, so a single load of tiles does
                // not yet let the glass be fitted.
                After = [Tower.Met("Tiled")],
            },
        ],
        Dress = (look, _) => look.WithChildren(Particles.Twinkle().At(0, 30).Shining()),
        WhenSatisfied = state => state.Visible(false),
    };

    public static PlacedObject Salamander => new("Salamander")
    {
        At = CinderSites.Salamander,
        Art = "cinder/salamander",
        Wants =
        [
            Awaiting.Unseen(ColdEgg.Nest.IsSatisfied),
            new Haul("Housed", Carried.Item("Salamander", Sprite.Load("cinder/salamander")), to: Tower, meets: "Lit")
            {
                // Two conditions must hold at once: the glass is in place and it is night. A
                // salamander that hatches by day, or before the glass is fitted, has to wait.
                After = [Tower.Met("Glazed")],
                During = Hours.Night,
            },
        ],
        Dress = (look, _) => look.WithChildren(Flames.Torch(height: 42).At(43, 0)),
        WhenSatisfied = state => state.Visible(false),
    };
}
