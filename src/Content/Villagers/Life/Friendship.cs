using Content.Behaviours;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using static Content.Villagers.VillagerBehaviours;

namespace Content.Villagers.Life;

/// <summary>What two villagers do together when a baby is out of the question.</summary>
internal static class Friendship
{
    public static PeepBehaviour Listen =>
        ForAnyAge("Pair-Listen", steps => steps.Play(Clips.Listen, 0, "Listening").AwaitPartner());

    public static PeepBehaviour[] Visits =>
    [
        Visit("Pair-Gossip", steps => steps.Play(Clips.Talk, 4, "Gossip", extra: 2).Play(Clips.Wave, 1.2f)),
        Visit("Pair-Joke", steps => steps.Play(Clips.Talk, 3, "Joke").Play(Clips.Laugh, 2.5f)),
        Visit("Pair-Jig", steps => steps.Play(Clips.Dance, 5, "Jig").Play(Clips.Cheer, 1.5f)),
    ];

    /// <summary>Each run leads to where the other was when it began.</summary>
    public static PeepBehaviour Chase => ForAnyAge("Pair-Chase", steps => steps
        .Play(Clips.Play, 1, "Chase")
        .IfStillTogether()
        .Do(new ExecuteBehaviourOnEngagedPeepAction { Behaviour = Flee })
        .Play(Clips.Laugh, 0.8f)
        .Repeat(4, dash => dash.WalkToPartner("Chase", MoveType.Run))
        .Play(Clips.Cheer, 1.5f));

    public static PeepBehaviour Flee =>
        ForAnyAge("Pair-Flee", steps => steps.Repeat(4, dash => dash.Roam(300, "Flee", MoveType.Run)).Play(Clips.Laugh, 2));

    /// <summary>A couple ends up here only while the village has nowhere to raise a family, and says so.</summary>
    private static PeepBehaviour Visit(string id, Action<Steps> pastime) => ForAnyAge(id, steps => steps
        .WalkToPartner()
        .Branch(new IsCoupleCheck(), couple => couple.Play(Clips.Talk, 4.5f, "NoLoveShack").Play(Clips.Wave, 1.2f), pastime));
}
