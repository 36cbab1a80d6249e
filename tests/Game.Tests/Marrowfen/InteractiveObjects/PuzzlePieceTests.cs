using Content.Behaviours;
using Content.Islands.Main;
using Content.Objects;
using Engine.Pathfinding;
using Engine.Skeletons;
using Engine.StateGraphs;
using Marrowfen.Behaviours.World;
using Marrowfen.GraphTasks.Checks;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;
using Orvane.Data;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class PuzzlePieceTests : ObjectTest
{
    [Fact]
    public void AFootprintIsLiftedFromWhereItStoodAndStampedWhereItLands()
    {
        var boulder = new PlacedObject("Boulder")
        {
            At = Clearing,
            Footprint = new(50, 50),
            Extras = root => root.Add(new Carryable()),
        };
        var carryable = Place(boulder).Require<Carryable>();
        Worker.SetWorldPosition(Sites.DropOff.Position.WithZ(0));
        (bool, bool) Walkable() =>
            (PathGrid.Active!.Nearest(Clearing).IsWalkable, PathGrid.Active.Nearest(Sites.DropOff).IsWalkable);
        Assert.Equal((false, true), Walkable());

        carryable.PickUp();
        Assert.Equal((false, true), Walkable());
        Game.Step(2, Clock.FixedDelta);
        Assert.Equal((true, true), Walkable());
        carryable.Drop(Worker);
        Game.Step(2, Clock.FixedDelta);
        Assert.Equal(((true, false), Worker.WorldPosition.WithZ(-1)), (Walkable(), carryable.Owner.Position));

        // The drop comes a physics step after the pick-up and puts off both refreshes until its own wait is over.
        carryable.PickUp();
        Game.Step(1, Clock.FixedDelta);
        carryable.ReturnToOriginalPosition();
        carryable.Drop(Worker);
        Game.Step(1, Clock.FixedDelta);
        Assert.Equal((true, false), Walkable());
        Game.Step(1, Clock.FixedDelta);
        Assert.Equal((false, true), Walkable());
        Perform(steps => steps.Do(new ClearFootprintAction { InteractiveObjectDefinition = boulder }));
        carryable.PickUp();
        carryable.Drop(Worker);
        Assert.Equal((true, true), Walkable());

        // A footprint taken off the boulder no longer follows it.
        var footprint = Part<TilemapFootprint>(boulder);
        footprint.Stamp();
        footprint.DestroyComponent();
        Game.Step(2, Clock.FixedDelta);
        carryable.PickUp();
        Game.Step(2, Clock.FixedDelta);
        Assert.Equal((true, false), Walkable());
    }

    /// <remarks>Each case follows a first carry that was asked to return, and the thing has since been moved by hand.</remarks>
    [Theory]
    [InlineData(false, false, false, "carrier")]
    [InlineData(false, false, true, "origin")]
    [InlineData(false, true, false, "origin")]
    [InlineData(true, false, true, "moved")]
    [InlineData(true, true, false, "origin")]
    public void APutDownThingLandsAtItsCarrierWhereItFirstStoodOrWhereItIs(
        bool stationary, bool returnsEveryTime, bool askedToReturn, string lands)
    {
        var crate = new PlacedObject("Crate")
        {
            At = Clearing,
            Extras = root => root.Add(
                new Carryable { IsStationary = stationary, ReturnsToOriginalPositionWhenDropped = returnsEveryTime }),
        };
        var carryable = Place(crate).Require<Carryable>();
        var origin = carryable.Owner.Position;
        var moved = origin + new Vector3(40, 20, 0);
        Worker.SetWorldPosition(Sites.DropOff.Position.WithZ(0));
        carryable.PickUp();
        carryable.ReturnToOriginalPosition();
        carryable.Drop(Worker);
        carryable.Owner.Position = moved;

        carryable.PickUp();
        Assert.Equal(stationary ? moved : new Vector3(10000), carryable.Owner.Position);
        if (askedToReturn)
        {
            carryable.ReturnToOriginalPosition();
        }

        carryable.Drop(Worker);
        var expected = lands switch
        {
            "carrier" => Worker.WorldPosition.WithZ(-1),
            "origin" => origin,
            _ => moved,
        };
        Assert.Equal((false, expected), (carryable.IsBeingCarried, carryable.Owner.Position));
    }

    [Theory]
    [InlineData(false, new[] { 0, 0, 1, 2, 3, 9 }, "+-++--", 3)]
    [InlineData(false, new[] { 0, 5 }, "++", 2)]
    [InlineData(true, new[] { 0, 1, 3 }, "+++", 1)]
    [InlineData(true, new[] { 0, 1, 2, 3, 4 }, "+++-+", 1)]
    public void ALimiterAllowsOneActionADayUpToItsRun(bool resets, int[] days, string outcomes, int taken)
    {
        var (count, lastDay, sign) = (
            Variables.Count("Tree", "Taken"), Variables.Count("Tree", "Day", -1), new SceneObject("Sign"));
        var tree = new PlacedObject("Tree") { At = Clearing, Saves = [count, lastDay] };
        var root = Place(tree).WithChildren(sign);
        var limiter = root.Add(new DayCycleActionFrequencyLimiter
        {
            ActionName = "Water",
            NumAllowedActions = new IntData { Value = 3 },
            NumActionsTaken = count,
            DayOfLastAction = lastDay,
            ResetIfActionMissed = resets,
        });
        root.Add(new SetActiveFromActionFrequencyLimiter
        {
            TargetObjectDefinition = tree,
            ActionName = "Water",
            ActivationRoot = sign,
        });

        var results = string.Concat(days.Select((day, index) =>
        {
            SkipToDayCycle(day + 0.1 + index * 0.01);
            return limiter.AttemptAction() ? '+' : '-';
        }));
        Game.RunFor(2);

        Assert.Equal((outcomes, taken, false), (results, count.Value, sign.IsActive));
    }

    [Fact]
    public void TheChanceOfAppearingIsRolledOnceEachTimeTheHourComes()
    {
        var (visible, changes) = (new BoolData(), 0);
        visible.OnModified += (_, _) => changes++;
        Game.Village.Owner.Add(new DayCycleVisibilityController
        {
            TimeRanges = [new(6, 8)],
            ChanceOfAppearing = 50,
            IsVisibleVar = visible,
        });

        var nights = Enumerable.Range(0, 12).Count(day =>
        {
            SkipToDayCycle(day + 7 / 24.0);
            Game.Step(20);
            var showed = visible.Value;
            SkipToDayCycle(day + 9 / 24.0);
            Assert.False(visible.Value);
            return showed;
        });

        Assert.InRange(nights, 1, 11);
        Assert.Equal(2 * nights, changes);
    }

    [Fact]
    public void CraftingRequestsAddUpAndCloseWhileEveryUnitIsOnItsWay()
    {
        var (delivered, needed, bring) = (new IntData { Value = 1 }, new IntData { Value = 3 }, new PeepBehaviour());
        var mast = new PlacedObject("Mast")
        {
            At = Clearing,
            States = graph => graph.State("Bare", state => state.WantItems(Twine, delivered, needed, bring)),
        };
        var graph = Place(mast).Require<StateGraphOwner>();
        var requests = Part<InteractibleWithCraftingResource>(mast);
        var isFour = new CheckCraftingRequestCount { InteractiveObjectDef = mast, CraftingItemDef = Twine, TargetValue = 4 };
        isFour.Attach(graph);

        graph.SwitchTo("Bare");
        Assert.True(isFour.Evaluate());
        Perform(steps => steps.Do(new ModifyCraftingItemRequiredAction
        {
            ObjectRequestingCraftingResource = mast,
            CraftingResource = Twine,
        }));
        requests.SetCraftingWaitingOn(Twine.Id, -1);
        Assert.Equal(
            (3, 0, bring),
            requests.GetCraftingRequest(Twine.Id) is { } open ? (open.Count, open.WaitingOn, open.Behavior) : default);

        requests.SetCraftingWaitingOn(Twine.Id, 3);
        Assert.Equal((null, 3), (requests.GetCraftingRequest(Twine.Id), requests.CheckForCraftingRequest(Twine.Id)));
        requests.SetCraftingRequest(Twine, -5, null);
        requests.SetCraftingRequest(Twine, 0, bring);
        Assert.Empty(requests.GetCraftingResourceRequests());
    }

    [Fact]
    public void ATorchGoesToTheFirstObjectThatAsksUntilASignalSaysItIsLit()
    {
        foreach (var other in Game.Village.Objects.GetInteractibleWithTorch())
        {
            other.ClearTorchRequest();
        }

        var source = new TorchInteractable { Default = new PeepBehaviour { Name = "Idle" } };
        foreach (var name in new[] { "First", "Second" })
        {
            Place(new(name)
            {
                At = Clearing,
                States = graph => graph
                    .State(
                        "Dark",
                        state => state.WantTorch(new PeepBehaviour { Name = name })
                            .When(Is.Signalled(Variables.Signal(name)), "Lit"))
                    .State("Lit", state => state.WantNoTorch().Trigger($"{name}Lit")),
            });
        }

        Assert.Equal("First", source.Behaviour!.Name);
        Perform(steps => steps.Send(Variables.Signal("First")));
        Assert.Equal("Second", source.Behaviour!.Name);
        Perform(steps => steps.Send(Variables.Signal("Second")));
        Assert.Equal(("Idle", true), (source.Behaviour!.Name, Game.Village.StatisticsManager.HasTrigger("SecondLit")));
    }

    [Fact]
    public void AOneOffAnimationPlaysWhenItHappensButNotWhenALoadPassesIt()
    {
        var rig = new RigBuilder("Door", default).Clip("swing", 5, _ => { }).Clip("open", 1, _ => { }).Build();
        var door = Place(new("Door")
        {
            At = Clearing,
            Extras = root => root.AddChild(new SceneObject("Leaf").With(new SkeletonRenderer(rig))),
            States = graph => graph.State("Open", state => state.Animate("swing", "open")),
        });
        var skeleton = door.GetInChildren<SkeletonRenderer>()!.Skeleton;
        Assert.Equal("open", skeleton.Current(0)!.Clip.Name);

        door.Require<StateGraphOwner>().SwitchTo("Open");
        Assert.Equal("swing", skeleton.Current(0)!.Clip.Name);
        Game.RunFor(8);
        Assert.Equal("open", skeleton.Current(0)!.Clip.Name);
    }

    [Theory]
    [InlineData(CompareMethod.EqualTo, "-+-")]
    [InlineData(CompareMethod.GreaterThan, "--+")]
    [InlineData(CompareMethod.LessThan, "+--")]
    [InlineData(CompareMethod.GreaterOrEqualTo, "-++")]
    [InlineData(CompareMethod.LessOrEqualTo, "++-")]
    [InlineData((CompareMethod)9, "+++")]
    public static void GraphComparisonsHaveTheirOwnNumbering(CompareMethod method, string outcomes) => Assert.Equal(
        outcomes,
        string.Concat(Enumerable.Range(1, 3).Select(value =>
            new CheckIntDataAgainstInt { ValueA = new IntData { Value = value }, CheckType = method, ValueB = 2 }.Evaluate()
                ? '+'
                : '-')));
}
