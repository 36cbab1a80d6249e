/*
 * Follows the request for a rating from the analytics event that sets it off to the mail, store
 * page or review sheet it ends in. The prompt tests report events and run the game past the delay
 * that DelayAfter reads from the configuration, so their waits follow it. Others give the
 * configuration reader hand-written entries, or call the review controller and puzzle statistics
 * directly.
 */
using Content.Definitions;
using Marrowfen.Players;
using Modules;
using Orvane.Config;
using Orvane.Rating;
using Screens;
using Screens.Rating;
using Screens.ServiceSheets;
using Services.Review;

namespace Game.Tests.Marrowfen.Store;

public sealed class RatingTests : StoreTest
{
    [Fact]
    public void NoLeadsToSupportAndOnlyAYesEndsTheAsking()
    {
        Solve("BROKENKESTREL");
        Play.WaitForScreen<RatingPromptScreen>();
        // Escape counts as a No: it is reported as PROMPT.NO and leads to the apology, whose Yes
        // opens the mail to support.
        Play.PressEscape();
        Play.Click("Rating_Sorry_Yes");
        Solve("BEACON");
        Play.Click("Rating_Yes");

        // The No did not keep the beacon's prompt away, but after the Yes the same beacon brings
        // nothing, even once the game has been left and come back to.
        Play.ComeBack();
        Solve("BEACON");

        Assert.False(ScreenManager.IsScreenActive<RatingPromptScreen>());
        Assert.StartsWith("mailto:", Play.Desktop.OpenedLinks[0]);
        Assert.Equal([Addresses.StorePage], Play.Desktop.OpenedLinks[1..]);
        Assert.Equal(
            [
                "ZKW.RATING.PROMPT.NO {'placement':'Kestrel','promptType':'HavingFun'}",
                "ZKW.RATING.FEEDBACK.YES {'placement':'Kestrel','promptType':'HavingFun'}",
                "ZKW.RATING.PROMPT.YES {'placement':'FirstBeacon','promptType':'HavingFun'}",
            ],
            Reported("ZKW.RATING."));

        void Solve(string puzzle)
        {
            Play.Module<AnalyticsModule>().ReportEvent(Completed(puzzle));
            Play.RunFor(DelayAfter(Completed(puzzle)) + 1);
        }

        static string Completed(string puzzle) => $"ZKW.PUZZLE.{puzzle}_COMPLETE";
    }

    [Fact]
    public void EachMatchingEventBringsItsOwnPromptAfterItsDelayWhileTheDeviceHasNotRated()
    {
        const string kestrel = "ZKW.PUZZLE.BROKENKESTREL_COMPLETE";
        var delay = DelayAfter(kestrel);
        Assert.True(delay > 4, "a second either side of each prompt must not reach the other");

        Prefs.SetInt(RatingPrompt.RatingAttemptedKey, 1);
        Kestrel();
        Play.RunFor(delay + 1);
        Assert.Equal(0, Prompts());

        Prefs.Delete(RatingPrompt.RatingAttemptedKey);
        // With a delay of 10 seconds, reports at 0 and 5 are due at 10 and 15, and the looks at 9,
        // 11 and 16 find none, one and two. A second report that restarted the first one's wait,
        // or was swallowed by it, would fail here.
        Kestrel();
        Play.RunFor(delay / 2);
        Kestrel();
        Play.RunFor((delay / 2) - 1);
        Assert.Equal(0, Prompts());
        Play.RunFor(2);
        Assert.Equal(1, Prompts());
        Play.RunFor(delay / 2);
        Assert.Equal(2, Prompts());

        int Prompts() => ScreenManager.Stack.OfType<RatingPromptScreen>().Count();
        void Kestrel() => Play.Module<AnalyticsModule>().ReportEvent(kestrel);
    }

    [Fact]
    public void EntriesAreReadPastABadOneUpToTheFirstGapAndAnyParamIsEnough()
    {
        // Event1 is passed over as unreadable, and the missing Event4 ends the reading before
        // Event5. Event3 has backslashes in the text itself, and is read all the same.
        var config = RatingPromptEventConfig.Read(new ConfigGroup(
            new Dictionary<string, string>
            {
                ["Event1"] = "{ not json",
                ["Event2"] = """
                    {"EventName":"E","Placement":"picky",
                     "Params":[null,{"Name":"isle","Values":["B"]},{"Name":"n","Values":["3"]}]}
                    """,
                ["Event3"] = """{\"EventName\":\"E\",\"Placement\":\"any\"}""",
                ["Event5"] = """{"EventName":"F","Placement":"beyond"}""",
            },
            "a test"));

        // The number 3 matches the written "3". The value C and the name m fit no param of the
        // picky entry, and fall through to the next, which asks for none.
        Assert.Equal<string?>(
            ["picky", "picky", "any", "any", null],
            [Match("E", "isle", "B"), Match("E", "n", 3), Match("E", "isle", "C"), Match("E", "m", 3), Match("F", "n", 3)]);

        string? Match(string name, string key, object value) =>
            config.Events.FirstOrDefault(entry => entry.Matches(name, new Dictionary<string, object?> { [key] = value }))
                ?.Placement;
    }

    [Theory]
    [InlineData("""{"eventName":"E","Placement":"p"}""", null, 0f)]
    [InlineData("""{"EventName":"E","placement":"p"}""", null, 5f)]
    [InlineData("""{"EventName":"E","Placement":"p","delay":1}""", "p", 5f)]
    [InlineData("""{"EventName":"E","Placement":"p","Delay":1,"Params":[{"Name":"n","Values":["3"]}]}""", "p", 1f)]
    [InlineData("""{"EventName":"E","Placement":"p","Params":[{"name":"n","Values":["3"]}]}""", null, 0f)]
    [InlineData("""{"EventName":"E","Placement":"p","Params":[{"Name":"n","values":["3"]}]}""", null, 0f)]
    [InlineData("""{"EventName":"E","Placement":"p","params":[{"Name":"n","Values":["4"]}]}""", "p", 5f)]
    [InlineData("""{"EventName":"E","Placement":"2030-03-04T09:00:00.000Z"}""", "2030-03-04T09:00:00.000Z", 5f)]
    public void AnEntryReadsOnlyKeysSpelledExactlyAsItsFields(string entry, string? placement, float delay)
    {
        var config = RatingPromptEventConfig.Read(new ConfigGroup(new Dictionary<string, string> { ["Event1"] = entry }, "a test"));

        var trigger = config.Events.FirstOrDefault(each => each.Matches("E", new Dictionary<string, object?> { ["n"] = 3 }));
        // A null placement has two meanings, told apart by the delay: 0 when no entry matched, 5
        // when one matched but its placement key was misspelt. A misspelt "params" is ignored too,
        // so that entry matches though it lists 4 and the event carries 3.
        Assert.Equal((placement, delay), (trigger?.Placement, trigger?.Delay ?? 0));
    }

    [Fact]
    public void TheReviewSheetIsRationedAndFallsBackOnTheStorePage()
    {
        var reviews = ReviewGameController.Instance;
        Assert.Equal([true, false, true], new[] { false, false, true }.Select(reviews.OpenReviewPrompt));
        Assert.Equal(0, reviews.NumReviewViewedLifetime);
        reviews.OpenReviewPrompt(isCheat: true);
        Assert.Equal(2, reviews.NumReviewViewedLifetime);

        // One request alone is made to fail, so two triggers must open the store page once, not
        // twice.
        Play.Services.Faults.Fail(LocalAppReview.RequestOperation, times: 1);
        reviews.TriggerNativeReviewPrompt();
        reviews.TriggerNativeReviewPrompt();

        Play.WaitForScreen<ReviewSheet>();
        Assert.Equal([Addresses.StorePage], Play.Desktop.OpenedLinks);
    }

    [Fact]
    public void TheLastPuzzleBringsOneThankYouAndPlayGoesOn()
    {
        var statistics = Player.Instance.StatisticsManager;
        while ((statistics.GetPuzzleCompleted()?.Count ?? 0) < 23)
        {
            statistics.AddPuzzleCompleted($"Puzzle{statistics.GetPuzzleCompleted()?.Count}");
        }

        Play.RunFor(16);
        statistics.AddPuzzleCompleted("Last");
        statistics.AddPuzzleCompleted("OneMore");
        Play.RunFor(14);
        // Covers both sides of the threshold: 23 puzzles have brought nothing in 30 seconds, and
        // the 24th has not yet brought its thank-you after 14.
        Assert.False(ScreenManager.AnyScreensOpen);

        Play.Click("ThankYou_Review");
        Play.WaitForScreen<ReviewSheet>();
        Play.PressEscape();
        Play.Click("ThankYou_Dismiss");
        // A second thank-you, brought by OneMore, would have time to appear here and stand in the
        // way of the store button.
        Play.RunFor(20);
        Assert.True(Play.CanClick("HUD_Store"));
    }

    /// <summary>The seconds from the event to its prompt, as the remote configuration that the game runs on has them.</summary>
    private static float DelayAfter(string eventName) =>
        RatingPromptEventConfig.Read(ConfigManager.Instance.GetGroup(RatingPrompt.RatingPromptEventsConfigGroupId)!)
            .Events.First(entry => entry.Matches(eventName, null)).Delay;
}
