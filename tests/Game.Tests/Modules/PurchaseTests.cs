/*
 * Plays purchases through the running game against local services and checks balance, inventory,
 * error texts and the records they leave. AddProducts seeds the currency, products and one store
 * at launch, and the game then goes to the main menu. BuyWithVovevodur pays in virtual currency;
 * StartPurchase followed by Pay uses real money. Both pass Succeeded and _outcomes.Add as
 * callbacks, so _outcomes holds "ok" or an error text in order of arrival. Tests let the game run
 * on with Step or RunFor so that answers can arrive before they are checked.
 */
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Catalog;
using Orvane.Config;
using Screens;
using Screens.ServiceSheets;
using Services.Backend.Calls;
using Services.Billing;

namespace Game.Tests.Modules;

/// <summary>The catalog, the stores and both kinds of purchase, on a few products of the tests' own.</summary>
public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// Failing this operation makes a grant fail while the payment or the restore itself goes
    /// ahead.
    /// </summary>
    private const string Function = "ExecuteCloudScript";

    private readonly Playtest _game = new Playtest(new() { OnLaunched = AddProducts }).ToMainMenu();
    private readonly List<string> _outcomes = [];

    private int Balance => _game.Module<CurrencyModule>().GetCurrency("LS")!.Balance;

    private IAPModule Purchases => _game.Module<IAPModule>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCatalogDropsWhatIsTooNewOrMalformedAndRefreshesInPlace()
    {
        var catalog = _game.Module<CatalogModule>();
        var (apples, gems) = (Product("apples"), Product("gems"));

        // The ?? joins two checks: the result is null only if neither product is found.
        // AddProducts gives "future" a very high MinVersion and "garbled" a StoreData text that is
        // not valid JSON.
        Assert.Null(catalog.GetProduct("future") ?? catalog.GetProduct("garbled"));
        // What makes the medal durable is its Consumable without a usage count; apples have a
        // count of 1.
        Assert.Equal(
            (40, false, true), (((FoodPackCustomGameData)apples.CustomGameData!).Food, apples.Durable, Product("medal").Durable));
        // The bundle names apples twice, and the catalog folds the repeated id into a quantity of
        // 2.
        Assert.Equal((100, 2), (gems.BundledCurrencies["LS"], gems.BundledCatalogProducts["apples"]));
        Assert.Equal("$4.99", gems.GetPriceForCurrency("RM")!.FormattedPrice);

        _game.Services.Seed.Find("apples")!.VirtualCurrencyPrices!["LS"] = 1500;
        catalog.RefreshCatalog(null, null);
        _game.Step();
        // The product was fetched before the refresh and is not fetched again, so the new price
        // shows that existing objects are updated and references to them stay valid.
        Assert.Equal("1,500", apples.GetPriceForCurrency("LS")!.FormattedPrice);
    }

    [Fact]
    public void AnOverridingStoreSellsAtItsOwnPriceUnderTheDefaultId()
    {
        var stores = _game.Module<PlayfabStoresModule>();
        var page = stores.DefaultStoreIds[0];
        // Taken before the override is set and inspected after it, so the override has to reach a
        // list that was already handed out.
        var listed = stores.GetCatalogProducts(page);
        IConfigManagerEdit config = ConfigManager.Instance;

        config.SetGroup(stores.StoreIdOverridesConfigGroup, new ConfigGroup([new(page, "Harvest")], "Playfab"));
        _game.Step(2);
        var apples = Assert.Single(listed!);
        BuyWithVovevodur(apples.Id);

        // The store charges 3 where the catalog asks 10, hence 50 - 3 = 47. The product still
        // reports the default store's id, not "Harvest".
        Assert.Equal((page, "ok", 47), (apples.StoreId, Assert.Single(_outcomes), Balance));
        // The store's data sets only Food. ShortId still comes from the catalog, so the two are
        // merged field by field.
        Assert.True(apples.CustomGameData is FoodPackCustomGameData { Food: 80, ShortId: "A" });
    }

    [Fact]
    public void AnOverdraftOrARefusedAwardChangesNothing()
    {
        // One more than the 50 in hand, the smallest overdraft there is.
        _game.Module<CurrencyModule>().GetCurrency("LS")!.ModifyBalance(-51, Succeeded, _outcomes.Add);
        _game.Module<InventoryModule>().AwardItems(["gems", "moon"], _ => Succeeded(), _outcomes.Add);
        _game.Step();

        Assert.Collection(_outcomes, text => Assert.Contains("Insufficient", text), text => Assert.Contains("moon", text));
        // "gems" alone would have added 100 and two apples. The unknown "moon" next to it must
        // void the whole award, and null means there is no such item at all.
        Assert.Equal((50, null), (Balance, Owned("apples")));
    }

    [Fact]
    public void AnAwardHandsOnOnlyKnownProductsButTheInventoryTakesAll()
    {
        List<CatalogProduct> awarded = [];
        _game.Module<InventoryModule>().AwardItems(["gems", "future"], products => awarded = products, null);
        _game.Step();

        // The callback's list includes the contents of the bundle but leaves out "future", which
        // the catalog has dropped.
        Assert.Equal(["gems", "apples", "apples"], awarded.Select(product => product.Id));
        // The bundle adds 100 to the 50 and leaves two apples but no "gems" item, while "future"
        // is in the inventory although the catalog does not know it.
        Assert.Equal((150, null, 2, 1), (Balance, Owned("gems"), Owned("apples"), Owned("future")));

        _game.Module<InventoryModule>().GetItem("apples")!.Consume(1, Succeeded, null);
        // The count is read after a restart to show that the consumed unit stays consumed.
        _game.Restart();
        Assert.Equal(1, Owned("apples"));
    }

    [Fact]
    public void APaidPurchaseSucceedsEvenWhenTheNewBalanceCannotBeFetched()
    {
        _game.Services.Faults.Fail("GetPlayerCombinedInfo", times: 1);
        BuyWithVovevodur("apples");

        Assert.Equal(("ok", 1), (Assert.Single(_outcomes), Owned("apples")));
    }

    [Fact]
    public void AServicesLayerThatFailsToStartIsLoggedWithItsCauseAndTheShopStillOpens()
    {
        // Set before the restart, because the services layer is initialised during start-up.
        _game.Services.Faults.Fail(LocalBilling.ServicesOperation, times: 1);
        _game.Restart();

        _game.ExpectError("The services layer failed to initialise. The 'production' environment cannot be reached.");
        Assert.True(Purchases.IsInAppPurchasingAvailable);
    }

    [Fact]
    public void ARealMoneyPurchaseIsGrantedReportedAndRecordedOnce()
    {
        StartPurchase("gems");
        Assert.True(_game.Shows("$4.99") && _game.Shows("No money is charged"));
        // The sheet for the gems is still open, so this second purchase must be refused without
        // disturbing the first.
        Product("medal").PurchaseWithRealMoney(Succeeded, _outcomes.Add);
        _game.ExpectError("Purchase already in progress.");
        Pay();
        // A new start would deliver an unfinished purchase again. The balance of 150 afterwards
        // shows that the 100 were granted only once.
        _game.Relaunch();
        _game.ToMainMenu();

        Assert.Equal(["Purchase already in progress.", "ok"], _outcomes);
        Assert.Equal((150, """{"purchases":["gems"]}"""), (Balance, _game.CloudData()["IAPHistory"]));
        // Assert.Single on each journal proves that the purchase was reported once. This one holds
        // the amount as a number, the attribution event further down as text.
        Assert.Equal(4.99, (double)Assert.Single(_game.Journal("crm", "charged"))["data"]!["details"]!["Amount"]!, 3);
        Assert.Equal("gems", (string?)Assert.Single(_game.Journal("social", "purchase"))["data"]!["parameters"]!["sku"]);
        Assert.Equal("4.99", (string?)Assert.Single(_game.Journal("attribution", "event"))["data"]!["af_revenue"]);
    }

    [Fact]
    public void TheStoresPriceIsWrittenInHundredthsAndEachPurchaseOfAConsumableIsRecorded()
    {
        var price = Product("medal").GetPriceForCurrency(CatalogProductPrice.RealMoney)!;
        Assert.Equal((99u, "USD", "$0.99"), (price.Price, price.CurrencyCode, price.FormattedPrice));

        for (var purchase = 0; purchase < 2; purchase++)
        {
            StartPurchase("gems");
            Pay();
        }

        // The cloud copy is read only after a long run, as in the last restore test; the test that
        // relaunches reads it after the new start instead.
        _game.RunFor(31);
        Assert.Equal(["ok", "ok"], _outcomes);
        Assert.Equal((2, """{"purchases":["gems","gems"]}"""), (Purchases.NumProductsPurchased, _game.CloudData()["IAPHistory"]));
    }

    [Fact]
    public void WithoutBillingNothingCanBeBoughtOrRestored()
    {
        _game.Services.Faults.Fail(LocalBilling.InitializeOperation, times: 1);
        _game.Restart();
        _game.ExpectError("Error initializing IAP.\nError: PurchasingUnavailable");

        Product("gems").PurchaseWithRealMoney(Succeeded, _outcomes.Add);
        Purchases.RestoreTransactions(Succeeded, _outcomes.Add);
        _game.RunFor(1);

        _game.ExpectError("Purchasing is not available.");
        Assert.Equal(["Purchasing is not available.", "Purchasing is not available."], _outcomes);
        // Both flags must be clear, or a refused call would block whatever the player tries next.
        Assert.False(Purchases.IsPurchaseInProgress || Purchases.IsRestoreTransactionsInProgress);
    }

    [Fact]
    public void ACancelledOrDeclinedPurchaseGrantsNothingAndFreesTheShop()
    {
        // Three ways to end without a purchase: leaving the sheet with escape, having all screens
        // closed by code, and a payment that is declined. Each new StartPurchase also proves that
        // the one before has freed the shop.
        StartPurchase("gems");
        _game.PressEscape();
        _game.RunFor(1);
        StartPurchase("gems");
        ScreenManager.CloseAll();
        _game.RunFor(1);
        _game.Services.Faults.Fail(LocalBilling.PaymentOperation);
        StartPurchase("gems");
        Pay();
        // Restarting before the balance is checked also rules out a late delivery at the next
        // start.
        _game.Restart();

        // Takes the text after "Reason: ". An unexpected "ok" has no such part and would fail the
        // test at the index.
        Assert.Equal(["UserCancelled", "UserCancelled", "PaymentDeclined"], _outcomes.Select(text => text.Split("Reason: ")[1]));
        Assert.Equal((50, 0), (Balance, Purchases.NumProductsPurchased));
    }

    [Fact]
    public void APurchaseWhoseGrantFailedIsDeliveredAtTheNextStartAndThenNoMore()
    {
        _game.Services.Faults.Fail(Function);
        StartPurchase("gems");
        Pay();
        Assert.Contains("cannot be reached", Assert.Single(_outcomes));
        // The payment went through but the grant did not, so the balance is still the initial 50.
        Assert.Equal(50, Balance);

        // The first start delivers the missing 100; the second must find nothing left to deliver,
        // so both see the same numbers.
        for (var start = 0; start < 2; start++)
        {
            _game.Relaunch();
            _game.ToMainMenu();
            Assert.Equal((150, 1), (Balance, Purchases.NumProductsPurchased));
        }
    }

    [Fact]
    public void ARestoreGivesANewAccountItsOneTimeProductsAndOwnsUpToAFailedGrant()
    {
        BuyThenPlayOnAnotherDevice("gems", "medal");

        _game.Services.Faults.Fail(Function, times: 1);
        Purchases.RestoreTransactions(Succeeded, _outcomes.Add);
        // Started while the restore is still running, so it is refused at once and its text comes
        // first in the outcomes.
        Product("gems").PurchaseWithRealMoney(Succeeded, _outcomes.Add);
        _game.ExpectError("Operation already in progress.");
        _game.RunFor(1);
        Purchases.RestoreTransactions(Succeeded, _outcomes.Add);
        _game.RunFor(1);

        Assert.Equal(["Operation already in progress.", "Failed to restore transactions.", "ok"], _outcomes);
        // Only the medal returns. The gems are consumable and are not restored, so the new account
        // keeps its 50.
        Assert.Equal((50, 1, 1), (Balance, Owned("medal"), Purchases.NumProductsPurchased));
    }

    [Fact]
    public void ARestoreEndsOnceWhenItsLastGrantHasLandedAndAtOnceWhenAllIsOwned()
    {
        BuyThenPlayOnAnotherDevice("medal", "crown");

        // The first round grants both products. In the second all is owned already, and the
        // restore must still end in success without recording anything twice.
        for (var restore = 0; restore < 2; restore++)
        {
            // The quantities are read inside the callback, so the text shows what was owned at
            // that moment. A grant still under way would leave a gap, as in "owns 1 and ".
            Purchases.RestoreTransactions(() => _outcomes.Add($"owns {Owned("medal")} and {Owned("crown")}"), _outcomes.Add);
            _game.RunFor(1);
        }

        _game.RunFor(31);
        Assert.Equal(["owns 1 and 1", "owns 1 and 1"], _outcomes);
        var history = _game.CloudData()["IAPHistory"];
        Assert.Equal((2, """{"purchases":["medal","crown"]}"""), (Purchases.NumProductsPurchased, history));
    }

    /// <summary>
    /// Static because the initializer of _game refers to it, and a field initializer cannot use
    /// instance members.
    /// </summary>
    private static void AddProducts(Playtest game)
    {
        var seed = game.Services.Seed;
        seed.Currencies["LS"] = 50;
        // GameData and StoreData are JSON texts inside JSON, hence the escaped quotes. Real prices
        // are in hundredths, so 499 is shown as $4.99.
        seed.Catalog.AddRange(
        [
            new()
            {
                ItemId = "apples",
                ItemClass = "foodPack",
                Consumable = new(UsageCount: 1),
                VirtualCurrencyPrices = new() { ["LS"] = 10 },
                CustomData = """{"GameData":"{\"Food\":40,\"ShortId\":\"A\"}"}""",
            },
            new()
            {
                ItemId = "gems",
                ItemClass = "iap",
                Consumable = new(UsageCount: 1),
                RealCurrencyPrices = new() { ["RM"] = 499 },
                Bundle = new(["apples", "apples"], new() { ["LS"] = 100 }),
            },
            new() { ItemId = "medal", ItemClass = "iap", Consumable = new(), RealCurrencyPrices = new() { ["RM"] = 99 } },
            new() { ItemId = "crown", ItemClass = "iap", Consumable = new(), RealCurrencyPrices = new() { ["RM"] = 199 } },
            new() { ItemId = "future", CustomData = """{"StoreData":"{\"MinVersion\":990000}"}""" },
            new() { ItemId = "garbled", CustomData = """{"StoreData":"{\"MinVersion\":"}""" },
        ]);
        var morePerPack = new JObject { ["GameData"] = """{"Food":80}""" };
        seed.Stores["Harvest"] =
            [new StoreEntry { ItemId = "apples", VirtualCurrencyPrices = new() { ["LS"] = 3 }, CustomData = morePerPack }];
    }

    /// <summary>
    /// For ids the catalog keeps. The exclamation mark checks nothing, so a dropped product would
    /// surface as a null reference in the caller.
    /// </summary>
    private CatalogProduct Product(string id) => _game.Module<CatalogModule>().GetProduct(id)!;

    /// <summary>
    /// Null means that the inventory has no such item, which the tests distinguish from a quantity.
    /// </summary>
    private int? Owned(string id) => _game.Module<InventoryModule>().GetItem(id)?.Quantity;

    private void Succeeded() => _outcomes.Add("ok");

    private void BuyWithVovevodur(string id)
    {
        Product(id).PurchaseWithVirtualCurrency("LS", Succeeded, _outcomes.Add);
        _game.RunFor(1);
    }

    /// <summary>
    /// Returns with the sheet open and the purchase pending; the test must then pay or close the
    /// sheet before an outcome arrives.
    /// </summary>
    private void StartPurchase(string id)
    {
        Product(id).PurchaseWithRealMoney(Succeeded, _outcomes.Add);
        _game.WaitForScreen<PurchaseSheet>();
    }

    /// <summary>
    /// Needs the sheet opened by StartPurchase. Whether "ok" or an error follows depends on the
    /// faults set beforehand.
    /// </summary>
    private void Pay()
    {
        _game.Click("Purchase_Accept");
        _game.RunFor(1);
    }

    /// <summary>
    /// Buys each product, then starts on a second device: a new account, which only a restore gives what was bought.
    /// </summary>
    private void BuyThenPlayOnAnotherDevice(params string[] ids)
    {
        foreach (var id in ids)
        {
            StartPurchase(id);
            Pay();
        }

        // Only the device id changes and the other options are kept, so AddProducts applies to the
        // second device too. The change has to precede the relaunch that reads it.
        _game.Options = _game.Options with { Services = options => options with { DeviceId = "second" } };
        _game.Relaunch();
        _game.ToMainMenu();
        // Drops the "ok" of each purchase, so that the tests list only what happens on the second
        // device.
        _outcomes.Clear();
    }
}
