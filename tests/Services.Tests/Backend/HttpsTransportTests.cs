/*
 * Checks what the HTTPS transport sends and how it treats good, bad and missing answers. Serve
 * runs a loopback server that records each request and replies with the text its delegate returns,
 * which is either a fixed answer or that of a real embedded backend. Send passes a request through
 * a BackendClient, pumps the queue once and returns what the callbacks received. The recorded
 * requests keep their order of arrival, and the tests refer to them by index.
 */
using System.Net;
using System.Text;
using Newtonsoft.Json.Linq;
using Services.Backend;
using Services.Backend.Calls;
using Services.Backend.Embedded;
using Services.Storage;
using Tests.Shared;

namespace Services.Tests.Backend;

/// <summary>The transport for a hosted title, against a loopback server that fronts the embedded backend.</summary>
public sealed class HttpsTransportTests : ServicesTest
{
    /// <summary>
    /// Made to wait for work, because an answer comes over the network from another thread while
    /// Send pumps just once. It runs on the system clock, not on the fixture's fake one.
    /// </summary>
    private readonly AnswerQueue _answers = new(TimeProvider.System, waitsForWork: true);
    /// <summary>
    /// The server task adds an entry before it replies, so the entry is there once Send has
    /// returned the answer to that request.
    /// </summary>
    private readonly List<(string Path, string? Ticket, JObject Body)> _requests = [];

    [Fact]
    public void CallsTravelAsTheHostedServicesJson()
    {
        using var database = Database.Open(DatabasePath, flushes: false);
        using var backend = new EmbeddedBackend(database, BackendSeed.Load(Options.SeedFolder), Time, allowsCheats: false, scripts: []);
        // Declared after the backend, so it is disposed before the backend and the database that
        // its delegate uses.
        using var server = Serve(async (call, body, ticket) => await backend.PostAsync(call, body, ticket), out var root);
        using var transport = new HttpsTransport(root, TimeSpan.FromSeconds(30));
        var client = ClientOn(transport);

        var login = Send(client, new LoginWithAndroidDeviceIDRequest("phone") { CreateAccount = true }).Result!;
        // The null for "Old" has to travel as an explicit null, since that is how a key is
        // removed. Leaving it out of the JSON would leave the document in place.
        Send(client, Write(("Player", "Zoë"), ("Old", null)));
        var info = Send(client, new GetPlayerCombinedInfoRequest(new InfoRequest { GetUserData = true })).Result!;
        var refusal = Send(client, new PurchaseItemRequest("spin", 1, "LS")).Error!;

        Assert.Equal("Zoë", info.InfoResultPayload!.UserData!["Player"].Value);
        Assert.Equal(PlayFabErrorCode.WrongPrice, refusal.Code);
        // A login has no ticket to send. The request after it carries the ticket that the login
        // returned.
        Assert.Equal(("/Client/LoginWithAndroidDeviceID", null), (_requests[0].Path, _requests[0].Ticket));
        Assert.Equal("ABC12", (string?)_requests[0].Body["TitleId"]);
        Assert.Equal(("/Client/UpdateUserData", login.SessionTicket), (_requests[1].Path, _requests[1].Ticket));
        Assert.Equal(
            JObject.Parse("{ Data: { Player: 'Zoë', Old: null }, Permission: 'Public' }"), _requests[1].Body, JToken.DeepEquals);
    }

    /// <summary>
    /// The rows are an answer that is not JSON, a success without data, a success whose data has
    /// the wrong type, and a proper refusal. The third holds the word that must not turn up in the
    /// report; the last shows that the details of a real refusal do.
    /// </summary>
    [Theory]
    [InlineData("<html>Bad gateway</html>", "could not be read")]
    [InlineData("""{"code":200,"status":"OK"}""", "could not be read")]
    [InlineData("""{"code":200,"status":"OK","data":{"Time":"SECRET"}}""", "could not be read")]
    [InlineData("""{"code":400,"errorCode":1000,"errorMessage":"Bad","errorDetails":{"Key":["too long"]}}""", "Key: too long")]
    public void ABadAnswerIsAnErrorThatDoesNotQuoteIt(string answer, string expected)
    {
        using var server = Serve((_, _, _) => Task.FromResult(answer), out var root);
        using var transport = new HttpsTransport(root, TimeSpan.FromSeconds(30));

        var report = Send(ClientOn(transport), new GetTimeRequest()).Error!.Report;

        Assert.Contains(expected, report);
        Assert.DoesNotContain("SECRET", report);
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        // This task never completes, so the connection is accepted but no response is sent. The
        // short limit keeps the test quick.
        using var server = Serve((_, _, _) => new TaskCompletionSource<string>().Task, out var root);
        using var transport = new HttpsTransport(root, TimeSpan.FromMilliseconds(200));

        Assert.Contains("did not answer in time", Send(ClientOn(transport), new GetTimeRequest()).Error!.Report);
    }

    /// <summary>
    /// Open throws before it returns a set, so nothing has to be closed here.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("evil.example/x")]
    public void ATitleIdCannotNameAnotherHost(string titleId) =>
        Assert.Throws<ServiceStartException>(() => ServiceSet.Open(Options with { TitleId = titleId }));

    /// <summary>
    /// The two ids differ on purpose of the check above: the login's body holds ABC12, so the
    /// constructor's argument is what travels, not the TitleId property.
    /// </summary>
    private BackendClient ClientOn(HttpsTransport transport) =>
        new(transport, new ServiceLine(_answers, new FaultPlan()), "ABC12") { TitleId = "LOCAL" };

    private (TResult? Result, PlayFabError? Error) Send<TResult>(BackendClient client, IBackendRequest<TResult> request)
        where TResult : class
    {
        (TResult?, PlayFabError?) answer = default;
        // The callbacks run inside Pump, on the test's own thread, so a plain local can take the
        // answer. The half that does not apply stays null.
        client.Send(request, result => answer = (result, null), error => answer = (null, error));
        _answers.Pump(exception => Assert.Fail(exception.ToString()));
        return answer;
    }

    /// <summary>
    /// Starts the server and returns its listener, which the caller must dispose. That makes the
    /// pending GetContextAsync fail and so ends the loop, whose task nobody awaits. Requests are
    /// handled one after another.
    /// </summary>
    private HttpListener Serve(Func<string, string, string?, Task<string>> answer, out Uri root)
    {
        var listener = LoopbackListener.Start(out root);
        _ = Task.Run(async () =>
        {
            while (true)
            {
                var context = await listener.GetContextAsync();
                var (url, ticket) = (context.Request.Url!, context.Request.Headers["X-Authorization"]);
                var body = await new StreamReader(context.Request.InputStream).ReadToEndAsync();
                _requests.Add((url.AbsolutePath, ticket, JObject.Parse(body)));
                // The last segment of the path is the name of the call: /Client/UpdateUserData
                // gives UpdateUserData.
                var text = await answer(url.Segments[^1], body, ticket);
                // The HTTP status follows from the text, which must begin with exactly this JSON
                // to count as a success. The HTML page is therefore sent with 400.
                context.Response.StatusCode = text.StartsWith("""{"code":200""", StringComparison.Ordinal) ? 200 : 400;
                context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
            }
        });
        return listener;
    }

}
