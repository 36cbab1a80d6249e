using Content.Islands.Frost;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Store;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json.Linq;
using Screens.ServiceSheets;
using Services;
using Services.Backend.Calls;
using Services.Billing;
using States;
using static Marrowfen.Villages.VillageResourceType;

namespace Game.Tests.Marrowfen.Store;

/// <summary>
/// A grant or a charge goes to the backend in a request of its own, and what it pays for is saved after it. The game dies
/// around that request: nothing it sends after the moment of death lands. The next start holds the balance against the one
/// saved before the request went.
/// </summary>
public sealed class PaidOnceTests : StoreTest
{
    private const string Pack = "com.qmt.zkw.vovevodur1";

    private const string Generator = "vovevodur_generator";

    /// <summary>The pack bought through a link, which adds 5000 tech points.</summary>
    private const string LinksPack = "link";

    // Moved elsewhere, the balance cannot tell whether the grant landed, and the grant is struck off rather than paid twice.
    [Theory]
    [InlineData(Death.AsTheRequestGoes, 0, 75, false)]
    [InlineData(Death.AsTheRequestGoes, 5, 55, true)]
    [InlineData(Death.AfterItLanded, 0, 75, false)]
    [InlineData(Death.AfterItLanded, 5, 80, true)]
    [InlineData(Death.AfterARefusal, -5, 70, false)]
    [InlineData(Death.AfterTheBalanceMoved, -25, 50, false)]
    public void AVillagesGrantOfVovevodurIsPaidOnceWhereverTheGameDies(
        Death death, int movedElsewhere, int paid, bool warned)
    {
        ListAGrant();
        Play.DieAround("ExecuteCloudScript", death, () => Play.EnterVillage(), movedElsewhere);

        Assert.Equal(paid, Play.Vovevodur);
        Assert.Equal(warned, Play.Logged.Any(line => line.Text.Contains("cannot be told, and it is struck off")));
        ComeBackAfter(hours: 0);
        Assert.Equal(paid, Play.Vovevodur);
    }

    // Moved elsewhere, the balance cannot tell whether the charge landed, and the potion is handed over rather than lost.
    // Handed over twice, the potion would still run after seven hours: each adds six.
    [Theory]
    [InlineData(Death.AsTheRequestGoes, 0, 50, false, false)]
    [InlineData(Death.AsTheRequestGoes, 5, 55, true, true)]
    [InlineData(Death.AfterItLanded, 5, 30, true, true)]
    [InlineData(Death.AfterARefusal, -5, 45, false, false)]
    [InlineData(Death.AfterTheBalanceMoved, 25, 50, true, false)]
    public void APotionIsChargedOnceAndKeptWhereverTheGameDies(
        Death death, int movedElsewhere, int balance, bool isRunning, bool warned)
    {
        Play.DieAround(
            "PurchaseItem", death, () => Play.ClickPrice(Play.OpenStorePage("Potions"), "potion_speed"), movedElsewhere);

        Assert.Equal((balance, isRunning), (Play.Vovevodur, IsSpeeding()));
        Assert.Equal(warned, Play.Logged.Any(line => line.Text.Contains("cannot be told, and it is handed over")));
        ComeBackAfter(hours: 7);
        Assert.Equal((balance, false), (Play.Vovevodur, IsSpeeding()));
    }

    // While the grant's stamp waits for its save, 25 vovevodur are spent: the balance saved is the one held as the grant
    // goes, else the grant that landed would look as if it had not, and be paid again.
    [Fact]
    public void AGrantStampedAgainWhenTheBalanceMovesBeforeItGoesIsPaidOnceAfterAKill()
    {
        ListAGrant();
        var (areSavesRefused, asked) = (true, false);
        Play.Services.Faults.Otherwise = call =>
        {
            if (areSavesRefused)
            {
                return call == "UpdateUserData" ? Fault.Refused : Fault.None;
            }

            var wasAsked = asked;
            asked |= call == "ExecuteCloudScript";
            return wasAsked ? Fault.Refused : Fault.None;
        };
        Play.EnterVillage();
        Play.RunFor(2);
        Play.SetVovevodur(25);
        areSavesRefused = false;
        Play.RunUntil(() => asked);
        Play.RunFor(20);
        Play.DieAndStartAgain();

        Assert.Equal(50, Play.Vovevodur);
    }

    // While the potion's stamp waits for its save, 25 vovevodur are earned: the balance saved is the one held as the charge
    // goes, else the charge that landed would look as if it had not, and the potion be lost.
    [Fact]
    public void APotionStampedAgainWhenTheBalanceMovesBeforeItIsChargedIsKeptAfterAKill()
    {
        var (areSavesRefused, charged) = (true, false);
        Play.Services.Faults.Otherwise = call =>
        {
            if (areSavesRefused)
            {
                return call == "UpdateUserData" ? Fault.Refused : Fault.None;
            }

            var wasCharged = charged;
            charged |= call == "PurchaseItem";
            return wasCharged ? Fault.Refused : Fault.None;
        };
        Play.ClickPrice(Play.OpenStorePage("Potions"), "potion_speed");
        Play.RunFor(1);
        Play.SetVovevodur(75);
        areSavesRefused = false;
        Play.RunUntil(() => charged);
        Play.RunFor(20);
        Play.DieAndStartAgain();

        Assert.Equal((50, true), (Play.Vovevodur, IsSpeeding()));
    }

    // The game starts again while the charge's answer is on its way; the answer hands the potion over, and the charge saved
    // before it went is not taken for one of an earlier launch and handed over again.
    [Fact]
    public void APotionChargedAcrossARestartIsHandedOverOnce()
    {
        var charged = false;
        Play.Services.Faults.OperationStarted += call =>
        {
            charged |= call == "PurchaseItem";
            Play.Services.Faults.Latency = call == "PurchaseItem" ? TimeSpan.FromSeconds(5) : TimeSpan.Zero;
        };
        Play.ClickPrice(Play.OpenStorePage("Potions"), "potion_speed");
        Play.RunUntil(() => charged);
        Play.Restart().EnterVillage();
        Play.RunFor(10);
        Assert.Equal((25, true), (Play.Vovevodur, IsSpeeding()));

        // Handed over twice, the potion would still run: each adds six hours.
        ComeBackAfter(hours: 7);
        Assert.Equal((25, false), (Play.Vovevodur, IsSpeeding()));
    }

    // A grant on its way whose record is torn cannot be judged: it is told of, and the grant beside it asked for again.
    [Theory]
    [InlineData("{\"vovevodurBefore\":50}")]
    [InlineData("{\"items\":null,\"vovevodurBefore\":50}")]
    [InlineData("{\"items\":[null],\"vovevodurBefore\":50}")]
    [InlineData("{\"items\":[\"gift_vovevodur\"]}")]
    [InlineData("{\"items\":[\"gift_vovevodur\"],\"vovevodurBefore\":-1}")]
    [InlineData("{\"items\":[\"gift_vovevodur\"],\"vovevodurBefore\":\"fifty\"}")]
    [InlineData("{\"items\":[\"gift_vovevodur\"],\"vovevodurBefore\":3000000000}")]
    [InlineData("{\"items\":[\"gift_vovevodur\"],\"vovevodurBefore\":99999999999999999999}")]
    [InlineData("[\"gift_vovevodur\"]")]
    [InlineData("50")]
    public void AGrantWhoseRecordOnItsWayIsTornIsToldOfAndAskedForAgain(string asked)
    {
        ListAGrant($"\"gift_vovevodur\"],\"asked\":{asked}");
        Play.EnterVillage();
        Play.RunFor(3);

        Assert.Equal((75, 1), (Play.Vovevodur, Play.ForgiveErrors("\"asked\" does not read whole")));
        ComeBackAfter(hours: 0);
        Assert.Equal(75, Play.Vovevodur);
    }

    // A grant with no vovevodur in it shows nothing in the balance: one that may not have landed is asked for again.
    [Theory]
    [InlineData(Death.AsTheRequestGoes)]
    [InlineData(Death.AfterARefusal)]
    public void AGrantWithNoVovevodurInItThatMayNotHaveLandedIsAskedForAgain(Death death)
    {
        ListAGrant("\"WheelSpin\"]");
        Play.DieAround("ExecuteCloudScript", death, () => Play.EnterVillage(), movedElsewhere: 0);

        Assert.Equal((50, 1), (Play.Vovevodur, Play.Module<InventoryModule>().GetItem("WheelSpin")?.Quantity));
    }

    // Refused once its village was left, the grant's stamp goes from the saved document too: else the balance moved before the
    // next visit would have the grant struck off, a gift never paid lost.
    [Fact]
    public void AGrantRefusedAfterItsVillageWasLeftIsAskedForAgainThoughTheBalanceMoved()
    {
        ListAGrant();
        Play.Services.Faults.Fail("ExecuteCloudScript", times: 1, Fault.Refused);
        var slowAnswers = 1;
        Play.Services.Faults.OperationStarted += call => Play.Services.Faults.Latency =
            call == "ExecuteCloudScript" && slowAnswers-- > 0 ? TimeSpan.FromSeconds(5) : TimeSpan.Zero;
        Play.EnterVillage();
        Play.RunUntil(() => slowAnswers == 0);
        Play.SettleOn(FrostObjects.Island, settlers: 0);
        Play.RunFor(10);
        Play.SetVovevodur(Play.Vovevodur + 5);
        Play.SettleOn(VillageState.FirstVillageScene, settlers: 0);
        Play.RunFor(3);

        Assert.Equal(80, Play.Vovevodur);
    }

    /// <summary>
    /// A pack of a hundred vovevodur is bought with money, and the game dies as its grant goes: once the backend has granted
    /// it, unheard, or before. Its purchase is left unconfirmed, and billing hands it in again at the next start: at once, at
    /// the menu, before the stamp saved with the balance is read; or, slow, once the village has judged the stamp. The stamp
    /// judges it: grown by the hundred, the grant landed and is not asked for again; unchanged, it is granted then. Either
    /// way the pack is paid once, and billing hands it in no more.
    /// </summary>
    [Theory]
    [InlineData(Services.Fault.AnswerLost, 0)]
    [InlineData(Services.Fault.Refused, 0)]
    [InlineData(Services.Fault.AnswerLost, 30)]
    [InlineData(Services.Fault.Refused, 30)]
    public void APackLeftUnconfirmedByAKillAsItsGrantWentIsPaidOnceWhenBillingHandsItInAgain(
        Services.Fault grant, double billingAnswersAfter)
    {
        Play.SettleSaves();
        var balance = Play.Vovevodur;
        var isDead = false;
        Play.Services.Faults.Otherwise = call =>
        {
            var wasDead = isDead;
            isDead |= call == "ExecuteCloudScript";
            return wasDead ? Services.Fault.Refused : isDead ? grant : Services.Fault.None;
        };
        Play.Buy("Vovevodur", Pack);
        Play.RunFor(20);
        Play.Close();
        Play.ForgiveErrors("");

        var options = Play.Options;
        Play.Options = options with
        {
            OnLaunched = game => game.Services.Faults.OperationStarted += call => game.Services.Faults.Latency =
                call == LocalBilling.InitializeOperation ? TimeSpan.FromSeconds(billingAnswersAfter) : TimeSpan.Zero,
        };
        Play.Relaunch();
        Play.Options = options;
        Play.ToMainMenu();
        Play.RunFor(5);
        var isGrantedAtTheMenu = grant == Services.Fault.AnswerLost || billingAnswersAfter == 0;
        Assert.Equal(balance + (isGrantedAtTheMenu ? 100 : 0), Play.Vovevodur);
        Play.EnterVillage();
        Play.RunFor(billingAnswersAfter + 3);
        Assert.Equal((balance + 100, false), (Play.Vovevodur, WarnsOfAGrantUnsure()));
        Play.SettleSaves();
        Assert.False(HoldsAGrantSaved());

        ComeBackAfter(hours: 0);
        Assert.Equal(balance + 100, Play.Vovevodur);
        var history = JObject.Parse(Play.CloudData()[PurchaseHistory.SaveKey]!)["purchases"]!.ToObject<string[]>()!;
        Assert.Equal([Pack], history);
    }

    /// <summary>
    /// Bought with money, a pack, the generator or a link's pack is granted by the backend and the answer lost, or the grant
    /// refused: the game hears a failure either way, and plays on. The balance fetched again tells which: grown by the
    /// hundred, the grant landed, and the purchase is handed over, confirmed and put in the history then; unchanged, it
    /// failed, and billing hands it in again at the next start, which grants it. Moved by more elsewhere while the grant was
    /// on its way, it cannot tell, and the purchase is granted again with a warning, rather than lost. Started again, the
    /// game holds what it held, and the purchase in the history once.
    /// </summary>
    [Theory]
    [InlineData(Pack, Services.Fault.AnswerLost, 0)]
    [InlineData(Pack, Services.Fault.Refused, 0)]
    [InlineData(Generator, Services.Fault.AnswerLost, 0)]
    [InlineData(Generator, Services.Fault.Refused, 0)]
    [InlineData(LinksPack, Services.Fault.AnswerLost, 0)]
    [InlineData(Pack, Services.Fault.AnswerLost, 7)]
    [InlineData(Pack, Services.Fault.Refused, 7)]
    public void APurchaseWhoseGrantAnswersWithAFailureIsPaidOnce(string bought, Services.Fault grant, int movedMeanwhile)
    {
        Play.SettleSaves();
        var (balance, points, landed) = (Play.Vovevodur, Play.Stock(TechPoints), grant == Services.Fault.AnswerLost);
        var isSent = false;
        Play.Services.Faults.OperationStarted += call => Play.Services.Faults.Latency =
            !isSent && call == "ExecuteCloudScript" && movedMeanwhile != 0 ? TimeSpan.FromSeconds(5) : TimeSpan.Zero;
        Play.Services.Faults.Otherwise = call =>
        {
            var isFirst = !isSent && call == "ExecuteCloudScript";
            isSent |= isFirst;
            return isFirst ? grant : Services.Fault.None;
        };
        Buy(bought);
        Play.RunUntil(() => isSent);
        if (movedMeanwhile != 0)
        {
            Play.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = movedMeanwhile }));
        }

        Play.RunUntil(() => !Play.Module<IAPModule>().IsPurchaseInProgress);
        Play.RunFor(5);
        Play.SettleSaves();
        var paid = (landed ? 100 : 0) + (movedMeanwhile != 0 ? 100 : 0);
        var bonus = bought == LinksPack && landed ? 5000 : 0;
        Assert.Equal(
            (balance + paid + movedMeanwhile, points + bonus, landed && bought == Generator, paid > 0 ? 1 : 0, false),
            (Play.Vovevodur, Play.Stock(TechPoints), IsGeneratorOn(), History().Length, HoldsAGrantSaved()));
        Assert.Equal(movedMeanwhile != 0, Play.Logged.Any(line => line.Text.Contains("cannot be told, and it is granted again")));
        var reports = Reported("ZKW.IAP.").Select(report => report.Split(' ')[0]).ToList();
        Assert.Equal(
            (landed || movedMeanwhile != 0 ? 1 : 0, landed || movedMeanwhile != 0 ? 0 : 1),
            (reports.Count(name => name == "ZKW.IAP.COMPLETE"), reports.Count(name => name == "ZKW.IAP.FAILED")));

        Play.Services.Faults.Heal();
        Play.DieAndStartAgain();
        Play.RunFor(5);
        var product = bought == LinksPack ? Pack : bought;
        Assert.Equal(
            (balance + Math.Max(paid, 100) + movedMeanwhile, bought == Generator, false, product),
            (Play.Vovevodur, IsGeneratorOn(), WarnsOfAGrantUnsure(), string.Join(", ", History())));
        ComeBackAfter(hours: 0);
        Assert.Equal(
            (balance + Math.Max(paid, 100) + movedMeanwhile, points + bonus), (Play.Vovevodur, Play.Stock(TechPoints)));
    }

    /// <summary>
    /// The game dies as the grant of the generator or of a link's pack goes, before the backend has it. At the next start
    /// billing hands the purchase in at the menu, and its grant is slow: the first village opens while it is on its way, and
    /// the stamp waits for its answer, so that the village sees it landed and switches the generator on, or asks for the bonus.
    /// An answer lost on its way has the balance fetched again first, and the purchase landed so is confirmed: started again,
    /// the game is not handed it in once more, to pay it twice.
    /// </summary>
    [Theory]
    [InlineData(Generator, Fault.None)]
    [InlineData(LinksPack, Fault.None)]
    [InlineData(Generator, Fault.AnswerLost)]
    public void AHandedInPurchaseWhoseGrantIsSlowIsJudgedOnceItLands(string bought, Fault answer)
    {
        Play.SettleSaves();
        var (balance, points) = (Play.Vovevodur, Play.Stock(TechPoints));
        var isDead = false;
        Play.Services.Faults.Otherwise = call =>
        {
            isDead |= call == "ExecuteCloudScript";
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        Buy(bought);
        Play.RunUntil(() => isDead);
        Play.RunFor(20);
        Play.Close();
        Play.ForgiveErrors("");

        var (options, isSlow) = (Play.Options, true);
        Play.Options = options with
        {
            OnLaunched = game =>
            {
                game.Services.Faults.Fail("ExecuteCloudScript", times: 1, answer);
                game.Services.Faults.OperationStarted += call => game.Services.Faults.Latency =
                    isSlow && call == "ExecuteCloudScript" ? TimeSpan.FromSeconds(30) : TimeSpan.Zero;
            },
        };
        Play.Relaunch();
        Play.Options = options;
        Play.ToMainMenu();
        Play.RunFor(2);
        Play.EnterVillage();
        Play.RunFor(3);
        Assert.Equal(balance, Play.Vovevodur);
        isSlow = false;
        Play.RunFor(35);
        Play.SettleSaves();

        Assert.Equal(
            (balance + 100, points + (bought == LinksPack ? 5000 : 0), bought == Generator, false),
            (Play.Vovevodur, Play.Stock(TechPoints), IsGeneratorOn(), HoldsAGrantSaved()));
        Assert.Equal(bought == LinksPack ? Pack : bought, string.Join(", ", History()));

        Play.DieAndStartAgain();
        Play.RunFor(5);
        Assert.Equal((balance + 100, bought == LinksPack ? Pack : bought), (Play.Vovevodur, string.Join(", ", History())));
    }

    // A failed grant whose balance cannot be fetched again cannot be judged: the failure stands, the stamp stays saved, and
    // the next start judges by it billing's hand-in of the purchase left unconfirmed.
    [Theory]
    [InlineData(Fault.AnswerLost)]
    [InlineData(Fault.Refused)]
    public void APackWhoseFailedGrantCannotBeJudgedIsJudgedAtTheNextStart(Fault grant)
    {
        Play.SettleSaves();
        var balance = Play.Vovevodur;
        Play.Services.Faults.Fail("ExecuteCloudScript", times: 1, grant);
        Play.Services.Faults.OperationStarted += call =>
        {
            if (call == "ExecuteCloudScript")
            {
                Play.Services.Faults.Fail("GetPlayerCombinedInfo", times: 1);
            }
        };
        Play.Buy("Vovevodur", Pack);
        Play.RunFor(5);
        Play.SettleSaves();
        Play.Services.Faults.Heal();
        Assert.Equal((balance, true, 0), (Play.Vovevodur, HoldsAGrantSaved(), History().Length));

        Play.DieAndStartAgain();
        Play.RunFor(5);
        Play.SettleSaves();
        Assert.Equal(
            (balance + 100, false, false, Pack),
            (Play.Vovevodur, WarnsOfAGrantUnsure(), HoldsAGrantSaved(), string.Join(", ", History())));
    }

    private string[] History() =>
        Play.CloudData().GetValueOrDefault(PurchaseHistory.SaveKey) is { } text
            ? JObject.Parse(text)["purchases"]!.ToObject<string[]>()!
            : [];

    private static bool IsGeneratorOn() =>
        Village.Instance!.Objects.GetObject(VovevodurGenerator.ObjectId)!.Owner.Require<VovevodurGenerator>().IsActive;

    private bool IsSpeeding() => Play.Village.PotionManager.IsPotionActive(PotionType.Speed);

    /// <summary>
    /// Lists a grant in the main island's saved document, of 25 vovevodur unless told what follows the list's opening bracket,
    /// and starts again at the menu.
    /// </summary>
    private void ListAGrant(string listed = "\"gift_vovevodur\"]")
    {
        var (key, text) = Play.RelaunchAndReadSaves().Single(save => save.Value.Contains("\"grants\""));
        Play.RelaunchWithSaves((key, text.Replace("\"items\":[]}", $"\"items\":[{listed}}}")));
    }

    /// <summary>Presses the product's price in the store, or follows a link to the pack with its bonus, and accepts.</summary>
    private void Buy(string bought)
    {
        if (bought == LinksPack)
        {
            Play.Module<DeeplinkModule>().HandleDeeplink($"purchasewithbonus^{Pack}^bonus_techpoints");
        }
        else
        {
            Play.ClickPrice(Play.OpenStorePage("Vovevodur"), bought);
        }

        Play.WaitForScreen<PurchaseSheet>();
        Play.Click("Purchase_Accept");
    }
}
