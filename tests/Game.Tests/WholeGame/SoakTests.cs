using Content.Crafting;
using Content.Islands.Main;
using Content.Objects.Kinds;
using Harness.Soaking;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Store;
using Marrowfen.Villages;
using Modules;
using Newtonsoft.Json.Linq;
using Screens.ServiceSheets;
using Services.Backend.Calls;

namespace Game.Tests.WholeGame;

/// <summary>Short stretches of the workbench's "soak" and "damage".</summary>
public sealed class SoakTests
{
    private const string Refusal = "Failed to spend vovevodurs: ExecuteCloudScript: Insufficient funds.";
    private const string NoLongerWanted = "Failed to spend vovevodurs: the regrowth is no longer wanted";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(27779)]
    public void RandomPlayBreaksNothing(int seed)
    {
        using var soak = new Soak(seed);
        soak.Run(TimeSpan.FromMinutes(10));
        Assert.InRange(soak.ScreensSeen.Count, 8, 99);
    }

    [Fact]
    public void AMessagesPurchasePressedOverAnotherIsRefusedAndTheOtherGoesOn()
    {
        using var game = new Playtest().StartVillage();
        using var crossed = new CrossedPurchases(game);
        game.ClickPrice(game.OpenStorePage("Vovevodur"), "com.qmt.zkw.vovevodur1");
        game.WaitForScreen<PurchaseSheet>();
        for (var closed = 0; closed < 8; closed++)
        {
            game.Module<AnalyticsModule>().ReportEvent("ZKW.UI.STORE_CLOSED");
        }

        game.Click("See the Deal");
        game.Step();
        game.ThrowIfErrors();
        Assert.False(game.Module<DeeplinkModule>().IsDeeplinkProcessing);

        game.Click("Purchase_Accept");
        game.RunUntil(() => !Checkout.Instance.IsPurchaseInProgress);
        Assert.Equal(150, game.Vovevodur);
    }

    // Only a refusal of a press during a purchase that another caller runs, in the frame it came, is the soak's to claim.
    [Theory]
    [InlineData("a tile's", "purchasetimedoffer^tide_market^com.qmt.zkw.vovevodur1^bonus_vovevodur", 0)]
    [InlineData("a tile's", "purchasewithbonus^no.such.product^bonus_techpoints", 2)]
    [InlineData("a tile's", "a purchase from the catalog", 1)]
    [InlineData("a tile's", "the refusal's lines alone", 3)]
    [InlineData("a message's", "a tile's", 0)]
    [InlineData("a message's", "a purchase from the catalog", 1)]
    [InlineData("the catalog's", "a tile's", 1)]
    [InlineData("a tile's", "a message's, and its lines again a frame later", 3)]
    public void ASoakClaimsOnlyTheRefusalOfAPressDuringAnotherPurchase(string running, string pressed, int unclaimed)
    {
        using var game = new Playtest().StartVillage();
        using var crossed = new CrossedPurchases(game);
        var page = game.OpenStorePage("Vovevodur");
        if (running == "a tile's")
        {
            game.ClickPrice(page, "com.qmt.zkw.vovevodur1");
            game.WaitForScreen<PurchaseSheet>();
        }
        else
        {
            // Granted slowly, so that it still runs when the next press comes.
            game.Services.Faults.Latency = TimeSpan.FromSeconds(1);
            if (running == "a message's")
            {
                game.Module<DeeplinkModule>().HandleDeeplink("purchasewithbonus^com.qmt.zkw.vovevodur1^bonus_techpoints");
            }
            else
            {
                game.Module<CatalogModule>().GetProduct("com.qmt.zkw.vovevodur1")!.PurchaseWithRealMoney(null, null);
            }

            game.Click("Purchase_Accept");
        }

        const string Failed = "Failed to purchase item with id: com.qmt.zkw.vovevodur1. Error: Purchase already in progress.";
        switch (pressed)
        {
            case "a tile's":
                game.ClickPrice(page, "com.qmt.zkw.vovevodur5");
                break;
            case "a purchase from the catalog":
                game.Module<CatalogModule>().GetProduct("com.qmt.zkw.vovevodur5")!.PurchaseWithRealMoney(null, null);
                break;
            case "the refusal's lines alone":
                LogTheRefusal();
                break;
            case "a message's, and its lines again a frame later":
                game.Module<DeeplinkModule>().HandleDeeplink("purchasewithbonus^com.qmt.zkw.vovevodur1^bonus_techpoints");
                game.Step();
                Assert.Equal(0, game.ForgiveErrors(""));
                LogTheRefusal();
                break;
            default:
                game.Module<DeeplinkModule>().HandleDeeplink(pressed);
                break;
        }

        game.Step();
        Assert.True(game.Module<IAPModule>().IsPurchaseInProgress);
        Assert.Equal(unclaimed, game.ForgiveErrors(""));

        static void LogTheRefusal()
        {
            Log.Error("Purchase already in progress.");
            Log.Error($"DeeplinkModule.ProcessPurchase: {Failed}");
            Log.Error($"DeeplinkModule.PurchaseWithBonus: {Failed}");
        }
    }

    // The regrowth button pays without asking and leaves a price above the balance to the backend to refuse. Only that
    // refusal, once, of the payment still under way after a press whose balance was below the price on the button, is the
    // soak's to claim; and the panel must take a later press that can pay. Saves that stall until the patch has grown back
    // on its own have the payment refused unsent once they land, which the soak claims after such a press only.
    [Theory]
    [InlineData(2, "nothing more", null)]
    [InlineData(2, "the refusal's line again", Refusal)]
    [InlineData(2, "an unreachable backend", "Failed to spend vovevodurs: ExecuteCloudScript: The service cannot be reached.")]
    [InlineData(10, "a backend that holds less than the game shows", Refusal)]
    [InlineData(2, "the refusal's line without a press", Refusal)]
    [InlineData(2, "the refusal's line after a backend that holds more than the game shows was paid", Refusal)]
    [InlineData(2, "a second press after the refusal that can pay", null)]
    [InlineData(10, "saves that stall past the patch's regrowth", null)]
    [InlineData(2, "the line of a regrowth no longer wanted without a press", NoLongerWanted)]
    public void ASoakClaimsOnlyTheRefusalOfARegrowthTheBalanceCouldNotPay(int balance, string trouble, string? unclaimed)
    {
        using var game = new Playtest().StartVillage();
        using var overdrawn = new OverdrawnRegrowth(game);
        var patch = game.Village.Owner.AddChild(
                new Collectable("Patch") { At = Sites.Spawn, Art = "gather/clay", Item = Items.Clay, RegrowMinutes = 2 }.Build())
            .Require<Regenerative>();
        game.Step(8);
        patch.StartRegenerating();
        game.SetVovevodur(balance);
        game.Village.SelectionManager.SetSelected(patch.InteractiveObject);
        switch (trouble)
        {
            case "an unreachable backend":
                game.Services.Faults.Fail(Playtest.Payment, times: 1);
                break;
            case "a backend that holds less than the game shows":
                game.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = -balance }));
                break;
            case "the refusal's line after a backend that holds more than the game shows was paid":
                game.CallBackend(new ExecuteCloudScriptRequest("UpdateUserCurrency", new JObject { ["LS"] = 10 }));
                break;
        }

        var savesFail = trouble == "saves that stall past the patch's regrowth";
        game.Services.Faults.Otherwise = call =>
            savesFail && call == "UpdateUserData" ? Services.Fault.Refused : Services.Fault.None;
        if (trouble.EndsWith("without a press", StringComparison.Ordinal))
        {
            Log.Error(trouble.StartsWith("the refusal's", StringComparison.Ordinal) ? Refusal : NoLongerWanted);
        }
        else
        {
            game.Click("RegrowForVovevodur");
        }

        game.RunFor(1);
        switch (trouble)
        {
            case "saves that stall past the patch's regrowth":
                game.RunFor(patch.CalculateRemainingRegenDuration() + 5);
                Assert.False(patch.IsRegenerating());
                game.ForgiveErrors("");
                savesFail = false;
                game.RunFor(20);
                break;
            case "the refusal's line again":
                Assert.Equal(0, game.ForgiveErrors(""));
                Log.Error(Refusal);
                game.Step();
                break;
            case "the refusal's line after a backend that holds more than the game shows was paid":
                Log.Error(Refusal);
                game.Step();
                break;
            case "a second press after the refusal that can pay":
                game.SetVovevodur(10);
                game.Click("RegrowForVovevodur");
                game.RunFor(1);
                break;
        }

        Assert.Equal(unclaimed is null ? [] : [unclaimed], game.Errors.Select(error => error.Text));
        var isGrownBack = trouble.EndsWith("can pay", StringComparison.Ordinal)
            || trouble.EndsWith("was paid", StringComparison.Ordinal) || trouble.StartsWith("saves", StringComparison.Ordinal);
        Assert.Equal(!isGrownBack, patch.IsRegenerating());
        game.ForgiveErrors("");
    }

    // A purchase still under way as the game closes is heard out before it goes, so a pack bought a moment earlier arrives
    // while it closes; a relaunch must bring back those villagers too, and no fewer.
    [Theory]
    [InlineData("a pack bought as the game closes", 6, null)]
    [InlineData("a lane of villagers lost on the way", 0, "A relaunch changed the villagers from")]
    [InlineData("a villager made as the game closes", 3, "Closing, with nothing bought, changed the villagers from")]
    [InlineData("a villager made as the game closes, with an answer awaited that buys nothing", 3,
        "Closing, with nothing bought, changed the villagers from")]
    [InlineData("a villager made as the game closes, with a purchase's line and no answer awaited", 3,
        "Closing, with nothing bought, changed the villagers from")]
    public void ARelaunchMustBringBackTheVillagersTheGameHadAsItClosed(string happening, int villagers, string? failure)
    {
        using var game = new Playtest().StartVillage(founders: 2);
        try
        {
            if (happening == "a pack bought as the game closes")
            {
                game.SetVovevodur(2000);
                game.Services.Faults.Latency = TimeSpan.FromSeconds(5);
                game.ClickPrice(game.OpenStorePage("Villagers"), "villagers_family");
                game.RunFor(1);
                game.Services.Faults.Latency = TimeSpan.Zero;
            }
            else if (happening == "a lane of villagers lost on the way")
            {
                UserDataModule.OnUserDataLoaded += Lose;
            }
            else
            {
                if (happening.EndsWith("buys nothing", StringComparison.Ordinal))
                {
                    game.Services.Faults.Latency = TimeSpan.FromSeconds(5);
                    game.Services.Backend.Send(new GetPlayerCombinedInfoRequest(new InfoRequest()), _ => { }, _ => { });
                    game.Services.Faults.Latency = TimeSpan.Zero;
                }

                // A villager that nothing bought, made in time for the last save; a purchase's line alone buys nobody.
                game.Runtime.OnWindingDown += () =>
                {
                    if (happening.EndsWith("no answer awaited", StringComparison.Ordinal))
                    {
                        Log.Info("Successfully purchased villagers_family");
                    }

                    game.AddPeep(Gender.Female);
                };
            }

            var thrown = Record.Exception(() => Headcount.RelaunchKeepingEveryVillager(game));
            Assert.Equal((failure, villagers), (thrown?.Message.Split('\n')[0], Headcount.EveryVillager().Count));
        }
        finally
        {
            UserDataModule.OnUserDataLoaded -= Lose;
        }

        // Heard before any owner of a document reads, as a load that had lost the lane would find it.
        static void Lose(UserDataModule module) => module.SetDataForKey("MainIslandPeeps0", null);
    }

    /// <summary>
    /// A villager whose record id was damaged lives on under another, which is no loss; one whose record now reads as dead,
    /// ashore or aboard, is lost untold.
    /// </summary>
    [Theory]
    [InlineData("MainIslandPeeps0", "records[0].pool_id", "-1", false)]
    [InlineData(global::Marrowfen.Ships.ShipManager.SaveKey, "ships[0].peeps[0].pool_id", "-1", false)]
    [InlineData("MainIslandPeeps0", "records[0].HealthStatus.Health", "0", true)]
    [InlineData(global::Marrowfen.Ships.ShipManager.SaveKey, "ships[0].peeps[0].HealthStatus.Health", "0", true)]
    public void ADamagedSaveCountsAVillagerLostOnlyWhenNoneOfThatNameLivesOn(string key, string path, string wrong, bool lost)
    {
        using var damage = new SaveDamage(seed: 1);

        var thrown = Record.Exception(() => damage.Set(key, path, wrong));

        Assert.Equal(lost, thrown?.Message.Contains("is no longer alive") == true);
        Assert.True(lost || thrown is null, thrown?.Message);
    }

    /// <summary>
    /// One villager who comes back under a new id stands for one of that name only: of two namesakes, one lost and one
    /// re-made, the lost one is still told of.
    /// </summary>
    [Theory]
    [InlineData("9", 1)]
    [InlineData("9 10", 0)]
    public void ANamesakeWhoLivesOnStandsForOneVillagerOnly(string newIds, int lost)
    {
        var before = Ashore("1", "2");
        var now = Ashore(newIds.Split(' '));

        var losses = now.LostSince(before, damagedKey: "", told: false, simTimeMultiplier: 1).ToList();

        Assert.Equal(Enumerable.Repeat("Ada Mire (villager 2) is no longer alive", lost), losses);

        static Holdings Ashore(params string[] ids) => new(
            ids.ToDictionary(id => id, _ => "Ada Mire"), new HashSet<string>(), new Dictionary<VillageResourceType, int>(),
            WorldTime: 0, PlayerTime: 0, ServerTime: DateTime.UnixEpoch, LaunchedPaused: false);
    }

    /// <summary>
    /// A start long after the save is held against a sound start as late, which ran the clocks on and fed the villagers
    /// through the time since the save: a save made while paused keeps the save's own clocks, and villagers lost and told of
    /// ate nothing meanwhile, so that the food can only have gained.
    /// </summary>
    [Theory]
    [InlineData("Player", true, true, 0, 442, "")]
    [InlineData("Player", true, true, 2, 442, "the world clock went from 1.000E+003 to 8.200E+003")]
    [InlineData("MainIslandPeeps0", true, false, 2, 490, "")]
    [InlineData("MainIslandPeeps0", false, false, 2, 490, "Food went from 442 to 490")]
    [InlineData("MainIslandPeeps0", true, false, 2, 300, "Food went from 442 to 300")]
    [InlineData("MainIslandObjects0", true, false, 2, 490, "Food went from 442 to 490")]
    public void AStartLongAfterTheSaveIsHeldToWhatTheSaveHeldAndTheTimeSince(
        string key, bool told, bool paused, double hoursRunOn, int food, string lost)
    {
        const double hour = 3600;
        var saved = Kept(runOn: 0, after: 0, food: 490, paused: false);
        var before = Kept(runOn: hour, after: hour, food: 442, paused: false);
        var now = Kept(runOn: hoursRunOn * hour, after: 2 * hour, food, paused);

        var losses = now.LostSince(before, key, told, simTimeMultiplier: 1, saved);

        Assert.Equal(lost, string.Join("; ", losses));

        static Holdings Kept(double runOn, double after, int food, bool paused) => new(
            new Dictionary<string, string>(), new HashSet<string>(),
            new Dictionary<VillageResourceType, int> { [VillageResourceType.Food] = food },
            WorldTime: 1000 + runOn, PlayerTime: 100 + runOn, ServerTime: DateTime.UnixEpoch.AddSeconds(after), paused);
    }

    /// <summary>
    /// Every start is on the same save and catches up the time since it was made, so the village has eaten and worked
    /// meanwhile: a start long after the first is held against a sound start made as late, not against the first.
    /// </summary>
    [Theory]
    [InlineData(global::Marrowfen.Ships.ShipManager.SaveKey, "ships[0].crafting_items", "{}", null)]
    [InlineData("MainIslandPeeps0", "records[0].HealthStatus.Health", "0", "is no longer alive")]
    public void AStartLongAfterTheFirstIsHeldAgainstASoundStartAsLate(string key, string path, string wrong, string? lost)
    {
        using var damage = new SaveDamage(seed: 1);

        damage.Rest(TimeSpan.FromHours(3));
        var thrown = Record.Exception(() => damage.Set(key, path, wrong));

        Assert.Equal(lost is null, thrown is null);
        Assert.Contains(lost ?? "", thrown?.Message ?? "");
    }

    /// <summary>
    /// A damaged value that the start leaves alone may throw only once a screen shows it; after each start the screens are
    /// opened and pressed. Here the crypt is made to throw as it tells of the cause of death that the damage gave its dead.
    /// </summary>
    [Fact]
    public void AValueThatOnlyAScreenCannotBearIsFoundOnThatScreen()
    {
        using var damage = new SaveDamage(seed: 1, opensScreens: true);
        Log.OnLogged += ThrowOnTheDamagedCause;
        try
        {
            var thrown = Record.Exception(() => damage.Set(
                "MainIslandPeeps0", "records[?(@.HealthStatus.Health <= 0)].HealthStatus.DeathCause", "\"?\""));

            Assert.Contains("Crypt screen, pressing", thrown?.Message);
            Assert.Contains("The crypt cannot tell of this death.", thrown?.Message);
        }
        finally
        {
            Log.OnLogged -= ThrowOnTheDamagedCause;
        }

        static void ThrowOnTheDamagedCause(LogEntry entry)
        {
            if (entry.Text == "Cause of death: ?")
            {
                throw new InvalidOperationException("The crypt cannot tell of this death.");
            }
        }
    }

    [Fact]
    public void TheGameStartsOnEveryDocumentCutShortOrMutated()
    {
        using var damage = new SaveDamage(seed: 1);
        Assert.Contains("MainIsland", damage.Keys);
        foreach (var key in damage.Keys)
        {
            damage.CutShort(key);
            damage.Mutate(key);
        }
    }
}
