using Marrowfen.Features.Shipyard;
using Marrowfen.Ships;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Localization;
using Services.Backend.Calls;
using static Marrowfen.Ships.ShipType;

namespace Game.Tests.Marrowfen.Ships;

/// <summary>
/// The backend takes a ship's vovevodur in a request of its own, which no save can join. The payment is saved with the ships
/// first, with the balance held as it goes, and the next opening of the isle holds the balance against it.
/// </summary>
public sealed class ShipPaymentTests : SeafaringTest
{
    // A raft on the slipway, with enough to skip its 300 seconds for 6.
    private const int Balance = 100;
    private const int SkipPrice = 6;

    public ShipPaymentTests()
    {
        Game.SetVovevodur(Balance);
        ShipManager.Instance.BuildShip(SimpleRaft, Home);
        Game.SettleSaves();
    }

    private static ShipyardFeature Shipyard => Village.Instance!.Features.Find<ShipyardFeature>()!;

    private static ShipState? Raft => ShipManager.Instance.GetShip(SimpleRaft)?.State;

    private string SavedShips => Game.CloudData()[ShipManager.SaveKey]!;

    private bool WarnedItCannotTell => Game.Logged.Any(line => line.Text.Contains("cannot be told"));

    /// <summary>
    /// The game dies as the skip's payment goes, once the backend has taken it or refused it, and the balance may move behind
    /// its back before the next start. Down by the price, the skip landed and is made; unchanged, nothing was bought; any other
    /// change cannot tell, and the skip is made with a warning rather than lost.
    /// </summary>
    [Theory]
    [InlineData(false, 0, ShipState.Building)]
    [InlineData(true, 7, ShipState.Ready)]
    [InlineData(false, -4, ShipState.Ready)]
    public void AGameKilledAsAShortcutsPaymentGoesMakesItOnceOrNotAtAll(bool landed, int movedElsewhere, ShipState state)
    {
        var (isDead, isBehindItsBack) = (false, false);
        Game.Services.Faults.Otherwise = call =>
        {
            var wasDead = isDead;
            isDead |= call == Playtest.Payment;
            return !isBehindItsBack && (wasDead || (isDead && !landed)) ? Services.Fault.Refused : Services.Fault.None;
        };
        Shipyard.SkipBuildTime(SimpleRaft);
        Game.RunUntil(() => isDead);
        Game.RunFor(20);
        isBehindItsBack = true;
        if (movedElsewhere != 0)
        {
            Game.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = movedElsewhere }));
        }

        isBehindItsBack = false;
        StartAgainAfterTheKill();

        Assert.Equal(
            (Balance - (landed ? SkipPrice : 0) + movedElsewhere, state, movedElsewhere != 0),
            (Game.Vovevodur, Raft, WarnedItCannotTell));
        Game.SettleSaves();
        Assert.DoesNotContain("paying", SavedShips);
    }

    /// <summary>
    /// A refused payment took nothing, and its record goes in a save sent at once: the game that dies a moment later, while
    /// the balance falls by the price elsewhere, does not take that for the skip.
    /// </summary>
    [Fact]
    public void AShortcutRefusedAndThenKilledIsNotMadeLater()
    {
        var (isRefused, isDead, refusals) = (false, false, 0);
        Game.Services.Faults.Otherwise = call =>
        {
            var wasRefused = isRefused;
            isRefused |= call == Playtest.Payment;
            return isDead || (isRefused && !wasRefused) ? Services.Fault.Refused : Services.Fault.None;
        };
        Shipyard.SkipBuildTime(SimpleRaft, failure: () => refusals++);
        Game.RunUntil(() => isRefused);
        Game.RunFor(1);
        isDead = true;
        Game.RunFor(20);
        isDead = false;
        Game.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = -SkipPrice }));
        isDead = true;
        StartAgainAfterTheKill();

        Assert.Equal((Balance - SkipPrice, ShipState.Building, 1), (Game.Vovevodur, Raft, refusals));
    }

    /// <summary>
    /// The player spends while the payment waits to be saved: it is saved again with the new balance before it goes, so that a
    /// game killed before it landed sees the balance unchanged and buys nothing, rather than cannot tell and make the skip.
    /// </summary>
    [Fact]
    public void ABalanceMovedWhileThePaymentIsBeingSavedIsSavedAgainBeforeItGoes()
    {
        var (savesRefused, isDead) = (true, false);
        Game.Services.Faults.Otherwise = call =>
        {
            if (savesRefused)
            {
                return call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
            }

            isDead |= call == Playtest.Payment;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        Shipyard.SkipBuildTime(SimpleRaft);
        Game.SetVovevodur(Balance - 5);
        savesRefused = false;
        Game.RunUntil(() => isDead);
        Game.RunFor(20);
        StartAgainAfterTheKill();

        Assert.Equal((Balance - 5, ShipState.Building, false), (Game.Vovevodur, Raft, WarnedItCannotTell));
    }

    /// <summary>
    /// What was asked for may be got another way while its payment is being saved: the raft finishes, or a ship of the type is
    /// laid down. The payment is then not sent at all, the order is refused, and its record is taken off the save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOrderGotMeanwhileIsNotPaidFor(bool builds)
    {
        var (savesRefused, refusals) = (true, 0);
        Game.Services.Faults.Otherwise = call =>
            savesRefused && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        Game.SetVovevodur(200);
        if (builds)
        {
            Shipyard.BuildShip(ArmoredVessel, failure: () => refusals++);
            ShipManager.Instance.BuildShip(ArmoredVessel, Home);
        }
        else
        {
            Shipyard.SkipBuildTime(SimpleRaft, failure: () => refusals++);
            ShipManager.Instance.GetShip(SimpleRaft)!.SkipBuildTime();
        }

        savesRefused = false;
        Game.RunFor(3);
        Game.SettleSaves();

        var ordered = builds ? ArmoredVessel : SimpleRaft;
        Assert.Equal((200, 1, false), (Game.Vovevodur, refusals, ShipyardFeature.IsPaymentPending(ordered)));
        Assert.DoesNotContain("paying", SavedShips);
    }

    /// <summary>
    /// A payment left behind that does not read whole, or names what the shipyard cannot carry out, cannot be judged: the
    /// player is told of the damage and it is let go, while the ships beside it are kept as they were.
    /// </summary>
    [Theory]
    [InlineData("paying[0].vovevodurBefore", "-1")]
    [InlineData("paying[0].vovevodurBefore", null)]
    [InlineData("paying[0].price", "\"6\"")]
    [InlineData("paying[0].ship", "99")]
    [InlineData("paying[0].order", "\"PAINT_SHIP\"")]
    [InlineData("paying[0].village", "\"Nowhere\"")]
    [InlineData("paying[0].since", null)]
    [InlineData("paying[0]", "null")]
    [InlineData("paying", "{}")]
    public void ATornPaymentIsToldOfAndLetGoWhileTheShipsAreKept(string path, string? harm)
    {
        var paid = false;
        Game.Services.Faults.Otherwise = call =>
        {
            var isDead = paid;
            paid |= call == Playtest.Payment;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        Shipyard.SkipBuildTime(SimpleRaft);
        Game.RunUntil(() => paid);
        Game.DieAfterSaving();
        Game.ForgiveErrors("");
        var document = JObject.Parse(Game.RelaunchAndReadSaves()[ShipManager.SaveKey]);
        var torn = document.SelectToken(path)!;
        if (harm is null)
        {
            torn.Parent!.Remove();
        }
        else
        {
            torn.Replace(JToken.Parse(harm));
        }

        Game.RelaunchWithSaves((ShipManager.SaveKey, document.ToString(Formatting.None)));
        Game.EnterVillage();
        Game.RunFor(3);

        Assert.True(Game.ForgiveErrors("ShipyardFeature") + Game.ForgiveErrors("ShipManager") > 0);
        Assert.True(Game.Shows("Save_Damaged_Ships".Localize()));
        Assert.Equal((Balance - SkipPrice, ShipState.Building), (Game.Vovevodur, Raft));
        Game.SettleSaves();
        Assert.DoesNotContain("paying", SavedShips);
        Assert.Single(JObject.Parse(SavedShips)["ships"]!);
    }

    /// <summary>
    /// A skip and a ship laid down are paid for at once, and the game dies once only the skip has landed. The two are judged
    /// together, by the sum of their prices: the fall is the skip's, so the skip is made and no ship is laid down for nothing.
    /// </summary>
    [Fact]
    public void TwoPaymentsInFlightAtOneKillAreJudgedTogether()
    {
        Game.SetVovevodur(300);
        Game.SettleSaves();
        var payments = 0;
        Game.Services.Faults.Otherwise = call =>
            (payments += call == Playtest.Payment ? 1 : 0) > 1 || (payments == 1 && call != Playtest.Payment)
                ? Services.Fault.Refused : Services.Fault.None;
        Shipyard.SkipBuildTime(SimpleRaft);
        Shipyard.BuildShip(ArmoredVessel);
        Game.RunUntil(() => payments == 2);
        Game.RunFor(20);
        StartAgainAfterTheKill();

        Assert.Equal(
            (300 - SkipPrice, ShipState.Ready, null, false),
            (Game.Vovevodur, Raft, ShipManager.Instance.GetShip(ArmoredVessel), WarnedItCannotTell));
    }

    /// <summary>
    /// A skip is paid for at 300 and its payment refused, late; a grant of 50 lands meanwhile, and a ship is paid for at 350
    /// and lands as the game dies. The fall is read from the balance stamped last, so only the ship is taken to have landed:
    /// the skip is not made, and there is nothing that cannot be told.
    /// </summary>
    [Fact]
    public void PaymentsStampedAtDifferentBalancesAreJudgedFromTheLastStamp()
    {
        Game.SetVovevodur(300);
        Game.SettleSaves();
        var payments = 0;
        var faults = Game.Services.Faults;
        faults.OperationStarted += call =>
        {
            payments += call == Playtest.Payment ? 1 : 0;
            faults.Latency = call == Playtest.Payment && payments == 1 ? TimeSpan.FromSeconds(60) : TimeSpan.Zero;
        };
        faults.Otherwise = call => (payments, call == Playtest.Payment) switch
        {
            (1, true) or (3, false) or ( > 3, _) => Services.Fault.Refused,
            _ => Services.Fault.None,
        };
        Shipyard.SkipBuildTime(SimpleRaft);
        Game.RunUntil(() => payments == 1);
        Game.SetVovevodur(350);
        Shipyard.BuildShip(ArmoredVessel);
        Game.RunUntil(() => payments == 3);
        Game.RunFor(20);
        StartAgainAfterTheKill();

        Assert.Equal(
            (350 - 150, ShipState.Building, ShipState.Building, false),
            (Game.Vovevodur, Raft, ShipManager.Instance.GetShip(ArmoredVessel)?.State, WarnedItCannotTell));
    }

    /// <summary>
    /// A skip judged at the next start is made, and reported with the seconds and price it was bought for, only while the
    /// raft is still on the build it was bought for: one saved for an earlier build buys nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1000, false)]
    public void AJudgedShortcutIsMadeOnlyForWhatItWasBoughtFor(double since, bool isMade)
    {
        var raft = ShipManager.Instance.GetShip(SimpleRaft)!;
        var reports = RelaunchToJudge(SavedSkip(Balance + SkipPrice, raft.StateStartTime + since, seconds: 250));

        Assert.Equal(isMade ? ShipState.Ready : ShipState.Building, Raft);
        Assert.Equal(
            isMade ? ["SKIP_BUILD_TIME shipType=SimpleRaft secondsSkipped=250 vovevodurCost=6 village=MainIsland"] : [],
            reports);
        Assert.Equal(!isMade, Game.Logged.Any(line => line.Text.Contains("moved on")));
    }

    /// <summary>
    /// Ships bought at the shipyard abroad, judged as the main island opens, are laid down where they were paid for and
    /// reported with their price; one whose type is laid down already brings nothing more.
    /// </summary>
    [Fact]
    public void AJudgedShipIsLaidDownOnceWhereItWasPaidFor()
    {
        JObject Bought(ShipType ship, int price, int before) => new()
        {
            ["ship"] = (int)ship,
            ["order"] = "BUILD_SHIP",
            ["village"] = Abroad,
            ["price"] = price,
            ["vovevodurBefore"] = before,
        };

        var reports = RelaunchToJudge(Bought(SimpleRaft, 20, Balance + 170), Bought(ArmoredVessel, 150, Balance + 170));

        var vessel = ShipManager.Instance.GetShip(ArmoredVessel);
        Assert.Equal((Abroad, ShipState.Building), (vessel?.CurrentVillageId, vessel?.State));
        Assert.Equal(
            ["BUILD_SHIP shipType=ArmoredVessel woodCost=0 stoneCost=0 vovevodurCost=150 village=MainIsland"], reports);
        var raft = ShipManager.Instance.GetShip(SimpleRaft)!;
        Assert.Equal((1, Home), (ShipManager.Instance.GetShipsForCurrentVillage(Home).Count, raft.CurrentVillageId));
    }

    /// <summary>
    /// The player pays for a ship before the isle has judged the earlier run's payment: that one is judged first, against
    /// the balance before this payment moves it, so the skip it bought is made without a warning.
    /// </summary>
    [Fact]
    public void ANewPaymentJudgesAnEarlierRunsFirst()
    {
        var raft = ShipManager.Instance.GetShip(SimpleRaft)!;
        var skip = SavedSkip(300 + SkipPrice, raft.StateStartTime, seconds: 300);
        Game.SetVovevodur(300);
        RelaunchWith(skip);
        Game.ForgiveErrors("");
        Game.ToMainMenu();
        Game.Click("Play");
        Game.RunUntil(() => Village.Instance?.Features.Find<ShipyardFeature>() is not null);
        Shipyard.BuildShip(ArmoredVessel);
        Game.RunUntil(() => !ShipyardFeature.IsPaymentPending(ArmoredVessel));
        Game.RunFor(3);

        Assert.Equal((300 - 150, ShipState.Ready, false), (Game.Vovevodur, Raft, WarnedItCannotTell));
    }

    /// <summary>An answered payment leaves nothing behind to judge: the next start neither charges nor builds again.</summary>
    [Fact]
    public void AnAnsweredPaymentLeavesNothingForTheNextStart()
    {
        Game.SetVovevodur(200);
        Shipyard.BuildShip(ArmoredVessel);
        Game.RunUntil(() => !ShipyardFeature.IsPaymentPending(ArmoredVessel));
        Game.SettleSaves();
        Assert.DoesNotContain("paying", SavedShips);

        Game.ComeBack();
        Game.RunFor(3);

        Assert.Equal((50, 2), (Game.Vovevodur, ShipManager.Instance.GetShipsForCurrentVillage(Home).Count));
        Assert.DoesNotContain(Game.Logged, line => line.Text.Contains("before the game stopped"));
    }

    /// <summary>The raft's skip as the game saves it before the payment goes.</summary>
    private static JObject SavedSkip(int before, double since, int seconds) => new()
    {
        ["ship"] = (int)SimpleRaft,
        ["order"] = "SKIP_BUILD_TIME",
        ["village"] = Home,
        ["price"] = SkipPrice,
        ["vovevodurBefore"] = before,
        ["state"] = (int)ShipState.Building,
        ["since"] = since,
        ["seconds"] = seconds,
    };

    /// <summary>Starts again with the payments saved, as an earlier run left them, and returns what was reported.</summary>
    private List<string> RelaunchToJudge(params JObject[] payments)
    {
        RelaunchWith(payments);
        List<string> reports = [];
        Game.Module<AnalyticsModule>().OnEventTriggered += (name, payload) =>
            reports.Add($"{name} {string.Join(' ', payload?.Select(pair => $"{pair.Key}={pair.Value}") ?? [])}");
        Game.EnterVillage();
        Game.RunFor(3);
        Game.ForgiveErrors("");
        return [.. reports.Where(report => report.Contains("vovevodurCost")).Select(report => report["ZKW.SHIPYARD.".Length..])];
    }

    private void RelaunchWith(params JObject[] payments)
    {
        var document = JObject.Parse(SavedShips);
        document["paying"] = new JArray(payments);
        Game.RelaunchWithSaves((ShipManager.SaveKey, document.ToString(Formatting.None)));
    }

    private void StartAgainAfterTheKill()
    {
        Game.Close();
        Game.ForgiveErrors("");
        Game.Relaunch();
        Game.EnterVillage();
        Game.RunFor(3);
    }
}
