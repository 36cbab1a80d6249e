using Marrowfen.Store;
using Modules;
using Orvane.Catalog;
using Orvane.Time;
using Screens;
using Screens.Rewards;
using Screens.ServiceSheets;
using Services.Crm;
using static Marrowfen.Villages.VillageResourceType;

namespace Game.Tests.Marrowfen.Store;

public sealed class CampaignTests : StoreTest
{
    private DeeplinkModule Links => Play.Module<DeeplinkModule>();

    private void BuyALinksPack()
    {
        Links.HandleDeeplink("purchasewithbonus^com.qmt.zkw.vovevodur1^bonus_techpoints");
        Play.Click("Purchase_Accept");
    }

    [Fact]
    public void TheTideMarketSurvivesACancelledPurchaseAndEndsWithABoughtOne()
    {
        OpenTideMarket();
        Play.Click("Sale");
        Play.Click("See the Deal");
        Play.WaitForScreen<PurchaseSheet>();
        Assert.True(Links.IsDeeplinkProcessing);
        Play.PressEscape();
        Play.RunUntil(() => !Links.IsDeeplinkProcessing);
        Assert.Equal((2, 50), (Play.ForgiveErrors("Failed to purchase item"), Play.Vovevodur));

        Play.Click("Sale");
        Play.Click("See the Deal");
        Play.Click("Purchase_Accept");
        Play.Click("Reward_Collect");
        Play.RunFor(1);

        Assert.Equal((250, false, false), (Play.Vovevodur, Play.CanClick("Sale"), Links.IsDeeplinkProcessing));
        Assert.Equal("ZKW.IAP.COMPLETE {'product_id':'com.qmt.zkw.vovevodur1','ls':150,'usd':1.99}", Reported("ZKW.IAP.")[^1]);
        Play.ComeBack();
        Assert.Null(TimedSalesManager.Instance.GetTimedSale());
    }

    [Fact]
    public void PayingOutsideTheGameForTenMinutesRestartsNothing()
    {
        OpenTideMarket();
        Play.Click("Sale");
        Play.Click("See the Deal");
        Play.WaitForScreen<PurchaseSheet>();
        var clock = TimeManager.Instance;

        Play.Runtime.SetBackground(true);
        Play.Time.Advance(TimeSpan.FromMinutes(10));
        Play.Runtime.SetBackground(false);
        Play.RunUntil(() => Play.TopScreen is not Blocker);
        Play.Click("Purchase_Accept");
        Play.Click("Reward_Collect");

        Assert.Equal((false, 250), (clock.IsDestroyed, Play.Vovevodur));
    }

    [Fact]
    public void ASaleThatNoMessageAnswersIsAskedForAgainOnlyAfterSixSeconds()
    {
        TimedSalesManager.StartTestTimedSale();
        Play.RunUntil(() => Play.CanClick("Sale"));

        Play.Click("Sale");
        Play.Click("Sale");
        Play.RunFor(5);
        Play.Click("Sale");
        Play.RunFor(1.5);
        Play.Click("Sale");

        Assert.Equal(["test_event", "test_event"], Reported("test_event"));
    }

    // The sale's button may be pressed again in the very frame its message comes up; that asking is still the first one's.
    [Fact]
    public void ASaleAskedForAsItsMessageComesUpIsAskedForOnlyOnce()
    {
        var offer = new InAppMessage("Test Sale", "Half off.", "unknown picture", "Buy", "");
        Play.Services.CrmSeed.Campaigns.Add(new Campaign { Id = "test", Event = "test_event", Message = offer });
        TimedSalesManager.StartTestTimedSale();
        Play.RunUntil(() => Play.CanClick("Sale"));

        Play.Click("Sale");
        Play.Module<CleverTapModule>().OnMessageShown += _ => TimedSalesManager.Instance.DisplayTimedSale("test_sale");
        Play.WaitForScreen<MessageSheet>();
        Play.RunFor(1);

        Assert.Equal(["test_event"], Reported("test_event"));
        const string Refusal = "DisplayTimedSale called while another timed sale is already showing";
        Assert.Contains(Play.Logged, entry => entry.Text.EndsWith(Refusal));
    }

    // An asking that fails as it reports its event still lets go of its place, so the next sale can be asked for.
    [Fact]
    public void ASaleWhoseAskingFailsLetsTheNextBeAskedFor()
    {
        var offer = new InAppMessage("Test Sale", "Half off.", "unknown picture", "Buy", "");
        Play.Services.CrmSeed.Campaigns.Add(new Campaign { Id = "test", Event = "test_event", Message = offer });
        TimedSalesManager.StartTestTimedSale();
        Play.RunUntil(() => Play.CanClick("Sale"));
        var failures = 1;
        AnalyticsModule.Current!.OnEventTriggered += (name, _) =>
        {
            if (name == "test_event" && failures-- > 0)
            {
                throw new InvalidOperationException("A reporter that fails");
            }
        };

        Play.Click("Sale");
        Play.RunFor(8);
        Play.ForgiveErrors("A reporter that fails");
        TimedSalesManager.Instance.DisplayTimedSale("test_sale");
        Play.RunFor(1);

        Assert.Equal(["test_event", "test_event"], Reported("test_event"));
    }

    [Fact]
    public void ASaleKeepsOthersOutAndRunsDownWhileTheGameIsClosed()
    {
        Play.SetStock(Food, 9000);
        OpenTideMarket();
        Links.HandleDeeplink("starttimedoffer^another^48^event");

        ComeBackAfter(hours: 23.9);
        Assert.True(Play.CanClick("Sale") && Play.Shows("00:05:"));
        Assert.Matches(
            """^{"timed_sales":\[{"id":"tide_market","hours_to_show":24,"event":"[A-Z_.]+","state_start_time":[\d.]+}]}$""",
            Play.CloudData()[TimedSalesData.SaveKey]);

        ComeBackAfter(hours: 0.2);
        Assert.False(Play.CanClick("Sale"));
        Assert.Null(TimedSalesManager.Instance.GetTimedSale());
    }

    [Fact]
    public void AnOfferOfEndlessHoursIsRefusedAndOneOfAYearCountsDown()
    {
        Links.HandleDeeplink("starttimedoffer^endless^2147483647^e,starttimedoffer^year^8760^e");
        Play.RunFor(3);

        Assert.Equal("year", TimedSalesManager.Instance.GetTimedSale()?.Id);
        Assert.True(Play.CanClick("Sale") && Play.Shows("8759:59:"));
        Assert.Contains(Play.Logged, entry => entry.Text.Contains("2147483647 hours"));
    }

    [Theory]
    [InlineData(2147483647, "1.0", "runs for 2147483647 hours, beyond the 8760")]
    [InlineData(48, "1e400", "starts at no time a clock can show")]
    public void AStoredOfferThatNoClockCanShowIsKeptAsideAndTheLogSaysWhy(int hours, string start, string why)
    {
        Play.Restart().RelaunchWithSaves((TimedSalesData.SaveKey, StoredSale(hours, start)));
        Play.RunFor(3);

        Assert.Equal(1, Play.ForgiveErrors(why));
        Assert.False(Play.CanClick("Sale"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void AStoredOfferOfNoHoursRunsOutAtTheFirstCheck(int hours)
    {
        Play.Restart().RelaunchWithSaves((TimedSalesData.SaveKey, StoredSale(hours, "1.0")));
        Play.RunFor(3);

        Assert.Contains(Play.Logged, entry => entry.Text.EndsWith("Timed sale with id: s has expired"));
        Assert.Equal((null, false), (TimedSalesManager.Instance.GetTimedSale(), Play.CanClick("Sale")));
    }

    // Only one sale is ever started, but a stored list may hold more; the check walks it from its end.
    [Fact]
    public void OfflineSalesThatRanOutAreRemovedFromTheEndOfTheListAndTheOneStillRunningStays()
    {
        const string Stored = """
            {"timed_sales":[{"id":"a","hours_to_show":0,"event":"e","state_start_time":1.0},
            {"id":"b","hours_to_show":1,"event":"e","state_start_time":1.0},
            {"id":"c","hours_to_show":0,"event":"e","state_start_time":1.0}]}
            """;
        Play.Restart().RelaunchWithSaves((TimedSalesData.SaveKey, Stored));
        Play.RunFor(3);

        var expired = Play.Logged.Select(entry => entry.Text).Where(text => text.EndsWith(" has expired")).ToList();
        Assert.Equal(["c", "a"], expired.Select(text => text.Split("id: ")[1].Split(' ')[0]));
        Assert.Equal("b", TimedSalesManager.Instance.GetTimedSale()?.Id);
    }

    [Fact]
    public void TheCradleGiftAndTheScholarsBonusArrive()
    {
        Raise("ZKW.VILLAGE.VILLAGER_BORN", times: 1);
        Play.WaitForScreen<MessageSheet>(seconds: 15);
        Play.Click("Collect");
        Play.WaitForScreen<RewardScreen>();
        Play.Click("Reward_Collect");

        Raise("ZKW.UI.STORE_CLOSED", times: 8);
        Play.Click("See the Deal");
        Play.Click("Purchase_Accept");
        Play.WaitForScreen<RewardScreen>();

        Assert.Equal((50 + 25 + 100, 5000), (Play.Vovevodur, Play.Stock(TechPoints)));
    }

    [Fact]
    public void MalformedCommandsAreSkippedAndTheRestStillRun()
    {
        Links.HandleDeeplink(
            ",EVENT^ZKW.T.LOUD,gift^ad_food,gift^ad_food^many,gift^ad_food^-1,gift^ad_food^2000000000,starttimedoffer^a^soon^b,"
            + "openlink^/etc/passwd,openlink^file:///etc/passwd,openlink^mailto:a@b.example,openlink^calc.exe,"
            + "purchasewithbonus^x,"
            + "openlink^https://marrowfen.example/news,gift^ad_food^ +3 ^ignored,userprop^mood^sunny,event^ZKW.T.QUIET");
        Play.RunFor(2);

        Assert.Equal(["https://marrowfen.example/news"], Play.Desktop.OpenedLinks);
        Assert.Equal(["ZKW.T.QUIET"], Reported("ZKW.T."));
        Assert.Contains(Play.Journal("crm", "profile"), entry => (string?)entry["data"]!["mood"] == "sunny");
        Assert.Equal((600 + 450, null), (Play.Stock(Food), TimedSalesManager.Instance.GetTimedSale()));
    }

    [Fact]
    public void AnOfferStartedWithNoSalesToKeepItSaysSoAndTheRestStillRun()
    {
        TimedSalesManager.Instance.Owner.Destroy();
        Play.Step();

        Links.HandleDeeplink("starttimedoffer^tide^48^e,event^ZKW.T.AFTER");

        Assert.Equal(1, Play.ForgiveErrors("DeeplinkModule.StartTimedOffer: TimedSalesManager is not available."));
        Assert.Equal(["ZKW.T.AFTER"], Reported("ZKW.T."));
    }

    [Theory]
    [InlineData("TestPurchase")]
    [InlineData("no.such.product")]
    public void ATimedOfferLinkForWhatHasNoRealPriceFailsAtOnceAndTheSaleRunsOn(string product)
    {
        Links.HandleDeeplink($"starttimedoffer^tide^24^e,purchasetimedoffer^tide^{product}^bonus_techpoints");

        Assert.True(Play.ForgiveError(
            $"DeeplinkModule.ProcessPurchase: Could not find Product with id: {product} or product does not have RM price."));
        Assert.True(Play.ForgiveError(
            $"DeeplinkModule.PurchaseTimedOffer: Failed to purchase item with id: {product}. "
            + "Error: Product not found or doesn't have RM price."));
        Assert.Equal((false, "tide"), (Links.IsDeeplinkProcessing, TimedSalesManager.Instance.GetTimedSale()?.Id));
    }

    [Fact]
    public void TheSaleButtonLeavesWithAnEndedSaleAndComesBackWithTheNext()
    {
        TimedSalesManager.StartTestTimedSale();
        Play.Step();
        Assert.True(Play.CanClick("Sale") && CountsDownFrom(hours: 1));

        TimedSalesManager.Instance.RemoveTimedSale("test_sale");
        Play.Step();
        Assert.False(Play.CanClick("Sale"));

        Links.HandleDeeplink("starttimedoffer^tide^24^e");
        Play.Step();
        Assert.True(Play.CanClick("Sale") && CountsDownFrom(hours: 24));

        bool CountsDownFrom(int hours) => Play.Shows($"{hours:D2}:00:00") || Play.Shows($"{hours - 1:D2}:59:59");
    }

    [Fact]
    public void ABoughtTimedOfferEndsTheSaleAtOnceAndItsBonusFollows()
    {
        Links.HandleDeeplink("starttimedoffer^tide^24^e");
        List<(bool, bool)> atTheEnd = [];
        TimedSalesManager.Instance.OnTimedSalesChanged += () => atTheEnd.Add((Links.IsDeeplinkProcessing, Awarded()));

        Links.HandleDeeplink("purchasetimedoffer^tide^com.qmt.zkw.vovevodur1^bonus_techpoints");
        Play.Click("Purchase_Accept");
        Play.RunUntil(() => !Links.IsDeeplinkProcessing);
        Play.Click("Reward_Collect");

        Assert.Equal([(true, false)], atTheEnd);
        Assert.Contains(Play.Logged, entry => entry.Text == "DeeplinkModule.PurchaseTimedOffer: Purchased item "
            + "com.qmt.zkw.vovevodur1. Awarding bonus item bonus_techpoints and marking timed sale 'tide' as completed.");
        Assert.Equal((null, true, 5000), (TimedSalesManager.Instance.GetTimedSale(), Awarded(), Play.Stock(TechPoints)));

        bool Awarded() => Play.Logged.Any(entry => entry.Text == "DeeplinkModule.Gift: Awarded item with id: bonus_techpoints.");
    }

    // The pack is granted and its receipt confirmed in one step, and its bonus is asked for after, in a request of its own and
    // handed to the village in a save after that: a game that dies once the pack's grant has landed starts again with the
    // pack and no bonus, and nothing asks for the bonus again; one that dies once the bonus has been granted, before its
    // handover is saved, loses it the same way. Fails today: paid for and lost.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AGameKilledJustAfterALinksPurchaseWasGrantedKeepsItsBonus(int deadAfterCall)
    {
        Play.SettleSaves();
        var (balance, points) = (Play.Vovevodur, Play.Stock(TechPoints));
        var calls = 0;
        Play.Services.Faults.Otherwise = call =>
        {
            var isDead = calls >= deadAfterCall;
            calls += call == "ExecuteCloudScript" ? 1 : 0;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        Links.HandleDeeplink("purchasewithbonus^com.qmt.zkw.vovevodur1^bonus_techpoints");
        Play.Click("Purchase_Accept");
        Play.RunUntil(() => calls >= deadAfterCall);
        Play.DieAfterSaving();
        Play.ForgiveErrors("");
        Play.Relaunch();
        Play.EnterVillage();
        Play.RunFor(3);

        Assert.Equal((balance + 100, points + 5000), (Play.Vovevodur, Play.Stock(TechPoints)));
    }

    /// <summary>
    /// The game dies once a link's purchase is saved with the balance, before the pack's grant goes; or as the grant goes,
    /// unheard, so that billing hands the pack in again at the next start; or once the backend has the grant and the balance
    /// then moves behind its back. Unchanged, nothing was bought and no bonus comes; grown by the pack, the bonus comes; moved
    /// otherwise, whether the pack landed cannot be told, and its bonus comes with a warning rather than be lost.
    /// </summary>
    [Theory]
    [InlineData("UpdateUserData", true, 0)]
    [InlineData("ExecuteCloudScript", false, 0)]
    [InlineData("ExecuteCloudScript", true, 7)]
    public void AGameKilledAsALinksPurchaseGoesBuysNothingOrStillBringsItsBonus(string diesWith, bool isTaken, int moved)
    {
        var (balance, points) = (Play.Vovevodur, Play.Stock(TechPoints));
        DieAsTheGrantGoes(BuyALinksPack, diesWith, isTaken, moved);

        var isBought = diesWith == "ExecuteCloudScript";
        Assert.Equal(
            (balance + (isBought ? 100 : 0) + moved, points + (isBought ? 5000 : 0), moved != 0),
            (Play.Vovevodur, Play.Stock(TechPoints), WarnsOfAGrantUnsure()));
        Play.SettleSaves();
        Assert.False(HoldsAGrantSaved());
    }

    /// <summary>
    /// A link's bonus that the backend refuses, asked for as its pack is granted or at the start after a game that died once
    /// the pack had landed, brings nothing and leaves no purchase saved to be asked for again at every start.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALinksBonusRefusedLeavesNoPurchaseSaved(bool diesFirst)
    {
        Play.SettleSaves();
        var balance = Play.Vovevodur;
        var calls = 0;
        Play.Services.Faults.Otherwise = call =>
        {
            var isDead = diesFirst && calls >= 1;
            calls += call == "ExecuteCloudScript" ? 1 : 0;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        Links.HandleDeeplink("purchasewithbonus^com.qmt.zkw.vovevodur1^no_such_bonus");
        Play.Click("Purchase_Accept");
        Play.RunUntil(() => calls >= 2);
        if (diesFirst)
        {
            Play.DieAfterSaving();
            Play.ForgiveErrors("");
            Play.Relaunch();
            Play.EnterVillage();
        }

        Play.RunFor(3);
        Play.SettleSaves();
        Play.ForgiveErrors("no_such_bonus");
        Assert.Equal((balance + 100, false, false), (Play.Vovevodur, HoldsAGrantSaved(), Links.IsDeeplinkProcessing));
    }

    /// <summary>
    /// A store purchase pressed while a link's pack is being saved with the balance, its grant not yet sent, is refused at
    /// once, as billing refuses one during another: it must not reach billing first, unstamped, and have the pack refused.
    /// </summary>
    [Fact]
    public void APurchasePressedWhileALinksPackIsSavedIsRefusedAndThePackStillComes()
    {
        Play.SettleSaves();
        var (balance, points) = (Play.Vovevodur, Play.Stock(TechPoints));
        Play.Services.Faults.Latency = TimeSpan.FromSeconds(2);
        Links.HandleDeeplink("purchasewithbonus^com.qmt.zkw.vovevodur1^bonus_techpoints");
        var crystals = Play.Module<CatalogModule>().GetProduct("com.qmt.zkw.vovevodur2")!;
        Checkout.Instance.Buy(crystals, CatalogProductPrice.RealMoney, () => { });

        Assert.False(Checkout.Instance.IsPurchaseInProgress);
        Play.ExpectError("Purchase already in progress.");
        Play.Click("Purchase_Accept");
        Play.RunUntil(() => !Links.IsDeeplinkProcessing, 30);
        Play.SettleSaves();
        Assert.Equal((balance + 100, points + 5000, false), (Play.Vovevodur, Play.Stock(TechPoints), HoldsAGrantSaved()));
    }

    /// <summary>
    /// A game killed once a link's pack has landed asks for its bonus at the next start, and keeps the purchase saved while the
    /// bonus is asked, through the saves of a purchase made meanwhile: killed again before the bonus comes, it asks again at
    /// the start after, and the bonus comes once, with a warning, for that purchase has moved the balance.
    /// </summary>
    [Fact]
    public void AGameKilledAgainWhileALinksBonusIsAskedAsksAgainAtTheNextStart()
    {
        Play.SettleSaves();
        var (balance, points) = (Play.Vovevodur, Play.Stock(TechPoints));
        var calls = 0;
        Play.Services.Faults.Otherwise = call =>
        {
            var isDead = calls >= 1;
            calls += call == "ExecuteCloudScript" ? 1 : 0;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        BuyALinksPack();
        Play.RunUntil(() => calls >= 2);
        Play.DieAfterSaving();
        Play.ForgiveErrors("");

        // The bonus asked at this start is answered long after the game has died, and never heard.
        Play.Relaunch();
        var isAsked = false;
        Play.Services.Faults.Otherwise = call =>
        {
            isAsked |= call == "ExecuteCloudScript";
            Play.Services.Faults.Latency = TimeSpan.FromSeconds(call == "ExecuteCloudScript" ? 600 : 0);
            return Services.Fault.None;
        };
        Play.EnterVillage();
        Play.RunUntil(() => isAsked);
        Play.Buy("TechPoints", "tech_s");
        Play.DieAfterSaving();
        Play.ForgiveErrors("");
        Play.Relaunch();
        Play.EnterVillage();
        Play.RunFor(3);

        Assert.Equal(
            (balance + 100 - 20, points + 500 + 5000, true),
            (Play.Vovevodur, Play.Stock(TechPoints), WarnsOfAGrantUnsure()));
        Play.SettleSaves();
        Assert.False(HoldsAGrantSaved());
    }

    /// <summary>A link's pack whose grant is refused brings no bonus, and leaves no purchase saved to be judged later.</summary>
    [Fact]
    public void ALinksPackWhoseGrantIsRefusedLeavesNoPurchaseSaved()
    {
        var points = Play.Stock(TechPoints);
        RefuseTheGrant(BuyALinksPack);

        Assert.Equal((points, false, false), (Play.Stock(TechPoints), HoldsAGrantSaved(), Links.IsDeeplinkProcessing));
    }

    [Fact]
    public void AGiftOfAThousandIsAnnouncedInOnePopup()
    {
        Links.HandleDeeplink("gift^ad_food^1000,gift^bonus_techpoints^2");
        Play.WaitForScreen<RewardScreen>();

        Assert.True(Play.Shows("150,000"));
        Play.Click("Reward_Collect");
        Play.WaitForScreen<RewardScreen>();
        Assert.True(Play.Shows("10,000"));
        Play.Click("Reward_Collect");
        Play.RunFor(2);
        Assert.IsNotType<RewardScreen>(Play.TopScreen);
    }

    [Fact]
    public void ABonusThatArrivesAtTheMenuWaitsForTheVillage()
    {
        Play.Restart();
        Links.HandleDeeplink("purchasewithbonus^com.qmt.zkw.vovevodur1^bonus_techpoints");
        Play.Click("Purchase_Accept");
        Play.RunUntil(() => !Links.IsDeeplinkProcessing);

        Play.EnterVillage();
        Play.WaitForScreen<RewardScreen>();

        Assert.Equal(5000, Play.Stock(TechPoints));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"timed_sales":null}""")]
    [InlineData("""{"timed_sales":[null]}""")]
    public void AnUnreadableListOfSalesIsKeptAsideAndSalesGoOn(string text)
    {
        Play.Restart().RelaunchWithSaves((TimedSalesData.SaveKey, text));
        Assert.Equal(1, Play.ForgiveErrors(TimedSalesData.SaveKey));

        TimedSalesManager.StartTestTimedSale();
        Play.RunFor(2);

        Assert.Equal("test_sale", TimedSalesManager.Instance.GetTimedSale()?.Id);
    }

    [Fact]
    public void ARewardTextStopsAtItsFirstEffectiveEntry()
    {
        Assert.False(Play.Village.PostProcessDeeplink("tp^lots,fd,wood^1^2,gold^5"));
        Assert.True(Play.Village.PostProcessDeeplink("tp^lots,fd^20,tp^5"));

        Assert.Equal((620, 0), (Play.Stock(Food), Play.Stock(TechPoints)));
    }

    private static string StoredSale(int hours, string start) =>
        $$"""{"timed_sales":[{"id":"s","hours_to_show":{{hours}},"event":"e","state_start_time":{{start}}}]}""";

    private void OpenTideMarket()
    {
        Raise("ZKW.DAILY_REWARDS.COLLECT_DAILY_REWARD", times: 3);
        Play.RunUntil(() => Play.CanClick("Sale"));
    }

    private void Raise(string eventName, int times)
    {
        for (var count = 0; count < times; count++)
        {
            Play.Module<AnalyticsModule>().ReportEvent(eventName);
        }
    }
}
