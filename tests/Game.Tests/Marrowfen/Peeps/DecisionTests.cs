/*
 * Puts a man and a woman, both supplied by the base class, into a known state and asks the
 * decision code what they would do next. Most outcomes hang on dice, so the private helpers at the
 * end repeat a decision hundreds or thousands of times and the tests look at shares or at the
 * whole set of answers. Where one exact threshold matters, the dice are scripted instead. Skills,
 * stock, health and tiles are set before the helpers run, and later asserts in a test build on the
 * state left by earlier ones.
 */
using Content.Islands.Main;
using Marrowfen;
using Marrowfen.InteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.AI.Decisions;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Data;
using Marrowfen.Settings;
using Marrowfen.Tech;
using Marrowfen.TileTypes;
using Marrowfen.Villages;
using Orvane.Data;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class DecisionTests : VillagerTest
{
    /// <summary>
    /// At 3000 rolls a share near two thirds has a standard deviation of about 0.009, so the bands
    /// of 0.03 either way used below lie more than three deviations out. Fewer trials would need
    /// wider bands.
    /// </summary>
    private const int Trials = 3000;

    /// <summary>
    /// The place of a step in the chain is read from shares: a step that comes first and always
    /// answers takes everything, while one that answers on a chance leaves the rest to those after
    /// it.
    /// </summary>
    [Fact]
    public void DoingNothingComesBeforeSicknessButAfterACurse()
    {
        Man.HealthStatus.MakeSick("frog");
        Assert.InRange(Share(Man, PeepAICategory.Nothing), 0.63, 0.69);
        // Together the two categories cover every roll, so whatever Nothing leaves, about a third,
        // goes to Sick and no decision gets past it.
        Assert.Equal(1, Share(Man, PeepAICategory.Nothing, PeepAICategory.Sick));

        // The man is still sick here, so a full share for Cursed shows that neither doing nothing
        // nor sickness gets a turn before the curse.
        Man.HealthStatus.MakeCursed();
        Assert.Equal(1, Share(Man, PeepAICategory.Cursed));

        Woman.HealthStatus.MakeEgotitus();
        Assert.Equal(0, Share(Woman, PeepAICategory.Nothing));
        Assert.InRange(Share(Woman, PeepAICategory.Egotitus), 0.72, 0.78);
    }

    /// <summary>
    /// Food is at 8000 first and one below it at the end, so that the same villager shows both
    /// sides of the limit for pleasures.
    /// </summary>
    [Fact]
    public void LeisureIsForThoseWithATradeAndPleasureNeedsAFullStore()
    {
        PeepAICategory[] pleasures = [PeepAICategory.Recreation, PeepAICategory.Enlightened, PeepAICategory.Exotic];
        Game.SetStock(VillageResourceType.Food, 8000);
        Man.Skills.SetSkill(Skills.Type.Exploration, 49);
        Man.Skills.SetSkill(Skills.Type.Gathering, 20);
        // The two skills add up to 69 and neither reaches 50, so the man still counts as having no
        // trade. One more point of gathering makes 70 and swaps idling for the pleasures.
        Assert.Equal(1, Share(Man, PeepAICategory.Nothing, PeepAICategory.Idle));

        Man.Skills.SetSkill(Skills.Type.Gathering, 21);
        Assert.Equal(0, Share(Man, PeepAICategory.Idle));
        Assert.All(pleasures, pleasure => Assert.True(Share(Man, pleasure) > 0));

        Game.SetStock(VillageResourceType.Food, 7999);
        Assert.Equal(0, Share(Man, pleasures));
    }

    /// <summary>
    /// The rows sit on both limits: 49 and 20 make 69 and idle, 50 alone is enough to stop it, and
    /// 49 with 21 reaches 70 without any fifty.
    /// </summary>
    [Theory]
    [InlineData(49, 20, true)]
    [InlineData(50, 0, false)]
    [InlineData(49, 21, false)]
    public void OnlyOneWithoutAFiftyInAnySkillOrSeventyInAllHangsAbout(int best, int other, bool idles)
    {
        Man.Skills.SetSkill(Skills.Type.Exploration, best);
        Man.Skills.SetSkill(Skills.Type.Gathering, other);

        Assert.Equal(idles, Share(Man, PeepAICategory.Idle) > 0);
    }

    /// <summary>
    /// The ground is changed under the man's own cell, and each outfit or running reaction is tried
    /// against it in turn. The order of the steps matters, since the ice stays in place for the
    /// curse at the end.
    /// </summary>
    [Fact]
    public void ACurseComesBeforeTheGroundAndTheRightOutfitOrTheReactionItselfLetsAVillagerPass()
    {
        var map = Village.ObstacleTilemap!;
        var underfoot = map.WorldToCell(Man.Owner.PositionXY);
        map[underfoot] = new HotTile();
        // Clothes for the wrong weather do not help: in the winter pack all 200 decisions are
        // still the hot reaction.
        Man.Appearance.SetSkinPack(Appearance.WinterPack);
        Assert.All(Decided(Man), id => Assert.Equal(BehaviourIds.MissingHotOutfit, id));
        Man.Appearance.SetSkinPack(Appearance.HeatPack);
        Assert.DoesNotContain(BehaviourIds.MissingHotOutfit, Decided(Man));

        map[underfoot] = new IceTile();
        Assert.All(Decided(Man), id => Assert.Equal(BehaviourIds.MissingColdOutfit, id));
        // While the reaction is already running the ground no longer asks for it; otherwise a
        // villager on ice would keep restarting the same retreat.
        Man.InteractionController.StartBehaviour(Village.PeepAIBehaviours.GetReaction(BehaviourIds.MissingColdOutfit)!);
        Assert.DoesNotContain(BehaviourIds.MissingColdOutfit, Decided(Man));

        Man.HealthStatus.MakeCursed();
        // The running reaction would itself keep the ice from being chosen. Stopping it makes the
        // ground count again, so that the full share for Cursed really shows which of the two
        // comes first.
        Man.InteractionController.StopBehaviour();
        Assert.Equal(1, Share(Man, PeepAICategory.Cursed));
    }

    /// <summary>
    /// The draw must be strictly below 75: 74 idles and 75 does not. This is the exact limit behind
    /// the band of 0.72 to 0.78 in the first test.
    /// </summary>
    [Theory]
    [InlineData(74, true)]
    [InlineData(75, false)]
    public void EgotitusIdlesOnADrawBelowItsChance(int draw, bool idles)
    {
        Woman.HealthStatus.MakeEgotitus();
        ScriptedDice.Roll(draw);

        Assert.Equal(idles, PeepAI.DecideWhatToDo(Woman, Village).BehaviourForInstigator?.ID == BehaviourIds.EgotitusIdle);
    }

    /// <summary>
    /// Exploration at 90 rules out idling and 7999 food rules out the pleasures, so a roll that
    /// also passes over doing nothing is left without an answer.
    /// </summary>
    [Fact]
    public void AChainThatDecidesNothingSaysSo()
    {
        Man.Skills.SetSkill(Skills.Type.Exploration, 90);
        Game.SetStock(VillageResourceType.Food, 7999);

        // First stops at the first decision without a result, so the end of the log belongs to
        // that one. It throws if all 200 decisions are valid, which fails the test.
        _ = Enumerable.Range(0, 200).First(_ => !PeepAI.DecideWhatToDo(Man, Village).IsValid);

        Assert.EndsWith("<color=#FF00FF>No behaviour decided</color>\n", Man.Log.Get());
    }

    /// <summary>
    /// Research at 90 is far above farming at 20, yet each choice is the berry bush, so hunger
    /// overrules the stronger trade. The woman, who was given no farming, gets the worry behaviour
    /// instead.
    /// </summary>
    [Fact]
    public void HungerSendsTraineesToTheFarmAndMakesTheRestWorry()
    {
        Game.SetStock(VillageResourceType.Food, 249);
        Man.Skills.SetSkill(Skills.Type.Farming, 20);
        Man.Skills.SetSkill(Skills.Type.Research, 90);

        Assert.All(WorkChoices(Man), choice => Assert.Equal("BerryBush", choice.OtherObject?.ID));
        Assert.All(WorkChoices(Woman), choice => Assert.Equal(BehaviourIds.Worry, choice.BehaviourForInstigator?.ID));
    }

    /// <summary>
    /// Both villagers have a strong trade and there is wood in store, so the lack of a choice is
    /// not for want of skill. Moving the shack to step 1 is the single change that makes it a
    /// choice.
    /// </summary>
    [Fact]
    public void OnlySitesUnderWayAreChosenAndGatheringNeverIs()
    {
        Game.SetStock(VillageResourceType.Wood, 5000);
        Man.Skills.SetSkill(Skills.Type.Construction, 80);
        Woman.Skills.SetSkill(Skills.Type.Gathering, 80);
        Assert.DoesNotContain(WorkChoices(Man).Concat(WorkChoices(Woman)), choice => choice.IsValid);

        MainObjects.LoveShack.Step.Value = 1;
        Assert.Contains(WorkChoices(Man), choice => choice.OtherObject?.ID == "LoveShack");
    }

    /// <summary>
    /// All three sites are finished and the stores are full, so the difference lies in the sites
    /// themselves. Choices that found no object carry a null ID, which is filtered out before the
    /// comparison.
    /// </summary>
    [Fact]
    public void AFinishedSiteIsWorkedOnlyWhereItIsKeptUp()
    {
        Game.SetStock(VillageResourceType.Wood, 5000);
        Game.SetStock(VillageResourceType.Stone, 5000);
        Build("FirePit", "Hut1", "LoveShack");
        Man.Skills.SetSkill(Skills.Type.Construction, 80);
        Man.Skills.SetPreferredSkill(Skills.Type.Construction);

        var sites = WorkChoices(Man).Select(choice => choice.OtherObject?.ID).Distinct();

        Assert.Equal(["Hut1"], sites.Where(id => id is not null));
    }

    /// <summary>
    /// Breeding at 90 is a strong trade in each row, so its absence comes from the two flags.
    /// Either one alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void BreedingIsTakenUpUnaskedOnlyInTimeAwayAndWhenAllowed(bool isSimulating, bool autoBreeds, bool mayBreed)
    {
        Man.Skills.SetSkill(Skills.Type.Breeding, 90);
        Man.ReproductionInfo.SetAutoBreeding(autoBreeds);

        Assert.Equal(mayBreed, WorkSkills(Man, isSimulating).Contains(Skills.Type.Breeding));
    }

    [Fact]
    public void OfTwoEqualTradesTheEarlierIsTakenAndAFaintOneOnlyWhenPreferred()
    {
        Man.Skills.SetSkill(Skills.Type.Farming, 40);
        Man.Skills.SetSkill(Skills.Type.Construction, 40);
        var tally = WorkSkills(Man).CountBy(skill => skill).ToDictionary();
        // The ratio leaves out rolls that chose neither trade: 2600 farming to 400 construction
        // would give 6.5. The indexer throws if one of them never came up, so the later trade must
        // still win now and then.
        Assert.InRange(tally[Skills.Type.Farming] / (double)tally[Skills.Type.Construction], 4.5, 8.5);

        // With each skill at 1 no trade is picked at all. Raising exploration to 60 and preferring
        // it brings it into the answers, but there is no workplace for it, so the full decision
        // stays invalid and logs why.
        Array.ForEach(Enum.GetValues<Skills.Type>(), skill => Woman.Skills.SetSkill(skill, 1));
        Assert.All(WorkSkills(Woman), skill => Assert.Equal(Skills.Type.None, skill));
        Woman.Skills.SetSkill(Skills.Type.Exploration, 60);
        Woman.Skills.SetPreferredSkill(Skills.Type.Exploration);
        Assert.Contains(Skills.Type.Exploration, WorkSkills(Woman));
        Assert.DoesNotContain(WorkChoices(Woman), choice => choice.IsValid);
        Assert.Contains("I wanted to work at skill 'Exploration', but I couldn't find anything to work on.", Woman.Log.Get());
    }

    /// <summary>
    /// A single point of farming is enough to return to the bush, and with none the habit is
    /// dropped. All is used, so one other choice in 200 would count as not going back.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void OneWhoLikesWorkAlwaysGoesBackToAWorkplaceInItsTrade(int farming, bool goesBack)
    {
        Man.Preferences.AddLike(Likeables.Work);
        Man.Skills.SetSkill(Skills.Type.Farming, farming);
        Man.Activity.SetLastInteractedObject("BerryBush");

        Assert.Equal(goesBack, WorkChoices(Man).All(choice => choice.OtherObject?.ID == "BerryBush"));
        Assert.Equal(goesBack, Man.Log.Get().Contains("I'm predisposed to work on BerryBush, so I'm going to do that."));
    }

    /// <summary>Both draws are made whatever the villager thinks of work, so that a run repeats from its seed.</summary>
    [Theory]
    [InlineData(true, false, 0, 0, true)]
    [InlineData(false, false, 0, 20, false)]
    [InlineData(false, false, 0, 21, true)]
    [InlineData(false, false, 8000, 21, false)]
    [InlineData(false, true, 0, 21, false)]
    [InlineData(false, true, 8000, 21, true, 41)]
    public void AHabitIsKeptUnlessADrawSaysOtherwise(
        bool likesWork, bool dislikesWork, int food, int ignoreDraw, bool keeps, int secondThoughtDraw = 40)
    {
        // For a neutral villager a first draw of 20 drops the habit and 21 keeps it. With 8000
        // food, or with a dislike of work, a second draw of 40 drops it after all, while 41 keeps
        // it even when both apply.
        if (likesWork)
        {
            Man.Preferences.AddLike(Likeables.Work);
        }

        if (dislikesWork)
        {
            Man.Preferences.AddDislike(Likeables.Work);
        }

        Game.SetStock(VillageResourceType.Food, food);
        // The 7 is a marker behind the two draws under test. If the method drew once, the next
        // roll would be the second-thought value, so reading 7 afterwards proves that exactly two
        // were used.
        ScriptedDice.Roll(ignoreDraw, secondThoughtDraw, 7);

        Assert.Equal(keeps, PeepAIDecisionWork.ShouldWorkOnPredisposedObject(Man, Village));
        Assert.Equal(7, Rng.Range(0, 100));
    }

    [Theory]
    [InlineData(20, false, true)]
    [InlineData(20, true, false)]
    [InlineData(8, false, false)]
    public void AHealerTendsOnlyASickAdultWhoIsNotWithChild(int age, bool isPregnant, bool isTended)
    {
        Man.Skills.SetSkill(Skills.Type.Healing, 80);
        Man.Skills.SetPreferredSkill(Skills.Type.Healing);
        // An age below 14 adds a new child as the patient; otherwise the woman is used as she is,
        // and the 20 in the rows is not applied to her.
        var patient = age < 14 ? Add(Gender.Female, age) : Woman;
        if (isPregnant)
        {
            patient.ReproductionInfo.MakePregnant(Man, 1, Skills.Type.None, 0);
        }

        patient.HealthStatus.MakeSick("frog");

        Assert.Equal(isTended, WorkChoices(Man).Any(choice => choice.OtherObject == patient));
    }

    /// <summary>
    /// The first check proves that the workplace is chosen while it offers a behaviour, so its
    /// absence afterwards is due to the behaviour being taken away. Having worked there last is
    /// what leads a gatherer back, as gathering is not chosen from skill alone.
    /// </summary>
    [Theory]
    [InlineData("Shrine", Skills.Type.Spirituality)]
    [InlineData("WoodSource", Skills.Type.Gathering)]
    public void AWorkplaceThatOffersNothingIsDeclined(string workplace, Skills.Type skill)
    {
        Man.Skills.SetSkill(skill, 80);
        Man.Skills.SetPreferredSkill(skill);
        Man.Activity.SetLastInteractedObject(workplace);
        Assert.Contains(WorkChoices(Man), choice => choice.OtherObject?.ID == workplace);

        Village.Objects.GetObject(workplace)!.Owner.Require<InteractableWithPeep>().SetInteractionBehaviour(null);

        Assert.DoesNotContain(WorkChoices(Man), choice => choice.IsValid);
        // Declining work must not end the chain: at least nine in ten decisions still give a
        // behaviour from the tables. The slack leaves room for rolls that decide nothing.
        Assert.Equal(1, Share(Man, [.. Enum.GetValues<PeepAICategory>()]), 0.1);
    }

    /// <summary>
    /// One behaviour carries many unmet rules, and the ladder lists the reactions in the order in
    /// which the rules are checked. Each remedy mends just the rule named on its rung, so a changed
    /// order of checks breaks the test at that rung.
    /// </summary>
    [Fact]
    public void TheReactionNamesTheFirstThingMissing()
    {
        var flag = new BoolData();
        var everything = new PeepBehaviour
        {
            OutfitRequirement = "chief",
            MinAge = 21,
            MaxAge = 21,
            SkillRequirements = [new(Skills.Type.Farming, ComparisonType.GE, 30)],
            TechResearchRequirements = [new(VillageTechResearch.Type.Healing, ComparisonType.GE, 2)],
            ResourceRequirements = [new(VillageResourceType.Stone, ComparisonType.GE, 77)],
            RequiredTimeRanges = [new(22, 2), new(0, 1)],
            ConditionRequirements = [new(Condition.Is(flag))],
            HeaddressRequired = true,
        };
        (string Reaction, Action Remedy)[] ladder =
        [
            ("MissingOutfit", () => Man.Appearance.SetSkinPack("chief")),
            ("TooYoung", () => BeAged(22)),
            ("TooOld", () => BeAged(21)),
            ("MissingSkill_Farming", () => Man.Skills.SetSkill(Skills.Type.Farming, 30)),
            ("MissingTechResearch_Healing", () => TechManager.Instance.SetLevel(VillageTechResearch.Type.Healing, 2)),
            ("MissingResource_Stone", () => Game.SetStock(VillageResourceType.Stone, 77)),
            ("MissingCondition", () => flag.Value = true),
            ("MissingHeaddress", () => Man.HealthStatus.SetHeadress(true)),
        ];
        // Wearing the skin does not meet the outfit rule: the first rung still expects the missing
        // outfit until the pack is set as well.
        Man.Appearance.SetSkin("chief");
        foreach (var (reaction, remedy) in ladder)
        {
            Assert.False(everything.IsEligibleFor(Man));
            Assert.Equal($"Reaction-{reaction}", everything.GetBehaviourForIneligiblePeep(Man)?.ID);
            remedy();
        }

        Assert.True(everything.IsEligibleFor(Man));
        Assert.Null(everything.GetBehaviourForIneligiblePeep(Man));
        // The first of the two time ranges fails when it stands alone, though the behaviour
        // holding both has just passed. One fitting range is therefore enough.
        Assert.Equal(
            BehaviourIds.WrongTimeDay,
            new PeepBehaviour { RequiredTimeRanges = [new(22, 2)] }.GetBehaviourForIneligiblePeep(Man)?.ID);

        // The half year keeps the age clear of a birthday, where rounding could tip it: 21 becomes
        // 21.5 years after birth. Age follows from the last simulated time, so the birth time
        // stays as it is.
        void BeAged(int years) =>
            Man.Activity.SetLastSimTime(Man.HealthStatus.BirthTime + ((years + 0.5) * TimeSettings.SecondsPerYear));
    }

    [Fact]
    public void TheSecondHeaddressAndAMissingObjectHaveReactionsOfTheirOwn()
    {
        // This definition is made up here and belongs to no object in the village, so a rule that
        // requires it cannot be met.
        var nowhere = new InteractiveObjectDefinition
        {
            ID = "Nowhere",
            DisplayName = new("Nowhere"),
            DisplayNameColor = default,
        };
        var farAway = new PeepBehaviour { Hheaddress2Required = true, RequiredObjects = [nowhere] };
        var crowned = new PeepBehaviour
        {
            Hheaddress2Required = true,
            RequiredObjects = [MainObjects.LoveShack.Definition],
        };
        // Both the object and the second headdress are missing, and the object is the one named,
        // so it is checked first.
        Assert.Equal(BehaviourIds.MissingObject, farAway.GetBehaviourForIneligiblePeep(Man)?.ID);
        Assert.False(crowned.IsEligibleFor(Man));
        Assert.Equal(BehaviourIds.MissingHeaddress2, crowned.GetBehaviourForIneligiblePeep(Man)?.ID);

        Man.Appearance.SetSkin("spirit");
        Man.HealthStatus.SetHeadress2(true);

        Assert.True(crowned.IsEligibleFor(Man));
        Assert.False(farAway.IsEligibleFor(Man));
    }

    [Fact]
    public void TheTablesHoldEverythingThatTheRulesAskFor()
    {
        var table = Village.PeepAIBehaviours;
        // Reads the constants by reflection, so a newly added ID is checked without touching this
        // test. An ID without a behaviour in the tables must be excepted here by name.
        var fixedIds =
            typeof(BehaviourIds).GetFields().Select(field => (string)field.GetValue(null)!).Except([BehaviourIds.CureEgotitus]);

        Assert.Empty(fixedIds.Except(table.Behaviours.Values.SelectMany(list => list).Select(behaviour => behaviour.ID)));
        Assert.Equal(39, table.Behaviours[PeepAICategory.Reaction].DistinctBy(reaction => reaction.ID).Count());
        Assert.NotNull(table.GetReaction("Reaction-BreedFail-NoVacancyIncludingShips-Other"));
        // These three categories have no list of their own in the table. The expected order is
        // that of the enum values.
        Assert.Equal(
            [PeepAICategory.BuryDead, PeepAICategory.Work, PeepAICategory.Breed],
            Enum.GetValues<PeepAICategory>().Except(table.Behaviours.Keys));
        Assert.All(
            Enum.GetValues<PeepToPeepInteractionType>(),
            type => Assert.NotNull(Village.PeepToPeepInteractions.GetRandomBehaviourForType(type)));
    }

    /// <summary>
    /// Rolls the whole chain and counts how often the chosen behaviour is listed under one of the
    /// given categories. A category without a list adds nothing, and a roll without a behaviour
    /// counts as a miss, so it lowers the share.
    /// </summary>
    private double Share(Peep villager, params PeepAICategory[] categories)
    {
        var wanted =
            categories.SelectMany(category => Village.PeepAIBehaviours.Behaviours.GetValueOrDefault(category) ?? []).ToHashSet();
        return Enumerable.Range(0, Trials)
            .Count(_ => PeepAI.DecideWhatToDo(villager, Village).BehaviourForInstigator is { } chosen && wanted.Contains(chosen))
            / (double)Trials;
    }

    /// <summary>
    /// A decision without a behaviour stays in the list as null, so a check that all IDs are equal
    /// also fails when nothing was decided.
    /// </summary>
    private List<string?> Decided(Peep villager) =>
        [.. Enumerable.Range(0, 200).Select(_ => PeepAI.DecideWhatToDo(villager, Village).BehaviourForInstigator?.ID)];

    /// <summary>
    /// Asks just for the skill to work at, without looking for a workplace; WorkChoices runs the
    /// full step.
    /// </summary>
    private List<Skills.Type> WorkSkills(Peep villager, bool isSimulating = false) =>
        [.. Enumerable.Range(0, Trials).Select(_ => PeepAIDecisionWork.DecideOnWork(villager, Village, isSimulating))];

    /// <summary>
    /// Starts each round with a fresh decision and an empty result, and also checks that the
    /// returned flag agrees with the validity of the result.
    /// </summary>
    private List<AIDecisionResult> WorkChoices(Peep villager) => [.. Enumerable.Range(0, 200).Select(_ =>
    {
        AIDecisionResult result = default;
        Assert.Equal(new PeepAIDecisionWork().Decide(ref result, villager, Village), result.IsValid);
        return result;
    })];
}
