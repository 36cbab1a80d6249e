/*
 * Defines a stone ring that is built, scented with incense and then prayed in at night, after
 * which a headdress can be worn. The ring goes from Standing to Answering when its wants are met,
 * and that same moment is what the crown and the moondew patch wait on. Crown reads Ring, so Ring
 * must not read Crown, or the two would call each other without end.
 */
using Content.Crafting;
using Content.Effects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Sounds;
using Content.Villagers.Life;
using Engine.Graphics;
using Marrowfen.Effects;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Orvane.Utilities;

namespace Content.Islands.Main.Story;

/// <summary>Takes technology, prayer and the night, and gives the tribe a seer.</summary>
public static class MoonRing
{
    /// <summary>
    /// Shown when the stones are up, before incense and prayer.
    /// </summary>
    private const int Standing = 1;
    /// <summary>
    /// Shown by WhenSatisfied and checked by Dress, which adds the moonlight.
    /// </summary>
    private const int Answering = 2;

    /// <summary>
    /// The moondew patch lies at (-1495, 90), beside the ring, and depends on the ring being
    /// satisfied, so it cannot help to satisfy it.
    /// </summary>
    public static Puzzle Puzzle => new(nameof(MoonRing))
    {
        Steps = [Ring.IsBuilt, Ring.Met("Scented"), Ring.Met("Answered"), Crown.HasBeenWorn],
        Reward = 20,
        Pieces =
        [
            Ring,
            Crown,
            Collectable.Patch(Items.Moondew, Sites.MoonRing + new Vector2(195, -60), minutes: 40, once: Ring.IsSatisfied),
        ],
        Picture = new(
            MainPuzzles.Evening,
            new("puzzles/moon-ring-0", "puzzles/moon-ring-2"),
            new(null, "puzzles/headdress-spirit", 0, -60)),
    };

    /// <summary>
    /// The stand points mirror each other, 62 and 44 units to either side, and face inward. The
    /// prayer has three demands at once: an adept in spirituality, Spirituality researched to level
    /// 1, and night.
    /// </summary>
    public static BuildingSite Ring => new("MoonRing")
    {
        At = Sites.MoonRing,
        Art = "puzzles/moon-ring",
        StandPoints =
        [
            new(-62, -8, Direction.SouthEast), new(62, -8, Direction.SouthWest),
            new(-44, -46, Direction.NorthEast), new(44, -46, Direction.NorthWest),
        ],
        TechLevel = 1,
        StepCount = 50,
        Stone = 120,
        Stamina = 95,
        Labour = Labour.Quarrying with { Thoughts = "RaisingStones" },
        ProgressTerm = "Objects/MoonRing_progress",
        BuiltStage = Standing,
        Wants =
        [
            new Delivery("Scented", Items.Incense),
            new Toil("Answered", Labour.Praying)
            {
                Skill = (Skills.Type.Spirituality, Rank.Adept),
                Tech = (VillageTechResearch.Type.Spirituality, 1),
                During = Hours.Night,
            },
        ],
        Dress = (look, stage) =>
        {
            // Villagers walk inside it, so it sorts by its back stones.
            look.Require<SpriteRenderer>().SortOffset = 25;
            // Stage 1 adds no children, so the built ring stays dark until the prayer is answered.
            look.WithChildren(stage == Answering ? [Moonlight()] : []);
        },
        WhenSatisfied = state => state.Show(Answering).Describe("MoonRing_done").Sound(Sfx.PowerLight),
    };

    /// <summary>
    /// Only spirituality counts as a trade here, where the chief's headdress accepts four.
    /// </summary>
    public static HeaddressStand Crown => new("SpiritHeaddress")
    {
        At = Sites.MoonRing + new Vector2(0, -70),
        Art = "puzzles/headdress-spirit",
        Reach = new(-42, -25, 84, 85),
        Headdress = Headdress.Spirit,
        Trades = [Skills.Type.Spirituality],
        Wants = [Awaiting.Unseen(Ring.IsSatisfied)],
        Dress = (look, _) => look.WithChildren(Particles.Twinkle().At(0, 24)),
    };

    /// <summary>
    /// The intensity moves by just 0.04, between 0.68 and 0.72, for a steady shimmer instead of the
    /// flicker of a fire.
    /// </summary>
    private static SceneObject Moonlight() => new SceneObject("Moonlight")
        .With(
            new Light2D { Color = Color.Rgb(0xa9c4ff), Radius = 380, Flatness = 0.75f },
            new LightFlickerEffect { MinIntensity = 0.68f, MaxIntensity = 0.72f })
        .WithChildren(Particles.Twinkle().At(0, 70).Shining());
}
