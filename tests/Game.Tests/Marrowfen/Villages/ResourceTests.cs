/*
 * Checks how a stock is held within its bounds and how stocks are saved and loaded. The first test
 * works on a bare VillageResource without a game. The second spawns its managers in a running game
 * and passes one DocumentDTO from the first manager to another built from the same definitions.
 */
using Marrowfen.Villages;
using Orvane.Persistence;

namespace Game.Tests.Marrowfen.Villages;

public sealed class ResourceTests
{
    [Theory]
    [InlineData(0, VillageResourceDefinition.NoLimit, int.MaxValue, true, 0, 0, 500)]
    [InlineData(0, -5, int.MaxValue, false, 0, 0, 500)]
    [InlineData(0, 300, 300, false, 0, 0, 300)]
    // A minimum authored above the maximum: the minimum wins only below it, the maximum above it.
    [InlineData(50, 20, 20, false, 50, 20, 20)]
    public void AStockStaysWithinItsBoundsAndANegativeMaximumSetsNone(
        int min, int authoredMax, int max, bool isUnlimited, int afterLoss, int afterNothing, int afterGain)
    {
        var stock = new VillageResource(new()
        {
            ResourceType = VillageResourceType.Wood,
            DefaultAmount = 30,
            MinAmount = min,
            MaxAmount = authoredMax,
        });
        var changes = 0;
        stock.OnModified += _ => changes++;

        // The calls run from left to right, each starting from the last result. In the last row 30
        // - 50 is raised to the minimum of 50, adding 0 brings that down to the maximum of 20, and
        // 520 ends at 20 too.
        var amounts = (stock.ModifyAmount(-50), stock.ModifyAmount(0), stock.ModifyAmount(500));

        // In each row one of the three calls leaves the amount as it was, so two events are
        // expected.
        Assert.Equal(((afterLoss, afterNothing, afterGain), 2), (amounts, changes));
        Assert.Equal((max, isUnlimited), (stock.Definition.MaxAmount, stock.Definition.IsUnlimited));
    }

    /// <summary>A kind listed twice is one stock, set up by the later entry, so what is saved of it comes back.</summary>
    [Fact]
    public void AKindOfStockListedTwiceIsOneStockThatKeepsWhatWasSavedOfIt()
    {
        using var game = new Playtest().StartVillage(founders: 0);
        VillageResourceDefinition[] definitions =
        [
            new() { ResourceType = VillageResourceType.Food, DefaultAmount = 5 },
            new() { ResourceType = VillageResourceType.Food, DefaultAmount = 40, MaxAmount = 100 },
        ];
        var saved = new DocumentDTO();
        var stocks = Stocks();
        var food = stocks.GetResource(VillageResourceType.Food)!;
        Assert.Equal((40, 100), (food.Amount, food.Definition.MaxAmount));
        // 40 + 100 stops at the maximum of 100. That differs from the default of 40, so the 100
        // found after loading must come from the save.
        food.ModifyAmount(100);
        stocks.AddDataToDTO(saved);

        var again = Stocks();
        again.LoadDataFromDTO(saved);

        Assert.Equal(100, again.GetResource(VillageResourceType.Food)!.Amount);
        Assert.Single(saved.Data["resources"]!["Resources"]!);

        VillageResourceManager Stocks() =>
            Scenes.Spawn(new SceneObject("Stocks")).Add(new VillageResourceManager { ResourceDefinitions = definitions });
    }
}
