using Content.Definitions;
using Engine.UI;
using Marrowfen.Players;
using Modules;
using Orvane.Ads;
using Orvane.Time;
using Screens;
using Screens.ServiceSheets;
using Services.Ads;
using static Orvane.Ads.AdShowAttemptResult;

namespace Game.Tests.Modules;

public sealed class AdTests : IDisposable
{
    private readonly Playtest _game = new Playtest().ToMainMenu();

    private int Balance => _game.Module<CurrencyModule>().GetCurrency("LS")!.Balance;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("10:10 10:50", "10:59:59", HitLimitPerHour)]
    [InlineData("10:10 10:50", "11:00", Ok)]
    [InlineData("10:10 11:10 23:10", "23:59:59", HitLimitPerDay)]
    [InlineData("10:10 11:10 23:10", "1.00:00", Ok)]
    [InlineData("10:10", "10:10:29.9", LastShownTooRecent)]
    [InlineData("10:10", "10:10:30", Ok)]
    [InlineData("10:10", "09:00", LastShownTooRecent)]
    [InlineData("10:10 11:10 1.01:00 1.02:00", "2.00:00", HitLimitPerSession)]
    public void CapsCountByClockHourAndCalendarDay(string shows, string at, AdShowAttemptResult expected)
    {
        AdPlacementConfig caps =
            new() { MaxShowsPerHour = 2, MaxShowsPerDay = 3, MaxShowsPerSession = 4, MinSecondsBetweenShows = 30 };
        var (counters, day) = (new AdPlacementData { Name = "" }, new DateTime(2030, 3, 4));
        Array.ForEach(shows.Split(' '), time => counters.HandleShowSucceeded(day + TimeSpan.Parse(time)));

        Assert.Equal(expected, counters.Check(caps, day + TimeSpan.Parse(at)));
    }

    [Fact]
    public void EveryPlacementKeepsItsLimitsAcrossARelaunch()
    {
        Assert.Equal(ProfileCreationTooRecent, Placement(AdPlacements.AwaySummary).IsOkToShow());
        PlayADay();
        var names = AdPlacements.All().Select(placement => placement.Name).ToList();
        Assert.All(names, name => Assert.Equal(Ok, Watch(name)));

        Relaunch();

        // The CRM's defaults have been laid over the caps by now, and must not have loosened them.
        Assert.Equal(AdPlacements.All().Select(authored => authored.Config), names.Select(name => Placement(name).Config));
        Assert.All(names.Select(name => _game.Module<AdModule>().GetAdPlacementData(Placement(name))), counters =>
            Assert.Equal((0, 1, 1), (counters.TimesShownInSession, counters.TimesShownInHour, counters.TimesShownInDay)));
        Assert.Equal(LastShownTooRecent, Placement(AdPlacements.ToastFood).IsOkToShow());
        Assert.Equal(HitLimitPerHour, Placement(AdPlacements.AwaySummary).IsOkToShow());

        Relaunch(hours: 1);
        Assert.Equal((Ok, LastShownTooRecent), (Placement(AdPlacements.ToastFood).IsOkToShow(), Watch(AdPlacements.AwaySummary)));
    }

    [Fact]
    public void ASavedRecordWithoutANameIsLeftOutAndTheOtherCountsOutliveTheNextSave()
    {
        var midnight = TimeManager.Instance.ServerDateTime().Date;
        var today = $$"""{"Name":"ToastFood","TimesShownInDay":1,"DayTriggerTime":"{{midnight:o}}"}""";
        _game.PutInCloud(AdModuleData.SaveKey, $$"""{"placements":[{"TimesShownInDay":3},{{today}}]}""");
        Relaunch();
        Assert.Equal(Ok, Watch(AdPlacements.NecklaceWheel));

        Relaunch();

        Assert.Equal(1, _game.Module<AdModule>().GetAdPlacementData(Placement(AdPlacements.ToastFood)).TimesShownInDay);
    }

    [Fact]
    public void ARewardedAdHidesTheScreenUnderItAndCannotBeLeftUntilItHasRunOutWhenClosingItPaysOnce()
    {
        PlayADay();
        var (placement, before) = (Placement(AdPlacements.ToastVovevodur), Balance);
        var outcomes = new List<AdShowAttemptResult>();
        placement.Show(() => outcomes.Add(Ok), outcomes.Add);
        var sheet = _game.WaitForScreen<AdSheet>();
        var under = ScreenManager.GetScreenInstance<MainMenuScreen>()!.Owner.Require<CanvasGroup>();
        Assert.Equal(0, under.Alpha);

        // Well past half-way, and still short of the end.
        _game.RunUntil(() => sheet.Progress.Percent >= 0.8);
        _game.PressEscape();
        _game.RunFor(0.2);
        Assert.Equal((false, false, 0, before), (sheet.IsClosing, _game.CanClick("Ad_Continue"), outcomes.Count, Balance));

        _game.RunUntil(() => sheet.Progress.Percent >= 1);
        _game.PressEscape();
        _game.RunFor(1);

        Assert.Equal([Ok], outcomes);
        Assert.Equal(before + Assert.Single(placement.PendingRewards!).BundledCurrencies["LS"], Balance);
        Assert.Equal(1, under.Alpha);
    }

    [Fact]
    public void ARewardedAdWatchedToTheEndPaysAndIsReported()
    {
        PlayADay();
        var (placement, before) = (Placement(AdPlacements.ToastVovevodur), Balance);

        Assert.Equal(Ok, Watch(placement.Name));

        Assert.Equal(before + Assert.Single(placement.PendingRewards!).BundledCurrencies["LS"], Balance);
        var usage = _game.Journal("usage", "event").ToDictionary(entry => (string)entry["name"]!, entry => entry["data"]!);
        Assert.Equal(
            (placement.Name, "unknown"),
            ((string?)usage["ZKW_ADS_AD_COMPLETE_RV"]["placement"], (string?)usage["ZKW_ADS_AD_COMPLETE_RV"]["village"]));
        Assert.Equal("AppLovin", (string?)usage["ad_impression"]["ad_platform"]);
        Assert.Equal(
            placement.Name,
            (string?)Assert.Single(_game.Journal("attribution", "ad-revenue"))["data"]!["parameters"]!["placement"]);
    }

    [Theory]
    [InlineData(LocalAdKit.ShowOperation, PluginSpecific)]
    [InlineData("ExecuteCloudScript", CouldNotAwardItems)]
    public void AFailedShowIsNotCountedAndCanBeTriedAgain(string failing, AdShowAttemptResult expected)
    {
        _game.Services.Faults.Fail(failing, times: 1);

        Assert.Equal([expected, Ok], new[] { Watch(AdPlacements.NecklaceWheel), Watch(AdPlacements.NecklaceWheel) });
        Assert.Equal(1, _game.Module<InventoryModule>().GetItem("WheelSpin")!.Quantity);
    }

    [Fact]
    public void FailedLoadsAreRetriedWithADoublingWait()
    {
        var loads = new List<double>();
        _game.Services.Faults.OperationStarted += name =>
            loads.AddRange(name == LocalAdKit.LoadOperation ? [Clock.PreciseTime] : []);
        _game.Services.Faults.Fail(LocalAdKit.LoadOperation, times: 7);

        Watch(AdPlacements.Regrowth);
        Assert.Equal(AdNotCached, Placement(AdPlacements.CraftingWheel).IsOkToShow());
        _game.RunFor(200);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], loads.Zip(loads.Skip(1), (earlier, later) => Math.Round(later - earlier)));
        Assert.Equal(Ok, Placement(AdPlacements.CraftingWheel).IsOkToShow());
    }

    [Theory]
    [InlineData("AdConfig_AreAllAdsDisabled", AllAdsDisabled, AllAdsDisabled)]
    [InlineData("AdConfig_Regrowth_DisableForNonPayingUsers", DisabledForNonPayingUsers, ProfileCreationTooRecent)]
    [InlineData("AdConfig_AreRewardedAdShowsUncapped", Ok, Ok)]
    public void ARemoteSwitchReachesItsPlacements(string variable, AdShowAttemptResult regrowth, AdShowAttemptResult energy)
    {
        _game.Services.CrmSeed.Variables[variable] = true;
        _game.Restart();

        Assert.Equal(
            (regrowth, energy), (Placement(AdPlacements.Regrowth).IsOkToShow(), Placement(AdPlacements.Energy).IsOkToShow()));
    }

    [Fact]
    public void APlayerWhoHasPaidSeesNoInterstitialsButTheirCountsStillMoveOn()
    {
        PlayADay();
        Assert.Equal(Ok, Watch(AdPlacements.TechUpgrade));
        _game.PutInCloud(PurchaseHistory.SaveKey, """{"purchases":["anything"]}""");
        Relaunch(hours: 1);

        Assert.Equal(DisabledForPayingUsers, Placement(AdPlacements.TechUpgrade).IsOkToShow());
        var counters = _game.Module<AdModule>().GetAdPlacementData(Placement(AdPlacements.TechUpgrade));
        Assert.Equal((0, 1), (counters.TimesShownInHour, counters.TimesShownInDay));
    }

    private static AdPlacement Placement(string name) => AdModule.FindPlacement(name)!;

    private static void PlayADay() => Player.Instance.Time.UpdateElapsedTime(24 * 3600);

    private void Relaunch(int hours = 0)
    {
        _game.Relaunch(TimeSpan.FromHours(hours));
        _game.ToMainMenu();
    }

    private AdShowAttemptResult Watch(string name)
    {
        AdShowAttemptResult? outcome = null;
        Placement(name).Show(() => outcome = Ok, result => outcome = result);
        _game.RunUntil(() => outcome is not null || _game.CanClick("Ad_Continue"));
        if (outcome is null)
        {
            _game.WatchAd();
        }

        _game.RunFor(1);
        return outcome!.Value;
    }
}
