using Engine.Graphics;
using Marrowfen.Features.DailyRewards;
using Marrowfen.GameEvents;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Villages;
using Marrowfen.Wildlife;
using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.GameEvents;
using Orvane.Localization;
using Orvane.Persistence;
using Screens;
using Screens.DailyRewards;
using Screens.Kit;
using Screens.Rewards;
using Services.Backend.Calls;
using States;

namespace Game.Tests.Marrowfen.Features;

public sealed class DailyRewardsTests : IDisposable
{
    private const double Day = 86400;

    // On the wheel of a week's last day: a crafting item, and the smaller heap of vovevodur.
    private const int CraftingSlice = 3;
    private const int VovevodurSlice = 4;

    private readonly Playtest _game = new Playtest().StartVillage();

    private static DailyRewardsManager Manager => Player.Instance.DailyRewards;

    private static DailyRewardsRepo Repo => DailyRewardsRepo.Instance!;

    private static double Now => Player.Instance.Time.GetTime();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ThreeWeeksOfVisitsPayTheCalendarAsShown()
    {
        for (var visit = 0; visit < 21; visit++)
        {
            var screen = _game.OpenDailyCrate();
            var day = Repo.Days[visit % 20];
            var factor = visit switch { <= 4 => 1, <= 9 => 1.5, <= 19 => 2, _ => 3 };
            var today = screen.RewardItemsRoot.GetAllInChildren<DailyRewardsItem>().Single(item => item.Highlight.IsActive);
            Assert.Equal(($"{day.Day + 1}", $"{visit}"), (today.DayNumText.Text, screen.TotalCheckInsText.Text));
            Assert.EndsWith($"×{factor}", screen.CurrentMultiplierText.Text);

            var (id, amount) = (day.Payout?.Id, day.Payout?.Amount);
            var gains = Gains(() =>
            {
                var slices = screen.SpinnerController.Slices;
                screen.SpinnerController.WheelSpinner.Stopped += at => (id, amount) =
                    (slices[at].RewardId, slices[at].RewardAmount);
                _game.Click("DailyReward_Collect");
                _game.RunUntil(() => _game.TopScreen is RewardScreen or DailyRewardCraftingElementScreen);

                // A wheel's vovevodur waits for the save of its day.
                _game.SettleSaves();
                _game.RunFor(0.5);
            });

            var gain = Assert.Single(gains);
            amount ??= Repo.GetPool(day.Parameter)!.Items.Single(item => item.Id == gain.Key).Amount;
            Assert.Equal((id ?? gain.Key, (int)(amount * factor)), (gain.Key, gain.Value));
            Assert.True(_game.Shows($"{amount:N0}"));
            Assert.Empty(_game.TextFaults());
            Assert.DoesNotContain(
                DailyRewardsCrate.Instance!.Owner.GetAllInChildren<Renderer>(includeInactive: true),
                each => each.IsActiveAndEnabled);

            // Nobody lives for three weeks of the player's time.
            _game.AddPeep(Gender.Female);
            _game.AddPeep(Gender.Male);
            _game.SetStock(VillageResourceType.Food, 20_000);
            _game.ComeBack(TimeSpan.FromHours(24.1));
            for (var second = 0; second < 7; second++)
            {
                _game.RunFor(1);
                ScreenManager.CloseAll();
            }
        }
    }

    [Fact]
    public void ADayIsSavedWithItsPrizeSoThatDyingAfterOneRequestCannotPayItTwice()
    {
        _game.OpenDailyCrate();
        _game.SettleSaves();
        _game.SetStock(VillageResourceType.Food, 1000);
        _game.LetOneSaveRequestThrough();
        _game.Click("DailyReward_Collect");
        _game.RunUntil(() => _game.TopScreen is RewardScreen);

        _game.DieAfterSaving();
        _game.ComeBack();

        Assert.True(_game.Stock(VillageResourceType.Food) > 1000);
        Assert.Equal((1, 1), (Manager.Data.Day, Manager.Data.NumCheckIns));
    }

    [Theory]
    [InlineData(Day, false)]
    [InlineData(Day + 0.5, true)]
    public void TheCrateWashesUpAgainOnlyOnceMoreThanADayHasPassed(double since, bool shown)
    {
        Manager.SetDailyRewardsState(1, Now - since, numCheckIns: 1);
        Assert.Equal(since, Now - Manager.Data.LastTimeCollected);
        Manager.Update();
        Assert.Equal(shown, DailyRewardsCrate.Instance!.IsShown);
    }

    [Theory]
    [InlineData(0, 0, """{"multiplier":1.0,"reward":"food150","day":0}""")]
    [InlineData(1, 5, """{"multiplier":1.5,"reward":"techPoints750","day":1}""")]
    [InlineData(2, 0, """{"multiplier":1.0,"reward":"vovevodur5","day":2}""")]
    public void ACollectedDayIsReportedWithItsMultipliedPrizeAndItsOwnPlace(int day, int checkIns, string reported)
    {
        Manager.SetDailyRewardsState(day, Now - Day - 1, checkIns);
        _game.OpenDailyCrate();
        _game.Click("DailyReward_Collect");
        _game.RunUntil(() => _game.TopScreen is RewardScreen);
        _game.RunFor(1);

        var reports = _game.Journal("crm", "event")
            .Where(entry => (string?)entry["name"] == "ZKW.DAILY_REWARDS.COLLECT_DAILY_REWARD");
        Assert.Equal([reported], reports.Select(entry => entry["data"]!.ToString(Formatting.None)));
    }

    [Theory]
    [InlineData(3, 2 * Day - 60, 3)]
    [InlineData(3, 2 * Day + 1, 0)]
    public void AGapOfMoreThanTwoDaysStartsTheCalendarAgain(int day, double gap, int expected)
    {
        Manager.SetDailyRewardsState(day, Now - gap, numCheckIns: day);
        _game.OpenDailyCrate();
        Assert.Equal((expected, expected), (Manager.Data.Day, Manager.Data.NumCheckIns));
    }

    /// <summary>A day past the end is what a longer calendar of an earlier version leaves behind.</summary>
    [Theory]
    [InlineData(25)]
    [InlineData(-1)]
    public void ADayTheCalendarDoesNotHaveIsCollectedAsItsFirst(int day)
    {
        Manager.SetDailyRewardsState(day, Now - Day - 1, numCheckIns: 4);
        _game.OpenDailyCrate();
        var gains = Gains(() =>
        {
            _game.Click("DailyReward_Collect");
            _game.RunUntil(() => _game.TopScreen is RewardScreen);
        });

        Assert.Equal(KeyValuePair.Create(PrizeIds.Food, 150), Assert.Single(gains));
        Assert.Equal((1, 5), (Manager.Data.Day, Manager.Data.NumCheckIns));
    }

    /// <summary>
    /// Days counted from the calendar's end: 0 is the day just past it. The streak's own end still comes first, and a day
    /// put back keeps the stamp of the last collection, so opening the screen does not hide the crate for a day.
    /// </summary>
    [Theory]
    [InlineData(0, Day + 1, false)]
    [InlineData(5, (2 * Day) + 1, true)]
    [InlineData(-23, (30 * Day) + 1, false)]
    public void ADayPutBackOnTheCalendarKeepsItsStreakUnlessTheStreakHasEnded(int pastTheEnd, double gap, bool streakEnded)
    {
        var (day, now, checkIns) = (Repo.Days.Count + pastTheEnd, Now, 4);
        Manager.SetDailyRewardsState(day, now - gap, checkIns);
        Manager.ResetIfRequired();

        var expected = streakEnded ? (0, 0, now) : (0, checkIns, now - gap);
        Assert.Equal(expected, (Manager.Data.Day, Manager.Data.NumCheckIns, Manager.Data.LastTimeCollected));
        var warned = $"Daily Rewards: day {day} is not in the calendar of {Repo.Days.Count} days and becomes the first";
        Assert.Equal(!streakEnded, _game.Logged.Any(line => line.Text == warned));
    }

    [Theory]
    [InlineData(3, 2 * Day, false)]
    [InlineData(3, 2 * Day + 1, true)]
    [InlineData(0, 30 * Day, false)]
    public void OnlyAStartedCalendarStartsAgainAndOnlyPastTwoWholeDays(int day, double gap, bool resets)
    {
        var (now, checkIns) = (Now, 7);
        Manager.SetDailyRewardsState(day, now - gap, checkIns);
        Manager.ResetIfRequired();
        _game.RunFor(0.1);

        var expected = resets ? (0, 0, now) : (day, checkIns, now - gap);
        Assert.Equal(expected, (Manager.Data.Day, Manager.Data.NumCheckIns, Manager.Data.LastTimeCollected));
        var reports = _game.Journal("crm", "event")
            .Where(entry => (string?)entry["name"] == "ZKW.DAILY_REWARDS.RESET_DAILY_REWARDS");
        Assert.Equal(resets ? ["""{"previousDay":3}"""] : [], reports.Select(entry => entry["data"]!.ToString(Formatting.None)));
    }

    [Fact]
    public void AWeekLongCalendarOpenedAfterTheStreakEndedOffersOnlyItsFirstDay()
    {
        UseRepo(Repo.Days.Take(7).ToList(), Repo.Pools);
        Manager.SetDailyRewardsState(3, Now - (2 * Day) - 1, numCheckIns: 3);
        var screen = _game.OpenDailyCrate();

        var items = screen.RewardItemsRoot.GetAllInChildren<DailyRewardsItem>().ToList();
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7"], items.Select(item => item.DayNumText.Text));
        Assert.Equal(
            [DailyRewardsItem.State.Available, .. Enumerable.Repeat(DailyRewardsItem.State.Unavailable, 6)],
            items.Select(item => item.CurrentState));
        Assert.DoesNotContain(items, item => item.Checkmark.IsActive);
        Assert.Equal((1f, 0.4f), (items[0].ItemImage.Alpha, items[1].ItemImage.Alpha));
    }

    [Theory]
    [InlineData("1", "")]
    [InlineData("2", "2")]
    [InlineData("craftingItems", "")]
    public void ADayCountsItsAmountOnlyFromTwo(string parameter, string counted)
    {
        UseRepo([Repo.Days[1] with { Day = 0, Parameter = parameter }, .. Repo.Days.Skip(1)], Repo.Pools);
        var screen = OpenOn(day: 0);

        var first = screen.RewardItemsRoot.GetAllInChildren<DailyRewardsItem>().First();
        Assert.Equal(counted == "" ? "" : "DailyReward_AmountCounter".Localize() + counted, first.AmountText.Text);
    }

    [Fact]
    public void TheWheelCannotBeLeftOrSpunTwiceAndNamesTheItemItPays()
    {
        var screen = OpenOn(day: 4);
        List<DateTimeOffset> stopAndPrize = [];
        screen.SpinnerController.WheelSpinner.Stopped += _ => stopAndPrize.Add(_game.Time.GetUtcNow());
        Action<DailyRewardsWheelSpunEvent> heard = _ => stopAndPrize.Add(_game.Time.GetUtcNow());
        GameEventManager.Instance.Subscribe(heard);
        var gains = Gains(() =>
        {
            screen.SelectCollectButton();
            screen.SelectCollectButton();
            screen.Close();
            _game.RunUntil(() => screen.SpinnerController.WheelSpinner.IsSpinning);
            screen.SpinnerController.WheelSpinner.SpinAt(PrizeWheel.GetRotationForIndex(3), turns: 5);
            while (screen.SpinnerController.Spinning)
            {
                Assert.Same(screen, _game.TopScreen);
                _game.PressEscape();
                _game.RunFor(0.1);
            }
        });

        GameEventManager.Instance.Unsubscribe(heard);
        Assert.Equal(2, stopAndPrize.Count);
        Assert.Equal(stopAndPrize[0], stopAndPrize[1]);
        var prize = screen.SpinnerController.Slices[3];
        Assert.Equal(KeyValuePair.Create(prize.RewardId, 3), Assert.Single(gains));
        var popup = _game.WaitForScreen<DailyRewardCraftingElementScreen>();
        Assert.Equal($"{prize.TitleBottom.Text} x 3", popup.ElementNameText.Text);
        Assert.Equal((5, 1), (Manager.Data.Day, Manager.Data.NumCheckIns));
    }

    [Theory]
    [InlineData(0.05, "closed", CraftingSlice)]
    [InlineData(2, "closed", CraftingSlice)]
    [InlineData(2, "minimised", CraftingSlice)]
    [InlineData(0.5, "minimised long enough to start again", CraftingSlice)]
    [InlineData(0.05, "closed", VovevodurSlice)]
    [InlineData(2, "closed", VovevodurSlice)]
    [InlineData(2, "minimised", VovevodurSlice)]
    [InlineData(0.5, "minimised long enough to start again", VovevodurSlice)]
    public void LeavingTheGameDuringTheSpinPaysItsPrizeOnce(double secondsIn, string leaving, int slice)
    {
        var screen = OpenOn(day: 4);
        var gains = Gains(() =>
        {
            LandOn(slice);
            screen.SelectCollectButton();
            _game.RunFor(secondsIn);
            if (leaving == "closed")
            {
                _game.ComeBack();
            }
            else if (leaving == "minimised")
            {
                _game.Minimise(TimeSpan.FromSeconds(1));
                _game.RunFor(8);
            }
            else
            {
                _game.Minimise(TimeSpan.FromMinutes(10));
                _game.AfterRestart();
                _game.EnterVillage();
                _game.RunFor(3);
            }
        });

        var prize = screen.SpinnerController.Slices[slice];
        Assert.Equal(slice == VovevodurSlice, prize.RewardId == PrizeIds.Vovevodur);
        Assert.Equal(KeyValuePair.Create(prize.RewardId, prize.RewardAmount), Assert.Single(gains));
        Assert.Equal((5, null), (Manager.Data.Day, Manager.Data.OwedWheelPrize));
    }

    [Theory]
    [InlineData(CraftingSlice)]
    [InlineData(VovevodurSlice)]
    public void AGameKilledDuringTheSpinPaysItsPrizeInTheNextVillageOpened(int slice)
    {
        var screen = OpenOn(day: 4);
        var saves = _game.Module<UserDataModule>();
        Dictionary<string, string?> atTheKill = [];
        var gains = Gains(() =>
        {
            LandOn(slice);
            screen.SelectCollectButton();
            _game.RunFor(1);
            Assert.True(screen.SpinnerController.Spinning);

            // What the backend holds when the process dies is the last batch that reached it.
            saves.RequestSaveASAP();
            var saved = false;
            saves.WhenNextSaved(() => saved = true);
            _game.RunUntil(() => saved);
            atTheKill = _game.CloudData();

            // A killed game pays nothing more: it reaches the backend no more, so neither the wheel nor its grant does.
            _game.Services.Faults.Otherwise = _ => Services.Fault.Refused;
            _game.Relaunch();
            _game.ForgiveErrors("cannot be reached");
            _game.ToMainMenu();
            _game.RelaunchWithSaves([.. atTheKill.Select(each => (each.Key, each.Value))]);
            _game.EnterVillage();
            _game.RunFor(1);
            _game.Relaunch();
            _game.EnterVillage();
        });

        var owed = JObject.Parse(atTheKill["Player"]!).SelectToken("data.dailyRewards.owedWheelPrize")!;
        Assert.Equal(KeyValuePair.Create((string)owed["id"]!, (int)owed["amount"]!), Assert.Single(gains));
        Assert.Equal(slice == VovevodurSlice, (string)owed["id"]! == PrizeIds.Vovevodur);
        Assert.Equal((5, null), (Manager.Data.Day, Manager.Data.OwedWheelPrize));
    }

    /// <summary>
    /// The balance saved with the debt, before its grant went, tells the next start whether the grant landed. Spent or earned
    /// elsewhere meanwhile, the balance cannot tell, and the debt is let go rather than risk paying it twice; a debt saved
    /// before the balance was kept is paid.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, false, 0)]
    [InlineData(false, 0, false, true, 0)]
    [InlineData(false, 0, true, true, 0)]
    [InlineData(true, 5, false, false, 0)]
    [InlineData(false, -2, false, false, 0)]
    [InlineData(false, 5, true, true, 0)]
    [InlineData(true, 0, false, false, 9)]
    [InlineData(false, 0, false, true, 9)]
    public void AGameKilledAroundTheGrantOfTheWheelsVovevodurNeverPaysThemTwice(
        bool granted, int movedElsewhere, bool savedWithoutTheBalance, bool paidAtNextStart, int checkIns)
    {
        var screen = OpenOn(day: 4, checkIns);
        _game.SetVovevodur(20);
        _game.SettleSaves();
        var before = _game.Vovevodur;
        var gains = Gains(() =>
        {
            LandOn(VovevodurSlice);
            screen.SelectCollectButton();

            // The process dies as the grant is sent, just before or just after the backend has it: nothing it sends after
            // that lands, so the save that clears the debt never reaches the backend.
            var (isDead, isBehindItsBack) = (false, false);
            _game.Services.Faults.Otherwise = call =>
            {
                var wasDead = isDead;
                isDead |= call == "ExecuteCloudScript";
                return !isBehindItsBack && (wasDead || (isDead && !granted)) ? Services.Fault.Refused : Services.Fault.None;
            };
            _game.RunUntil(() => isDead);
            _game.RunFor(20);

            isBehindItsBack = true;
            var player = JObject.Parse(_game.CloudData()["Player"]!);
            var owed = (JObject)player.SelectToken("data.dailyRewards.owedWheelPrize")!;
            if (savedWithoutTheBalance)
            {
                Assert.Equal(before, (int?)owed["vovevodurBefore"]);
                owed.Remove("vovevodurBefore");
                _game.PutInCloud("Player", player.ToString(Formatting.None));
            }

            if (movedElsewhere != 0)
            {
                _game.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = movedElsewhere }));
            }

            isBehindItsBack = false;
            _game.Close();
            _game.ForgiveErrors("");
            _game.Relaunch();
            _game.EnterVillage();
            _game.RunFor(5);
        });

        var prize = (int)MathF.Floor(screen.SpinnerController.Slices[VovevodurSlice].RewardAmount * Repo.GetMultiplier(checkIns));
        var paid = (granted ? prize : 0) + (paidAtNextStart ? prize : 0);
        Assert.Equal(before + paid + movedElsewhere, _game.Vovevodur);
        Assert.DoesNotContain(gains, gain => gain.Key != PrizeIds.Vovevodur);
        Assert.Equal((5, null), (Manager.Data.Day, Manager.Data.OwedWheelPrize));
        Assert.Equal(
            movedElsewhere != 0 && !savedWithoutTheBalance,
            _game.Logged.Any(line => line.Text.Contains("cannot be told, and the debt is let go")));
    }

    /// <summary>
    /// A calendar day whose prize is vovevodur: the backend's grant is a request of its own, which the day's advance cannot
    /// join. A game that dies once the grant has landed must neither offer the day again on its next start nor pay it twice.
    /// </summary>
    [Fact]
    public void AGameKilledJustAfterADaysVovevodurWereGrantedDoesNotOfferTheDayAgain()
    {
        OpenOn(day: 2);
        _game.SettleSaves();
        var balance = _game.Vovevodur;
        _game.DieJustAfter("ExecuteCloudScript", () => _game.Click("DailyReward_Collect"), settle: 5);

        Assert.Equal(balance + 5, _game.Vovevodur);
        Assert.Equal((3, false), (Manager.Data.Day, DailyRewardsCrate.Instance!.IsShown));
    }

    /// <summary>
    /// A day's vovevodur are owed with the day's advance, and the balance is saved with them before their grant goes. The
    /// process dies as the grant is sent, just before or just after the backend has it; a balance moved meanwhile by
    /// something else cannot tell whether the grant landed, and the debt is let go rather than risk paying it twice.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(false, 0, true)]
    [InlineData(true, 4, false)]
    [InlineData(false, -3, false)]
    public void AGameKilledAroundTheGrantOfADaysVovevodurNeverPaysThemTwice(
        bool granted, int movedElsewhere, bool paidAtNextStart)
    {
        OpenOn(day: 2, checkIns: 5);
        _game.SetVovevodur(20);
        _game.SettleSaves();
        var (isDead, isBehindItsBack) = (false, false);
        _game.Services.Faults.Otherwise = call =>
        {
            var wasDead = isDead;
            isDead |= call == "ExecuteCloudScript";
            return !isBehindItsBack && (wasDead || (isDead && !granted)) ? Services.Fault.Refused : Services.Fault.None;
        };
        _game.Click("DailyReward_Collect");
        _game.RunUntil(() => isDead);
        _game.RunFor(20);

        isBehindItsBack = true;
        var owed = JObject.Parse(_game.CloudData()["Player"]!).SelectToken("data.dailyRewards.owedDayPrizes")!;
        Assert.Equal(20, (int?)owed[0]!["vovevodurBefore"]);
        if (movedElsewhere != 0)
        {
            _game.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = movedElsewhere }));
        }

        isBehindItsBack = false;
        _game.Close();
        _game.ForgiveErrors("");
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(5);

        // Five a day, times one and a half for five check-ins.
        var paid = (granted ? 7 : 0) + (paidAtNextStart ? 7 : 0);
        Assert.Equal((20 + paid + movedElsewhere, 3, null), (_game.Vovevodur, Manager.Data.Day, Manager.Data.OwedDayPrizes));
        Assert.Equal(
            movedElsewhere != 0,
            _game.Logged.Any(line => line.Text.Contains("owed from a calendar day was sent; whether it landed cannot be told")));
    }

    /// <summary>
    /// A refused grant of a day's vovevodur never landed: the next village pays it, whatever the player spent meanwhile, and
    /// the day is reported once, as it was collected.
    /// </summary>
    [Theory]
    [InlineData(GoingOn.ToAnotherVillage)]
    [InlineData(GoingOn.ByARelaunch)]
    [InlineData(GoingOn.ByAKill)]
    public void ADaysVovevodurGrantRefusedIsPaidOnceAndReportedOnce(GoingOn goingOn)
    {
        OpenOn(day: 2);
        _game.SetVovevodur(20);
        _game.Services.Faults.Fail("ExecuteCloudScript", times: 1);
        _game.Click("DailyReward_Collect");
        _game.RunUntil(() => _game.TopScreen is GenericAlert);
        _game.ForgiveErrors("ExecuteCloudScript");
        ScreenManager.CloseAll();
        _game.SetVovevodur(15);
        if (goingOn == GoingOn.ByAKill)
        {
            // The refusal's save has gone at once; then the game dies, and nothing it sends after that lands.
            _game.Services.Faults.Otherwise = _ => Services.Fault.Refused;
            _game.RunFor(1);
            _game.Close();
            _game.ForgiveErrors("");
            _game.Services.Faults.Otherwise = null;
        }

        if (goingOn == GoingOn.ToAnotherVillage)
        {
            _game.SettleOn("Village2");
        }
        else
        {
            _game.Relaunch();
            _game.EnterVillage();
        }

        _game.RunFor(5);

        Assert.Equal((20, 3, null), (_game.Vovevodur, Manager.Data.Day, Manager.Data.OwedDayPrizes));

        // Once nothing is owed, the save is as it was before days were owed.
        _game.SettleSaves();
        var saved = (JObject)JObject.Parse(_game.CloudData()["Player"]!).SelectToken("data.dailyRewards")!;
        Assert.Equal(
            ["day", "timeLastCollected", "lastTimeCollected", "numCheckins", "necklaceState", "totemState", "owedWheelPrize"],
            saved.Properties().Select(property => property.Name));
        var reports = _game.Journal("crm", "event")
            .Where(entry => (string?)entry["name"] == "ZKW.DAILY_REWARDS.COLLECT_DAILY_REWARD");
        Assert.Equal(
            ["""{"multiplier":1.0,"reward":"vovevodur5","day":2}"""],
            reports.Select(entry => entry["data"]!.ToString(Formatting.None)));
    }

    /// <summary>
    /// A day's grant that landed though its answer was lost is told by the balance, fetched again, and not paid a second time
    /// by the next village or the next start.
    /// </summary>
    [Theory]
    [InlineData(GoingOn.ToAnotherVillage)]
    [InlineData(GoingOn.ByARelaunch)]
    [InlineData(GoingOn.ByARestart)]
    public void ADaysVovevodurGrantWhoseAnswerWasLostIsPaidOnce(GoingOn goingOn)
    {
        OpenOn(day: 2);
        _game.SetVovevodur(20);
        _game.SettleSaves();
        _game.Services.Faults.Fail("ExecuteCloudScript", times: 1, Services.Fault.AnswerLost);
        _game.Click("DailyReward_Collect");
        _game.RunUntil(() => _game.TopScreen is GenericAlert);
        _game.ForgiveErrors("ExecuteCloudScript");
        ScreenManager.CloseAll();
        GoOn(goingOn);
        _game.RunFor(5);

        Assert.Equal((25, 3, null), (_game.Vovevodur, Manager.Data.Day, Manager.Data.OwedDayPrizes));
    }

    /// <summary>
    /// A day's debt saved damaged (no entry, no prize, a prize other than vovevodur, nothing to pay, or a multiplier no day of
    /// the calendar gives) is let go and told,
    /// and the sound ones after it are paid; none is sent as a charge.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"amount":5,"multiplier":1}""")]
    [InlineData("""{"id":null,"amount":5,"multiplier":1}""")]
    [InlineData("""{"id":"FD","amount":5,"multiplier":1}""")]
    [InlineData("""{"id":"LS","amount":-5,"multiplier":1}""")]
    [InlineData("""{"id":"LS","amount":0,"multiplier":1}""")]
    [InlineData("""{"id":"LS","amount":5,"multiplier":-1}""")]
    [InlineData("""{"id":"LS","amount":5,"multiplier":0}""")]
    [InlineData("""{"id":"LS","amount":5,"multiplier":0.5}""")]
    [InlineData("""{"id":"LS","amount":5,"multiplier":1e12}""")]
    public void ADamagedDaysDebtIsLetGoAndTheRestArePaid(string damaged)
    {
        _game.SetVovevodur(20);
        Manager.Data.OwedDayPrizes = GameJson.Deserialize<List<DailyRewardsData.OwedPrize>>(
            $$"""[{{damaged}}, {"id":"LS","amount":6,"multiplier":1}]""");
        _game.SettleSaves();
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(5);

        Assert.Equal((26, null), (_game.Vovevodur, Manager.Data.OwedDayPrizes));
        _game.ExpectError("damaged");
    }

    /// <summary>
    /// The debt cleared once its grant landed is saved at once: a player who spends as much as the prize straight after, and
    /// whose game then dies, is not paid again by the balance saved with the debt.
    /// </summary>
    [Fact]
    public void ADaysDebtClearedIsSavedAtOnceSoASpendAndAKillDoNotPayItAgain()
    {
        OpenOn(day: 2);
        _game.SetVovevodur(20);
        _game.SettleSaves();
        _game.Click("DailyReward_Collect");
        _game.RunUntil(() => _game.Vovevodur == 25 && Manager.Data.OwedDayPrizes is null);
        _game.RunFor(0.5);
        _game.SetVovevodur(20);

        // Then the game dies: nothing it sends after that lands.
        _game.Services.Faults.Otherwise = _ => Services.Fault.Refused;
        _game.RunFor(1);
        _game.Close();
        _game.ForgiveErrors("");
        _game.Services.Faults.Otherwise = null;
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(5);

        Assert.Equal((20, 3, null), (_game.Vovevodur, Manager.Data.Day, Manager.Data.OwedDayPrizes));
    }

    /// <summary>
    /// A wheel of vovevodur spun while a day's grant, refused or with its answer lost, is still owed in the same run: each is
    /// paid once, and neither is taken for the other.
    /// </summary>
    [Theory]
    [InlineData(Services.Fault.Refused, false)]
    [InlineData(Services.Fault.AnswerLost, false)]
    [InlineData(Services.Fault.Refused, true)]
    [InlineData(Services.Fault.AnswerLost, true)]
    public void AWheelSpunWhileADaysDebtIsOpenPaysEachOnce(Services.Fault fault, bool balanceUnfetched)
    {
        var screen = OpenOn(day: 2);
        _game.SetVovevodur(20);
        _game.SettleSaves();
        _game.Services.Faults.Fail("ExecuteCloudScript", times: 1, fault);
        if (balanceUnfetched)
        {
            // The balance cannot be fetched as the day's grant fails: the day is judged before the wheel's grant goes.
            _game.Services.Faults.Fail("GetPlayerCombinedInfo", times: 1);
        }

        _game.Click("DailyReward_Collect");
        _game.RunUntil(() => _game.TopScreen is GenericAlert);
        _game.ForgiveErrors("ExecuteCloudScript");
        _game.ForgiveErrors("GetPlayerCombinedInfo");
        ScreenManager.CloseAll();
        _game.RunFor(1);

        screen = OpenOn(day: 4);
        LandOn(VovevodurSlice);
        screen.SelectCollectButton();
        var prize = screen.SpinnerController.Slices[VovevodurSlice].RewardAmount;
        _game.RunUntil(() => Manager.Data.OwedWheelPrize is null, seconds: 30);
        _game.SettleSaves();
        _game.SettleOn("Village2");
        _game.RunFor(5);

        Assert.Equal(
            (20 + 5 + prize, null, null),
            (_game.Vovevodur, Manager.Data.OwedWheelPrize, Manager.Data.OwedDayPrizes));
        Assert.DoesNotContain(_game.Logged, line => line.Text.Contains("cannot be told"));
    }

    private void GoOn(GoingOn goingOn)
    {
        switch (goingOn)
        {
            case GoingOn.ToAnotherVillage:
                _game.SettleOn("Village2");
                break;
            case GoingOn.ByARestart:
                _game.Minimise(TimeSpan.FromMinutes(10));
                _game.AfterRestart();
                _game.EnterVillage();
                break;
            default:
                _game.Relaunch();
                _game.EnterVillage();
                break;
        }
    }

    public enum Fate { Landed, Refused, KilledOnceLanded, KilledBeforeItWent }

    /// <summary>
    /// A wheel's debt and a day's open together, each with its own multiplier, are granted one after the other when a village
    /// opens; whatever becomes of either grant, each is paid once, and neither is lost.
    /// </summary>
    [Theory]
    [InlineData(1, Fate.Landed)]
    [InlineData(1, Fate.Refused)]
    [InlineData(2, Fate.Refused)]
    [InlineData(1, Fate.KilledOnceLanded)]
    [InlineData(2, Fate.KilledOnceLanded)]
    [InlineData(1, Fate.KilledBeforeItWent)]
    [InlineData(2, Fate.KilledBeforeItWent)]
    public void AWheelsDebtAndADaysOpenTogetherArePaidOnceEach(int grant, Fate fate)
    {
        _game.SetVovevodur(20);
        Manager.Data.OwedWheelPrize = new(PrizeIds.Vovevodur, 10, 2, _game.Village.VillageId);
        Manager.Data.OwedDayPrizes = [new(PrizeIds.Vovevodur, 5, 1.5f)];
        Manager.CountCheckIn();
        _game.SettleSaves();
        var (grants, isDead) = (0, false);
        _game.Relaunch();
        _game.Services.Faults.Otherwise = call =>
        {
            if (call != "ExecuteCloudScript" || isDead)
            {
                return isDead ? Services.Fault.Refused : Services.Fault.None;
            }

            isDead = ++grants == grant && fate is Fate.KilledOnceLanded or Fate.KilledBeforeItWent;
            return grants == grant && fate is Fate.Refused or Fate.KilledBeforeItWent ? Services.Fault.Refused
                : Services.Fault.None;
        };
        _game.EnterVillage();
        _game.RunFor(20);
        Assert.Equal(fate is Fate.Landed or Fate.Refused ? 2 : grant, grants);
        if (fate != Fate.Refused)
        {
            _game.Close();
        }

        _game.ForgiveErrors("");
        _game.Services.Faults.Otherwise = null;
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(5);

        Assert.Equal(
            (20 + 20 + 7, null, null),
            (_game.Vovevodur, Manager.Data.OwedWheelPrize, Manager.Data.OwedDayPrizes));
        Assert.DoesNotContain(_game.Logged, line => line.Text.Contains("cannot be told"));
    }

    /// <summary>
    /// A vovevodur day collected while an older debt is still open, refused in this run, leaves it owed, and both are paid.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVovevodurDayCollectedBesideAnOlderOpenDebtPaysBoth(bool olderIsAWheels)
    {
        var screen = OpenOn(day: olderIsAWheels ? 4 : 2);
        _game.SetVovevodur(20);
        var older = 5;
        _game.Services.Faults.Fail("ExecuteCloudScript", times: 1);
        if (olderIsAWheels)
        {
            LandOn(VovevodurSlice);
            screen.SelectCollectButton();
            older = screen.SpinnerController.Slices[VovevodurSlice].RewardAmount;
        }
        else
        {
            _game.Click("DailyReward_Collect");
        }

        _game.RunUntil(() => _game.TopScreen is GenericAlert);
        _game.ForgiveErrors("ExecuteCloudScript");
        ScreenManager.CloseAll();
        _game.RunFor(1);

        OpenOn(day: 8);
        _game.Click("DailyReward_Collect");
        _game.RunUntil(() => _game.TopScreen is RewardScreen);
        _game.SettleSaves();
        _game.RunFor(1);

        // The older day's debt goes with the new one; the wheel's waits for the next village.
        Assert.Equal(20 + (olderIsAWheels ? 0 : older) + 6, _game.Vovevodur);
        _game.SettleOn("Village2");
        _game.RunFor(5);

        Assert.Equal(
            (20 + older + 6, null, null),
            (_game.Vovevodur, Manager.Data.OwedWheelPrize, Manager.Data.OwedDayPrizes));
    }

    // While the debt's save is refused the player spends as much as the prize; the grant goes once saves land again, and the
    // game dies before the debt is cleared. The balance saved with the debt is the one held as the grant went.
    [Fact]
    public void AWheelsVovevodurSpentWhileTheirDebtWaitsToBeSavedAreStillPaidOnceAfterAKill()
    {
        var screen = OpenOn(day: 4);
        _game.SetVovevodur(20);
        _game.SettleSaves();
        var (savesRefused, isDead, prize) = (true, false, 0);
        _game.Services.Faults.Otherwise = call =>
        {
            if (savesRefused)
            {
                return call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
            }

            var wasDead = isDead;
            isDead |= call == "ExecuteCloudScript";
            return wasDead ? Services.Fault.Refused : Services.Fault.None;
        };
        Gains(() =>
        {
            LandOn(VovevodurSlice);
            screen.SelectCollectButton();
            _game.RunUntil(() => Manager.Data.OwedWheelPrize is { VovevodurBefore: not null });
            prize = screen.SpinnerController.Slices[VovevodurSlice].RewardAmount;
            _game.SetVovevodur(20 - prize);
            savesRefused = false;
            _game.RunUntil(() => isDead);
            _game.RunFor(20);
            _game.Close();
            _game.ForgiveErrors("");
            _game.Services.Faults.Otherwise = _ => Services.Fault.None;
            _game.Relaunch();
            _game.EnterVillage();
            _game.RunFor(5);
        });

        Assert.Equal((20, null), (_game.Vovevodur, Manager.Data.OwedWheelPrize));
    }

    public enum GoingOn { ToAnotherVillage, ByARelaunch, ByARestart, ByAKill }

    /// <summary>
    /// A refused grant never landed: its debt is paid by the next village, in this run or after a later start, whatever the
    /// player spent or earned meanwhile, and is not taken for granted when the balance happens to have grown by the prize.
    /// </summary>
    [Theory]
    [InlineData(GoingOn.ToAnotherVillage, -5)]
    [InlineData(GoingOn.ByARelaunch, -5)]
    [InlineData(GoingOn.ByARelaunch, 3)]
    [InlineData(GoingOn.ByARestart, -5)]
    [InlineData(GoingOn.ByARelaunch, 0)]
    [InlineData(GoingOn.ByARelaunch, null)]
    [InlineData(GoingOn.ByAKill, -5)]
    public void AWheelsVovevodurGrantRefusedIsPaidOnceWhateverTheBalanceDidMeanwhile(GoingOn goingOn, int? moved)
    {
        var screen = OpenOn(day: 4);
        _game.SetVovevodur(20);
        var (prize, balance) = (0, 0);
        var gains = Gains(() =>
        {
            LandOn(VovevodurSlice);
            _game.Services.Faults.Fail("ExecuteCloudScript", times: 1);
            screen.SelectCollectButton();
            _game.RunUntil(() => _game.TopScreen is GenericAlert);
            _game.ForgiveErrors("ExecuteCloudScript");
            ScreenManager.CloseAll();
            prize = screen.SpinnerController.Slices[VovevodurSlice].RewardAmount;
            balance = 20 + (moved ?? prize);
            if (goingOn == GoingOn.ByAKill)
            {
                // Spent a moment after the refusal, and then the game dies: nothing it sends after that lands.
                _game.RunFor(1);
                _game.SetVovevodur(balance);
                _game.Services.Faults.Otherwise = _ => Services.Fault.Refused;
                _game.RunFor(1);
                _game.Close();
                _game.ForgiveErrors("");
                _game.Services.Faults.Otherwise = _ => Services.Fault.None;
            }
            else
            {
                _game.SetVovevodur(balance);
                _game.SettleSaves();
            }

            switch (goingOn)
            {
                case GoingOn.ToAnotherVillage:
                    _game.SettleOn("Village2");
                    break;
                case GoingOn.ByAKill:
                case GoingOn.ByARelaunch:
                    _game.Relaunch();
                    _game.EnterVillage();
                    break;
                case GoingOn.ByARestart:
                    _game.Minimise(TimeSpan.FromMinutes(10));
                    _game.AfterRestart();
                    _game.EnterVillage();
                    break;
            }

            _game.RunFor(5);
        });

        Assert.Equal((balance + prize, null), (_game.Vovevodur, Manager.Data.OwedWheelPrize));
        Assert.DoesNotContain(gains, gain => gain.Key != PrizeIds.Vovevodur);
    }

    [Theory]
    [InlineData(4, "wheelspin_week2")]
    [InlineData(9, "wheelspin_week3")]
    [InlineData(19, "wheelspin_week1")]
    public void AWeeksLastDaySpinsTheWheelOfTheWeekAfterIt(int day, string pool)
    {
        var screen = OpenOn(day);
        screen.SelectCollectButton();
        _game.RunUntil(() => screen.SpinnerController.WheelSpinner.IsSpinning);

        var amounts = Repo.GetPool(pool)!.Items.Select(item => item.Amount);
        Assert.Equal(amounts, screen.SpinnerController.Slices.Select(slice => slice.RewardAmount));
    }

    [Theory]
    [InlineData(0, 5, 0, 40, 4.0)]
    [InlineData(3, 7, 5, 59, 5.9)]
    public void TheWheelTurnsToTheRotationDrawnAndRestsOnTheSliceThere(
        int drawn, int turns, int slice, float rotation, double seconds)
    {
        var screen = OpenOn(day: 4);
        var wheel = screen.SpinnerController.WheelSpinner;
        var stops = new List<(int Slice, float Rotation, DateTimeOffset At)>();
        wheel.Stopped += stopped => stops.Add((stopped, wheel.Rotation, _game.Time.GetUtcNow()));
        Rng.Use(new EighthsLandOn(drawn, turns));
        screen.SelectCollectButton();
        _game.RunUntil(() => wheel.IsSpinning);
        var (start, owed) = (_game.Time.GetUtcNow(), Manager.Data.OwedWheelPrize?.Id);
        _game.RunUntil(() => stops.Count > 0);

        var (stoppedOn, restsAt, at) = Assert.Single(stops);
        Assert.Equal((slice, rotation), (stoppedOn, restsAt));
        Assert.InRange((at - start).TotalSeconds, seconds - 0.05, seconds + 0.05);
        Assert.Equal(screen.SpinnerController.Slices[slice].RewardId, owed);
    }

    [Fact]
    public void TheWheelsVovevodurIsGrantedOnlyOnceItsDayIsSavedAndIsOwedUntilThen()
    {
        var screen = OpenOn(day: 4);
        var slices = screen.SpinnerController.Slices;
        _game.SettleSaves();
        var before = _game.Vovevodur;
        _game.Services.Faults.Otherwise = call => call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        screen.SelectCollectButton();
        _game.RunUntil(() => screen.SpinnerController.WheelSpinner.IsSpinning);

        // Wherever the dice sent it, this wheel ends on vovevodur.
        var slice = slices.ToList().FindIndex(each => each.RewardId == PrizeIds.Vovevodur);
        Manager.Data.OwedWheelPrize = Manager.Data.OwedWheelPrize! with { Id = PrizeIds.Vovevodur, Amount = slices[slice].RewardAmount };
        screen.SpinnerController.WheelSpinner.SpinAt(PrizeWheel.GetRotationForIndex(slice), turns: 5);
        _game.RunUntil(() => !screen.SpinnerController.Spinning);
        _game.RunFor(10);
        Assert.Equal(before, _game.Vovevodur);

        _game.Services.Faults.Otherwise = null;
        _game.ForgiveErrors("");
        _game.RunUntil(() => _game.Vovevodur == before + slices[slice].RewardAmount);
        _game.SettleSaves();
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(5);
        Assert.Equal((before + slices[slice].RewardAmount, 5, null), (_game.Vovevodur, Manager.Data.Day, Manager.Data.OwedWheelPrize));
    }

    [Fact]
    public void AnOwedPrizeWaitsForTheIslandOfItsWheelUnlessItIsVovevodur()
    {
        var (home, homeScene) = (_game.Village.VillageId, _game.Village.Definition.VillageSceneName);
        var item = Repo.GetPool("craftingItems")!.Items[0].Id;
        var before = _game.InStash(item);
        _game.SetVovevodur(0);
        Manager.Data.OwedWheelPrize = new(item, 3, 2, home);
        _game.SettleOn("Village2");
        Assert.Equal((0, item), (_game.InStash(item), Manager.Data.OwedWheelPrize?.Id));

        Manager.Data.OwedWheelPrize = new(PrizeIds.Vovevodur, 3, 2, home);
        _game.SettleOn("Village3", settlers: 0);
        _game.RunUntil(() => _game.Vovevodur == 6);

        Manager.Data.OwedWheelPrize = new(item, 3, 2, home);
        VillageState.VillageSceneName = homeScene;
        StateManager.SwitchStateTo<VillageState>();
        _game.WaitForVillage();
        Assert.Equal((before + 6, null), (_game.InStash(item), Manager.Data.OwedWheelPrize));
    }

    [Fact]
    public void AnOwedPrizeWithoutItsNameIsLetGoWhenTheNextVillageOpens()
    {
        Manager.Data.OwedWheelPrize = GameJson.Deserialize<DailyRewardsData.OwedPrize>("{}");
        _game.SettleOn("Village2");

        Assert.Null(Manager.Data.OwedWheelPrize);
        _game.ExpectError("owed");
    }

    [Fact]
    public void ASpecialDayIsShownAndPutAwayForGood()
    {
        OpenOn(day: 0);
        var day = Repo.Days[0] with { Type = DailyRewardsItemDefinition.RewardType.Special, Parameter = PrizeIds.Necklace };
        GameEventManager.Instance.RaiseEvent(new DailyRewardsItemSelectedEvent(day));
        _game.WaitForScreen<DailyRewardCraftingElementScreen>();
        Assert.Empty(_game.TextFaults());
        Assert.Equal(
            (DailyRewardsData.SpecialDayState.Hide, DailyRewardsData.SpecialDayState.Display, 1),
            (Manager.Data.NecklaceState, Manager.Data.TotemState, Manager.Data.Day));
    }

    // An amount of -1 is how a calendar day, or a prize of a pool, is marked as paying nothing.
    [Theory]
    [InlineData(DailyRewardsItemDefinition.RewardType.CraftItem, "nothing")]
    [InlineData(DailyRewardsItemDefinition.RewardType.TechPoints, "-1")]
    public void ADayMarkedAsPayingNothingTakesNothingAndLeavesTheScreenOpen(
        DailyRewardsItemDefinition.RewardType type, string parameter)
    {
        var item = Repo.GetPool("craftingItems")!.Items[0].Id;
        UseRepo(Repo.Days, [.. Repo.Pools, new("nothing", [new(item, -1)])]);
        var screen = OpenOn(day: 0);
        _game.Crafting.ModifyStashItem(item, 5);
        var held = _game.InStash(item);

        var gains = Gains(() =>
        {
            GameEventManager.Instance.RaiseEvent(new DailyRewardsItemSelectedEvent(
                Repo.Days[0] with { Type = type, Parameter = parameter }));
            _game.RunFor(1);
        });

        Assert.Empty(gains);
        Assert.Equal((held, (1, 1)), (_game.InStash(item), (Manager.Data.Day, Manager.Data.NumCheckIns)));
        Assert.Same(screen, _game.TopScreen);
    }

    [Fact]
    public void AWheelWithoutItsPoolLeavesTheScreenClosable()
    {
        OpenOn(day: 0).SpinnerController.OpenAndSpin("nowhere");
        _game.ExpectError("cannot be set up");
        _game.PressEscape();
        _game.RunUntil(() => _game.TopScreen is null, seconds: 1);
    }

    [Fact]
    public void AFailedVovevodurGrantIsOwnedUpTo()
    {
        OpenOn(day: 2);
        _game.Services.Faults.Fail("ExecuteCloudScript", times: 1);
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        _game.Click("DailyReward_Collect");
        _game.WaitForScreen<GenericAlert>();
        Assert.True(_game.Shows("Something went wrong"));

        // The call's own words, as they came.
        Assert.True(_game.ForgiveError("ExecuteCloudScript: The service cannot be reached."));
    }

    [Fact]
    public void AVovevodurDayWithoutTheCurrencyModuleIsAnErrorAndTheCalendarMovesOn()
    {
        OpenOn(day: 2);
        Scenes.Find<ModuleManager>()!.Owner.Destroy();
        _game.RunFor(0.1);
        _game.Click("DailyReward_Collect");
        _game.RunFor(1);

        Assert.True(_game.ForgiveError("<color=orange>Daily Rewards: Currency module not found</color>"));
        Assert.Equal(3, Manager.Data.Day);
    }

    [Fact]
    public void AVillagerOpensTheCrateOnlyWhileItIsThere()
    {
        var crate = DailyRewardsCrate.Instance!.Owner.Children[0].Components[0];
        _game.DragOnto(_game.Peeps[0], crate);
        _game.WaitForScreen<DailyRewardsScreen>();
        _game.PressEscape();
        _game.RunFor(1);

        _game.DragOnto(_game.Peeps[1], crate);
        Manager.NextDay();
        Assert.False(_game.TryRunUntil(() => _game.TopScreen is DailyRewardsScreen, seconds: 8));
    }

    [Fact]
    public void TheMultiplierBarFillsOneSegmentForEachStep() => Assert.Equal(
        [0, 0.17f, 0.33f, 0.4f, 0.67f, 1, 1],
        new[] { 0, 2, 4, 5, 9, 19, 50 }.Select(n => MathF.Round(Repo.GetMultiplierProgress(n), 2)));

    /// <summary>Puts a calendar and pools of the test's own in place of the authored ones.</summary>
    private static void UseRepo(
        IReadOnlyList<DailyRewardsItemDefinition> days, IReadOnlyList<DailyRewardsRewardPoolDefinition> pools)
    {
        var (world, repo) = (Repo.Owner.Parent!, Repo);
        repo.Owner.DestroyNow();
        world.AddChild(new SceneObject("DailyRewards").With(new DailyRewardsRepo
        {
            Days = days,
            Multipliers = repo.Multipliers,
            Pools = pools,
        }));
    }

    /// <summary>Sends the wheel, and every crafting item drawn for its slices, to one slice of eight; other draws go on by chance.</summary>
    private static void LandOn(int slice) => Rng.Use(new EighthsLandOn((int)PrizeWheel.GetRotationForIndex(slice)));

    private DailyRewardsScreen OpenOn(int day, int checkIns = 0)
    {
        Manager.SetDailyRewardsState(day, Now - Day - 1, checkIns);
        return _game.OpenDailyCrate();
    }

    /// <summary>What a collection added, by prize id. The villagers are kept from eating and working meanwhile.</summary>
    private Dictionary<string, int> Gains(Action collect)
    {
        foreach (var peep in _game.Peeps)
        {
            peep.BehaviourRunner.StopBehaviour();
        }

        Scenes.Find<LemurEntity>()!.BehaviourRunner.StopBehaviour();

        // The villages' own slices of life farm and eat meanwhile, whenever the clock brings one round.
        var (lived, heard) = (0, new HashSet<Village>());
        _game.OnFrame += Listen;
        Listen();
        var before = Holdings();
        collect();
        _game.OnFrame -= Listen;
        return Holdings().Where(now => now.Value > before[now.Key])
            .ToDictionary(now => now.Key, now => now.Value - before[now.Key]);

        void Listen()
        {
            if (Village.Instance is { } village && heard.Add(village))
            {
                village.OnSimulated += slices => lived += slices.FoodGain + slices.CrackPetFoodGain - slices.FoodConsumed;
            }
        }

        Dictionary<string, int> Holdings() => new(_game.Crafting.StashItems.ToDictionary(item => item.Id, item => item.Count))
        {
            [PrizeIds.Food] = _game.Stock(VillageResourceType.Food) - lived,
            [PrizeIds.TechPoints] = _game.Stock(VillageResourceType.TechPoints),
            [PrizeIds.Vovevodur] = _game.Vovevodur,
        };
    }

    /// <summary>Each draw of one of eight gives <paramref name="eighth"/>, and a draw of the turns gives those asked.</summary>
    private sealed class EighthsLandOn(int eighth, int? turns = null) : Random(Seed: 8)
    {
        public override int Next(int maxValue) => Next(0, maxValue);

        public override int Next(int minValue, int maxValue) => (minValue, maxValue - minValue) switch
        {
            (_, 8) => minValue + eighth,
            (5, 3) when turns is { } asked => asked,
            _ => base.Next(minValue, maxValue),
        };
    }
}
