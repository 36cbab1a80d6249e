/*
 * Checks what two villagers do when one is dropped on the other, and how the engagement between
 * them starts, holds and breaks. Some tests ask PeepAI.HandlePeepToPeepInteraction for its
 * decision and compare the behaviour IDs of both sides, while others drag villagers in a running
 * game and read their behaviour, observe string or log. Man, Woman, Village and Game are shared
 * through the base class, and each test changes health, food, buildings or vacancy step by step.
 * The order of those steps matters, because a later expectation rests on the state left by the
 * earlier ones.
 */
using BehaviourSystem;
using Content.Villagers;
using Marrowfen.Features;
using Marrowfen.Peeps;
using Marrowfen.Peeps.AI;
using Marrowfen.Peeps.Data;
using Marrowfen.Ships;
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class PairTests : VillagerTest
{
    [Fact]
    public void WhoMeetsWhomDecidesWhatTheyDo()
    {
        var (girl, boy, uncle) = (Add(Gender.Female, 8), Add(Gender.Male, 8), Add(Gender.Male));
        // With no Love Shack yet, even a grown man and woman merely pass the time. The
        // instigator's pastime varies, so the expectation lists alternatives, while the other side
        // is held to Pair-Listen.
        AssertMeeting(Man, Woman, "Pair-(Gossip|Joke|Jig)", "Pair-Listen");

        Build("LoveShack", "Hut1");
        AssertMeeting(Man, Woman, "Pair-Breed", "Pair-Breed");
        AssertMeeting(Man, uncle, "Pair-(Gossip|Joke|Jig)", "Pair-Listen");
        AssertMeeting(girl, Man, "Pair-(Gossip|Joke|Jig)", "Pair-Listen");
        AssertMeeting(girl, boy, "Pair-Chase", "Pair-Listen");

        // Sickness outranks breeding although the Love Shack still stands. The healthy adult does
        // the healing whichever of the two was dropped, but the boy of 8 does not tend Man and
        // chats instead.
        Man.HealthStatus.MakeSick("frog");
        AssertMeeting(Man, Woman, "Pair-Wait", "Pair-HealSick");
        AssertMeeting(Woman, Man, "Pair-HealSick", "Pair-Wait");
        AssertMeeting(boy, Man, "Pair-(Gossip|Joke|Jig)", "Pair-Listen");

        // Man is still sick here, which does not keep him from lifting a curse.
        uncle.HealthStatus.MakeCursed();
        AssertMeeting(Man, uncle, "Pair-HealCurse", "Pair-Wait");

        // The uncle dies still cursed, yet death comes first: he is buried rather than healed, and
        // a girl of 8 may do it.
        Kill(uncle);
        AssertMeeting(girl, uncle, "Pair-Bury", "Pair-Wait");
    }

    [Fact]
    public void ASickVillagerIsNotTendedByAMotherToBeAndOneUnderACurseIsTendedInstead()
    {
        var uncle = Add(Gender.Male);
        Man.HealthStatus.MakeSick("frog");
        Woman.ReproductionInfo.MakePregnant(uncle, 1, Skills.Type.None, 0);
        uncle.HealthStatus.MakeCursed();

        // Woman would answer with Pair-HealSick if she were not pregnant. Man's sickness then
        // counts for nothing in the choice, and the two fall back to chatting.
        AssertMeeting(Man, Woman, "Pair-(Gossip|Joke|Jig)", "Pair-Listen");
        AssertMeeting(Man, uncle, "Pair-HealCurse", "Pair-Wait");
    }

    [Fact]
    public void NobodyMayBreedWhileWithChildOrInAFullVillage()
    {
        Assert.True(Woman.ReproductionInfo.CanBreed() && Man.ReproductionInfo.CanBreed());
        Woman.ReproductionInfo.MakePregnant(Man, 1, Skills.Type.None, 0);
        Assert.False(Woman.ReproductionInfo.CanBreed());

        // Each added villager uses up a place, which ends the loop at zero vacancy. Man is not
        // expecting, so his refusal below can come from the full village alone.
        while (Village.Peeps.GetVacancy() > 0)
        {
            Game.AddPeep(Gender.Female);
        }

        Assert.False(Man.ReproductionInfo.CanBreed());
    }

    [Fact]
    public void ACoupleThatWillNotTryShowsWhy()
    {
        Game.DragOnto(Man, Woman);
        Game.RunUntil(() => Man.ObserveString?.Contains("need a Love Shack") == true, seconds: 5);
        // Ends the refusal Man is still acting out, so that the meetings below are not decided
        // while he is in the middle of it.
        Man.InteractionController.StopBehaviourAndChooseAnother();

        Build("LoveShack");
        Game.SetStock(VillageResourceType.Food, 0);
        var breeding = Village.Features.GetFeature<BreedingFeature>(FeatureType.Breeding)!;
        // An empty larder refuses nobody yet. The NoFood refusal is expected after the successful
        // attempt below, so the order of these two checks matters.
        Assert.Equal(["Pair-Breed"], Outcomes());

        Assert.True(breeding.AttemptToBreed(Man, Add(Gender.Female), forceSuccess: false));
        Assert.Contains("Reaction-BreedFail-NoFood-Instigator", Outcomes());

        Game.SetStock(VillageResourceType.Food, 1000);
        Man.Skills.SetSkill(Skills.Type.Breeding, 0);
        // At skill 0 success is a matter of luck, so the 60 meetings must turn up both results.
        // Sorting puts Pair-Breed ahead of the Reaction ID whichever was drawn first.
        Assert.Equal(["Pair-Breed", "Reaction-BreedFail-Instigator"], Outcomes());

        while (Village.Peeps.GetVacancy() > 0)
        {
            Add(Gender.Male, age: 3);
        }

        Game.DragOnto(Man, Woman);
        Game.RunFor(1);
        Assert.Equal("Reaction-BreedFail-NoVacancy-Other", Doing(Woman));
        Assert.Contains("no room", Man.ObserveString);

        // Asks for the decision 60 times without acting on it, then keeps each ID once in sorted
        // order. Repetition gives the chance-driven results room to appear, and sorting makes the
        // list comparable.
        List<string> Outcomes() => [.. Enumerable.Range(0, 60)
            .Select(_ => PeepAI.HandlePeepToPeepInteraction(Man, Woman, Village).BehaviourForInstigator!.ID)
            .Distinct()
            .Order()];
    }

    [Fact]
    public void AVoyagerBoundForTheVillageTakesTheLastFreePlace()
    {
        Build("LoveShack");
        Game.SetStock(VillageResourceType.Food, 20_000);
        var breeding = Village.Features.GetFeature<BreedingFeature>(FeatureType.Breeding)!;
        Assert.True(breeding.AttemptToBreed(Add(Gender.Male), Add(Gender.Female), forceSuccess: false));
        var ship = ShipManager.Instance.BuildShip(ShipType.ArmoredVessel, Village.VillageId)!;
        ship.TransferPeepFromVillage(Add(Gender.Male), Village);
        ship.TravelToVillage(Village.VillageId);
        // Runs after the passenger has left the village, so his former place counts as free.
        // Stopping at 1 leaves exactly the place that he will need on his return.
        while (Village.Peeps.GetVacancy() > 1)
        {
            Add(Gender.Male, age: 3);
        }

        const string onTheWay = "Reaction-BreedFail-NoVacancyIncludingShips";
        AssertMeeting(Man, Woman, $"{onTheWay}-Instigator", $"{onTheWay}-Other");
        // Fills the last place while no game time passes, so the ship is still under way. The
        // plain NoVacancy reaction now takes precedence over the one that counts ships.
        Add(Gender.Male, age: 3);
        AssertMeeting(Man, Woman, "Reaction-BreedFail-NoVacancy-Instigator", "Reaction-BreedFail-NoVacancy-Other");
    }

    [Fact]
    public void AnElderlyMotherIsRefusedAndNoChildInheritsCourting()
    {
        var breeding = Village.Features.GetFeature<BreedingFeature>(FeatureType.Breeding)!;
        // The threshold age itself already counts as too old.
        var grandmother = Add(Gender.Female, Village.GameSettings.Wellbeing.AgeElderly);
        Build("LoveShack");
        Game.DragOnto(grandmother, Man);
        Game.RunUntil(() => Man.ObserveString?.Contains("too old for a baby") == true);
        Assert.Equal(0, breeding.NumImpregnations);

        Assert.True(breeding.AttemptToBreed(Woman, Man, forceSuccess: false));
        // The father has no training, and what he passes on is Farming at 0, not Breeding.
        Assert.True(Woman.ReproductionInfo is { NumBabies: 1, FatherSkill: Skills.Type.Farming, FatherSkillValue: 0 });
        Game.ComeBack();
        // Looks the feature up again instead of reusing the local variable, so the count is read
        // from whatever the village holds after ComeBack.
        Assert.Equal(1, Village.Features.GetFeature<BreedingFeature>(FeatureType.Breeding)!.NumImpregnations);
    }

    [Fact]
    public void AVillagerWhoPrefersCourtingFindsAPartnerUnasked()
    {
        Build("LoveShack");
        Game.SetStock(VillageResourceType.Food, 2000);
        Man.Skills.SetSkill(Skills.Type.Breeding, 80);
        Man.Skills.SetPreferredSkill(Skills.Type.Breeding);

        Game.RunUntil(() => Doing(Man) == "Pair-Embrace", seconds: 200);
        // The embrace comes first and leads into Pair-Breed, so the test waits for it to end
        // before comparing both sides.
        Game.RunUntil(() => Doing(Man) != "Pair-Embrace");

        Assert.Equal(("Pair-Breed", "Pair-Breed"), (Doing(Man), Doing(Woman)));
        Assert.True(Man.InteractionController.IsMutuallyEngaged);
    }

    [Fact]
    public void ABusyVillagerIsNotDisturbedButOneWhoIsLiftedFreesItsPartner()
    {
        Build("LoveShack");
        var visitor = Add(Gender.Male);
        Game.DragOnto(Man, Woman);
        Game.RunFor(2);

        Game.DragOnto(visitor, Woman);
        Assert.Equal(Man, Woman.InteractionController.EngagedWithPeep);
        Assert.Contains("Other peep is busy", visitor.Log.Get());

        Game.PickUp(Man);
        Assert.Contains(Doing(Woman), VillagerBehaviours.Chosen.Select(own => own.ID));
        Assert.All(Game.Peeps, villager => Assert.Null(villager.InteractionController.EngagedWithPeep));
        Game.Release();
    }

    [Fact]
    public void AThirdWhoCallsOffAnEngagementIsNotedAndThePartnerChoosesAnewBeforeTheOneCalledOffStops()
    {
        var visitor = Add(Gender.Male);
        Game.DragOnto(Man, Woman);
        Game.RunFor(1);
        Assert.True(Woman.InteractionController.IsMutuallyEngaged);
        var (his, hers) = (Man.BehaviourRunner.ActiveBehaviour, Woman.BehaviourRunner.ActiveBehaviour);
        BaseBehaviour? hersWhenHeChose = null;
        // Records what Woman was running when Man first took up a new behaviour. A change to null
        // leaves the variable null, so the next real choice is the one recorded.
        Man.BehaviourRunner.OnBehaviourChanged += chosen =>
            hersWhenHeChose ??= chosen is null ? null : Woman.BehaviourRunner.ActiveBehaviour;

        Woman.InteractionController.EngagementCancelledByPeep(visitor);

        Assert.Same(hers, hersWhenHeChose);
        Assert.Contains(
            "<color=#FFEB04>Someone besides the engaged peep tried to cancel the engagement</color>", Woman.Log.Get());
        Assert.NotSame(his, Man.BehaviourRunner.ActiveBehaviour);
        Assert.NotSame(hers, Woman.BehaviourRunner.ActiveBehaviour);
        // Compares with the old partner instead of expecting null, since either may already have
        // engaged with somebody else.
        Assert.NotEqual(Woman, Man.InteractionController.EngagedWithPeep);
        Assert.NotEqual(Man, Woman.InteractionController.EngagedWithPeep);
    }

    /// <summary>
    /// Decides the meeting without starting it. The first expectation is a regular expression that
    /// may match anywhere in the ID, the second must equal the ID exactly, and a missing behaviour
    /// on either side fails.
    /// </summary>
    private void AssertMeeting(Peep dropped, Peep other, string expected, string expectedOfOther)
    {
        var result = PeepAI.HandlePeepToPeepInteraction(dropped, other, Village);
        Assert.Matches(expected, result.BehaviourForInstigator?.ID);
        Assert.Equal(expectedOfOther, result.BehaviourForOther?.ID);
    }
}
