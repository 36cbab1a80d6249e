/*
 * Checks how units in the village stash are promised to villagers who carry them to objects asking
 * for a crafting resource. Each test places objects through Wanting, stocks twine, then either
 * opens the errand menu with Ask and clicks an item, or calls Game.Crafting directly. A promised
 * unit stays in the stash until it is used, so the tests compare Available, which leaves promised
 * units out, with Game.InStash, which counts them. WaitingOn on a request shows how many units are
 * on their way to that object.
 */
using Content.Behaviours;
using Content.Objects;
using Game.Tests.Marrowfen.InteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Behaviours;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Screens.Crafting;

namespace Game.Tests.Marrowfen.Features;

public sealed class ErrandTests : ObjectTest
{
    private const string NothingToCarry = "Nothing in the stash";

    /// <summary>
    /// Drops as soon as a unit is promised, while Game.InStash drops only when the unit is used or
    /// moved to a station.
    /// </summary>
    private int Available => Game.Crafting.GetAvailableCount(Game.Crafting.GetStashItem(Twine.Id));

    /// <summary>
    /// The pause of 3 keeps a unit promised but unspent long enough for a test to look at it or
    /// interrupt the errand.
    /// </summary>
    private static PeepBehaviour Bring => Behaviour.ForVillager("TestBring", steps => steps
        .Do(new CarryCraftingResourceAction { CraftingItemDefinition = Twine })
        .Pause(3)
        .Do(new UseCraftingResourceAction()));

    [Fact]
    public void AnItemIsListedOnceAndEachUnitIsPromisedToOneObject()
    {
        var (near, far) = (Wanting("Near", 1), Wanting("Far", 2));
        Game.Crafting.ModifyStashItem(Twine.Id, 2);
        Ask(Worker);
        Assert.Single(Scenes.FindAll<UseCraftingResourceItem>());
        Game.Click(Twine.Id);
        Ask(Other);
        Game.Click(Twine.Id);
        // With 2 units and 3 wanted, Near's single need is met by one promise, so the other unit
        // goes to Far. Both still count as in the stash.
        Assert.Equal((1, 1, 0, 2), (near.WaitingOn, far.WaitingOn, Available, Game.InStash(Twine.Id)));

        // Far still wants one more, yet a third villager is offered nothing because both units are
        // promised.
        Ask(Game.AddPeep(Gender.Male));
        Assert.True(Game.Shows(NothingToCarry));
        Game.Click("Crafting_Errand_Craft");
        Game.WaitForScreen<CraftingScreen>();
        Game.RunFor(4);
        Assert.Equal((0, 0, 0), (near.WaitingOn, far.WaitingOn, Game.InStash(Twine.Id)));
    }

    [Fact]
    public void AChildRefusesAndReservesNothing()
    {
        var request = Wanting("Post", 1);
        Game.Crafting.ModifyStashItem(Twine.Id, 1);
        var child = Game.AddPeep(Gender.Male, age: 5);
        Ask(child);
        Game.Click(Twine.Id);
        Game.Step(2);
        Assert.Equal((null, true), (Game.TopScreen, child.BehaviourRunner.ActiveBehaviour?.Name.StartsWith("Reaction-TooYoung")));
        // The refusal is sent to the crafting hut, not to the errand the child could not run.
        var refusal = child.BehaviourRunner.ActiveBehaviour as PeepBehaviour;
        Assert.Same(Game.Village.Objects.GetObject("CraftingHut"), refusal?.BehaviourObject);
        Game.RunFor(5);

        Assert.Equal((0, 1), (request.WaitingOn, Available));
    }

    [Fact]
    public void ASecondPickupByOneVillagerReservesASecondUnitAndAReleaseFreesOne()
    {
        var (first, second) = (Wanting("First", 2), Wanting("Second", 2));
        // Relies on newly placed objects being listed last, in the order they were placed.
        var targets = Game.Village.Objects.GetInteractibleWithCraftingResources().TakeLast(2).ToArray();
        Game.Crafting.ModifyStashItem(Twine.Id, 1);

        Assert.NotNull(Game.Crafting.PeepPickupItem(Twine.Id, Worker, targets[0]));
        // The only unit is already promised to the first target, so the same villager gets nothing
        // for the second until another is stocked.
        Assert.Null(Game.Crafting.PeepPickupItem(Twine.Id, Worker, targets[1]));
        Game.Crafting.ModifyStashItem(Twine.Id, 1);
        Assert.NotNull(Game.Crafting.PeepPickupItem(Twine.Id, Worker, targets[1]));
        Assert.Equal((1, 1, 0), (first.WaitingOn, second.WaitingOn, Available));

        Assert.False(Game.Crafting.PeepUsedItem(Twine.Id, Other));
        Assert.True(Game.Crafting.PeepReturnItem(Twine.Id, Worker));
        Assert.False(Game.Crafting.PeepReturnItem(Twine.Id, Worker));
        // The release undid the pickup for the second target; the one for the first still holds
        // its unit, leaving 1 of the 2 in the stash available.
        Assert.Equal((1, 0, 1, 2), (first.WaitingOn, second.WaitingOn, Available, Game.InStash(Twine.Id)));
    }

    [Fact]
    public void AUnitOnItsWayCannotAlsoGoIntoAStation()
    {
        Wanting("Post", 3);
        var post = Game.Village.Objects.GetInteractibleWithCraftingResources()[^1];
        Game.Crafting.ModifyStashItem(Twine.Id, 2);
        Game.Crafting.PeepPickupItem(Twine.Id, Worker, post);
        Game.Crafting.PeepPickupItem(Twine.Id, Other, post);
        var (twine, station) = (Game.Crafting.GetStashItem(Twine.Id)!, Game.Crafting.GetStation(0)!);

        Assert.False(Game.Crafting.MoveItemFromStashToStation(twine, station));
        // The count reported is 0 although two units lie in the stash, as both are promised.
        Assert.Contains(Game.Logged, line => line.Text == $"CraftingFeature: Stash item {Twine.Id} count is 0");
        Game.Crafting.PeepReturnItem(Twine.Id, Other);
        Assert.True(Game.Crafting.MoveItemFromStashToStation(twine, station));
        Assert.Equal((1, 0, Twine.Id), (Game.InStash(Twine.Id), Available, station.GetItem(0)));
    }

    // The cross sends the villager to find something else to do; the back key leaves them to what brought them to the hut.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheErrandsUnchosenFreesTheVillagerOnlyByTheCross(bool byTheCross)
    {
        Start(Worker, steps => steps.PauseForever());
        Ask(Worker);
        Assert.True(IsStillWaiting());
        if (byTheCross)
        {
            Game.Click("Close");
        }
        else
        {
            Game.PressEscape();
        }

        Game.RunUntil(() => Game.TopScreen is null);
        Assert.Equal(!byTheCross, IsStillWaiting());
    }

    [Theory]
    [InlineData("relaunch")]
    [InlineData("drag")]
    [InlineData("death")]
    public void AnInterruptedDeliveryLeavesItsUnitInTheStash(string interruption)
    {
        Wanting("Post", 1);
        Game.Crafting.ModifyStashItem(Twine.Id, 1);
        Ask(Worker);
        Game.Click(Twine.Id);
        // Shorter than the pause in Bring, so the unit is promised but not yet used when the
        // interruption comes.
        Game.RunFor(0.5);
        Assert.Equal(0, Available);

        switch (interruption)
        {
            case "relaunch":
                Game.ComeBack();
                break;
            case "drag":
                Game.DragTo(Worker, Clearing);
                break;
            default:
                Game.Kill(Worker);
                break;
        }

        // Outlasts the pause in Bring, so a delivery that had wrongly carried on would have spent
        // the unit by now.
        Game.RunFor(5);
        Assert.Equal((1, 1), (Available, Game.InStash(Twine.Id)));
    }

    private bool IsStillWaiting() =>
        Worker.BehaviourRunner.ActiveBehaviour?.Name.StartsWith("Test", StringComparison.Ordinal) == true;

    /// <summary>
    /// Returns the request itself, so a test can read WaitingOn again as villagers come and go.
    /// Single throws unless the object holds exactly one request.
    /// </summary>
    private InteractibleWithCraftingResource.CraftingResourceRequest Wanting(string id, int count)
    {
        var target = new InteractibleWithCraftingResource();
        Place(new PlacedObject(id) { At = Clearing + new Vector2(200, 0), Extras = root => root.Add(target) });
        target.SetCraftingRequest(Twine, count, Bring);
        return target.GetCraftingResourceRequests().Single();
    }

    /// <summary>
    /// Returns with the errand screen open, leaving the caller to choose an item or close it.
    /// </summary>
    private void Ask(Peep peep)
    {
        Game.Step(2);
        Game.Crafting.UseResourceMenu(peep);
        Game.WaitForScreen<UseCraftingResourceScreen>();
    }
}
