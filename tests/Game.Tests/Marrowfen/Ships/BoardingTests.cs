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
            ship.TransferPeepFromVillage(game.Peeps[0], game.Village);
        }

        game.RunFor(10);
        var ashore = game.Peeps.Count;
        game.ComeBack();

        Assert.Equal((ashore, 20), (game.Peeps.Count, Playtest.ShipOf(ShipType.ArmoredVessel).Peeps.Count));
    }
}
