/*
 * Checks how a village counts, picks, makes and reports on its villagers. Nearly every test starts
 * its own Playtest, brings villagers into a known condition through their status objects, then
 * reads the answer from the village's population, its peep maker or the event journal. Where
 * chance decides, a test either loads ScriptedDice just before the call under test or repeats the
 * pick until luck is no explanation. The state tests count the reports already in the journal
 * first and judge those that follow, so their setup has to come before that count. Two small
 * modifiers at the end stand in for whatever changes the population limit.
 */
using Content.Definitions;
using Engine.Pathfinding;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.GameWorld;
using Marrowfen.Peeps.Data;
using Marrowfen.Simulator;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;
using Screens.NewVillage;

namespace Game.Tests.Marrowfen.Villages;

public sealed class PopulationTests
{
    /// <summary>
    /// The rule is not a plain difference in heads: 3 women against 2 men, a gap of one, asks for a
    /// boy, while 4 women against 6 men, a gap of two, asks for neither.
    /// </summary>
    [Theory]
    [InlineData(2, 10, Gender.Female)]
    [InlineData(3, 2, Gender.Male)]
    [InlineData(4, 6, Gender.None)]
    [InlineData(6, 3, Gender.Male)]
    [InlineData(3, 6, Gender.Female)]
    public void BabiesEvenOutTheSexes(int women, int men, Gender recommended)
    {
        using var game = new Playtest().StartVillage(founders: 0);
        Enumerable.Repeat(Gender.Female, women)
            .Concat(Enumerable.Repeat(Gender.Male, men)).ToList().ForEach(gender => game.AddPeep(gender));

        Assert.Equal(recommended, game.Village.Peeps.RecommendGenderForBalance());
    }

    // The developer's quick child takes its age from the first draw, then a draw of a hundred makes a girl below 50.
    [Theory]
    [InlineData(5, 49, Gender.Female)]
    [InlineData(13, 50, Gender.Male)]
    public void AQuickChildIsAgedFirstAndThenIsAGirlOnHalfTheDraws(int age, int draw, Gender gender)
    {
        using var game = new Playtest().StartVillage(founders: 0);

        // The dice are loaded once the village is up, so that no draw made while starting it can
        // use up the script. The order of the two numbers is the point: swapped, the draw would
        // become the age.
        ScriptedDice.Roll(age, draw);
        var child = game.Village.PeepMaker.CreateChildPeep();

        Assert.Equal((age, gender), (child.HealthStatus.GetAge(), child.Identity.Gender));
    }

    // The man's age is the first draw; the two villagers after the child are chosen once the child stands, here the highest.
    [Fact]
    public void TheDevelopersVillageChoosesItsTwoLastVillagersAfterTheFirstThree()
    {
        using var game = new Playtest().StartVillage(founders: 0);

        // A single number is scripted, for the man. The draws after it come out highest, so a
        // change in how many draws are made, or in their order, shows up in the ages and sexes
        // below.
        ScriptedDice.Roll(20);
        VillageCheats.CreateVillage();

        Assert.Equal(
            [(Gender.Male, 20), (Gender.Female, 24), (Gender.Male, 13), (Gender.Male, 13), (Gender.Male, 13)],
            game.Peeps.Select(peep => (peep.Identity.Gender, peep.HealthStatus.GetAge())));
    }

    /// <summary>
    /// Each founder gets one condition, so each picker has a single right answer: 0 is sick, 1
    /// cursed, 2 dead, 3 healthy and 4 the asker. The boy of five is healthy too, and must be
    /// passed over as no adult.
    /// </summary>
    [Fact]
    public void PickersLeaveOutTheAskerAndTheUnfit()
    {
        using var game = new Playtest().StartVillage(founders: 5);
        var (peeps, population) = (game.Peeps, game.Village.Peeps);
        game.AddPeep(Gender.Male, age: 5);
        peeps[0].HealthStatus.MakeSick("test");
        peeps[1].HealthStatus.MakeCursed();
        // Made sick before dying, so the sick picker must also reject a villager who is dead.
        peeps[2].HealthStatus.MakeSick("test");
        peeps[2].HealthStatus.SetDead(0, "test");

        // The pickers choose at random, so one right answer could be luck; twenty in a row make a
        // wrongly admitted candidate very likely to show.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(
            (peeps[0], peeps[1], peeps[2], peeps[3]),
            (population.GetRandomSickPeep(null), population.GetRandomCursedPeep(null), population.GetRandomDeadPeep(null),
                population.GetRandomHealthyAdultPeep(peeps[4]))));
        // The one sick villager is now the asker, which leaves nobody, and the answer is null.
        Assert.Null(population.GetRandomSickPeep(peeps[0]));
        // Six villagers less the dead one make 5. Taking away the cursed founder and the child as
        // well leaves 3, so a sick adult still counts here.
        Assert.Equal((5, 3), (population.Population, population.GetNumNonCursedAliveAdultPeeps()));
    }

    [Fact]
    public void ModifiersRaiseTheMaximumInTurnAndOnlyAChangeIsTold()
    {
        var population = new PeepPopulation(10);
        var (hut, shed) = (new RoomFor(5), new RoomFor(3));
        var told = new List<int>();
        // The handler reads the maximum while the event is being raised, so the new value must be
        // in place before anyone is told.
        population.OnMaxPopulationChanged += () => told.Add(population.MaxPopulation);

        population.RegisterMaxPopulationModifier(hut);
        population.RegisterMaxPopulationModifier(shed);
        // The shed announces a change but its room stays 3, so the maximum stays 18 and nothing is
        // added to the list. The hut's drop from 5 to 4 then gives 10 + 4 + 3 = 17.
        shed.Change(3);
        hut.Change(4);

        Assert.Equal([15, 18, 17], told);
    }

    /// <summary>
    /// Four of the five are dead, and three of those are each ruled out in a different way: in the
    /// crypt, being carried, engaged with the living fifth. That leaves the fourth body as the one
    /// candidate.
    /// </summary>
    [Fact]
    public void ABodyThatIsCarriedLaidInTheCryptOrTendedIsNotPickedForBurial()
    {
        using var game = new Playtest().StartVillage(founders: 5);
        var (peeps, population) = (game.Peeps, game.Village.Peeps);
        peeps.Take(4).ToList().ForEach(peep => peep.HealthStatus.SetDead(0, "test"));
        peeps[0].HealthStatus.AddToCrypt();
        peeps[1].Carryable.PickUp();
        peeps[2].InteractionController.SetEngagedWithPeep(peeps[4]);

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(peeps[3], population.GetRandomDeadPeep(null)));
        // A body is not offered to itself, so with the last candidate asking there is none left.
        Assert.Null(population.GetRandomDeadPeep(peeps[3]));
    }

    // Record ids start at 0, so the first villager made leaves the last id at 0, as a pool that never made one leaves it at -1.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void AVillageCountsAsBegunFromItsSecondVillagerEverMade(int made, bool begun)
    {
        using var game = new Playtest().StartVillage(founders: made);

        Assert.Equal(begun, game.Village.PeepMaker.HaveAnyPeepsEverBeenCreated());
    }

    // After its script the dice always give the highest draw, which puts a villager the furthest a spawn may along both axes;
    // out at sea that is no ground, and the villager is set on the nearest that is.
    [Theory]
    [InlineData(30, -250, true)]
    [InlineData(-2000, -2000, false)]
    public void AVillagerLandsUpToAHundredUnitsFromTheSpawnPointOnWalkableGround(float x, float y, bool onGround)
    {
        using var game = new Playtest().StartVillage(founders: 1);
        var spawn = game.Village.Owner.AddChild(new SceneObject("Spawn").At(x, y));
        // The record is filled in by hand and spawned directly, which keeps the choice of name,
        // sex and looks out of the dice and leaves the landing place as what the test measures.
        var record = (PeepData)game.Village.PeepMaker.Pool.CreateRecord();
        record.Init(new PeepDataInit
        {
            FirstName = "Ula",
            LastName = "Reed",
            Gender = Gender.Female,
            Skin = game.Peeps[0].Appearance.Skin,
            Attachments = [],
            Health = 100,
            CurrentSimTime = game.Village.TimeManager.GetTime(),
        });

        ScriptedDice.Roll();
        var at = game.Village.PeepMaker.SpawnPeep(game.Village, record, spawn).Owner.PositionXY;

        // The highest draw adds 100 on both axes: a spawn point at (30, -250) reaches (130, -150),
        // and one at (-2000, -2000) reaches (-1900, -1900).
        var furthest = new Vector3(x + 100, y + 100, 0);
        // Confirms the premise of each case, that the furthest point is ground in the first and
        // not in the second. If the map changes, this fails before the landing place is judged.
        Assert.Equal(onGround, PathGrid.Active!.Nearest(furthest.XY()).IsWalkable);
        Assert.True(PathGrid.Active.Nearest(at).IsWalkable);
        Assert.Equal(Navigation.GetNearestWalkablePosition(furthest, -1).XY(), at);
    }

    /// <summary>
    /// The figures are checked while the village is loaded and again from the isle, where they must
    /// come from what the registry kept. A death and a pregnancy are included because the dead are
    /// left out of the population and unborn babies are counted in it.
    /// </summary>
    [Fact]
    public void TheRegistryKnowsAVillageThatIsNotLoaded()
    {
        using var game = new Playtest().StartVillage();
        game.FinishBuilding("Hut1");
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Breeding, 2);
        game.Peeps[0].ReproductionInfo.MakePregnant(game.Peeps[1], numBabies: 2, Skills.Type.None, 0);
        game.Peeps[3].HealthStatus.SetDead(0, "test");
        game.ComeBack();
        Assert.Equal((5, 20), (game.Village.Peeps.Population, game.Village.Peeps.MaxPopulation));

        TestIsle.Visit(game);

        var home = VillageDefinitions.Marrowfen;
        Assert.Equal((5, 20), (GameWorldManager.GetVillagePopulation(home), GameWorldManager.GetVillageMaxPopulation(home)));
        // The isle is now the loaded village and has no villagers, which shows that the 5 above
        // was not counted from the villagers in play.
        Assert.Empty(game.Peeps);
        Assert.Null(game.TopScreen);
    }

    /// <summary>
    /// A village with no villagers yet opens the founders' screen. Once some have been made, coming
    /// back must open no screen and bring back the same people under the same names in the same
    /// order.
    /// </summary>
    [Fact]
    public void FoundersAreAskedForUntilThereHaveBeenSome()
    {
        using var game = new Playtest();
        game.EnterVillage();
        Assert.IsType<NewVillageScreen>(game.TopScreen);

        game.Relaunch();
        game.StartVillage(founders: 0);
        VillageCheats.CreateVillage();
        var names = game.Peeps.Select(peep => peep.DisplayName).ToList();
        game.ComeBack();

        Assert.Null(game.TopScreen);
        Assert.Equal(names, game.Peeps.Select(peep => peep.DisplayName));
        Assert.All(names, name => Assert.Matches("^[A-Z][a-z]+ [A-Z][a-z]+$", name));
    }

    // The isle's objects have their pool and the villagers' is missing: the isle opens without villagers.
    [Fact]
    public void AnIsleWhoseVillagersHaveNoPoolOpensWithNone()
    {
        using var game = new Playtest().StartVillage(founders: 2);
        var isle = VillageDefinitions.Cinderreach;

        // The definition copies the isle's own values except for the villagers' pool, so the
        // missing pool is the one difference that can explain the result.
        TestIsle.Visit(game, definition: new VillageDefinition
        {
            VillageId = isle.VillageId,
            VillageSceneName = isle.VillageSceneName,
            DisplayName = isle.DisplayName,
            DefaultMaxPopulation = isle.DefaultMaxPopulation,
            PeepSavePoolId = PoolId.TestRecords,
            ObjectSavePoolId = isle.ObjectSavePoolId,
        });

        Assert.Equal((0, 0), (game.Village.Peeps.GetPeeps().Count, game.Village.Peeps.Population));
        Assert.False(game.Village.PeepMaker.HaveAnyPeepsEverBeenCreated());
    }

    /// <summary>
    /// The reports show what is left after each death: first two males, then the boy of 17 alone,
    /// who does not count as an adult. That all are male still holds after the second death, so it
    /// is not reported twice.
    /// </summary>
    [Fact]
    public void AStateIsReportedWhenItBeginsAndNotAgainWhileItLasts()
    {
        using var game = new Playtest().StartVillage(founders: 2);
        game.AddPeep(Gender.Male, age: 17);
        game.RunFor(1);
        // Reports made while the village started are counted here and sliced off below, which
        // relies on the journal keeping its order and its earlier entries.
        var before = Reports().Count;

        foreach (var adult in game.Peeps.Take(2))
        {
            adult.HealthStatus.SetDead(0, "test");
            game.Step(2);
        }

        var reports = Reports()[before..];
        Assert.Equal(
            [
                "VILLAGE.VILLAGER_DEAD",
                "VILLAGE.ALL_VILLAGERS_MALE",
                "VILLAGE.VILLAGER_DEAD",
                "VILAGE.ONE_VILLAGER_LEFT",
                "VILLAGE.NO_ADULTS",
            ],
            reports.Select(entry => ((string)entry["name"]!)["ZKW.".Length..]));
        // The report carries every state in force, not just the new one: AllMale is still listed
        // though it was reported earlier.
        Assert.EndsWith("NoAdults,AllMale,CantBreed,OneLeft,Normal", (string?)reports[^1]["data"]!["gameStates"]);

        game.ComeBack(TimeSpan.FromMinutes(7));
        var summary = game.Journal("crm", "event").Single(entry => (string?)entry["name"] == "ZKW.GAME.SIM_SUMMARY")["data"]!;
        // The boy of 17 is counted as an adult by now, having aged during the seven minutes away.
        Assert.Equal("female0,male1,kids0,adult1,fertile0,elderly0", (string?)summary["villageDemographic"]);
        Assert.Matches(@"^timeAway3\d{4}mins,tech0,food0,foodAte2$", (string?)summary["timeAwayTechFoodBuildingStatus"]);
        Assert.Single(Reports()[before..], entry => (string?)entry["name"] == "ZKW.VILLAGE.START_GAME");

        // The prefix stops at VIL because the report names use both VILLAGE and VILAGE; a longer
        // one would lose the one-villager-left report.
        List<JObject> Reports() => game.Journal("crm", "event").FindAll(entry => ((string)entry["name"]!).StartsWith("ZKW.VIL"));
    }

    /// <summary>
    /// At 60 seconds a minute the cases come to 26280, 26280.5 and 26281.5. The halves go to 26280
    /// and 26282, so the second case goes down and the third up; rounding halves up would give
    /// 26281 for the second.
    /// </summary>
    [Theory]
    [InlineData(1_576_800, "timeAway26280mins")]
    [InlineData(1_576_830, "timeAway26280mins")]
    [InlineData(1_576_890, "timeAway26282mins")]
    public void AnAbsenceIsReportedInWholeWorldMinutesWithHalvesToTheEvenOne(double seconds, string minutes)
    {
        using var game = new Playtest().StartVillage(founders: 1);
        game.Village.ReportSummary(new SimulatorSummary { SecondsElapsed = seconds });

        var summary = game.Journal("crm", "event").Last(entry => (string?)entry["name"] == "ZKW.GAME.SIM_SUMMARY")["data"]!;
        Assert.Equal($"{minutes},tech0,food0,foodAte0", (string?)summary["timeAwayTechFoodBuildingStatus"]);
    }

    /// <summary>
    /// Normal is the name for no flags at all, but it is not added to other flags that lack it, as
    /// the last case shows. Flags carry no order of their own, so the order of the names comes from
    /// the method.
    /// </summary>
    [Theory]
    [InlineData(GameState.None, "Normal")]
    [InlineData(GameState.Tutorial | GameState.Normal, "Tutorial,Normal")]
    [InlineData(GameState.MaxPopulation | GameState.OneLeft | GameState.Normal, "MaxPopulation,OneLeft,Normal")]
    [InlineData(GameState.AllSick | GameState.Cutscene | GameState.NoVillagers, "Cutscene,NoVillagers,AllSick")]
    public void StatesAreNamedInAFixedOrder(GameState flags, string names) => Assert.Equal(names, Village.ToStringNames(flags));

    /// <summary>
    /// With the father dead, the mother and her two unborn babies make 3, which meets the limit of
    /// 3. When she dies too the village is empty and its states end, so OneLeft is reported afresh
    /// for the man who comes next.
    /// </summary>
    [Fact]
    public void UnbornBabiesFillTheVillageAndAnEmptyVillageHoldsNoStateOver()
    {
        using var game = new Playtest().StartVillage(founders: 0);
        var (mother, father) = (game.AddPeep(Gender.Female), game.AddPeep(Gender.Male));
        mother.ReproductionInfo.MakePregnant(father, numBabies: 2, Skills.Type.None, 0);
        father.HealthStatus.SetDead(0, "test");
        game.Village.Peeps.RegisterMaxPopulationModifier(new MaxPopulationOf(3));
        // Taken after the father's death, so that the slice holds none of the reports made before
        // this point.
        var before = Reports().Count;
        game.Village.UpdateGameState(false, false);
        game.Step(2);

        mother.HealthStatus.SetDead(0, "test");
        game.Step(2);
        game.AddPeep(Gender.Male);
        game.Village.UpdateGameState(false, false);
        game.Step(2);

        var reports = Reports()[before..];
        Assert.Equal(
            [
                "VILLAGE.START_GAME",
                "VILLAGE.MAX_POPULATION_REACHED",
                "VILLAGE.ALL_VILLAGERS_FEMALE",
                "VILAGE.ONE_VILLAGER_LEFT",
                "VILLAGE.VILLAGER_DEAD",
                "VILLAGE.ALL_VILLAGERS_DEAD",
                "VILLAGE.ALL_VILLAGERS_MALE",
                "VILAGE.ONE_VILLAGER_LEFT",
            ],
            reports.Select(entry => ((string)entry["name"]!)["ZKW.".Length..]));
        Assert.Equal(3, (int?)reports[1]["data"]!["population"]);
        // This report already names AllFemale and OneLeft, whose own reports come after it: the
        // states are worked out together before the first of them is reported.
        Assert.Equal("AllFemale,CantBreed,MaxPopulation,OneLeft,Normal", (string?)reports[1]["data"]!["gameStates"]);
        Assert.Equal("AllMale,OneLeft,Normal", (string?)reports[^1]["data"]!["gameStates"]);

        List<JObject> Reports() => game.Journal("crm", "event").FindAll(entry => ((string)entry["name"]!).StartsWith("ZKW.VIL"));
    }

    private sealed class RoomFor(int room) : IMaxPopulationModifier
    {
        public event Action? OnModifierChanged;

        public void Change(int newRoom)
        {
            // The new room is stored before the event is raised, because a listener that works out
            // the maximum during the event calls Modify and must get the new value.
            room = newRoom;
            OnModifierChanged?.Invoke();
        }

        public void Modify(ref int max) => max += room;
    }

    /// <summary>
    /// Sets the maximum outright instead of adding to it, so whatever earlier modifiers contributed
    /// is lost. The limit is fixed for the object's life, so its event keeps no subscribers.
    /// </summary>
    private sealed class MaxPopulationOf(int maxPopulation) : IMaxPopulationModifier
    {
        public event Action? OnModifierChanged
        {
            add { }
            remove { }
        }

        public void Modify(ref int max) => max = maxPopulation;
    }
}
