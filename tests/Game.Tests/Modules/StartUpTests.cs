/*
 * Follows start-up from the consent alert through the chain of modules to the main menu, and
 * checks each way it can stop, wait or be restarted. Tests that must interfere early do so in
 * OnLaunched or before accepting consent; the others go straight to the main menu. Progress is
 * read from ModuleManager.AllLoaded, the top screen and the "Enter Plugin" log lines. Several
 * tests hook static events, which survive a restart and the test itself, so these are unhooked in
 * finally blocks.
 */
using System.Reflection;
using Audio;
using CheatsMenu;
using Modules;
using Orvane.Catalog;
using Screens;
using Screens.SceneLoading;
using Services.Analytics;
using Services.Crm;

namespace Game.Tests.Modules;

public sealed class StartUpTests
{
    [Fact]
    public void ConsentIsAskedOnceAndCannotBeEscaped()
    {
        using var game = new Playtest();
        var consent = game.WaitForScreen<GDPRAlert>();
        // Neither escape nor a look at the policy counts as an answer: after five more seconds the
        // same alert is on top and login has not begun.
        game.PressEscape();
        game.Click(consent.PrivacyButton);
        game.RunFor(5);

        Assert.Same(consent, game.TopScreen);
        Assert.False(game.Module<LoginModule>().IsInitialized);
        Assert.Equal([game.Module<GDPRModule>().PrivacyPolicyAddress], game.Desktop.OpenedLinks);

        var userId = game.ToMainMenu().Module<LoginModule>().UserID;
        game.Relaunch();
        // Waits for the menu without accepting anything, so it is reached only if the stored
        // consent is honoured.
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal(userId, game.Module<LoginModule>().UserID);
    }

    // Any stored answer but nought counts as consent given; the alert comes back only for nought or none.
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    [InlineData(null, true)]
    public void OnlyAStoredNoughtOrNoneAsksForConsentAgain(int? stored, bool asks)
    {
        using var game = new Playtest().ToMainMenu();
        // The null row removes the key altogether, which is a different case from a stored 0.
        if (stored is { } answer)
        {
            Prefs.SetInt(GDPRModule.PrefsKey, answer);
        }
        else
        {
            Prefs.Delete(GDPRModule.PrefsKey);
        }

        game.Relaunch();
        // Stops at whichever screen comes first, so the next line can tell whether consent was
        // asked for.
        game.RunUntil(() => game.TopScreen is GDPRAlert or MainMenuScreen, seconds: 30);

        Assert.Equal(asks, game.TopScreen is GDPRAlert);
        // The relaunch must leave the stored answer as it was; a deleted key reads as 0.
        Assert.Equal(stored ?? 0, Prefs.GetInt(GDPRModule.PrefsKey));
    }

    [Fact]
    public void WithNothingToOpenThePolicyTheNoticeStandsAloneAndTheConsentComesBackAfterIt()
    {
        using var game = new Playtest();
        var consent = game.WaitForScreen<GDPRAlert>();
        // With nothing to open a link, the address is put on the clipboard and a notice is shown
        // instead.
        game.Desktop.HasOpener = false;
        game.Click(consent.PrivacyButton);
        game.WaitForScreen<GenericAlert>();

        Assert.Equal(game.Module<GDPRModule>().PrivacyPolicyAddress, game.Desktop.Clipboard);
        // The consent alert's texts must be hidden while the notice is up, not merely covered.
        Assert.DoesNotContain(Terms.Translate("Consent_Title"), game.Texts());

        game.Click("Ok");
        game.RunFor(1);
        // The same instance has to return in a usable state, since its accept button is what lets
        // start-up go on.
        Assert.Same(consent, game.TopScreen);
        Assert.True(consent.ScreenEnabled);
        game.Click(consent.AcceptButton);
        game.WaitForScreen<MainMenuScreen>();
    }

    [Theory]
    [InlineData("GetTime", "PlayfabTimeModule")]
    [InlineData("GetTitleData", "PlayfabTitleDataModule")]
    [InlineData("GetPlayerCombinedInfo", "PlayfabUserDataModule")]
    [InlineData(LocalSocialKit.InitializeOperation, "FacebookModule")]
    [InlineData("GetCatalogItems", "PlayfabCatalogModule")]
    public void AFailedModuleStopsStartUpWithAnAlertThatRestarts(string operation, string module)
    {
        // The fault is set at launch so that the module's first request already fails.
        using var game = new Playtest(new() { OnLaunched = launched => launched.Services.Faults.Fail(operation) });
        game.Click(game.WaitForScreen<GDPRAlert>().AcceptButton);
        game.WaitForScreen<GenericAlert>(seconds: 30);
        // Escape must not dismiss the alert: its "Ok" is still needed below to restart.
        game.PressEscape();

        game.ExpectError(module);
        // The last module entered is the one that failed, so no later module was started.
        Assert.EndsWith($"{module}</color>", game.Logged.Last(line => line.Text.Contains("Enter Plugin")).Text);

        // Healed before "Ok" is clicked, as the restart runs through the same module again.
        game.Services.Faults.Heal();
        game.Click("Ok");
        game.AfterRestart();
    }

    [Fact]
    public void TextsThatCannotBeLoadedEndInTheAlertToo()
    {
        LanguageSource[] damaged = [new("Term,English,Surplus\nGreeting,Hello,Hullo")];
        using var game = new Playtest(new() { OnLaunched = _ => Assets.Catalog.AddToLabel("Localization", () => damaged) });

        // Consent is not clicked first, so this alert has to appear without it.
        game.WaitForScreen<GenericAlert>();

        game.ExpectError("Greeting");
        game.ExpectError(nameof(LocalizationModule));
    }

    [Fact]
    public void AListenerThatThrowsInsideAModulesAnswerEndsInTheAlertToo()
    {
        static void Throw(UserDataModule module) => throw new InvalidOperationException("a careless listener");
        using var game = new Playtest();
        // Unlike the listeners of the start-up time and of AssetLoaderModule.OnInitialized, one
        // that throws here does end start-up, and the error is put down to PlayfabUserDataModule.
        UserDataModule.OnUserDataLoaded += Throw;
        try
        {
            game.Click(game.WaitForScreen<GDPRAlert>().AcceptButton);
            game.WaitForScreen<GenericAlert>();
        }
        finally
        {
            UserDataModule.OnUserDataLoaded -= Throw;
        }

        game.ExpectError("a careless listener");
        game.ExpectError("PlayfabUserDataModule");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListenerThatThrowsOnceAssetsMayLoadStopsNeitherTheOtherListenersNorStartUp(bool throwsFirst)
    {
        static void Throw() => throw new InvalidOperationException("a careless listener");
        // Two counts: heard for the test's own healthy listener, soundLoads for the game's audio,
        // which must still load once although a listener ahead of it threw.
        var (heard, soundLoads) = (0, 0);
        void Hear() => heard++;
        void CountSoundLoad() => soundLoads++;

        // Ahead of the game's own listeners, which subscribe as the boot scene is made.
        Action[] listeners = throwsFirst ? [Throw, Hear] : [Hear, Throw];
        Array.ForEach(listeners, listener => AssetLoaderModule.OnInitialized += listener);
        AudioManager.OnSfxLoaded += CountSoundLoad;
        try
        {
            using var game = new Playtest().ToMainMenu();
            game.ExpectError("a careless listener");
            Assert.Equal((1, 1), (heard, soundLoads));
        }
        finally
        {
            Array.ForEach(listeners, listener => AssetLoaderModule.OnInitialized -= listener);
            AudioManager.OnSfxLoaded -= CountSoundLoad;
        }
    }

    /// <summary>
    /// "{0}" becomes the running version. A minimum equal to it lets the game in, but the same
    /// version with ".0" added already counts as higher and blocks it. "1.2.3-beta" ends in the
    /// alert instead of being ignored.
    /// </summary>
    [Theory]
    [InlineData("0.9", typeof(MainMenuScreen))]
    [InlineData("{0}", typeof(MainMenuScreen))]
    [InlineData("{0}.0", typeof(BlockedVersionScreen))]
    [InlineData("100.0.0", typeof(BlockedVersionScreen))]
    [InlineData("1.2.3-beta", typeof(GenericAlert))]
    public void TheVersionGateStopsAnOlderGame(string minimum, Type expectedScreen)
    {
        using var game = new Playtest();
        // Written before consent is accepted, so that the title data fetched afterwards carries
        // it.
        game.Services.Seed.TitleData["BlockVersionsUnder"] = string.Format(minimum, Device.AppVersion);
        game.Click(game.WaitForScreen<GDPRAlert>().AcceptButton);
        game.RunFor(15);

        Assert.IsType(expectedScreen, game.TopScreen);
        Assert.Equal(expectedScreen == typeof(MainMenuScreen), ModuleManager.Instance.AllLoaded);
        // The empty text matches any error, so this checks that errors were logged in the alert's
        // case and in no other.
        Assert.Equal(expectedScreen == typeof(GenericAlert), game.ForgiveErrors("") > 0);
    }

    [Fact]
    public void TwentyRestartsWithAnswersInFlightLeaveNoDoubledHandler()
    {
        using var game = new Playtest(new() { AllowCheats = true }).ToMainMenu();
        // The baseline is taken from a fully started game, and is compared with an equally settled
        // one at the end.
        var handlers = CountHandlers(game);
        game.Services.Faults.Latency = TimeSpan.FromSeconds(0.15);

        for (var restart = 0; restart < 20; restart++)
        {
            // Each cuts start-up off a little later than the one before.
            SceneLoader.ReloadGame();
            // The cuts run from 0.5 seconds for the first restart to 0.5 + 19 * 0.35 = 7.15 for
            // the last, so they fall at many different points of start-up.
            game.RunFor(0.5 + (restart * 0.35));
        }

        game.Services.Faults.Heal();
        // One undisturbed restart completes the subscriptions; any handler left behind by an
        // interrupted start would raise a count above the baseline.
        game.Restart();
        Assert.Equal(handlers, CountHandlers(game));
        Assert.Single(game.Journal("crm", "launch"));
    }

    [Fact]
    public void TheCrmsDelayBeforeItFetchesPassesWhileTheOtherModulesStart()
    {
        // Every answer takes a quarter of a second, as over a real connection.
        var latency = TimeSpan.FromSeconds(0.25);
        using var game = new Playtest(new() { OnLaunched = launched => launched.Services.Faults.Latency = latency });
        game.Click(game.WaitForScreen<GDPRAlert>().AcceptButton);
        var waiting = $"Enter Plugin: {nameof(CleverTapConfigLoadedModule)}";
        game.RunUntil(() => game.Logged.Any(line => line.Text.Contains(waiting)));

        // From the entry of the module that waits for the CRM's variables, 0.3 seconds leaves room
        // for little more than one answer of 0.25. Loading can finish in that time only if the
        // CRM's delay ran alongside the earlier modules.
        Assert.True(game.TryRunUntil(() => ModuleManager.Instance.AllLoaded, seconds: 0.3));
        Assert.DoesNotContain(game.Logged, line => line.Text.Contains("timed out so use default vars"));
        game.WaitForScreen<MainMenuScreen>();
    }

    // The wait is counted from the last module's entry, not the CRM's; a fetch that lands within it ends it at once.
    [Theory]
    [InlineData(1.0, 1.2, false)]
    [InlineData(5.0, 2.0, true)]
    public void StartUpWaitsForTheCrmsVariablesForTwoSecondsAtMost(double fetchFailsFor, double heldFor, bool timesOut)
    {
        using var game = new Playtest();
        game.Services.Faults.Fail(LocalCrm.FetchOperation);
        game.Click(game.WaitForScreen<GDPRAlert>().AcceptButton);
        var waiting = $"Enter Plugin: {nameof(CleverTapConfigLoadedModule)}";
        game.RunUntil(() => game.Logged.Any(line => line.Text.Contains(waiting)));
        // The start of the measured wait, taken once the waiting module's entry is logged.
        var entered = Clock.RealTime;

        // Runs for fetchFailsFor seconds or until loading ends. In the first row the fetch is
        // healed after 1.0 and lands by about 1.2; in the second the fault would last 5.0, so the
        // limit ends the wait at 2.0 with the fault still on.
        game.TryRunUntil(() => ModuleManager.Instance.AllLoaded, fetchFailsFor);
        game.Services.Faults.Heal();
        game.RunUntil(() => ModuleManager.Instance.AllLoaded, seconds: 3);

        // The margin of 0.25 seconds allows for frames and polling.
        Assert.InRange(Clock.RealTime - entered, heldFor, heldFor + 0.25);
        Assert.Equal(timesOut, game.Logged.Any(line => line.Text == "CleverTapModule: timed out so use default vars"));
        game.ExpectError("trying again");
    }

    [Fact]
    public void TheCheatMenuIsForTheAccountsThatAllowIt()
    {
        using var game = new Playtest().ToMainMenu();
        Assert.False(CheatMenuBuilder.AreCheatsEnabled);

        // Letter case is ignored, but a leading space or a leading nought is not, so " true" and
        // "01" leave the menu off. Each flag needs a restart to be read.
        foreach (var (flag, allows) in new[] { ("TRUE", true), (" true", false), ("1", true), ("01", false) })
        {
            game.PutInCloud("ALLOW_CHEATS", flag);
            game.Restart();
            Assert.Equal(allows, CheatMenuBuilder.AreCheatsEnabled);
        }

        // The cloud flag is still "01", which refuses, so only the launch option can account for
        // the menu being on.
        game.Options = game.Options with { AllowCheats = true };
        game.Relaunch();
        game.ToMainMenu();
        Assert.True(CheatMenuBuilder.AreCheatsEnabled);
    }

    [Fact]
    public void EverythingThatTheSeedSellsOrGivesIsAProductWithANameAndAPicture()
    {
        using var game = new Playtest().ToMainMenu();
        var catalog = game.Module<CatalogModule>();
        var rewards = game.Module<AdModule>().Placements.SelectMany(placement => placement.RewardItems);
        // Links are split at '^'. A gift of three fields yields its middle one, the two purchase
        // links yield their last two as the bought item and the bonus, and any other link yields
        // nothing.
        var campaignItems = game.Services.CrmSeed.Campaigns
            .Select(campaign => (campaign.Message?.Deeplink ?? "").Split('^'))
            .SelectMany(fields => fields switch
            {
                ["gift", var item, _] => [item],
                ["purchasewithbonus" or "purchasetimedoffer", .., var bought, var bonus] => new[] { bought, bonus },
                _ => [],
            });

        // Equal counts show that no seeded item was dropped while the products were made.
        Assert.Equal(game.Services.Seed.Catalog.Count, catalog.Products.Count);
        Assert.All(rewards.Concat(campaignItems), id => Assert.NotNull(catalog.GetProduct(id)));
        Assert.All(catalog.Products, product => Assert.True(product is { Name: not null, Sprite: not null }, product.Id));
        // A product may lack a real-money price, but if it has one it must be in USD.
        Assert.All(catalog.Products, product => Assert.True(
            product.GetPriceForCurrency(CatalogProductPrice.RealMoney) is null or { CurrencyCode: "USD" }, product.Id));
    }

    /// <summary>
    /// The subscribers of every static event in the game and of every event on the services, which both outlive a restart.
    /// </summary>
    private static Dictionary<string, int> CountHandlers(Playtest game)
    {
        object[] lasting = [game.Runtime, game.Services.Ads, game.Services.Crm, game.Services.Notifications];
        // Types with open type parameters are left out, because their static fields cannot be
        // read.
        var statics = typeof(ModuleBase).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters);
        return statics.SelectMany(type => Count(type, null, BindingFlags.Static))
            .Concat(lasting.SelectMany(owner => Count(owner.GetType(), owner, BindingFlags.Instance)))
            .ToDictionary();

        // An event declared without accessors keeps its delegate in a private field of the same
        // name, and that is what is read here. An event without such a field, or without
        // subscribers, counts as 0, so every event found still gets a key.
        static IEnumerable<(string, int)> Count(Type type, object? owner, BindingFlags kind) =>
            from declared in type.GetEvents(kind | BindingFlags.Public | BindingFlags.NonPublic)
            let handlers = type.GetField(declared.Name, kind | BindingFlags.NonPublic)?.GetValue(owner) as Delegate
            select ($"{type.FullName}.{declared.Name}", handlers?.GetInvocationList().Length ?? 0);
    }
}
