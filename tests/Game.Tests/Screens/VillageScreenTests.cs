/*
 * Plays the technology, villager detail, options, away summary and reward screens of a village
 * with two founders, mostly by clicking as a player would. The tests of purchases share a pattern:
 * set the balance, let the saves settle, direct the backend's answers through Services.Faults,
 * buy, kill the game with DieAfterSaving, then start it again and compare levels, balance and
 * saves. That order matters, since a save still due would blur which request was lost. TechRow
 * opens the technology screen and finds a row, BuyWithVovevodurAndDie covers the simple death, and
 * TechSection finds the saved levels and purchase.
 */
using Audio;
using Content.Villagers;
using Engine.Input;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Players;
using Marrowfen.Simulator;
using Marrowfen.Tech;
using Marrowfen.UI;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Currency;
using Orvane.Localization;
using Orvane.Utilities;
using Screens;
using Screens.NewVillage;
using Screens.Options;
using Screens.PeepDetail;
using Screens.Rewards;
using Screens.Tech;
using Screens.WhileYouWereAway;
using static Screens.Rewards.RewardScreen.RewardType;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Game.Tests.Screens;

public sealed class VillageScreenTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage(founders: 2);
    /// <summary>
    /// Analytics events as the name followed by the payload's values, parted by blanks; the keys
    /// are dropped.
    /// </summary>
    private readonly List<string> _reports = [];

    /// <summary>
    /// The field initialisers run first, so the game has started and Current is set; events from
    /// the start itself are not in the list.
    /// </summary>
    public VillageScreenTests() => AnalyticsModule.Current!.OnEventTriggered +=
        (name, payload) => _reports.Add($"{name} {string.Join(' ', payload?.Values ?? [])}");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TechPointsBuyALevelExactlyAndTheMessageStaysUpAfterTheSave()
    {
        var row = TechRow(TechType.Healing);
        var cost = TechManager.Instance.GetTechCost(TechType.Healing, 1);
        // One point short: the click brings up a question instead of the purchase, and it is
        // declined.
        _game.SetStock(VillageResourceType.TechPoints, cost - 1);
        _game.Click(row.UpgradeButton);
        _game.Click("AP_No");

        _game.SetStock(VillageResourceType.TechPoints, cost);
        _game.Click(row.UpgradeButton);
        _game.Click("tech_buy_button");
        Assert.IsType<Blocker>(_game.TopScreen);
        Assert.True(row.InfoPop.Owner.IsActive);
        // Waits for whichever comes first. If the message appeared while the Blocker was still on
        // top, the next line would fail, so the message may only come once the save is over.
        _game.RunUntil(() => _game.TopScreen is not Blocker || _game.Shows("EUREKA!"));
        Assert.IsNotType<Blocker>(_game.TopScreen);

        _game.WaitForScreen<TechScreen>();
        Assert.True(_game.Shows("EUREKA!"));
        Assert.Equal((1, 0), (TechManager.Instance.GetLevel(TechType.Healing), _game.Stock(VillageResourceType.TechPoints)));
        Assert.Contains($"ZKW.ECONOMY.UPGRADE_TECH_MEDICINE_1 MainIsland TP {cost}", _reports);
    }

    /// <summary>Vovevodur pay for the level, but the purchase is reported at the level's price in tech points.</summary>
    [Fact]
    public void AHealingLevelBoughtWithVovevodurIsReportedAsMedicineAndPricedInTechPoints()
    {
        // Both prices are read before buying, for the level about to be bought.
        var (vovevodur, techPoints) =
            (TechManager.Instance.GetVovevodurCost(TechType.Healing, 1), TechManager.Instance.GetTechCost(TechType.Healing, 1));
        _game.SetVovevodur(vovevodur);
        _game.Click(TechRow(TechType.Healing).VovevodurUpgradeButton);
        _game.Click("tech_buy_button");
        _game.RunUntil(() => _game.Shows("EUREKA!"));
        _game.Step(2);

        Assert.Contains($"ZKW.ECONOMY.UPGRADE_TECH_MEDICINE_1 MainIsland LS {vovevodur}", _reports);
        // Single also proves that the purchase was journalled once, and not once for each
        // currency.
        Assert.Equal(
            $"Tech_medicine_1 TP {techPoints} 1",
            _game.Journal("crm", "event").Where(entry => (string?)entry["name"] == "Purchase").Select(entry => entry["data"]!)
                .Select(data => $"{data["item"]} {data["currency"]} {data["cost"]} {data["quantity"]}").Single());
        Assert.Contains(
            _game.Journal("crm", "profile"), entry => (string?)entry["data"]!["MainIsland_medicineLevel"] == "1");
    }

    // The game dies around the charge of a tech level, for a village's own technology and for one the villages share, and
    // starts again: the level stands where the balance shows it was paid for, and is not given where it was not. The purchase
    // is left in the saves exactly where the game died before the level's save, and none is left in the save sent at once as
    // it is judged, which a game that dies a second after the village appears has landed: a save lands just before the
    // village is opened, so that no ordinary one is due by then. "landed": the charge and the level's save land before
    // the game dies. "charged": dead once the charge has landed, before the level's save. "unsent": dead as the charge goes,
    // after the purchase was saved. "refused": the charge is refused, and the game dies a second later; the next start sees
    // the balance down by the price for another reason. "stamping": a grant of 10 lands while the purchase is being saved,
    // and the game dies as the charge goes. "moved": the balance moves by 7 from elsewhere between the death after the charge
    // and the next start, which cannot tell, and gives the level rather than lose one paid for.
    [Theory]
    [InlineData(TechType.Healing, "landed", 5, 1)]
    [InlineData(TechType.Healing, "charged", 5, 1)]
    [InlineData(TechType.Exploration, "charged", 5, 1)]
    [InlineData(TechType.Healing, "unsent", -1, 0)]
    [InlineData(TechType.Exploration, "unsent", -1, 0)]
    [InlineData(TechType.Healing, "refused", 5, 0)]
    [InlineData(TechType.Exploration, "refused", 5, 0)]
    [InlineData(TechType.Healing, "stamping", -1, 0)]
    [InlineData(TechType.Exploration, "moved", 12, 1)]
    public void AGameKilledAroundATechLevelsChargeKeepsWhatWasPaidForAndNothingElse(
        TechType type, string window, int vovevodur, int level)
    {
        var cost = TechManager.Instance.GetVovevodurCost(type, 1);
        // Five more than the price, so a charge that lands leaves 5, which is told apart from an
        // empty or an untouched balance.
        _game.SetVovevodur(cost + 5);
        var row = TechRow(type);
        _game.SettleSaves();
        var (charges, isDead) = (0, false);
        var faults = _game.Services.Faults;
        // Set anew at the start of each call, so only the saving of user data is slow. Those two
        // seconds make room for the grant to land before the charge is sent.
        faults.OperationStarted += call => faults.Latency =
            window == "stamping" && call == "UpdateUserData" ? TimeSpan.FromSeconds(2) : TimeSpan.Zero;
        // Answers each call to the backend. In "stamping" the grant is the first payment and the
        // charge the second; elsewhere the charge is the first. The state before the call is kept
        // in wasDead, so a charge that kills the game may itself still land: in "charged" it gets
        // None and the calls after it are refused, while in "unsent" it is refused too.
        faults.Otherwise = call =>
        {
            var wasDead = isDead;
            var isCharge = call == Playtest.Payment && ++charges == (window == "stamping" ? 2 : 1);
            isDead |= isCharge && window is not ("refused" or "landed");
            return wasDead || (isCharge && window is "unsent" or "refused" or "stamping") ? Services.Fault.Refused
                : Services.Fault.None;
        };
        _game.Click(row.VovevodurUpgradeButton);
        _game.Click("tech_buy_button");
        if (window == "stamping")
        {
            // Comes while the purchase's slow save is under way, and counts as a payment of its
            // own.
            _game.Module<CurrencyModule>().ModifyCurrencyBalance("LS", 10, null, null);
        }

        _game.RunUntil(() => charges == (window == "stamping" ? 2 : 1));
        if (window == "refused")
        {
            _game.RunFor(1);
            isDead = true;
        }

        _game.DieAfterSaving();
        _game.ForgiveErrors("");
        var isLeft = HoldsPurchase(_game.RelaunchAndReadSaves());
        // With a price of 30, "refused" goes from 35 to 5, just as if the charge had landed, and
        // "moved" goes from the 5 left to 12. The other cases keep their balance.
        _game.SetVovevodur(window switch { "refused" => 5, "moved" => 12, _ => _game.Vovevodur });
        _game.ToMainMenu();
        _game.LandASave();
        _game.Click("Play");
        _game.RunUntil(() => Village.Instance is not null);
        _game.RunFor(1);
        // Nothing more reaches the backend from here, so the last reading of the saves shows only
        // what landed within the second before.
        _game.Services.Faults.Otherwise = _ => Services.Fault.Refused;
        var judged = (_game.Vovevodur, TechManager.Instance.GetLevel(type));
        _game.DieAfterSaving();
        _game.ForgiveErrors("");

        // A -1 stands for a charge that never landed: the whole starting balance, and in
        // "stamping" the grant of 10 as well. With a price of 30 that is 35 or 45.
        var balance = vovevodur == -1 ? cost + 5 + (window == "stamping" ? 10 : 0) : vovevodur;
        // The purchase is still in the saves after the first death in all cases but "landed",
        // where the level's save cleared it, and "refused", where the running game did. After the
        // second start it must be gone in all of them.
        Assert.Equal((balance, level, window is not ("landed" or "refused"), false),
            (judged.Vovevodur, judged.Item2, isLeft, HoldsPurchase(_game.RelaunchAndReadSaves())));

        bool HoldsPurchase(Dictionary<string, string> saves) =>
            TechSection(saves, TechManager.IsSharedTechType(type) ? TechManager.SaveKey : "MainIsland")["purchase"] is not null;
    }

    // A purchase an earlier run saved that does not read whole, or names no level that save could have bought, is told of as
    // damage and dropped, and every level beside it stands. The balance is down by the price, so a judge that took it at its
    // word would give a level. Exploration is at its last level. A type written as its number, and a level that would wrap
    // past an int to the next one, are damage too. One for a level already had is no damage, and gives or lowers nothing.
    [Theory]
    [InlineData("MainIsland", "7", true)]
    [InlineData("MainIsland", """{"type":"Healing","level":3,"price":5}""", true)]
    [InlineData("TechManager", """{"type":"Exploration","level":2,"price":"five","vovevodurBefore":20}""", true)]
    [InlineData("MainIsland", """{"type":"Healing","level":3,"price":5,"vovevodurBefore":-4}""", true)]
    [InlineData("TechManager", """{"type":"Exploration","level":2,"price":5,"vovevodurBefore":null}""", true)]
    [InlineData("MainIsland", """{"type":"Healing","level":3,"price":0,"vovevodurBefore":0}""", true)]
    [InlineData("MainIsland", """{"type":"Dragons","level":3,"price":5,"vovevodurBefore":20}""", true)]
    [InlineData("MainIsland", """{"type":"5","level":3,"price":5,"vovevodurBefore":20}""", true)]
    [InlineData("MainIsland", """{"type":"Healing","level":4294967299,"price":5,"vovevodurBefore":20}""", true)]
    [InlineData("MainIsland", """{"type":"None","level":3,"price":5,"vovevodurBefore":20}""", true)]
    [InlineData("MainIsland", """{"type":"Exploration","level":2,"price":5,"vovevodurBefore":20}""", true)]
    [InlineData("TechManager", """{"type":"Healing","level":3,"price":5,"vovevodurBefore":20}""", true)]
    [InlineData("MainIsland", """{"type":"Healing","level":4,"price":5,"vovevodurBefore":20}""", true)]
    [InlineData("MainIsland", """{"type":"Healing","level":0,"price":5,"vovevodurBefore":20}""", true)]
    [InlineData("TechManager", """{"type":"Exploration","level":5,"price":5,"vovevodurBefore":20}""", true)]
    [InlineData("MainIsland", """{"type":"Healing","level":1,"price":5,"vovevodurBefore":20}""", false)]
    [InlineData("TechManager", """{"type":"Exploration","level":1,"price":5,"vovevodurBefore":20}""", false)]
    public void ASavedPurchaseTornOrNamingNoLevelToGiveIsToldOfAndDroppedWithEveryLevelKept(
        string key, string purchase, bool isDamage)
    {
        // Healing at 2 makes 3 the only level a saved purchase could rightly name, which is why
        // the damaged cases use 3 unless the level is what is wrong with them.
        TechManager.Instance.SetLevel(TechType.Healing, 2);
        TechManager.Instance.SetLevel(TechType.Exploration, 4);
        _game.SettleSaves();
        var document = JObject.Parse(_game.RelaunchAndReadSaves()[key]);
        // Written into the saved document between two starts, so the game meets it as something an
        // earlier run left behind.
        TechSection(document, key)["purchase"] = JToken.Parse(purchase);
        _game.RelaunchWithSaves((key, document.ToString()));
        // Down by the price of 5 from the 20 that most of the purchases name as the balance
        // before.
        _game.SetVovevodur(15);
        _game.EnterVillage();
        _game.RunFor(5);

        var isTold = _game.Shows("Some pages were torn");
        _game.ForgiveErrors("purchase");
        // The tuple is filled from left to right: the levels are read from the running game before
        // the last element starts it again to read the saves.
        Assert.Equal(
            (2, 4, isDamage, false),
            (TechManager.Instance.GetLevel(TechType.Healing), TechManager.Instance.GetLevel(TechType.Exploration), isTold,
                TechSection(_game.RelaunchAndReadSaves(), key)["purchase"] is not null));
    }

    // The level and the purchase's clearing are saved at once with the charge's answer: a game that dies a second after it
    // has the level saved and no purchase left to judge.
    [Fact]
    public void ALevelBoughtWithVovevodurIsSavedAtOnceWithTheChargesAnswer()
    {
        _game.SetVovevodur(TechManager.Instance.GetVovevodurCost(TechType.Healing, 1));
        BuyWithVovevodurAndDie(TechType.Healing, secondsAfterTheCharge: 1);

        var saved = TechSection(_game.RelaunchAndReadSaves(), "MainIsland");
        // Both halves must be in the same state: a saved level with the purchase left would be
        // judged again, and a cleared purchase without the level would lose what was paid for.
        Assert.Equal((1, false), ((int?)saved["levels_mapping"]?["Healing"], saved["purchase"] is not null));
    }

    // A level the next start gives for a charge that landed as the game died is reported, told of and acted on as a live
    // purchase is. The run that died never saved what it did with the answer, if it had it, and so it is done again.
    [Fact]
    public void ALevelGivenForAChargeThatLandedAsTheGameDiedHasWhatFollowsALivePurchase()
    {
        var (vovevodur, techPoints) = (TechManager.Instance.GetVovevodurCost(TechType.Spirituality, 1),
            TechManager.Instance.GetTechCost(TechType.Spirituality, 1));
        _game.SetVovevodur(vovevodur);
        // Empties the energy, so that finding it full later shows that the level's effect was
        // carried out and not only its number set.
        Player.Instance.Energy.UseEnergy(Player.Instance.Energy.CurrentEnergy);
        BuyWithVovevodurAndDie(TechType.Spirituality, secondsAfterTheCharge: 0);
        // Marks how long the journal is before the next start, so that the lines compared below
        // are only those the new run added.
        var before = Reports();
        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(3);

        Assert.True(_game.Shows("EUREKA!"));
        Assert.Equal(
            (1, 0, Player.Instance.Energy.CurrentMaxEnergy),
            (TechManager.Instance.GetLevel(TechType.Spirituality), _game.Vovevodur, Player.Instance.Energy.CurrentEnergy));
        // The order counts too: first the economy event with the price in vovevodur, then one
        // Purchase at the level's price in tech points.
        Assert.Equal(
            [
                $"ZKW.ECONOMY.UPGRADE_TECH_SPIRITUALITY_1 MainIsland LS {vovevodur}",
                $"Purchase Tech_spirituality_1 TP {techPoints} 1",
            ],
            Reports().Skip(before.Count).Where(line => line.Contains("TECH", StringComparison.OrdinalIgnoreCase)));
        Assert.Contains(_game.Journal("crm", "profile"), entry => (string?)entry["data"]!["SpiritualityLevel"] == "1");

        List<string> Reports() =>
        [
            .. _game.Journal("crm", "event").Select(entry => $"{entry["name"]} {string.Join(' ', entry["data"]!.Values())}"),
        ];
    }

    [Theory]
    [InlineData(TechType.Farming)]
    [InlineData(TechType.Exploration)]
    public void ARowFillsToItsLevelWithTheMarkerOnTheEdgeAndTheLastLevelReadsAsMastered(TechType type)
    {
        // The halving drops the remainder: a last level of 5 gives level 2 and a fill of 0.4, one
        // of 4 gives level 2 and 0.5.
        var max = TechManager.Instance.GetMaxLevel(type);
        TechManager.Instance.SetLevel(type, max / 2);
        var row = TechRow(type);
        var (back, edge) = (row.ProgressBack, row.ProgressEdge);
        Assert.Equal(max / 2 / (float)max, row.FillPercent);
        // The marker is placed from the middle of the bar: a fill of 0.5 puts it at the centre,
        // 0.4 a tenth of the width to the left, and 1 on the right edge.
        Assert.Equal(back.AnchoredPosition.X + ((row.FillPercent - 0.5f) * back.Width), edge.AnchoredPosition.X, 3);
        Assert.NotEqual("Mastered", row.UpgradeButtonCostText.Text);

        TechManager.Instance.SetLevel(type, max);
        // The level was set behind the open screen's back, so the row is told to bring itself up
        // to date.
        row.UpdateCurrentState();
        _game.Click(row.Owner.Descendants().First(node => node.Name == "About"));

        Assert.Equal(
            ("Mastered", "Mastered", false, false),
            (row.UpgradeButtonCostText.Text, row.VovevodurUpgradeCostText.Text, row.UpgradeButton.Interactable,
                row.VovevodurUpgradeButton.Owner.IsActive));
        Assert.Equal(back.AnchoredPosition.X + (0.5f * back.Width), edge.AnchoredPosition.X, 3);
        Assert.True(_game.Shows("THERE IS NOTHING MORE TO LEARN HERE. THE TRIBE KNOWS IT ALL."));
    }

    [Fact]
    public void TheAboutButtonWarnsWhatItShowsInAPlainLine()
    {
        _game.Click(TechRow(TechType.Farming).Owner.Descendants().First(node => node.Name == "About"));
        var about = TechManager.GetTechAboutText(TechType.Farming, 1);

        Assert.True(_game.Shows(about.ToUpperInvariant()));
        // The log keeps the text as it is written, while the screen shows it in capitals.
        Assert.Contains($"[Warning] showing about for farming {about}", _game.Logged.Select(entry => entry.ToString()));
    }

    [Fact]
    public void ALevelKeptByThePlayerIsSavedWithItsTechPointsSoThatDyingAfterOneRequestLosesNeither()
    {
        var cost = TechManager.Instance.GetTechCost(TechType.Spirituality, 1);
        _game.SettleSaves();
        _game.SetStock(VillageResourceType.TechPoints, cost);
        // Only one save request gets through. Were the level and the spent points sent in two, the
        // second would be lost, and the game would come back with one changed and not the other.
        _game.LetOneSaveRequestThrough();
        _game.Click(TechRow(TechType.Spirituality).UpgradeButton);
        _game.Click("tech_buy_button");

        _game.DieAfterSaving();
        _game.ComeBack();

        Assert.Equal((1, 0), (TechManager.Instance.GetLevel(TechType.Spirituality), _game.Stock(VillageResourceType.TechPoints)));
    }

    [Fact]
    public void AFailedVovevodurPaymentChangesNothingAndTheLastLevelEndsTheOffers()
    {
        var lastLevel = TechManager.Instance.GetMaxLevel(TechType.Spirituality);
        TechManager.Instance.SetLevel(TechType.Spirituality, lastLevel - 1);
        // Enough for a single payment, so the second attempt can only succeed if the failed one
        // took nothing.
        _game.SetVovevodur(TechManager.Instance.GetVovevodurCost(TechType.Spirituality, lastLevel));
        var row = TechRow(TechType.Spirituality);
        _game.Services.Faults.Fail("ExecuteCloudScript", times: 1);
        // The first round meets the failing call and stays a level short; the second pays and
        // reaches the last level.
        foreach (var expectedLevel in new[] { lastLevel - 1, lastLevel })
        {
            _game.Click(row.VovevodurUpgradeButton);
            _game.Click("tech_buy_button");
            _game.WaitForScreen<TechScreen>();
            Assert.Equal(expectedLevel, TechManager.Instance.GetLevel(TechType.Spirituality));
        }

        _game.ExpectError("Tech buyout error: ");
        // The balance is spent, and the energy is full after the level is gained.
        Assert.Equal((0, Player.Instance.Energy.CurrentMaxEnergy), (_game.Vovevodur, Player.Instance.Energy.CurrentEnergy));
        Assert.Equal(
            (false, false, 1), (row.UpgradeButton.Interactable, row.VovevodurUpgradeButton.Owner.IsActive, row.FillPercent));
    }

    [Fact]
    public void ABalanceLostAfterAVovevodurPurchaseIsFetchedAgainBeforeATechLevelIsOffered()
    {
        var cost = TechManager.Instance.GetVovevodurCost(TechType.Farming, 1);
        // Has to equal the price of the tech_s pack, since the balance expected below rests on it.
        const int PackPrice = 20;
        _game.SetVovevodur(cost + PackPrice - 1);
        // The pack is paid for, but the fetch of the new balance fails, so the game may still
        // believe in the old one. With a level at 30 it would hold 49 and offer the level, though
        // only 29 are left.
        _game.Services.Faults.Fail("GetPlayerCombinedInfo", times: 1);
        _game.Buy("TechPoints", "tech_s");
        _game.Click("Reward_Collect");
        _game.PressEscape();
        _game.RunFor(10);

        _game.Click(TechRow(TechType.Farming).VovevodurUpgradeButton);
        // The click has brought the true balance in, and so it ends in a question to decline and
        // not in a purchase.
        Assert.Equal(cost - 1, _game.Vovevodur);
        _game.Click("AP_No");
        Assert.Equal(0, TechManager.Instance.GetLevel(TechType.Farming));
    }

    [Fact]
    public void TheDetailScreenRenamesSetsACallingAndStepsOnByOrderAndBackByAge()
    {
        var (young, old) = (_game.AddPeep(Gender.Male, 10), _game.AddPeep(Gender.Female, 40));
        var screen = _game.OpenScreen<PeepDetailScreen>(opened => opened.Setup(_game.Village, young));
        _game.Click(screen.NameText);
        screen.NameText.Text = "Ann Mary Brook";
        _game.PressKey(Key.Enter);
        // The name is split at its last blank, so all the words but the last become the first
        // name.
        Assert.Equal(("Ann Mary", "Brook"), (young.Identity.FirstName, young.Identity.LastName));

        // The second click on Healing takes the calling away again, which is reported as None.
        Array.ForEach(["Farming", "Healing", "Healing"], _game.Click);
        Assert.Equal(["Farming", "Healing", "None"],
            _reports.Where(report => report.Contains("CHOOSE")).Select(report => report.Split(' ')[1]));

        // From the ten-year-old, Previous leads to the one aged 40. From there Next goes by the
        // village's order, and since she was added last it comes round to the first villager.
        _game.Click("Previous");
        Assert.Same(old, screen.CurrentPeep);
        _game.Click("Next");
        Assert.Same(_game.Peeps[0], screen.CurrentPeep);

        _game.PressEscape();
        // The detail view borrows the camera holder, and closing it must hand the holder back to
        // the village camera.
        Assert.Same(_game.Village.VillageCamera.Owner, _game.Village.VillageCamera.PeepDetailCameraHolderTransform!.Parent);
    }

    [Theory]
    [InlineData(Direction.North, "_N", "_S", 1f)]
    [InlineData(Direction.NorthEast, "_NW", "_SW", -1f)]
    [InlineData(Direction.NorthWest, "_NW", "_SW", 1f)]
    [InlineData(Direction.SouthWest, "_SW", null, null)]
    public void TheDetailPortraitShowsAVillagerTurnedAwayFromTheFrontWhileTheWorldSeesTheirBack(
        Direction facing, string worldView, string? portraitView, float? portraitMirror)
    {
        // Standing at ease: a walk would turn them, and a mood such as shivering in the rain is only seen from the front.
        var villager = _game.Peeps[0];
        villager.InteractionController.StopBehaviour();
        var animation = villager.Owner.Require<AnimationController>();
        animation.SetAnimation(Clips.Idle);
        var skeleton = animation.SkeletonAnimation!.Skeleton;
        animation.SetDirection(facing);
        var screen = _game.OpenScreen<PeepDetailScreen>(opened => opened.Setup(_game.Village, villager));
        var camera = screen.RenderTexture.PreviewCamera!;

        // The clip that the world shows, which must stay the view from behind even while the
        // portrait is turned to the front.
        var world = skeleton.Current(0)!.Clip.Name;
        Assert.EndsWith(worldView, world);
        Assert.Same(villager.Owner, camera.Subject);
        // A villager who already faces the front needs no clip of their own for the portrait, so
        // the list stays empty.
        if (portraitView is null)
        {
            Assert.Empty(skeleton.PortraitClips);
        }
        else
        {
            // The same motion, seen from the front.
            Assert.Equal(world[..^worldView.Length] + portraitView, skeleton.PortraitClips[0]);
            Assert.Equal(portraitMirror, skeleton.PortraitScaleX);
        }

        // Closing the screen must let go of the villager, or the preview camera would go on
        // following them.
        _game.PressEscape();
        Assert.Null(camera.Subject);
    }

    [Fact]
    public void ADeadVillagersDetailsSayTheyAreGoneAndOfferNoNecklace()
    {
        var screen = _game.OpenScreen<PeepDetailScreen>(opened => opened.Setup(_game.Village, _game.Peeps[0]));
        // The villager dies while the screen is open, so the screen has to notice it without being
        // set up again.
        screen.Cheats.Murder();

        _game.Click("Necklace");
        _game.RunFor(0.5);
        Assert.Equal(("InfoDeceased".Localize(), false, false),
            (screen.HealthStatus.Text, screen.NecklaceText.Owner.IsActiveInHierarchy, screen.WheelController.Showing));
    }

    [Fact]
    public void WhatAVillagerLearnsWhileTheirDetailsAreOpenShowsThereAsOnTheCardBehind()
    {
        var villager = _game.AddPeep(Gender.Male, 30);
        // Selecting the villager brings up the card, whose skill text is compared with the
        // screen's at the end.
        villager.Owner.Require<Selectable>().Select();
        var screen = _game.OpenScreen<PeepDetailScreen>(opened => opened.Setup(_game.Village, villager));
        Assert.Equal(Terms.Translate("Level_Untrained"), screen.SkillText.Text);

        villager.Skills.IncrementSkill(Skills.Type.Construction, 25);
        _game.Step();

        Assert.Equal(Terms.Translate("Level_Trainee_builder"), screen.SkillText.Text);
        Assert.Equal(SelectedPeepPreview.Instance.SkillText.Text, screen.SkillText.Text);
        Assert.Equal(25, screen.SkillRows.Single(row => row.Skill == Skills.Type.Construction).Bar.Value);
    }

    [Fact]
    public void ATasteRowWithNothingInItIsHidden()
    {
        var villager = _game.AddPeep(Gender.Female, 30);
        villager.Preferences.AddDislike(Likeables.Fog);
        _game.OpenScreen<PeepDetailScreen>(opened => opened.Setup(_game.Village, villager));

        // Intersect keeps the order of the texts on screen, so this proves that the heading stands
        // before Fog and that no Likes heading is shown.
        Assert.Equal(["Dislikes", "Fog"], _game.Texts().Intersect(["Likes", "Dislikes", "Fog"]));
    }

    [Fact]
    public void TheVolumeIsKeptAndPauseSavesAndStopsTheClockUntilPlayGoesOn()
    {
        // The stored volume is not the slider's own number: 0.25 on the slider is kept as 0.5, and
        // the end of the test checks that it is turned back into 0.25.
        OpenOptions().AudioFXSlider.Value = 0.25f;
        Assert.Equal((0.5f, 0.5f), (Prefs.GetFloat("audioFx"), AudioManager.UIVolume));

        _game.Click("Options_Pause");
        _game.Click(_game.WaitForScreen<ProcessingAlert>().DismissButton);
        _game.WaitForScreen<MainMenuScreen>();
        // Five hours go by, yet ComeBack has nothing to return, because the pause stopped the
        // village's clock.
        Assert.Null(_game.ComeBack(TimeSpan.FromHours(5)));
        Assert.Equal(2, _game.Peeps.Count);
        Assert.Equal(0.25f, OpenOptions().AudioFXSlider.Value);
    }

    [Fact]
    public void AFreshMenuIsAtFullVolumeOffersNoRestoreAndWithAllSavedGoesStraightToTheMainMenu()
    {
        // Leaves nothing unsaved, so that going to the main menu has no save to wait for and shows
        // no ProcessingAlert.
        _game.Module<UserDataModule>().RequestSaveASAP();
        _game.RunFor(5);
        var menu = OpenOptions();
        Assert.Equal(
            (1f, 1f, false), (menu.AudioFXSlider.Value, menu.AudioMusicSlider.Value, menu.RestorePurchasesButton.Owner.IsActive));

        _game.Click("Options_MainMenu");
        Assert.DoesNotContain(ScreenManager.Stack, screen => screen is ProcessingAlert);
        _game.WaitForScreen<MainMenuScreen>();
    }

    [Theory]
    [InlineData(false, "Processing_SaveComplete")]
    [InlineData(true, "Processing_ResetFailed")]
    public void ErasingEverythingTakesThreeAnswersAndSaysHowItWent(bool backendFails, string outcome)
    {
        OpenOptions();
        // A wrong third answer and a cancelled one both lead back to the options.
        foreach (var refusal in (string[])["AP_AskDelete_3_Bad", "AP_AskDelete_3_Cancel"])
        {
            Array.ForEach(["Options_Reset", "AP_Yes", "AP_Confirm", refusal], _game.Click);
            _game.WaitForScreen<OptionMenu>();
        }

        var statistics = Player.Instance.StatisticsManager;
        statistics.IncrementUSDSpent(4);
        // Put together before the erasing, from the statistics as they stand now; the 4 is the sum
        // just added to the spending.
        var report = $"ZKW.GAME.RESET_GAME daysActiveLifetime={statistics.GetDaysActive()} spendLifetime=4 "
            + $"count={statistics.GetResetCount()}";
        List<string> reports = [];
        // A listener of its own, since the shared list leaves out the keys that this report is
        // checked for.
        _game.Module<AnalyticsModule>().OnEventTriggered += (name, payload) =>
            reports.Add($"{name} {string.Join(' ', payload?.Select(pair => $"{pair.Key}={pair.Value}") ?? [])}");
        // With times at 0 no call fails, so both cases run through the same lines.
        _game.Services.Faults.Fail("ExecuteCloudScript", times: backendFails ? 1 : 0);
        Array.ForEach(["Options_Reset", "AP_Yes", "AP_Confirm"], _game.Click);
        var skins = _game.WaitForScreen<GenericAlert>().ButtonsGroup.Children
            .Select(button => button.Require<Engine.UI.Image>().Sprite?.Name).ToList();
        Assert.Equal(["ui/button-green", "ui/button-green", "ui/button-red"], skins);
        _game.Click("AP_AskDelete_3_Correct");
        _game.RunUntil(() => _game.Shows(Terms.Translate(outcome)));
        Assert.False(_game.Shows("Everything is saved"));
        // The number of errors forgiven is checked as well: one if the backend failed, otherwise
        // none.
        Assert.Equal(backendFails ? 1 : 0, _game.ForgiveErrors("Failed to reset user currencies to default: "));
        Assert.Equal(backendFails ? [] : [report], reports.Where(line => line.StartsWith("ZKW.GAME.", StringComparison.Ordinal)));

        _game.Click(_game.WaitForScreen<ProcessingAlert>().DismissButton);
        _game.Step(5);
        _game.EnterVillage();
        // Reached in both cases: even when the currencies could not be reset, the village is gone
        // and a new one has to be founded.
        _game.WaitForScreen<NewVillageScreen>();
    }

    [Theory]
    [InlineData("Options_Privacy", "https://marrowfen.example/privacy")]
    [InlineData("Options_Support", "support@marrowfen.example")]
    public void ALinkThatNothingCanOpenIsCopiedAndTheAddressShown(string button, string address)
    {
        // With nothing to open a link, the game must fall back on the clipboard and an alert.
        _game.Desktop.HasOpener = false;
        OpenOptions();
        _game.Click(button);

        var alert = _game.WaitForScreen<GenericAlert>();
        Assert.Contains(address, alert.MessageText.Text);
        Assert.Equal(address, _game.Desktop.Clipboard);
        _game.Click("Ok");
        _game.WaitForScreen<OptionMenu>();
    }

    [Fact]
    public void TheAwaySummaryShowsSixPositionsAndTakesOneClickToSkipAndOneToClose()
    {
        var summary = new SimulatorSummary
        {
            SecondsElapsed = 60 * 86400,
            BabiesBorn = 3,
            FoodConsumed = 1500,
            TechpointGain = 7,
            WoodGathered = 8,
            CrackPetTechpointGain = 9,
            CrackPetFoodGain = 10,
        };
        var screen = _game.OpenScreen<WhileYouWereAwayScreen>(opened => opened.SetupStats(summary));
        // The first click skips the waiting and the turning sky; it must not close the screen.
        _game.Click("Continue");
        _game.RunFor(3);
        // The rows keep a fixed order and end with the 9: the gain of 10 does not get a row of its
        // own.
        Assert.Equal(["3", "1,500", "7", "8", "9"],
            screen.StatHolder.GetAllInChildren<SummaryStatHolder>().Select(row => row.StatCount.Text));

        _game.Click("Continue");
        _game.RunUntil(() => !WhileYouWereAwayScreen.Exists(), seconds: 1);
    }

    [Fact]
    public void TheSkyTurnsThroughTheDaysThatPassedAndEndsOnTheVillagesOwnTime()
    {
        var weather = _game.Village.Weather;
        weather.LoveshackUnlocked.Value = true;
        _game.OpenScreen<WhileYouWereAwayScreen>(opened => opened.SetupStats(new() { SecondsElapsed = 4 * 86400, FoodGain = 12 }));
        var (turned, last) = (0.0, weather.SkyMaterial.TimeOfDay);
        _game.OnFrame += () =>
        {
            // The time of day runs from 0 to 1 and starts over, so the step is brought into the
            // range from -0.5 to 0.5 before it is added. From 0.98 to 0.03 the plain difference is
            // -0.95, which becomes 0.05. This holds as long as the sky turns less than half a day
            // in a frame.
            turned += Maths.Repeat(weather.SkyMaterial.TimeOfDay - last + 0.5, 1) - 0.5;
            last = weather.SkyMaterial.TimeOfDay;
        };

        // Three seconds of waiting, then four days in four seconds.
        _game.RunFor(2.5);
        // Still within the waiting, so the sky may have moved only by the village's own slow time.
        Assert.InRange(turned, -0.05, 0.05);
        // Makes 7.5 seconds in all, just past the three of waiting and the four of turning.
        _game.RunFor(5);
        Assert.InRange(turned, 3.9, 4.1);
        Assert.Equal(weather.DayTime, weather.SkyMaterial.TimeOfDay, 0.01);
    }

    /// <summary>
    /// The last part is joined by "and", those before it by commas. Tech points are singular for 0
    /// and 1 and plural from 2 on, numbers get a thousands separator, and a kind that comes twice
    /// is named twice instead of being added up.
    /// </summary>
    [Fact]
    public void RewardsAreJoinedIntoOneSentence()
    {
        (RewardScreen.Reward[] Rewards, string Sentence)[] cases =
        [
            ([new(TechPoints, 1)], "You received 1 tech point"),
            ([new(TechPoints, 2), new(Wood, 1234)], "You received 2 tech points and 1,234 wood"),
            ([new(Vovevodur, 5), new(Food, 6), new(Stone, 7)], "You received 5 vovevodur, 6 food and 7 stone"),
            ([new(TechPoints, 0), new(Vovevodur, 1), new(Food, 2), new(TechPoints, 3)],
                "You received 0 tech point, 1 vovevodur, 2 food and 3 tech points"),
        ];
        foreach (var (rewards, sentence) in cases)
        {
            var screen = _game.OpenScreen<RewardScreen>(opened => opened.ShowReward(rewards));
            Assert.Equal((sentence, rewards.Length), (screen.Title.Text, screen.RewardsParent.Children.Count));
            // Collecting closes the screen, so that each case opens one of its own.
            _game.Click("Reward_Collect");
            _game.RunFor(0.5);
        }
    }

    private OptionMenu OpenOptions() => _game.OpenScreen<OptionMenu>(menu => menu.Setup());

    /// <summary>Buys the next level with vovevodur, and lets the game die seconds after the backend takes the charge.</summary>
    private void BuyWithVovevodurAndDie(TechType type, double secondsAfterTheCharge)
    {
        var row = TechRow(type);
        _game.SettleSaves();
        var (isCharged, isDead) = (false, false);
        // The charge itself is always let through, since isDead is only set once it has been seen;
        // the calls after the death are refused. With 0 seconds that is as soon as the charge is
        // noticed, before the level's save can land.
        _game.Services.Faults.Otherwise = call =>
        {
            isCharged |= call == Playtest.Payment;
            return isDead ? Services.Fault.Refused : Services.Fault.None;
        };
        _game.Click(row.VovevodurUpgradeButton);
        _game.Click("tech_buy_button");
        _game.RunUntil(() => isCharged);
        _game.RunFor(secondsAfterTheCharge);
        isDead = true;
        _game.DieAfterSaving();
        _game.ForgiveErrors("");
    }

    /// <summary>
    /// Takes the saves as they are read back, where each key holds a whole document as text.
    /// </summary>
    private static JObject TechSection(Dictionary<string, string> saves, string key) =>
        TechSection(JObject.Parse(saves[key]), key);

    /// <summary>The saved technology levels and their purchase, of a village's document or the shared one.</summary>
    private static JObject TechSection(JObject document, string key) =>
        (JObject)(key == TechManager.SaveKey ? document : document["data"]!)[VillageTechResearch.SectionKey]!;

    /// <summary>
    /// Opens the technology screen each time it is called. Single makes the test fail if a type has
    /// no row or more than one.
    /// </summary>
    private TechHolder TechRow(TechType type) =>
        _game.OpenScreen<TechScreen>().Owner.GetAllInChildren<TechHolder>().Single(row => row.SkillType == type);
}
