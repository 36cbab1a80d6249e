/*
 * Supplies the lists that VillagerBehaviours.Table files under Curious, Recreation, Enlightened
 * and Exotic. A plain ID is enough for an entry without conditions; one that depends on an hour, a
 * place or research passes a whole PeepBehaviour with those requirements set, and its steps can
 * then rely on them.
 */
using Content.Behaviours;
using Marrowfen;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Tech;

namespace Content.Villagers.Life;

/// <summary>Curiosity, and the pleasures that come with a full food store.</summary>
internal static class Leisure
{
    /// <summary>
    /// Ponder and Beachcomb require the same landmark they walk to, so change both together.
    /// Stargaze is held to Hours.Night, 6 to 18 counted from midday, which is six in the evening to
    /// six in the morning.
    /// </summary>
    public static PeepBehaviour[] Curious =>
    [
        PinkSlime,
        Behaviour.ForVillager("AI-Tracks", steps => steps
            .Repeat(2, trail => trail.Roam(170, "Tracks").Play(Clips.Explore, 2.5f))),
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-Stargaze", RequiredTimeRanges = Hours.Night }, steps => steps
            .Roam(200).Play(Clips.Sit, 7, "Stargaze", extra: 4)),
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-Ponder", RequiredObjects = [Landmarks.Shrine] }, steps => steps
            .WalkTo(Landmarks.Shrine).Play(Clips.Think, 5, "Ponder")),
        Behaviour.ForVillager(new PeepBehaviour { ID = "AI-Beachcomb", RequiredObjects = [Landmarks.FishingSpot] }, steps => steps
            .WalkTo(Landmarks.FishingSpot).Play(Clips.Explore, 3, "Beachcomb").Play(Clips.PickUp, 1)),
    ];

    /// <summary>
    /// The stretch stands outside Repeat, so a jog is three runs and one stretch. The picnic puts
    /// its food down before the eating clip, which keeps the carrying to the walk.
    /// </summary>
    public static PeepBehaviour[] Recreation =>
    [
        Behaviour.ForVillager("AI-Dance", steps => steps.HeadFor(Landmarks.FirePit, "Dance").Play(Clips.Dance, 6, extra: 4)),
        Behaviour.ForVillager("AI-Jog", steps => steps
            .Repeat(3, lap => lap.Roam(320, "Jog", MoveType.Run)).Play(Clips.Stretch, 2)),
        Behaviour.ForVillager("AI-Picnic", steps => steps
            .Carry(Carried.Food).Roam(240, "Picnic").PutDown().Play(Clips.Eat, 4).Play(Clips.Sit, 4)),
    ];

    /// <summary>
    /// Neither entry has a requirement of its own; only the category they are filed under sets them
    /// apart.
    /// </summary>
    public static PeepBehaviour[] Enlightened =>
    [
        Behaviour.ForVillager("AI-Meditate", steps => steps.Roam(200).Play(Clips.Pray, 7, "Meditate", extra: 3)),
        Behaviour.ForVillager("AI-Float", steps => steps.Play(Clips.Pray, 3, "Meditate").Play(Clips.Levitate, 4, "Float")),
    ];

    /// <summary>
    /// A whirl is three rounds of a two-second dance and a short run, so six seconds of dancing,
    /// then a single cheer.
    /// </summary>
    public static PeepBehaviour[] Exotic =>
    [
        Behaviour.ForVillager("AI-Whirl", steps => steps
            .Repeat(3, turn => turn.Play(Clips.Dance, 2, "Whirl").Roam(80, "Whirl", MoveType.Run)).Play(Clips.Cheer, 2)),
        Behaviour.ForVillager("AI-CallKestrel", steps => steps
            .Play(Clips.Wave, 3, "CallKestrel").Play(Clips.LookAround, 2).Play(Clips.Wave, 2)),
    ];

    /// <summary>
    /// Every curious villager who may do this does, so it is kept to half a minute a day in a village past its first steps.
    /// </summary>
    private static PeepBehaviour PinkSlime => Behaviour.ForVillager(
        new PeepBehaviour
        {
            ID = BehaviourIds.ExplorePinkSlime,
            RequiredObjects = [Landmarks.SlimePool],
            RequiredTimeRanges = Hours.Sunset,
            TechResearchRequirements = [new(VillageTechResearch.Type.Exploration, ComparisonType.GE, 1)],
        },
        steps => steps.WalkTo(Landmarks.SlimePool, "SlimeCalls").PeerIntoSlime(chanceOfEgotitus: 30));
}
