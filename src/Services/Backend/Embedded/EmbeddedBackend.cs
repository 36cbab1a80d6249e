/*
 * Answers backend calls from a local database, taking and returning JSON texts. PostAsync chains
 * each call behind the last, Answer runs it in a transaction and turns expected failures into
 * envelopes, and Serve picks the handler. The two logins need no ticket and create one; other
 * calls must carry it, and it leads them to their account in ServePlayer. Tickets are held in
 * memory and end with this object, while accounts and credentials stay in the database.
 */
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Services.Backend.Calls;
using Services.SignIn;
using Services.Storage;

namespace Services.Backend.Embedded;

/// <summary>Serves the hosted backend's calls in-process: off the caller's thread, in order, one transaction each.</summary>
internal sealed class EmbeddedBackend(
    Database database, BackendSeed seed, TimeProvider time, bool allowsCheats, IReadOnlyList<IServerScript> scripts)
    : IBackendTransport
{
    private readonly Lock _gate = new();
    private readonly ServerClock _clock = new(database);
    private readonly Credentials _credentials = new(database);

    // A ticket names its account, not a credential, so a login outlives unlinking.
    private readonly Dictionary<string, string> _accountByTicket = [];
    /// <summary>
    /// The tail of the chain. A call starts only after the one before it has ended, which is why
    /// the ticket dictionary is used without a lock.
    /// </summary>
    private Task _lastCall = Task.CompletedTask;

    public Task<string> PostAsync(string call, string body, string? sessionTicket)
    {
        // Read here, because a fake clock may have moved on by the time the worker gets to the call.
        var sentAt = time.GetUtcNow().UtcDateTime;
        // Reading the tail and replacing it must be one step: two callers that saw the same tail
        // would have their calls run side by side.
        lock (_gate)
        {
            // The continuation runs however the previous call ended, so an unexpected exception
            // fails its own task and not those queued behind it. The default scheduler puts the
            // work on the thread pool, whichever scheduler the caller is on.
            var answer =
                _lastCall.ContinueWith(_ => Json.Write(Answer(call, body, sessionTicket, sentAt)), TaskScheduler.Default);
            _lastCall = answer;
            return answer;
        }
    }

    /// <summary>Lets the calls already sent take effect.</summary>
    public void Dispose() => Task.WaitAny(_lastCall);

    private Envelope Answer(string call, string body, string? ticket, DateTime sentAt)
    {
        try
        {
            // Failures are caught outside Transact, so a refusal halfway through leaves it as an
            // exception and not as a normal return.
            return database.Transact(() => Envelope.Success(Serve(call, body, ticket, _clock.Stamp(sentAt))));
        }
        catch (RefusedException refusal)
        {
            return Envelope.Failure(refusal.Code, refusal.Message);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException or OverflowException)
        {
            // A body that cannot be read or a value out of range counts as the caller's mistake,
            // while a database error below is reported as an outage. Other exceptions pass through
            // and fault the task.
            return Envelope.Failure(PlayFabErrorCode.InvalidParams, exception.Message);
        }
        catch (SqliteException exception)
        {
            return Envelope.Failure(PlayFabErrorCode.ServiceUnavailable, exception.Message);
        }
    }

    private object Serve(string call, string body, string? ticket, DateTime now)
    {
        switch (call)
        {
            case "LoginWithAndroidDeviceID":
                var device = Json.Read<LoginWithAndroidDeviceIDRequest>(body);
                return LogIn(device, Credential.Device(device.AndroidDeviceId), now);
            case "LoginWithGooglePlayGamesServices":
                var platform = Json.Read<LoginWithGooglePlayGamesServicesRequest>(body);
                return LogIn(platform, Credential.Platform(LocalSignIn.ProfileOf(platform.ServerAuthCode)), now);
            default:
                // A ticket from an earlier run is unknown here and is refused just like a missing
                // one, so the client has to log in again after a restart.
                return ticket is not null && _accountByTicket.TryGetValue(ticket, out var accountId)
                    ? ServePlayer(call, body, new Account(database, seed, accountId, now), now)
                    : throw new RefusedException(PlayFabErrorCode.NotAuthenticated, "This call needs a login.");
        }
    }

    /// <summary>
    /// Even calls that touch no player rows, such as GetTime, get here only with a known ticket.
    /// The names must equal the request types' names without "Request", because the client derives
    /// them that way.
    /// </summary>
    private object ServePlayer(string call, string body, Account account, DateTime now) => call switch
    {
        "LinkAndroidDeviceID" => _credentials.Link(account.Id, Json.Read<LinkAndroidDeviceIDRequest>(body)),
        "LinkGooglePlayGamesServicesAccount" =>
            _credentials.Link(account.Id, Json.Read<LinkGooglePlayGamesServicesAccountRequest>(body)),
        "UnlinkAndroidDeviceID" => _credentials.UnlinkDevice(account.Id, Json.Read<UnlinkAndroidDeviceIDRequest>(body)),
        "UnlinkGooglePlayGamesServicesAccount" => _credentials.UnlinkPlatform(account.Id),
        "GetPlayerCombinedInfo" => new GetPlayerCombinedInfoResult(
            account.Id, account.Describe(Json.Read<GetPlayerCombinedInfoRequest>(body).InfoRequestParameters)),
        "UpdateUserData" => account.Documents.Update(Json.Read<UpdateUserDataRequest>(body)),
        "GetTime" => new GetTimeResult(now),
        "GetTitleData" => new GetTitleDataResult(seed.TitleData),
        "ConsumeItem" => account.Inventory.Consume(Json.Read<ConsumeItemRequest>(body)),
        "ExecuteCloudScript" => new ServerFunctions(account, seed, _credentials, scripts).Run(Json.Read<ExecuteCloudScriptRequest>(body)),
        "GetCatalogItems" => new Shop(seed).GetCatalog(Json.Read<GetCatalogItemsRequest>(body)),
        "GetStoreItems" => new Shop(seed).GetStore(Json.Read<GetStoreItemsRequest>(body)),
        "PurchaseItem" => new Shop(seed).Sell(account, Json.Read<PurchaseItemRequest>(body)),
        _ => throw RefusedException.Invalid($"There is no call named '{call}'."),
    };

    private LoginResult LogIn(LoginRequest request, Credential credential, DateTime now)
    {
        // Kept apart from the id in use, because a null here also tells the result that the
        // account is newly created.
        var knownId = _credentials.FindAccount(credential);
        if (knownId is null && !request.CreateAccount)
        {
            throw new RefusedException(PlayFabErrorCode.AccountNotFound, "No account has this credential.");
        }

        var account = new Account(database, seed, knownId ?? _credentials.CreateAccount(credential, now), now);
        if (allowsCheats)
        {
            // Written before Describe runs, so an answer that includes user data already shows it.
            account.Documents.Set("ALLOW_CHEATS", "true");
        }

        // Earlier tickets are not withdrawn: two logins give two tickets that both open the
        // account.
        var ticket = Ids.New() + Ids.New();
        _accountByTicket[ticket] = account.Id;
        var entity = new EntityTokenInfo(new EntityKey(account.Id, "title_player_account"));
        return new LoginResult(account.Id, ticket, knownId is null, entity, account.Describe(request.InfoRequestParameters));
    }
}
