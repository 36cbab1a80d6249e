/*
 * Buys villager packs in the store and follows the newcomers from the purchase to the beach. The
 * tests cover the limit on room, the queue of boat trips, a game closed during a trip, and the
 * parsing of order text. They lean on the base class's start of four villagers, room for six and
 * 50 vovevodur.
 */
using Content.Islands.Main;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Store;
using Screens;

namespace Game.Tests.Store;

public sealed class NewcomerTests : StoreTest
{
    [Fact]
    public void APackThatDoesNotFitCannotBeClickedAndOneThatJustFitsCan()
    {
        Play.SetVovevodur(500);

        Play.Buy("Villagers", "villagers_masters");
        // Three masters would make seven where six fit, so neither the head count nor the money
        // moves. The couple makes exactly six.
        Assert.Equal((4, 500), (Play.Peeps.Count, Play.Vovevodur));

        Play.Buy("Villagers", "villagers_couple");
        Play.RunUntil(() => !ScreenManager.AnyScreensOpen, seconds: 2);
        Assert.Equal([Gender.Male, Gender.Female], Play.Peeps.Skip(4).Select(peep => peep.Identity.Gender));
    }

    [Fact]
    public void ASecondPackWaitsForATripOfItsOwnAndEveryoneWalksUpTheBeach()
    {
        // The finished hut makes room for the eight that both packs lead to.
        Play.FinishBuilding("Hut1");
        Play.SetVovevodur(500);
        Play.Buy("Villagers", "villagers_masters");
        Play.RunUntil(() => !ScreenManager.AnyScreensOpen);
        Play.Buy("Villagers", "villagers_child");
        var (masters, child) = (Play.Peeps.Skip(4).Take(3).ToList(), Play.Peeps[^1]);
        Assert.False(child.Owner.IsActive);

        AwaitOnTheBeach(masters);
        Assert.True(child.IsAboard);
        AwaitOnTheBeach([child]);
        Play.RunUntil(() => !Play.Village.DropoffBoat.Boat.IsActive);

        Assert.All(Play.Peeps, peep => Assert.Same(Play.Village.PeepMaker.PeepRoot, peep.Owner.Parent));
        Play.DragTo(child, Sites.Spawn);
        Assert.False(child.HealthStatus.IsAdult());
        Assert.Equal(
            [Skills.Type.Farming, Skills.Type.Construction, Skills.Type.Research],
            masters.Select(peep => peep.Skills.GetStrongestSkill()));
    }

    [Fact]
    public void ClosingTheGameDuringATripLosesNobody()
    {
        Play.Buy("Villagers", "villagers_adult");
        Play.RunFor(2);

        Play.ComeBack();

        // The adult is paid for once, 50 less 35, and is there after the return although the trip
        // was cut short.
        Assert.Equal((5, 15), (Play.Peeps.Count, Play.Vovevodur));
    }

    [Fact]
    public void EntriesThatMakeNoSenseMakeNobody()
    {
        var orders = VillagerOrder.Parse("baby^two,dragon^3, adult,adult^-1,,fvillagers^2^master_healer^master_chef");

        var made = orders.SelectMany(order => order.Create(Play.Village)).ToList();

        var master = Play.Village.GameSettings.Skills.MasterSkillLevel;
        // Both villagers come from the last entry, whose unknown master_chef does not spoil the
        // healer skill beside it.
        Assert.Equal(
            [(Gender.Female, master), (Gender.Female, master)],
            made.Select(peep => (peep.Identity.Gender, peep.Skills.GetUnmodifiedSkill(Skills.Type.Healing))));
    }

    private void AwaitOnTheBeach(IEnumerable<Peep> newcomers)
    {
        var expected = newcomers.ToList();
        Play.RunUntil(() =>
        {
            // Whoever has once been seen far enough up the beach is struck off, so the newcomers
            // need not all be there at the same moment.
            expected.RemoveAll(peep => !peep.IsAboard && peep.WorldPosition.Y > Sites.DropOff.Position.Y - 40);
            return expected.Count == 0;
        });
    }
}
