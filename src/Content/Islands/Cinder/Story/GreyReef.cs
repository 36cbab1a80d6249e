/*
 * Describes a puzzle in which a coral garden and a bell wait for each other in turn. The garden is
 * swept and planted, which satisfies it but leaves it asleep, and only then can the raised bell be
 * rung, at night. The rung bell moves the garden on to its state InBloom and opens the pearl
 * patch. Garden and Bell each name the other, which works only because the garden does so inside a
 * lambda.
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
using Engine.Graphics;
using Orvane.Utilities;

namespace Content.Islands.Cinder.Story;

/// <summary>Two things far apart turn out to be one puzzle: the coral wakes only to the bell on the islet.</summary>
public static class GreyReef
{
    /// <summary>
    /// Planted and InBloom are stages of the garden and Ringing is a stage of the bell, so the two
    /// constants of value 2 are unrelated.
    /// </summary>
    private const int Planted = 2;
    private const int InBloom = 3;
    private const int Ringing = 2;

    public static Puzzle Puzzle => new(nameof(GreyReef))
    {
        Steps = [Garden.Met("Swept"), Garden.Met("Planted"), Bell.Met("Raised"), Bell.Met("Rung")],
        Reward = 25,
        Pieces =
        [
            Garden,
            Bell,
            Collectable.Patch(Items.Pearl, CinderSites.Pearl, minutes: 30, once: Bell.IsSatisfied, island: CinderObjects.Island),
        ],
        Picture = new(
            CinderPuzzles.Lagoon,
            new("cinder/bell-0", "cinder/bell-2", 95, 70),
            new("cinder/coral-garden-0", "cinder/coral-garden-3")),
    };

    /// <summary>
    /// WhenSatisfied does not end the garden's story: it shows stage 2 and watches the bell. Bell
    /// must stay inside that lambda. Reading it straight in the initialiser would build the bell,
    /// which builds the garden, which builds the bell again, without end.
    /// </summary>
    public static PlacedObject Garden => new("CoralGarden")
    {
        At = CinderSites.CoralGarden,
        Art = "cinder/coral-garden",
        Footprint = new(190, 44),
        StandPoints = [new(-125, 40, Direction.SouthEast), new(110, 76, Direction.SouthWest), new(-50, 66, Direction.SouthEast)],
        Wants =
        [
            new Toil("Swept", new Labour(Clips.Sweep, "", Strokes: 2, Seconds: 2, EffectPool.Splash, 0.5f))
            {
                // Four rounds of sweeping are needed before the want is met, and villagers from
                // the age of six may help.
                Times = 4,
                Stages = [0],
                MinAge = 6,
            },
            new Delivery("Planted", CinderItems.Cradle) { Stages = [1] },
        ],
        Dress = (look, stage) => look.WithChildren(
            stage == InBloom ? [Ambience.Shoal(0, -70), ReefLight()] : []),
        WhenSatisfied = state => state.Show(Planted).Describe("CoralGarden_asleep").When(Bell.IsSatisfied.Check, "InBloom"),
        States = graph => graph.State("InBloom", state => state
            .Show(InBloom).Rename("CoralGarden_bloom").Describe("CoralGarden_done").Effect(EffectPool.Sparkle, scale: 3)),
    };

    public static PlacedObject Bell => new("ReefBell")
    {
        At = CinderSites.Bell,
        Art = "cinder/bell",
        Footprint = new(100, 28),
        Wants =
        [
            new JointEffort("Raised", Labour.Clearing) { Stages = [0] },
            new Toil("Rung", Labour.Building with { Effect = EffectPool.Sparkle })
            {
                // The bell must first be raised, which is the want of stage 0. Even then it cannot
                // be rung until the garden is planted, so a bell raised early stands silent.
                Stages = [1],
                During = Hours.Night,
                After = [Garden.IsSatisfied],
            },
        ],
        WhenSatisfied = state => state.Show(Ringing).Describe("ReefBell_done").Sound(Sfx.Dolphin),
    };

    /// <summary>
    /// Builds the light of the coral in bloom. Dress adds it only at stage InBloom.
    /// </summary>
    private static SceneObject ReefLight()
    {
        var glow = Flames.Glow(radius: 420, intensity: 0.8f);
        // The glow comes from the helper for flames, so its light is recoloured here to 0x70ffe0,
        // a pale turquoise with red 112, green 255 and blue 224. Require relies on the glow
        // carrying a Light2D itself.
        glow.Require<Light2D>().Color = Color.Rgb(0x70ffe0);
        return glow.WithChildren(Particles.Twinkle().At(0, 50).Shining());
    }
}
