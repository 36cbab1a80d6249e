/*
 * Hands products straight to the village's PostProcessPurchase, without a buying call first, and
 * checks what the player would then find: stocks, villagers and open screens.
 */
using Modules;
using Orvane.Catalog;
using Screens;
using Screens.Rewards;
using static Marrowfen.Villages.VillageResourceType;

namespace Game.Tests.Marrowfen.Store;

/// <summary>What the village makes of a product that the backend has already granted.</summary>
public sealed class VillagePurchaseTests : StoreTest
{
    private CatalogModule Catalog => Play.Module<CatalogModule>();

    [Fact]
    public void AFoodPackThatOverfillsTheStoreStillAnnouncesItsWholeAmount()
    {
        var room = Play.Village.ResourceManager.GetResource(Food)!.Definition.MaxAmount;
        // Leaves space for just 50, so the store must end at its maximum while the reward title
        // still names 500.
        Play.SetStock(Food, room - 50);

        Assert.True(Play.Village.PostProcessPurchase(Catalog.GetProduct("food_s")!));

        Assert.Equal(room, Play.Stock(Food));
        Assert.Contains("500", Play.WaitForScreen<RewardScreen>().Title.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("potion_speed", false)]
    [InlineData("outfit_festival", false)]
    [InlineData("baby^many", true)]
    public void AProductThatBringsNothingToTheVillageChangesNothingThere(string product, bool isTheVillages)
    {
        // ToList takes the stocks now. A lazy Select would read them during the later comparison
        // and match them with themselves.
        var stocks = new[] { Food, Wood, Stone, TechPoints }.Select(Play.Stock).ToList();
        var villagers = Play.Peeps.Count;

        // A villagers pack whose one entry is a baby without a number.
        var given = Catalog.GetProduct(product)
            ?? new CatalogProduct("babies", PlayfabCatalogProductFactory.VillagersPackItemClass)
            {
                CustomGameData = new VillagersPackCustomGameData { Villagers = product },
            };

        // True means that the village took the product as its own, even when it yields nobody: the
        // hand-made pack gives true, the two others false.
        Assert.Equal(isTheVillages, Play.Village.PostProcessPurchase(given));
        // Runs on so that a late arrival or reward screen would show.
        Play.RunFor(2);

        Assert.Equal(stocks, new[] { Food, Wood, Stone, TechPoints }.Select(Play.Stock));
        Assert.Equal((villagers, false), (Play.Peeps.Count, ScreenManager.AnyScreensOpen));
    }
}
