/*
 * Sets up a puzzle around an ox that is dug out, fed and combed, in that order of stages. Its
 * satisfaction is the fact that everything else hangs on: the wool patch takes it as its once
 * condition, the clothing hut requires it, and the ox itself then offers villagers a coat.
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

namespace Content.Islands.Frost.Story;

/// <summary>Takes nothing but a few minutes, and gives everyone a coat: no crew is ever doomed by what it arrived in.</summary>
public static class SnoringDrift
{
    /// <summary>
    /// The stage after the last want: digging covers 0 and 1, feeding 2 and combing 3.
    /// </summary>
    private const int Combed = 4;
    /// <summary>
    /// The hut's own stage for its glow. It equals Combed by number only, so either may change
    /// without the other.
    /// </summary>
    private const int Standing = 4;

    /// <summary>
    /// Met looks wants up by the names given in Ox, so rename them in both places.
    /// </summary>
    public static Puzzle Puzzle => new(nameof(SnoringDrift))
    {
        Steps = [Ox.Met("Dug"), Ox.Met("Fed"), Ox.Met("Combed")],
        Reward = 20,
        Pieces =
        [
            Ox,
            ClothingHut,
            Collectable.Patch(
                FrostItems.Wool,
                FrostSites.WoolBasket,
                minutes: 10,
                amount: 3,
                once: Ox.IsSatisfied,
                island: FrostObjects.Island),
        ],
        Picture = new(FrostPuzzles.Day, new PuzzlePicture.Layer("frost/ox-0", "frost/ox-4")),
    };

    /// <summary>
    /// PutOnCoat is offered in WhenSatisfied, so no villager can be dressed here while the ox still
    /// has wants.
    /// </summary>
    public static PlacedObject Ox => new("Ox")
    {
        At = FrostSites.Ox,
        Art = "frost/ox",
        Footprint = new(150, 44),
        Wants =
        [
            new Toil("Dug", Labour.Hoeing with { Effect = EffectPool.Poof }) { Times = 4, Stages = [0, 1] },
            new Fetch("Fed", Carried.Food, FrostObjects.BerryBush, Labour.Picking with { Effect = null }) { Stages = [2] },
            new Toil("Combed", Labour.Picking with { Effect = EffectPool.Poof }) { Times = 2, Stages = [3] },
        ],
        WhenSatisfied = state => state.Show(Combed).Rename("Ox_awake").Describe("Ox_done").Offer(PutOnCoat),
    };

    /// <summary>
    /// Opens the clothing feature when built, but cannot be started before the ox is satisfied.
    /// </summary>
    public static BuildingSite ClothingHut => new("ClothingHut")
    {
        Island = FrostObjects.Island,
        At = FrostSites.ClothingHut,
        Art = "frost/clothing-hut",
        Footprint = new(160, 60),
        StepCount = 40,
        Wood = 120,
        Stamina = 95,
        Requires = [Ox.IsSatisfied],
        NotYetThoughts = "KnittingHut_early",
        Launches = FeatureType.Clothing,
        Dress = (look, stage) => look.WithChildren(stage == Standing ? [Flames.Glow(190, 0.5f)] : []),
        WhenBuilt = Doorways.ClothingHut,
    };

    /// <summary>
    /// The ID comes from the name of the PutOnCoat property, so renaming that property changes the
    /// ID. MinAge 0 lets children take part.
    /// </summary>
    private static PeepBehaviour AnyAge => new() { ID = nameof(PutOnCoat), MinAge = 0 };

    /// <summary>
    /// The walk comes first so that the change of outfit, the rustle and the puff happen at the ox.
    /// </summary>
    private static PeepBehaviour PutOnCoat => Behaviour.ForVillager(AnyAge, steps => steps
        .WalkToDropTarget()
        .Do(new WearOutfitAction { SkinKey = FrostScene.WarmOutfit })
        .Sound(Sfx.Rustle)
        .Effect(EffectPool.Poof)
        .Play(Clips.Cheer, 3, "Ox_coat"));
}
