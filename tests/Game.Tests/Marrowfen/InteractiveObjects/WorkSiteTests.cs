/*
 * Checks the places where villagers work: farming, gathering, research, prayer and building, with
 * the texts shown for them. A test either sends Worker to an object and runs the game until a
 * stock, a skill or the worker's memory changes, or takes the component itself, such as Farmable
 * or Repairable, and calls it directly. Direct tests often place an object of their own in the
 * Clearing with variables the test holds, so that counts can be set from outside. Where luck or
 * technology matters, FixChance and SetTech must come before the call whose result is compared.
 */
using Content.Islands.Main;
using Content.Objects;
using Content.Objects.Kinds;
using Marrowfen;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.World;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Modules;
using Orvane.Data;
using Orvane.Localization;
using Tech = Marrowfen.Tech.VillageTechResearch.Type;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class WorkSiteTests : ObjectTest
{
    /// <summary>
    /// The wait ends at the first change of the stock, so the difference is a single delivery. A
    /// lucky food harvest adds 3, so the berry bush passes with 6 or 9, while wood, stone and tech
    /// points have to match exactly.
    /// </summary>
    [Theory]
    [InlineData("BerryBush", VillageResourceType.Food, 6)]
    [InlineData("Field", VillageResourceType.Food, 12)]
    [InlineData("FishingSpot", VillageResourceType.Food, 10)]
    [InlineData("WoodSource", VillageResourceType.Wood, 8)]
    [InlineData("StoneSource", VillageResourceType.Stone, 4)]
    [InlineData("ResearchTable", VillageResourceType.TechPoints, 1)]
    public void ABeginnerSentToAWorkplaceBringsInItsYieldAndRemembersIt(string id, VillageResourceType resource, int amount)
    {
        SetTech(Tech.Farming, 2);
        var before = Game.Stock(resource);

        Send(Worker, MainObjects.All.Single(placed => placed.ID == id));
        Game.RunUntil(() => Game.Stock(resource) != before, seconds: 240);

        // One harvest in a hundred is lucky, even without a necklace.
        var lucky = resource == VillageResourceType.Food ? amount + 3 : amount;
        Assert.Contains(Game.Stock(resource) - before, new[] { amount, lucky });
        Assert.Equal(id, Worker.Activity.LastInteractedObject);
    }

    /// <remarks>Nothing else changes meanwhile, so without the request the record would wait for the next regular save.</remarks>
    [Fact]
    public void AWorkplaceThatIsRememberedIsSavedSoon()
    {
        var userData = Game.Module<UserDataModule>();
        // Earlier changes are saved first, so that a save in the interval after Send is due to the
        // remembered workplace alone.
        Game.SettleSaves();
        Send(Worker, MainObjects.BerryBush);
        Game.RunFor(PlayfabUserDataModule.FastSaveInterval + 1);

        Assert.Equal("BerryBush", Worker.Activity.LastInteractedObject);
        Assert.False(userData.RequestSaveASAP());
    }

    /// <summary>
    /// The wait is the whole check: the test passes once prayer has lifted the skill above 0 within
    /// 200 seconds.
    /// </summary>
    [Fact]
    public void PrayerTeachesSpirituality()
    {
        Send(Worker, MainObjects.Shrine);
        Game.RunUntil(() => Worker.Skills.GetSkill(Skills.Type.Spirituality) > 0, seconds: 200);
    }

    /// <summary>
    /// With 6 crops at level 4 the harvest of 7 is cut to 6 and luck adds 3, giving 9; with no
    /// crops left the 3 still come. In the dividing mode the crops are split by the per-harvest
    /// number: 10 / 3 gives 3, and 2 / 3 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(CropGatherType.Normal, 5, 100, 2, 0.5, 5, 95)]
    [InlineData(CropGatherType.Normal, 5, 100, 4, 0.5, 7, 93)]
    [InlineData(CropGatherType.Normal, 5, 6, 4, 0, 9, 0)]
    [InlineData(CropGatherType.Normal, 5, 0, 4, 0, 3, 0)]
    [InlineData(CropGatherType.DivideCropsRemaining, 3, 10, 0, 0.5, 3, 7)]
    [InlineData(CropGatherType.DivideCropsRemaining, 3, 2, 0, 0.5, 1, 1)]
    public void AHarvestFollowsTechnologyLuckAndWhatIsLeft(
        CropGatherType type, int perHarvest, int crops, int level, double luck, int food, int left)
    {
        var farm = Place(new("Patch") { At = Clearing }).Add(new Farmable
        {
            CropGatherType = type,
            CropsGatheredPerInteraction = perHarvest,
            CropsRemainingVariable = new IntData { Value = crops },
            MaxCropsVariable = new IntData { Value = 150 },
            RegenerationString = "Objects/Regrowing",
        });
        SetTech(Tech.Farming, level);
        FixChance(luck);

        // The tuple is evaluated from left to right, so the crops are read after the harvest has
        // been taken from them.
        Assert.Equal((food, left), (farm.Farm(Worker), farm.CropsRemaining));
        // By the time the text is compared the countdown has dropped just below four hours;
        // matching only its start leaves the seconds open.
        Game.Step();
        Assert.StartsWith(
            left > 0 ? $"Food remaining: {left}" : "Growing back in <color=#FFEB04>3h 59m", farm.InteractiveObject.ObserveString);
        // Having crops left is not enough: straight after a harvest the patch refuses the worker
        // even with 95 remaining.
        Assert.False(farm.CanBeFarmedBy(Worker));
        // Regrowth adds 100 and stops at the maximum: 95 becomes 150, not 195, while 7 becomes
        // 107.
        farm.Regenerate();
        Assert.Equal(Math.Min(150, left + 100), farm.CropsRemaining);
    }

    /// <summary>
    /// A maximum of -1 and no maximum variable at all both mean an endless supply. The 50 is then
    /// only a number to show: neither the harvest of 1 nor the regrowth moves it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEndlessFarmKeepsTheCountItShowsThroughHarvestsAndRegrowths(bool hasMaximum)
    {
        var farm = Place(new("Pool") { At = Clearing }).Add(new Farmable
        {
            CropsRemainingVariable = new IntData { Value = 50 },
            MaxCropsVariable = hasMaximum ? new IntData { Value = -1 } : null,
        });
        SetTech(Tech.Farming, 0);
        FixChance(0.5);

        Assert.Equal(1, farm.Farm(Worker));
        farm.Regenerate();
        Game.Step(2);

        Assert.Equal((true, 50), (farm.HasInfiniteSupply, farm.CropsRemaining));
        Assert.Equal("Food remaining: 50", farm.InteractiveObject.ObserveString);
    }

    [Fact]
    public void WithoutTechnologyNobodyFarms()
    {
        var farm = Part<Farmable>(MainObjects.BerryBush);
        Assert.True(farm.CanBeFarmedBy(Worker));
        var (food, crops) = (Game.Stock(VillageResourceType.Food), farm.CropsRemaining);

        TechManager.Instance.DestroyComponent();
        Game.Step();

        // Farm is called in spite of the refusal: it has to return 0 by itself and leave stock and
        // crops untouched.
        Assert.Equal((false, 0), (farm.CanBeFarmedBy(Worker), farm.Farm(Worker)));
        Assert.Equal((food, crops), (Game.Stock(VillageResourceType.Food), farm.CropsRemaining));
    }

    /// <summary>
    /// Points are the skill divided by a number that shrinks with the level, rounded down: 50 / 7
    /// gives 7 at level 0, 50 / 3 gives 16 at level 2 and 50 / 2 gives 25 at level 5, beyond which
    /// level 9 gains nothing more. A luck of 0 adds 4, even to a skill of 0. Health stays at 100
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0.5, 7, 100)]
    [InlineData(50, 2, 0.5, 16, 100)]
    [InlineData(50, 5, 0.5, 25, 100)]
    [InlineData(50, 9, 0.5, 25, 100)]
    [InlineData(50, 0, 0, 11, 100)]
    [InlineData(0, 0, 0.5, 0, 100)]
    [InlineData(0, 0, 0, 4, 100)]
    public void ResearchDividesTheSkillByTheLevelsDivisor(int skill, int level, double luck, int points, int health)
    {
        Worker.Skills.SetSkill(Skills.Type.Research, skill);
        SetTech(Tech.Research, level);
        FixChance(luck);

        Assert.Equal(points, Part<Researchable>(MainObjects.ResearchTable).Research(Worker));
        Assert.Equal((points, health), (Game.Stock(VillageResourceType.TechPoints), Worker.HealthStatus.Health));
    }

    [Fact]
    public void WithoutTechnologyNobodyResearches()
    {
        var table = Part<Researchable>(MainObjects.ResearchTable);
        Assert.True(table.CanBeResearchedBy(Worker));

        TechManager.Instance.DestroyComponent();
        Game.Step();

        Assert.False(table.CanBeResearchedBy(Worker));
    }

    /// <summary>
    /// A yield of 8 does not divide the supply of 11, so the last gathering brings only 3. The
    /// worker forgets the stump once it is spent, which is what ends the wait.
    /// </summary>
    [Fact]
    public void AFiniteSourceGivesItsLastAndIsThenForgotten()
    {
        var stump = new Source("Stump")
        {
            At = Clearing,
            Resource = VillageResourceType.Wood,
            Yield = 8,
            Supply = 11,
            Stamina = 100,
        };
        Place(stump);

        Send(Worker, stump);
        Game.RunUntil(() => Worker.Activity.LastInteractedObject == "", seconds: 300);

        Assert.Equal((11, 0), (Game.Stock(VillageResourceType.Wood), stump.Remaining.Value));
    }

    /// <summary>
    /// Both runs meet a spent source and fail; what differs is the memory. A worker who remembers
    /// the berry bush keeps it, and one who remembers the stump has it cleared, so a failure
    /// elsewhere does not cost a worker its usual place.
    /// </summary>
    [Fact]
    public void ASpentSourceIsForgottenOnlyByOneWhoRemembersIt()
    {
        var stump = new Source("Stump") { At = Clearing, Resource = VillageResourceType.Wood, Yield = 8, Supply = 11 };
        Place(stump);
        stump.Remaining.Value = 0;
        GatherAction Gathering() => new() { ObjectDefinition = stump.Definition };

        Worker.Activity.SetLastInteractedObject("BerryBush");
        Assert.Equal("Failure", PortOf(Gathering()));
        Assert.Equal("BerryBush", Worker.Activity.LastInteractedObject);

        Worker.Activity.SetLastInteractedObject("Stump");
        Assert.Equal("Failure", PortOf(Gathering()));
        Assert.Equal("", Worker.Activity.LastInteractedObject);
        Assert.Contains(
            "Gathering from Stump\nSet last interacted object to \n - Could not gather from Stump\n", Worker.Log.Get());
    }

    // A full store turns gatherers away however much the source still holds. A gathering takes at least the minimum, and what
    // the store cannot hold is lost rather than left at the source.
    [Theory]
    [InlineData(5, 0, true, 2, 3)]
    [InlineData(1, 0, true, 1, 0)]
    [InlineData(0, 0, false, 0, 0)]
    [InlineData(5, int.MaxValue - 1, true, 1, 3)]
    [InlineData(5, int.MaxValue, false, 0, 5)]
    public void AGatheringTakesTheMinimumOrWhatIsLeftAndStopsAtAFullStore(
        int remaining, int held, bool canGather, int gained, int left)
    {
        var (supply, size) = (Variables.Count("Scree", "Left", remaining), Variables.Count("Scree", "Size", 5));
        var scree = Place(new("Scree")
        {
            At = Clearing,
            Saves = [supply, size],
            States = graph => graph.State("Open", state => state.Offer(new PeepBehaviour { Name = "Pick" })),
            Extras = root => root.Add(new Gatherable
            {
                ResourceType = VillageResourceType.Stone,
                MinResourcesGatheredPerInteraction = 2,
                ResourcesRemainingVariable = supply,
                MaxResourcesVariable = size,
            }),
        }).Require<Gatherable>();
        Game.SetStock(VillageResourceType.Stone, held);

        Assert.Equal(canGather, scree.CanBeGatheredBy(Worker));
        // Gather is asked for 1 but takes the minimum of 2 if the source has it. At a completely
        // full store the call is left out, and taken stays 0 to match the untouched source.
        var taken = held < int.MaxValue ? scree.Gather(Worker, 1) : 0;

        // What is stored and what is taken differ when the store is nearly full: with room for 1,
        // two leave the source and one is gained.
        Assert.Equal((gained, left), (Game.Stock(VillageResourceType.Stone) - held, scree.ResourcesRemaining));
        Assert.Equal(remaining - left, taken);
    }

    /// <summary>
    /// Follows a hut from a refusal for want of one stone, through payment and the last step, to a
    /// repair asked for after it is finished. Wood starts at 5 over the price, so that a second
    /// payment would show in what is left.
    /// </summary>
    [Fact]
    public void ABuildingIsPaidForOnceAllOrNothingAndHousesMoreWhenFinished()
    {
        var hut = MainObjects.Huts[1];
        var site = Part<Repairable>(hut);
        var room = Game.Village.Peeps.MaxPopulation;
        Game.SetStock(VillageResourceType.Wood, hut.Wood + 5);
        Game.SetStock(VillageResourceType.Stone, hut.Stone - 1);
        Assert.Equal("Insufficient Resources", PortOf(new CheckRepairableAction { TargetObjectDefinition = hut }));
        // There is wood enough, so its unchanged stock shows that nothing is taken unless all the
        // costs can be met.
        site.Repair();
        Game.ExpectError("Not enough Stone to repair Hut2.");
        Assert.Equal((0, hut.Wood + 5), (site.Step, Game.Stock(VillageResourceType.Wood)));

        Game.SetStock(VillageResourceType.Stone, hut.Stone);
        // Starting at 1 leaves the last step undone, which is why the room for villagers has not
        // grown yet.
        for (var step = 1; step < hut.StepCount; step++)
        {
            site.Repair();
        }

        Assert.Equal(
            (5, 0, room),
            (Game.Stock(VillageResourceType.Wood), Game.Stock(VillageResourceType.Stone), Game.Village.Peeps.MaxPopulation));
        Assert.Equal("<color=#FFEB04>98%</color> built", site.InteractiveObject.ObserveString);
        // A master builder, so that the last step does not wait on a novice's luck.
        Worker.Skills.SetSkill(Skills.Type.Construction, Skills.MaxValue);
        Send(Worker, hut);
        Game.RunUntil(() => Worker.Activity.LastInteractedObject == "", seconds: 200);
        // One repair too many: the step must stay at the step count and the residents must not be
        // added a second time.
        site.Repair();

        Assert.Equal((hut.StepCount, room + hut.Residents), (site.Step, Game.Village.Peeps.MaxPopulation));
        Assert.Equal("Repaired", PortOf(new CheckRepairableAction { TargetObjectDefinition = hut }));
        Assert.Equal("Objects/Hut_desc".Localize(), site.InteractiveObject.ObserveString);
    }

    // The comparison decides whether work may begin; the payment is always the amount itself, and only once.
    [Theory]
    [InlineData(ComparisonType.GE, 49, Repairable.RepairabilityStatus.InsufficientResources, 0, 49)]
    [InlineData(ComparisonType.GE, 50, Repairable.RepairabilityStatus.CanRepair, 1, 0)]
    [InlineData(ComparisonType.GT, 50, Repairable.RepairabilityStatus.InsufficientResources, 0, 50)]
    [InlineData(ComparisonType.GT, 51, Repairable.RepairabilityStatus.CanRepair, 1, 1)]
    [InlineData(ComparisonType.LE, 49, Repairable.RepairabilityStatus.CanRepair, 0, 49)]
    public void ASiteAsksForItsCostByItsComparisonAndTakesItOnceWithTheFirstStep(
        ComparisonType comparison, int held, Repairable.RepairabilityStatus status, int steps, int left)
    {
        var (step, total, spent) = (Variables.Count("Kiln", "Step"), Variables.Count("Kiln", "Total", 3), new BoolData());
        var kiln = new PlacedObject("Kiln")
        {
            At = Clearing,
            Saves = [step, total],
            States = graph => graph.State("Open", state => state.Offer(new PeepBehaviour { Name = "Fire" })),
            Extras = root => root.Add(new Repairable
            {
                ResourceRequirements = [new(VillageResourceType.Wood, comparison, 50)],
                StepVariable = step,
                TotalStepsVariable = total,
                ResourcesSpentVariable = spent,
            }),
        };
        var site = Place(kiln).Require<Repairable>();
        Game.SetStock(VillageResourceType.Wood, held);

        var canRepair = status == Repairable.RepairabilityStatus.CanRepair;
        Assert.Equal(status, site.CanBeRepairedBy(Worker));
        Assert.Equal(canRepair ? "Success" : "Failure", PortOf(new RepairAction { ObjectDefinition = kiln }));
        Assert.Equal((steps, left), (site.Step, Game.Stock(VillageResourceType.Wood)));
        // With LE, 49 wood passes the comparison but cannot pay 50. The action still ends in
        // Success, yet no step is made, the wood stays and an error is logged.
        if (canRepair && steps == 0)
        {
            Game.ExpectError("Not enough Wood to repair Kiln.");
        }

        // Once the cost is paid, an empty store no longer blocks the site, and the second step is
        // made free of charge.
        if (spent.Value)
        {
            Game.SetStock(VillageResourceType.Wood, 0);
            Assert.Equal(Repairable.RepairabilityStatus.CanRepair, site.CanBeRepairedBy(Worker));
            site.Repair();
            Assert.Equal((2, 0), (site.Step, Game.Stock(VillageResourceType.Wood)));
        }
    }

    [Fact]
    public void AHutsRoomIsCountedOnlyWhileItsModifierIsThere()
    {
        var hut = MainObjects.Huts[1];
        var site = Part<Repairable>(hut);
        var room = Game.Village.Peeps.MaxPopulation;
        // The added room depends on this component and not on Repairable: with it gone the hut can
        // still be finished, but the maximum stays as it was.
        site.Owner.Require<MaxPopulationModifier>().DestroyComponent();
        Game.Step();

        Game.SetStock(VillageResourceType.Wood, hut.Wood);
        Game.SetStock(VillageResourceType.Stone, hut.Stone);
        for (var step = 0; step < hut.StepCount; step++)
        {
            site.Repair();
        }

        Assert.Equal((hut.StepCount, room), (site.Step, Game.Village.Peeps.MaxPopulation));
    }

    [Fact]
    public void AHammockMakesRoomOnceItIsHungAndKeepsItWhenItsConditionLapses()
    {
        var hammock = MainObjects.Hammocks[0];
        var (room, hung) = (Game.Village.Peeps.MaxPopulation, Variables.Count(hammock.Key, "Hung"));
        Game.RunFor(1);
        Assert.Equal((0, room), (hung.Value, Game.Village.Peeps.MaxPopulation));

        SetTech(Tech.Breeding, 1);
        Game.RunFor(1);
        Assert.Equal((1, room + hammock.Extender.MaxPopulationModifier), (hung.Value, Game.Village.Peeps.MaxPopulation));

        // The variable is put back by hand while the technology stays. Only the room is compared
        // afterwards, so the test holds whatever becomes of the variable in that second.
        hung.Value = 0;
        Game.RunFor(1);
        Assert.Equal(room + hammock.Extender.MaxPopulationModifier, Game.Village.Peeps.MaxPopulation);
    }

    /// <summary>
    /// A null or empty authored name falls back to the object's name in capitals, while an authored
    /// one is reported as written.
    /// </summary>
    [Theory]
    [InlineData(null, "SHED")]
    [InlineData("", "SHED")]
    [InlineData("Lean-to", "Lean-to")]
    public void ASiteReportsItsStartAndEndUnderItsAuthoredNameElseItsObjectsName(string? authored, string reported)
    {
        var (step, total) = (Variables.Count("Shed", "Step"), Variables.Count("Shed", "Total", 2));
        var shed = new PlacedObject("Shed")
        {
            At = Clearing,
            Saves = [step, total],
            Extras = root => root.Add(
                new Repairable { StepVariable = step, TotalStepsVariable = total, AnalyticObjectName = authored }),
        };
        var site = Place(shed).Require<Repairable>();
        List<string> reports = [];
        Game.Module<AnalyticsModule>().OnEventTriggered += (name, _) => reports.Add(name);

        site.Repair();
        site.Repair();

        Assert.Equal(
            [$"ZKW.BUILDING.{reported}_STARTED", $"ZKW.BUILDING.{reported}_REPAIRED"],
            reports.Where(name => name.StartsWith("ZKW.BUILDING.")));
    }

    // The share is the single-precision fraction shown as a whole percent, not that fraction times 100 rounded again:
    // 7/40 is 0.17499999f, and an exact half, as 1/8 is, goes to the even percent.
    [Theory]
    [InlineData(1, 8, "12%")]
    [InlineData(1, 40, "3%")]
    [InlineData(7, 40, "17%")]
    [InlineData(3, 200, "1%")]
    [InlineData(1, 3, "33%")]
    [InlineData(4, null, "0%")]
    public void ASitesProgressShowsItsShareInWholePercent(int done, int? total, string shown)
    {
        var (step, steps) = (Variables.Count("Shelter", "Step"), Variables.Count("Shelter", "Total"));
        var shelter = new PlacedObject("Shelter")
        {
            At = Clearing,
            Saves = [step, steps],
            Extras = root => root.Add(new Repairable
            {
                StepVariable = step,
                TotalStepsVariable = total is null ? null : steps,
                RepairString = "Objects/Building",
            }),
        };
        var site = Place(shelter).Require<Repairable>();
        (step.Value, steps.Value) = (done, total ?? 0);

        // The variables were changed after the object was placed, so the text is refreshed by
        // hand. Without a total variable there is nothing to divide by, and 4 steps done show as
        // 0%.
        site.UpdateObserveString();

        Assert.Equal($"<color=#FFEB04>{shown}</color> built", site.InteractiveObject.ObserveString);
    }

    /// <summary>
    /// Fractions of a second are cut off, and hours are not turned into days. Once a larger unit is
    /// shown the smaller ones stay, even at 0. Seconds are capped at int.MaxValue: 2147483647 is
    /// 596523 hours with 847 seconds over, that is 14m 7s. NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(59.9, "59s")]
    [InlineData(65, "1m 5s")]
    [InlineData(3725, "1h 2m 5s")]
    [InlineData(90000, "25h 0m 0s")]
    [InlineData(1e15, "596523h 14m 7s")]
    [InlineData(double.NaN, "0s")]
    public static void CountdownsDropTheUnitsTheyDoNotNeed(double seconds, string text) =>
        Assert.Equal(text, ObserveText.Countdown(seconds));
}
