using Content.Definitions;
using Marrowfen.GameWorld;
using Marrowfen.Players;

namespace Game.Tests.Marrowfen.GameWorld;

public sealed class VillageRegistryTests
{
    // Without a player nothing can be unlocked, nor said to be: each question says why and answers no.
    [Fact]
    public void WithoutAPlayerNoVillageIsUnlockedAndTheCheckStops()
    {
        using var game = new Playtest();
        Player.Instance.DestroyComponent();
        game.Step(1);

        Assert.False(GameWorldManager.IsVillageUnlocked(VillageDefinitions.Marrowfen));
        GameWorldManager.CheckForNewlyUnlockedIslands();

        Assert.Equal(
            [
                "Player instance is null, cannot check if village is unlocked.",
                "Player instance is null, cannot check for newly unlocked islands.",
            ],
            game.Errors.Select(entry => entry.Text));
        game.ForgiveErrors("");
    }
}
