/*
 * Checks remote variables, campaigns, in-app messages and the event journal. The test class acts
 * as the presenter: it keeps each message's close callback, so a test decides when the player
 * closes it, and collects in _heard what the services report. Connect attaches both to the current
 * Set and must be called again after Close, because a reopened Set knows nothing of them.
 */
using Services.Crm;

namespace Services.Tests.Crm;

public sealed class CrmTests : ServicesTest, IMessagePresenter
{
    private readonly List<(string Title, Action<bool> Close)> _shown = [];
    private readonly List<string> _heard = [];

    void IMessagePresenter.ShowMessage(InAppMessage message, Action<bool> onClosed) => _shown.Add((message.Title, onClosed));

    [Fact]
    public void AFetchTakesValuesOfTheRightTypeAndWarnsOfWhatIsMalformed()
    {
        Set.Warned += _heard.Add;
        var crm = Set.Crm;
        RemoteVariable[] variables =
            [crm.Define("Cap", -1), crm.Define("Switch", true), crm.Define("Entry", "{}"), crm.Define("Unset", 7)];

        // Assert.True is the callback itself, so a fetch that reports failure fails the test.
        crm.FetchVariables(Assert.True);
        Pump(2);

        // Cap and Entry take fetched values. Switch keeps its default because the fetched value is
        // malformed, which gives the second warning, and Unset keeps 7 without any warning.
        Assert.Equal([3, true, """{"EventName":"BORN"}""", 7], variables.Select(variable => variable.Value));
        Assert.Collection(_heard, line => Assert.Contains("Campaigns[3]", line), line => Assert.Contains("'Switch'", line));
    }

    [Fact]
    public void ACampaignCountsItsEventsAndRestsAcrossRelaunches()
    {
        // The events fall at hours 0, 0, 23, 23, 24 and 24. The second one starts the campaign,
        // the two at hour 23 find it resting, and at hour 24 it again takes two events. Every
        // round reopens the services, so the count and the rest must come from the disk.
        int[] runsSoFar = [.. new[] { 0, 0, 23, 0, 1, 0 }.Select(hoursLater =>
        {
            Close();
            Time.Advance(TimeSpan.FromHours(hoursLater));
            Connect();
            Set.Crm.RecordEvent("COLLECT");
            Pump();
            return _heard.Count;
        })];

        Assert.Equal([0, 1, 1, 1, 1, 2], runsSoFar);
    }

    [Fact]
    public void MessagesTakeTurnsAndOneCutOffByARestartIsOfferedAgain()
    {
        Connect();
        Set.Crm.RecordEvent("BORN");
        Set.Crm.RecordEvent("BORN");
        Pump();
        // Two events were recorded but one message is on screen. The next is shown after this one
        // is closed.
        Assert.Single(_shown).Close(true);
        Pump();
        Assert.Equal("""{"customExtras":{"deeplink":"gift^a^1"}}""", Assert.Single(_heard));

        Set.Disconnect();
        // A close that arrives after the disconnect must have no effect: _heard stays at one
        // entry, and the cut-off "News" is shown a second time.
        _shown[1].Close(true);
        Connect();
        Set.Crm.RecordEvent("BORN");
        Pump(2);

        Assert.Equal(["Gift", "News", "News"], _shown.Select(message => message.Title));
        Assert.Single(_heard);
    }

    [Fact]
    public void TheJournalStaysWithinItsBoundAndKeepsTheNewest()
    {
        var payload = new Dictionary<string, object?> { ["filler"] = new string('x', 50_000) };
        for (var i = 0; i < 100; i++)
        {
            Set.Crm.RecordEvent($"EVENT{i}", payload);
        }

        var files = new FileInfo(Set.Journal.FilePath).Directory!.GetFiles();
        // The sum runs over all files in the journal's folder, so older parts count too. The lower
        // bound shows that the 5 MB written really reached the limit.
        Assert.InRange(files.Sum(file => file.Length), Analytics.Journal.MaxBytes, 2.2 * Analytics.Journal.MaxBytes);
        Assert.Contains("EVENT99", File.ReadLines(Set.Journal.FilePath).Last());
    }

    private void Connect()
    {
        Set.Crm.Presenter = this;
        Set.Crm.DeepLinkOpened += _heard.Add;
        Set.Crm.MessageButtonTapped += _heard.Add;
        Set.Crm.OnUserLogin(new Dictionary<string, object?> { ["Identity"] = "player" });
    }
}
