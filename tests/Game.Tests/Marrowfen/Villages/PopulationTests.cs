using Content.Definitions;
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

        ScriptedDice.Roll(age, draw);
        var child = game.Village.PeepMaker.CreateChildPeep();

        Assert.Equal((age, gender), (child.HealthStatus.GetAge(), child.Identity.Gender));
    }

    [Fact]
    public void PickersLeaveOutTheAskerAndTheUnfit()
    {
        using var game = new Playtest().StartVillage(founders: 5);
        var (peeps, population) = (game.Peeps, game.Village.Peeps);
        game.AddPeep(Gender.Male, age: 5);
        peeps[0].HealthStatus.MakeSick("test");
        peeps[1].HealthStatus.MakeCursed();
        peeps[2].HealthStatus.MakeSick("test");
        peeps[2].HealthStatus.SetDead(0, "test");

        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(
            (peeps[0], peeps[1], peeps[2], peeps[3]),
            (population.GetRandomSickPeep(null), population.GetRandomCursedPeep(null), population.GetRandomDeadPeep(null),
                population.GetRandomHealthyAdultPeep(peeps[4]))));
        Assert.Null(population.GetRandomSickPeep(peeps[0]));
        Assert.Equal((5, 3), (population.Population, population.GetNumNonCursedAliveAdultPeeps()));
    }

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
        Assert.Empty(game.Peeps);
        Assert.Null(game.TopScreen);
    }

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

    [Fact]
    public void AStateIsReportedWhenItBeginsAndNotAgainWhileItLasts()
    {
        using var game = new Playtest().StartVillage(founders: 2);
        game.AddPeep(Gender.Male, age: 17);
        game.RunFor(1);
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
        Assert.EndsWith("NoAdults,AllMale,CantBreed,OneLeft,Normal", (string?)reports[^1]["data"]!["gameStates"]);

        game.ComeBack(TimeSpan.FromMinutes(7));
        var summary = game.Journal("crm", "event").Single(entry => (string?)entry["name"] == "ZKW.GAME.SIM_SUMMARY")["data"]!;
        Assert.Equal("female0,male1,kids0,adult1,fertile0,elderly0", (string?)summary["villageDemographic"]);
        Assert.Matches(@"^timeAway3\d{4}mins,tech0,food0,foodAte2$", (string?)summary["timeAwayTechFoodBuildingStatus"]);
        Assert.Single(Reports()[before..], entry => (string?)entry["name"] == "ZKW.VILLAGE.START_GAME");

        List<JObject> Reports() => game.Journal("crm", "event").FindAll(entry => ((string)entry["name"]!).StartsWith("ZKW.VIL"));
    }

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

    [Theory]
    [InlineData(GameState.None, "Normal")]
    [InlineData(GameState.Tutorial | GameState.Normal, "Tutorial,Normal")]
    [InlineData(GameState.MaxPopulation | GameState.OneLeft | GameState.Normal, "MaxPopulation,OneLeft,Normal")]
    [InlineData(GameState.AllSick | GameState.Cutscene | GameState.NoVillagers, "Cutscene,NoVillagers,AllSick")]
    public void StatesAreNamedInAFixedOrder(GameState flags, string names) => Assert.Equal(names, Village.ToStringNames(flags));

    [Fact]
    public void UnbornBabiesFillTheVillageAndAnEmptyVillageHoldsNoStateOver()
    {
        using var game = new Playtest().StartVillage(founders: 0);
        var (mother, father) = (game.AddPeep(Gender.Female), game.AddPeep(Gender.Male));
        mother.ReproductionInfo.MakePregnant(father, numBabies: 2, Skills.Type.None, 0);
        father.HealthStatus.SetDead(0, "test");
        game.Village.Peeps.RegisterMaxPopulationModifier(new MaxPopulationOf(3));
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
        Assert.Equal("AllFemale,CantBreed,MaxPopulation,OneLeft,Normal", (string?)reports[1]["data"]!["gameStates"]);
        Assert.Equal("AllMale,OneLeft,Normal", (string?)reports[^1]["data"]!["gameStates"]);

        List<JObject> Reports() => game.Journal("crm", "event").FindAll(entry => ((string)entry["name"]!).StartsWith("ZKW.VIL"));
    }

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
