/*
 * Describes the puzzle that leads from the weavery to clothes for the heat. The weavery is built,
 * then takes twine and sunweave, and its completion makes the hat stand offer DressForHeat to
 * villagers. The first villager to dress there sets the flag Worn, which is the puzzle's last
 * step. The beacon in CinderBeacon also requires the weavery to be satisfied.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Objects.Kinds;
using Content.Puzzles;
using Content.Puzzles.Wants;
using Content.Sounds;
using Content.Villagers;
using Marrowfen.Features;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Orvane.Data;

namespace Content.Islands.Cinder.Story;

/// <summary>Opens the clothing hut, and with free heat clothes the lava field.</summary>
public static class PortableShade
{
    /// <summary>
    /// The stage of the finished weavery. The building work ends one stage earlier, at 3, because
    /// two deliveries are still to come. Only when both are in does WhenSatisfied show stage 4, and
    /// with it the glow.
    /// </summary>
    private const int Standing = 4;

    public static Puzzle Puzzle => new(nameof(PortableShade))
    {
        Steps = [Weavery.IsBuilt, Weavery.Met("Warped"), Weavery.Met("Patterned"), new(Worn)],
        Reward = 25,
        Pieces = [Weavery, HatStand],
        Picture = new(
            CinderPuzzles.Savanna,
            new("cinder/weavery-0", "cinder/weavery-4"),
            new("cinder/hat-stand-0", "cinder/hat-stand-1", -125, -25)),
    };

    /// <summary>
    /// WhenSatisfied shows the final stage first and then hands that same state to
    /// Doorways.ClothingHut, which adds to it.
    /// </summary>
    public static BuildingSite Weavery => new("ClothingHut")
    {
        Island = CinderObjects.Island,
        At = CinderSites.Weavery,
        Art = "cinder/weavery",
        Footprint = new(160, 60),
        TechLevel = 1,
        StepCount = 60,
        Wood = 60,
        Stone = 160,
        Stamina = 95,
        BuiltStage = Standing - 1,
        Launches = FeatureType.Clothing,
        Wants = [new Delivery("Warped", CinderItems.Twine), new Delivery("Patterned", CinderItems.Sunweave)],
        Dress = (look, stage) => look.WithChildren(stage == Standing ? [Flames.Glow(190, 0.5f)] : []),
        WhenSatisfied = state => Doorways.ClothingHut(state.Show(Standing)),
    };

    /// <summary>It never runs out, so the lava field is never closed to the tribe again.</summary>
    public static PlacedObject HatStand => new("HatStand")
    {
        At = CinderSites.HatStand,
        Art = "cinder/hat-stand",
        Footprint = new(40, 20),
        Saves = [Worn],
        Wants = [new Awaiting("Bare", Weavery.IsSatisfied) { Stages = [0] }],
        WhenSatisfied = state => state.Show(1).Describe("HatStand_done").Offer(DressForHeat),
    };

    /// <summary>
    /// Set by DressForHeat and saved with the hat stand. It records that somebody has dressed, not
    /// who, so a single villager completes the step for the tribe.
    /// </summary>
    private static BoolData Worn => Variables.Flag("HatStand", "Worn");

    /// <summary>
    /// The flag is set only after the outfit action, so a villager interrupted on the way does not
    /// complete the puzzle. The outfit key must be the one that the zone over the lava field asks
    /// for. With a MinAge of 0, children can be dressed as well.
    /// </summary>
    private static PeepBehaviour DressForHeat => Behaviour.ForVillager(
        new PeepBehaviour { ID = "DressForHeat", MinAge = 0 },
        steps => steps
            .WalkToDropTarget()
            .Play(Clips.PickUp, 1.2f)
            .Do(new WearOutfitAction { SkinKey = Appearance.HeatPack })
            .Set(Worn)
            .Sound(Sfx.Rustle)
            .Effect(EffectPool.Poof)
            .Play(Clips.Boast, 3, "DressedForHeat"));
}
