/*
 * Runs behaviour actions on villagers in a live village and checks the port an action leaves
 * through, the text it logs and the state it changes. Perform runs a chain of steps to its end and
 * gives back the seconds it took, PortOf gives the name of the port taken, and Start only begins a
 * behaviour, so the test must step the game itself. Worker acts in most cases, with Other as
 * partner or bystander. Steps within a test build on the health, stock, clock and log that earlier
 * steps left behind, so their order matters.
 */
using BehaviourSystem.Actions;
using Content.Behaviours;
using Content.Islands.Main;
using Content.Objects;
using Content.Villagers;
using Engine.Graphics;
using Engine.Skeletons;
using Marrowfen;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Data;
using Marrowfen.Behaviours.Flow;
using Marrowfen.Behaviours.Health;
using Marrowfen.Behaviours.World;
using Marrowfen.Features;
using Marrowfen.GodPowers;
using Marrowfen.InteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Villages;
using Orvane.Data;
using Orvane.Utilities;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class ActionTests : ObjectTest
{
    [Fact]
    public void DataActionsChangeAndCompareVariables()
    {
        // The variables outlive the actions that write them, so the checks below read what the
        // chain left: flag true, count 4 + 1 = 5, amount 0.1 + 0.2 and word "fen".
        var (flag, count, limit, amount, word) = (
            new BoolData(), new IntData(), new IntData { Value = 5 }, new DoubleData(), new StringData());
        Perform(steps => steps.Set(flag).Set(count, 4).Add(count)
            .Do(new SetDoubleDataAction { DataVariable = amount, NewValue = 0.1 })
            .Do(new ModifyDoubleDataAction { DataVariable = amount, ModificationAmount = 0.2 })
            .Do(new SetStringDataAction { DataVariable = word, NewValue = "fen" }));

        Assert.Equal("fen", word.Value);
        // The flag is true by now while the check's expected value is left at its default of
        // false, so the port tells the outcome of the comparison and not the value of the flag.
        Assert.Equal("False", PortOf(new CheckBoolDataAction { DataVariable = flag }));
        // In doubles 0.1 + 0.2 gives 0.30000000000000004, so this pins an exact comparison: adding
        // a tolerance to the check would turn the port to "True".
        Assert.Equal("False", PortOf(new CheckDoubleDataAction { DataVariable = amount, ValueToCheck = 0.3 }));
        // Count and limit are both 5 here, so just the comparisons that admit equality come out
        // true. The expected list follows the declaration order of ComparisonType and must change
        // with it.
        Assert.Equal(
            ["True", "False", "False", "True", "False", "True"],
            Enum.GetValues<ComparisonType>().Select(comparison =>
                PortOf(new CheckIntDataAgainstIntDataAction
                {
                    DataVariable = count,
                    ComparisonType = comparison,
                    DataVariableToCheckAgainst = limit,
                })));
        // The check reads its variables when asked, so changing limit afterwards is enough: 5
        // steps of 10 give 62.5, halfway between 25 and 100, and a total of zero gives 25 instead
        // of dividing by it.
        var progress = new CompletionBasedIntDataCheck { CurrentStepData = count, TotalStepsData = limit };
        limit.Value = 10;
        Assert.Equal(62.5f, progress.CalculateSuccessChance());
        limit.Value = 0;
        Assert.Equal(25, progress.CalculateSuccessChance());
    }

    /// <remarks>A store pile is placed but is no workplace; the other definition names nothing in the village.</remarks>
    [Theory]
    [InlineData("Farm", "Farming", "farmable")]
    [InlineData("Gather", "Gathering from", "gatherable")]
    [InlineData("Repair", "Repairing", "repairable")]
    [InlineData("Research", "Researching", "researchable")]
    [InlineData("CheckIsGatherable", "Gathering from", "gatherable")]
    public void WorkWithoutItsObjectOrItsWorkLeavesThroughFailureAndSaysWhy(string kind, string doing, string role)
    {
        var (store, nowhere) = (MainObjects.FoodStore.Definition, new InteractiveObjectDefinition
        {
            ID = "Nowhere",
            DisplayName = new("Nowhere"),
            DisplayNameColor = default,
        });

        // Work builds a fresh action per call. Both causes leave through the same port, so only
        // the log can tell a missing component from a missing object.
        Assert.Equal(["Failure", "Failure"], [PortOf(Work(kind, store)), PortOf(Work(kind, nowhere))]);
        Assert.Equal($"{kind} ({store.ID})", Work(kind, store).Name);
        // The two runs write two lines each, a heading and a reason, store first. Taking the last
        // four of the matching lines leaves out whatever the villager logged earlier.
        Assert.Equal(
            [$"{doing} {store.ID}", $" - Object with ID {store.ID} does not have a {role} component",
                $"{doing} Nowhere", " - Could not find object with ID Nowhere"],
            [.. Worker.Log.Get().Split('\n').Where(line => line.StartsWith(doing) || line.StartsWith(" - ")).TakeLast(4)]);
    }

    /// <remarks>A draw of 50 out of 0 to 99 is liked, one of 51 is not: 51 chances in 100.</remarks>
    [Theory]
    [InlineData(0.5, 100)]
    [InlineData(0.51, 99)]
    public void AVillagerBelowFullHealthEatsWhileFoodLastsAndLikesItAboutHalfTheTime(double draw, int healthAfter)
    {
        // One unit of food is in stock, so the failure below can only come from the villager's
        // full health, and the unit must still be there afterwards.
        Game.SetStock(VillageResourceType.Food, 1);
        Assert.Equal("Failure", PortOf(new EatAction()));
        Assert.Equal(1, Game.Stock(VillageResourceType.Food));

        // One point below full is enough to make the villager eat. A liked meal gives the point
        // back, 99 to 100, while a disliked one leaves 99; the unit of food is gone either way.
        Worker.HealthStatus.ModifyHealth(-1, "a test");
        FixChance(draw);
        Assert.Equal("Success", PortOf(new EatAction()));
        Assert.Equal((healthAfter, 0), (Worker.HealthStatus.Health, Game.Stock(VillageResourceType.Food)));

        // Brings health below full again in both cases, so that this time the empty stock is the
        // reason for the failure. The log then holds one reason for each of the three attempts.
        Worker.HealthStatus.ModifyHealth(-1, "a test");
        Assert.Equal("Failure", PortOf(new EatAction()));
        Assert.Equal(
            [" - My health is already full!", healthAfter == 100 ? " - I liked that food!" : " - I didn't like that food!",
                " - No food left in the village!"],
            [.. Worker.Log.Get().Split('\n').Where(line => line.StartsWith(" - "))]);
    }

    public enum TimedStep
    {
        Wait,
        Play,
        Hide,
    }

    // The world clock's latest step outlives a village clock that stands, and a timed step must not count it again.
    [Theory]
    [InlineData(TimedStep.Wait, false)]
    [InlineData(TimedStep.Wait, true)]
    [InlineData(TimedStep.Play, true)]
    [InlineData(TimedStep.Hide, false)]
    public void ATimedStepCountsOnlyTheFramesInWhichTheVillageClockSteps(TimedStep timed, bool whileObjectsSettle)
    {
        // Must stay shorter than the 30 frames stepped below, or the step would be unfinished
        // anyway and the test would prove nothing.
        const float Seconds = 0.25f;
        var done = new BoolData();
        Start(Worker, steps => (timed switch
        {
            TimedStep.Wait => steps.Pause(Seconds),
            TimedStep.Play => steps.Play(Clips.Stand, Seconds),
            _ => steps.Do(new HidePeepAction { Duration = Seconds }),
        }).Set(done).PauseForever());
        // Lets the behaviour get under way before the village clock is held up, so the timed step
        // is caught in the middle of its count.
        Game.Step(2);

        if (whileObjectsSettle)
        {
            // Builds a chain of 41 states in which 0 to 39 move on at once, since an empty
            // Is.All() holds, and 40 has no way out. It keeps the village's states unsettled
            // through the 30 frames below, then comes to rest on its own.
            Game.Village.Owner.AddChild(new PlacedObject("Restless")
            {
                At = Clearing + new Vector2(0, -200),
                States = graph => Enumerable.Range(0, 41).ToList().ForEach(number =>
                    graph.State($"{number}", state => _ = number < 40 ? state.When(Is.All(), $"{number + 1}") : state)),
            }.Build());
        }
        else
        {
            Player.Instance.Time.Pause();
        }

        Game.Step(30);
        // Guards the setup: if the chain had settled within the 30 frames, the clock would have
        // stepped again and the case would test nothing. In the paused cases the second operand
        // makes this pass.
        Assert.False(Game.Village.Objects.AreStatesStable && whileObjectsSettle);
        Assert.False(done.Value);

        if (!whileObjectsSettle)
        {
            Player.Instance.Time.Unpause();
        }

        // Once the clock steps again the same timed step must finish, which shows that it was held
        // up and not lost.
        Game.RunUntil(() => done.Value, seconds: 2);
    }

    // Begun while the clock stands, a step shorter than a frame must not be up on the step the clock took before it stood.
    [Fact]
    public void ATimedStepBegunWhileTheGameIsPausedWaitsForTheClockToStep()
    {
        // The pause comes before the behaviour starts, and two frames pass in between, so the
        // latest step of the clock is already old when the timed step begins.
        Player.Instance.Time.Pause();
        Game.Step(2);
        var done = new BoolData();
        Start(Worker, steps => steps.Pause(0.01f).Set(done).PauseForever());

        Game.Step(30);
        Assert.False(done.Value);

        Player.Instance.Time.Unpause();
        Game.RunUntil(() => done.Value, seconds: 1);
    }

    [Fact]
    public void TimedActionsLastRealSecondsAndWorkSpeedStretchesOnlyTheRandomPart()
    {
        Worker.Modifiers.ApplyModifier(PeepModifierType.WorkSpeed, 1);
        // Fixes the draw at one half, so an extra of 2 seconds contributes exactly 1 second and
        // the durations below can be foretold.
        FixChance(0.5);

        // A pause takes 2 + 1 = 3 seconds although the work speed modifier is on, so the modifier
        // does not touch it. The half second of slack is for the frames around the step.
        Assert.InRange(Perform(steps => steps.Pause(2, extra: 2)), 3, 3.5);
        // The modifier of 1 doubles the drawn second but not the fixed part: 3 + 1 * 2 = 5.
        // Stretching the whole play would give 8.
        Assert.InRange(
            Perform(steps => steps.Play(Clips.Chop, 3, "NothingToGather", extra: 2, about: MainObjects.WoodSource)), 5, 5.5);
        Assert.Equal(
            $"<color=#FFEB04>{Worker.DisplayName}</color> can gather no more at the "
            + "<color=#FFEB04><color=#0DE700>Ironwood Tree</color></color> for now.",
            Worker.ObserveString);
    }

    /// <summary>The partner's name comes highlighted, and the thought highlights it once more, as every named peep.</summary>
    [Fact]
    public void APlayWithoutAnObjectNamesThePartnerThatTheVillagerIsEngagedWith()
    {
        // The play lasts 60 seconds so that it is still running, with its thought on show, when
        // the text is read three frames later.
        Start(Worker, steps => steps.Play(Clips.Chop, 60, "NothingToGather"));
        Worker.InteractionController.SetEngagedWithPeep(Other);
        Game.Step(3);

        Assert.Equal(
            $"<color=#FFEB04>{Worker.DisplayName}</color> can gather no more at the "
            + $"<color=#FFEB04><color=#FFEB04>{Other.DisplayName}</color></color> for now.",
            Worker.ObserveString);
    }

    [Fact]
    public void DayRunsFromThreeQuartersOfACycleToOneQuarter()
    {
        // The day wraps round the end of the cycle, so 0.24 and 0.76 are both day while 0.26 and
        // 0.74 are night. The samples sit 0.01 to either side of the two borders.
        foreach (var (cycle, port) in new[] { (0.24, "Success"), (0.26, "Failure"), (0.74, "Failure"), (0.76, "Success") })
        {
            SkipToDayCycle(cycle);
            Assert.Equal(port, PortOf(new IsDayTimeCheck()));
            Assert.NotEqual(port, PortOf(new IsDayTimeCheck { Invert = true }));
        }
    }

    [Fact]
    public void ADaydreamByNightIsOfTheNight()
    {
        var daydream = VillagerBehaviours.All.Single(behaviour => behaviour.ID == "AI-Daydream");
        // The words are alternatives in a regular expression, since the daydream may show one of
        // several thoughts: cycle 0.1 lies in the day and 0.5 in the night.
        foreach (var (cycle, seen) in new[] { (0.1, "cloud|hammock|Lamplighters"), (0.5, "stars|moon|frogs") })
        {
            SkipToDayCycle(cycle);
            Worker.InteractionController.StartBehaviour(daydream);
            Game.Step(3);
            Assert.Matches(seen, Worker.ObserveString);
        }
    }

    [Fact]
    public void CursesFallOnlyOnHealthyAdults()
    {
        // Together with Worker and Other this makes four villagers of whom two can be cursed, one
        // fewer than the three that the action asks for.
        var (child, sick) = (Game.AddPeep(Gender.Male, age: 5), Game.AddPeep(Gender.Female));
        sick.HealthStatus.MakeSick("test");
        var caster = Scenes.Spawn(new SceneObject("Caster")).Add(new GodPowerBehaviourRunner());
        // Runs the action through a god power runner and returns who is cursed, in the order
        // Worker, Other, child, sick. Curses stay between calls, so the run that is to curse
        // nobody has to come first.
        bool[] Curse(bool orFail)
        {
            var action = new CursePeepsAction { NumPeepsToCurse = 3, FailIfNotEnoughPeeps = orFail };
            caster.RunBehaviour(Behaviour.ForGodPower($"Curse-{orFail}", steps => steps.Branch(action)));
            Game.Step(3);
            return [.. new[] { Worker, Other, child, sick }.Select(peep => peep.HealthStatus.IsCursed)];
        }

        // With FailIfNotEnoughPeeps two candidates for three curses means that nobody is cursed,
        // not even the two; without it the action takes the two it can get.
        Assert.Equal([false, false, false, false], Curse(orFail: true));
        Assert.Equal([true, true, false, false], Curse(orFail: false));
    }

    [Fact]
    public void EgotitusSparesTheLastVillagerFreeOfIt()
    {
        Perform(steps => steps.Do(new ContractEgotitusAction()));
        // Worker has it by now, so Other is the last one free and the action must fail. It is
        // started and not performed, since this behaviour ends in an error.
        Start(Other, steps => steps.Do(new ContractEgotitusAction()));
        Game.Step(3);

        Game.ExpectError("Behaviour execution failure");
        Assert.Equal((true, false), (Worker.HealthStatus.IsEgotitus, Other.HealthStatus.IsEgotitus));
        Perform(steps => steps.Do(new CureEgotitusAction()));
        Assert.False(Worker.HealthStatus.IsEgotitus);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyTheLivingCountAsFreeOfEgotitus(bool thirdIsDead, bool spreads)
    {
        var third = Game.AddPeep(Gender.Female);
        third.InteractionController.StopBehaviour();
        if (thirdIsDead)
        {
            Game.Kill(third);
        }

        // With Worker about to contract it, only the third villager could remain free. Alive, the
        // third lets it spread; dead, the third does not count, which makes Worker the last one
        // free.
        Other.HealthStatus.MakeEgotitus();
        Start(Worker, steps => steps.Do(new ContractEgotitusAction()));
        Game.Step(3);

        if (!spreads)
        {
            Game.ExpectError("Behaviour execution failure");
        }

        Assert.Equal((spreads, false), (Worker.HealthStatus.IsEgotitus, third.HealthStatus.IsEgotitus));
    }

    [Fact]
    public void ChecksLeaveThroughThePortThatTheVillageCallsFor()
    {
        Worker.Appearance.SetSkin("chief");
        // Both flags are set, yet the checks below find headdress 1 worn and headdress 2 not.
        Perform(steps => steps.Do(new SetPeepHeaddress { Headdress1 = true, Headdress2 = true }));
        // Reserving a point in Other's name is enough to count as one interactor at the shrine;
        // nobody has to walk there.
        Part<InteractionPointManager>(MainObjects.Shrine).ReserveInteractionPoint(Other.Owner);

        Assert.Equal("Success", PortOf(new CheckPeepHeaddressAction { Headdress1 = true }));
        Assert.Equal("Failure", PortOf(new CheckPeepHeaddressAction { Headdress2 = true }));
        Assert.Equal("No", PortOf(new CheckIsSickAction()));
        Assert.Equal("Yes", PortOf(new CheckIsWearingOutfitAction { PossibleSkins = ["winter", Worker.Appearance.SkinPack] }));
        Assert.Equal("No", PortOf(new CheckFeatureAvailableAction { FeatureType = FeatureType.Breeding }));
        Assert.Equal("True", PortOf(new CheckNumInteractorsAction
        {
            TargetObjectDefinition = MainObjects.Shrine,
            ValueToCheck = 1,
        }));
        Assert.Equal("Repaired", PortOf(new CheckRepairableAction { TargetObjectDefinition = MainObjects.FirePit }));
        // Ample wood and stone keep a shortage from deciding the port, so the two huts differ only
        // by their own state.
        Game.SetStock(VillageResourceType.Wood, 5000);
        Game.SetStock(VillageResourceType.Stone, 5000);
        Assert.Equal("Broken", PortOf(new CheckRepairableAction { TargetObjectDefinition = MainObjects.Huts[0] }));
        Assert.Equal("General Failure", PortOf(new CheckRepairableAction { TargetObjectDefinition = MainObjects.Huts[4] }));
    }

    [Fact]
    public void AnAnimationTurnsToTheNearestFacingItHasAndShowsOneCarriedThing()
    {
        var body = Worker.AnimationController!;
        var skeleton = body.SkeletonAnimation!.Skeleton;
        body.SetAnimation(Clips.Chop);
        // A change of clip blends over 0.2 seconds, while the turn below swaps the clip with no
        // blend at all.
        Assert.Equal(0.2f, skeleton.Current(0)!.MixDuration);

        // East is the west-facing art mirrored, hence a ScaleX of -1. South has no facing of its
        // own and falls to SouthWest, unmirrored.
        body.SetDirection(Direction.NorthEast);
        Assert.Equal((Direction.NorthEast, -1f, 0f), (body.Direction, skeleton.ScaleX, skeleton.Current(0)!.MixDuration));
        body.SetDirection(Direction.South);
        Assert.Equal((Direction.SouthWest, 1f), (body.Direction, skeleton.ScaleX));

        body.SetCarriedItem(Carried.Wood);
        // The second item replaces the first, so a single child that follows a bone may remain
        // after the next frame.
        body.SetCarriedItem(Carried.Stone);
        Game.Step();
        Assert.Single(Worker.Owner.Children, child => child.Has<BoneFollower>());
        body.HideCarriedItem();
        body.ShowCarriedItem();
        Assert.Null(skeleton.Current(AnimationController.CarryTrackNum));
    }

    [Fact]
    public void ACarriedTemplateIsOrderedAsAWholeInFrontOfTheCarrier()
    {
        // The strap brings a sorting group of its own and the bag has none, so the two keep
        // together only if the root of the carried object gets a group as well.
        var pack = new CarriedItemDefinition
        {
            Template = new("Pack", () => new SceneObject("Pack").WithChildren(
                new SceneObject("Strap").With(new SpriteRenderer(), new SortingGroup()),
                new SceneObject("Bag").With(new SpriteRenderer()))),
        };
        var body = Worker.AnimationController!;
        body.SetCarriedItem(pack);

        var carried = Worker.Owner.Children.Single(child => child.Has<BoneFollower>());
        // The order depends on where the villager faces: -1, behind the body, when turned north
        // and 1 otherwise. A root without a group gives null and fails.
        Assert.Equal(body.Direction.IsNortherly() ? -1 : 1, carried.Get<SortingGroup>()?.Order);
    }

    [Fact]
    public void APlayAnnouncesItsDefinitionsThoughtElseTheThoughtOfTheClipSetItPlays()
    {
        var body = Worker.AnimationController!;
        List<ObjectThoughtType> announced = [];
        body.OnThoughtChanged += announced.Add;
        // Holds a single weighted clip, so the random choice is certain and only the thought
        // settings vary.
        RandomAnimationDefinition Either(ObjectThoughtType thought, bool suppressed = false) => new()
        {
            Thought = thought,
            SuppressObjectThought = suppressed,
            WeightedAnimationDefinitions = [new(Clips.Confused)],
        };

        Assert.Equal(ObjectThoughtType.Confused, Clips.Confused.ThoughtType);
        body.SetAnimation(Clips.Confused);
        body.SetAnimation(Either(ObjectThoughtType.Clock));
        body.SetAnimation(Either(ObjectThoughtType.None));
        body.SetAnimation(Either(ObjectThoughtType.Clock, suppressed: true));
        // Four plays give three announcements: the clip's own thought, the definition's Clock, the
        // clip's again because None falls through to it, and nothing for the suppressed play,
        // which also leaves the last bubble standing.
        Assert.Equal([ObjectThoughtType.Confused, ObjectThoughtType.Clock, ObjectThoughtType.Confused], announced);
        Assert.True(Worker.Thoughts is { IsShowing: true, CurrentThoughtType: ObjectThoughtType.Confused });
    }

    /// <summary>
    /// Kinds not named here fall to the last arm, which is how "CheckIsGatherable" is reached; a
    /// misspelt kind would land there too.
    /// </summary>
    private static BranchedBehaviourAction Work(string kind, InteractiveObjectDefinition definition) => kind switch
    {
        "Farm" => new FarmAction { ObjectDefinition = definition },
        "Gather" => new GatherAction { ObjectDefinition = definition },
        "Repair" => new RepairAction { ObjectDefinition = definition },
        "Research" => new ResearchAction { ObjectDefinition = definition },
        _ => new CheckIsGatherableAction { ObjectDefinition = definition },
    };
}
