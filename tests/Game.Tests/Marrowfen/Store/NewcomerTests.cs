/*
 * Follows villagers bought in the store from the purchase to the beach. A bought villager is in
 * Play.Peeps at once but stays aboard the DropoffBoat, which takes one batch per trip, until it is
 * put ashore. Other tests check the room that decides whether a pack is sold out, and how the text
 * describing a pack is turned into villagers. Several counts rest on a new game starting with four
 * villagers, which is why the newcomers are found with Skip(4) or at the end of the list.
 */
using Content.Islands.Main;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Ships;
using Marrowfen.Store;
using Modules;
using Orvane.Catalog;
using Screens;

namespace Game.Tests.Marrowfen.Store;

public sealed class NewcomerTests : StoreTest
{
    [Fact]
    public void APackThatDoesNotFitCannotBeClickedAndOneThatJustFitsCan()
    {
        Play.SetVovevodur(500);

        Play.Buy("Villagers", "villagers_masters");
        // The pack holds three and there is room for two beside the first four, so nobody is added
        // and nothing is paid. The couple then fills that room exactly.
        Assert.Equal((4, 500), (Play.Peeps.Count, Play.Vovevodur));

        Play.Buy("Villagers", "villagers_couple");
        Play.RunUntil(() => !ScreenManager.AnyScreensOpen, seconds: 2);
        Assert.Equal([Gender.Male, Gender.Female], Play.Peeps.Skip(4).Select(peep => peep.Identity.Gender));
    }

    [Fact]
    public void ASecondPackWaitsForATripOfItsOwnAndEveryoneWalksUpTheBeach()
    {
        // The hut makes the room for both packs: four villagers, three masters and a child come to
        // eight, where six would be the limit without it.
        Play.FinishBuilding("Hut1");
        Play.SetVovevodur(500);
        Play.Buy("Villagers", "villagers_masters");
        Play.RunUntil(() => !ScreenManager.AnyScreensOpen);
        Play.Buy("Villagers", "villagers_child");
        var (masters, child) = (Play.Peeps.Skip(4).Take(3).ToList(), Play.Peeps[^1]);
        // The boat counts both batches, three and one, while the child stays inactive until its
        // own trip.
        Assert.Equal((false, 4), (child.Owner.IsActive, Play.Village.DropoffBoat.GetVillagerCount()));

        AwaitOnTheBeach(masters);
        // Still aboard once the last master is ashore, which shows that the child did not share
        // their trip.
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
    public void ABatchHandedOverAgainWhileItWaitsGoesToTheBackOfTheLineAndSailsOnce()
    {
        Play.Buy("Villagers", "villagers_adult");
        var boat = Play.Village.DropoffBoat;
        List<Peep> early = [Play.Peeps[0]], late = [Play.Peeps[1]];
        boat.Setup(early);
        boat.Setup(late);
        boat.Setup(early);
        // The bought adult, late and early make three. Had the second Setup of early added a batch
        // instead of moving it, there would be four.
        Assert.Equal(3, boat.GetVillagerCount());

        Play.RunUntil(() => late[0].IsAboard && late[0].Owner.IsActive);
        Assert.False(early[0].Owner.IsActive);
        Play.RunUntil(() => early[0].IsAboard && early[0].Owner.IsActive);
        Play.RunUntil(() => !boat.IsActive);
        // Time enough for a wrongly kept batch to set sail again and show up in the checks below.
        Play.RunFor(5);

        Assert.Equal((false, 0), (boat.IsActive, boat.GetVillagerCount()));
        Assert.All(Play.Peeps, peep => Assert.False(peep.IsAboard));
    }

    [Theory]
    [InlineData("Village2")]
    [InlineData("Village3")]
    public void TheBoatAlsoCallsAtTheOuterIsles(string villageId)
    {
        Play.SettleOn(villageId, 2);
        Play.Buy("Villagers", "villagers_adult");
        var (newcomer, boat) = (Play.Peeps[^1], Play.Village.DropoffBoat);
        Assert.True(newcomer.IsAboard);

        Play.RunUntil(() => !boat.IsActive);

        // The newcomer was put off at Destination, so getting more than 150 units away shows that
        // it can walk on from there.
        Play.RunUntil(() => Vector2.Distance(newcomer.Owner.PositionXY, boat.Destination) > 150);
        Assert.True(newcomer.HealthStatus.IsHealthy(Play.Village));
    }

    [Fact]
    public void TheBoatMovesOnceMoreAfterComingWithinReachOfEachEndOfItsTrip()
    {
        Play.Buy("Villagers", "villagers_adult");
        var (newcomer, boat) = (Play.Peeps[^1], Play.Village.DropoffBoat);

        // Sailing in, it slows near the end, so its last move shows as a place nearer the end, where a frame that only
        // waited, in its stead or after it, would not. Sailing back, a move that would pass the end stops on it, so the move after it is nought.
        var sailingIn = PlacesWithinReachOf(boat.Destination, until: () => !newcomer.IsAboard);
        Assert.Equal(2, sailingIn.Count);
        Assert.True(Vector2.Distance(sailingIn[^1], boat.Destination) < Vector2.Distance(sailingIn[0], boat.Destination));
        Assert.Equal(2, PlacesWithinReachOf(boat.Source, until: () => !boat.Boat.IsActive).Count);

        // Notes one place per frame within the square root of 32, about 5.7 units, of the end. The
        // until condition is read first, so the frame that meets it adds no place. Each call goes
        // on from where the game stands, so the way in has to be followed before the way back.
        List<Vector2> PlacesWithinReachOf(Vector2 end, Func<bool> until)
        {
            var places = new List<Vector2>();
            Play.RunUntil(() =>
            {
                var isDone = until();
                if (!isDone && Vector2.DistanceSquared(boat.Owner.PositionXY, end) <= 32)
                {
                    places.Add(boat.Owner.PositionXY);
                }

                return isDone;
            });
            return places;
        }
    }

    [Fact]
    public void VillagersAtSeaCountAgainstTheRoomOfTheirDestination()
    {
        var ship = ShipManager.Instance.BuildShip(ShipType.SimpleRaft, "Village2")!;
        ship.TransferPeepFromVillage(Play.Peeps[0], Play.Village);
        var couple = Play.Module<CatalogModule>().GetProduct("villagers_couple")!;
        // Takes the place of the villager now on the raft: four ashore and a couple make six,
        // which just fits.
        Play.AddPeep(Gender.Female);
        Assert.False(ProductRules.IsSoldOut(couple));

        ship.TravelToVillage(Play.Village.VillageId);

        // With the one at sea counted there are five, and a couple would make seven.
        Assert.True(ProductRules.IsSoldOut(couple));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AnEntryOfNoneBelowZeroLeavesRoomForNobodyElse(int beyondTheRoom, bool isSoldOut)
    {
        // With room for two, the second case asks for "adult^3,baby^-1". That must count as three
        // and be sold out; taking the baby off would give two, which fits.
        var room = Play.Village.Peeps.MaxPopulation - Play.Village.Peeps.Population;
        var pack = new CatalogProduct("crowd", PlayfabCatalogProductFactory.VillagersPackItemClass)
        {
            CustomGameData = new VillagersPackCustomGameData { Villagers = $"adult^{room + beyondTheRoom},baby^-1" },
        };

        Assert.Equal(isSoldOut, ProductRules.IsSoldOut(pack));
    }

    [Fact]
    public void ClosingTheGameDuringATripLosesNobody()
    {
        Play.Buy("Villagers", "villagers_adult");
        Play.RunFor(2);

        Play.ComeBack();

        // Five is the first four and the newcomer, who was still on the way when the game closed.
        Assert.Equal((5, 15), (Play.Peeps.Count, Play.Vovevodur));
    }

    [Fact]
    public void EntriesThatMakeNoSenseMakeNobody()
    {
        // Only the last entry makes anyone: two women. The others have a count that is no number,
        // an unknown kind, no count, a count below zero, or no text. The unknown master_chef does
        // not keep master_healer from taking effect.
        var orders = VillagerOrder.Parse("baby^two,dragon^3, adult,adult^-1,,fvillagers^2^master_healer^master_chef");

        var made = orders.SelectMany(order => order.Create(Play.Village)).ToList();

        var master = Play.Village.GameSettings.Skills.MasterSkillLevel;
        Assert.Equal(
            [(Gender.Female, master), (Gender.Female, master)],
            made.Select(peep => (peep.Identity.Gender, peep.Skills.GetUnmodifiedSkill(Skills.Type.Healing))));
    }

    private void AwaitOnTheBeach(IEnumerable<Peep> newcomers)
    {
        // A copy, because the list is emptied below and the caller still needs its own; the
        // masters' skills are checked after this returns.
        var expected = newcomers.ToList();
        Play.RunUntil(() =>
        {
            // Each newcomer is struck off on first being seen ashore and above this height, so
            // they need not all be there at the same moment.
            expected.RemoveAll(peep => !peep.IsAboard && peep.WorldPosition.Y > Sites.DropOff.Position.Y - 40);
            return expected.Count == 0;
        });
    }
}
