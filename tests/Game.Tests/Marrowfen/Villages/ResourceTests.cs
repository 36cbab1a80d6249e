using Marrowfen.Villages;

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

        var amounts = (stock.ModifyAmount(-50), stock.ModifyAmount(0), stock.ModifyAmount(500));

        Assert.Equal(((afterLoss, afterNothing, afterGain), 2), (amounts, changes));
        Assert.Equal((max, isUnlimited), (stock.Definition.MaxAmount, stock.Definition.IsUnlimited));
    }
}
