/*
 * Sets up a one-object puzzle whose needle climbs through three wants, one to a stage: lightning
 * at 0, a prism at 1 and a dance by night at 2. Meeting the last shows stage 3, which brings the
 * skylight, and the needle's satisfaction is also the fact handed to the aurora.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Sounds;
using Content.Villagers;
using Content.Villagers.Life;
using Engine.Graphics;
using Marrowfen.GodPowers;
using Marrowfen.Peeps.Behaviours.Actions;

namespace Content.Islands.Frost.Story;

/// <summary>Takes the player's own lightning, and hangs the aurora in the night sky for good.</summary>
public static class SkyNeedle
{
    /// <summary>
    /// One past the last stage that has a want, so it is reached when all three are met.
    /// </summary>
    private const int Sewing = 3;

    /// <summary>
    /// The names given to Met must match those of the wants in Needle.
    /// </summary>
    public static Puzzle Puzzle => new(nameof(SkyNeedle))
    {
        Steps = [Needle.Met("Charged"), Needle.Met("Prism"), Needle.Met("Danced")],
        Reward = 40,
        Pieces = [Needle],
        SecondsToAdmire = 9,
        Picture = new(FrostPuzzles.Night, new PuzzlePicture.Layer("frost/needle-0", "frost/needle-3")),
    };

    /// <summary>
    /// Extras reads Needle.IsSatisfied inside a lambda; read directly in the initializer, the
    /// property would call itself without end. The aurora is a child of the needle, so the needle's
    /// site is subtracted to bring it back to x 0 at the horizon.
    /// </summary>
    public static PlacedObject Needle => new("Needle")
    {
        At = FrostSites.Needle,
        Art = "frost/needle",
        Footprint = new(120, 44),
        Reach = new(-70, -30, 140, 250),
        Wants =
        [
            new Omen("Charged", GodPowerType.Lightning) { Stages = [0] },
            new Delivery("Prism", FrostItems.Prism) { Stages = [1] },
            new Toil("Danced", new Labour(Clips.Dance, "Dancing", Strokes: 1, Seconds: 6))
            {
                Stages = [2],
                During = Hours.Night,
                Afterwards = steps => steps.Do(new SummonAurora()).SoundEverywhere(Sfx.PowerLight).Play(Clips.Cheer, 5, "Aurora"),
            },
        ],
        Dress = (look, stage) => look.WithChildren(stage == Sewing ? [Skylight()] : []),
        Extras = needle => needle.AddChild(
            Aurora.Over(new Vector2(0, FrostIsland.Horizon) - FrostSites.Needle, Needle.IsSatisfied)),
        WhenSatisfied = state => state.Show(Sewing).Describe("Needle_done"),
    };

    /// <summary>
    /// The twinkle is a child of the light, so it sits at 110 + 90 = 200 above the look.
    /// </summary>
    private static SceneObject Skylight() => new SceneObject("Skylight").At(0, 110)
        .With(new Light2D { Color = Color.Rgb(0x9affd8), Radius = 480, Intensity = 0.7f, Flatness = 0.75f })
        .WithChildren(Particles.Twinkle().At(0, 90).Shining());
}
