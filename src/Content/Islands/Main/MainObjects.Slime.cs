/*
 * Places two spots with opposite effects on a villager's health. Each has a single state, "Open",
 * so its one behaviour is on offer from the start and stays so.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Objects;
using Content.Villagers;
using Marrowfen.Behaviours.Health;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Behaviours;

namespace Content.Islands.Main;

// Where egotitus is caught, and where it is washed off.
public static partial class MainObjects
{
    /// <summary>
    /// The villager walks to the pool's landmark before peering in, and chanceOfEgotitus is set to
    /// 60.
    /// </summary>
    public static PlacedObject SlimePool => new("SlimePool")
    {
        At = Sites.SlimePool,
        Art = "props/slime-pool",
        Footprint = new(150, 56),
        IsFlat = true,
        States = graph => graph.State("Open", state => state.Describe("SlimePool_desc").Offer(Behaviour.ForVillager(
            "PeerIntoSlime", steps => steps.WalkTo(Landmarks.SlimePool).PeerIntoSlime(chanceOfEgotitus: 60)))),
    };

    public static PlacedObject SlimeCure => new("SlimeCure")
    {
        At = Sites.SlimeCure,
        Art = "props/cure-spring",
        Footprint = new(110, 40),
        States = graph => graph.State("Open", state => state.Describe("SlimeCure_desc").Offer(WashOffEgotitus)),
    };

    /// <summary>
    /// MinAge 0 lets children be cured too. The cure follows the drink, so a villager who leaves
    /// before the sip is over keeps the illness.
    /// </summary>
    private static PeepBehaviour WashOffEgotitus => Behaviour.ForVillager(
        new PeepBehaviour { ID = BehaviourIds.CureEgotitus, MinAge = 0 },
        steps => steps
            .WalkToDropTarget()
            .Play(Clips.Drink, 3, "HumbleSip")
            .Do(new CureEgotitusAction())
            .Effect(EffectPool.Sparkle)
            .Play(Clips.Shiver, 2, "Humbled"));
}
