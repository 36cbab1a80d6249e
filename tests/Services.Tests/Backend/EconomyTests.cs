/*
 * Checks currencies, purchases, awards and the served catalogue against the small seed. The
 * constructor logs in, so a test begins with a new account that holds 50 LS, 0 FD and no items.
 * The tests send a request and then ask the backend for the balance and the items, which shows
 * whether a refused request left anything behind.
 */
using Newtonsoft.Json.Linq;
using Services.Backend;
using Services.Backend.Calls;

namespace Services.Tests.Backend;

public sealed class EconomyTests : ServicesTest
{
    public EconomyTests() => LogIn();

    /// <summary>
    /// This and Owned ask the backend again on every read, so they reflect the calls made just
    /// before.
    /// </summary>
    private int Balance => Player().UserVirtualCurrency!["LS"];

    private IEnumerable<(string, int?)> Owned => Player().UserInventory!.Select(item => (item.ItemId, item.RemainingUses));

    /// <summary>
    /// The valid part comes first in the mixed inputs, such as FD: 9 or 'chest', so a half-applied
    /// request would show up in the balances or the items. A change of -51 is one more than the 50
    /// held, and 50 plus 2147483647 does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("UpdateUserCurrency", "{ FD: 9, LS: -51 }", PlayFabErrorCode.InsufficientFunds)]
    [InlineData("UpdateUserCurrency", "{ FD: 9, XX: 1 }", PlayFabErrorCode.InvalidParams)]
    [InlineData("UpdateUserCurrency", "{ FD: 9, LS: 2147483647 }", PlayFabErrorCode.InvalidParams)]
    [InlineData("UpdateUserCurrency", "[1]", PlayFabErrorCode.InvalidParams)]
    [InlineData("AwardItems", "['chest', 'rotten']", PlayFabErrorCode.ItemNotFound)]
    [InlineData("AwardItems", null, PlayFabErrorCode.InvalidParams)]
    [InlineData("MakeMeRich", null, PlayFabErrorCode.CloudScriptNotFound)]
    public void ARefusedFunctionChangesNothing(string function, string? parameter, PlayFabErrorCode expected)
    {
        Assert.Equal(expected, Refusal(Function(function, parameter)));
        Assert.Equal(new() { ["LS"] = 50, ["FD"] = 0 }, Player().UserVirtualCurrency);
        Assert.Empty(Owned);
    }

    /// <summary>
    /// The price is the caller's claim and must match one the backend knows. For the spin, sold at
    /// 20, both 19 and -20 are refused; a negative price would otherwise add money.
    /// </summary>
    [Theory]
    [InlineData("spin", 19, PlayFabErrorCode.WrongPrice)]
    [InlineData("spin", -20, PlayFabErrorCode.WrongPrice)]
    [InlineData("hat", 0, PlayFabErrorCode.WrongPrice)]
    [InlineData("moon", 20, PlayFabErrorCode.ItemNotFound)]
    [InlineData("rotten", 1, PlayFabErrorCode.ItemNotFound)]
    public void ARefusedPurchaseChargesNothing(string item, int price, PlayFabErrorCode expected)
    {
        Assert.Equal(expected, Refusal(new PurchaseItemRequest(item, price, "LS")));
        Assert.Equal(50, Balance);
        Assert.Empty(Owned);
    }

    [Fact]
    public void PurchasesStackAtAnyStoresPriceUntilTheMoneyRunsOut()
    {
        Call(new PurchaseItemRequest("spin", 20, "LS"));
        Call(new PurchaseItemRequest("spin", 20, "LS", "Wheel"));
        // With the store named, 5 is accepted as well as 20. The three purchases cost 20 + 20 + 5,
        // which leaves 5 of the 50 and one stack with three uses.
        var stack = Call(new PurchaseItemRequest("spin", 5, "LS", "Wheel")).Items!.Single();

        Assert.Equal(PlayFabErrorCode.InsufficientFunds, Refusal(new PurchaseItemRequest("spin", 20, "LS")));
        Assert.Equal((5, 3), (Balance, stack.RemainingUses));

        // Taking 4 of 3 uses is refused whole, and so is a negative count, which would add uses.
        // Both must leave the stack as it was, since the next call consumes exactly 3.
        Assert.Equal(PlayFabErrorCode.NoRemainingUses, Refusal(new ConsumeItemRequest(stack.ItemInstanceId, 4)));
        Assert.Equal(PlayFabErrorCode.InvalidParams, Refusal(new ConsumeItemRequest(stack.ItemInstanceId, -1)));
        Assert.Equal(0, Call(new ConsumeItemRequest(stack.ItemInstanceId, 3)).RemainingUses);
        // A stack that reaches zero uses leaves the inventory.
        Assert.Empty(Owned);

        Call(Function("ResetUserCurrenciesToDefault"));
        Assert.Equal(50, Balance);
    }

    [Fact]
    public void AnAwardedBundleIsListedWithItsContentsAndIsNotKept()
    {
        var result = Call(Function("AwardItems", "['chest', 'hat']")).FunctionResult!;

        // The chest is followed by its contents, two spins and a hat, and the last hat is the one
        // awarded by itself.
        Assert.Equal(["chest", "spin", "spin", "hat", "hat"], result["Granted"]!.Select(item => (string?)item["ItemId"]));
        Assert.Single(result["Granted"]!, item => item["BundleContents"] is not null);
        // The 150 LS are the starting 50 and 100 gained by the award.
        Assert.Equal((true, 150), ((bool)result["Success"]!, (int)result["Currencies"]!["LS"]!));
        // The chest itself is not kept. The two spins stack to two uses, while the two hats leave
        // one entry with one use.
        Assert.Equal([("spin", 2), ("hat", 1)], Owned);
    }

    [Fact]
    public void AnAwardWithAnUnknownItemIsARefusalAndGrantsNone()
    {
        // Call is right here, not Refusal: the request succeeds and the function's own result
        // carries Success and Error. The chest stands before the unknown item, so an unchanged
        // balance shows that its currency was not granted either.
        var result = Call(Function("AwardItems", "['chest', 'moon']")).FunctionResult!;

        Assert.False((bool)result["Success"]!);
        Assert.Contains("moon", (string?)result["Error"]);
        Assert.Equal(50, Balance);
    }

    [Fact]
    public void TheSeedIsServedInTheShapeOfTheWire()
    {
        // Depends on the spin being the first item in the seed's catalogue.
        var spin = Call(new GetCatalogItemsRequest("Ver1")).Catalog![0];
        var store = Call(new GetStoreItemsRequest("Ver1", "Wheel"));

        // CustomData is a text holding JSON, and StoreData inside it is again a text holding JSON.
        // One parse therefore yields a string, not an object.
        Assert.Equal("""{"MinVersion":3}""", (string?)JObject.Parse(spin.CustomData!)["StoreData"]);
        Assert.Equal(("Wheel", 20u), (store.StoreId, store.Store!.Single().VirtualCurrencyPrices!["LS"]));
        Assert.Equal(PlayFabErrorCode.StoreNotFound, Refusal(new GetStoreItemsRequest("Ver1", "Nowhere")));
    }
}
