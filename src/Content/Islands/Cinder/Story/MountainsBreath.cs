/*
 * Describes the puzzle of three vents that must be plugged in order, and the forge that this makes
 * possible. The vents share one counter, Stopped, which holds the turn of the last vent plugged.
 * Stop raises it or resets it to 0, and each vent watches it to switch between its states Blowing
 * and Plugged. The forge and the puzzle's third step both wait until the counter reaches the
 * number of vents.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Scenery;
using Content.Sounds;
using Content.Villagers;
using Marrowfen;
using Marrowfen.Features;
using Marrowfen.Peeps.Behaviours;
using Orvane.Data;

namespace Content.Islands.Cinder.Story;

/// <summary>A puzzle of order: one vent stopped out of turn blows every plug. Opens crafting.</summary>
public static class MountainsBreath
{
    /// <summary>
    /// The finished stage, at which Dress adds the smoke and the glow.
    /// </summary>
    private const int Standing = 4;

    public static Puzzle Puzzle => new(nameof(MountainsBreath))
    {
        Steps = [new(Stopped, 1), new(Stopped, 2), AllStopped, Forge.IsBuilt],
        Reward = 20,
        Pieces = [.. Vents, Forge],
        Picture = new(
            CinderPuzzles.Savanna,
            new("cinder/forge-0", "cinder/forge-4"),
            new("cinder/vent-1-0", "cinder/vent-1-1", 125, -20),
            new("cinder/vent-2-0", "cinder/vent-2-1", -130, -30)),
    };

    /// <summary>In the order in which they must be stopped.</summary>
    public static IReadOnlyList<PlacedObject> Vents => [Vent(1), Vent(2), Vent(3)];

    /// <summary>How many vents hold their plugs. Once all do, nothing lowers it again.</summary>
    public static IntData Stopped => Variables.Count("Vents", "Stopped");

    public static BuildingSite Forge => new("CraftingHut")
    {
        Island = CinderObjects.Island,
        At = CinderSites.Forge,
        Art = "cinder/forge",
        Footprint = new(180, 64),
        StepCount = 30,
        Wood = 20,
        Stone = 60,
        Stamina = 95,
        Requires = [AllStopped],
        NotYetThoughts = "Forge_early",
        Launches = FeatureType.Crafting,
        Dress = (look, stage) => look.WithChildren(
            stage == Standing ? [Ambience.Smoke(18, 158).At(52, 156), Flames.Glow(230, 0.6f).At(-34, 0)] : []),
        WhenBuilt = Doorways.CraftingHut,
    };

    /// <summary>
    /// The goal is the length of the site list, now 3. Vents names its three turns by hand, so a
    /// fourth site without a fourth vent would put this out of reach.
    /// </summary>
    private static Fact AllStopped => new(Stopped, CinderSites.Vents.Count);

    /// <summary>
    /// Builds the vent for a turn counted from 1, hence the index turn - 1. Size and smoke grow
    /// with the turn: the footprint is 62 by 28 for the first vent and 98 by 40 for the third. Only
    /// the first vent saves the counter, as all three share it. While Plugged, a vent offers no
    /// behaviour, and it blows again as soon as the counter falls below its turn.
    /// </summary>
    private static PlacedObject Vent(int turn) => new($"Vent{turn}")
    {
        At = CinderSites.Vents[turn - 1],
        Art = $"cinder/vent-{turn}",
        Footprint = new(44 + (18 * turn), 22 + (6 * turn)),
        Saves = turn == 1 ? [Stopped] : [],
        Dress = (look, stage) => look.WithChildren(
            stage == 0 ? [Ambience.Smoke(4 + (9 * turn), 60).At(0, 20 + (14 * turn))] : []),
        States = graph => graph
            .State("Blowing", state => state.Show(0).Describe("Vent_open").Effect(EffectPool.Poof).Offer(Stop(turn))
                .When(Is.AtLeast(Stopped, turn), "Plugged"))
            .State("Plugged", state => state.Show(1).Describe("Vent_plugged").Sound(Sfx.StoneSlide).Offer(null)
                .When(Is.Not(Is.AtLeast(Stopped, turn)), "Blowing")),
    };

    /// <summary>
    /// The counter is read after the work, since another villager may have changed it meanwhile.
    /// The late test must come first: with the counter at 2, a second villager finishing at vent 1
    /// would otherwise set it back to 1 and open vent 2. After that, turn 2 with the counter at 1
    /// sets it to 2, while turn 3 with the counter at 1 resets it to 0, so vent 1 blows again. Vent
    /// 1 itself cannot be out of turn, as it needs only 0.
    /// </summary>
    private static PeepBehaviour Stop(int turn) => Behaviour.ForVillager($"StopVent{turn}", steps => steps
        .WalkTo(Vent(turn))
        .Then((Labour.Clearing with { Thoughts = "StoppingVent" }).At(Vent(turn)))
        .If(Stopped, ComparisonType.GE, turn, late => late.End())
        .If(
            Stopped,
            ComparisonType.GE,
            turn - 1,
            inTurn => inTurn.Set(Stopped, turn).Play(Clips.Cheer, 3, "VentHolds"),
            otherwise: early => early
                .Set(Stopped, 0)
                .Strike(Vent(turn), EffectPool.StoneChips)
                .Sound(Sfx.Thunder)
                .ShakeCamera(8, 0.6f)
                .Play(Clips.Startled, 1.5f, "VentBlows")
                .Play(Clips.Think, 5, "VentHint")));
}
