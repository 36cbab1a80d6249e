/*
 * Runs a whole village for minutes of game time and checks that its life neither stalls nor leaves
 * anything out. Each test starts a busy village in its own Playtest. Two of them attach a
 * LifeWatch before time passes, whose Started collection tells afterwards which behaviours were
 * begun. One lets the village live undisturbed by the test itself, one handles villagers roughly
 * at random, and one starts nearly every behaviour by hand and reads the thoughts it shows.
 */
using Content.Villagers;
using Corvel.Extensions;
using Engine.Physics;
using Marrowfen.GodPowers;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Data;
using Screens;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class VillageLifeTests
{
    /// <summary>A short stretch of what <c>Workbench life</c> runs for two hours.</summary>
    [Fact]
    public void ThirtyVillagersKeepMovingAndTakeEveryKindOfDecision()
    {
        using var game = new Playtest().StartBusyVillage(villagers: 30);
        var watch = new LifeWatch(game);

        game.LiveThroughUpsAndDowns(TimeSpan.FromMinutes(20));

        // Collects the categories of which not a single behaviour was started. One started
        // behaviour is enough to count its category as taken.
        var untaken = game.Village.PeepAIBehaviours.Behaviours
            .Where(list => !list.Value.Any(behaviour => watch.Started.ContainsKey(behaviour.ID)))
            .Select(list => list.Key);

        // The rarest pleasures come up only a few times an hour.
        Assert.Empty(untaken.Except([PeepAICategory.Reaction, PeepAICategory.Enlightened, PeepAICategory.Exotic]));
        // Except leaves the IDs that never started, so a failure names what is missing.
        Assert.Empty(((string[])["Worry", "Pair-Bury", "Pair-HealSick", "Pair-HealCurse"]).Except(watch.Started.Keys));
    }

    [Fact]
    public void RoughHandlingLeavesNobodyFrozenAndLogsNoError()
    {
        using var game = new Playtest().StartBusyVillage(villagers: 14);
        var watch = new LifeWatch(game);
        for (var turn = 0; turn < 300; turn++)
        {
            var (villager, other) = (game.Peeps.Random()!, game.Peeps.Random()!);
            var canLift = villager is { Draggable.Enabled: true, StatusAppearanceController.AliveRoot.IsActive: true };
            // An arm whose guard fails does nothing, and the turn then just lets time pass.
            // Numbers above 6 all lead to a meeting, which makes meetings the most frequent act.
            switch (Rng.Range(0, 14))
            {
                case 0:
                    villager.HealthStatus.MakeSick("a test");
                    break;
                case 1:
                    villager.HealthStatus.MakeCursed();
                    break;
                // Strikes while more than six are alive, so this arm cannot empty the village that
                // the later turns depend on.
                case 2 when game.Village.Peeps.GetAlivePeeps().Count > 6:
                    villager.HealthStatus.ModifyHealth(-100, "a test");
                    break;
                case 3:
                    game.Village.PeepMaker.DeletePeep(villager, game.Village);
                    // Replaces the deleted villager, so the population does not shrink with each
                    // such turn.
                    game.AddPeep(Gender.None);
                    break;
                case 4 or 5 when villager.Owner.Require<Collider>().Enabled && !villager.Carryable.IsBeingCarried:
                    villager.Owner.Require<GodPowerInteractions>().GodPowerUsed(Enum.GetValues<GodPowerType>().Random());
                    break;
                case 6 when canLift:
                    game.DragTo(villager, Rng.InUnitDisc() * new Vector2(1800, 700));
                    break;
                // A villager cannot be dropped on itself, and one being carried is no partner for
                // a meeting.
                case > 6 when canLift && other != villager && !other.Carryable.IsBeingCarried:
                    game.DragOnto(villager, other);
                    break;
            }

            // The uneven pause lets the next act interrupt behaviours at different stages.
            game.RunFor(Rng.Range(0.1f, 3));

            // A villager dropped at random may land on something that opens a screen, such as the daily crate.
            ScreenManager.CloseAll();
        }

        // Quiet time without interference, so that interrupted burials can be taken up again
        // before the bodies are checked.
        game.RunFor(TimeSpan.FromMinutes(3));
        Assert.Contains("Pair-Bury", watch.Started.Keys);
        // A body marked as carried must have a bearer who holds that very body; otherwise it would
        // be stuck in the air.
        Assert.All(game.Peeps.Where(body => body.Carryable.IsBeingCarried), body =>
            Assert.Contains(game.Peeps, bearer => bearer.DeadPeepCarryController.CarriedPeep == body));
    }

    [Fact]
    public void EveryBehaviourRunsToItsEndWithAThoughtThatIsInTheTexts()
    {
        using var game = new Playtest().StartBusyVillage(villagers: 2);
        var (villager, partner) = (game.Peeps[0], game.Peeps[1]);
        List<string> thoughts = [];
        villager.OnObserveStringChanged += () => thoughts.Add(villager.ObserveString!);
        // These four need somebody dead, sick or cursed, which neither of the two villagers is
        // made to be here.
        string[] needingMisfortune = ["AI-Dead", "Pair-Bury", "Pair-HealSick", "Pair-HealCurse"];
        foreach (var behaviour in VillagerBehaviours.All.ExceptBy(needingMisfortune, each => each.ID))
        {
            villager.InteractionController.StartBehaviour(behaviour);
            partner.InteractionController.StartBehaviour(game.Village.PeepAIBehaviours.GetReaction(BehaviourIds.TooOld)!);
            // No meeting brought the two together, so the engagement is set by hand, and on both
            // sides, for behaviours that need a partner.
            villager.InteractionController.SetEngagedWithPeep(partner);
            partner.InteractionController.SetEngagedWithPeep(villager);
            var run = villager.BehaviourRunner.ActiveBehaviour;
            // A run has ended once another behaviour, or none, is active in its place. One that
            // hangs fails after 150 seconds.
            game.RunUntil(() => villager.BehaviourRunner.ActiveBehaviour != run, seconds: 150, behaviour.ID);
        }

        // Guards the check below, which would also pass if hardly any thoughts had been shown.
        Assert.True(thoughts.Distinct().Count() > 90);
        Assert.DoesNotContain(thoughts, thought => thought.Contains("Thoughts/") || thought.Contains("N/A"));
    }
}
