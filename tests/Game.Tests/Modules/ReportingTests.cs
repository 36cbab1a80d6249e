/*
 * Plays short sessions in a Playtest and checks what the kits were told by reading the journals
 * kept under names such as "crm", "usage" and "review". A test usually runs the game to the main
 * menu, calls one module or service, and compares the journal's entries as compact text. Since
 * start-up writes to the journals too, some tests take a count first or read only the last entry.
 * Faults, variables and campaigns are planted through game.Services, and must be in place before
 * the step that is to meet them.
 */
using Modules;
using Newtonsoft.Json;
using Orvane.Config;
using Screens;
using Screens.ServiceSheets;
using Services.Analytics;
using Services.Billing;
using Services.Crm;

namespace Game.Tests.Modules;

public sealed class ReportingTests
{
    [Fact]
    public void EachReporterFiltersRenamesAndConvertsInItsOwnWay()
    {
        using var game = new Playtest().ToMainMenu();
        var analytics = game.Module<AnalyticsModule>();

        // One value each of int, float, double and null, because the kits differ by type: the
        // usage kit keeps 1.5f as a number but turns the double 0.25 into text, and the
        // attribution kit makes text of all four. Null arrives as an empty string in each journal.
        analytics.ReportEvent("ZKW.IAP.COMPLETE", new() { ["ls"] = 5, ["usd"] = 1.5f, ["rate"] = 0.25, ["note"] = null });
        // Sent without parameters and expected in the CRM's journal alone, so the single-entry
        // lists for the other three kits also prove that they filter it out.
        analytics.ReportEvent("ZKW.GATHERING.RESOURCE_GATHERED");

        Assert.Equal(
            ["""ZKW_IAP_COMPLETE {"valueToSum":1.5,"parameters":{"ls":5,"usd":1.5,"rate":0.25,"note":""}}"""], Events("social"));
        Assert.Equal(["""ZKW_IAP_COMPLETE {"ls":5,"usd":1.5,"rate":"0.25","note":""}"""], Events("usage"));
        Assert.Equal(["""ZKW.IAP.COMPLETE {"ls":"5","usd":"1.5","rate":"0.25","note":""}"""], Events("attribution"));
        Assert.Equal(
            ["""ZKW.IAP.COMPLETE {"ls":5,"usd":1.5,"rate":0.25,"note":""}""", "ZKW.GATHERING.RESOURCE_GATHERED "], Events("crm"));

        // An entry without data leaves nothing after the space, which is why the expected
        // "ZKW.GATHERING.RESOURCE_GATHERED " ends in one.
        IEnumerable<string> Events(string kit) =>
            game.Journal(kit, "event").Select(entry => $"{entry["name"]} {entry["data"]?.ToString(Formatting.None)}");
    }

    [Fact]
    public void APropertyIsSentOnceAFrameWithItsLastValue()
    {
        using var game = new Playtest().ToMainMenu();

        // All three values are set before the game steps, so they compete within one frame. Had 1
        // or 2 been sent as well, Assert.Single below would find more than one "Huts" entry.
        Array.ForEach([1, 2, 3], value => game.Module<AnalyticsModule>().SetUserProperty("Huts", value));
        game.Step(3);

        Assert.Equal(
            "3", (string?)Assert.Single(game.Journal("usage", "property"), entry => (string?)entry["name"] == "Huts")["data"]);
        // Only the last profile entry is read, so earlier ones do not matter. The number stays a
        // number here, while the usage kit gets it as the text "3".
        Assert.Equal("""{"Huts":3}""", game.Journal("crm", "profile")[^1]["data"]!.ToString(Formatting.None));
    }

    // The amount is the catalog's real-money price, in hundredths; the shop's own price goes as the local one.
    [Theory]
    [InlineData("com.qmt.zkw.vovevodur1", false, "com.qmt.zkw.vovevodur1 1.99 2.49 USD Handful False T-7 com.qmt.zkw.vovevodur1")]
    [InlineData("unlisted", false, "unlisted 0 2.49 USD Handful False T-7 unlisted")]
    [InlineData("com.qmt.zkw.vovevodur1", true, "SANDBOX.IAP com.qmt.zkw.vovevodur1")]
    public void TheCrmHearsOfAPurchaseAtTheCatalogsPriceAndOfATestPurchaseOnlyByName(
        string productId, bool isSandbox, string heard)
    {
        using var game = new Playtest().ToMainMenu();
        var purchase = new Purchase(new BillingProduct(productId, IsConsumable: true, "Handful", 2.49m), "T-7");
        // Counted just before the report, so that entries from start-up can be skipped below.
        var (charges, events) = (game.Journal("crm", "charged").Count, game.Journal("crm", "event").Count);

        game.Module<CleverTapModule>().ReportIAP(purchase, isSandbox);

        // The order matches the words of the expected line. Each field is looked up in the
        // charge's details first and then in its first item; for "unlisted", which has no catalog
        // price, Amount comes out as 0 while LocalPrice stays 2.49.
        string[] fields = ["ID", "Amount", "LocalPrice", "LocalCurrency", "Item Name", "Is Sandbox", "Charged ID", "Product ID"];
        // Charges and events are joined into one list that must hold a single line, so a real
        // purchase may not raise an extra event, nor a sandbox one a charge.
        Assert.Equal(
            [heard],
            [
                .. game.Journal("crm", "charged").Skip(charges).Select(entry => entry["data"]!).Select(
                    data => string.Join(' ', fields.Select(field => data["details"]![field] ?? data["items"]![0]![field]))),
                .. game.Journal("crm", "event").Skip(events).Select(entry => $"{entry["name"]} {entry["data"]!["item"]}"),
            ]);
    }

    [Fact]
    public void StartUpGoesOnWithDefaultsWhileTheKitsFailAndTakesTheValuesLater()
    {
        using var game = new Playtest();
        // The variable and both faults have to be set before ToMainMenu, because start-up is what
        // fetches them.
        game.Services.CrmSeed.Variables["PercentChanceToFreeze"] = 40;
        game.Services.Faults.Fail(LocalCrm.FetchOperation);
        game.Services.Faults.Fail(LocalUsageKit.DependenciesOperation);
        game.ToMainMenu();
        // The seed already holds 40, but the failed fetch leaves the default of 100 in force.
        Assert.Equal(100, FreezeChance());

        game.Services.Faults.Heal();
        game.Step(2);

        Assert.Equal(40, FreezeChance());
        game.ExpectError("trying again");
        game.ExpectError("Firebase dependencies");

        // The fallback of -1 differs from both 100 and 40, so a missing parameter cannot pass for
        // either.
        static int FreezeChance() => ConfigManager.Instance.GetParameter("FrozenDamage", "FrozenDamageChance", -1);
    }

    [Fact]
    public void ACampaignAnswersAnEventWithAMessageWhoseButtonIsADeepLink()
    {
        using var game = new Playtest().ToMainMenu();
        var message = new InAppMessage("Ahoy", "News from the reef.", "unknown picture", "Read On", "userprop^reader^yes");
        // The campaign answers when an event with this exact name is reported, so it has to be
        // added before ReportEvent.
        game.Services.CrmSeed.Campaigns.Add(new Campaign { Id = "news", Event = "TEST.NEWS", Message = message });

        game.Module<AnalyticsModule>().ReportEvent("TEST.NEWS");
        game.WaitForScreen<MessageSheet>();
        game.Click("Read On");
        game.WaitForScreen<MainMenuScreen>();

        Assert.Contains(game.Logged, line => line.Text == "Processing deeplink: userprop^reader^yes");
    }

    // A button without a link is still a tap, and an empty link is not a fault.
    [Theory]
    [InlineData("")]
    [InlineData("userprop^reader^yes")]
    public void AMessagesButtonIsReportedAsTappedAndPassesOnOnlyALinkThatIsThere(string deeplink)
    {
        using var game = new Playtest().ToMainMenu();
        var message = new InAppMessage("Ahoy", "News from the reef.", "unknown picture", "Read On", deeplink);
        game.Services.CrmSeed.Campaigns.Add(new Campaign { Id = "news", Event = "TEST.NEWS", Message = message });
        var tapped = new List<string>();
        // The listener is added before the event is reported, and collects the raw text handed
        // over with the tap.
        game.Module<CleverTapModule>().OnMessageTapped += tapped.Add;

        game.Module<AnalyticsModule>().ReportEvent("TEST.NEWS");
        game.WaitForScreen<MessageSheet>();
        game.Click("Read On");
        game.Step(2);

        // The tap is expected in both cases; with an empty link the text is
        // {"customExtras":{"deeplink":""}}.
        Assert.Equal(["""{"customExtras":{"deeplink":"%"}}""".Replace("%", deeplink)], tapped);
        // For the empty link this demands that no "Processing deeplink: " line was logged at all.
        Assert.Equal(deeplink.Length > 0, game.Logged.Any(line => line.Text == $"Processing deeplink: {deeplink}"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EveryStartSignsThePlayerInToTheCrmWhichIsLaunchedOnlyOnce()
    {
        using var game = new Playtest().ToMainMenu();
        // Read before the restart, so that the second sign-in is compared with the first start's
        // identity.
        var player = game.Module<LoginModule>().UserID;

        game.Restart();

        Assert.Single(game.Journal("crm", "launch"));
        Assert.Equal(
            [player, player],
            game.Journal("crm", "user").Select(entry => (string?)entry["data"]!["Identity"]));
    }

    [Fact]
    public void TheReviewSheetWritesTheStarsToTheJournal()
    {
        using var game = new Playtest().ToMainMenu();

        game.Services.Review.LaunchReviewFlow();
        game.WaitForScreen<ReviewSheet>();
        // Submitting is barred until a star has been chosen.
        Assert.False(game.CanClick("Review_Submit"));
        game.Click("Star4");
        game.Click("Review_Submit");
        game.Step();

        Assert.Equal(4, (int)Assert.Single(game.Journal("review", "rated"))["data"]!);
    }

    [Fact]
    public void ComingBackWhileTheBackendIsDownDoesNotStrandThePlayer()
    {
        using var game = new Playtest().ToMainMenu();
        var manager = ModuleManager.Instance;
        // Set only after the main menu is reached, so that the failure hits the return from the
        // background and not start-up.
        game.Services.Faults.Fail("GetTime");

        game.Minimise(TimeSpan.FromSeconds(30));
        game.WaitForScreen<Blocker>();
        game.WaitForScreen<MainMenuScreen>(seconds: 15);

        // The same manager instance shows that the player got back without the modules being built
        // anew.
        Assert.Same(manager, ModuleManager.Instance);
    }
}
