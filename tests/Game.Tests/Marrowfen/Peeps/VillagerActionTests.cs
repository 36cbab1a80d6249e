/*
 * Runs behaviour actions on villagers, placed objects and god power casters, and checks the state,
 * status, port or log entry they leave behind. Many tests put the action into a small graph with
 * Start, Perform or a runner of their own, step the game so that the graph executes, and then read
 * the villager or the log. A step placed after the action, such as a Set, shows whether the action
 * let the graph go on. Tests that want the bare status call Run, which updates one action directly
 * and therefore needs a behaviour to be active on that villager first.
 */
using BehaviourSystem.Actions;
using Content.Behaviours;
using Content.Crafting;
using Content.Islands.Main;
using Content.Objects;
using Content.Villagers;
using Engine.StateGraphs;
using Game.Tests.Marrowfen.InteractiveObjects;
using Marrowfen;
using Marrowfen.Behaviours;
using Marrowfen.Behaviours.Flow;
using Marrowfen.GameEvents;
using Marrowfen.GodPowers;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;
using Marrowfen.Villages;
using Orvane.Data;
using Orvane.GameEvents;
using Status = BehaviourSystem.Actions.ActionResult.Status;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class VillagerActionTests : ObjectTest
{
    [Fact]
    public void SkillsModifiersAndSicknessAreSetFromAGraph()
    {
        // A factory rather than one shared instance, so the graph gets two separate steps. Two
        // modifiers of 0.5 must bring WalkSpeed to 2, which is 1 + 0.5 + 0.5; compounding them
        // would give 2.25.
        var quicken = () => new ApplyPeepModifierAction { PeepModifierType = PeepModifierType.WalkSpeed, ModifierValue = 0.5f };
        // The Healing steps run in order: 150 is held at 100, taking 40 leaves 60, and the last
        // step adds nothing because its Chance is 0. Without the cap the result would be 110, and
        // without the chance 67.
        Perform(steps => steps.Do(quicken()).Do(quicken())
            .Do(new SetSkillValueAction { Stat = Skills.Type.Healing, Value = 150 })
            .Do(new IncrementSkillValueAction { Stat = Skills.Type.Healing, Value = -40 })
            .Do(new IncrementSkillValueAction { Stat = Skills.Type.Healing, Value = 7, Chance = 0 }));
        Assert.Equal((2, 60), (Worker.Modifiers.WalkSpeed, Worker.Skills.GetSkill(Skills.Type.Healing)));

        // The second pass finds the worker already sick from the first, so its cause must not
        // replace the one on record.
        foreach (var cause in new[] { "stings", "berries" })
        {
            Start(Worker, steps => steps.Do(new MakeSickAction { SicknessCause = cause }));
            Game.Step(3);
        }

        Assert.Equal("stings", Worker.HealthStatus.SicknessCause);
    }

    // The worker's Farming is 20: a row's thresholds of 10 hold and those of 30 do not.
    [Theory]
    [InlineData(SkillsCompareAction.CompareRange.All, new int[0], "True")]
    [InlineData(SkillsCompareAction.CompareRange.Any, new int[0], "False")]
    [InlineData(SkillsCompareAction.CompareRange.All, new[] { 10, 30 }, "False")]
    [InlineData(SkillsCompareAction.CompareRange.Any, new[] { 30, 10 }, "True")]
    [InlineData(SkillsCompareAction.CompareRange.Any, new[] { 30 }, "False")]
    [InlineData((SkillsCompareAction.CompareRange)2, new[] { 10 }, null)]
    public void ASkillCompareWeighsAllOrAnyAndFailsTheBehaviourForAnyOtherRange(
        SkillsCompareAction.CompareRange range, int[] thresholds, string? port)
    {
        Worker.Skills.SetSkill(Skills.Type.Farming, 20);
        // With no requirements the comparison holds for All and not for Any, the same convention
        // as LINQ's All and Any. The range cast from 2 matches neither name and must make the step
        // fail instead of choosing a port.
        var compare = new SkillsCompareAction
        {
            Range = range,
            SkillRequirements = [.. thresholds.Select(least => new SkillRequirement(Skills.Type.Farming, ComparisonType.GE, least))],
        };
        // A null port marks the row in which the comparison yields no port, so it has to be
        // observed through a running graph instead.
        if (port is not null)
        {
            Assert.Equal(port, PortOf(compare));
            return;
        }

        // The arms write 0 or 1, so a value still at -1 proves that neither was entered.
        var taken = new IntData { Value = -1 };
        Start(Worker, steps => steps.Branch(compare, arm => arm.Set(taken, 0), arm => arm.Set(taken, 1)));
        Game.Step(3);
        Game.ExpectError("Behaviour execution failure");
        Assert.Equal(-1, taken.Value);
    }

    [Fact]
    public void AThoughtNamesAnObjectOrThePartnerAndFailsWithoutOne()
    {
        var thoughts = Thoughts.Of("AlreadyDone");
        // The thought is about an object the worker has nothing to do with at the time: the
        // definition alone is enough to find it and put its coloured name into the text.
        Perform(steps => steps
            .Do(new SetThoughtForObjectAction { TargetObjectDefinition = MainObjects.Shrine, Thoughts = thoughts }));
        Assert.Contains(MainObjects.Shrine.Definition.ColoredName, Worker.ObserveString);

        // PauseForever keeps this behaviour active after the thought is set, so the partner is
        // still engaged when the text is read.
        Start(Worker, steps => steps.Do(new SetThoughtAboutEngagedPeepAction { Thoughts = thoughts }).PauseForever());
        // The partner is engaged after Start and before the game is stepped, so the name has to
        // come from the state at run time and not from the graph as it was built.
        Worker.InteractionController.SetEngagedWithPeep(Other);
        Game.Step(3);
        Assert.Contains(Other.DisplayName, Worker.ObserveString);

        // Nobody is engaged for this new behaviour, and the partner of the one it replaces does
        // not carry over, so the step fails.
        Start(Worker, steps => steps.Do(new SetThoughtAboutEngagedPeepAction { Thoughts = thoughts }));
        Game.Step(3);
        Game.ExpectError("Behaviour execution failure");
    }

    /// <summary>
    /// The partner's thought fails for want of a villager, or of anything in the world to run it; the object's for want of
    /// the object.
    /// </summary>
    [Theory]
    [InlineData("partner", "villager")]
    [InlineData("partner", "object")]
    [InlineData("partner", "bare runner")]
    [InlineData("object", "villager")]
    public void AThoughtStepWithoutTextsIsWarnedOfAlsoWhereItFailsForAnotherReason(string about, string runBy)
    {
        // The three runners differ in what stands behind them: a placed object with a runner
        // added, a bare scene object with nothing but a runner, and the villager's own.
        var runner = runBy switch
        {
            "object" => Place(new("Bell") { At = Clearing, Extras = root => root.Add(new BehaviourRunner()) })
                .Require<BehaviourRunner>(),
            "bare runner" => Scenes.Spawn(new SceneObject("Wisp").With(new BehaviourRunner())).Require<BehaviourRunner>(),
            _ => Worker.BehaviourRunner,
        };
        // Both steps get an empty list of thoughts. The object step also aims at a definition that
        // is created here but not placed, so there is no such object in the world to find.
        GenericBehaviourAction step = about == "partner"
            ? new SetThoughtAboutEngagedPeepAction { Thoughts = [] }
            : new SetThoughtForObjectAction
            {
                TargetObjectDefinition = new PlacedObject("Nowhere") { At = Clearing }.Definition,
                Thoughts = [],
            };
        runner.SetCurrentBehaviour(Behaviour.ForEntity("Muse", steps => steps.Do(step)));
        Game.Step(3);

        // The warning and the failure are two separate entries, and both are required: the missing
        // texts must be reported even though the step would have failed anyway.
        Assert.Contains(
            Game.Logged, entry => entry is { Level: LogLevel.Warning, Text: "No thoughts set for SetThoughtAction" });
        Game.ExpectError("Behaviour execution failure");
    }

    /// <summary>Only an entity that is no villager is warned of; a god power's graph has no entity to speak of.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitForThePartnerFailsOutsideAVillagerAndWarnsOnlyOfAnotherEntity(bool byGodPower)
    {
        // Set by the step that follows the wait, so it stays false unless the wait succeeds.
        var done = new BoolData();
        var wait = new WaitForEngagementToBeDoneAction();
        // Stays null in the entity row, where the later check on its active behaviour therefore
        // holds trivially. In the god power row that check shows that the behaviour has ended and
        // is not still waiting.
        GodPowerBehaviourRunner? caster = null;
        if (byGodPower)
        {
            caster = Scenes.Spawn(new SceneObject("Caster")).Add(new GodPowerBehaviourRunner());
            caster.RunBehaviour(Behaviour.ForGodPower("Wait", steps => steps.Do(wait).Set(done)));
        }
        else
        {
            Place(new("Bell") { At = Clearing, Extras = root => root.Add(new BehaviourRunner()) }).Require<BehaviourRunner>()
                .SetCurrentBehaviour(Behaviour.ForEntity("Wait", steps => steps.Do(wait).Set(done)));
        }

        Game.Step(3);

        Assert.False(done.Value);
        Assert.Null(caster?.ActiveBehaviour);
        const string warning = "No peep found for WaitForEngagementToBeDoneAction";
        // The two rows expect opposite results from one comparison: the entity must produce the
        // warning, the god power must not.
        Assert.Equal(!byGodPower, Game.Logged.Any(entry => entry is { Level: LogLevel.Warning, Text: warning }));
        if (!byGodPower)
        {
            Game.ExpectError("Behaviour execution failure");
        }
    }

    [Theory]
    [InlineData("", "PlaySoundAtPeepPosition (NULL)")]
    [InlineData("Splash", "PlaySoundAtPeepPosition (Splash)")]
    public void ASoundStepIsLabelledWithItsSoundOrWithNullWithoutOne(string sound, string label) =>
        Assert.Equal(label, new PlaySoundAtPeepPositionAction { SoundName = sound }.Name);

    [Fact]
    public void AChiefInspectsTheStoreThatOthersOnlyCount()
    {
        Worker.WearOutfit("chief");
        Worker.HealthStatus.SetHeadress(true);
        Send(Worker, MainObjects.WoodStore);
        // Either of two wordings ends the wait. Whichever was chosen, the text must then name the
        // store.
        Game.RunUntil(() => Worker.ObserveString!.Contains("inspected") || Worker.ObserveString.Contains("nod"), seconds: 15);
        Assert.Contains(MainObjects.WoodStore.Definition.ColoredName, Worker.ObserveString);
    }

    [Fact]
    public void ALoadThatIsToldToReturnGoesHomeWhenDroppedButOnlyThatOnce()
    {
        var stone = new PlacedObject("Stone") { At = Clearing, Extras = root => root.Add(new Carryable()) };
        var placed = Place(stone);
        // The worker is moved away from the clearing because the test tells the two drops apart by
        // place: at the clearing, a returned stone and one dropped at the bearer's feet would look
        // the same.
        Worker.SetWorldPosition(Sites.DropOff.Position.WithZ(0));

        // The order to return is given while the stone is in hand and is carried out by SetDown,
        // which sends the stone back to the clearing.
        Perform(steps => steps.Lift(stone).Do(new ReturnCarryableToOriginalPositionAction()).SetDown());
        Assert.Equal(Clearing, placed.PositionXY);
        // The same lift and drop without the order leaves the stone with the worker, so the first
        // drop used the order up.
        Perform(steps => steps.Lift(stone).SetDown());
        Assert.Equal(Worker.Owner.PositionXY, placed.PositionXY);
    }

    [Fact]
    public void AHiddenItemIsStillHeldButNeverShownAgainAndDroppingItUsesNoneUp()
    {
        // Two views of one load: hands knows which item is held, body knows which item is
        // displayed. Hiding clears the second and leaves the first.
        var (hands, body) = (Worker.CraftingResourceCarryController, Worker.AnimationController!);
        Game.Crafting.GetStashItem(Items.Pail.Id)!.ModifyCount(1);
        // The hide and the show run one after the other before the one second pause. The pause
        // leaves a window in which the item is held but not seen, before the drop clears the hands
        // too.
        Start(Worker, steps => steps
            .Do(new CarryCraftingResourceAction { CraftingItemDefinition = Items.Pail })
            .Do(new HideCarriedItemAction()).Do(new ShowCarriedItemAction()).Pause(1)
            .Do(new DropCraftingResourceAction()).PauseForever());

        Game.Step(2);
        Assert.NotNull(body.CarriedItem);
        // By now the show step has run as well, yet nothing is displayed, so a hidden item cannot
        // be brought back this way.
        Game.Step(4);
        Assert.Equal((Items.Pail, null), (hands.ItemDefinition, body.CarriedItem));
        Game.RunFor(2);
        // The stash was given one pail at the start and must end with one, so carrying and
        // dropping the pail costs nothing.
        Assert.Equal((null, 1), (hands.ItemDefinition, Game.InStash(Items.Pail.Id)));
    }

    [Fact]
    public void WoodInHandsIsLetGoAtTheFirstTouchAndNoneIsLostOrGained()
    {
        var (hands, wood) = (Worker.AnimationController!, Game.Village.ResourceManager.GetResource(VillageResourceType.Wood)!);
        // Noted before the wood is taken up, so a change at either end, on carrying or on
        // dropping, would show in the last comparison.
        var stock = wood.Amount;
        Start(Worker, steps => steps.Do(new CarryResourceAction { CarriedItemDefinition = Carried.Wood }).PauseForever());
        Game.Step(2);
        Assert.Equal(Carried.Wood, hands.CarriedItem);

        // No game step follows before the checks: the hands must be empty as soon as the player's
        // pick-up call returns.
        Game.PickUp(Worker);

        Assert.Null(hands.CarriedItem);
        Assert.Contains("Dropping Wood", Worker.Log.Get());
        Assert.Equal(stock, wood.Amount);
        Game.Release();
    }

    /// <remarks>The baby's carrier empties the hands it does not fill, also of a load that another carrier still holds.</remarks>
    [Fact]
    public void AMotherHoldsHerBabyWhileWithChildAndOtherwiseAnyChangeOfRecordEmptiesTheHands()
    {
        var (mother, porter) = (Worker, Other);
        mother.ReproductionInfo.MakePregnant(porter, 1, Skills.Type.None, 0);
        Assert.Equal(Carried.Baby, mother.AnimationController!.CarriedItem);
        // Losing one point serves just to change the health record. The pregnancy is untouched, so
        // the baby must stay in her arms.
        mother.HealthStatus.ModifyHealth(-1, "a test");
        Assert.Equal(Carried.Baby, mother.AnimationController.CarriedItem);
        // Death ends the pregnancy's claim on the hands. As with the changes above, the result is
        // read without a game step in between.
        mother.HealthStatus.SetDead(Game.Village.TimeManager.GetTime(), "a test");
        Assert.Null(mother.AnimationController.CarriedItem);

        Start(porter, steps => steps.Do(new CarryResourceAction { CarriedItemDefinition = Carried.Wood }).PauseForever());
        Game.Step(2);
        // The porter is not with child, so the same harmless change of record takes the wood out
        // of his hands although his behaviour is still carrying it.
        porter.HealthStatus.ModifyHealth(-1, "a test");

        Assert.Null(porter.AnimationController!.CarriedItem);
    }

    [Fact]
    public void EmptyHandsLetGoOfNothingAndStillSucceed()
    {
        // Puts a pail within reach of the action that uses one up, so an unchanged count of 1
        // shows that it took nothing when the hands were empty.
        Game.Crafting.GetStashItem(Items.Pail.Id)!.ModifyCount(1);
        // Run reads the active behaviour, so the worker needs one; this one does nothing that
        // could fill the hands.
        Start(Worker, steps => steps.PauseForever());
        GenericBehaviourAction[] lettingGo =
        [
            new DropResourceAction(), new DropCraftingResourceAction(), new UseCraftingResourceAction(), new DropObjectAction(),
            new DropDeadPeepAction(), new HideCarriedItemAction(), new ShowCarriedItemAction(),
        ];

        Assert.All(lettingGo, action => Assert.Equal(Status.Success, Run(action, Worker)));
        Assert.Equal(1, Game.InStash(Items.Pail.Id));
        // A real drop writes such a line to the villager's log, as with "Dropping Wood", so its
        // absence shows that no drop was recorded.
        Assert.DoesNotContain("Dropping", Worker.Log.Get());
    }

    /// <summary>A behaviour runner is enough, with nobody on it to show anything; a god power's runner is not one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShowingWhatIsCarriedNeedsABehaviourRunnerButNobodyToShowIt(bool byGodPower)
    {
        // Becomes true once the show step has succeeded and the graph moves on, which tells the
        // two kinds of runner apart.
        var done = new BoolData();
        var show = new ShowCarriedItemAction();
        if (byGodPower)
        {
            Scenes.Spawn(new SceneObject("Caster")).Add(new GodPowerBehaviourRunner())
                .RunBehaviour(Behaviour.ForGodPower("Show", steps => steps.Do(show).Set(done)));
        }
        else
        {
            var runner = Scenes.Spawn(new SceneObject("Bell")).Add(new BehaviourRunner());
            Game.Step(2);
            runner.SetCurrentBehaviour(Behaviour.ForEntity("Show", steps => steps.Do(show).Set(done)));
        }

        Game.Step(3);

        Assert.Equal(!byGodPower, done.Value);
    }

    [Fact]
    public void OnlyAPartnerWhoIsDeadIsBorneOrLaidInTheCryptAndByOneBearerAtATime()
    {
        var (bearer, body, mourner) = (Worker, Other, Game.AddPeep(Gender.Male));
        Game.Step(4);
        // The bearer and the mourner both have actions run on them and so need an active
        // behaviour; the body has none run on it.
        Start(bearer, steps => steps.PauseForever());
        Start(mourner, steps => steps.PauseForever());
        (Status, Status) BearAndLay(Peep peep) =>
            (Run(new CarryDeadPeepAction(), peep), Run(new AddDeadPeepToCryptAction(), peep));

        // No partner is engaged yet, which makes both actions fail.
        Assert.Equal((Status.Failure, Status.Failure), BearAndLay(bearer));
        bearer.InteractionController.SetEngagedWithPeep(body);
        // The partner is now engaged but alive, which must fail as well. The check after it makes
        // sure that the refused actions left no half-done state.
        Assert.Equal((Status.Failure, Status.Failure), BearAndLay(bearer));
        Assert.False(body.Carryable.IsBeingCarried || body.HealthStatus.IsInCrypt);

        body.HealthStatus.SetDead(Game.Village.TimeManager.GetTime(), "a test");
        // Both men now have the same dead partner, so the mourner's failure below can come just
        // from the body being carried already.
        mourner.InteractionController.SetEngagedWithPeep(body);
        Assert.Equal(Status.Success, Run(new CarryDeadPeepAction(), bearer));
        Assert.Equal(Status.Failure, Run(new CarryDeadPeepAction(), mourner));
        Assert.Equal((body, null), (bearer.DeadPeepCarryController.CarriedPeep, mourner.DeadPeepCarryController.CarriedPeep));

        // The bearer still holds the body from the step above and is still engaged with it, which
        // is the state in which laying it in the crypt succeeds.
        Assert.Equal(Status.Success, Run(new AddDeadPeepToCryptAction(), bearer));
        Assert.True(body.HealthStatus.IsInCrypt);
    }

    [Fact]
    public void ASignalThatIsNotGlobalReachesOnlyItsSendersOwnGraph()
    {
        var signal = Variables.Signal("Ring");
        Action<ObjectGraph> listens = graph => graph
            .State("Still", state => state.When(Is.Signalled(signal), "Rung")).State("Rung");
        // Both bells use the same state graph and listen for the same signal, so a difference
        // between them can come only from who sent it.
        var bells = new[] { "Near", "Far" }
            .Select(id => Place(new(id) { At = Clearing, Extras = root => root.Add(new BehaviourRunner()), States = listens }))
            .ToList();

        bells[0].Require<BehaviourRunner>().SetCurrentBehaviour(
            Behaviour.ForEntity("Toll", steps => steps.Do(new InvokeSignalAction { SignalDefinition = signal })));
        Game.Step(5);

        // The names follow the order of the list: Near rang and moved on, Far heard nothing and
        // stayed in its first state.
        Assert.Equal(["Rung", "Still"], bells.Select(bell => bell.Require<StateGraphOwner>().CurrentState!.Name));
    }

    [Fact]
    public void ANewcomersFirstSkillIsAnnouncedBeforeItIsInTheVillage()
    {
        List<PeepSkillAcquiredEvent> heard = [];
        GameEventManager.Instance.Subscribe<PeepSkillAcquiredEvent>(heard.Add);

        // The record is initialised on its own, without a villager, and the fields not named here
        // keep their default values.
        new Skills().Init(default(PeepDataInit) with { SkillType = Skills.Type.Farming, SkillValue = 90 });

        // The first field is null because no villager belongs to the record yet, so subscribers to
        // this event have to cope with that. The comparison is by value and also demands exactly
        // one event.
        Assert.Equal([new(null, Skills.Type.Farming, 90)], heard);
    }

    /// <summary>
    /// Updates the action once against the villager's active behaviour and returns its status,
    /// without a game step. The villager must have an active behaviour: the null-forgiving operator
    /// checks nothing.
    /// </summary>
    private static Status Run(GenericBehaviourAction action, Peep peep) =>
        action.UpdateAction(peep.BehaviourRunner.ActiveBehaviour!).ResultStatus;
}
