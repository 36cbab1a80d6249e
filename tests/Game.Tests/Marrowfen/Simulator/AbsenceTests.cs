/*
 * Checks what a village lives through while the player is away. ComeBack relaunches the game after
 * a given time and returns the simulator's summary, or null when there was nothing to live
 * through; the tests hold that summary against stocks, ages, deaths and logs. A slice is six real
 * minutes and ages a villager by a twentieth of a year, and an absence is cut off at 720 slices.
 * ComeBack also puts a new village behind game.Village, so handlers and objects taken before it
 * belong to the old one.
 */
using System.Globalization;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Simulator;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Newtonsoft.Json.Linq;
using Orvane.Persistence;
using Screens.WhileYouWereAway;

namespace Game.Tests.Marrowfen.Simulator;

public sealed class AbsenceTests
{
    /// <summary>
    /// Only whole slices count: 17 minutes give 2, and three days give 4320 / 6 = 720, where the
    /// count stops. The away screen is expected at 120 minutes but not yet at 17.
    /// </summary>
    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(10, 1, false)]
    [InlineData(17, 2, false)]
    [InlineData(120, 20, true)]
    [InlineData(3 * 1440, 720, true)]
    [InlineData(30 * 1440, 720, true)]
    public void AnAbsenceIsLivedThroughInSlicesForThreeDaysAtMost(int minutes, int slices, bool isSummedUp)
    {
        using var game = new Playtest().StartVillage(founders: 0);
        game.AddPeep(Gender.Female, age: 3);
        game.AddPeep(Gender.Male, age: 3);
        game.SetStock(VillageResourceType.Food, 7000);
        game.RunFor(1);

        // No chance comes up while the player is away, so nobody sickens and no crack opens.
        game.Options = game.Options with { OnLaunched = _ => ScriptedDice.Roll() };

        // Null comes back when no slice was covered; an empty summary then supplies the zeros to
        // compare.
        var summary = game.ComeBack(TimeSpan.FromMinutes(minutes)) ?? new();

        // With a store neither short nor abundant, each villager eats exactly one ration of 2 in every slice.
        Assert.Equal((slices, slices * 4, 0), (summary.SlicesElapsed, summary.FoodConsumed, summary.DeadPeeps));
        // Two villagers at 2 each: 20 slices take 80 and leave 6920.
        Assert.Equal(7000 - (slices * 4), game.Stock(VillageResourceType.Food));
        // Twenty slices make a year, so 720 take a child of 3 to 39.
        Assert.All(game.Peeps, peep => Assert.Equal(3 + (slices / 20.0), peep.HealthStatus.GetPreciseAge(), tolerance: 1e-6));
        Assert.Equal(isSummedUp, WhileYouWereAwayScreen.Exists());
        // Coming back again at once must find nothing left to live, or the same absence would be
        // charged twice.
        Assert.Null(slices > 0 ? game.ComeBack() : null);
    }

    [Fact]
    public void ATendedVillageOfTenIsAliveAfterANightAway()
    {
        using var game = TendedVillage(seed: 1);
        foreach (var farm in game.Village.Objects.GetFarmableObjects())
        {
            // Farmables without a crop counter are passed over. With the others bare, a farm has
            // to regrow before it can feed anyone.
            farm.CropsRemainingVariable?.Value = 0;
        }

        var night = game.ComeBack(TimeSpan.FromHours(9))!;

        // Nine hours are 540 / 6 = 90 slices.
        Assert.Equal((90, 0), (night.SlicesElapsed, night.DeadPeeps));
        Assert.All(game.Peeps, peep => Assert.True(peep.HealthStatus.Health > game.Village.GameSettings.Wellbeing.HealthyHealth));
        // The stock must agree with the summary's ledger. Tech points, wood and stone are compared
        // without an opening amount, since the village starts with none.
        Assert.Equal(1500 + night.FoodGain + night.CrackPetFoodGain - night.FoodConsumed, game.Stock(VillageResourceType.Food));
        Assert.True(night.FoodGain > 0, "The bare farms must have regrown during the night.");
        Assert.Equal(night.TechpointGain + night.CrackPetTechpointGain, game.Stock(VillageResourceType.TechPoints));
        Assert.Equal(night.WoodGathered, game.Stock(VillageResourceType.Wood));
        Assert.Equal(night.StoneGathered, game.Stock(VillageResourceType.Stone));
        Assert.All([night.TechpointGain, night.WoodGathered, night.StoneGathered], gain => Assert.True(gain > 100));
    }

    [Fact]
    public void ThreeDaysBringBirthsAndDeathsThatAddUpAndRepeatWithTheSeed()
    {
        // Plays the same three days twice from one seed. Each game is disposed at the end of its
        // lambda, before the next one starts.
        var outcomes = Enumerable.Range(0, 2).Select(_ =>
        {
            using var game = TendedVillage(seed: 3);
            game.Peeps.ToList().ForEach(peep => peep.ReproductionInfo.SetAutoBreeding(true));
            // The record id is kept because the villager object doesn't outlive the relaunch.
            // Three days would add 36 years, taking this villager from 54 to 90, so a death is
            // expected.
            var elder = game.AddPeep(Gender.Male, age: 54).Persistence.Data.RecordId;
            game.SetStock(VillageResourceType.Food, 50_000);

            var days = game.ComeBack(TimeSpan.FromDays(3))!;

            var alive = game.Village.Peeps.GetAlivePeeps();
            Assert.True(days.BabiesBorn > 0);
            // The 11 are ten founders and the elder.
            Assert.Equal(11 + days.BabiesBorn - days.DeadPeeps, alive.Count);

            // A pregnancy brings up to three babies, or none if the mother dies.
            Assert.InRange(
                days.BabiesBorn + game.Village.Peeps.GetNumUnbornBabies(), days.BabiesMade - days.DeadPeeps, 3 * days.BabiesMade);
            Assert.InRange(game.Village.Peeps.Population, 1, game.Village.Peeps.MaxPopulation);
            // The dead stay in game.Peeps with their cause, so they can be counted against the
            // summary.
            Assert.Equal(game.Peeps.Count(peep => peep.HealthStatus.DeathCause == HealthCauses.OldAge), days.DeadOldAge);
            Assert.DoesNotContain(alive, peep => peep.Persistence.Data.RecordId == elder);
            // As text the whole summary can be compared at once, so a difference in any serialised
            // field fails the test.
            return GameJson.Serialize(days);
        }).ToList();

        Assert.Equal(outcomes[0], outcomes[1]);
    }

    /// <summary>
    /// Three days added to the player's clock by the developer command are lived in one catch-up, as three days away are.
    /// The card counts up for a few seconds; once counted, its rows are what the village lost and gained.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThreeDaysOfAGrownVillageAreSummedUpOnceAndTheCardCountsUpToWhatItLostAndGained(bool byCommand)
    {
        using var game = new Playtest(new() { Seed = 5 }).StartBusyVillage(villagers: 27);
        game.SetStock(VillageResourceType.Food, 9508);
        game.SetStock(VillageResourceType.TechPoints, 11002);
        game.RunFor(1);
        var (alive, techPoints) = (game.Village.Peeps.GetAlivePeeps().Count, game.Stock(VillageResourceType.TechPoints));
        List<SimulatorSummary> runs = [];
        // The command acts on the running village, so the handler must be attached before it.
        // ComeBack builds a new village, so its run is taken from the return value and the handler
        // is attached afterwards to catch a second one.
        if (byCommand)
        {
            game.Village.OnSimulated += runs.Add;
            TimeCheats.AddDays(3);
            game.RunUntil(WhileYouWereAwayScreen.Exists, seconds: 1);
        }
        else
        {
            runs.Add(game.ComeBack(TimeSpan.FromDays(3))!);
            game.Village.OnSimulated += runs.Add;
        }

        // Lets the card finish counting, and gives a second run time to show itself: Single below
        // fails if there is one.
        game.RunFor(8);

        var days = runs.Single();
        var living = game.Village.Peeps.GetAlivePeeps().Count;
        Assert.Equal((720, alive + days.BabiesBorn - days.DeadPeeps), (days.SlicesElapsed, living));
        Assert.Equal(techPoints + days.TechpointGain + days.CrackPetTechpointGain, game.Stock(VillageResourceType.TechPoints));
        // Listed in the order of the card's rows. The days are negated so that they can take up a
        // place without being compared as a number.
        int[] counters =
        [
            days.BabiesBorn, days.DeadPeeps, days.CursedPeeps, days.FoodConsumed, days.SickPeeps, days.TechpointGain,
            days.FoodGain, days.WoodGathered, days.StoneGathered, -(int)days.DaysElapsed,
        ];
        // Zeros get no row and the card has six places. With five other counts above zero, the
        // days take the sixth as -3 and are then dropped, which leaves five numbers to expect.
        var shown = counters.Where(count => count != 0).Take(6).Where(count => count > 0).Select(count => count.ToString("N0"));
        Assert.Equal(shown, Scenes.FindAll<SummaryStatHolder>().Select(row => row.StatCount.Text));
        // Keeps the comparison above from passing on a village where hardly anything happened.
        Assert.True(days.DeadPeeps > 10 && days.TechpointGain > 10_000, "A grown village lives a great deal in three days.");
    }

    [Fact]
    public void AVillageLeftWithoutFoodStarvesAndEachDeathIsReportedOnce()
    {
        using var game = new Playtest().StartVillage();
        game.SetStock(VillageResourceType.Food, 0);

        var days = game.ComeBack(TimeSpan.FromDays(3))!;

        // Hunger may end in any of these causes, so the sum is fixed at the four founders and the
        // split is left open.
        Assert.Equal(4, days.DeadStarvation + days.DeadNotEnoughFood + days.DeadSickness + days.DeadCursed);
        // The slices cover the whole absence although nobody is alive at its end.
        Assert.Equal((720, 0), (days.SlicesElapsed, game.Village.Peeps.Population));
        var events = game.Journal("crm", "event").CountBy(entry => (string)entry["name"]!).ToDictionary();
        Assert.Equal((4, 1), (events["ZKW.VILLAGE.VILLAGER_DEAD"], events["ZKW.VILLAGE.ALL_VILLAGERS_DEAD"]));
    }

    // An isle's cracks are its own to change between versions of the game, while a saved record of one outlives it.
    [Fact]
    public void ACrackTheIsleNoLongerHasIsPassedOverByThePetWhileThePlayerIsAway()
    {
        using var game = new Playtest().StartVillage();
        // Saves a record under a name for which the isle has no crack.
        game.Village.CrackManager.SaveCrack("Filled-in", new());

        var night = game.ComeBack(TimeSpan.FromHours(9));

        Assert.Equal(90, night?.SlicesElapsed);
        // The night is lived in full: 90 slices add 4.5 years to 20. The tolerance is a little
        // over one slice, 0.05.
        Assert.All(game.Peeps, peep => Assert.Equal(24.5, peep.HealthStatus.GetPreciseAge(), tolerance: 0.06));
        // Null shows that the stray record didn't leave the night to be lived a second time.
        Assert.Null(game.ComeBack());
        // Passing over the crack is reported as an error that names it.
        game.ExpectError("Filled-in");
    }

    [Theory]
    [InlineData("ResearchTable", true)]
    [InlineData("WoodSource", false)]
    public void ScholarsKeepToTheLastPlaceOfWorkWhileThePlayerIsAway(string lastPlace, bool studies)
    {
        using var game = new Playtest().StartVillage();
        foreach (var scholar in game.Peeps)
        {
            // Both rows get the same high research skill, so the last place alone decides: the
            // table brings tech points and no wood, the wood source the reverse.
            scholar.Skills.SetSkill(Skills.Type.Research, 95);
            scholar.Activity.SetLastInteractedObject(lastPlace);
        }

        var hour = game.ComeBack(TimeSpan.FromHours(1))!;

        Assert.Equal((studies, !studies), (hour.TechpointGain > 0, hour.WoodGathered > 0));
    }

    [Fact]
    public void FarmsRegrowOnARhythmThatKeepsItsPhaseThroughAnAbsenceAndARelaunch()
    {
        // With no founders nobody picks the bush, so its crops change by regrowth alone.
        using var game = new Playtest().StartVillage(founders: 0);
        var (clock, regrowth) = (game.Village.TimeManager, game.Village.FarmableRegenerator);
        Bush().CropsRemainingVariable!.Value = 0;
        // The product is in village seconds, the unit of the regenerator's clock. Dividing by the
        // multiplier below turns it back into real time to stay away.
        var interval = game.Village.GameSettings.Time.SimTimeMultiplier * game.Village.GameSettings.Food.FarmRefreshInterval * 3600;
        var untilDue = regrowth.GetTimeUntilNextRegen(clock.GetTime());

        // Two and a half rhythms from the one now due: two regrowths at once, and the next due half a rhythm later.
        game.ComeBack(TimeSpan.FromSeconds((untilDue + (1.5 * interval)) / game.Village.GameSettings.Time.SimTimeMultiplier));
        // Regrowth fell at untilDue and one interval later. The next falls at untilDue plus two
        // intervals, which is half an interval from now.
        Assert.Equal(2 * Bush().RegenerateAmount, Bush().CropsRemaining);
        var phase = game.Village.FarmableRegenerator.GetTimeUntilNextRegen(game.Village.TimeManager.GetTime()) / interval;
        Assert.InRange(phase, 0.49, 0.51);

        // The phase has to survive a relaunch as well; a rhythm started afresh would show a phase
        // near 1.
        game.ComeBack(TimeSpan.FromSeconds(1));
        phase = game.Village.FarmableRegenerator.GetTimeUntilNextRegen(game.Village.TimeManager.GetTime()) / interval;
        Assert.InRange(phase, 0.49, 0.51);

        // An overdue catch-up fills the bush no further than it holds, and a time already passed changes nothing.
        var modified = 0;
        game.Village.FarmableRegenerator.OnModified += () => modified++;
        // Ten rhythms caught up in one call raise one event, and the crops stop at MaxCrops. The
        // call after it asks for an earlier time, so the event count stays at 1.
        game.Village.FarmableRegenerator.CheckForTime(game.Village.TimeManager.GetTime() + (10 * interval));
        game.Village.FarmableRegenerator.CheckForTime(game.Village.TimeManager.GetTime());
        Assert.Equal((Bush().MaxCrops, 1), (Bush().CropsRemaining, modified));

        // Fetched at each use, because a relaunch builds the bush anew.
        Farmable Bush() => game.Village.Objects.GetObject("BerryBush")!.Owner.Require<Farmable>();
    }

    [Fact]
    public void AFarmRegrowsTheMomentItsWholeRhythmHasPassedAndNotBefore()
    {
        using var game = new Playtest().StartVillage(founders: 0);
        var regrowth = game.Village.FarmableRegenerator;
        var bush = game.Village.Objects.GetObject("BerryBush")!.Owner.Require<Farmable>();
        bush.CropsRemainingVariable!.Value = 0;
        // The saved record gives the exact time of the last regrowth, and one interval added to it
        // gives the due time.
        var dto = new DocumentDTO();
        regrowth.AddDataToDTO(dto);
        var due = dto.Data["farmable_regen"]!.Value<double>("last_regen")
            + (game.Village.GameSettings.Time.SimTimeMultiplier * game.Village.GameSettings.Food.FarmRefreshInterval * 3600);
        var modified = 0;
        regrowth.OnModified += () => modified++;

        // One village second early does nothing, while the due time itself already counts.
        regrowth.CheckForTime(due - 1);
        Assert.Equal((0, 0), (bush.CropsRemaining, modified));
        regrowth.CheckForTime(due);
        Assert.Equal((bush.RegenerateAmount, 1), (bush.CropsRemaining, modified));
    }

    // Every build writes the rhythm as an object; anything else is told of as damage, and the rhythm the village has is kept.
    [Theory]
    [InlineData(null)]
    [InlineData("5")]
    [InlineData("\"soon\"")]
    [InlineData("[]")]
    [InlineData("null")]
    public void ARegrowthSectionThatIsNoObjectLeavesTheRhythmAsItWas(string? section)
    {
        using var game = new Playtest().StartVillage(founders: 0);
        var (regrowth, now) = (game.Village.FarmableRegenerator, game.Village.TimeManager.GetTime());
        // A rhythm moved on from where a fresh or blank record would stand, so that neither can pass for it.
        regrowth.CheckForTime(now + (10 * regrowth.GetTimeUntilNextRegen(now)) + 1);
        // Measured from the same moment as the check at the end, so the two are equal only if the
        // rhythm hasn't moved.
        var before = regrowth.GetTimeUntilNextRegen(now);
        var dto = new DocumentDTO();
        // A C# null leaves the section out, which is no problem. The text null writes a JSON null,
        // which is reported just as the number, the string and the array are.
        if (section is not null)
        {
            dto.Data["farmable_regen"] = JToken.Parse(section);
        }

        regrowth.LoadDataFromDTO(dto);

        Assert.Equal((before, section is null ? 0 : 1), (regrowth.GetTimeUntilNextRegen(now), dto.Problems.Count));
    }

    [Fact]
    public void LivePlayAgesAVillagerEverySixMinutesWithoutTheAwayScreen()
    {
        using var game = new Playtest().StartVillage(founders: 2);
        List<int> runs = [];
        game.Village.OnSimulated += summary => runs.Add(summary.SlicesElapsed);

        game.RunFor(TimeSpan.FromMinutes(12.5));

        // Twelve and a half minutes hold two whole slices. Live play runs each by itself when it
        // falls due, not both together, and the age becomes 20 + 2 / 20 = 20.1.
        Assert.Equal([1, 1], runs);
        Assert.Equal(20.1, game.Peeps[0].HealthStatus.GetPreciseAge(), tolerance: 1e-6);
        Assert.False(WhileYouWereAwayScreen.Exists());
    }

    /// <summary>
    /// Twenty minutes hold three slices. An empty village stops after logging the first, though the
    /// heading still announces three.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 2, 3 })]
    [InlineData(0, new[] { 1 })]
    public void EachSliceOfAnAbsenceIsLoggedUntilNobodyIsLeftBehind(int founders, int[] slicesLived)
    {
        using var game = new Playtest().StartVillage(founders);
        game.RunFor(1);

        game.ComeBack(TimeSpan.FromMinutes(20));

        var lines = game.Logged.Where(line => line.Text.StartsWith("Simulating ", StringComparison.Ordinal)).ToList();
        // The match ends after two digits of the number, so its exact value is left open.
        Assert.StartsWith("Simulating village: 3 slices, 12", lines[0].Text, StringComparison.Ordinal);
        Assert.Equal(slicesLived.Select(slice => $"Simulating slice {slice} of 3"), lines.Skip(1).Select(line => line.Text));
    }

    [Fact]
    public void EachRunOfTheSimulationThatCoversASliceLogsTheWorldSecondsItCovered()
    {
        using var game = new Playtest().StartVillage(founders: 2);
        List<string> covered = [];
        // Written in the invariant culture because the log's lines are compared with it as text,
        // not as numbers.
        game.Village.OnSimulated += summary => covered.Add(summary.SecondsElapsed.ToString(CultureInfo.InvariantCulture));

        game.RunFor(TimeSpan.FromMinutes(12.5));

        Assert.Equal(2, covered.Count);
        // Only the runs that covered a slice say so: the frames between them log no number.
        Assert.Equal(covered, game.Logged.Where(entry => double.TryParse(entry.Text, CultureInfo.InvariantCulture, out _))
            .Select(entry => entry.Text));
    }

    /// <summary>A first evening's work: two huts, the field, and everyone shown a job.</summary>
    private static Playtest TendedVillage(int seed)
    {
        var game = new Playtest(new() { Seed = seed }).StartVillage(founders: 10);
        Array.ForEach(["Hut1", "Hut2", "LoveShack"], game.FinishBuilding);
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Farming, 1);
        game.SetStock(VillageResourceType.Food, 1500);
        game.Step(5);

        (Skills.Type Skill, string Place)[] jobs =
        [
            (Skills.Type.Farming, "Field"), (Skills.Type.Farming, "Field"), (Skills.Type.Farming, "BerryBush"),
            (Skills.Type.Research, "ResearchTable"),
            (Skills.Type.Research, "ResearchTable"), (Skills.Type.Gathering, "WoodSource"),
            (Skills.Type.Gathering, "StoneSource"), (Skills.Type.Healing, ""),
            (Skills.Type.Healing, ""), (Skills.Type.Spirituality, "Shrine"),
        ];
        // Zip pairs by position and stops at the shorter list, so the ten jobs must match the ten
        // founders or somebody is left without one.
        foreach (var (peep, job) in game.Peeps.Zip(jobs))
        {
            peep.Skills.SetSkill(job.Skill, 30);
            peep.Activity.SetLastInteractedObject(job.Place);
        }

        // The game is still running: the caller owns it and has to dispose it.
        return game;
    }
}
