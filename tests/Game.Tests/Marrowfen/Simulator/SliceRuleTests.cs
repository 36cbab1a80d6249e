/*
 * Pins down the numbers behind what villagers go through when a village is simulated in slices,
 * from food, illness and curses to courting, birth, old age, work, cold and pets. A test prepares
 * the started village first and scripts the dice last, since later preparation could use up draws
 * meant for the rule. It then runs one rule directly with the shared summary, or moves the world
 * clock and simulates the whole village, which returns its own summary. Where the number of draws
 * matters, a spare value such as 42 is read back through Rng.Range, proving that the rule took
 * just the draws before it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Game.Tests.Marrowfen.Villages;
using Marrowfen.Cracks;
using Marrowfen.Features;
using Marrowfen.Features.Collections;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Settings;
using Marrowfen.Simulator;
using Marrowfen.Simulator.PeepSimulators;
using Marrowfen.Tech;
using Marrowfen.Villages;
using Orvane.Config;
using Orvane.Data;

namespace Game.Tests.Marrowfen.Simulator;

/// <summary>Each rule of a slice against scripted draws. A draw of 0 passes any chance, and 99 fails it.</summary>
public sealed class SliceRuleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the village and the summary
    /// below start fresh and no case sees what another has eaten, killed or cursed.
    /// </summary>
    private readonly Playtest _game = new Playtest().StartVillage();
    /// <summary>
    /// Rules that are called directly add their counts here, so two calls within one test
    /// accumulate. Runs made through Skip report in the summary they return instead.
    /// </summary>
    private readonly SimulatorSummary _summary = new();

    private Peep Peep => _game.Peeps[0];

    private HealthStatus Health => Peep.HealthStatus;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With 501 food the only draw is for recuperation, where 50 gains a point and 99 does not.
    /// With 500 the ration is drawn first: 50 eats, 51 goes without, and a missed ration then costs
    /// a point on 30 but not on 31. With an empty store a ration of 2 is still counted, yet hunger
    /// hurts all the same; at health 21 a further draw of 81 spares the villager and 80 does not,
    /// while at 22 even 99 brings no mercy. A draw of 75 eats 4 from a stock of 8003 but 2 from
    /// 8002.
    /// </summary>
    [Theory]
    [InlineData(501, 50, new[] { 99 }, 2, 50)]
    [InlineData(501, 50, new[] { 50 }, 2, 51)]
    [InlineData(500, 50, new[] { 50, 99 }, 2, 50)]
    [InlineData(500, 50, new[] { 51, 30, 99 }, 0, 49)]
    [InlineData(500, 50, new[] { 51, 31, 99 }, 0, 50)]
    [InlineData(8003, 50, new[] { 75, 99 }, 4, 50)]
    [InlineData(8002, 50, new[] { 75, 99 }, 2, 50)]
    [InlineData(0, 22, new[] { 0, 30, 99 }, 2, 21)]
    [InlineData(0, 21, new[] { 0, 30, 81 }, 2, 21)]
    [InlineData(0, 21, new[] { 0, 30, 80 }, 2, 20)]
    [InlineData(400, 1, new[] { 51, 0, 0, 0 }, 0, 0)]
    [InlineData(0, 1, new[] { 51, 0, 0, 0 }, 0, 0)]
    public void Eating(int food, int health, int[] draws, int eaten, int healthAfter)
    {
        _game.SetStock(VillageResourceType.Food, food);
        Health.ModifyHealth(health - Health.Health, "test");

        ScriptedDice.Roll(draws);
        PeepEatingSimulator.Simulate(Peep, _game.Village, _summary);

        // The expected stock is clamped at zero because the summary counts a ration of 2 even when
        // the store holds nothing to take it from.
        Assert.Equal(
            (eaten, Math.Max(0, food - eaten), healthAfter),
            (_summary.FoodConsumed, _game.Stock(VillageResourceType.Food), Health.Health));
        Assert.Equal(healthAfter == 0 ? HealthCauses.LowFood : "", Health.DeathCause);
    }

    /// <summary>
    /// Health starts at 1, so the first lost point kills. With 400 food that takes three draws: the
    /// missed ration, the damage and the recuperation. An empty store adds a mercy draw before the
    /// last one, making four. Reading 42 afterwards shows that death did not cut the sequence
    /// short, which would shift the draws of whatever rule comes next.
    /// </summary>
    [Theory]
    [InlineData(400, new[] { 51, 0, 99 })]
    [InlineData(0, new[] { 51, 0, 0, 99 })]
    public void AVillagerKilledByAMissedRationStillMakesTheRulesLaterDraws(int food, int[] draws)
    {
        _game.SetStock(VillageResourceType.Food, food);
        Health.ModifyHealth(1 - Health.Health, "test");
        // The dead villager's next choice draws from the same dice; that draw belongs to its mind, not to this rule.
        Health.OnLivingStateChanged -= Peep.InteractionController.StopBehaviourAndChooseAnother;

        ScriptedDice.Roll([.. draws, 42]);
        PeepEatingSimulator.Simulate(Peep, _game.Village, _summary);

        Assert.Equal((HealthCauses.LowFood, 42), (Health.DeathCause, Rng.Range(0, 100)));
    }

    [Fact]
    public void ASickVillagerDoesNotRecuperate()
    {
        // With 501 food the ration takes no draw, so if the 0 is still waiting at the end, it was
        // recuperation that left it there.
        _game.SetStock(VillageResourceType.Food, 501);
        Health.MakeSick("test");
        Health.ModifyHealth(-50, "test");

        // A draw of 0 would pass the chance to recuperate; a sick villager does not even draw it.
        Roll(PeepEatingSimulator.Simulate, Peep, 0, 42);

        Assert.Equal((50, 0), (Health.Health, Rng.Range(0, 100)));
    }

    /// <summary>
    /// At full health a recuperated point could change nothing, yet the draw must still be taken.
    /// Skipping it there would make the later draws of a slice depend on health.
    /// </summary>
    [Theory]
    [InlineData(HealthStatus.FullHealth)]
    [InlineData(50)]
    public void TheChanceToRecuperateIsDrawnWhateverTheHealth(int health)
    {
        _game.SetStock(VillageResourceType.Food, 501);
        Health.ModifyHealth(health - Health.Health, "test");

        // A fed villager draws only for recuperation, so the next draw is the slice's next rule's.
        ScriptedDice.Roll(99, 42);
        PeepEatingSimulator.Simulate(Peep, _game.Village, _summary);

        Assert.Equal((42, health), (Rng.Range(0, 100), Health.Health));
    }

    /// <summary>
    /// Health goes from 100 to 50 first, so 51 means one recuperated point. Without healing
    /// technology the second draw decides for a villager of 60, where 20 succeeds and 21 fails. At
    /// healing level 2 the point comes even on a draw of 99.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 21 }, 50)]
    [InlineData(0, new[] { 0, 20 }, 51)]
    [InlineData(2, new[] { 99 }, 51)]
    public void AnElderRecuperatesByLuckOrByMedicine(int healing, int[] draws, int healthAfter)
    {
        var elder = _game.AddPeep(Gender.Male, age: 60);
        elder.HealthStatus.ModifyHealth(-50, "test");
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Healing, healing);

        ScriptedDice.Roll(draws);
        PeepEatingSimulator.Simulate(elder, _game.Village, _summary);

        Assert.Equal(healthAfter, elder.HealthStatus.Health);
    }

    /// <summary>
    /// The first draw is a gate that opens on high values: 51 goes on, while 50 stops the rule even
    /// though a 0 follows. The second must fall below a threshold that shrinks with technology. At
    /// level 0 a 3 strikes and a 4 does not, at level 2 a 3 no longer does, and at level 5 a 2
    /// still does, so research lowers the risk without ending it.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 51, 3 }, true)]
    [InlineData(0, new[] { 51, 4 }, false)]
    [InlineData(0, new[] { 50, 0 }, false)]
    [InlineData(2, new[] { 51, 3 }, false)]
    [InlineData(5, new[] { 51, 2 }, true)]
    public void SicknessAndCursesStrikeBelowTheirTechnologysThreshold(int level, int[] draws, bool strikes)
    {
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Healing, level);
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Spirituality, level);

        ScriptedDice.Roll(draws);
        PeepSicknessSimulator.Simulate(Peep, _game.Village, _summary);
        // The sickness rule has used the first script, so the same draws are laid out again for
        // the curse. It falls on a second villager, which keeps one affliction from influencing
        // the other.
        ScriptedDice.Roll(draws);
        PeepCurseSimulator.Simulate(_game.Peeps[1], _game.Village, _summary);

        Assert.Equal((strikes, strikes), (Health.IsSick, _game.Peeps[1].HealthStatus.IsCursed));
        Assert.Equal(strikes ? (1, 1) : (0, 0), (_summary.SickPeeps, _summary.CursedPeeps));
    }

    [Fact]
    public void ChildrenAndTheLastUncursedAdultAreSparedAndTheWeakGetMercy()
    {
        var child = _game.AddPeep(Gender.Male, age: 13);
        // The child was added last, at index 4, so this curses the other three adults and leaves
        // the first villager as the only uncursed one. The child is uncursed too but does not
        // count as an adult. Draws of 99 and 0 would otherwise strike, so the zero counts below
        // come from the exemptions alone.
        _game.Peeps.Skip(1).Take(3).ToList().ForEach(peep => peep.HealthStatus.MakeCursed());
        Array.ForEach([child, Peep], peep => Roll(PeepCurseSimulator.Simulate, peep, 99, 0));
        Roll(PeepSicknessSimulator.Simulate, child, 99, 0);
        Assert.Equal((0, 0), (_summary.CursedPeeps, _summary.SickPeeps));

        Health.MakeSick("test");
        Health.ModifyHealth(-79, "test");
        int[] mercyDraws = [99, 26, 25];
        // The three rolls run in order on the same villager, whose health starts at 100 - 79 = 21.
        // At 21 the point is lost even with a mercy draw of 99, giving 20. At 20 a draw of 26
        // spares them, and 25 takes them to 19.
        Assert.Equal([20, 20, 19], mercyDraws.Select(mercy => Roll(PeepSicknessSimulator.Simulate, Peep, 25, mercy).Health));
    }

    /// <summary>
    /// The test before this one shows that the last uncursed adult is not struck. This one shows
    /// that the deciding draw is not even taken, which matters because an extra draw would shift
    /// those of later rules.
    /// </summary>
    [Fact]
    public void WithOneUncursedAdultLeftNoCurseIsEvenRolledFor()
    {
        _game.Peeps.Skip(1).ToList().ForEach(peep => peep.HealthStatus.MakeCursed());

        // The first draw lets the curse look; with nobody else left to lift it, the next draw is the slice's next rule's.
        Roll(PeepCurseSimulator.Simulate, Peep, 99, 42);

        Assert.Equal((false, 42), (Health.IsCursed, Rng.Range(0, 100)));
    }

    [Fact]
    public void TwoUncursedAdultsAreEnoughForEitherToBeCursed()
    {
        // Leaves the first two villagers uncursed, the smallest number at which the rule may
        // strike. The other one remains able to lift the curse.
        _game.Peeps.Skip(2).ToList().ForEach(peep => peep.HealthStatus.MakeCursed());

        Roll(PeepCurseSimulator.Simulate, Peep, 99, 0);

        Assert.Equal((true, 1), (Health.IsCursed, _summary.CursedPeeps));
    }

    /// <summary>
    /// Draws from 0 to 90 turn the courtship down, which makes 91 values out of 100, and 91 is the
    /// first to go on. Food, consent to breed and the breeding feature are all arranged beforehand,
    /// so the first draw is what separates the two cases.
    /// </summary>
    [Theory]
    [InlineData(90, new[] { 42 }, 0)]
    [InlineData(91, new[] { 0, 0, 0, 10, 0, 0, 0, 0 }, 1)]
    public void CourtingAwayIsTurnedDownNinetyOneTimesInAHundredBeforeAnythingElseIsAsked(int draw, int[] then, int babies)
    {
        _game.SetStock(VillageResourceType.Food, 5000);
        _game.Peeps.ToList().ForEach(peep => peep.ReproductionInfo.SetAutoBreeding(true));
        _game.Village.Features.Find<BreedingFeature>()!.SetAvailability(true);

        // A turned-down courtship leaves every later draw in place.
        Roll(PeepBreedingSimulator.Simulate, Peep, [draw, .. then]);

        Assert.Equal(babies, _summary.BabiesMade);
        // The spare 42 is checked only for the turned-down case. After a conception the condition
        // is already true and the remaining draws are not looked at.
        Assert.True(babies > 0 || Rng.Range(0, 100) == 42);
    }

    /// <summary>
    /// At 56.01 with no healing technology a draw of 10 kills and 11 does not, while at 65.01 even
    /// 99 kills. The call comes only just after a birthday: 0.01 of a year past 56 is near enough,
    /// 0.06 is not, even on a draw of 0. At 55.01 nothing happens, and healing level 1 raises the
    /// limit far enough to spare a villager of 63.01.
    /// </summary>
    [Theory]
    [InlineData(55.01, 0, 0, false)]
    [InlineData(56.01, 0, 10, true)]
    [InlineData(56.01, 0, 11, false)]
    [InlineData(56.06, 0, 0, false)]
    [InlineData(65.01, 0, 99, true)]
    [InlineData(63.01, 1, 0, false)]
    public void OldAgeCallsOnlyOnBirthdaysBeyondTheLimit(double age, int healing, int draw, bool dies)
    {
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Healing, healing);
        // Age is measured from birth to the villager's own last simulated time, so moving that
        // time sets the age without running any slices.
        Peep.Activity.SetLastSimTime(Health.BirthTime + (age * TimeSettings.SecondsPerYear));

        ScriptedDice.Roll(draw);
        PeepOldAgeSimulator.Simulate(Peep, _game.Village);

        Assert.Equal(dies ? HealthCauses.OldAge : "", Health.DeathCause);
    }

    [Fact]
    public void TwinsAreBornAgedTwoWithTheirFathersNameAndLiveFromTheNextSlice()
    {
        var father = _game.Peeps[1];
        Peep.ReproductionInfo.MakePregnant(father, numBabies: 2, Skills.Type.Farming, 9);
        // The village starts with four villagers, and the unborn twins already count towards the
        // population. The figure is therefore 6 both here and after the birth.
        Assert.Equal(6, _game.Village.Peeps.Population);
        _game.SetStock(VillageResourceType.Food, 5000);
        ScriptedDice.Roll();

        // Two years of pregnancy are 40 slices, so 39 bring no birth. The next 11 hold the birth
        // in the first and ten more slices, half a year, which added to the age of two at birth
        // gives the 2.5 checked below.
        Assert.Equal(0, Skip(slices: 39).BabiesBorn);
        var summary = Skip(slices: 11);

        Assert.Equal((2, 6, false), (summary.BabiesBorn, _game.Village.Peeps.Population, Peep.ReproductionInfo.IsPregnant));
        Assert.All(_game.Peeps.Skip(4), baby =>
        {
            Assert.Equal((father.Identity.LastName, 9), (baby.Identity.LastName, baby.Skills.GetSkill(Skills.Type.Farming)));
            Assert.Equal(2.5, baby.HealthStatus.GetPreciseAge(), tolerance: 0.001);
        });
        Assert.Equal([Gender.Female, Gender.Male], _game.Peeps.Skip(4).Select(baby => baby.Identity.Gender));
    }

    /// <summary>
    /// One second before the due time she is still pregnant, and exactly at it both babies are
    /// born, so the comparison includes the due time itself.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 2)]
    public void AMotherGivesBirthInTheSliceThatReachesHerDueTime(double secondsPastDue, int born)
    {
        Peep.ReproductionInfo.MakePregnant(_game.Peeps[1], numBabies: 2, Skills.Type.None, 0);
        var due = PeepPregnancySimulator.GetBabyDueTime(Peep, _game.Village);
        Assert.Equal(Peep.ReproductionInfo.PregnantTime + (2 * TimeSettings.SecondsPerYear), due);
        Peep.Activity.SetLastSimTime(due + secondsPastDue);
        ScriptedDice.Roll();

        PeepPregnancySimulator.Simulate(Peep, _game.Village, _summary);

        Assert.Equal((born, born == 0), (_summary.BabiesBorn, Peep.ReproductionInfo.IsPregnant));
    }

    [Fact]
    public void ABabyBornInASliceLivesFromTheNextOn()
    {
        var (mother, slice) = (Peep, _game.Village.GameSettings.Time.SecondsPerAgeSlice);
        var lived = mother.Activity.LastSimTime;
        // Conceived so that she is due at the end of the run's first slice.
        mother.Activity.SetLastSimTime(lived + slice - (2 * TimeSettings.SecondsPerYear));
        mother.ReproductionInfo.MakePregnant(_game.Peeps[1], numBabies: 1, Skills.Type.None, 0);
        mother.Activity.SetLastSimTime(lived);
        _game.SetStock(VillageResourceType.Food, 5000);
        ScriptedDice.Roll();

        Assert.Equal(1, Skip(slices: 3).BabiesBorn);

        // The newborn is the last villager in the list. Slices are numbered from 0 and the birth
        // falls in slice 0, so its log may mention only slices 1 and 2 of the three.
        var lines = Regex.Matches(_game.Peeps[^1].Log.Get(), @"Simulating slice (\d+)").Select(line => line.Groups[1].Value);
        Assert.Equal(["1", "2"], lines);
    }

    /// <summary>
    /// Counting slices from 0, work falls in 2, 4, 6 and so on. Two slices therefore give nothing,
    /// three include one working slice for 45 wood, and seven include three for 3 * 45 = 135. The
    /// second villager remembers the same wood source but is sick, and so must add nothing to these
    /// totals.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 45)]
    [InlineData(7, 135)]
    public void WorkIsDoneFiveTimesInEverySecondSliceButNeverInTheFirst(int slices, int wood)
    {
        Peep.Activity.SetLastInteractedObject("WoodSource");
        _game.Peeps[1].Activity.SetLastInteractedObject("WoodSource");
        _game.Peeps[1].HealthStatus.MakeSick("test");
        List<int> announced = [];
        // Records each announcement of the wood stock. A run must announce the final total once,
        // not after every gain, and must stay silent when nothing was gathered.
        _game.Village.ResourceManager.GetResource(VillageResourceType.Wood)!.OnModified += stock => announced.Add(stock.Amount);
        ScriptedDice.Roll();

        // Skip has to come first in the tuple: its operands are evaluated from left to right, and
        // the stock is only right once the run is over.
        Assert.Equal((wood, wood), (Skip(slices).WoodGathered, _game.Stock(VillageResourceType.Wood)));
        Assert.Equal(wood > 0 ? [wood] : [], announced);
    }

    [Fact]
    public void CourtingAwayComesInEveryFourthSliceButNeverInTheFirst()
    {
        _game.FinishBuilding("Hut1");
        _game.SetStock(VillageResourceType.Food, 5000);
        var breeding = _game.Village.Features.Find<BreedingFeature>()!;
        breeding.SetAvailability(true);
        foreach (var peep in _game.Peeps)
        {
            // Too weak to work, so that only courting can bring a couple together.
            peep.HealthStatus.ModifyHealth(_game.Village.GameSettings.Wellbeing.HealthyHealth - peep.HealthStatus.Health, "test");
            peep.ReproductionInfo.SetAutoBreeding(true);
            peep.Skills.SetSkill(Skills.Type.Breeding, 100);
        }

        var (clock, slice) = (_game.Village.TimeManager, _game.Village.GameSettings.Time.SecondsPerAgeSlice);
        var start = clock.LastSimTime;
        // Several villagers can court in the same slice, and the set keeps that slice once.
        SortedSet<int> courted = [];
        // By the time a couple courts, the village clock already stands at the end of the current
        // slice, hence the - 1. Five slices after the start means slice 4 counted from 0. Rounding
        // absorbs small errors in the floating-point division.
        breeding.OnAttemptToBreed += _ => courted.Add((int)Math.Round((clock.LastSimTime - start) / slice) - 1);
        ScriptedDice.Roll();

        // Thirteen slices are numbered 0 to 12, just enough to include the third courting slice.
        Skip(slices: 13);

        Assert.Equal([4, 8, 12], courted);
    }

    /// <summary>
    /// The run is capped at 3 * 86,400 * 4380 = 1,135,296,000 seconds, which is 13,140 days of
    /// 86,400 seconds, or 720 slices of 1,576,800. The village clock still ends at the present
    /// world time, so the seven days beyond the cap are dropped and not left for the next run to
    /// catch up on.
    /// </summary>
    [Fact]
    public void AClockMovedTenDaysOnIsLivedForThreeAndThenStandsAtTheWorldsTime()
    {
        var clock = _game.Village.TimeManager;
        Player.Instance.WorldTime.Cheat_AddSeconds(10 * TimeSettings.SecondsPerDay * 4380);
        ScriptedDice.Roll();

        var summary = VillageSimulator.SimulateVillage(_game.Village);

        Assert.Equal((1_135_296_000, 13_140, 720), (summary.SecondsElapsed, summary.DaysElapsed, summary.SlicesElapsed));
        Assert.Equal(clock.GetTime(), clock.LastSimTime);
    }

    [Fact]
    public void AVillagerAheadOfTheWorldIsSetBackToItAndLivesNoSliceOfThatRun()
    {
        _game.SetStock(VillageResourceType.Food, 5000);
        var clock = _game.Village.TimeManager;
        // Puts the villager ten slices ahead, further than the three slices of the run could catch
        // up. Had they lived those slices as well, the food eaten would be 4 * 3 * 2 = 24 instead
        // of 18.
        Peep.Activity.SetLastSimTime(clock.GetTime() + (10 * _game.Village.GameSettings.Time.SecondsPerAgeSlice));
        ScriptedDice.Roll();

        var summary = Skip(slices: 3);

        // The other three eat one ration of 2 in each slice.
        Assert.Equal((clock.GetTime(), 3 * 3 * 2), (Peep.Activity.LastSimTime, summary.FoodConsumed));
    }

    /// <summary>
    /// Health must be strictly above the healthy mark: at the mark itself nobody works, not even a
    /// vain villager with a draw of 0. Above it the others work without luck, while the vain need a
    /// draw below 50, so 49 works and 50 does not.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 99, true)]
    [InlineData(false, 0, 99, false)]
    [InlineData(true, 1, 49, true)]
    [InlineData(true, 1, 50, false)]
    [InlineData(true, 0, 0, false)]
    public void AVainVillagerWorksAwayHalfTheTimeAndOnlyAboveHealthyHealth(
        bool vain, int aboveHealthy, int draw, bool works)
    {
        Health.ModifyHealth(_game.Village.GameSettings.Wellbeing.HealthyHealth + aboveHealthy - Health.Health, "test");
        if (vain)
        {
            Health.MakeEgotitus();
        }

        // The vain draw first, whatever their health; the others leave the draw to whatever comes next.
        ScriptedDice.Roll(draw, 42);
        // CanPeepWork is evaluated before the read of the dice. A vain villager has then used up
        // the scripted draw and 42 is next, while for the others that draw is still waiting.
        Assert.Equal((works, vain ? 42 : draw), (PeepWorkSimulator.CanPeepWork(Peep, _game.Village), Rng.Range(0, 100)));
    }

    [Fact]
    public void APriestLooksForAShrineEvenWhenSomeoneIsCursed()
    {
        // Guards the premise of the test: the second draw is meant for choosing among prayable
        // objects, so there has to be at least one.
        Assert.NotEmpty(_game.Village.Objects.GetPrayableObjects());
        var cursed = _game.Peeps[1];
        cursed.HealthStatus.MakeCursed();
        Peep.Skills.SetSkill(Skills.Type.Spirituality, 100);
        // The lifted villager's next choice draws from the same dice; that draw belongs to its mind, not to this rule.
        cursed.HealthStatus.OnCurseStateChanged -= cursed.InteractionController.StopBehaviourAndChooseAnother;

        // One draw picks the cursed, one the shrine; a master needs no luck, so the next draw is the next pass's.
        Roll((peep, village, summary) => new SimulatedJobs(peep, village, summary).Do(Skills.Type.Spirituality), Peep, 0, 0, 42);

        Assert.Equal((false, 1, 42), (cursed.HealthStatus.IsCursed, _summary.PeepsUncursed, Rng.Range(0, 100)));
    }

    /// <summary>
    /// Farming at 50 is by far the better skill, yet a research skill of 6 is enough to stay at the
    /// remembered table. At 5 the habit gives way and the villager farms. The two gains are checked
    /// together, so work at both trades, or at neither, would fail.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(5, false)]
    public void AVillagerKeepsToTheRememberedPlaceOnlyWithASkillOfSixThere(int research, bool studies)
    {
        _game.SetStock(VillageResourceType.Food, 5000);
        Peep.Skills.SetSkill(Skills.Type.Farming, 50);
        Peep.Skills.SetSkill(Skills.Type.Research, research);
        Peep.Preferences.AddLike(Likeables.Work);
        Peep.Activity.SetLastInteractedObject("ResearchTable");

        // The first pass decides on farming and keeps to the habit; the next draw is a success at either trade.
        ScriptedDice.Roll(99, 99, 0, 99, 99, 0);
        PeepWorkSimulator.SimulateWork(Peep, _game.Village, _summary);

        Assert.Equal((studies, !studies), (_summary.TechpointGain > 0, _summary.FoodGain > 0));
    }

    // The bush yields 6 a harvest and takes 1 to start one; it is the only farm before the first farming technology.
    [Theory]
    [InlineData("BerryBush", 7, "BerryBush")]
    [InlineData("BerryBush", 6, "")]
    [InlineData("Shrine", 6, "Shrine")]
    public void AFarmerForgetsTheFarmThatAHarvestLeavesTooBareToStartAnother(string remembered, int crops, string after)
    {
        var bush = _game.Village.Objects.GetObject("BerryBush")!.Owner.Require<Farmable>();
        bush.CropsRemainingVariable!.Value = crops;
        Peep.Skills.SetSkill(Skills.Type.Farming, 100);
        Peep.Activity.SetLastInteractedObject(remembered);

        Roll((peep, village, summary) => new SimulatedJobs(peep, village, summary).Do(Skills.Type.Farming), Peep);

        Assert.Equal((crops - 6, 6, after), (bush.CropsRemaining, _summary.FoodGain, Peep.Activity.LastInteractedObject));
    }

    /// <summary>
    /// Both conditions must hold for the healer to leave: food below 250 and a farming skill of at
    /// least 20. Missing either by one, with a skill of 19 or a stock of 250, keeps them with the
    /// patient.
    /// </summary>
    [Theory]
    [InlineData(249, 20, false)]
    [InlineData(249, 19, true)]
    [InlineData(250, 20, true)]
    public void AHealerWhoCanFarmLeavesThePatientWhenFoodIsLow(int food, int farming, bool heals)
    {
        _game.SetStock(VillageResourceType.Food, food);
        _game.Peeps[1].HealthStatus.MakeSick("test");
        Peep.Skills.SetSkill(Skills.Type.Healing, 100);
        Peep.Skills.SetSkill(Skills.Type.Farming, farming);

        // The first pass decides on healing, and its next draw is a success at farming or the pick of the patient.
        ScriptedDice.Roll(99, 99, 99, 99, 0, 0);
        PeepWorkSimulator.SimulateWork(Peep, _game.Village, _summary);

        Assert.Equal(heals, _summary.FoodGain == 0);
        // Says that healing must have cured exactly one patient. When the villager farms instead,
        // the count is not examined.
        Assert.True(!heals || _summary.PeepsHealed == 1);
    }

    // Why a tribe whose one farmer falls sick or is cursed goes hungry while away: the farmer stops working, and with
    // nobody skilled in healing or prayer the affliction outlasts the absence.
    [Theory]
    [InlineData(null, true)]
    [InlineData("sick", false)]
    [InlineData("cursed", false)]
    public void AnAfflictedFarmerDoesNoWorkAwayAndStaysAfflicted(string? affliction, bool works)
    {
        Peep.Skills.SetSkill(Skills.Type.Farming, 100);
        if (affliction == "sick")
        {
            Health.MakeSick("test");
        }
        else if (affliction == "cursed")
        {
            Health.MakeCursed();
        }

        Assert.Equal(works, PeepWorkSimulator.CanPeepWork(Peep, _game.Village));
        ScriptedDice.Roll();
        Skip(slices: 20);
        Assert.Equal((affliction == "sick", affliction == "cursed"), (Health.IsSick, Health.IsCursed));
    }

    [Fact]
    public void TheColdKillsOnlyThoseWithoutTheRightOutfitAtTheRemoteRate()
    {
        ((IConfigManagerEdit)ConfigManager.Instance).SetGroup("FrozenDamage", new([new("FrozenDamage", "25")], "Test"));
        TestIsle.Visit(
            _game, features: () => [new ClothingRequiredPeepSimulator { PossibleSkins = ["winter"], DamageReason = "cold" }]);
        var (bare, wrapped) = (_game.AddPeep(Gender.Male), _game.AddPeep(Gender.Female));
        wrapped.Appearance.SetSkinPack("winter");
        ScriptedDice.Roll();

        Assert.Equal(0, Skip(slices: 3).DeadPeeps);
        // The fourth slice runs as the first item of the tuple, so the cause of death and the
        // other villager's health are read after it.
        Assert.Equal((1, "cold", 100), (Skip(slices: 1).DeadPeeps, bare.HealthStatus.DeathCause, wrapped.HealthStatus.Health));
    }

    [Fact]
    public void APetExploresACrackInEachFourHourStepThatFindsItNewlyOpen()
    {
        // Five hours of activity outlast one four-hour step but not two. Over 17 steps the cycle
        // of three opens the crack in steps 1, 4, 7, 10, 13 and 16, and six visits at 10 points
        // each make the 60 expected below. Paying for the steps in which it merely stays open
        // would give more.
        var crack =
            new CrackDefinition { Id = "Crack", Chance = 99, Time = 3600, ActiveFor = 5 * 3600, EntityBool = new BoolData() };
        TestIsle.Visit(_game, features: () => [new CollectionFeature()], repositories: () =>
        [
            new CrackRepo { Cracks = [crack] },
            new CrackRewardPoolRepo { Pool = [new(CrackRewardType.Currency, "TP", 1) { Amounts = [10] }] },
        ]);
        var threeDays = 3 * TimeSettings.SecondsPerDay * 4380;

        PetCrackSimulator.Simulate(_game.Village, _game.Village.TimeManager.GetTime() + threeDays, threeDays, _summary);

        // Of the 17 steps it opens in one, stays open through the next and closes in the third.
        Assert.Equal((60, 60), (_summary.CrackPetTechpointGain, _game.Stock(VillageResourceType.TechPoints)));
    }

    /// <summary>Only a developer's command moves the world clock where four hours no longer move it; the replay must still end.</summary>
    [Fact(Timeout = 60_000)]
    [SuppressMessage("Usage", "xUnit1069", Justification = "The rule runs on this thread: the limit fails a replay that never ends.")]
    public void APetsReplayEndsWhereTheClockNoLongerCountsItsSteps()
    {
        var threeDays = 3 * TimeSettings.SecondsPerDay * 4380;

        // Near 2^80 neighbouring doubles lie 2^28 = 268,435,456 apart. Four hours, even multiplied
        // by 4380, are 63,072,000, less than half that gap, so adding them rounds back to the same
        // time. The three days are large enough to register, which leaves a span to replay that
        // such steps could never cross.
        PetCrackSimulator.Simulate(_game.Village, Math.Pow(2, 80), threeDays, _summary);

        Assert.Equal(0, _summary.CrackPetTechpointGain + _summary.CrackPetFoodGain);
    }

    /// <summary>
    /// Scripts the draws immediately before running the rule and returns the villager's live health
    /// status, so a caller that wants the value after this particular roll has to read it before
    /// rolling again.
    /// </summary>
    private HealthStatus Roll(Action<Peep, Village, SimulatorSummary> rule, Peep peep, params int[] draws)
    {
        ScriptedDice.Roll(draws);
        rule(peep, _game.Village, _summary);
        return peep.HealthStatus;
    }

    private SimulatorSummary Skip(int slices)
    {
        // The extra second keeps rounding from leaving the last slice just short of complete, and
        // is far too small to add another one.
        Player.Instance.WorldTime.Cheat_AddSeconds((slices * _game.Village.GameSettings.Time.SecondsPerAgeSlice) + 1);
        return VillageSimulator.SimulateVillage(_game.Village);
    }
}
