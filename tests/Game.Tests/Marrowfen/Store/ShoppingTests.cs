using Content.Definitions;
using Content.Islands.Frost;
using Marrowfen.GameWorld;
using Marrowfen.Players;
using Marrowfen.Store;
using Marrowfen.UI;
using Modules;
using Orvane.Config;
using Orvane.Persistence;
using Screens;
using Screens.Rewards;
using Screens.ServiceSheets;
using Screens.Store;
using Services;
using Services.Backend.Calls;
using Services.Billing;
using States;
using static Marrowfen.Villages.VillageResourceType;

namespace Game.Tests.Marrowfen.Store;

public sealed class ShoppingTests : StoreTest
{
    [Fact]
    public void PacksArriveInTheVillageAndAreStillThereAfterARelaunch()
    {
        Play.SetVovevodur(100);
        Player.Instance.Energy.UseEnergy(Player.Instance.Energy.CurrentEnergy);

        BuyPack("TechPoints", "tech_s", "500");
        BuyPack("Food", "food_s", "500");
        BuyPack("Resources", "materials_s", "200 wood and 80 stone");
        Play.Buy("Potions", "energy_s");
        Play.ComeBack();

        Assert.Equal([500, 1100, 200, 80], new[] { TechPoints, Food, Wood, Stone }.Select(Play.Stock));
        Assert.Equal((100 - 20 - 10 - 15 - 10, 40), (Play.Vovevodur, Player.Instance.Energy.CurrentEnergy));

        void BuyPack(string page, string product, string announcement)
        {
            Play.Buy(page, product);
            var popup = Play.WaitForScreen<RewardScreen>();
            Assert.Contains(announcement, popup.Title.Text, StringComparison.OrdinalIgnoreCase);
            Assert.Equal("Delivered!", popup.Heading!.Text);
            Play.Click("Reward_Collect");
            Play.WaitForScreen<StoreScreen>();
        }
    }

    [Fact]
    public void EveryPageIsStockedAndEveryCounterLeadsToItsPage()
    {
        foreach (var (counter, page) in new[]
        {
            ("Food", "Food"), ("Wood", "Resources"), ("Stone", "Resources"),
            ("TechPoints", "TechPoints"), ("Vovevodur", "Vovevodur"),
        })
        {
            Play.Click(Scenes.Find<HUD>()!.Owner.Descendants().First(node => node.Name == counter));
            var store = Play.WaitForScreen<StoreScreen>();
            Assert.Equal(page, store.Pages.Single(each => each.IsActiveAndEnabled).StoreId);
            Assert.Equal(page, store.Tabs.Single(tab => tab.Value.IsOn).Key);
            Play.PressEscape();
            Play.RunFor(1);
        }

        foreach (var id in StoreDefinitions.StoreIds)
        {
            Assert.NotEmpty(Play.OpenStorePage(id).StoreItemContainer.Children);
            Assert.Equal(id, Play.WaitForScreen<StoreScreen>().Tabs.Single(tab => tab.Value.IsOn).Key);
            Assert.DoesNotContain(Play.Texts(), text => text.Contains('{') || text.StartsWith("Product/"));
        }
    }

    [Fact]
    public void OneCrystalShortLeadsToTheVovevodurPageAndTheExactPriceBuys()
    {
        Play.SetVovevodur(19);
        Play.Buy("TechPoints", "tech_s");
        Play.Click("AP_Yes");

        Assert.True(Play.WaitForScreen<StoreScreen>().GetStorePage("Vovevodur")!.IsActiveAndEnabled);
        Assert.Equal((1, 19, 0), (ScreenManager.Stack.Count, Play.Vovevodur, Play.Stock(TechPoints)));

        Play.SetVovevodur(20);
        Play.Buy("TechPoints", "tech_s");
        Assert.Equal((0, 500), (Play.Vovevodur, Play.Stock(TechPoints)));
    }

    [Fact]
    public void AShoppingTripIsReportedAndOnlyWhatWentThroughIsPaidFor()
    {
        const string Crystals = "com.qmt.zkw.vovevodur2";
        Play.ClickPrice(Play.OpenStorePage("Vovevodur"), Crystals);
        Play.WaitForScreen<PurchaseSheet>();
        Play.PressEscape();
        Play.WaitForScreen<StoreScreen>();
        var before = Play.Vovevodur;
        Play.Buy("Vovevodur", Crystals);
        Play.RunFor(1);

        // Bought crystals go straight into the purse, with no window over the store.
        Assert.True(Play.Vovevodur > before);
        Assert.IsType<StoreScreen>(Play.TopScreen);
        Play.Services.Faults.Fail("PurchaseItem", times: 1);
        Play.Buy("Food", "food_m");
        Play.Buy("Food", "food_m");
        Play.Click("Reward_Collect");
        Play.WaitForScreen<StoreScreen>().Close();
        Play.RunFor(1);

        const string Asked = $"'product_id':'{Crystals}','ls':'50','usd':'499'";
        const string Paid = $"{{'product_id':'{Crystals}','ls':325,'usd':4.99,'village':'MainIsland'}}";
        Assert.Equal(
            [
                $"ZKW.IAP.INIT {{{Asked}}}",
                $"ZKW.IAP.FAILED {{{Asked},'village':'MainIsland'}}",
                $"ZKW.IAP.INIT {{{Asked}}}",
                $"ZKW.IAP.COMPLETE_{Crystals} {Paid}",
                $"ZKW.IAP.COMPLETE {Paid}",
                "ZKW.ECONOMY.BUY_FOOD_M_FAILED {'village':'MainIsland'}",
                "ZKW.ECONOMY.BUY_FOOD_M {'village':'MainIsland'}",
                "ZKW.UI.STORE_CLOSED {'village':'MainIsland'}",
            ],
            Reported("ZKW.IAP.", "ZKW.ECONOMY.", "ZKW.UI.STORE"));
        Assert.Equal((295, 600 + 1800), (Play.Vovevodur, Play.Stock(Food)));
    }

    /// <summary>
    /// A real-money purchase that billing refuses on the spot reports its failure before its start, even one whose grant first
    /// waits for the save of the balance.
    /// </summary>
    [Fact]
    public void APurchaseRefusedOnTheSpotReportsItsFailureBeforeItsStart()
    {
        Play.Services.Faults.Fail(LocalBilling.InitializeOperation, times: 1);
        Play.Restart();
        Play.ExpectError("Error initializing IAP.\nError: PurchasingUnavailable");
        Play.EnterVillage();
        Play.Buy("Vovevodur", "com.qmt.zkw.vovevodur1");
        Play.RunFor(1);
        Play.ExpectError("Purchasing is not available.");

        Assert.Equal(["ZKW.IAP.FAILED", "ZKW.IAP.INIT"], Reported("ZKW.IAP.").Select(entry => entry.Split(' ')[0]));
    }

    [Fact]
    public void OnlyOnePurchaseRunsAtATimeAndARestartLeavesNoneRunning()
    {
        var page = Play.OpenStorePage("Food");
        Play.Services.Faults.Latency = TimeSpan.FromSeconds(2);
        Play.ClickPrice(page, "food_s");
        Play.ClickPrice(page, "food_m");

        // Leaving the store does not lose what has been paid for. Each charge waits for a save first, a round trip more.
        Play.PressEscape();
        Play.WaitForScreen<RewardScreen>(20);
        Play.RunFor(5);
        Assert.Equal((40, 1100), (Play.Vovevodur, Play.Stock(Food)));

        Play.Services.Faults.Latency = TimeSpan.Zero;
        Play.Click("Reward_Collect");
        Play.ClickPrice(Play.OpenStorePage("Vovevodur"), "keepers_lantern");
        Play.WaitForScreen<PurchaseSheet>();
        Play.Restart().EnterVillage();
        Play.Buy("Food", "food_s");
        Assert.Equal(30, Play.Vovevodur);
    }

    [Theory]
    [InlineData("minimised long enough to start again", Fault.None)]
    [InlineData("minimised long enough to start again", Fault.Refused)]
    [InlineData("closed", Fault.None)]
    [InlineData("closed", Fault.Refused)]
    public void APotionBoughtAsTheGameStopsArrivesOnceIfItWasPaidFor(string leaving, Fault fault)
    {
        Play.Services.Faults.Fail("PurchaseItem", times: 1, fault);
        Play.Services.Faults.Latency = TimeSpan.FromSeconds(5);
        Play.ClickPrice(Play.OpenStorePage("Potions"), "potion_speed");
        Play.RunFor(1);
        Play.Services.Faults.Latency = TimeSpan.Zero;
        if (leaving == "closed")
        {
            Play.Relaunch(TimeSpan.FromHours(1));
        }
        else
        {
            Play.Minimise(TimeSpan.FromHours(1));
            Play.AfterRestart();
        }

        Play.EnterVillage();
        Play.RunFor(3);
        var paid = fault == Fault.None;
        Assert.Equal((paid ? 25 : 50, paid), (Play.Vovevodur, Play.Village.PotionManager.IsPotionActive(PotionType.Speed)));

        // Handed over twice, the potion would still run: each adds six hours.
        ComeBackAfter(hours: 7);
        Assert.Equal((paid ? 25 : 50, false), (Play.Vovevodur, Play.Village.PotionManager.IsPotionActive(PotionType.Speed)));
    }

    // The backend charges or grants at once; its answer, which hands over the goods or strikes the grant off, is slow.
    [Theory]
    [InlineData("Options_MainMenu", "a potion bought")]
    [InlineData("Options_Pause", "a potion bought")]
    [InlineData("Options_MainMenu", "a grant")]
    public void WhatIsPaidForJustBeforeGoingBackToTheMainMenuArrivesOnce(string button, string call)
    {
        var isPotion = call == "a potion bought";
        if (isPotion)
        {
            Play.Services.Faults.Latency = TimeSpan.FromSeconds(5);
            Play.ClickPrice(Play.OpenStorePage("Potions"), "potion_speed");
        }
        else
        {
            var (key, text) = Play.RelaunchAndReadSaves().Single(save => save.Value.Contains("\"grants\""));
            Play.RelaunchWithSaves((key, text.Replace("\"items\":[]}", "\"items\":[\"gift_vovevodur\"]}")));
            Play.Services.Faults.OperationStarted += operation => Play.Services.Faults.Latency =
                operation == "ExecuteCloudScript" ? TimeSpan.FromSeconds(5) : TimeSpan.Zero;
            Play.EnterVillage();
        }

        Play.RunFor(1);
        Play.Services.Faults.Latency = TimeSpan.Zero;
        ScreenManager.CloseAll();
        Play.OpenScreen<global::Screens.Options.OptionMenu>(menu => menu.Setup());
        Play.Click(button);
        Play.Click(Play.WaitForScreen<ProcessingAlert>().DismissButton);
        Play.AfterRestart().EnterVillage();
        Play.RunFor(3);
        var paid = isPotion ? 50 - 25 : 50 + 25;
        Assert.Equal((paid, isPotion), (Play.Vovevodur, IsSpeeding()));

        // Handed over twice, the potion would still run: each adds six hours; struck off, the grant is not paid again.
        ComeBackAfter(hours: isPotion ? 7 : 0);
        Assert.Equal((paid, false), (Play.Vovevodur, IsSpeeding()));

        bool IsSpeeding() => Play.Village.PotionManager.IsPotionActive(PotionType.Speed);
    }

    // A gift, or a purchase answered while no village was open, and the game closed before one opened.
    [Fact]
    public void WhatTheBackendGrantsAtTheMenuArrivesOnceThoughTheGameIsClosedFirst()
    {
        Play.Relaunch();
        Play.ToMainMenu();
        DeeplinkModule.Gift("tech_s", 1);
        Deliveries.Instance.Deliver(Play.Module<CatalogModule>().GetProduct("potion_speed")!, wasBought: true);
        Play.RunFor(1);
        Play.Relaunch();
        Play.EnterVillage();
        Play.RunFor(3);
        Assert.Equal((500, true), (Play.Stock(TechPoints), Play.Village.PotionManager.IsPotionActive(PotionType.Speed)));

        // Handed over twice, the potion would still run: each adds six hours.
        ComeBackAfter(hours: 7);
        Assert.Equal((500, false), (Play.Stock(TechPoints), Play.Village.PotionManager.IsPotionActive(PotionType.Speed)));
    }

    [Fact]
    public void ALongPageIsLeafedThroughWithItsArrows()
    {
        var last = Play.OpenStorePage("Vovevodur").GetStoreItemForProductId("keepers_lantern")!.PurchaseButtons[0].Owner;
        Assert.Equal((false, false), (Play.CanClick("arrow-left"), IsInReach()));

        Play.Click("arrow-right");
        Play.Click("arrow-right");
        Play.Step(2);

        Assert.Equal((true, false, true), (Play.CanClick("arrow-left"), Play.CanClick("arrow-right"), IsInReach()));

        bool IsInReach() => Play.ReachableControls().Exists(control => control.Owner == last);
    }

    [Fact]
    public void ATileThatStartsAPurchaseShowsThePriceThatItTakes()
    {
        var page = Play.OpenStorePage("TechPoints");
        var prices = page.GetStoreItemForProductId("tech_s")!.PurchaseButtons.Single(button => button.Owner.IsActive).PriceText;
        Assert.Equal("20", prices.Text);

        // A store laid in its place while the page is open charges its own price.
        Play.Services.Seed.Stores["TechPointsSale"] =
            [new StoreEntry { ItemId = "tech_s", VirtualCurrencyPrices = new() { ["LS"] = 15 } }];
        IConfigManagerEdit config = ConfigManager.Instance;
        config.SetGroup(PlayfabTitleDataModule.GroupId, new ConfigGroup([new("TechPoints", "TechPointsSale")], "Playfab"));
        Play.Step(2);
        Play.ClickPrice(page, "tech_s");

        Assert.Equal("15", prices.Text);
        Play.RunUntil(() => !Checkout.Instance.IsPurchaseInProgress);
        Assert.Equal((35, 500), (Play.Vovevodur, Play.Stock(TechPoints)));
    }

    [Fact]
    public void TheLanternIsSoldOnlyOnce()
    {
        Play.Buy("Vovevodur", "keepers_lantern");
        Play.WaitForScreen<StoreScreen>();
        Assert.True(Play.Shows("Already yours"));

        Play.ComeBack();
        Play.Buy("Vovevodur", "keepers_lantern");
        Assert.Equal((200, 1), (Play.Vovevodur, Play.Module<IAPModule>().NumProductsPurchased));
    }

    [Fact]
    public void TheSpeedPotionAddsSixHoursEachTimeAndWearsOffWhileTheGameIsClosed()
    {
        for (var bought = 0; bought < 2; bought++)
        {
            Play.Buy("Potions", "potion_speed");
            Play.WaitForScreen<PotionUsedPopup>();
            Play.Click("Reward_Collect");
            Play.RunUntil(() => !ScreenManager.AnyScreensOpen);
        }

        ComeBackAfter(hours: 11.9);
        Assert.True(Play.Village.PotionManager.IsPotionActive(PotionType.Speed));
        ComeBackAfter(hours: 0.2);
        Assert.False(Play.Village.PotionManager.IsPotionActive(PotionType.Speed));
    }

    [Fact]
    public void ASpeedPotionThatArrivesAfterTheLastHasRunOutStillLastsSixHours()
    {
        Play.Buy("Potions", "potion_speed");
        Play.WaitForScreen<PotionUsedPopup>();
        Play.Click("Reward_Collect");

        // Bought while no village was open, it reaches the next one in that village's first frame, before any expiry check.
        Play.Relaunch(TimeSpan.FromHours(13));
        Play.ToMainMenu();
        Deliveries.Instance.Deliver(Play.Module<CatalogModule>().GetProduct("potion_speed")!, wasBought: true);
        Play.EnterVillage();

        ComeBackAfter(hours: 5.9);
        Assert.True(Play.Village.PotionManager.IsPotionActive(PotionType.Speed));
        ComeBackAfter(hours: 0.2);
        Assert.False(Play.Village.PotionManager.IsPotionActive(PotionType.Speed));
    }

    [Fact]
    public void TheCureAllHealsEveryoneButTheDead()
    {
        var healths = Play.Peeps.Select(peep => peep.HealthStatus).ToList();
        healths[0].MakeSick("a test");
        healths[0].ModifyHealth(-60, "a test");
        healths[1].MakeCursed();
        healths[2].MakeEgotitus();
        healths[3].ModifyHealth(-100, "a test");

        Play.Buy("Potions", "potion_cureall");

        Assert.All(
            healths[..3], health => Assert.True(health is { Health: 100, IsSick: false, IsCursed: false, IsEgotitus: false }));
        Assert.False(healths[3].IsAlive());
    }

    // A product too new for this version: the backend knows and grants it, but no award can name it.
    [Theory]
    [InlineData("\"gift_vovevodur\",\"gift_vovevodur\"", 100)]
    [InlineData("\"gift_of_tomorrow\"", 75)]
    public void GrantsInTheVillagesDocumentArePaidOnceTheBackendAgrees(string items, int paid)
    {
        Play.Options = Play.Options with
        {
            OnLaunched = game => game.Services.Seed.Catalog.Add(new()
            {
                ItemId = "gift_of_tomorrow",
                ItemClass = "adReward",
                Consumable = new(UsageCount: 1),
                Bundle = new(BundledVirtualCurrencies: new() { ["LS"] = 25 }),
                CustomData = """{"StoreData":"{\"MinVersion\":990000}"}""",
            }),
        };
        var (key, text) = Play.RelaunchAndReadSaves().Single(save => save.Value.Contains("\"grants\""));
        Play.RelaunchWithSaves((key, text.Replace("\"items\":[]}", $"\"items\":[{items}]}}")));
        Play.Services.Faults.Fail("ExecuteCloudScript", times: 1);
        Play.EnterVillage();
        Play.RunFor(3);
        Assert.Equal(50, Play.Vovevodur);

        ComeBackAfter(hours: 0);
        ComeBackAfter(hours: 0);
        Assert.Equal(paid, Play.Vovevodur);
    }

    // The backend grants at once; only its answer is late, and the village may be opened again before it comes or after.
    // What else the village saved is kept, a later save of the village does not bring the grant back, and one that failed
    // while the village was left is asked for again when it reopens.
    [Theory]
    [InlineData(5, Fault.None)]
    [InlineData(60, Fault.None)]
    [InlineData(5, Fault.Refused)]
    public void AGrantAnsweredLateLeavesTheRestOfItsVillageAsSavedAndIsPaidOnceThroughLaterSaves(int answerSeconds, Fault fault)
    {
        var (key, text) = Play.RelaunchAndReadSaves().Single(save => save.Value.Contains("\"grants\""));
        Play.RelaunchWithSaves((key, text.Replace("\"items\":[]}", "\"items\":[\"gift_vovevodur\"]}")));
        Play.Services.Faults.Fail("ExecuteCloudScript", times: 1, fault);
        var slowAnswers = 1;
        Play.Services.Faults.OperationStarted += call => Play.Services.Faults.Latency =
            call == "ExecuteCloudScript" && slowAnswers-- > 0 ? TimeSpan.FromSeconds(answerSeconds) : TimeSpan.Zero;
        Play.EnterVillage();
        Play.SetStock(Food, 1234);
        Play.RunUntil(() => slowAnswers == 0);

        Play.SettleOn(FrostObjects.Island, settlers: 0);
        Play.RunFor(10);
        Play.SettleOn(VillageState.FirstVillageScene, settlers: 0);
        Play.RunFor(answerSeconds);
        Assert.Equal((75, 1234), (Play.Vovevodur, Play.Stock(Food)));

        Play.SetStock(Wood, 321);
        ComeBackAfter(hours: 0);
        Assert.Equal(
            (75, 1234, 321, VillageIds.MainIsland),
            (Play.Vovevodur, Play.Stock(Food), Play.Stock(Wood), Play.Village.VillageId));
    }

    // The backend charges at once, and the potion is handed to the village after, in a save of its own: a game that dies
    // once the charge has landed, before that save lands, starts again with the vovevodur gone and no potion running.
    // Fails today: paid for and lost.
    [Fact]
    public void AGameKilledJustAfterAPotionWasChargedKeepsThePotion()
    {
        var bought = false;
        Play.Services.Faults.Otherwise = call =>
        {
            var isDead = bought;
            bought |= call == "PurchaseItem";
            return isDead ? Fault.Refused : Fault.None;
        };
        Play.ClickPrice(Play.OpenStorePage("Potions"), "potion_speed");
        Play.RunUntil(() => bought);
        Play.DieAfterSaving();
        Play.ForgiveErrors("");
        Play.Relaunch();
        Play.EnterVillage();
        Play.RunFor(3);
        Assert.Equal((25, true), (Play.Vovevodur, Play.Village.PotionManager.IsPotionActive(PotionType.Speed)));
        ComeBackAfter(hours: 7);
        Assert.Equal((25, false), (Play.Vovevodur, Play.Village.PotionManager.IsPotionActive(PotionType.Speed)));
    }

    // The grant is asked for first and struck off the village's document after, in a save of its own: a game that dies once
    // the backend has granted it, before that save lands, starts again with the grant still listed and pays it again.
    // Fails today: paid twice.
    [Fact]
    public void AGameKilledJustAfterAGrantWasPaidDoesNotPayItAgain()
    {
        var (key, text) = Play.RelaunchAndReadSaves().Single(save => save.Value.Contains("\"grants\""));
        Play.RelaunchWithSaves((key, text.Replace("\"items\":[]}", "\"items\":[\"gift_vovevodur\"]}")));
        Play.DieJustAfter("ExecuteCloudScript", () => Play.EnterVillage());

        Assert.Equal(75, Play.Vovevodur);
    }

    [Fact]
    public void AWaitingDeliveryHandedOverAsTheGameDiesAfterOneSaveRequestArrivesOnce()
    {
        Play.Relaunch();
        Play.ToMainMenu();
        DeeplinkModule.Gift("tech_s", 1);
        Play.Relaunch();
        Play.ToMainMenu();

        // The village's document leads the queue, and the fillers stand between it and the list of deliveries.
        var userData = Play.Module<UserDataModule>();
        userData.SetDataForKey(VillageIds.MainIsland, new Unchanged(userData.GetDataForKey(VillageIds.MainIsland)));
        Play.LetOneSaveRequestThrough();
        Play.EnterVillage();
        Play.DieAfterSaving();

        Play.ComeBack();
        Play.RunFor(3);
        Assert.Equal(500, Play.Stock(TechPoints));
    }

    private sealed record Unchanged(string Text) : ISaveable
    {
        public string ToJson() => Text;
    }
}
