/*
 * Plays a populated village and checks what its villagers do. One test lets thirty of them live
 * freely while a LifeWatch notes each behaviour that starts; the other pushes one villager through
 * the behaviours in turn, with a partner at hand, and gathers the thoughts shown on the way.
 */
using Content.Villagers;
using Marrowfen.Peeps.AI;

namespace Game.Tests.Peeps;

public sealed class VillageLifeTests
{
    /// <summary>A short stretch of what <c>Workbench life</c> runs for two hours.</summary>
    [Fact]
    public void ThirtyVillagersKeepMovingAndTakeEveryKindOfDecision()
    {
        using var game = new Playtest().StartBusyVillage(villagers: 30);
        var watch = new LifeWatch(game);

        game.LiveThroughUpsAndDowns(TimeSpan.FromMinutes(20));

        // One started behaviour is enough to clear its category, so what is left are the
        // categories of which nothing was ever started.
        var untaken = game.Village.PeepAIBehaviours.Behaviours
            .Where(list => !list.Value.Any(behaviour => watch.Started.ContainsKey(behaviour.ID)))
            .Select(list => list.Key);
        Assert.Empty(untaken.Except([PeepAICategory.Reaction]));
        Assert.Empty(((string[])["Worry", "Pair-Bury", "Pair-HealSick", "Pair-HealCurse", "Pair-Embrace"]).Except(watch.Started.Keys));
    }

    [Fact]
    public void EveryBehaviourRunsToItsEndWithAThoughtThatIsInTheTexts()
    {
        using var game = new Playtest().StartBusyVillage(villagers: 2);
        var (villager, partner) = (game.Peeps[0], game.Peeps[1]);
        List<string> thoughts = [];
        villager.OnObserveStringChanged += () => thoughts.Add(villager.ObserveString!);
        foreach (var behaviour in VillagerBehaviours.All.Where(each => each.ID is not ("AI-Dead" or "Pair-Bury" or "Pair-HealSick" or "Pair-HealCurse")))
        {
            villager.InteractionController.StartBehaviour(behaviour);
            partner.InteractionController.StartBehaviour(game.Village.PeepAIBehaviours.GetReaction(BehaviourIds.TooOld)!);
            villager.InteractionController.SetEngagedWithPeep(partner);
            partner.InteractionController.SetEngagedWithPeep(villager);
            var run = villager.BehaviourRunner.ActiveBehaviour;
            // Waits for the active behaviour to differ from the run just started, so both a
            // follow-up behaviour and none at all count as its end.
            game.RunUntil(() => villager.BehaviourRunner.ActiveBehaviour != run, seconds: 150, behaviour.ID);
        }

        Assert.True(thoughts.Distinct().Count() > 90);
        Assert.DoesNotContain(thoughts, thought => thought.Contains("Thoughts/") || thought.Contains("N/A"));
    }
}
