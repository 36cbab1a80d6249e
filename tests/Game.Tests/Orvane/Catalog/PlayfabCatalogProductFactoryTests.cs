/*
 * Checks how a store entry's custom data is laid over a catalog product, by way of the log lines
 * written and the energy the product ends up with. The log event is static, so the recorder is
 * removed in a finally block.
 */
using Newtonsoft.Json.Linq;
using Orvane.Catalog;
using Services.Backend.Calls;

namespace Game.Tests.Orvane.Catalog;

public sealed class PlayfabCatalogProductFactoryTests
{
    [Theory]
    [InlineData("""{"GameData":""}""", null)]
    [InlineData("""{"GameData":"{\"Energy\":5}"}""", "Set Catalog Store Game Data pack")]
    [InlineData("""{"GameData":"","StoreData":"{}"}""", "Update Catalog with Store Data pack")]
    public void AStoreItemLogsOnlyTheCustomDataThatItLaysOverTheProduct(string storeCustomData, string? expected)
    {
        // The product starts without custom data, so any energy found later came from the store
        // entry.
        var product = PlayfabCatalogProductFactory.Create(
            new CatalogItem { ItemId = "pack", ItemClass = PlayfabCatalogProductFactory.EnergyPackItemClass }, null, null, null);
        var logged = new List<string>();
        void Record(LogEntry entry) => logged.Add(entry.Text);
        Log.OnLogged += Record;
        try
        {
            PlayfabCatalogProductFactory.UpdateCatalogProductFromStoreItem(
                new StoreEntry { ItemId = "pack", CustomData = JObject.Parse(storeCustomData) }, product, "store");
        }
        finally
        {
            Log.OnLogged -= Record;
        }

        // Lines without "Catalog" are dropped, and an empty GameData must log none.
        Assert.Equal(expected is null ? [] : [expected], logged.Where(text => text.Contains("Catalog")));
        var energy = (product.CustomGameData as EnergyPackCustomGameData)?.Energy;
        // Only the "Set" row carries energy, 5; the others must leave it null.
        Assert.Equal(expected?.StartsWith("Set") == true ? 5 : null, energy);
    }
}
