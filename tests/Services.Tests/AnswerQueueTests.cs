/*
 * Tests how answers from the services reach their callbacks: after the latency set, in order,
 * undisturbed by one another, and not at all after a disconnect. Answers arrive only when a test
 * pumps the queue, and _heard records the order.
 */
using Services.Backend;
using Services.Backend.Calls;

namespace Services.Tests;

public sealed class AnswerQueueTests : ServicesTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void LatencyCountsOnTheClockAndAnswersKeepTheirOrder()
    {
        LogIn();
        Set.Faults.Latency = TimeSpan.FromSeconds(2);
        Set.Backend.Send(new GetTimeRequest(), _ => _heard.Add("time"), error => _heard.Add(error.Report));
        // A call to another service between two backend calls shows that they share one order.
        Set.Ads.Initialize("", "", false, _ => _heard.Add("ads"));
        Set.Backend.Send(new GetTitleDataRequest(), _ => _heard.Add("title"), error => _heard.Add(error.Report));

        Time.Advance(TimeSpan.FromSeconds(1.9));
        Pump(3);
        Assert.Empty(_heard);

        // Brings the clock to exactly 2 seconds, at which the answers are due.
        Time.Advance(TimeSpan.FromSeconds(0.1));
        Pump();
        Assert.Equal(["time", "ads", "title"], _heard);
    }

    [Fact]
    public void ACallbackThatThrowsOrAsksAgainDoesNotDisturbTheOthers()
    {
        Set.Answers.Post(() => throw new InvalidOperationException("broken"));
        // Posted from within a pump, the inner answer waits for the next one.
        Set.Answers.Post(() => Set.Answers.Post(() => _heard.Add("next frame")));
        Set.Answers.Post(() => _heard.Add("this frame"));

        Set.Answers.Pump(exception => _heard.Add(exception.Message));
        Assert.Equal(["broken", "this frame"], _heard);

        Pump();
        Assert.Equal("next frame", _heard[^1]);
    }

    [Fact]
    public void ARestartDropsTheAnswerAndTheLoginButNotTheWrite()
    {
        LogIn();
        Set.Backend.Send(Write(("Player", "sent")), _ => _heard.Add("saved"), _ => _heard.Add("failed"));

        // Comes before any pump, so the write's answer is still waiting.
        Set.Disconnect();
        Pump();

        Assert.Empty(_heard);
        Assert.Equal(PlayFabErrorCode.NotAuthenticated, Refusal(new GetTimeRequest()));
        LogIn();
        Assert.Equal("sent", Documents()["Player"]);
    }

    /// <summary>
    /// Both faults report the same error; only the stored document tells them apart.
    /// </summary>
    [Theory]
    [InlineData(Fault.Refused, false)]
    [InlineData(Fault.AnswerLost, true)]
    public void AnInjectedFailureIsReportedWhetherOrNotTheCallTookEffect(Fault fault, bool takesEffect)
    {
        LogIn();
        Set.Faults.Fail("UpdateUserData", times: 1, fault);

        Assert.Equal(PlayFabErrorCode.ServiceUnavailable, Refusal(Write(("Player", "one"))));
        Assert.Equal(takesEffect, Documents().ContainsKey("Player"));
        // The fault was set for one call, so the same write now succeeds.
        Assert.Null(Refusal(Write(("Player", "one"))));
    }
}
