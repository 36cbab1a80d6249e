/*
 * Moves villagers between the village and a ship at awkward moments, then restarts the game and
 * counts heads. Nobody may be lost or doubled, whether they were busy when taken or the game died
 * with only part of its saves sent.
 */
using Marrowfen.GameWorld;
using Marrowfen.Ships;

namespace Game.Tests.Marrowfen.Ships;

public sealed class BoardingTests
{
    [Fact]
    public void VillagersTakenFromWhateverTheyAreDoingLeaveNothingBehind()
    {
        using var game = new Playtest().StartBusyVillage(24);
        var ship = ShipManager.Instance.BuildShip(ShipType.ArmoredVessel, VillageIds.MainIsland)!;
        for (var i = 0; i < 20; i++)
        {
            game.RunFor(4);
            // The first villager in the list changes as each one leaves, so twenty different ones
            // board.
            ship.TransferPeepFromVillage(game.Peeps[0], game.Village);
        }

        game.RunFor(10);
        // Counted just before the restart, so the comparison covers only what saving and loading
        // do.
        var ashore = game.Peeps.Count;
        game.ComeBack();

        Assert.Equal((ashore, 20), (game.Peeps.Count, Playtest.ShipOf(ShipType.ArmoredVessel).Peeps.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVillagerMovedAboardOrAshoreSurvivesTheGameDyingAfterOneSaveRequest(bool landing)
    {
        using var game = new Playtest().StartVillage(founders: 6);
        var ship = ShipManager.Instance.BuildShip(ShipType.ArmoredVessel, VillageIds.MainIsland)!;
        if (landing)
        {
            ship.TransferPeepFromVillage(game.Peeps[0], game.Village);
        }

        // The villagers' lane leads the queue, and the fillers stand between it and the ship's document.
        game.SettleSaves();
        game.Peeps[0].Persistence.Data.Commit();
        game.LetOneSaveRequestThrough();
        if (landing)
        {
            ship.UnloadAtDestination(game.Village, null);
        }
        else
        {
            ship.TransferPeepFromVillage(game.Peeps[0], game.Village);
        }

        game.DieAfterSaving();
        game.ComeBack();

        // A sum of 5 would mean the moved villager was lost, and 7 that both places kept them.
        Assert.Equal(6, game.Peeps.Count + Playtest.ShipOf(ShipType.ArmoredVessel).Peeps.Count);
    }
}
