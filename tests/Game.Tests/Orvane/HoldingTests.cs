/*
 * Checks that using an inventory item or changing a currency balance reports its outcome through
 * callbacks, collected here in one ordered list.
 */
using Orvane.Currency;
using Orvane.Inventory;

namespace Game.Tests.Orvane;

public sealed class HoldingTests : StageTest
{
    [Fact]
    public void AnItemIsUsedUpToItsQuantityAndABalanceWithoutItsModuleSaysSo()
    {
        List<string> outcomes = [];
        InventoryItem Item(string id, int? quantity) =>
            new(id, "", null, null, quantity, null, (item, uses, _, _) => outcomes.Add($"{item.Id} -{uses}"));

        var rope = Item("rope", 2);
        rope.Consume(2, null, outcomes.Add);
        // The limit is still 2 after two were used, so Consume leaves the quantity as it was. An
        // unknown quantity (null) accepts a use of zero.
        rope.Consume(3, null, outcomes.Add);
        Item("unowned", null).Consume(0, null, outcomes.Add);
        var vovevodur = new VirtualCurrency(VirtualCurrency.Vovevodur, null, null, 5, null);
        vovevodur.ModifyBalance(-1, () => outcomes.Add("ok"), outcomes.Add);

        Assert.Equal(
            [
                "rope -2", "InventoryItem: Tried to consume 3 of rope but you only have 2", "unowned -0",
                "CurrencyModule not found",
            ],
            outcomes);
        Assert.Equal(5, vovevodur.Balance);
    }
}
