/*
 * Puts villagers to death, brings them back through the crypt or through the screen shown when the
 * tribe has died out, and checks balance, ages and lives used. Bury and WipeOut make the dead;
 * Crypt.RevivePeep or a click on the revive buttons starts the revival, and the services' faults
 * delay, refuse or watch the backend calls in between. A revival costs 20 for each one brought
 * back, so one from the crypt takes 25 to 5 and two founders take 90 to 50. Tests lean on the
 * order of the game's peeps: the two founders come first and the buried after them, so the last
 * entry is the latest buried.
 */
using Game.Tests.Marrowfen.Villages;
using Game.Tests.Screens;
using Marrowfen.Features;
using Marrowfen.GameWorld;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Villages;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.Localization;
using Screens;
using Screens.Mausoleum;
using Screens.NewVillage;
using Screens.ReviveVillage;
using Screens.WhileYouWereAway;
using States;

namespace Game.Tests.Marrowfen.Features;

public sealed class RevivalTests : IDisposable
{
    /// <summary>
    /// Two founders are the base of the expected counts: two still live after a burial, none after
    /// WipeOut, and index 2 is the first one added by a test.
    /// </summary>
    private readonly Playtest _game = new Playtest().StartVillage(founders: 2);

    /// <summary>
    /// Looked up through the open village at each use, so a test that enters a village again does
    /// not hold on to the feature of the one before.
    /// </summary>
    private CryptFeature Crypt => _game.Village.Features.Find<CryptFeature>()!;

    /// <summary>
    /// A new list at each read, so a loop that kills its members does not change the list it walks.
    /// </summary>
    private List<Peep> Living => [.. _game.Peeps.Where(peep => peep.HealthStatus.IsAlive())];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheCryptReturnsAChildForOnePaymentAndFallsBackToAPageThatExists()
    {
        // Six stones make a page, so seven dead need two, and going back from the first page wraps
        // to the second, where the last buried lies.
        var last = Bury(7)[^1];
        _game.SetVovevodur(20);
        Crypt.Launch();
        _game.Click("PreviousPage");
        Assert.True(_game.Shows("2/2"));
        _game.Click(last.Owner.Name);

        // The refused payment must leave the crypt open, the 20 unspent and the child dead, so
        // that the same button can be tried again.
        _game.Services.Faults.Fail(Playtest.Payment, times: 1);
        _game.Click("Reincarnate");
        _game.WaitForScreen<MausoleumScreen>();
        _game.ExpectError("Failed to spend Vovevodur");
        Assert.Equal((20, false), (_game.Vovevodur, last.HealthStatus.IsAlive()));

        // The delay keeps the payment open long enough to try a second one, both by the button and
        // by a direct call that goes past it.
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        _game.Click("Reincarnate");
        Assert.False(_game.CanClick("Reincarnate"));
        Crypt.RevivePeep(last, null, null);
        _game.ExpectError("Failed to spend Vovevodur: a revival is being paid for already");
        // With the seventh gone six remain, so page 2 no longer exists and the screen has to fall
        // back to the first.
        _game.RunUntil(() => _game.Shows("1/1"));
        Assert.Equal((0, 4, 1), (_game.Vovevodur, last.HealthStatus.GetAge(), last.HealthStatus.ReincarnationCount));

        // Index 2 is the first of the seven buried, still dead; the balance is 0 by now, so this
        // revival is refused for want of vovevodur.
        _game.Click(_game.Peeps[2].Owner.Name);
        _game.Click("Reincarnate");
        _game.RunUntil(() => _game.Shows("Not enough vovevodur"));
    }

    [Fact]
    public void ARevivalAnsweredAfterTheVillageWasLeftStillRevives()
    {
        Bury(1);
        _game.SetVovevodur(25);
        // Five seconds is meant to outlast entering the village again; the check of 25 and a dead
        // child further down proves that the answer had not come by then.
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(5);
        var revived = 0;
        Crypt.RevivePeep(_game.Peeps[^1], () => revived++, null);

        // The island is entered again while the backend is still thinking, which takes the dead out of the scene.
        StateManager.SwitchStateTo<VillageState>();
        _game.WaitForVillage();
        Assert.Equal((25, false), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.IsAlive()));
        _game.Services.Faults.Latency = TimeSpan.Zero;
        _game.RunFor(12);
        // The callback was handed over before the village was entered again, and must still run,
        // once.
        Assert.Equal((5, true, 1), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.IsAlive(), revived));

        // Checked again after ComeBack, so that a revival which lived only in memory would not
        // pass.
        _game.ComeBack();
        Assert.Equal((5, 4), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.GetAge()));
    }

    [Fact]
    public void ClosingTheGameDuringACryptPaymentStillRevives()
    {
        Bury(1);
        _game.SetVovevodur(25);
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        Crypt.RevivePeep(_game.Peeps[^1], null, null);

        // No time is run between the request and ComeBack, so the game is closed with the payment
        // still open.
        _game.ComeBack();

        Assert.Equal((5, true, 4), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.IsAlive(), _game.Peeps[^1].HealthStatus.GetAge()));
    }

    // The spend is taken first and the dead are brought back after, in a save of its own: a game that dies once the backend
    // has taken the vovevodur, before that save lands, starts again with the vovevodur gone and the dead still dead, in the
    // crypt's case and in a wiped-out village's alike. Fails today: paid for and lost.
    [Theory]
    [InlineData(false, 25, 5)]
    [InlineData(true, 90, 50)]
    public void AGameKilledJustAfterARevivalWasPaidForKeepsTheRevived(bool wholeVillage, int balance, int left)
    {
        if (wholeVillage)
        {
            // Counts the free revival as used, so that the screen offers Revive_Paid. It comes
            // before WipeOut, which waits for that screen to open.
            Player.Instance.StatisticsManager.IncrementRevive(1);
            _game.SetVovevodur(balance);
            WipeOut();
        }
        else
        {
            Bury(1);
            _game.SetVovevodur(balance);
        }

        // Counted after the deaths: two for the crypt case, where the founders live on, and none
        // for the wiped-out village. The expected totals are therefore 2 + 1 and 0 + 2.
        var living = Living.Count;
        // The deaths and the balance have to be saved before the kill, or the game could start
        // again from a state in which nobody had died.
        _game.SettleSaves();
        _game.DieJustAfter(
            Playtest.Payment,
            () =>
            {
                if (wholeVillage)
                {
                    _game.Click("Revive_Paid");
                }
                else
                {
                    Crypt.RevivePeep(_game.Peeps[^1], null, null);
                }
            });

        Assert.Equal((left, living + (wholeVillage ? 2 : 1)), (_game.Vovevodur, Living.Count));
    }

    // Moved elsewhere, the balance cannot tell whether the charge landed, and the dead are brought back rather than lost.
    // Brought back twice, the child from the crypt would have lived two lives more, and the tribe counted three revivals.
    [Theory]
    [InlineData(false, Death.AsTheRequestGoes, 0, 25, false, false)]
    [InlineData(false, Death.AsTheRequestGoes, 5, 30, true, true)]
    [InlineData(false, Death.AfterItLanded, 0, 5, true, false)]
    [InlineData(false, Death.AfterARefusal, -5, 20, false, false)]
    [InlineData(false, Death.AfterTheBalanceMoved, 10, 15, true, false)]
    [InlineData(true, Death.AsTheRequestGoes, 0, 90, false, false)]
    [InlineData(true, Death.AsTheRequestGoes, 5, 95, true, true)]
    [InlineData(true, Death.AfterARefusal, -5, 85, false, false)]
    [InlineData(true, Death.AfterTheBalanceMoved, 10, 60, true, false)]
    public void ARevivalIsPaidForOnceAndKeptWhereverTheGameDies(
        bool wholeVillage, Death death, int movedElsewhere, int balance, bool isRevived, bool warned)
    {
        if (wholeVillage)
        {
            Player.Instance.StatisticsManager.IncrementRevive(1);
            _game.SetVovevodur(90);
            WipeOut();
        }
        else
        {
            Bury(1);
            _game.SetVovevodur(25);
        }

        var living = Living.Count;
        _game.SettleSaves();
        _game.DieAround(
            Playtest.Payment,
            death,
            () =>
            {
                if (wholeVillage)
                {
                    _game.Click("Revive_Paid");
                }
                else
                {
                    Crypt.RevivePeep(_game.Peeps[^1], null, null);
                }
            },
            movedElsewhere);

        // Two founders come back in a whole village's revival, one child in the crypt's.
        var revived = isRevived ? (wholeVillage ? 2 : 1) : 0;
        // The balance after the restart is the starting one plus what moved elsewhere, less the
        // price if the charge landed. From 25, a move of 10 and a charge give 25 + 10 - 20 = 15;
        // from 90 they give 90 + 10 - 40 = 60. A move of 5 without a charge gives 30, which is
        // neither 25 nor 5, so the charge cannot be judged from it and the warning is due.
        Assert.Equal((balance, living + revived), (_game.Vovevodur, Living.Count));
        Assert.Equal(warned, _game.Logged.Any(line => line.Text.Contains("cannot be told, and they are brought back")));
        var last = _game.Peeps[^1].HealthStatus;
        // Founders are 20 and lose no life by a village revival, so (0, 20) holds for them dead or
        // alive. The child from the crypt returns at 4 with one life used, or stays as buried at
        // 60.
        Assert.Equal(wholeVillage ? (0, 20) : isRevived ? (1, 4) : (0, 60), (last.ReincarnationCount, last.GetAge()));
        // The report belongs to the crypt's revival; a whole village's leaves no event of this
        // name. It must also be there when the revival was finished after the restart.
        Assert.Equal(
            isRevived && !wholeVillage ? 1 : 0,
            _game.Journal("crm", "event").Count(entry => (string?)entry["name"] == "ZKW.MAUSOLEUM.REVIVE"));

        // Judged after the look for a tribe that died out, the revived would find the screen offering their revival again.
        Assert.False(
            wholeVillage && isRevived
                && (ScreenManager.IsScreenActive<ReviveVillageScreen>() || ScreenManager.IsScreenActive<NewVillageScreen>()));

        // Read last, since it relaunches the game, and what was checked above is the state in
        // play. The count of resurrections is the one set up by hand plus one if the tribe came
        // back, and "{}" shows that the crypt's record holds no payment on its way.
        var saved = _game.RelaunchAndReadSaves();
        Assert.Equal(
            (wholeVillage ? (isRevived ? 2 : 1) : 0, "{}"),
            ((int)JObject.Parse(saved["Player"]).SelectToken("data.Statistics.VillageResurrections")!,
                JObject.Parse(saved[VillageIds.MainIsland]).SelectToken("data.crypt")!.ToString(Formatting.None)));
    }

    // While the revival's stamp waits for its save, 20 vovevodur are earned: the balance saved is the one held as the charge
    // goes, else the charge that landed would look as if it had not, and the child be lost.
    [Fact]
    public void ARevivalStampedAgainWhenTheBalanceMovesBeforeItIsChargedIsKeptAfterAKill()
    {
        Bury(1);
        _game.SetVovevodur(25);
        // The faults run in two stages: saves are refused until the balance has moved, then calls
        // go through up to and including the charge.
        var (areSavesRefused, charged) = (true, false);
        _game.Services.Faults.Otherwise = call =>
        {
            if (areSavesRefused)
            {
                return call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
            }

            // The flag is read before it is updated, so the payment itself succeeds and the calls
            // after it are refused. No save can then record that the child came back, and the
            // restart has to work it out from the stamp.
            var wasCharged = charged;
            charged |= call == Playtest.Payment;
            return wasCharged ? Services.Fault.Refused : Services.Fault.None;
        };
        Crypt.RevivePeep(_game.Peeps[^1], null, null);
        _game.RunFor(1);
        // 45 less the price of 20 is 25, the very balance held at the first stamp. With that stamp
        // still in place, a charge that landed would look like one never made.
        _game.SetVovevodur(45);
        areSavesRefused = false;
        _game.RunUntil(() => charged);
        _game.RunFor(20);
        _game.DieAndStartAgain();

        // Both values matter: 25 shows that the charge was taken from 45, and the living child
        // that it was not taken for nothing.
        Assert.Equal((25, true), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.IsAlive()));
    }

    // The tribe dies out while the crypt's revival waits for its save, and its free revival brings the child back first: the
    // crypt's revival is no longer wanted, and nothing is charged for it.
    [Fact]
    public void ARevivalBroughtBackOtherwiseBeforeItsChargeGoesIsNotCharged()
    {
        var child = Bury(1)[0];
        _game.SetVovevodur(25);
        // Refusing the saves holds the crypt's revival back before its charge, which leaves time
        // for the tribe to die out and be revived for free.
        _game.Services.Faults.Otherwise = call => call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        List<CryptFeature.RevivePeepFailureReason> refusals = [];
        Crypt.RevivePeep(child, null, refusals.Add);
        _game.RunFor(1);
        WipeOut();
        _game.Click("Revive_Free");
        _game.Services.Faults.Otherwise = _ => Services.Fault.None;
        _game.RunFor(10);

        // The waiting revival finds the child alive once saves go through: one error, one refusal
        // to the caller, no charge, and one life used, by the free revival.
        Assert.Equal(
            (1, 25, 1), (_game.ForgiveErrors("Peep is not dead"), _game.Vovevodur, child.HealthStatus.ReincarnationCount));
        Assert.Equal([CryptFeature.RevivePeepFailureReason.PeepNotDead], refusals);
        // The three living are the two founders and the child. The child is read from the peeps
        // again rather than through the reference taken before ComeBack.
        _game.ComeBack();
        _game.RunFor(3);
        Assert.Equal((25, 1, 3), (_game.Vovevodur, _game.Peeps[^1].HealthStatus.ReincarnationCount, Living.Count));
    }

    // A revival on its way whose record is torn, or that names who is not in the crypt to come back, is told of and dropped,
    // and the village's document beside it is kept. Judged as whole, each would bring the one in the crypt back.
    [Theory]
    [InlineData("{'lying':[],'fromCrypt':[c],'wholeVillage':false,'price':20}", "does not read whole")]
    [InlineData("{'lying':[],'fromCrypt':[c],'wholeVillage':false,'price':20,'vovevodurBefore':-1}", "does not read whole")]
    [InlineData("{'lying':[],'fromCrypt':[c],'wholeVillage':false,'price':20,'vovevodurBefore':'45'}", "does not read whole")]
    [InlineData("{'lying':[],'fromCrypt':[c],'wholeVillage':false,'price':-20,'vovevodurBefore':5}", "does not read whole")]
    [InlineData("{'lying':[],'fromCrypt':[c,c],'wholeVillage':false,'price':20,'vovevodurBefore':45}", "does not read whole")]
    [InlineData("{'lying':[f],'fromCrypt':[c],'wholeVillage':false,'price':20,'vovevodurBefore':45}", "does not read whole")]
    [InlineData("{'lying':[],'fromCrypt':[null],'wholeVillage':false,'price':20,'vovevodurBefore':45}", "does not read whole")]
    [InlineData("{'lying':[],'fromCrypt':[c],'wholeVillage':false,'price':20,'vovevodurBefore':3000000000}", "not read whole")]
    [InlineData("[c]", "does not read whole")]
    [InlineData("{'lying':[],'fromCrypt':[999],'wholeVillage':false,'price':20,'vovevodurBefore':45}", "names who is not")]
    [InlineData("{'lying':[],'fromCrypt':[f],'wholeVillage':false,'price':20,'vovevodurBefore':45}", "names who is not")]
    [InlineData("{'lying':[f],'fromCrypt':[],'wholeVillage':true,'price':20,'vovevodurBefore':45}", "names who is not")]
    public void ARevivalWhoseRecordOnItsWayIsTornIsToldOfAndDropped(string paying, string told)
    {
        var child = Bury(1)[0];
        // The balance of 25 makes the records tempting: 45 before less a price of 20 is just what
        // is held, as if the charge had landed, and a price of -20 on 5 gives 25 too.
        _game.SetVovevodur(25);
        // An unusual amount, so that finding it again later shows the village's own save was read
        // and not begun afresh.
        _game.SetStock(VillageResourceType.Wood, 1234);
        // The first id is that of the buried child, the second that of a living founder, who is
        // not in the crypt to be named there.
        var ids = (child.Persistence.Data.RecordId, _game.Peeps[0].Persistence.Data.RecordId);
        var (key, text) = _game.RelaunchAndReadSaves().Single(save => save.Key == VillageIds.MainIsland);
        // Single quotes become JSON's double ones, and c and f become ids only next to a bracket,
        // so the letters inside the key names stay. With a child of id 12, [c,c] turns into
        // [12,12], and [c] is already done by the first of the two replacements.
        var stamp = paying.Replace('\'', '"').Replace("[c", $"[{ids.Item1}").Replace("c]", $"{ids.Item1}]")
            .Replace("[f]", $"[{ids.Item2}]");
        // The stamp goes in where the save has an empty crypt record. Were that text not found,
        // the save would go back unchanged and the notice of damage below would not appear.
        _game.RelaunchWithSaves((key, text.Replace("\"crypt\":{}", $"\"crypt\":{{\"paying\":{stamp}}}")));
        _game.EnterVillage();
        _game.RunFor(3);
        Assert.True(_game.Shows("Save_Damaged_Title".Localize()!), "The player is told of the damage.");

        Assert.Equal((1, 25, 1234), (_game.ForgiveErrors(told), _game.Vovevodur, _game.Stock(VillageResourceType.Wood)));
        Assert.False(_game.Peeps[^1].HealthStatus.IsAlive());
        // A second start must not find the dropped record again and revive the child after all.
        _game.ComeBack();
        Assert.False(_game.Peeps[^1].HealthStatus.IsAlive());
    }

    // The tribe dies out while the crypt's charge is on its way, and its free revival brings the child back first: the paid
    // answer must not bring the child back again, which would burn a second of its lives.
    [Fact]
    public void APaidAnswerBringsBackOnlyThoseStillDead()
    {
        // The three seconds must cover the death of the tribe and its free revival; the count of 1
        // checked before time runs on would not catch a late answer, the same count after it does.
        var child = ChargeForOneFromTheCrypt(answerAfter: TimeSpan.FromSeconds(3));
        WipeOut();
        _game.Click("Revive_Free");
        Assert.Equal(1, child.HealthStatus.ReincarnationCount);
        _game.Services.Faults.Latency = TimeSpan.Zero;
        _game.RunFor(10);

        // The crypt's 20 is spent, as its charge had already gone, but the child keeps a single
        // reincarnation. Three live: both founders and the child.
        Assert.Equal((5, 1, 3), (_game.Vovevodur, child.HealthStatus.ReincarnationCount, Living.Count));
        _game.ComeBack();
        Assert.Equal((1, 3), (_game.Peeps[^1].HealthStatus.ReincarnationCount, Living.Count));
    }

    // The answer comes while another village is open: the child is brought back all the same, aged four from the moment it
    // came back, the revival on its way is cleared from the document of the village left behind, and the report names the
    // village open as the answer came.
    [Fact]
    public void ARevivalAnsweredWithAnotherVillageOpenIsKeptAndClearedInTheVillageLeft()
    {
        var child = ChargeForOneFromTheCrypt(answerAfter: TimeSpan.FromSeconds(5));
        // Sailing off before the answer leaves the child's village closed, so the revival has to
        // reach its saved document and not only the peeps in play.
        TestIsle.Visit(_game);
        var elsewhere = _game.Village.VillageId;
        _game.Services.Faults.Latency = TimeSpan.Zero;
        _game.RunFor(12);

        Assert.Equal((5, 1), (_game.Vovevodur, child.HealthStatus.ReincarnationCount));
        var report = Assert.Single(_game.Journal("crm", "event"), entry => (string?)entry["name"] == "ZKW.MAUSOLEUM.REVIVE");
        // Compared with the village open at the answer, not the main island where the child was
        // buried.
        Assert.Equal(elsewhere, (string?)report["data"]?["village"]);
        var saved = _game.RelaunchAndReadSaves();
        Assert.Equal(
            "{}", JObject.Parse(saved[VillageIds.MainIsland]).SelectToken("data.crypt")!.ToString(Formatting.None));
        // The child is checked in the saved village as well as through the old reference. An age
        // of 4 after the relaunch shows that the time away was not added to it.
        _game.EnterVillage();
        _game.RunFor(3);
        var health = _game.Peeps[^1].HealthStatus;
        Assert.Equal((5, true, 1, 4), (_game.Vovevodur, health.IsAlive(), health.ReincarnationCount, health.GetAge()));
    }

    // The tribe's records are unbound once the player has sailed on: their clocks are the records' own, so they come back at
    // the age they died at, and do not live through the time they lay dead when the island is next opened.
    [Fact]
    public void ATribesRevivalAnsweredWithAnotherVillageOpenBringsThemBackAtTheAgeTheyDied()
    {
        Player.Instance.StatisticsManager.IncrementRevive(1);
        _game.SetVovevodur(90);
        _game.Step();
        // Taken while the tribe still lives, and sorted here and below, so the comparison does not
        // hang on the order in which the revived are listed.
        var ages = Living.Select(peep => peep.HealthStatus.GetAge()).Order().ToList();
        WipeOut();
        _game.SettleSaves();
        var charged = false;
        // The hook lets the calls through and only notes that the payment was sent, so that the
        // player can leave after the charge has gone and before it is answered.
        _game.Services.Faults.Otherwise = call =>
        {
            charged |= call == Playtest.Payment;
            return Services.Fault.None;
        };
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(5);
        _game.Click("Revive_Paid");
        _game.RunUntil(() => charged);
        TestIsle.Visit(_game);
        _game.Services.Faults.Latency = TimeSpan.Zero;
        _game.RunFor(12);

        _game.RelaunchAndReadSaves();
        _game.EnterVillage();
        _game.RunFor(3);
        Assert.Equal(50, _game.Vovevodur);
        Assert.Equal(ages, Living.Select(peep => peep.HealthStatus.GetAge()).Order());
    }

    [Fact]
    public void OnlyThoseLaidInTheCryptWithLivesLeftAreListed()
    {
        var veteran = Bury(1)[0];
        // Killed without being laid in the crypt, this one must stay off the list, though dead as
        // well.
        _game.Kill(_game.AddPeep(Gender.Male));
        // Each pass uses up one life and ends with the veteran back in the crypt. Eligibility is
        // checked before the life is spent, so the last pass still finds the veteran listed and
        // the check after the loop finds nobody.
        for (var life = 0; life < _game.Village.GameSettings.Wellbeing.MaxNumRevives; life++)
        {
            Assert.Equal([veteran], Crypt.GetEligibleDeadPeeps());
            veteran.HealthStatus.Resurrect(isCrypt: true);
            _game.Kill(veteran, intoCrypt: true);
        }

        List<CryptFeature.RevivePeepFailureReason> refusals = [];
        Crypt.RevivePeep(veteran, null, refusals.Add);
        // A living founder, to get the other refusal; the joined text below also fixes the order
        // of the two.
        Crypt.RevivePeep(_game.Peeps[0], null, refusals.Add);

        Assert.Empty(Crypt.GetEligibleDeadPeeps());
        Assert.Equal("PeepRevivedTooManyTimes PeepNotDead", string.Join(' ', refusals));
        Assert.Equal(2, _game.ForgiveErrors("Peep "));
        // A cause outside the table may be a term of its own, as the cold of the frozen isle is.
        Assert.Equal(
            ["Hunger", "Old age", "Misfortune", "The cold"],
            ((string[])["STARVATION", "sickOld", "volcano", "Death_Frozen"]).Select(MausoleumPreview.DescribeDeath));
    }

    [Fact]
    public void TheFirstRevivalIsFreeAndTheCryptMakesUpTheFive()
    {
        // Four buried and two founders make six dead, one more than a revival brings back, so
        // somebody has to be left out.
        Bury(4);
        WipeOut();
        // Escape must not cost the player the offer: the free revival is still there to click
        // three seconds later.
        _game.PressEscape();
        _game.RunFor(3);
        var balance = _game.Vovevodur;

        _game.Click("Revive_Free");
        _game.RunFor(3);
        _game.ComeBack();

        // The founders return at the age of 20 they died at, and the three from the crypt at 4,
        // which tells the two groups apart.
        Assert.Equal([20, 20, 4, 4, 4], Living.Select(peep => peep.HealthStatus.GetAge()));
        Assert.False(_game.Peeps[2].HealthStatus.IsAlive(), "The longest dead stays in the crypt.");
        Assert.Equal((balance, true), (_game.Vovevodur, Player.Instance.StatisticsManager.HasRevived()));
    }

    [Fact]
    public void ALaterRevivalIsPaidForOnceAndOnlyWhenThePaymentGoesThrough()
    {
        Player.Instance.StatisticsManager.IncrementRevive(1);
        // One short of the 40 that two founders cost, the nearest balance that must still be
        // refused.
        _game.SetVovevodur(39);
        WipeOut();
        Assert.False(_game.CanClick("Revive_Free"));
        _game.Click("Revive_Paid");
        // Assert.Subset takes the larger set first, so both lines must be in the log, whatever
        // else is there.
        Assert.Subset(_game.Logged.Select(entry => entry.Text).ToHashSet(),
            new HashSet<string>(["<color=orange>LS: 39</color>", "<color=orange>Cost: 40</color>"]));
        _game.Click("Ok");

        _game.SetVovevodur(90);
        // A payment that fails takes nothing and revives nobody, and the button works again once
        // the message is closed.
        _game.Services.Faults.Fail(Playtest.Payment, times: 1);
        _game.Click("Revive_Paid");
        _game.RunUntil(() => _game.Shows("Something went wrong"));
        _game.ExpectError(Playtest.Payment);
        _game.Click("Ok");
        Assert.Equal((90, 0), (_game.Vovevodur, Living.Count));

        _game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
        _game.Click("Revive_Paid");
        // Escape while the payment is open neither calls it off nor allows a second one: the
        // button stays dead until the answer closes the screen, and 90 - 40 leaves 50.
        _game.PressEscape();
        Assert.False(_game.CanClick("Revive_Paid"));
        _game.RunUntil(() => !ScreenManager.AnyScreensOpen);
        Assert.Equal((50, 2), (_game.Vovevodur, Living.Count));
    }

    [Fact]
    public void AVillageRevivalAnsweredAfterTheVillageWasLeftStillRevives()
    {
        Player.Instance.StatisticsManager.IncrementRevive(1);
        _game.SetVovevodur(90);
        WipeOut();
        _game.Services.Faults.Latency = TimeSpan.FromSeconds(5);
        _game.Click("Revive_Paid");
        StateManager.SwitchStateTo<VillageState>();
        _game.WaitForVillage();
        // Proves that the village was entered again before the answer came; otherwise the test
        // would pass without trying the late case.
        Assert.Equal((90, 0), (_game.Vovevodur, Living.Count));
        _game.Services.Faults.Latency = TimeSpan.Zero;
        _game.RunFor(12);
        Assert.Equal((50, 2), (_game.Vovevodur, Living.Count));
        _game.ComeBack();
        Assert.Equal((50, 2), (_game.Vovevodur, Living.Count));
    }

    [Fact]
    public void FiveLyingInTheVillageAreBroughtBackBeforeAnyFromTheCryptAtTwentyEach()
    {
        Bury(3);
        Player.Instance.StatisticsManager.IncrementRevive(1);
        // Kept before the five are added, as the founders have to be told from them in the
        // expected order.
        var founders = Living;
        List<Peep> lying = [.. Enumerable.Range(0, 5).Select(_ => _game.AddPeep(Gender.Male))];
        _game.Step();
        // The five die first, then the founders, with a step after each so that no two share a
        // time of death. The list is built from those times.
        foreach (var peep in (Peep[])[.. lying, .. founders])
        {
            _game.Kill(peep);
            _game.Step();
        }

        var screen = _game.WaitForScreen<ReviveVillageScreen>();
        ReviveVillageScreen.GetToReviveList(out var toRevive, out var fromCrypt);

        // The latest dead come first: both founders, then the fifth, fourth and third of the
        // others. That fills the five places, so the two who died earliest and the three in the
        // crypt are left out, and the price is 5 x 20 = 100.
        Assert.Equal([founders[1], founders[0], lying[4], lying[3], lying[2]], toRevive);
        Assert.Empty(fromCrypt);
        Assert.Equal("100", screen.Cost.Text);
        Assert.Contains("guide 5 of them", screen.VillagerCounts.Single().Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The one lies in the crypt with no life left, the other died at no known time: only beginning again is offered.
    /// </summary>
    [Fact]
    public void WithNobodyToBringBackOnlyANewTribeIsOffered()
    {
        var (spent, timeless) = (_game.Peeps[0], _game.Peeps[1]);
        // This one starts alive, so each pass kills first and then revives. After the loop no life
        // is left, and the death that follows is final.
        for (var life = 0; life < _game.Village.GameSettings.Wellbeing.MaxNumRevives; life++)
        {
            _game.Kill(spent, intoCrypt: true);
            spent.HealthStatus.Resurrect(isCrypt: true);
        }

        _game.Kill(spent, intoCrypt: true);
        // A time of death of 0 stands for one not known, and such a dead villager is not offered
        // for revival even though lying in the village.
        timeless.HealthStatus.SetDead(0, "oldAge");
        var screen = _game.WaitForScreen<ReviveVillageScreen>();

        Assert.Equal(0, ReviveVillageScreen.GetToReviveList(out _, out _));
        Assert.Equal((false, true), (screen.ReviveButton.IsActive, _game.CanClick("Revive_Again")));
        Assert.Contains("guide 0 of them", screen.VillagerCounts.Single().Text, StringComparison.Ordinal);
    }

    [Fact]
    public void AWipedOutVillageCanBeBegunAgainAfterARelaunch()
    {
        WipeOut();
        _game.ComeBack();
        _game.Click("Revive_Again");
        var founding = _game.WaitForScreen<NewVillageScreen>();
        // The founding screen takes several presses of its one button; the loop ends when another
        // screen, or none, is on top.
        while (_game.TopScreen == founding)
        {
            _game.Click(founding.StartButton);
            _game.RunFor(0.5);
        }

        _game.Click("AP_Confirm");
        _game.RunFor(5);

        // Four new founders live beside the two dead of the old tribe, who stay among the peeps.
        // The dead must not call up the revival screen again.
        Assert.Equal((4, 6), (Living.Count, _game.Peeps.Count));
        Assert.False(ScreenManager.IsScreenActive<ReviveVillageScreen>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAwaySummaryAndTheFiresCallNeverShowOneOverTheOther(bool diedBeforeTheSummary)
    {
        // Waiting for the revival screen here makes sure that the first event has shown itself
        // before the second one follows.
        void Die()
        {
            Living.ForEach(peep => _game.Kill(peep));
            _game.WaitForScreen<ReviveVillageScreen>();
        }

        void ComeBack() => _game.OpenScreen<WhileYouWereAwayScreen>(
            screen => screen.SetupStats(new() { SecondsElapsed = 5 * 86400, BabiesBorn = 2 }));

        (diedBeforeTheSummary ? (Action)Die : ComeBack)();
        (diedBeforeTheSummary ? (Action)ComeBack : Die)();
        _game.RunFor(1);
        // Whichever comes second is the one shown: the summary hides the fire's call if the tribe
        // died first, and the call hides the summary if it died after.
        Assert.Equal(
            (diedBeforeTheSummary, !diedBeforeTheSummary), (_game.Shows("While you were away"), _game.Shows("The fire burns low")));

        // The summary takes two presses to leave, after which the fire's call must return, or the
        // player would be left without a way on.
        if (diedBeforeTheSummary)
        {
            _game.Click("Continue");
            _game.Click("Continue");
            _game.WaitForScreen<ReviveVillageScreen>();
            Assert.True(_game.Shows("The fire burns low"));
        }
    }

    [Fact]
    public void AnEmptyCryptIsOnePageOfBlankStones()
    {
        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();

        Assert.Equal("1/1", screen.PageCountText.Text);
        // The blank stones are still there as objects named "Empty", so a page has six children
        // however few lie in the crypt.
        Assert.Equal(Enumerable.Repeat("Empty", 6), screen.GridHolder.Children.Select(stone => stone.Name));
        Assert.False(_game.CanClick("PreviousPage") || _game.CanClick("NextPage"));
    }

    [Fact]
    public void SevenInTheCryptFillOnePageAndOneStoneOfTheNextWhichLeadsBackToTheFirst()
    {
        var last = Bury(7)[^1];
        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();

        _game.Click("NextPage");
        Assert.Equal("2/2", screen.PageCountText.Text);
        // One dead and five blanks: the last page is filled up to six as well.
        Assert.Equal([last.Owner.Name, .. Enumerable.Repeat("Empty", 5)], screen.GridHolder.Children.Select(stone => stone.Name));
        // OfType drops the stones that carry no villager, so this also fails if the page repeats
        // somebody from the first.
        Assert.Equal([last], screen.GridHolder.GetAllInChildren<MausoleumEntry>().Select(stone => stone.Peep).OfType<Peep>());
        _game.Click("NextPage");
        Assert.Equal("1/2", screen.PageCountText.Text);
    }

    /// <summary>
    /// The calling is told only where it is not the best skill counting breeding; the best skill is told without breeding, so
    /// for a born breeder both lines can name the same skill.
    /// </summary>
    [Fact]
    public void TheDetailsTellOfOneStoneAtATimeAndCloseBeforeTheCrypt()
    {
        // The tuple is evaluated from left to right, so the last peep is read after both burials
        // and is the second of them.
        var (farmer, breeder) = (Bury(2)[0], _game.Peeps[^1]);
        foreach (var (peep, breeding) in (ReadOnlySpan<(Peep, int)>)[(farmer, 10), (breeder, 95)])
        {
            foreach (var skill in Enum.GetValues<Skills.Type>())
            {
                // None and Max are members of the enum that are not given a value here; the others
                // start level at 10, so the two set below stand out.
                if (skill is not (Skills.Type.None or Skills.Type.Max))
                {
                    peep.Skills.SetSkill(skill, 10);
                }
            }

            peep.Skills.SetSkill(Skills.Type.Farming, 80);
            // The farmer's best skill is farming, which is also the calling, so the calling is
            // left out. The breeder's best is breeding at 95, so the calling is told, while the
            // best skill named without breeding is farming at 80: both lines read the same.
            peep.Skills.SetSkill(Skills.Type.Breeding, breeding);
            peep.Skills.SetPreferredSkill(Skills.Type.Farming);
        }

        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();
        List<(bool, bool, bool)> lines = [];
        foreach (var peep in (Peep[])[farmer, breeder])
        {
            _game.Click(screen.GridHolder.GetAllInChildren<MausoleumEntry>().Single(stone => stone.Peep == peep).Button);
            var preview = screen.Preview;
            lines.Add((preview.DeceasedPreferredSkillHolder.IsActive, preview.DeceasedHighestSkillHolder.IsActive,
                preview.DeceasedPreferredSkill.Text == preview.DeceasedHighestSkill.Text));
            // Tapping the other stone while details are open must change nothing.
            screen.HandleVillagerTapped(peep == farmer ? breeder : farmer);
            Assert.Equal(peep, preview.Peep);
            // The first close takes away the details and leaves the crypt open; only the close
            // after the loop, with no details shown, ends the screen.
            screen.HandleClose();
            Assert.Equal((null, true), (preview.Peep, ScreenManager.IsScreenActive<MausoleumScreen>()));
        }

        Assert.Equal([(false, true, false), (true, true, true)], lines);
        screen.HandleClose();
        _game.RunUntil(() => !ScreenManager.IsScreenActive<MausoleumScreen>());
    }

    /// <summary>
    /// A necklace that kept its wearer young keeps them young on the stone and in its details, as in the village.
    /// </summary>
    [Fact]
    public void AStoneAndItsDetailsShowAnElderGreyFromTheAgeTheVillageCallsElderly()
    {
        var elderly = _game.Village.GameSettings.Wellbeing.AgeElderly;
        // One year below the limit and right on it, so the pair catches a comparison that is off
        // by one.
        var (young, elder) = (_game.AddPeep(Gender.Male, age: elderly - 1), _game.AddPeep(Gender.Male, age: elderly));
        var ageless = _game.AddPeep(Gender.Female, age: elderly + 6);
        // Six years past the limit by birth but held 25 below it, so a look taken from the true
        // age would come out grey.
        ageless.Modifiers.ApplyModifier(PeepModifierType.ForeverAge, elderly - 25);
        _game.Step();
        Peep[] dead = [young, elder, ageless];
        foreach (var peep in dead)
        {
            _game.Kill(peep, intoCrypt: true);
        }

        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();
        var stones = screen.GridHolder.GetAllInChildren<MausoleumEntry>();
        // Looks are gathered in the order of the dead, three stones first, then the two details
        // opened in the loop. That gives young, elder, ageless, elder, ageless.
        List<bool> looks = [.. dead.Select(peep => stones.Single(stone => stone.Peep == peep).Avatar)
            .Select(VillagerLooks.LooksElderly)];
        List<string> ages = [];
        foreach (var peep in (Peep[])[elder, ageless])
        {
            _game.Click(stones.Single(stone => stone.Peep == peep).Button);
            looks.Add(VillagerLooks.LooksElderly(screen.Preview.DeceasedPreview.Avatar));
            ages.Add(screen.Preview.DeceasedAge.Text);
            // The details have to be closed before the next stone is tapped, since a tap is
            // ignored while they are open.
            screen.HandleClose();
        }

        Assert.Equal([false, true, false, true, false], looks);
        Assert.Equal([$"{elderly}", $"{elderly - 25}"], ages);
    }

    [Fact]
    public void ARevivalFromTheCryptIsReportedOnceWithItsVillage()
    {
        Bury(1);
        // Exactly the price, so the test also shows that a balance of 20 is enough and ends at 0.
        _game.SetVovevodur(20);
        Crypt.RevivePeep(_game.Peeps[^1], null, null);
        _game.RunFor(2);

        var report = Assert.Single(_game.Journal("crm", "event"), entry => (string?)entry["name"] == "ZKW.MAUSOLEUM.REVIVE");
        Assert.Equal((VillageIds.MainIsland, 0), ((string?)report["data"]?["village"], _game.Vovevodur));
    }

    [Fact]
    public void TheDetailsWriteTheCauseOfDeathToTheLog()
    {
        var peep = _game.AddPeep(Gender.Male);
        _game.Step();
        _game.Kill(peep, cause: "Volcano", intoCrypt: true);
        Crypt.Launch();
        var screen = _game.WaitForScreen<MausoleumScreen>();
        // The death itself may already have been logged with its cause, so the test counts what
        // opening the details adds: one line.
        var before = Mentions();

        _game.Click(screen.GridHolder.GetAllInChildren<MausoleumEntry>().Single(stone => stone.Peep == peep).Button);

        // The log gets the raw cause, while the player reads the broader term for it.
        Assert.Equal((before + 1, "Misfortune"), (Mentions(), screen.Preview.DeceasedDeath.Text));

        int Mentions() => _game.Logged.Count(entry => entry.Text.Contains("Volcano"));
    }

    /// <summary>
    /// Returns the dead in the order of burial, the longest dead first. A step before each death
    /// keeps their times apart, and the age of 60 cannot be mistaken for the 4 of a child brought
    /// back or the 20 of a founder.
    /// </summary>
    private List<Peep> Bury(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var peep = _game.AddPeep(Gender.Female, age: 60);
        _game.Step();
        _game.Kill(peep, intoCrypt: true);
        return peep;
    })];

    /// <summary>Sends the charge for one laid in the crypt and returns before its answer, which comes after that time.</summary>
    private Peep ChargeForOneFromTheCrypt(TimeSpan answerAfter)
    {
        var child = Bury(1)[0];
        _game.SetVovevodur(25);
        // Saves are settled while calls still answer at once; the latency set afterwards then
        // bears on the revival.
        _game.SettleSaves();
        var charged = false;
        _game.Services.Faults.Otherwise = call =>
        {
            charged |= call == Playtest.Payment;
            return Services.Fault.None;
        };
        // The delay stays on after the return, so callers set it back to zero themselves once they
        // have done what must come before the answer.
        _game.Services.Faults.Latency = answerAfter;
        Crypt.RevivePeep(child, null, null);
        _game.RunUntil(() => charged);
        return child;
    }

    /// <summary>
    /// Kills whoever lives and leaves them lying in the village, not in the crypt, then waits for
    /// the revival screen. Tests that want the paid offer have to count a revival before calling
    /// it.
    /// </summary>
    private void WipeOut()
    {
        _game.Step();
        Living.ForEach(peep => _game.Kill(peep));
        _game.WaitForScreen<ReviveVillageScreen>();
    }
}
