/*
 * Checks the rules of breeding: when an attempt succeeds, when hunger prevents finding a partner,
 * who is refused and how many babies come. Chance is taken out by ScriptedDice, which hands out
 * the given draws in order, so every test depends on the order in which the feature asks for them.
 * Thresholds are read from the village's settings, so the tests hold when the balance of the game
 * changes.
 */
using Game.Tests.Marrowfen.Peeps;
using Marrowfen.Features;
using Marrowfen.Peeps.Data;
using Marrowfen.Settings;
using Marrowfen.Tech;
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Features;

public sealed class BreedingTests : VillagerTest
{
    private BreedingFeature Breeding => Village.Features.Find<BreedingFeature>()!;

    private DecisionModifiers Chances => Village.GameSettings.DecisionModifiers;

    [Fact]
    public void TheVillagesFirstAttemptIsCertainAndLaterOnesTakeTheirChance()
    {
        // A second pair, so that the later failure is down to the draw and not to Woman having
        // conceived already.
        var (man, woman) = (Add(Gender.Male), Add(Gender.Female));

        // Every draw from here fails, unless a draw is given.
        ScriptedDice.Roll();
        Assert.True(Breeding.AttemptToBreed(Woman, Man, forceSuccess: false));
        Assert.False(Breeding.AttemptToBreed(woman, man, forceSuccess: false));
        Assert.EndsWith("...failed to breed\n", woman.Log.Get());

        ScriptedDice.Roll(66);
        Assert.True(Breeding.AttemptToBreed(woman, man, forceSuccess: false));
        // The first attempt and the last are counted, the failed one between them is not.
        Assert.Equal(2, Breeding.NumImpregnations);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(-1, false, false)]
    [InlineData(-1, true, true)]
    public void FoodAtTheLevelThatIsEnoughNeedsNoLuck(int belowOkLevel, bool isLucky, bool findsAPartner)
    {
        Game.SetStock(VillageResourceType.Food, Village.GameSettings.Food.FoodOkLevel + belowOkLevel);
        // A draw equal to the chance still succeeds; with no draw given, the hungry villager finds
        // nobody.
        ScriptedDice.Roll(isLucky ? [Chances.ChanceOfMatingWhileHungry] : []);
        Assert.Equal(findsAPartner ? Woman : null, Breeding.GetPartnerFor(Man, isSimulating: false));
    }

    [Fact]
    public void AnElderlyMotherIsRefusedThoughTheAttemptCountsAsASuccess()
    {
        var grandmother = Add(Gender.Female, Village.GameSettings.Wellbeing.AgeElderly);
        var impregnated = 0;
        Breeding.OnPeepImpregnated += _ => impregnated++;

        // The log and the journal tell that the attempt succeeded, while the return value, the
        // counter and the event tell whether a pregnancy began.
        Assert.False(Breeding.AttemptToBreed(Man, grandmother, forceSuccess: true));
        Assert.Equal((0, 0, false), (Breeding.NumImpregnations, impregnated, grandmother.ReproductionInfo.IsPregnant));
        Assert.Contains($"...successfully bred with {grandmother.Identity.FullName}!", Man.Log.Get());
        Assert.Contains(
            Game.Journal("crm", "event"),
            entry => (string?)entry["name"] == "ZKW.VILLAGER.ATTEMPT_BREEDING" && (string?)entry["data"]?["result"] == "success");
    }

    // The draws after the father's skill: twins against the doubled chance at the highest level, then triplets.
    [Theory]
    [InlineData(5, 0, 0, 3)]
    [InlineData(5, 0, 1, 2)]
    [InlineData(5, 1, 0, 1)]
    [InlineData(4, 0, 0, 2)]
    [InlineData(4, 1, 0, 1)]
    [InlineData(3, 0, 0, 1)]
    public void TheHealingLevelAndTheDrawsDecideHowManyBabiesCome(int healing, int pastTwins, int pastTriplets, int babies)
    {
        TechManager.Instance.SetLevel(VillageTechResearch.Type.Healing, healing);
        // A draw one above the chance misses. The doubled chance must be used at level 5, or the
        // draw would not sit on its edge.
        var twins = healing == 5 ? 2 * Chances.ChanceOfTwins : Chances.ChanceOfTwins;
        // Triplets need level 5 and a twins draw that hits: in the row 5, 1, 0 the triplets draw
        // would pass, yet one baby comes. At level 4 twins are the most, and at level 3 good draws
        // change nothing.
        ScriptedDice.Roll(10, 0, twins + pastTwins, Chances.ChanceOfTriplets + pastTriplets);

        Assert.True(Breeding.AttemptToBreed(Man, Woman, forceSuccess: true));
        Assert.Equal(babies, Woman.ReproductionInfo.NumBabies);
    }
}
