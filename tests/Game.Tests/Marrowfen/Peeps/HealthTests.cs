/*
 * Exercises a villager's health record in a running village: damage and death, age, resurrection,
 * sickness, curses, headdresses, and the look that follows from them. Most tests act straight on
 * HealthStatus and then read back its values, its events, the log or the skeleton; god powers go
 * through Strike, which also lets the game run. Game time moves only where a test asks for it, so
 * a check made right after a call shows an immediate effect, while one after RunFor may depend on
 * updates. SkeletonOf and Strike are the shared helpers.
 */
using Content.Islands.Main;
using Engine.Graphics;
using Engine.Skeletons;
using Marrowfen.GameEvents;
using Marrowfen.GodPowers;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Settings;
using Marrowfen.Villages;
using Orvane.GameEvents;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class HealthTests : VillagerTest
{
    [Fact]
    public void DeathEndsAPregnancyKeepsAfflictionsAndIsFinal()
    {
        var health = Woman.HealthStatus;
        Woman.ReproductionInfo.MakePregnant(Man, 2, Skills.Type.Farming, 12);
        health.MakeSick("frog");
        var deaths = 0;
        health.OnLivingStateChanged += () => deaths++;
        // The population counts the unborn: two adults and the two babies expected make 4. After
        // the death below only Man is left, so the count falls to 1.
        Assert.Equal(4, Village.Peeps.Population);

        health.ModifyHealth(-500, "lowFood");
        var diedAt = health.DeathTime;
        // Time has to pass here, or a DeathTime wrongly rewritten by the later calls would still
        // equal diedAt.
        Game.RunFor(1);

        // ModifyHealth returns the resulting health. On a body it stays 0 for healing and harm
        // alike, and neither the first cause of death nor the count of one state change moves.
        Assert.Equal(0, health.ModifyHealth(30, "recuperation"));
        Assert.Equal(0, health.ModifyHealth(-1, "oldAge"));
        Assert.Equal(
            (0, "lowFood", diedAt, true, 1), (health.Health, health.DeathCause, health.DeathTime, health.IsSick, deaths));
        Assert.Equal(1, Village.Peeps.Population);
        Assert.False(Woman.Draggable.Enabled);
        Assert.True(Woman.StatusAppearanceController is { DeadRoot.IsActive: true, AliveRoot.IsActive: false });
    }

    [Fact]
    public void HealthStopsAtFullAndAFatalBlowIsLoggedAsADeathAlone()
    {
        var health = Man.HealthStatus;
        health.ModifyHealth(-5, "a test");

        // 95 + 10 stops at 100, yet the log gives the 10 asked for and not the 5 that took effect.
        Assert.Equal(100, health.ModifyHealth(10, "rest"));
        Assert.Contains("<color=#00FF00>Modified health by 10 to 100 due to rest</color>", Man.Log.Get());
        health.ModifyHealth(-80, "a test");
        // 100 - 80 leaves 20, so -30 is fatal and the result stops at 0 instead of -10. The death
        // line replaces the usual line about modified health.
        Assert.Equal(0, health.ModifyHealth(-30, "a fall"));
        Assert.Contains("Died due to a fall at ", Man.Log.Get());
        Assert.DoesNotContain("Modified health by -30", Man.Log.Get());
    }

    [Fact]
    public void ACurseLiftedByAPowerNamesNoSpiritualVillager()
    {
        var heard = new List<PeepUncursedEvent>();
        GameEventManager.Instance.Subscribe<PeepUncursedEvent>(heard.Add);
        Woman.HealthStatus.MakeCursed();

        Woman.HealthStatus.CureCurse(null);
        // The curse is already gone, so this second cure must publish nothing. If it did, the list
        // would hold a second event, naming Man.
        Woman.HealthStatus.CureCurse(Man);

        Assert.Equal([new PeepUncursedEvent(Woman, null)], heard);
    }

    /// <summary>
    /// A villager raised outside the crypt path keeps an age of 25 or 39, but one who died at 70
    /// returns somewhere from 30 to 39. The crypt path returns the same 70-year-old at 4 and counts
    /// a reincarnation.
    /// </summary>
    [Theory]
    [InlineData(25, false, 25, 25)]
    [InlineData(39, false, 39, 39)]
    [InlineData(70, false, 30, 39)]
    [InlineData(70, true, 4, 4)]
    public void TheRaisedComeBackWholeAndYoungEnough(int ageAtDeath, bool fromCrypt, int youngest, int oldest)
    {
        var villager = Add(Gender.Male, ageAtDeath);
        var health = villager.HealthStatus;
        health.MakeCursed();
        Kill(villager);
        // The body enters the crypt in all four cases, so the age and the reincarnation count
        // depend on the argument to Resurrect and not on where the body lay.
        health.AddToCrypt();
        Game.RunFor(20);

        health.Resurrect(fromCrypt);

        Assert.InRange(health.GetAge(), youngest, oldest);
        Assert.True(health is { Health: 100, IsCursed: false, IsInCrypt: false, DeathCause: "" });
        Assert.Equal(fromCrypt ? 1 : 0, health.ReincarnationCount);
        // Being dragged and then doing something other than AI-Dead shows that the villager acts
        // again, beyond having its fields restored.
        Game.DragTo(villager, Sites.Spawn);
        Assert.NotEqual("AI-Dead", Doing(villager));
    }

    /// <summary>A villager's own clock runs up to an age slice behind the village's between slices.</summary>
    [Theory]
    [InlineData(10, 0.0, false, false)]
    [InlineData(10, 0.5, false, false)]
    [InlineData(14, 0.5, true, false)]
    [InlineData(18, 0.99, true, true)]
    public void AnAgeGivenIsTheAgeAtOnceWithoutASaveOfItsOwn(
        int age, double slicesBehind, bool isAdult, bool isBreedingAge)
    {
        var health = Man.HealthStatus;
        var slice = Village.GameSettings.Time.SecondsPerAgeSlice;
        // Puts the villager's clock behind the village's by a fraction of a slice. SetAge must
        // reckon from the villager's own clock, or an age of 18 set 0.99 slices behind could read
        // back as 17.
        Man.Activity.SetLastSimTime(Village.TimeManager.GetTime() - (slicesBehind * slice));
        var changes = 0;
        health.OnModified += () => changes++;

        health.SetAge(age);

        // The last value is the number of OnModified events. It must be 0, because setting an age
        // does not itself ask for a save.
        Assert.Equal(
            (age, isAdult, isBreedingAge, 0),
            (health.GetAge(), health.IsAdult(), Man.ReproductionInfo.IsBreedingAge(), changes));
    }

    // Only whole years count: at 17.9 a villager is a grown-up of 17, not yet old enough to breed.
    [Fact]
    public void AgeCountsInWholeYearsOfTheVillagersOwnClock()
    {
        Man.HealthStatus.SetAge(18);
        // Age is measured up to LastSimTime, so moving that back a tenth of a year turns 18 into
        // 17.9. GetAge drops the fraction and gives 17.
        Man.Activity.SetLastSimTime(Man.Activity.LastSimTime - (0.1 * TimeSettings.SecondsPerYear));

        Assert.Equal(17.9, Man.HealthStatus.GetPreciseAge(), 1e-9);
        Assert.Equal(
            (17, true, false), (Man.HealthStatus.GetAge(), Man.HealthStatus.IsAdult(), Man.ReproductionInfo.IsBreedingAge()));
    }

    /// <summary>
    /// A forever age of 30.7 reads as 30 and 12.7 as 12, whatever SetAge says, and breeding age
    /// follows the frozen value. Zero and negative values leave the age of 57 in force.
    /// </summary>
    [Theory]
    [InlineData(30.7f, 30, true)]
    [InlineData(12.7f, 12, false)]
    [InlineData(0f, 57, true)]
    [InlineData(-3f, 57, true)]
    public void OnlyAPositiveForeverAgeFreezesTheAge(float foreverAge, int age, bool isBreedingAge)
    {
        Man.Modifiers.ApplyModifier(PeepModifierType.ForeverAge, foreverAge);

        Man.HealthStatus.SetAge(57);

        Assert.Equal((age, isBreedingAge), (Man.HealthStatus.GetAge(), Man.ReproductionInfo.IsBreedingAge()));
    }

    [Fact]
    public void AChildWhoDiedEarlyInALongAbsenceIsRaisedAChildStill()
    {
        var child = Add(Gender.Female, 6);
        // Takes away all but one point of health, so that the sickness can kill early in the day
        // away.
        child.HealthStatus.ModifyHealth(1 - HealthStatus.FullHealth, "a test");
        child.HealthStatus.MakeSick("frog");
        Game.SetStock(VillageResourceType.Food, 5000);
        Game.ComeBack(after: TimeSpan.FromDays(1));
        // The child is fetched again after the absence, at index 2 because Man and Woman come
        // first.
        child = Game.Peeps[2];
        var health = child.HealthStatus;
        var ageAtDeath = health.GetPreciseAge();
        Assert.False(health.IsAlive());

        Strike(child, GodPowerType.Light);

        Assert.True(health.IsAlive() && !health.IsAdult());
        // The age stops at death. If the rest of the day away counted, the raised child would be
        // older than the age read from the body.
        Assert.Equal(ageAtDeath, health.GetPreciseAge(), 1e-6);
    }

    [Fact]
    public void LightRaisesABodyAndNoOtherPowerStirsIt()
    {
        Kill(Man);
        var grave = Man.WorldPosition;
        // The curse gives Youth something to lift at the end of the test, where it must also set
        // the age to 10.
        Woman.HealthStatus.MakeCursed();
        foreach (var power in Enum.GetValues<GodPowerType>().Except([GodPowerType.Light]))
        {
            Strike(Man, power);
            Assert.Equal((grave, "AI-Dead"), (Man.WorldPosition, Doing(Man)));
        }

        Strike(Man, GodPowerType.Light);
        Strike(Woman, GodPowerType.Youth);

        Assert.True(Man.HealthStatus.IsAlive());
        Assert.True(!Woman.HealthStatus.IsCursed && Woman.HealthStatus.GetAge() == 10);
    }

    [Fact]
    public void AHeaddressStaysOnOnlyWithItsOutfit()
    {
        // Without the chief outfit the request is ignored and the flag stays false. Resetting the
        // skin later clears a flag that had been set.
        Man.HealthStatus.SetHeadress(true);
        Assert.False(Man.HealthStatus.Headdress);

        Man.Appearance.SetSkin("chief");
        Man.HealthStatus.SetHeadress(true);
        Assert.True(Man.HealthStatus.Headdress);
        Assert.Contains(
            SkeletonOf(Man).Slots, slot => slot.Name.StartsWith("male_hat") && SkeletonOf(Man).Skin![slot.Index] is not null);

        Man.Appearance.ResetSkin();
        Assert.False(Man.HealthStatus.Headdress);
    }

    [Fact]
    public void DeathTakesTheHeaddressOffWithinItsOwnSingleChange()
    {
        var health = Man.HealthStatus;
        Man.Appearance.SetSkin("chief");
        health.SetHeadress(true);
        var (changes, headdressEvents) = (0, 0);
        health.OnModified += () => changes++;
        health.OnHeaddressStateChanged += () => headdressEvents++;

        // SetDead clears the headdress as part of the death, so listeners hear one OnModified and
        // no separate headdress event. A second notice would mean a second save of the same
        // change.
        health.SetDead(Village.TimeManager.GetTime(), "cheat");

        Assert.Equal((false, false, 1, 0), (health.Headdress, health.Headdress2, changes, headdressEvents));
        health.Resurrect(isCrypt: false);
        // The hat must be gone from the skeleton as well as from the flag, even once the villager
        // is alive again.
        Assert.DoesNotContain(
            SkeletonOf(Man).Slots, slot => slot.Name.StartsWith("male_hat") && SkeletonOf(Man).Skin![slot.Index] is not null);
    }

    [Fact]
    public void SicknessAndCursesShowAndWashOut()
    {
        var skeleton = SkeletonOf(Man);
        // A copy of the attachments taken beforehand, so that the cured look can be compared slot
        // by slot with the villager's own.
        var ownLook = Look();

        Man.HealthStatus.MakeSick("frog");
        Man.HealthStatus.MakeCursed();
        Game.RunFor(8);
        Assert.Contains(skeleton.Slots, slot => slot.Color == Man.StatusAppearanceController!.SickColor);
        Assert.NotEqual(ownLook, Look());
        Assert.False(Man.Draggable.Enabled);

        Man.HealthStatus.CureSick();
        Man.HealthStatus.CureCurse(null);
        // No time runs between the cures and these checks: colour, attachments and dragging must
        // all come back at once.
        Assert.All(skeleton.Slots, slot => Assert.Equal(Color.White, slot.Color));
        Assert.Equal(ownLook, Look());
        Assert.True(Man.Draggable.Enabled);
        Assert.True(Man.Thoughts is { IsShowing: true, CurrentThoughtType: ObjectThoughtType.Heal });

        List<Attachment?> Look() => [.. skeleton.Slots.Select(slot => skeleton.Skin![slot.Index])];
    }

    [Fact]
    public void BodiesGrowWithAgeAndHeadsSwellWithEgotitus()
    {
        foreach (var (age, body, head) in new[] { (2, 0.5f, 0.8f), (8, 0.6f, 0.84f), (18, 1, 1), (70, 1, 1) })
        {
            var villager = Add(Gender.Female, age);
            Assert.Equal(body, villager.StatusAppearanceController!.GetBodyScale(), 0.001f);
            // The expected head size is relative to a full-grown body, so the bone's scale is
            // multiplied by the body's. At age 2 the bone is at 1.6, and 0.5 * 1.6 = 0.8.
            Assert.Equal(head, body * SkeletonOf(villager).FindBone("head_S")!.Scale.X, 0.001f);
        }

        Man.HealthStatus.MakeEgotitus();
        Game.RunFor(31);
        Assert.Equal(1.5f, SkeletonOf(Man).FindBone("head_S")!.Scale.X, 0.001f);
    }

    [Fact]
    public void ASkinToneLiesBetweenTwoRowsOfItsGradients()
    {
        var look = Man.Owner.GetInChildren<PeepAppearance>()!;
        var material = look.Owner.Require<Renderer>().Material;
        var rows = look.SkinToneGradients.Count;

        // 1.25 rows down lies a quarter of the way from row 1 to row 2, counting from 0. The
        // shader values are the rows' centres, (1 + 0.5) / rows and (2 + 0.5) / rows, with a blend
        // of 0.25; five rows would give 0.3 and 0.5.
        look.SkinTone = 1.25f / rows;

        Assert.Equal(
            [1.5f / rows, 2.5f / rows, 0.25f],
            ((string[])["_SkinToneId1", "_SkinToneId2", "_SkinToneBlend"]).Select(material.GetFloat));
    }

    private static Skeleton SkeletonOf(Peep villager) => villager.AnimationController!.SkeletonAnimation!.Skeleton;

    /// <summary>
    /// Hands the power directly to the villager's component, then runs three seconds so that
    /// delayed effects are in place before the caller checks.
    /// </summary>
    private void Strike(Peep villager, GodPowerType power)
    {
        villager.Owner.Require<GodPowerInteractions>().GodPowerUsed(power);
        Game.RunFor(3);
    }
}
