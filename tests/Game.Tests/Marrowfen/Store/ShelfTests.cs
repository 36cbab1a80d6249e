/*
 * Sets the wood stock a chosen distance below int.MaxValue and reads the tiles' names off the
 * materials page in order, to see which packs are offered, both as the page opens and after a
 * purchase on it.
 */
using Screens.Store;
using static Marrowfen.Villages.VillageResourceType;

namespace Game.Tests.Marrowfen.Store;

/// <summary>The materials page offers packs of 200, 800 and 2,400 wood.</summary>
public sealed class ShelfTests : StoreTest
{
    /// <summary>
    /// A pack that fits exactly stays: room for 800 keeps the first two. The extra tile's index
    /// counts left-off packs as well, so 2 still places it there, while 3 lies past all three packs
    /// and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(5000, 1, "materials_s Extra materials_m materials_l")]
    [InlineData(5000, 3, "materials_s materials_m materials_l")]
    [InlineData(800, 2, "materials_s materials_m Extra")]
    [InlineData(100, 0, "Extra")]
    public void APackThatWouldOverflowItsStockIsLeftOffAndAnExtraTileStillGetsItsTurn(
        int roomForWood, int idealIndex, string shelf)
    {
        Play.SetStock(Wood, int.MaxValue - roomForWood);
        Play.Click("HUD_Store");
        var store = Play.WaitForScreen<StoreScreen>();
        store.GetStorePage("Resources")!.Owner.Add(new ExtraTile { IdealIndex = idealIndex });

        Assert.Equal(shelf, Names(Play.OpenStorePage("Resources")));
    }

    [Fact]
    public void BuyingWoodTakesOffThePacksThatNoLongerFit()
    {
        Play.SetStock(Wood, int.MaxValue - 2400);
        var page = Play.OpenStorePage("Resources");
        Assert.Equal("materials_s materials_m materials_l", Names(page));

        Play.Buy("Resources", "materials_s");

        // The 200 bought leave room for 2,200, so the pack of 2,400 goes from the page already
        // open.
        Assert.Equal("materials_s materials_m", Names(page));
    }

    private static string Names(StorePage page) => string.Join(' ', page.StoreItemContainer.Children.Select(tile => tile.Name));

    private sealed class ExtraTile : ConditionalStoreItem
    {
        public override void Create(SceneObject container) => container.AddChild(new SceneObject("Extra"));
    }
}
