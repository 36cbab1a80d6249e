using BehaviourSystem.Actions;
using Content.Behaviours;
using Content.Islands.Main;
using Content.Objects;
using Engine.Physics;
using Engine.Skeletons;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Players;
using Marrowfen.Tech;
using Orvane.Catalog;
using Orvane.Data;

namespace Game.Tests.Marrowfen.InteractiveObjects;

/// <summary>The main island after the storm, with two villagers who do nothing until they are told to.</summary>
public abstract class ObjectTest : IDisposable
{
    protected static readonly CatalogProductDefinition Product = new() { Id = "test.generator" };

    protected ObjectTest(bool clearStorm = true)
    {
        Game.StartVillage(founders: 2, clearStorm);
        HoldStill();
    }

    protected Playtest Game { get; } = new(new() { OnLaunched = _ => Assets.Catalog.Add("TestTwine", () => Twine) });

    protected static CraftingItemDefinition Twine =>
        Assets.Shared("TestTwine", () => new CraftingItemDefinition { Id = "TestTwine" });

    protected Peep Worker => Game.Peeps[0];

    protected Peep Other => Game.Peeps[1];

    /// <summary>Open meadow, for things that a test adds.</summary>
    protected static Vector2 Clearing => Sites.Spawn;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Part<T>(PlacedObject placed)
        where T : Component => placed.Definition.FindPart<T>()!;

    protected static int StageOf(PlacedObject placed) =>
        placed.Definition.Placed!.Owner.FindChild("Look")!.Children.Single(stage => stage.IsActive).SiblingIndex;

    protected static void SetTech(VillageTechResearch.Type type, int level) => TechManager.Instance.SetLevel(type, level);

    protected static PeepBehaviour Start(Peep peep, Action<Steps> describe)
    {
        var behaviour = new PeepBehaviour { Name = "Test" };
        describe(new Steps(behaviour.RootAction));
        peep.InteractionController.StartBehaviour(behaviour);
        return behaviour;
    }

    protected void HoldStill()
    {
        foreach (var peep in Game.Peeps)
        {
            peep.InteractionController.StopBehaviour();
        }
    }

    protected SceneObject Place(PlacedObject placed)
    {
        var root = Game.Village.Owner.AddChild(placed.Build());
        Game.Step(8);
        return root;
    }

    /// <param name="also">Adds more parts to the generator's object.</param>
    protected VovevodurGenerator PlaceGenerator(Action<SceneObject>? also = null)
    {
        var activated = Variables.Time("TestGenerator", "Activated", VovevodurGenerator.NeverActivated);
        var (collected, count) = (Variables.Time("TestGenerator", "Collected"), Variables.Count("TestGenerator", "Count"));
        var before = Variables.Count(
            "TestGenerator", "BalanceBefore", VovevodurGenerator.NoCollectUnderWay, DataFlags.SavedWhileSet);
        var rig = new RigBuilder("Generator", default).Clip("filling", 1, _ => { }).Clip("full", 1, _ => { }).Build();
        return Place(new("TestGenerator")
        {
            At = Clearing,
            Saves = [activated, collected, count, before],
            States = graph => graph.State(VovevodurGenerator.DeactivatedState).State(VovevodurGenerator.ActivatedState),
            Extras = root =>
            {
                root.Add(new VovevodurGenerator
                {
                    GeneratorSkeletonAnimation = root.Add(new SkeletonRenderer(rig)),
                    GeneratorFillingAnimation = "filling",
                    GeneratorFullAnimation = "full",
                    TimeActivatedDataVar = activated,
                    TimeLastCollectedDataVar = collected,
                    CollectCountDataVar = count,
                    BalanceBeforeCollectDataVar = before,
                    CatalogProductDefinition = Product,
                    MaxNumCollects = 2,
                    HoursBetweenCollects = 1,
                });
                also?.Invoke(root);
            },
        }).Require<VovevodurGenerator>();
    }

    /// <summary>What the player's drop does, without the mouse.</summary>
    protected void Send(Peep peep, PlacedObject placed)
    {
        peep.InteractionController.StopBehaviour();
        peep.SetWorldPosition(Navigation.GetNearestWalkablePosition(placed.At.WithZ(0)));
        peep.InteractionController.InteractWithObject(Part<Collider>(placed));
    }

    /// <summary>Runs the steps on the worker to their end, and returns the seconds that they took.</summary>
    protected float Perform(Action<Steps> describe)
    {
        var (done, start) = (new BoolData(), Clock.Time);
        Start(Worker, steps => steps.Then(describe).Set(done).PauseForever());
        Game.RunUntil(() => done.Value, seconds: 120);
        return Clock.Time - start;
    }

    protected string PortOf(BranchedBehaviourAction action)
    {
        var taken = new IntData();
        Perform(
            steps => steps.Branch(
                action, [.. action.SlotNames.Select((_, port) => (Action<Steps>)(arm => arm.Set(taken, port)))]));
        return action.SlotNames[taken.Value];
    }

    protected void SkipToDayCycle(double cycle)
    {
        var time = Game.Village.GameSettings.Time;
        var worldSeconds = (cycle - Game.Village.GetDayCycleDay()) * time.RealWorldSecondsPerDayCycle * time.SimTimeMultiplier;
        Player.Instance.WorldTime.Cheat_AddSeconds(worldSeconds);
        Game.Step(2);
    }

    /// <summary>From now on every draw gives this share of its range.</summary>
    protected static void FixChance(double share) => Rng.Use(new FixedRandom(share));

    private sealed class FixedRandom(double share) : Random
    {
        public override int Next(int maxValue) => Next(0, maxValue);

        public override int Next(int minValue, int maxValue) => minValue + (int)((maxValue - minValue) * share);
    }
}
