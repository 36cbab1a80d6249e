/*
 * Checks how a ship's hold and hull change, and that listeners hear of real changes only. Each
 * test loads the same saved ship, with three ropes and 30 health, and counts the notices raised
 * afterwards.
 */
using Marrowfen.Ships;
using Orvane.Persistence;

namespace Game.Tests.Marrowfen.Ships;

public sealed class ShipDataTests
{
    private const string Saved = """
        {"id": 0, "type": 1, "health": 30.0, "curr_village": "MainIsland", "dest_village": null, "peeps": [],
         "crafting_items": {"Rope": 3}, "state": 2, "state_start_time": 5.0}
        """;

    /// <summary>
    /// Taking 1 of 3 ropes leaves 2. Taking 3 or 5 removes the entry altogether, with no negative
    /// count, and a missing item raises no notice.
    /// </summary>
    [Theory]
    [InlineData("Rope", 1, "Rope=2", 1)]
    [InlineData("Rope", 3, "", 1)]
    [InlineData("Rope", 5, "", 1)]
    [InlineData("Plank", 1, "Rope=3", 0)]
    public void CargoThatRunsOutLeavesTheHoldAndAnItemNotAboardIsLeftAlone(
        string itemId, int amount, string hold, int announced)
    {
        var (ship, changes) = Load();
        ship.RemoveCraftingItem(itemId, amount);
        Assert.Equal((hold, announced), (Hold(ship), changes.Count));
    }

    [Fact]
    public void LoadedCargoAddsToWhatIsAboard()
    {
        var (ship, changes) = Load();
        ship.AddCraftingItem("Rope", 2);
        ship.AddCraftingItem("Plank", 1);
        Assert.Equal(("Rope=5 Plank=1", 2), (Hold(ship), changes.Count));
    }

    /// <summary>
    /// A blow of 50 against 30 health stops at 0, so the next 10 changes nothing and only one
    /// notice is raised.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 20, 1)]
    [InlineData(50, 10, 0, 1)]
    [InlineData(0, 0, 30, 0)]
    public void AHullNeverFallsBelowNothingAndABlowThatChangesNothingIsNotAnnounced(
        float first, float second, float health, int announced)
    {
        var (ship, changes) = Load();
        ship.TakeDamage(first);
        ship.TakeDamage(second);
        Assert.Equal((health, announced), (ship.Health, changes.Count));
    }

    private static (ShipData Ship, List<string> Changes) Load()
    {
        var ship = GameJson.Deserialize<ShipData>(Saved);
        List<string> changes = [];
        // Subscribed after loading, so reading the save itself is not counted.
        ship.OnModified += () => changes.Add(Hold(ship));
        return (ship, changes);
    }

    private static string Hold(ShipData ship) => string.Join(" ", ship.CraftingItems.Select(item => $"{item.Key}={item.Value}"));
}
