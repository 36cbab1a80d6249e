/*
 * Plays the story's puzzles in a running game and checks what happens when villagers lack skill,
 * are interrupted, die or try twice. Most tests write earlier progress straight into puzzle
 * variables through Establish, send a villager at a piece, run the clock, and read the outcome
 * from colliders, stash counts and fact variables. SendWith covers errands that carry a crafting
 * item and needs the target to be asking for that item already. ComeBack stands for closing and
 * reopening the game, so whatever is checked after it must have survived saving.
 */
using Content.Crafting;
using Content.Islands.Main;
using Content.Islands.Main.Story;
using Content.Objects;
using Content.Puzzles;
using Engine.Physics;
using Game.Tests.Marrowfen.InteractiveObjects;
using Marrowfen.Features;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;
using Orvane.Data;

namespace Game.Tests.Marrowfen.Puzzles;

/// <summary>The ways off the playthrough's happy path: wrong tries, interruptions and losses.</summary>
public sealed class StoryTests : ObjectTest
{
    private CraftingFeature Stash => Game.Village.Features.Find<CraftingFeature>()!;

    [Fact]
    public void AnUntrainedVillagerIsToldSomethingAtEveryPieceAfterEveryStep()
    {
        // Every piece of every puzzle is checked again after each step, because a step in one
        // puzzle may change what a piece of another offers.
        var pieces = MainPuzzles.All.SelectMany(puzzle => puzzle.Pieces).ToList();
        HashSet<string> captions = [];

        // A puzzle that is already finished shows no popup over the captions.
        Enumerable.Range(0, MainPuzzles.All.Count).ToList().ForEach(index => Game.Village.PuzzleManager[index].Finish());
        // Facts pile up as the loop goes on, since nothing takes an earlier one back. Each check
        // therefore sees the story as far as that step.
        foreach (var fact in MainPuzzles.All.SelectMany(puzzle => puzzle.Steps))
        {
            Establish(fact);
            // A piece with its collider switched off cannot be touched, so it owes the player no
            // answer at this step.
            foreach (var piece in pieces.Where(piece => Part<Collider>(piece).Enabled))
            {
                var (offer, caption) = (Part<InteractableWithPeep>(piece).Behaviour, piece.Definition.Placed!.ObserveString);
                Assert.True(offer is not null, $"{piece.ID} offers nothing after {fact.Variable.Name}");
                // An untrained villager may be unfit for the offer itself, but then there has to
                // be a substitute behaviour for the unfit.
                Assert.True(offer.IsEligibleFor(Worker) || offer.GetBehaviourForIneligiblePeep(Worker) is not null);
                Assert.False(string.IsNullOrEmpty(caption), $"{piece.ID} has no caption");

                // A site that can be built shows its costs instead.
                if (Part<Repairable>(piece) is not { PercentRepaired: < 1, AreRepairableConditionsMet: true }
                    && captions.Add(caption))
                {
                    // Selecting and waiting is slow, so it is done once per distinct caption: the
                    // set's Add returns false for one already seen.
                    piece.Definition.Placed!.Owner.Require<Selectable>().Select();
                    Game.RunFor(0.5);

                    // A farm's own line takes over from the step's at its next refresh, once a second.
                    var told = piece.Definition.Placed!.ObserveString;
                    Assert.False(string.IsNullOrEmpty(told), $"{piece.ID} has lost its caption");
                    // Only a farm may show a different text from the one read before selecting.
                    // Its text must still be non-empty and on screen.
                    Assert.True(Part<Farmable>(piece) is not null || told == caption, $"{piece.ID} told {told}, not {caption}");
                    Assert.True(Game.Shows(told), told);
                    Assert.Empty(Game.TextFaults());
                }
            }
        }
    }

    [Fact]
    public void TheLastFactOfABuildingAloneOpensItsFeatureAtEveryLoad()
    {
        // The order matters: the first three open in the first round and the shipyard, last, only
        // in the second. The slices and comparisons below rely on it.
        FeatureType[] features = [FeatureType.Crafting, FeatureType.Crypt, FeatureType.Clothing, FeatureType.Shipyard];
        Assert.DoesNotContain(features, IsOpen);

        // The slipway gets only IsBuilt here, which is not enough for the shipyard. The crypt gets
        // IsSatisfied, and the two huts need no more than IsBuilt.
        Establish(MakersHut.Hut.IsBuilt, TangledDoor.Crypt.IsSatisfied, WeaversLoom.Hut.IsBuilt, Slipway.Yard.IsBuilt);
        Assert.Equal(features[..3], features.Where(IsOpen));

        Establish(Slipway.Yard.IsSatisfied);
        // The reload shows that the features open again from the saved facts alone.
        Game.ComeBack();
        Assert.Equal(features, features.Where(IsOpen));
        Assert.Equal((2, 3), (StageOf(TangledDoor.Crypt), StageOf(Slipway.Yard)));
        Assert.Empty(Part<InteractibleWithCraftingResource>(Slipway.Yard).GetCraftingResourceRequests());

        bool IsOpen(FeatureType type) => Game.Village.Features.GetFeature<IFeature>(type)!.IsAvailable;
    }

    [Fact]
    public void ADeliveryThatIsClosedOnAtAnyMomentLosesAndDoublesNothing()
    {
        // With the shuttle already in place the loom asks for yarn, which SendWith needs.
        Establish(WeaversLoom.Loom.Met("Shuttle"));
        Stash.ModifyStashItem(Items.Yarn.Id, 5);
        SendWith(Items.Yarn, WeaversLoom.Loom);
        Game.RunFor(0.5);
        Game.ComeBack();
        // Closed on halfway, the errand is undone: all five yarns in the stash, none delivered,
        // two still asked for.
        Assert.Equal((5, 0, 2), Tally());

        SendWith(Items.Yarn, WeaversLoom.Loom);
        // Stops at the first change to any of the three numbers. If the stash fell a moment before
        // the delivery counted, the next line would see (4, 0, 2) and fail.
        Game.RunUntil(() => Tally() != (5, 0, 2));
        Assert.Equal((4, 1, 1), Tally());
        Game.ComeBack();
        Assert.Equal((4, 1, 1), Tally());

        (int InStash, int Delivered, int AskedFor) Tally() => (
            Stash.GetStashItem(Items.Yarn.Id)!.Count,
            ((IntData)WeaversLoom.Loom.Met("Strung").Variable).Value,
            Part<InteractibleWithCraftingResource>(WeaversLoom.Loom).CheckForCraftingRequest(Items.Yarn.Id));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatBearersHeldIsFreeAgainWhenTheyDieOrLeaveTheIsland(bool theyLeave)
    {
        // Someone besides the two bearers stays in the village once both are gone.
        Game.AddPeep(Gender.Male);
        Stash.ModifyStashItem(Items.Shuttle.Id, 1);
        Other.Skills.SetSkill(Skills.Type.Gathering, Rank.Trainee);
        var wing = BrokenKestrel.Wings[0];
        Send(Other, wing);
        Game.RunUntil(() => Part<Carryable>(wing).IsBeingCarried);
        SendWith(Items.Shuttle, WeaversLoom.Loom);
        Game.Step(4);
        // While the shuttle is on its way it is not available to others, the loom has no open
        // request for it, and the wing is off its resting place.
        Assert.Equal((0, false, false), WhatIsFree());

        foreach (var bearer in new[] { Worker, Other })
        {
            if (theyLeave)
            {
                Game.Village.PeepMaker.DeletePeep(bearer, Game.Village);
            }
            else
            {
                Game.Kill(bearer);
            }
        }

        Game.Step(4);
        // Both losses are undone: the shuttle can be taken again, the loom asks for it again, and
        // the wing lies where it started.
        Assert.Equal((1, true, true), WhatIsFree());

        (int Shuttles, bool LoomAsks, bool WingLies) WhatIsFree() => (
            Stash.GetAvailableCount(Stash.GetStashItem(Items.Shuttle.Id)),
            Part<InteractibleWithCraftingResource>(WeaversLoom.Loom).GetCraftingRequest(Items.Shuttle.Id) is not null,
            wing.Definition.Placed!.Owner.PositionXY == wing.At);
    }

    [Fact]
    public void TwoVillagersAtOneWingBringOneWing()
    {
        foreach (var bearer in Game.Peeps)
        {
            bearer.Skills.SetSkill(Skills.Type.Gathering, Rank.Trainee);
            Send(bearer, BrokenKestrel.Wings[0]);
        }

        Game.RunUntil(() => !Game.Peeps.Any(peep => Playtest.Doing(peep) == "Deed-StatueWing1-Returned"), seconds: 120);

        // Both villagers went for the same wing, so a count of 2 would mean it was credited twice.
        Assert.Equal(1, ((IntData)BrokenKestrel.Statue.Met("Wings").Variable).Value);
    }

    [Fact]
    public void OneHeadCanWearBothHeaddressesInTurn()
    {
        Establish(BrokenKestrel.Statue.IsSatisfied, MoonRing.Ring.IsBuilt, MoonRing.Ring.IsSatisfied);
        Worker.Skills.SetSkill(Skills.Type.Farming, Rank.Adept);
        Worker.Skills.SetSkill(Skills.Type.Spirituality, Rank.Adept);
        HeaddressStand[] stands = [BrokenKestrel.Crown, MoonRing.Crown];

        // The order is first, second, first again, so the exchange is tried in both directions.
        foreach (var taken in stands.Append(stands[0]))
        {
            Send(Worker, taken);
            Game.RunFor(1);
            // A stand's collider is on while its headdress is there. Just one may be on, and not
            // the one just taken from, so putting on the second must have sent the first back.
            Assert.NotSame(taken, Assert.Single(stands, stand => Part<Collider>(stand).Enabled));
        }
    }

    [Fact]
    public void AnOfferingPaysEveryTime()
    {
        Stash.ModifyStashItem(Items.Quill.Id, 2);
        Stash.ModifyStashItem(Items.Salve.Id, 1);
        Other.HealthStatus.ModifyHealth(-60, "a test");
        Other.HealthStatus.MakeSick("a test");

        // Each quill brings 200 points, so the total has to pass through 200 and then 400. The
        // second offering must pay as much as the first.
        foreach (var points in new[] { 200, 400 })
        {
            SendWith(Items.Quill, MainObjects.ResearchTable);
            Game.RunUntil(() => Game.Stock(VillageResourceType.TechPoints) == points);
        }

        SendWith(Items.Salve, MainObjects.Shrine);
        Game.RunUntil(() => !Other.HealthStatus.IsSick);
        Assert.Equal((65, 0), (Other.HealthStatus.Health, Stash.StashItems.Sum(item => item.Count)));
    }

    [Fact]
    public void OneVillagerCannotShiftTheBoulderNorCarryATorchByDay()
    {
        Establish(SweetWater.Spring.Met("Branches"));
        Send(Worker, SweetWater.Spring);
        Send(Other, LanternPath.Rack);
        // The refusal is read from the villager's own line, which has to appear within 8 seconds.
        Game.RunUntil(() => Other.ObserveString?.Contains("after dark") == true, seconds: 8);
        // Leaves the other villager time to try the boulder alone before the spring is checked.
        Game.RunFor(15);

        Assert.False(SweetWater.Spring.IsSatisfied.Evaluate());
    }

    [Fact]
    public void TheTreeDrinksOnceADayAndForgivesAMissedOne()
    {
        var drinks = (IntData)ThirstyTree.Tree.IsSatisfied.Variable;
        Establish(SweetWater.Spring.IsSatisfied, ThirstyTree.Tree.Met("Pail"));

        // The first drink counts. A second try at 0.5 falls on the same day and leaves the count
        // at 1. By 4.05 whole days have been missed, yet the count goes on to 2 instead of
        // starting over.
        foreach (var (day, expected) in new[] { (0.05, 1), (0.5, 1), (4.05, 2) })
        {
            SkipToDayCycle(day);
            Send(Worker, ThirstyTree.Tree);
            Game.RunUntil(() => Playtest.Doing(Worker) != "Deed-ThirstyTree-Watered", seconds: 90);
            Assert.Equal((expected, expected), (drinks.Value, StageOf(ThirstyTree.Tree)));
        }
    }

    [Fact]
    public void TheKeyIsThereOnlyOfAMorningAndGoesBackWhenItsBearerIsSnatchedAway()
    {
        Establish(TangledDoor.Crypt.Met("Revealed"));
        // Revealing the crypt does not bring out the key by itself; it can be touched only after
        // the skip to 0.8 below.
        Assert.False(Part<Collider>(TangledDoor.Key).Enabled);

        SkipToDayCycle(0.8);
        Game.Step(6);
        Game.DragOnto(Worker, TangledDoor.Key.ID);
        Game.RunUntil(() => Part<Carryable>(TangledDoor.Key).IsBeingCarried);
        Game.RunFor(5);
        // Dragging the bearer off breaks the errand midway, so the key must return to its place
        // and the crypt stay shut.
        Game.DragTo(Worker, Clearing);

        Assert.Equal(TangledDoor.Key.At, TangledDoor.Key.Definition.Placed!.Owner.PositionXY);
        Assert.False(TangledDoor.Crypt.IsSatisfied.Evaluate());
    }

    [Fact]
    public void AHeaddressRefusesTheUnworthySurvivesARelaunchAndReturnsWhenItsWearerDies()
    {
        Establish(BrokenKestrel.Statue.IsSatisfied);
        Other.Skills.SetSkill(Skills.Type.Farming, Rank.Adept);
        // The unskilled villager tries first, while the headdress is still on its stand, so the
        // refusal cannot come from its being taken.
        Send(Worker, BrokenKestrel.Crown);
        Game.RunFor(2);
        Send(Other, BrokenKestrel.Crown);
        Game.RunFor(2);
        Game.ComeBack();
        Assert.Equal((false, true, false), (Worker.HealthStatus.Headdress, Other.HealthStatus.Headdress, IsOnItsStand()));

        // Only the wearer's death changes between the two checks, so it alone accounts for the
        // headdress being back.
        Other.HealthStatus.SetDead(Game.Village.TimeManager.GetTime(), "a test");
        Game.Step(4);
        Assert.True(IsOnItsStand());

        static bool IsOnItsStand() => Part<Collider>(BrokenKestrel.Crown).Enabled;
    }

    /// <summary>
    /// With no adults added the curse finds nobody it may take; with one added, exactly one
    /// villager is cursed. The vine stays uncleared in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void ABareheadedTouchOfAVineCursesSomeoneButNeverOneOfTheLastTwo(int moreAdults, int cursed)
    {
        Enumerable.Range(0, moreAdults).ToList().ForEach(_ => Game.AddPeep(Gender.Male));
        Send(Worker, TangledDoor.Vines[0]);
        Game.RunFor(12);

        Assert.Equal(cursed, Game.Peeps.Count(peep => peep.HealthStatus.IsCursed));
        Assert.False(TangledDoor.Vines[0].IsSatisfied.Evaluate());
    }

    /// <summary>
    /// Sets each fact's variable directly, true for a flag or the fact's own value for a number,
    /// and leaves other kinds alone. The steps afterwards let the game react before the caller
    /// looks.
    /// </summary>
    private void Establish(params Fact[] facts)
    {
        foreach (var fact in facts)
        {
            (fact.Variable as BoolData)?.Value = true;
            (fact.Variable as IntData)?.Value = fact.Value;
        }

        Game.Step(10);
    }

    /// <summary>What choosing an item at the crafting hut does, from close by.</summary>
    private void SendWith(CraftingItemDefinition item, PlacedObject to)
    {
        // The request is looked up before the pickup because the object stops offering it once a
        // villager is on the way. An item that is not asked for would fail here on null.
        var wishes = Part<InteractibleWithCraftingResource>(to);
        Worker.InteractionController.StopBehaviour();
        // Puts the villager 110 units below the target, so hardly any time goes on walking.
        Worker.SetWorldPosition((to.At - new Vector2(0, 110)).WithZ(0));
        Worker.InteractionController.InteractWithObjectUsingBehaviour(
            to.Definition.Placed, wishes.GetCraftingRequest(item.Id)!.Behavior);
        Stash.PeepPickupItem(item.Id, Worker, wishes);
    }
}
