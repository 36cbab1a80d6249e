/*
 * Puts a villager in the middle of being held, carrying, running an errand or meeting another,
 * then has it die, be cursed or be removed through Befall. Each theory runs once for every Fate
 * and checks what the villager leaves behind: reserved interaction points, carried loads, claimed
 * crafting items and a partner's behaviour. Several also show that another villager can carry on
 * afterwards, which a leaked reservation would prevent.
 */
using Content.Behaviours;
using Content.Villagers;
using Marrowfen.Features;
using Marrowfen.Features.Crafting;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Peeps;

/// <summary>Whatever befalls a villager in the middle of something, nobody is left waiting and nothing stays reserved.</summary>
public sealed class InterruptionTests() : VillagerTest(new() { OnLaunched = _ => Assets.Catalog.Add("TestTwine", () => Twine) })
{
    // A new member joins all the theories through Fates. It also needs its own case in Befall,
    // whose default branch removes the villager.
    public enum Fate
    {
        Dies,
        IsCursed,
        IsRemoved,
    }

    public static TheoryData<Fate> Fates => [.. Enum.GetValues<Fate>()];

    // Each read goes through Assets.Shared under one key, and the catalogue entry added at launch
    // uses this same getter, so the tests and the game look up the item alike.
    private static CraftingItemDefinition Twine =>
        Assets.Shared("TestTwine", () => new CraftingItemDefinition { Id = "testTwine", CarriedItemDefinition = Carried.Bundle });

    [Theory]
    [MemberData(nameof(Fates))]
    public void WhileHeld(Fate fate)
    {
        var (villager, bush) = (Man, Village.Objects.GetObject("BerryBush")!);
        Game.PickUp(villager);

        Befall(villager, fate);
        Game.RunFor(2);
        // The pointer is still down when fate strikes. Releasing it over the bush must not count
        // as a drop, so no point is reserved and no last object is recorded.
        Game.MovePointer(Game.ScreenPointOf(bush.WorldPosition + new Vector3(0, 40, 0)));
        Game.Release();
        Game.Step(5);

        Assert.Equal(0, bush.Owner.Require<InteractionPointManager>().GetNumReservedInteractionPoints());
        Assert.Equal("", villager.Activity.LastInteractedObject);
        // A removed villager is exempt, since it has no behaviour left to check. A dead or cursed
        // one must be out of the hand and doing something.
        Assert.True(fate == Fate.IsRemoved || (!villager.Draggable.IsDragging && Doing(villager) != ""));
        Game.DragOnto(Woman, bush);
        Assert.Equal("BerryBush", Woman.Activity.LastInteractedObject);
    }

    [Theory]
    [MemberData(nameof(Fates))]
    public void WhileCarryingABody(Fate fate)
    {
        var (bearer, body) = (Man, Add(Gender.Female));
        // A curse stops all work, which keeps Woman from interfering with the body.
        Woman.HealthStatus.MakeCursed();
        Kill(body);
        Game.DragOnto(bearer, body);
        Game.RunUntil(() => body.Carryable.IsBeingCarried);
        Game.RunFor(2);
        // Read before fate strikes, as this is the spot where the body must be left lying, even if
        // its bearer is then removed.
        var where = bearer.Owner.PositionXY;

        Befall(bearer, fate);
        Game.Step(5);

        Assert.False(body.Carryable.IsBeingCarried);
        Assert.Equal(where, body.Owner.PositionXY);
        Assert.True(body.StatusAppearanceController!.DeadRoot.IsActive);
        Assert.Equal(("AI-Dead", null), (Doing(body), body.InteractionController.EngagedWithPeep));
    }

    [Theory]
    [MemberData(nameof(Fates))]
    public void WhileCarryingAnObject(Fate fate)
    {
        var (porter, table) = (Man, Village.Objects.GetObject("ResearchTable")!);
        var load = table.Owner.Add(new Carryable { CarriedItemDefinition = Carried.Bundle });
        // The endless pause keeps the table lifted, so fate is sure to strike during the carry and
        // not after a normal put-down.
        porter.InteractionController.StartBehaviour(
            Behaviour.ForVillager("TestHaul", steps => steps.Lift(table.Definition).PauseForever()));
        Game.RunUntil(() => load.IsBeingCarried, seconds: 1);
        // A load already in someone's hands refuses a second carrier.
        Assert.False(Woman.ObjectCarryController.PickUp(table.Definition));

        Befall(porter, fate);

        // No step runs after Befall, so the load has to be let go within the same call, at the
        // porter's own position.
        Assert.False(load.IsBeingCarried);
        Assert.Equal(porter.Owner.PositionXY, table.Owner.PositionXY);
    }

    [Theory]
    [MemberData(nameof(Fates))]
    public void WhileOnAnErrand(Fate fate)
    {
        var (courier, shrine) = (Man, Village.Objects.GetObject("Shrine")!);
        var crafting = Village.Features.GetFeature<CraftingFeature>(FeatureType.Crafting)!;
        var wishes = shrine.Owner.Add(new InteractibleWithCraftingResource());
        var errand = Behaviour.ForVillager("TestErrand", steps => steps
            .Do(new CarryCraftingResourceAction { CraftingItemDefinition = Twine }).WalkToDropTarget()
            .Do(new UseCraftingResourceAction()));
        // The shrine wants two twines and the stash holds two. Each villager claims one, which
        // leaves none available until a claim is given back.
        wishes.SetCraftingRequest(Twine, 2, errand);
        crafting.ModifyStashItem(Twine.Id, 2);
        var twine = crafting.GetStashItem(Twine.Id)!;
        foreach (var villager in (Peep[])[courier, Woman])
        {
            villager.InteractionController.InteractWithObjectUsingBehaviour(shrine, errand);
            Assert.NotNull(crafting.PeepPickupItem(Twine.Id, villager, wishes));
        }

        Game.RunFor(1);
        Befall(courier, fate);
        // The courier's twine is available again at once, and the request waits on Woman's alone.
        // Were the claim kept, the shrine would wait for a delivery that cannot come.
        Assert.Equal((1, 1), (crafting.GetAvailableCount(twine), wishes.GetCraftingRequest(Twine.Id)!.WaitingOn));

        Game.RunUntil(() => Doing(Woman) != errand.ID);
        // Woman's delivery uses up one of the two twines: one remains, it is free to take, and
        // nothing more is on its way.
        Assert.Equal((1, 1, 0), (twine.Count, crafting.GetAvailableCount(twine), wishes.GetCraftingRequest(Twine.Id)!.WaitingOn));
        Assert.Equal(0, shrine.Owner.Require<InteractionPointManager>().GetNumReservedInteractionPoints());
    }

    [Theory]
    [MemberData(nameof(Fates))]
    public void WhileEngaged(Fate fate)
    {
        // Both sides are tried because the visitor and the host hold different parts of the
        // meeting. Each pass uses a fresh pair, as the struck villager may be dead or gone.
        foreach (var strikesTheVisitor in (bool[])[true, false])
        {
            var (visitor, host) = (Add(Gender.Male), Add(Gender.Male));
            Game.DragOnto(visitor, host);
            Game.RunFor(1);
            Assert.True(host.InteractionController.IsMutuallyEngaged);
            var (struck, other) = strikesTheVisitor ? (visitor, host) : (host, visitor);
            var before = other.BehaviourRunner.ActiveBehaviour;

            Befall(struck, fate);

            Assert.NotNull(other.BehaviourRunner.ActiveBehaviour);
            // The partner must have moved on to a different behaviour instance by the time Befall
            // returns; still running the old one would mean waiting for someone who will not
            // answer.
            Assert.NotSame(before, other.BehaviourRunner.ActiveBehaviour);
            Assert.Equal(0, host.Owner.Require<InteractionPointManager>().GetNumReservedInteractionPoints());
            Game.RunFor(40);
        }
    }

    private void Befall(Peep villager, Fate fate)
    {
        switch (fate)
        {
            case Fate.Dies:
                Kill(villager);
                break;
            case Fate.IsCursed:
                villager.HealthStatus.MakeCursed();
                break;
            default:
                Village.PeepMaker.DeletePeep(villager, Village);
                break;
        }
    }
}
