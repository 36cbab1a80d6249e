using Marrowfen.Store;
using Modules;
using Orvane.Time;
using Screens;
using Screens.Rewards;
using Screens.ServiceSheets;
using static Marrowfen.Villages.VillageResourceType;

namespace Game.Tests.Marrowfen.Store;

public sealed class CampaignTests : StoreTest
{
    private DeeplinkModule Links => Play.Module<DeeplinkModule>();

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
