using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Villages;

public sealed class ResourceTests
{
    [Theory]
    [InlineData(VillageResourceDefinition.NoLimit, int.MaxValue, true)]
    [InlineData(-5, int.MaxValue, false)]
    [InlineData(300, 300, false)]
    public void AStockStaysWithinItsBoundsAndANegativeMaximumSetsNone(int authoredMax, int max, bool isUnlimited)
    {
        var stock = new VillageResource(new() { ResourceType = VillageResourceType.Wood, DefaultAmount = 30, MaxAmount = authoredMax });
        var changes = 0;
        stock.OnModified += _ => changes++;

        var amounts = (stock.ModifyAmount(-50), stock.ModifyAmount(0), stock.ModifyAmount(500));

        Assert.Equal(((0, 0, Math.Min(500, max)), 2), (amounts, changes));
        Assert.Equal((max, isUnlimited), (stock.Definition.MaxAmount, stock.Definition.IsUnlimited));
    }
}
