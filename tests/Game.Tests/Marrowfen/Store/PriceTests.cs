/*
 * Holds the catalog's tech-point packs against the villages' and shared technology costs, so that
 * retuning one side without the other fails the test.
 */
using Content.Definitions;
using Modules;
using Orvane.Catalog;
using Orvane.Currency;

namespace Game.Tests.Marrowfen.Store;

public sealed class PriceTests
{
    [Fact]
    public void TechPacksCostAboutAsMuchAsBuyingALevelOutrightAndBiggerOnesAreBetterValue()
    {
        using var game = new Playtest().ToMainMenu();
        var levels = VillageDefinitions.All.Select(village => Tuning.TechCosts(village.VillageId)).Append(Tuning.SharedTechCosts)
            .SelectMany(costs => costs.TechnologiesCost.SelectMany(each => each.Value)).Select(level => level.Value).ToList();
        var packs = game.Module<PlayfabStoresModule>().GetCatalogProducts("TechPoints")!
            .ConvertAll(pack => (
                Points: ((TechPointsPackCustomGameData)pack.CustomGameData!).TechPoints,
                Price: (double)pack.GetPriceForCurrency(VirtualCurrency.Vovevodur)!.Price));

        Assert.All(packs, pack =>
        {
            var nearest = levels.MinBy(level => Math.Abs(level.TechCost - pack.Points))!;
            // With a pack of 500 points for 20 vovevodur, 0.04 a point, the level nearest in
            // points must cost between about 0.033 and 0.05 a point.
            Assert.InRange(pack.Price / pack.Points / (nearest.VovevodurCost / (double)nearest.TechCost), 0.8, 1.2);
        });
        // The sort is by points per vovevodur, so the catalog itself must list the packs from
        // worst value to best.
        Assert.Equal(packs, packs.OrderBy(pack => pack.Points / pack.Price));
        Assert.InRange(levels.Max(level => level.TechCost) / packs[^1].Points, 1, 4);
    }
}
