/*
 * Checks how a villager's skills grow, are limited, shown and reported, and how necklaces alter
 * them. Two values run through the tests: the skill learnt, from GetUnmodifiedSkill, and the skill
 * shown, from GetSkill, which a necklace's modifier can raise. Chance is handled in two ways:
 * Gains repeats an attempt and looks at the distribution, while ScriptedDice fixes the draws for a
 * single attempt. A script has to be set just before the attempt it is meant for.
 */
using Content.Villagers;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Features.Necklaces;
using Marrowfen.GameEvents;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Orvane.GameEvents;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class SkillTests : VillagerTest
{
    /// <summary>
    /// Large enough to keep the ranges narrow. For a rate of 0.34 the standard deviation over 4000
    /// trials is about 0.0075, so 0.31 to 0.37 leaves four of them on either side.
    /// </summary>
    private const int Trials = 4000;

    [Fact]
    public void LessonsShrinkAsTheSkillGrows()
    {
        (Skills.Type Skill, int Level, int Gain)[] lessons =
        [
            (Skills.Type.Farming, 0, 7), (Skills.Type.Farming, 16, 3), (Skills.Type.Farming, 17, 2),
            (Skills.Type.Farming, 52, 1), (Skills.Type.Farming, 53, 0),
            (Skills.Type.Healing, 10, 5), (Skills.Type.Healing, 58, 1), (Skills.Type.Healing, 100, 0),
        ];
        foreach (var (skill, level, gain) in lessons)
        {
            // Takes the most frequent gain, not the average, because an occasional lucky bonus
            // would shift an average away from the plain lesson. The table has neighbouring levels
            // where the gain steps down, such as 16 and 17.
            Assert.Equal(gain, Gains(skill, level, forced: true).CountBy(each => each).MaxBy(tally => tally.Value).Key);
        }

        // Past the lessons: 26 in 100 for an insight, 39 in 100 that it takes, and the one in 100 of an empty bonus.
        Assert.InRange(Gains(Skills.Type.Farming, 60, forced: true).Average(), 0.09, 0.135);
        // An unforced attempt at level 0 has the base rate of 33, which passes on the 34 draws
        // from 0 to 33.
        Assert.InRange(Gains(Skills.Type.Farming, 0, forced: false).Count(gain => gain > 0) / (double)Trials, 0.31, 0.37);
        // Forcing success does not make Max a skill that can be learnt.
        Assert.False(Man.Skills.AttemptSkill(Skills.Type.Max, Man.Modifiers, forceSuccess: true));
    }

    // A chance of p passes on the draws 0 to p. After their script the dice give the highest draw, which fails every chance
    // of the lesson that follows: a Farmer at 66 has nothing left to gain but luck.
    [Theory]
    [InlineData(0, 33, true, 7)]
    [InlineData(0, 34, false, 0)]
    [InlineData(66, 99, true, 0)]
    public void TheChanceToLearnIsTheSkillLearntAndTheBaseRate(int level, int draw, bool learnt, int gain)
    {
        Man.Skills.SetSkill(Skills.Type.Farming, level);

        // The draw is compared with level plus 33: at level 0 a 33 passes and a 34 fails, while at
        // 66 the sum of 99 lets even the highest draw pass. That last attempt succeeds without any
        // gain.
        ScriptedDice.Roll(draw);

        Assert.Equal(learnt, Man.Skills.AttemptSkill(Skills.Type.Farming, Man.Modifiers, forceSuccess: false));
        Assert.Equal(level + gain, Man.Skills.GetUnmodifiedSkill(Skills.Type.Farming));
    }

    [Theory]
    [InlineData(Skills.Type.None)]
    [InlineData(Skills.Type.Max)]
    public void AnAttemptAtNoSkillIsToldOfAfterTheAttemptAndFails(Skills.Type type)
    {
        Assert.False(Man.Skills.AttemptSkill(type, Man.Modifiers, forceSuccess: true));

        // Compares just the end of the log, which may hold earlier lines. The attempt has to be
        // noted before its refusal.
        Assert.EndsWith(
            $"Attempting to learn skill '{type}'\n<color=#FF0000> - Attempted to learn invalid skill type '{type}'</color>\n",
            Man.Log.Get());
    }

    [Theory]
    [InlineData(98, 5, 100, 1)]
    [InlineData(100, 5, 100, 0)]
    [InlineData(3, -5, 0, 1)]
    public void AnIncrementStopsAtTheEndsAndOnlyAChangeIsSavedAndHeard(int start, int step, int end, int changes)
    {
        var skills = Man.Skills;
        skills.SetSkill(Skills.Type.Healing, start);
        var (saves, heard) = (0, new List<int>());
        // Subscribes after the starting level is set, so that SetSkill does not count as a change.
        skills.OnModified += () => saves++;
        GameEventManager.Instance.Subscribe<PeepSkillAcquiredEvent>(acquired => heard.Add(acquired.SkillLevel));

        Assert.Equal(end, skills.IncrementSkill(Skills.Type.Healing, step));
        Assert.Equal(changes, saves);
        // The event carries the level reached, not the step: 98 plus 5 is heard as 100. A loss is
        // heard as well, so 3 minus 5 gives one event with 0.
        Assert.Equal(Enumerable.Repeat(end, changes), heard);
    }

    [Fact]
    public void SkillsAreClampedAndTiesGoToTheEarlierTrade()
    {
        var skills = Man.Skills;
        // Every trade stands at 0 here, so the order of the trades alone decides. Breeding comes
        // first, and with the excluded skills left out Construction does.
        Assert.Equal(
            (Skills.Type.Breeding, Skills.Type.Construction),
            (skills.GetStrongestSkill(), skills.GetStrongestSkill(Skills.ExcludeSkillsForPeepSkillText)));

        // SetSkill returns the value it stored, not the one it was given.
        Assert.Equal((100, 0), (skills.SetSkill(Skills.Type.Research, 150), skills.SetSkill(Skills.Type.Gathering, -5)));
        skills.SetSkill(Skills.Type.Healing, 100);
        // Healing wins the tie at 100 although Research was set first, because the order of the
        // trades decides and not the order of the calls.
        Assert.Equal((Skills.Type.Healing, 200), (skills.GetStrongestSkill(), skills.GetTotalSkillValues()));
    }

    [Fact]
    public void TheTitleNamesTheBestTradeOrThePreferredOne()
    {
        var skills = Man.Skills;
        skills.SetSkill(Skills.Type.Breeding, 95);
        // Breeding does not count towards the title, so even 95 leaves the villager untrained.
        Assert.Equal("Untrained", skills.GetPeepSkillText());

        skills.SetSkill(Skills.Type.Research, 50);
        skills.SetSkill(Skills.Type.Farming, 50);
        Assert.Equal("Adept farmer", skills.GetPeepSkillText());

        // The preference wins over Farming and Research at 50. The title also uses the shown
        // skill, so the modifier makes a master of someone who has learnt nothing.
        skills.SetPreferredSkill(Skills.Type.Healing);
        Man.Modifiers.ApplyModifier(PeepModifierType.HealingSkill, 90.9f);
        Assert.Equal("Master healer", skills.GetPeepSkillText());
        Assert.Equal(0, skills.GetUnmodifiedSkill(Skills.Type.Healing));
    }

    // The dice give the highest draw after their script, which fails the learn bonus.
    [Fact]
    public void ANecklaceFloorIsShownButLearningGoesOnFromTheSkillLearnt()
    {
        var skills = Man.Skills;
        skills.SetSkill(Skills.Type.Healing, 10);
        Man.Modifiers.ApplyModifier(PeepModifierType.HealingSkill, 40);
        // The modifier is a floor and not an addition: 10 is shown as 40, not as 50.
        Assert.Equal((40, 10), (skills.GetSkill(Skills.Type.Healing), skills.GetUnmodifiedSkill(Skills.Type.Healing)));

        ScriptedDice.Roll();
        Assert.True(skills.AttemptSkill(Skills.Type.Healing, Man.Modifiers, forceSuccess: true));
        // The gain of 5 is the lesson for level 10. It adds to the skill learnt, so the result is
        // 15 and the villager is still shown at 40.
        Assert.Equal(15, skills.GetUnmodifiedSkill(Skills.Type.Healing));

        // 15 and the base rate of 33 give a chance of 48: a draw of 49 fails it.
        ScriptedDice.Roll(49);
        Assert.False(skills.AttemptSkill(Skills.Type.Healing, Man.Modifiers, forceSuccess: false));
        Assert.Equal((40, 15), (skills.GetSkill(Skills.Type.Healing), skills.GetUnmodifiedSkill(Skills.Type.Healing)));
    }

    [Fact]
    public void ANecklaceReplacesTheLastOneAndIsNeverTakenOff()
    {
        // Removes any repository already present, so that the necklaces looked up below come from
        // the one spawned next.
        NecklaceRepo.Instance?.Owner.DestroyNow();
        Scenes.Spawn(new SceneObject("Necklaces").With(new NecklaceRepo
        {
            Necklaces =
            [
                Necklace("swift", new(PeepModifierType.WalkSpeed, 0.25f), new(PeepModifierType.WalkSpeed, 0.25f)),
                Necklace("young", new(PeepModifierType.ForeverAge, 40), new(PeepModifierType.ForeverAge, 12.7f)),
            ],
        }));
        var gaits = new MoveSpeedAnimationDefinition
        {
            MoveTypeAnimations =
            [
                new(MoveType.Crawl, Clips.Walk, 10, 10),
                new(MoveType.Walk, Clips.Walk, 40, 40),
                new(MoveType.Run, Clips.Run, 100, 100),
            ],
        };

        Woman.SetNecklace("swift");
        Woman.SetNecklace("");
        // The two modifiers add up before they are applied: 40 times 1.5 is 60, where compounding
        // would give 62.5. Setting a blank necklace changes nothing.
        Assert.Equal(("swift", 60), (Woman.Identity.Necklace, Speed()));

        Woman.SetNecklace("young");
        Woman.Preferences.AddLike(Likeables.Running);
        // The age comes from the second modifier, 12.7 cut down to 12, and not from the 40 before
        // it. The speed equals the running gait's 100 times 1.5.
        Assert.Equal((12, 150), (Woman.HealthStatus.GetAge(), Speed()));

        Woman.ReproductionInfo.MakePregnant(Man, 1, Skills.Type.None, 0);
        // Walking is still asked for, but pregnancy brings her down to the crawling gait: 10 times
        // 1.5 is 15.
        Assert.Equal(15, Speed());

        // Dividing by SpeedVariance cancels the villager's personal pace, and rounding absorbs the
        // floating-point error, so whole numbers can be compared.
        int Speed() => (int)MathF.Round(Woman.GetMoveSpeed(gaits, MoveType.Walk) / Woman.Identity.SpeedVariance);
    }

    /// <summary>
    /// The wheel's reports read the necklace straight after the "N", then every trade but breeding as shown, necklace floors
    /// included.
    /// </summary>
    [Fact]
    public void TheWheelsReportNamesTheNecklaceAndEveryTradeButBreeding()
    {
        NecklaceRepo.Instance?.Owner.DestroyNow();
        Scenes.Spawn(new SceneObject("Necklaces").With(new NecklaceRepo
        {
            Necklaces = [Necklace("tide", new NecklaceModifier(PeepModifierType.HealingSkill, 40))],
        }));
        (Skills.Type Skill, int Value)[] trades =
        [
            (Skills.Type.Breeding, 9), (Skills.Type.Construction, 1), (Skills.Type.Exploration, 2), (Skills.Type.Farming, 3),
            (Skills.Type.Gathering, 4), (Skills.Type.Healing, 5), (Skills.Type.Research, 6), (Skills.Type.Spirituality, 7),
        ];
        // Each trade gets a different value, so a swapped letter shows. B carries Construction's
        // 1, and Breeding's 9 must not appear at all.
        foreach (var (skill, value) in trades)
        {
            Man.Skills.SetSkill(skill, value);
        }

        Assert.Equal("Nnone, B: 1, E: 2, F: 3, G: 4, H: 5, R: 6, S: 7", Man.GetAnalyticStatus());
        Man.SetNecklace("tide");
        Assert.Equal("Ntide, B: 1, E: 2, F: 3, G: 4, H: 40, R: 6, S: 7", Man.GetAnalyticStatus());
    }

    private static NecklaceDefinition Necklace(string id, params NecklaceModifier[] modifiers) =>
        new() { Id = id, Loc_Top = id, Loc_Bottom = id, Loc_Desc = id, Color = "red", Modifiers = modifiers };

    /// <summary>
    /// Sets the level afresh before each attempt, so the trials do not build on one another. The
    /// gain is measured on the shown skill, so a necklace floor above the level would distort it.
    /// </summary>
    private List<int> Gains(Skills.Type skill, int level, bool forced) => [.. Enumerable.Range(0, Trials).Select(_ =>
    {
        Man.Skills.SetSkill(skill, level);
        Man.Skills.AttemptSkill(skill, Man.Modifiers, forced);
        return Man.Skills.GetSkill(skill) - level;
    })];
}
