/*
 * Checks how villagers get about: path finding round obstacles, reserving stand points, walking
 * pace, swimming and trails, thoughts and log lines, and what remains after a walk fails or is
 * interrupted. Cases place objects around Clearing, put the Worker at a known spot and either
 * Perform a behaviour or Start it and step the game by hand. Where they look below the behaviour,
 * they call Navigation or InteractionPointManager directly. Small helpers at the end build a walk
 * and read trails, body parts and event handlers.
 */
using System.Reflection;
using BehaviourSystem.Actions;
using Content.Behaviours;
using Content.Islands;
using Content.Islands.Main;
using Content.Objects;
using Content.Villagers;
using Engine.Particles;
using Engine.Pathfinding;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Health;
using Marrowfen.Behaviours.Movement;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.TileTypes;
using Orvane.Data;
using Orvane.Time;
using Orvane.Utilities;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class WalkingTests : ObjectTest
{
    /// <summary>
    /// Only a definition until a test places it; one test below leaves it unplaced on purpose, to
    /// have a missing target.
    /// </summary>
    private static readonly PlacedObject Post = new("Post")
    {
        At = Clearing + new Vector2(110, 0),
        StandPoints = [new(0, 0, Direction.NorthWest)],
    };

    [Fact]
    public void AWalkGoesRoundObstaclesToItsOwnStandPointAndFacesAsItSays()
    {
        Place(Post);
        Place(new("Wall") { At = Clearing, Footprint = new(40, 150) });
        // Starts as far left of the wall as the post is to its right, so the straight line between
        // them runs through the middle of the wall.
        Worker.SetWorldPosition((Clearing - new Vector2(110, 0)).WithZ(0));
        var (detour, point) = (0f, Part<InteractionPointManager>(Post).Points[0]);
        Game.OnFrame += () =>
        {
            var offset = Worker.Owner.PositionXY - Clearing;
            detour = Math.Max(detour, Math.Abs(offset.Y));
            // Scales the offset by half the footprint, which makes the wall an ellipse whose rim
            // lies at length 1. An offset of (20, 0) gives exactly 1 and passes, (0, 70) gives
            // 0.93 and fails; the 0.95 allows for slightly cut corners.
            Assert.True((offset / new Vector2(20, 75)).Length() > 0.95f, $"Inside the wall at {offset}");
        };

        Perform(steps => steps.WalkTo(Post));

        // The wall reaches 75 from its centre, so a walk that strayed less than 70 went through
        // it, and one beyond 160 took a needless way round.
        Assert.InRange(detour, 70, 160);
        // Arrival scatters by up to 4 on each axis, as a later test checks, so the farthest corner
        // is 4 times the root of 2, about 5.66, from the point.
        Assert.InRange(Vector3.Distance(Worker.WorldPosition, point.WorldPosition), 0, 5.7f);
        Assert.Equal(Direction.NorthWest, Worker.AnimationController!.Direction);
        Assert.True(point.IsReserved);
        Assert.Contains(Worker.DisplayName, Worker.ObserveString);
    }

    /// <summary>
    /// The ways in which the test below holds up the village clock. Public because a public test
    /// method takes it as a parameter.
    /// </summary>
    public enum ClockStop
    {
        Restart,
        Pause,
        Settling,
    }

    // The world clock's latest step outlives a village clock that has stopped, and a walker must not take it again.
    [Theory]
    [InlineData(ClockStop.Restart)]
    [InlineData(ClockStop.Pause)]
    [InlineData(ClockStop.Settling)]
    public void AWalkerStandsStillWhileTheVillageClockStandsAndWalksOnOnceItRuns(ClockStop stop)
    {
        Place(Post);
        var start = (Clearing - new Vector2(110, 0)).WithZ(0);
        Worker.SetWorldPosition(start);
        Start(Worker, steps => steps.WalkTo(Post));
        // Waits until the walk is under way, so that the stop catches the walker in motion.
        Game.RunUntil(() => Vector3.Distance(Worker.WorldPosition, start) > 10, seconds: 10);

        switch (stop)
        {
            case ClockStop.Restart:
                TimeManager.ToggleResetFlag();
                break;
            case ClockStop.Pause:
                Player.Instance.Time.Pause();
                break;
            default:
                // A chain of 41 states, each leading on to the next by a condition that holds at
                // once, up to state 40, which has no way out. While it runs through, the village's
                // objects do not count as stable.
                Game.Village.Owner.AddChild(new PlacedObject("Restless")
                {
                    At = Clearing + new Vector2(0, -200),
                    States = graph => Enumerable.Range(0, 41).ToList().ForEach(number =>
                        graph.State($"{number}", state => _ = number < 40 ? state.When(Is.All(), $"{number + 1}") : state)),
                }.Build());
                break;
        }

        // One step lets the stop take hold before the position is noted; only the 30 steps after
        // it must leave the walker in place.
        Game.Step();
        var held = Worker.WorldPosition;
        Game.Step(30);
        Assert.Equal(held, Worker.WorldPosition);
        // Makes sure that the intended cause was at work: the states must still be unsettled in
        // the Settling case after all these steps, and stable in the other two.
        Assert.NotEqual(stop == ClockStop.Settling, Game.Village.Objects.AreStatesStable);

        switch (stop)
        {
            // The call flips the flag, so a second one takes the first one back.
            case ClockStop.Restart:
                TimeManager.ToggleResetFlag();
                break;
            case ClockStop.Pause:
                Player.Instance.Time.Unpause();
                break;
            default:
                Game.RunUntil(() => Game.Village.Objects.AreStatesStable, seconds: 5);
                break;
        }

        Game.Step(5);
        Assert.NotEqual(held, Worker.WorldPosition);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AWalkSaysItsAuthoredThoughtsOnlyWithTheStockOnesTurnedOff(bool useDefaults, bool saysAuthored)
    {
        Place(Post);
        // Pieces of the texts behind the PickingBerries thoughts; finding either one in the
        // observe string is enough.
        string[] authored = ["picking berries", "ripe ones"];

        Perform(steps => steps.Require(new GoToObjectAction
        {
            TargetObjectDefinition = Post,
            Thoughts = Thoughts.Of("PickingBerries"),
            UseDefaultThoughts = useDefaults,
            MoveSpeedAnimationDefinition = Clips.Moves,
        }));

        Assert.Equal(saysAuthored, authored.Any(Worker.ObserveString!.Contains));
        Assert.Contains(Worker.DisplayName, Worker.ObserveString);
    }

    [Fact]
    public void ANewcomerSharesATakenPointWithoutHoldingItAndAHolderThatIsGoneHoldsNothing()
    {
        var points = Part<InteractionPointManager>(MainObjects.Shrine);
        var comers = Enumerable.Range(0, 4)
            .Select(_ => Scenes.Spawn(new SceneObject("Comer").At(MainObjects.Shrine.At))).ToList();

        // The shrine has three points for four comers, so the last is given the first point again,
        // although its holder keeps it.
        var given = comers.ConvertAll(points.ReserveInteractionPoint);
        // The fourth comer was never the holder of that point, so its Clear must not free it, and
        // the count below stays at 3.
        given[3]!.Clear(comers[3]);

        Assert.Equal([points.Points[0], points.Points[1], points.Points[2], points.Points[0]], given);
        Assert.Equal(3, points.GetNumReservedInteractionPoints());
        // The holder is destroyed without clearing its point, and the count has to drop all the
        // same.
        comers[1].DestroyNow();
        Assert.Equal(2, points.GetNumReservedInteractionPoints());
    }

    [Fact]
    public void PointsGoNearestFirstTheEarlierOnATieAndNeverFromUnderAnInactiveChild()
    {
        // At distance 2 this would be the nearest point of all, so it would be handed out first if
        // inactive parents were not respected.
        var hidden = new SceneObject("Hidden") { IsActive = false }.WithChildren(Point(2, 0));
        var root = new SceneObject("StandPoints").WithChildren(Point(-10, 0), Point(10, 0), hidden, Point(0, 30));
        var points = Scenes.Spawn(new SceneObject("Thing").At(Clearing).WithChildren(root))
            .With(new InteractionPointManager { InteractionPointsRoot = root })
            .Require<InteractionPointManager>();
        // Has no root for its points, so a reservation yields null and does not throw.
        var bare = Scenes.Spawn(new SceneObject("Bare").With(new InteractionPointManager())).Require<InteractionPointManager>();
        var comer = Scenes.Spawn(new SceneObject("Comer").At(Clearing));

        // The same comer asks four times and gets a new point each time while one is free. The
        // distances are 10, 10 and 30, the tie goes to the earlier child, and with all taken the
        // nearest is shared.
        List<Vector2> given =
            [.. Enumerable.Range(0, 4).Select(_ => points.ReserveInteractionPoint(comer)!.WorldPosition.XY() - Clearing)];

        Assert.Equal([new(-10, 0), new(10, 0), new(0, 30), new(-10, 0)], given);
        Assert.Equal(3, points.GetNumReservedInteractionPoints());
        Assert.Null(bare.ReserveInteractionPoint(comer));

        static SceneObject Point(float x, float y) => new SceneObject("StandPoint").At(x, y).With(new InteractionPoint());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WorkInterruptedAtAnyMomentLeavesNoReservationOrHandler(bool isNested)
    {
        Worker.Skills.SetSkill(Skills.Type.Farming, 99);
        // Counted before any work, as the level to which the handlers must return after each
        // interruption.
        var listeners = GroundListeners();
        var (farm, work) = (MainObjects.BerryBush, MainObjects.BerryBush.Work);
        // Breaks the work off one frame later in each round, after 0, 1, 2 and so on, until a
        // round lasts long enough to take a crop. This covers each moment of the walk and the work
        // up to then.
        for (var frames = 0; farm.Crops.Value == farm.Capacity; frames++)
        {
            Assert.True(frames < 400, "No round of work was ever finished.");
            // Put back to the same start each round, so that the interruption moves on through the
            // same course of work.
            Worker.SetWorldPosition((farm.At + new Vector2(110, 0)).WithZ(0));
            if (isNested)
            {
                Start(Worker, steps => steps.Run(work));
            }
            else
            {
                Worker.InteractionController.StartBehaviour(work);
            }

            Game.Step(frames, Clock.MaxDelta);
            Worker.InteractionController.StopBehaviour();
            // Noted right after the stop; the three further steps would show a walk that carries
            // on without its behaviour.
            var place = Worker.WorldPosition;
            Game.Step(3);

            // Stand points two levels below an object named LemurHut are left out of the check.
            Assert.DoesNotContain(
                Scenes.FindAll<InteractionPoint>(), point => point.IsReserved && point.Owner.Parent?.Parent?.Name != "LemurHut");
            Assert.Equal((listeners, place), (GroundListeners(), Worker.WorldPosition));
        }
    }

    [Fact]
    public void AnUnreachableOrMissingTargetLeavesThroughFailureAndFreesItsPoint()
    {
        var offshore = new PlacedObject("Offshore") { At = new(-2400, -1080), StandPoints = [new(0, 0, Direction.South)] };
        Place(offshore);
        var map = Game.Village.ObstacleTilemap;
        // Turns the single cell under the object into sand, so the target stands on ground but no
        // path leads to it.
        map[map.WorldToCell(offshore.At)] = GroundTiles.Sand;
        // The tilemap was changed by hand, so the path grid has to read that spot again before the
        // search.
        PathGrid.Active!.Refresh(Rect.FromCenter(offshore.At, Vector2.One));

        Assert.Equal("Failure", PortOf(GoTo(offshore)));
        Assert.Equal(0, Part<InteractionPointManager>(offshore).GetNumReservedInteractionPoints());
        Assert.Contains("Couldn't find a path to 'Offshore'", Worker.Log.Get());
        // Post was not placed in this test, so the definition has no object in the village to walk
        // to.
        Assert.Equal("Failure", PortOf(GoTo(Post)));
        Assert.Equal("Failure", PortOf(new WanderAction
        {
            RandomRange = new(20, 20),
            MoveSpeedAnimationDefinition = Clips.Moves,
        }));
    }

    [Fact]
    public void TheLogTellsOfAWanderAndOfAWalkToASpotInTheirOwnWords()
    {
        Worker.SetWorldPosition(Clearing.WithZ(0));
        var spot = Clearing + new Vector2(0, 60);
        Perform(steps => steps.Wander(range: 120).WalkToSpot([spot]));

        // Takes the six lines that follow the one naming the behaviour 'Test', so earlier log
        // entries do not matter.
        Assert.Equal(
            [
                "Looking for a wander point",
                " - Found a path to wander; on my way...",
                " - Reached wander point",
                $"Looking for a path to '{spot} (PositionData)'",
                $" - Found a path to '{spot} (PositionData)'; on my way...",
                $" - Reached '{spot} (PositionData)'",
            ],
            Worker.Log.Get().Split('\n').SkipWhile(line => !line.Contains("behaviour 'Test'")).Skip(1).Take(6));
    }

    [Fact]
    public void StockThoughtsAskedForBeforeTheirTextsArriveAreFoundLaterButAreThenNeverExtended()
    {
        // The empty answer must not be remembered, or the next request would miss the texts that
        // have arrived by then.
        Assert.Empty(DefaultThoughts.Numbered("Thoughts/Mull"));

        Terms.AddSource("Term,English\nThoughts/Mull1,{0} ponders\nThoughts/Mull2,{0} muses\n");
        Assert.Equal(["Thoughts/Mull1", "Thoughts/Mull2"], DefaultThoughts.Numbered("Thoughts/Mull").Select(line => line.Term));

        Terms.AddSource("Term,English\nThoughts/Mull3,{0} wonders\n");
        // The first answer that held lines is kept, so the third text is not picked up. Term
        // sources therefore have to be added before their thoughts are first asked for.
        Assert.Equal(2, DefaultThoughts.Numbered("Thoughts/Mull").Count);
    }

    [Fact]
    public void AHiddenObjectIsInNobodysWayUntilItIsShownAgain()
    {
        var shown = new BoolData { Value = true };
        var stone = new PlacedObject("Stone")
        {
            At = Clearing,
            Footprint = new(80, 80),
            States = graph => graph
                .State("Shown", state => state.Visible(true).When(Is.Not(Is.True(shown)), "Hidden"))
                .State("Hidden", state => state.Visible(false).When(shown, "Shown")),
        };
        Place(stone);
        var centre = Clearing.WithZ(0);
        // The nearest walkable spot lies within one unit of the centre only if the centre itself
        // is walkable; under the stone it would be at the edge or beyond.
        bool IsOpen() => Vector3.Distance(Navigation.GetNearestWalkablePosition(centre), centre) < 1;
        Assert.False(IsOpen());

        shown.Value = false;
        // Gives the state graph time to change state and the obstacles time to follow.
        Game.Step(8);
        Assert.True(IsOpen());
        Assert.Null(Game.Village.ObstacleTilemap[Game.Village.ObstacleTilemap.WorldToCell(Clearing)]);

        shown.Value = true;
        Game.Step(8);
        Assert.False(IsOpen());
    }

    [Fact]
    public void DeepWaterIsSwumAndTheShoreWalkedAgainEachWithItsOwnTrail()
    {
        var lagoon = PathGrid.Active!.NearestWalkable(Sites.BoatLanding, GroundTiles.DeepWaterOnly)!.Value.Centre;
        var skeleton = Worker.AnimationController!.SkeletonAnimation!.Skeleton;
        // Read from the map, so the trail expected ashore does not depend on which ground the
        // clearing happens to have.
        var shore = ((CustomTileBase)Navigation.GetTileAtWorldPosition(Clearing.WithZ(0))!).TileType;

        Perform(steps => steps.WalkToSpot([lagoon - new Vector2(0, 8)]));
        Assert.Contains("swim", skeleton.Current(0)!.Clip.Name);
        Assert.Equal("Yes", PortOf(new CheckIsInWaterAction()));
        // A trail's child object is named after its tile type. Exactly one may emit, so the trail
        // of the shore must have been switched off on entering the water.
        Assert.Equal([nameof(CustomTileType.DeepWater)], Trails());
        Assert.True(IsShown("Body/WaterShadow"));

        Perform(steps => steps.WalkToSpot([Clearing]));
        Assert.Contains("walk", skeleton.Current(0)!.Clip.Name);
        Assert.Equal([shore.ToString()], Trails());
        Assert.False(IsShown("Body/WaterShadow"));

        // Nobody leaves footprints in the air.
        Game.PickUp(Worker);
        Assert.Empty(Trails());
    }

    [Fact]
    public void OnlyGroundOfAnotherKindIsToldOfOnceEachTimeItIsReached()
    {
        var lagoon = PathGrid.Active!.NearestWalkable(Sites.BoatLanding, GroundTiles.DeepWaterOnly)!.Value.Centre;
        var meadow = Clearing + new Vector2(0, 90);
        Perform(steps => steps.WalkToSpot([Clearing]));
        List<CustomTileType> told = [];
        // Subscribed only once the worker stands on the clearing, so the way there is not
        // recorded.
        Worker.Navigation!.OnTileTypeChanged += told.Add;

        Perform(steps => steps.WalkToSpot([meadow]).WalkToSpot([Clearing]));
        Assert.Empty(told);

        Perform(steps => steps.WalkToSpot([lagoon]).WalkToSpot([Clearing]));
        Assert.Contains(CustomTileType.DeepWater, told);
        // Pairs each report with the one after it: two equal neighbours would mean that the same
        // ground was told of twice in a row.
        Assert.All(told.Zip(told.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(((CustomTileBase)Navigation.GetTileAtWorldPosition(Clearing.WithZ(0))!).TileType, told[^1]);
    }

    [Fact]
    public void SpeedIsUnitsPerRealSecondAndEveryCancelIsReported()
    {
        Worker.SetWorldPosition(Clearing.WithZ(0));
        List<NavState> reports = [];
        Worker.Navigation!.GoTo(Worker.WorldPosition + new Vector3(90, 0, 0), speed: 30, null, reports.Add);

        Game.RunFor(2);
        // Two seconds at speed 30 make 60 units at most; the lower bound leaves room for a slow
        // start and the scatter of the target.
        Assert.InRange(Worker.WorldPosition.X - Clearing.X, 52, 60);
        Game.RunFor(2);
        // The 90 units take about three seconds, so the walk is complete by now. Both cancels
        // still reach the callback as Interrupted, which callers must expect even after an
        // arrival.
        Worker.Navigation.CancelNavigation();
        Worker.Navigation.CancelNavigation();

        Assert.Equal([NavState.Complete, NavState.Interrupted, NavState.Interrupted], reports);
    }

    // A child outpaces a grown-up, so a child walking with one must hold back to the grown-up's pace, and a grown-up
    // walking with a child keeps to its own. A pace is drawn afresh each time, so the draws are fixed.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void AVillagerWalkingWithAPartnerGoesAtTheSlowerOnesPace(bool toASpot, bool childWalks)
    {
        Place(Post);
        var child = Game.AddPeep(Gender.Male, age: 5);
        var (walker, partner) = childWalks ? (child, Worker) : (Worker, child);
        // Leaves 310 units to the post, which keeps the measured second clear of the arrival.
        walker.SetWorldPosition((Clearing - new Vector2(200, 0)).WithZ(0));
        BranchedBehaviourAction walk = toASpot
            ? new GoToRandomTransformAction
            {
                Positions = [new() { Name = "Spot", WorldPosition = Post.At.WithZ(0) }],
                MoveSpeedAnimationDefinition = Clips.Moves,
            }
            : GoTo(Post);
        // Must come before the walk starts, so that the pace drawn for the walk and the two read
        // below come from the same draw.
        FixChance(0.5);
        Start(walker, steps => steps.Require(walk));
        walker.InteractionController.SetEngagedWithPeep(partner);
        var (childs, adults) = (child.GetMoveSpeed(Clips.Moves, MoveType.Walk), Worker.GetMoveSpeed(Clips.Moves, MoveType.Walk));
        // The first half second is not measured, so that the walk is under way and the partner has
        // been taken into account.
        Game.RunFor(0.5);
        var start = walker.Owner.PositionXY;

        Game.RunFor(1);

        // Checks the premise: if the child were not clearly faster, the distance below could not
        // tell whose pace was used.
        Assert.True(adults * 1.2f < childs, $"The child walks at {childs}, the grown-up at {adults}");
        // Over one second the distance equals the speed. The adult's pace is expected in both
        // cases, whether the adult is the walker or the partner.
        Assert.Equal(adults, Vector2.Distance(start, walker.Owner.PositionXY), tolerance: adults * 0.02f);
    }

    [Fact]
    public void AMoveToWhereOneStandsStillArrivesWithinTheScatterOfThatSpot()
    {
        Worker.SetWorldPosition(Clearing.WithZ(0));
        List<NavState> reports = [];

        Assert.True(Worker.Navigation!.GoTo(Clearing.WithZ(0), speed: 30, null, reports.Add));
        Game.RunFor(1);

        Assert.Equal([NavState.Complete], reports);
        var offset = Worker.WorldPosition.XY() - Clearing;
        // The target is scattered by up to 4 units on each axis, so even a move to the spot one
        // stands on may end a little beside it.
        Assert.True(Math.Abs(offset.X) <= 4 && Math.Abs(offset.Y) <= 4, $"Arrived {offset} off the spot");
    }

    [Fact]
    public void AWarpLandsOnThePointOrTheNearestWalkableNode()
    {
        // An offset of a few units shows that walkable ground is taken exactly as given and not
        // moved to the centre of its node.
        Perform(steps => steps.WarpTo(Clearing + new Vector2(3, 1)));
        Assert.Equal(Clearing + new Vector2(3, 1), Worker.Owner.PositionXY);

        // A hut's own position is blocked by the hut, so the warp falls back to the nearest
        // walkable node.
        Perform(steps => steps.WarpTo(MainObjects.Huts[0].At));
        Assert.Equal(PathGrid.Active!.NearestWalkable(MainObjects.Huts[0].At)!.Value.Centre, Worker.Owner.PositionXY);
    }

    private static GoToObjectAction GoTo(PlacedObject target) =>
        new() { TargetObjectDefinition = target, MoveSpeedAnimationDefinition = Clips.Moves };

    /// <summary>
    /// The names of the worker's direct children whose particle system is emitting; children
    /// without one fail the pattern and drop out.
    /// </summary>
    private string[] Trails() =>
        [.. Worker.Owner.Children.Where(child => child.Get<ParticleSystem>() is { EmissionEnabled: true }).Select(child => child.Name)];

    private bool IsShown(string part) => Worker.Owner.FindChild(part)!.IsActiveInHierarchy;

    /// <summary>
    /// Counts the handlers on the navigation's tile event. Other classes cannot read an event's
    /// delegate, so its private backing field, which bears the event's name, is fetched by
    /// reflection. This works only while the event is declared in Navigation without accessors of
    /// its own; with no handlers the field is null and the count is 0.
    /// </summary>
    private int GroundListeners()
    {
        var field = typeof(Navigation)
            .GetField(nameof(Navigation.OnTileTypeChanged), BindingFlags.NonPublic | BindingFlags.Instance)!;
        return ((Delegate?)field.GetValue(Worker.Navigation))?.GetInvocationList().Length ?? 0;
    }
}
